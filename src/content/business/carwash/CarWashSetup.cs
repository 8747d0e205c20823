/*
 * Builds the car wash under one root object and returns its CarWasherManager. Staff posts come
 * first, then the car routes, then the manager with its sheds, and finally each shed is given its
 * employee. Shed builds one bay from its index, which also serves as its shedId and as the id on
 * its trigger area, lock and offers. Route turns lists of ground points into child markers whose
 * order the rest of the code relies on.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.CarWash;

namespace Kestoria.Content;

/// <summary>Wires the car wash into the game scene: its sheds with their locks, dirt, guns and machine, its cars and their routes.</summary>
public static class CarWashSetup
{
    /// <summary>
    /// Indexed by shed number, so it needs at least ShedCount rows; a shed beyond the last row
    /// would fail on the lookup.
    /// </summary>
    static readonly (int Price, int Level, CarWasherType Type)[] Terms =
        [(3000, 12, CarWasherType.Manual), (4000, 12, CarWasherType.Manual), (6500, 12, CarWasherType.Automatic)];

    public static CarWasherManager Build(WorldObject scene, EmployeeManager staff)
    {
        var root = scene.AddChild("Car wash business");
        var (washers, operators) = CarWashStaffSetup.Build(staff, root);
        var cars = root.AddChild("Cars");
        var sprays = root.AddChild("Sprays");
        WashProps.GunSpray(sprays);
        // Child(0) is the spray just made, so GunSpray must stay the first thing put under this
        // parent. It starts inactive.
        sprays.Child(0).Active = false;

        // A route of two points is made only to turn the spawn marker: its first child stands at
        // Approach[0] and faces Approach[1].
        var spawn = Route(root, "Car spawn", [Approach[0], Approach[1]]).Child(0);
        // The approach leaves out Approach[0], the spawn, so its children run one behind the
        // site's numbering: Approach[3] is child 2. That is why the approach stop line subtracts 1
        // while the exit stop line, whose route is whole, does not.
        var (approach, exit) = (Route(root, "Approach", [.. Approach.Skip(1)]), Route(root, "Exit", Exit));
        var manager = root.Add(new CarWasherManager
        {
            carWasherProperties = new()
            {
                carSpawnParent = cars,
                carSpawnPos = spawn,
                carsPrefab = [.. Enumerable.Range(0, WashCars.Count).Select(WashCars.Car)],
                carWasherPoints = approach,
                carExitPoint = exit,
                junction = new(Junction, JunctionRadius) { mainRoad = JunctionRoad },
                approachStopLine = approach.Child(ApproachStopLine - 1),
                exitStopLine = exit.Child(ExitStopLine),
                approachLegs = ApproachLegs,
                exitLegs = ExitLegs,
                waterGunNozleSound = Sounds.GunClick,
                customerHappySound = Sounds.HappyDriver,
            },
            carWashShed = [.. Enumerable.Range(0, ShedCount).Select(index => Shed(root, index))],
            particleSystemParent = sprays,
            verticleGunNozleRot = new(0, 90, 90),
            horizontalGunNozleRot = new(90, 0, 0),
            blackTexture = WashCars.Clean,
            rayDistance = 20,
            washPrice = 50,
            appproxVehicleSpawnDelay = 6,
        });
        // Manual sheds take the washer at their own shedId, here 0 and 1, and the automatic shed 2
        // takes the only operator used. Putting the automatic shed earlier in Terms would raise
        // the manual ids, and the washers' list would then need an entry for the higher index.
        foreach (var shed in manager.carWashShed)
            shed.WasherEmployeeRV = shed.IsAutomatic ? operators[0] : washers[shed.shedId];
        return manager;
    }

    /// <summary>
    /// Builds one shed, inactive and locked, with its dirt, signs, routes and sounds; the employee
    /// is filled in afterwards by Build.
    /// </summary>
    static CarWashShed Shed(WorldObject root, int index)
    {
        var (price, level, type) = Terms[index];
        var part = root.AddChild($"Shed {index}");
        Volumes.Area(part, Area(index), new TriggerArea { triggerAreaType = AreaType.CarWasher, relatedTo = ObjectRelavance.CarWasher, areaId = index });

        // Barrier, board and ad offer share this parent, which is also passed to the lock, so the
        // closed shed's fittings form one group.
        var lockParent = part.AddChild("Lock");
        WashProps.Barrier(lockParent, index);
        var board = Board(index).Mark(lockParent, "Board");
        var lockBoard = BusinessSigns.Lock(board, lockParent, new CarWasherUnlockCollider { shedIndex = index });
        var adSign = new Spot(Board(index).ToWorld(new(2, 0, 0)), Spot.South).Mark(lockParent, "Ad offer");
        var adsLeft = BusinessSigns.AdUnlock(adSign, new UnlockCarWasherByAd { shedIndex = index });

        // The variety differs for each shed, giving -2, 5 and 12 for sheds 0, 1 and 2.
        var (trash, dust) = PremisesParts.TrashAndDust(part, Inside(index), Site.CarWash.Trash, Site.CarWash.Dust, 0.02f, ObjectRelavance.CarWasher,
            areaId: index, variety: index * 7 - 2);

        var doubleSign = new Spot(new Vector3(ShedX(index) + 2.2f, 3.1f, FrontZ - 0.15f), Spot.South).Mark(part, "Double earning");
        var shed = new CarWashShed
        {
            isActive = false,
            carWasherPrice = price,
            reqLevel = level,
            washerType = type,
            lockBoard = lockBoard,
            shedId = index,
            ShedEmpDeptId = (int)(type == CarWasherType.Automatic ? EmployeeType.CarWashOperator : EmployeeType.CarWasher),
            waitingPoints = Route(part, "Waiting", WaitingPoints(index)),
            washPoints = Route(part, "Wash", WashPoints(index)),
            exitPoints = Route(part, "Back out", [BackedOut(index)]),
            washerPetrolPointsParent = Route(part, "Spray positions", SprayPositions(index)),
            trashContainer = trash,
            dustContainer = dust,
            waterSoundAudioSoure = part.AddChild("Water sound", new(ShedX(index), 1.2f, 52)).Add(new Speaker { Range = 16 }),
            machineSoundAudioSoure = part.AddChild("Machine sound", new(ShedX(index), 2.5f, 52)).Add(new Speaker { Range = 18 }),
            waterSound = Sounds.WaterJet,
            machineSound = Sounds.WashMachine,
            totalAdsWatchedToUnlockShedText = adsLeft,
            unlockByAdsCollider = adSign,
            doubleEarning = BusinessSigns.DoubleEarning((doubleSign, new DoubleCarWashShedIncome { shedId = index })),
        };

        // Only the fields of the shed's own type are set here, so code that uses the machine or
        // the gun must check the type first. OperatorPlace takes no index, so a second automatic
        // shed would put its operator on the same spot.
        if (type == CarWasherType.Automatic)
        {
            var (machine, lever) = WashProps.Machine(part, index);
            shed.autoMachine = machine;
            shed.autoMachineControlSwitch = lever;
            shed.autoMachineOperatePoint = new Spot(OperatorPlace.X, OperatorPlace.Y, Spot.East).Mark(part, "Operator place");
            // The ground points are two-dimensional, so their Y is the world's Z; the ray starts
            // 3.6 up, above the wash place.
            shed.machineRayCastPoint = part.AddChild("Machine ray point", new(ShedX(index), 3.6f, WashPlace(index).Y));
        }
        else
        {
            shed.washerGun = WashProps.Gun(part, index);
            shed.waterGunPickPoint = new Spot(GunPickPoint(index).X, GunPickPoint(index).Y, Spot.West).Mark(part, "Gun pick point");
        }
        return shed;
    }

    /// <summary>A chain of way points over the ground, each facing the next.</summary>
    static WorldObject Route(WorldObject parent, string name, IReadOnlyList<Vector2> points)
    {
        var route = parent.AddChild(name);
        // A lone point has no next one to face, so it becomes a spot with no yaw given, as for the
        // single Back out point.
        Spot[] spots = points.Count == 1 ? [new(points[0].X, points[0].Y)] : Spot.Route([.. points]);
        // Markers are added in point order and numbered from 0, which lets callers fetch a point
        // with Child.
        foreach (var (i, spot) in spots.Index())
            spot.Mark(route, $"{name} {i}");
        return route;
    }
}
