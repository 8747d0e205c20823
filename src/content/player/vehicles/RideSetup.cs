using static Kestoria.Content.RideModels;

namespace Kestoria.Content;

/// <summary>The hoverboards and trolleys, on offer and owned, the boosters to pick up, and what the player rides them with.</summary>
public static class RideSetup
{
    /// <summary>Walking pace, and the hoverboard's half as fast again.</summary>
    public const float WalkingSpeed = 4.5f, HoverSpeed = WalkingSpeed * 1.5f, BoostedSpeed = 7.5f;

    /// <summary>Ride time of a free hoverboard, in game days.</summary>
    const float FreeRideDays = 0.25f;

    const string DeckJoint = "Deck";

    /// <summary>The board bobs on its fans: parked, and under the player's feet.</summary>
    static readonly AnimationGraph Parked = new(new AnimationClip("Hover", 2.4f, loops: true)
        .Move(DeckJoint, (0, 0, 0.04f, 0), (1.2f, 0, 0.1f, 0), (2.4f, 0, 0.04f, 0))
        .Turn(DeckJoint, (0, -2, 0, 1), (1.2f, 2, 0, -1), (2.4f, -2, 0, 1)));

    static readonly AnimationGraph Ridden = new AnimationGraph(new AnimationClip("Off", 0.1f).Move(DeckJoint, (0, 0, 0, 0)))
        .When(VehicleAnimation.Mount, true, new AnimationClip("Riding", 1.6f, loops: true)
            .Move(DeckJoint, (0, 0, 0.02f, 0), (0.8f, 0, 0.05f, 0), (1.6f, 0, 0.02f, 0)));

    static readonly AnimationGraph Spinning = new(new AnimationClip("Spin", 3, loops: true)
        .Turn("Pickup", (0, 0, 0, 0), (1.5f, 0, 180, 0), (3, 0, 360, 0))
        .Move("Pickup", (0, 0, 0, 0), (1.5f, 0, 0.12f, 0), (3, 0, 0, 0)));

    static Model? board, cart;

    static Model Board => board ??= HoverBoard();

    static Model Cart => cart ??= HandCart();

    /// <summary>The board under the player's feet, the mount ahead that carries a pushed trolley, and the rider.</summary>
    public static PlayervehicleInteraction Equip(WorldObject body)
    {
        var feet = body.AddChild("Hoverboard");
        Board.ShowUnder(feet, DeckJoint);
        feet.Add(new Animator { Graph = Ridden });
        feet.Active = false;

        var mount = body.AddChild("Trolley mount", new(0, 0, 0.62f));
        return body.Add(new PlayervehicleInteraction
        {
            hoverBoard = feet,
            trollyParent = mount,
            hoverbaordSound = Sounds.HoverHum,
            trollySound = Sounds.TrolleyRattle,
            audioSource = body.Add(new Speaker { Loops = true, Volume = 0.6f }),
        });
    }

    public static void Build(WorldObject scene)
    {
        var root = scene.AddChild("Riding");
        root.Add(new Playervehiclemanager
        {
            trollyTimer = 120,
            vehicles =
            [
                Owned(root, VehicleType.HoverBoard, 0, new Template("Owned hoverboard", OwnedBoard), Site.Riding.OwnedHoverBoards),
                Owned(root, VehicleType.Trolly, 1, new Template("Owned trolley", OwnedCart), Site.Riding.OwnedTrolleys),
            ],
        });

        DroneSetup.Build(root, root.Add(new MonetizationManager
        {
            reSpawnTimerVehicle = 90,
            hoverboardlist = [.. Site.Riding.FreeHoverBoards.Select((spot, id) => FreeBoard(root, spot, id))],
        }));
        root.Add(new TrolleyManager { trolleys = [.. Site.Riding.FreeTrolleys.Select(spot => FreeCart(root, spot))] });

        foreach (var step in Site.Riding.Steps)
            Volumes.Hidden(root, "Trolley step", step, Tags.TiltTrolley);
        Boosters(root);
    }

    static Vehicles Owned(WorldObject root, VehicleType type, int id, Template prefab, IReadOnlyList<Spot> spots) => new()
    {
        vehicleType = type,
        vechicleProps = new VehicleData { vehicleId = id, vehicleType = type, vehiclePrefab = prefab },
        spawnPoint = [.. spots.Select(spot => new VehicleSpawnPoints { spawnPoint = spot.Mark(root, $"{type} spawn point") })],
    };

    static WorldObject FreeBoard(WorldObject root, Spot spot, int id)
    {
        var board = spot.Mark(root, "Free hoverboard");
        DressBoard(board, new PlayerVechicle { requiredRVToUnlocked = 1, acquireTime = FreeRideDays, vehicleId = id });
        board.Active = false;
        return board;
    }

    /// <summary>Its time never runs down, but must be there: a board with time left is left where the player gets off.</summary>
    static void OwnedBoard(WorldObject board) => DressBoard(board, new PlayerVechicle { acquireTime = 1 });

