namespace Kestoria.Content;

/// <summary>Makes a working truck of a row of the table.</summary>
static class TruckTemplate
{
    const string Shutter = "Shutter";
    const string ShutterIsUp = "Shutter is up";
    const float Speed = 9;
    const float ReverseShare = 0.55f;
    const float DriveInSeconds = 12;

    /// <summary>Boxes are let go above the drop zone, so that they land on those already there.</summary>
    const float DropHeight = 1.1f;

    static readonly Vector3 RolledUp = new(1, 0.05f, 1);

    static readonly AnimationGraph Door = new AnimationGraph(new AnimationClip("Shut", 1))
        .When(TruckAnimation.State, TruckAnimation.DoorOpening,
            new AnimationClip("Opening", 1.3f).Scale(Shutter, (0.2f, Vector3.One), (1.2f, RolledUp)).Event(1.2f, ShutterIsUp))
        .When(TruckAnimation.State, TruckAnimation.DoorClosing,
            new AnimationClip("Closing", 1.8f).Scale(Shutter, (0.7f, RolledUp), (1.7f, Vector3.One)));

    public static DeliveryTrucks Entry(TruckRow row, int id)
    {
        var shape = new TruckShape(row);
        var models = new Lazy<(Model Body, Model Shutter)>(() => (TruckModels.Truck(shape), TruckModels.Shutter(shape)));
        return new DeliveryTrucks
        {
            deliveryTruckId = id,
            truckname = row.Name,
            truckPrice = row.Price,
            deliveryCharges = row.Delivery,
            unloadingCharges = row.Unloading,
            deliveryTruckCapacity = shape.Slots.Count(),
            remainingDeliveryTime = DriveInSeconds,
            deliveryTruckImage = new Picture(row.Name, 768, new Template(row.Name, root => Show(root, shape, models.Value))),
            deliveryTruckPrefab = new Template(row.Name, root => Build(root, shape, Show(root, shape, models.Value))),
        };
    }

    /// <summary>Returns the wheels.</summary>
    static WorldObject[] Show(WorldObject root, TruckShape shape, (Model Body, Model Shutter) models)
    {
        models.Body.ShowOn(root);
        models.Shutter.ShowUnder(root, Shutter, new(0, shape.Bay.Max.Y, shape.Tail + 0.06f));
        return [.. TruckModels.WheelHubs(shape).Select(hub => TruckModels.Wheel.ShowUnder(root, "Wheel", hub))];
    }

    static void Build(WorldObject root, TruckShape shape, WorldObject[] wheels)
    {
        var whole = Site.Span(-shape.HalfWidth, 0.1f, shape.Tail, shape.HalfWidth, shape.Body.Max.Y, shape.Nose);
        var cab = Site.Span(-shape.HalfWidth, 0.1f, shape.CabBack, shape.HalfWidth, shape.CabRoof, shape.Nose);
        var chassis = whole with { Max = whole.Max with { Y = shape.Body.Min.Y } };
        root.Add(new Body { IsKinematic = true });
        root.Add<ContactShadow>();
        Volumes.Hidden(root, "Cargo bay", shape.Bay, Tags.Volume);

        var truck = root.Add(new DeliveryTruck
        {
            truckSpeed = Speed,
            reverseShare = ReverseShare,
            rotationSpeed = 110,
            WheelSpeed = float.RadiansToDegrees(Speed / TruckShape.WheelRadius),
            truckWheels = wheels,
            playerPushCollider = Solid(root, whole.Grown(0.08f)).Owner,
            navMeshObstacle = root.Add(new NavObstacle { Center = whole.Center, Size = whole.Size, Enabled = false }),
            motelNameTexts = [NameLabel(root, shape, side: 1), NameLabel(root, shape, side: -1)],
            truckSounds = Noises(root),
            boxSpawnPointsParent = Points(root, "Cargo slots", shape.Slots),
            itemSpwanPoint = Points(root, "Drop spots", DropSpots()),
            truckAnim = root.Add(new Animator { Graph = Door }),
        });
        truck.allColliders = [.. TruckModels.CargoWalls(shape).Append(cab).Append(chassis).Select(box => Solid(root, box))];
        truck.truckAnim.On(ShutterIsUp, truck.StartAutoDelivery);
        truck.autoUnloadRVBtn = UnloadingOffer(root, shape, truck);
        truck.driver = DriverSetup.Build(truck, shape);
    }

    /// <summary>A grid over the painted square, as the parked truck sees it, with room to walk between the boxes.</summary>
    static IEnumerable<Vector3> DropSpots()
    {
        var parked = Site.Delivery.Point;
        var zone = Quaternion.Inverse(parked.Rotation).Turn(Site.Delivery.DropZone.Position - parked.Position);
        return from z in (float[])[-1.1f, 0, 1.1f]
               from x in (float[])[1.14f, 0.38f, -0.38f, -1.14f]
               select zone + new Vector3(x, DropHeight, z);
    }

    static WorldObject Points(WorldObject root, string name, IEnumerable<Vector3> positions)
    {
        var points = root.AddChild(name);
        foreach (var position in positions)
            points.AddChild("Point", position);
        return points;
    }

    static Collider Solid(WorldObject root, Bounds box) => root.AddChild("Solid", box.Center).Add(new BoxCollider { Size = box.Size });

    static Label NameLabel(WorldObject root, TruckShape shape, float side)
    {
        var panel = root.AddChild("Name", shape.NamePanel with { X = side * (shape.HalfWidth + 0.02f) });
        panel.LocalRotation = Rotations.Yaw(side * 90);
        return SignText.Line(panel, Vector3.Zero, new(shape.Body.Size.Z - 0.5f, 0.62f), shape.Paint.Darker(0.25f));
    }

    static WorldObject UnloadingOffer(WorldObject root, TruckShape shape, DeliveryTruck truck)
    {
        var sign = root.AddChild("Unloading offer", new(-shape.HalfWidth - 0.48f, 1.6f, shape.Tail + 0.1f));
        sign.LocalRotation = Rotations.Yaw(180);
        sign.Active = false;
        var board = BusinessSigns.Plate(new(0.96f, 0.52f), Palette.Teal.Darker(0.15f), Palette.Cream)
            .Add(BusinessSigns.PlayMark(Palette.Cream), new(0, -0.085f, 0.042f));
        board.ShowOn(sign);
        SignText.Line(sign, new(0, 0.13f, 0.046f), new(0.84f, 0.15f), Palette.Cream, "Unload for me");
        Volumes.TapTarget(sign, board.Bounds.Grown(0.05f), new AutoUnloadByRV { truck = truck });
        return sign;
    }

    static TruckSounds Noises(WorldObject root)
    {
        Speaker Voice(Sound sound, float range = 30) => root.Add(new Speaker { Sound = sound, Range = range });

        var engine = Voice(Sounds.TruckEngine, range: 45);
        engine.Loops = true;
        return root.Add(new TruckSounds
        {
            horn = Voice(Sounds.TruckHorn, range: 90),
            door = Voice(Sounds.Shutter),
            brakes = Voice(Sounds.TruckBrakes),
            engineRunning = engine,
            engineStart = Voice(Sounds.EngineStart),
            engineOff = Voice(Sounds.EngineOff),
        });
    }
}
