/*
 * Builds the pool business under one root and returns its PoolManager. Build first makes the
 * parts, namely the boarded gate, the dirt, two sets of tiles, the water and the counter's lock,
 * and then passes them to the manager as poolProperties, with the two pumps made on the way. The
 * swimmers' manager is attached last. Positions and sizes come from Site.Pool, where the deck lies
 * at Y 0 and the basin goes down to -Depth.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.Pool;

namespace Kestoria.Content;

/// <summary>Wires the pool into the game scene: its gate, lock and offers, its dirt, tiles, water and pumps, and its counter.</summary>
public static class PoolSetup
{
    public const int Price = 9000, Level = 10, CounterPrice = 1200;

    /// <summary>Bare render in the basin and bare slabs round it, until the first coat.</summary>
    public static readonly Material BareBasin = Patterns.Concrete.Stained.Tinted("Bare pool basin", Color.Hex(0x9AA39A));

    public static readonly Material BareDeck = Patterns.Concrete.Stained.Tinted("Bare pool deck", Color.Hex(0xB4AEA3));

    /// <summary>
    /// At 0.93 alpha this all but hides the basin, while the clean water's 0.55 lets the tiles show
    /// through. Both are two-sided, so the surface can also be seen from below.
    /// </summary>
    public static readonly Material DirtyWater = new("Dirty pool water") { Color = Color.Hex(0x5E6B3A, 0.93f), Gloss = 0.35f, IsTwoSided = true };

    public static readonly Material CleanWater = new("Clean pool water") { Color = Color.Hex(0x3FC3E0, 0.55f), Gloss = 0.85f, IsTwoSided = true };

    /// <summary>
    /// The empty path moves the animated object itself: up from 2.05 to 2.3 and back in 1.2
    /// seconds. First and last keys are equal, so the loop has no jump, and 2.05 must stay in step
    /// with the height at which Pump places the arrow.
    /// </summary>
    static readonly AnimationGraph Bob = new(
        new AnimationClip("Bob", 1.2f, loops: true).Move("", (0, 0, 2.05f, 0), (0.6f, 0, 2.3f, 0), (1.2f, 0, 2.05f, 0)));

    public static PoolManager Build(WorldObject scene)
    {
        var root = scene.AddChild("Pool business");
        Volumes.Area(root, Area, new TriggerArea { triggerAreaType = AreaType.Pool, relatedTo = ObjectRelavance.Pool });

        // The boards across the gate, and the unseen wall behind them, go once the pool is bought.
        var (planks, lockBoard, adSign, adsLeft) = PremisesParts.Boarded(root, Gate, Planks, LockSign, AdSign, new PoolUnlockCollider(), new UnlockPoolByAd(),
            static board => board.Add(new RemovableWoods { itemName = "Plank", relatedTo = ObjectRelavance.Pool }));
        // A child of the planks' parent, so that hiding or removing that parent takes the unseen
        // wall with it.
        var barrier = planks.AddChild("Barrier");
        barrier.Layer = Layers.Barrier;
        barrier.Add(new BoxCollider { Center = Gate.Center, Size = Gate.Size });

        var (trash, dust) = PremisesParts.TrashAndDust<PoolDustBinTrash, PoolMopDust>(root, Yard, Trash, Dust, 0.01f);

        // A thin slab on the basin's floor that ends at Steps.Min.X, so that no tiles are laid
        // under the steps.
        var floor = Site.Span(Basin.Min.X, -Depth, Basin.Min.Z, Steps.Min.X, -Depth + PremisesParts.TileThickness, Basin.Max.Z);
        // The last argument is a factory and not a finished component, so that each tile can have
        // a PoolInnerTiles of its own.
        var inner = PremisesParts.Tiles(root, "Inner tiles", floor, InnerAcross, InnerDeep, BareBasin, Tags.Floor,
            static () => new PoolInnerTiles { itemName = "Pool Inner Tile", objectRelatedTo = ObjectRelavance.Pool });
        // The deck is made of several strips, each with its own count of tiles across and deep,
        // and its tiles rise from Y 0, not from the basin's floor.
        var outer = PremisesParts.Tiles(root, "Outer tiles", [.. Deck.Select(strip => (strip.Strip.Between(0, PremisesParts.TileThickness), strip.Across, strip.Deep))],
            BareDeck, Tags.Floor, static () => new PoolOuterTiles { itemName = "Pool Outer Tile", objectRelatedTo = ObjectRelavance.Pool });

        var (full, empty, water) = Water(root);
        var counter = CounterLock(root);
        // Placed over the middle of the basin, so that the speakers' ranges of 24 and 20 are
        // measured from there.
        var sounds = root.AddChild("Sounds", new(Basin.Center.X, 1, Basin.Center.Z));
        var pool = root.Add(new PoolManager
        {
            poolProperties = new()
            {
                lockBoard = lockBoard,
                trashContainer = trash,
                dustContainer = dust,
                poolPrice = Price,
                poolReqLevel = Level,
                innerTilesParent = inner,
                outerTilesParent = outer,
                paintToolSound = Sounds.Paint,
                waterObj = water,
                dirtyWaterMaterial = DirtyWater,
                cleanWaterMaterial = CleanWater,
                waterOutPump = Pump(root, DrainPump, isFill: false),
                waterFillPump = Pump(root, FillPump, isFill: true),
                waterFilledPos = full,
                waterEmptyPos = empty,
                placedItemParent = root.AddChild("Placed items"),
                poolCounterLockObj = counter.Lock,
                counterPrice = CounterPrice,
                counterPriceTexts = [counter.Price],
                poolMusicAudioSource = sounds.AddChild("Music").Add(new Speaker { Sound = Sounds.PoolTune, Loops = true, Range = 24, Volume = 0.6f }),
                waterFillingAudioSource = sounds.AddChild("Pump").Add(new Speaker { Sound = Sounds.PoolPump, Range = 20 }),
            },
            totalAdsWatchedToUnlockPoolText = adsLeft,
            unlockByAdsCollider = adSign,
            doubleEarning = BusinessSigns.Boost<DoublePoolIncome>(root, DoubleEarningSigns, seconds: 600),
        });
        pool.poolCustomerManager = PoolSwimmers.Build(root);
        return pool;
    }

    /// <summary>The water's surface, which no ray stops at, and the two heights it moves between.</summary>
    static (WorldObject Full, WorldObject Empty, WorldObject Water) Water(WorldObject root)
    {
        // The two marks are siblings of the water, not its children, so they stay put while the
        // surface moves between them.
        var full = root.AddChild("Water full", new(Basin.Center.X, FullLevel, Basin.Center.Z));
        var empty = root.AddChild("Water empty", new(Basin.Center.X, EmptyLevel, Basin.Center.Z));
        var water = root.AddChild("Water", full.Position);
        // The patch is 0.12 smaller than the basin each way, which leaves 0.06 between the water
        // and each wall. It is plain white so that the material alone gives the colour, and
        // swapping the material is enough to clean the water.
        water.Add(new MeshView
        {
            Mesh = new Model().Patch(Vector3.Zero, new(Basin.Size.X - 0.12f, Basin.Size.Z - 0.12f), Color.White).Mesh,
            Materials = [DirtyWater],
            CastsShadow = false,
        });
        return (full, empty, water);
    }

    /// <summary>A pump against the wall with its pipe to the basin, a hand wheel on its front, and the arrow of its hint over it.</summary>
    static PoolWaterPump Pump(WorldObject root, Spot spot, bool isFill)
    {
        var pump = root.AddChild(isFill ? "Fill pump" : "Drain pump", spot.Position);
        pump.LocalRotation = spot.Rotation;
        var (body, trim) = (isFill ? Color.Hex(0x2E7FD0) : Color.Hex(0xC8553D), Steel);
        // In the pump's own space the wall is at Z 0 and the front looks along positive Z. The
        // tubes run 0.05 past the wall and the ground, which hides their open ends.
        new Model()
            .Block(new(0, 0, 0.3f), new(0.9f, 0.12f, 0.6f), Charcoal, 0.02f)
            .Block(new(0, 0.12f, 0.3f), new(0.6f, 0.55f, 0.45f), body, 0.04f)
            .Cylinder(new(0, 0.67f, 0.3f), 0.16f, 0.25f, trim)
            .Tube([new(0, 0.9f, 0.3f), new(0, 1.25f, 0.3f), new(0, 1.35f, 0.15f), new(0, 1.35f, -0.05f)], 0.06f, trim, sides: 10)
            .Tube([new(0.3f, 0.3f, 0.3f), new(0.42f, 0.3f, 0.3f), new(0.5f, 0.2f, 0.3f), new(0.5f, -0.05f, 0.3f)], 0.05f, trim, sides: 10)
            .Letters(isFill ? "FILL" : "DRAIN", new(0, 0.55f, 0.53f), 0.1f, White, 0.2f)
            .ShowOn(pump);
        pump.Add(new Outline { Color = Highlights.Usable });

        // An object of its own, so that it can be turned without the pump. The body's front is at
        // 0.3 + 0.225 = 0.525, so at Z 0.6 the wheel stands 0.075 clear of it.
        var wheel = pump.AddChild("Wheel", new(0, 0.32f, 0.6f));
        // Seventeen points make sixteen segments: the last, at 16 / 16 of a turn, falls on the
        // first and closes the rim.
        var spokes = new Model().Tube([.. Enumerable.Range(0, 17).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 16) * 0.17f, MathF.Sin(i * MathF.Tau / 16) * 0.17f, 0))], 0.022f, body);
        for (var i = 0; i < 3; i++)
        {
            // Three spokes at 0, 120 and 240 degrees, each reaching from the hub to the rim's
            // radius of 0.17.
            var angle = i * MathF.Tau / 3;
            spokes.Beam(Vector3.Zero, new(MathF.Cos(angle) * 0.17f, MathF.Sin(angle) * 0.17f, 0), 0.03f, 0.03f, trim);
        }
        spokes.Sphere(Vector3.Zero, 0.04f, trim).ShowOn(wheel);

        var arrow = pump.AddChild("Hint arrow", new(0, 2.05f, 0.3f));
        // The cone widens upwards from 0.01 to 0.2, so the arrow points down at the pump, with its
        // shaft on top.
        new Model().Cone(new(0, 0, 0), 0.01f, 0.2f, 0.3f, SunYellow.Glowing(), sides: 12)
            .Cylinder(new(0, 0.3f, 0), 0.07f, 0.3f, SunYellow.Glowing()).ShowOn(arrow);
        arrow.Add(new Animator { Graph = Bob });
        arrow.Active = false;

        // The box reaches 0.8 forward, past the wheel at 0.6, so a tap on the wheel counts as one
        // on the pump.
        var hit = Volumes.TapTarget(pump, Site.Span(-0.5f, 0, 0, 0.5f, 1.1f, 0.8f), new PoolWaterPump { isThisWaterFillPump = isFill });
        (hit.pointerArrow, hit.wheel) = (arrow, wheel);
        return hit;
    }

    /// <summary>The counter as a tap target, with the price board that stands on it until it is bought.</summary>
    static (WorldObject Lock, Label Price) CounterLock(WorldObject root)
    {
        // The tap target belongs to the root and not to the price board, so hiding the board
        // leaves the counter usable.
        CounterDesk.TapTarget(root, Counter, new PoolCounter());
        var board = root.AddChild("Counter lock", new(Counter.Center.X, Counter.Max.Y, Counter.Min.Z + 0.15f));
        board.LocalRotation = new Spot(0, 0, Spot.South).Rotation;
        new Model()
            .Box(new(0, 0.3f, 0), new(0.05f, 0.6f, 0.05f), Steel)
            .ShowOn(board);
        // Half a metre high and centred at 0.7, the plate starts at 0.45 and so covers the top of
        // the 0.6 post.
        var plate = board.AddChild("Plate", new(0, 0.7f, 0));
        BusinessSigns.Plate(new(1.1f, 0.5f), PoolYard.Deep, Cream).ShowOn(plate);
        SignText.Line(plate, new(0, 0.11f, 0.046f), new(0.9f, 0.13f), Cream, "Buy the counter");
        // Made without text: the label goes back through Build into counterPriceTexts, for the
        // price to be written there.
        var price = SignText.Line(plate, new(0, -0.08f, 0.046f), new(0.9f, 0.2f), SunYellow);
        return (board, price);
    }
}