    static void DressBoard(WorldObject board, PlayerVechicle vehicle)
    {
        (vehicle.vechicleType, vehicle.vehicleName, vehicle.vehicleSpeed, vehicle.icon) =
            (VehicleType.HoverBoard, "Hoverboard", HoverSpeed, Icons.HoverBoard);
        Board.ShowUnder(board, DeckJoint);
        board.Add(new BoxCollider { Center = new(0, 0.16f, 0), Size = new(BoardWidth + 0.1f, 0.3f, BoardLength) });
        board.Add(new Outline { Color = Highlights.Usable });
        board.Add(new Animator { Graph = Parked });
        board.Add(vehicle);
    }

    static WorldObject FreeCart(WorldObject root, Spot spot)
    {
        var trolley = spot.Mark(root, "Free trolley");
        DressCart(trolley, new PlayerVechicle { requiredRVToUnlocked = 2 });
        trolley.Active = false;
        return trolley;
    }

    static void OwnedCart(WorldObject trolley) => DressCart(trolley, new PlayerVechicle());

    /// <summary>
    /// Its second child is the bumper that finds what it runs into, kept clear of the floor; the top swings doors open; boxes put on
    /// the deck go into the load volume. Standing, it is an obstacle to walkers.
    /// </summary>
    static void DressCart(WorldObject trolley, PlayerVechicle vehicle)
    {
        const float top = 1.05f;
        var deck = new Vector3(0, DeckHeight, DeckStart + DeckLength / 2);
        trolley.Tag = Tags.Trolley;
        Cart.ShowOn(trolley);
        // Below the deck's top and behind it, where they cannot touch a box being put on it.
        const float under = DeckHeight - 0.1f;
        trolley.Add(new BoxCollider { Center = deck with { Y = under / 2 }, Size = new(DeckWidth, under, DeckLength) });
        // Round the grip alone, where it is taken hold of: a player standing at the handle reaches the deck through the frame below.
        trolley.Add(new BoxCollider { Center = new(0, 0.97f, -0.05f), Size = new(0.8f, 0.16f, 0.14f) });
        trolley.Add(new Outline { Color = Highlights.Usable });

        // Walkers go round it where it stands, and not where it stood once it is pushed off.
        trolley.Add(new NavObstacle { Center = deck with { Y = top / 2 }, Size = new(DeckWidth, top, DeckLength + 0.2f) });

        Volumes.Hidden(trolley, "Top", Bounds.Around(deck with { Y = 1.2f }, new(DeckWidth, 0.6f, DeckLength + 0.6f)), Tags.TrolleyTop);

        // Clear of the floor and of the doorstep, and blind to rays: what the player aims at is the deck.
        var bumper = Volumes.Hidden(trolley, "Bumper", Bounds.Around(deck with { Y = 0.58f }, new(DeckWidth + 0.06f, 0.8f, DeckLength + 0.1f)),
            Tags.Volume);
        bumper.Add<TrolleyCollision>();

        var floor = trolley.AddChild("Deck");
        floor.Tag = Tags.Floor;
        floor.Add(new BoxCollider { Center = deck with { Y = DeckHeight - 0.03f }, Size = new(DeckWidth, 0.06f, DeckLength) });

        var load = Volumes.Area(trolley, Bounds.Around(deck + new Vector3(0, 0.5f, 0), new(DeckWidth - 0.04f, 1, DeckLength - 0.04f)),
            new TriggerArea { triggerAreaType = AreaType.Trolley, relatedTo = ObjectRelavance.StorageRoom, areaId = -1 });
        (vehicle.vechicleType, vehicle.vehicleName, vehicle.vehicleSpeed, vehicle.icon) =
            (VehicleType.Trolly, "Trolley", WalkingSpeed, Icons.HandCart);
        vehicle.itemsContainer = load.Owner;
        vehicle.itemsThrowPoint = trolley.AddChild("Unload point", new(0.9f, 0.4f, deck.Z));
        trolley.Add(vehicle);
    }

    static void Boosters(WorldObject root)
    {
        var boosters = root.Add(new GameBoostersManager
        {
            trollySpeed = WalkingSpeed,
            hoverSpeed = HoverSpeed,
            speedBoostSpeed = BoostedSpeed,
            requiredLevelForSpeedBoots = 2,
        });
        boosters.availableSpeedBoots = [.. Site.Riding.SpeedBoots.Select(spot => Pickup(root, spot, BoosterType.Speed))];
        boosters.availableXPBoots = [.. Site.Riding.XPBoosters.Select(spot => Pickup(root, spot, BoosterType.XP))];
    }

    static WorldObject Pickup(WorldObject root, Spot spot, BoosterType type)
    {
        var (name, model, icon, description) = type == BoosterType.Speed
            ? ("Speed boots", SpeedBoots(), Icons.Speed, "Run faster for a while.")
            : ("XP booster", XPBooster(), Icons.Star, "Earn double XP for a while.");
        var pickup = spot.Mark(root, name);
        model.ShowUnder(pickup, "Pickup");
        pickup.Add(new BoxCollider { Center = new(0, 0.45f, 0), Size = new(0.85f, 0.9f, 0.85f), IsTrigger = true });
        pickup.Add(new Animator { Graph = Spinning });
        pickup.Add(new Booster { boosterType = type, description = description, acquireTime = 0.25f, icon = icon });
        pickup.Active = false;
        return pickup;
    }
}
