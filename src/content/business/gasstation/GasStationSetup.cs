/*
 * Build puts the whole station under one root object and returns the manager that holds its parts.
 * Point makes a lane's pump, nozzle, wrapping and route, Tank makes the model for one capacity
 * level, and Car describes a customer's car as a template. A lane's index ties together its terms,
 * pump position, attendant offer and triggers, so these lists must keep the same order. Several
 * objects refer to each other, so some links start as null and are filled in once both ends exist.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.GasStation;

namespace Kestoria.Content;

/// <summary>Wires the gas station into the game scene: its pumps with their nozzles and hoses, the lanes, the tank, the cars and the tanker.</summary>
public static class GasStationSetup
{
    /// <summary>
    /// Indexed by lane, so every lane needs an entry here. Lane 2, for instance, is "Pump 3",
    /// costing 4000 from level 6.
    /// </summary>
    static readonly (string Name, int Price, int Level)[] PointTerms = [("Pump 1", 1500, 4), ("Pump 2", 2500, 4), ("Pump 3", 4000, 6)];

    /// <summary>
    /// The position in the list is the tank's level, which also sets its length. Index 2 gives
    /// capacity level 3: 1200 litres for 3200 or 4 ads, in a tank 4 + 2 * 1.6 = 7.2 long.
    /// </summary>
    static readonly (int Litres, int Price, int Ads, Color Paint)[] TankTerms =
        [(500, 0, 0, Cream), (800, 1800, 2, Sky), (1200, 3200, 4, Mint), (2000, 6000, 6, SunYellow)];

    public static GasStationManager Build(WorldObject scene, EmployeeManager staff)
    {
        var root = scene.AddChild("Gas station");
        // Comes before the filling points, because each pump is handed the offer at its own lane's
        // index.
        var offers = AttendantSetup.Build(staff, root);
        // ToList builds the tanks here and once. Left lazy, each pass over the sequence would add
        // another set of models to the scene.
        var tankLevels = TankTerms.Select((terms, level) => Tank(root, level, terms)).ToList();
        var inlet = PumpModels.Inlet.ShowUnder(root, "Inlet", Inlet with { Y = 0 });
        // The delivery point stays null inside the initializer because it is a child of the tanker
        // route, which the same initializer is still creating.
        var station = root.Add(new GasStationManager
        {
            fuelTruck = Tanker.Template,
            fillingPoints = [.. Lanes.Select((_, lane) => Point(root, lane, offers[lane].Owner))],
            availableVehicles = [.. Enumerable.Range(0, Cars.Count).Select(Car)],
            fuelDeliveryPoint = null!,
            pipeConnectionPoint = inlet.AddChild("Coupling", new(0, 0.9f, 0)),
            fuelTruckRouteParent = Route(root, "Tanker route", TruckRoute),
            vehiclesRouteParent = Route(root, "Way in", Entry),
            vehiclesEndRouteParent = Route(root, "Way out", Exit),
            spawnedVehicleParent = root.AddChild("Cars"),
            fuelTankCapacityLevel = tankLevels,
        });
        // DeliveryStop counts the route's children, which follow the order of TruckRoute. A point
        // inserted ahead of the stop shifts it, and DeliveryStop must then move too.
        station.fuelDeliveryPoint = station.fuelTruckRouteParent.Children[DeliveryStop];
        return station;
    }

    /// <summary>
    /// Marks the points in the order given, so a point's index in the source list is also its
    /// number in the name.
    /// </summary>
    static WorldObject Route(WorldObject parent, string name, IEnumerable<Spot> points)
    {
        var route = parent.AddChild(name);
        foreach (var (index, point) in points.Index())
            point.Mark(route, $"Point {index}");
        return route;
    }

    /// <summary>
    /// Makes one level's tank and its upgrade terms. All levels share the same centre, so each
    /// starts inactive; two active at once would stand inside each other.
    /// </summary>
    static FuelTankCapacityLevel Tank(WorldObject root, int level, (int Litres, int Price, int Ads, Color Paint) terms)
    {
        var length = 4 + level * 1.6f;
        // The barrel's radius is 1.05, so lettering at 1.07 sits just proud of its surface.
        var model = PumpModels.Tank(length, terms.Paint)
            .Letters($"{terms.Litres} L", new(0, 1.3f, 1.07f), 0.42f, Navy);
        var shown = model.ShowUnder(root, $"Tank {level}", TankCentre with { Y = 0.2f });
        // The lettering is on the model's +z side; the half turn brings it round to the opposite
        // side.
        shown.Rotation = Rotations.Yaw(180);
        shown.Active = false;
        return new()
        {
            tankCapacityLevel = level + 1,
            maxCapacity = terms.Litres,
            upgradePrice = terms.Price,
            requiredRVToUpgradeTank = terms.Ads,
            fuelTankImg = new Picture($"Tank {level}", 256, new Template($"Tank {level}", picture => model.ShowOn(picture))),
            fuelTankModel = shown,
        };
    }

    /// <summary>
    /// Builds one lane in dependency order: the pump first, then the holster on it, then the nozzle
    /// that rests in the holster, and last the wrapping, signs and route. The returned FillingPoint
    /// gathers the references.
    /// </summary>
    static FillingPoint Point(WorldObject root, int lane, WorldObject attendantOffer)
    {
        var (name, price, level) = PointTerms[lane];
        // Names count from 1, while every index handed to a component stays zero-based.
        var bay = root.AddChild($"Bay {lane + 1}");
        var spot = Pumps[lane];
        var pump = spot.Mark(bay, "Pump");
        PumpModels.Pump.ShowOn(pump);
        // The box is centred at half height so that it starts at the ground. With the extra 0.04
        // its front lies at 0.27, just ahead of the screens at 0.255 + 0.012 = 0.267.
        var machine = Volumes.TapTarget(pump, Bounds.Around(new(0, PumpModels.PumpHeight / 2, 0), new(PumpModels.PumpWidth, PumpModels.PumpHeight, PumpModels.PumpDepth + 0.04f)), new FuelMachine
        {
            connectedFillingPointIndex = lane,
            FuelAttendantRV = attendantOffer,
        });
        machine.Owner.Name = "Pump";

        // The screens on the cabinet's face.
        var face = PumpModels.Face + 0.012f;
        // Writes the fixed caption on the left and returns only the value's label on the right,
        // which gets no text here.
        Label Line(float y, Vector2 size, Color color, string caption)
        {
            // Larger than the values' own captions need: a few pixels high on a screen without smoothing, letters run together.
            SignText.Line(pump, new(-0.2f, y, face), new(0.3f, 0.085f), Sky, caption);
            return SignText.Line(pump, new(0.12f, y, face), size, color);
        }

        // The rows and the gauge below them must stay on the navy panel of the pump model, which
        // runs from 1.01 to 1.63 in height.
        machine.currentFuelText = Line(1.56f, new(0.32f, 0.1f), SunYellow, "LITRES");
        machine.currentPriceText = Line(1.44f, new(0.32f, 0.1f), SunYellow, "SALE $");
        machine.orderedFuelText = Line(1.32f, new(0.32f, 0.08f), Mint, "WANTS");
        // In words: a small dollar sign's stroke is lost on a screen without smoothing, and "$ / L" read as "S / L".
        machine.fuelPriceText = Line(1.21f, new(0.32f, 0.08f), Cream, "PRICE L");
        machine.reserveGasText = Line(1.1f, new(0.32f, 0.08f), Cream, "TANK L");
        var gauge = pump.AddChild("Fill gauge", new(-0.3f, 1.035f, face));
        // The bar's box is centred at half its width, so its left end lies on the origin and stays
        // put when the bar is scaled along x.
        new Model().Box(new(0.3f, 0, 0), new(0.6f, 0.035f, 0.004f), CashGreen.LitAtNight()).ShowOn(gauge.AddChild("Bar"));
        machine.fuelBar = gauge.Children[0];
        machine.pumpSpeaker = pump.Add(new Speaker { Sound = Sounds.PumpRunning, Loops = true, Range = 12, Volume = 0.6f });

        var holster = pump.AddChild("Holster", PumpModels.Holster);
        var rest = holster.AddChild("Rest", new(0, 0.02f, 0.02f));
        rest.LocalRotation = Rotations.FromAngles(new(70, 0, 0));
        var holsterPoint = Volumes.TapTarget(holster, Bounds.Around(Vector3.Zero, new(0.22f, 0.3f, 0.2f)), new FuelMachineNozelPoint
        {
            fuelNozelPoint = rest,
            nozelSound = Sounds.NozzlePlug,
        });

        // The nozzle belongs to the bay, not the pump, and gets its collider, layer and tag by
        // hand below.
        var nozzleObject = new WorldObject(FuelNozel.ObjectName, bay);
        PumpModels.Nozzle.ShowOn(nozzleObject);
        nozzleObject.Add(new BoxCollider { Size = new(0.12f, 0.18f, 0.34f), Center = new(0, 0.03f, 0.05f), IsTrigger = true });
        nozzleObject.Layer = Layers.TapTarget;
        nozzleObject.Tag = Tags.Volume;
        nozzleObject.Add(new Outline());
        var nozzle = nozzleObject.Add(new FuelNozel
        {
            itemName = "Fuel Nozel",
            fuelMachine = pump,
            machineNozelPoint = null!,
            nozelPipeLength = 5,
            nozelPickSound = Sounds.NozzlePick,
            fillingPointIndex = lane,
            indicator = [null],
            pickedPosition = new(0.28f, -0.3f, 0.55f),
            pickedAngle = new(10, -15, 0),
            saveInitialParent = false,
        });
        // Needs the rest's tilt to be set already, since the nozzle takes its place from it.
        nozzleObject.SnapTo(rest);
        // Closes the circle: the holster knows its nozzle, the nozzle its holster, and the machine
        // both.
        holsterPoint.nozzle = nozzle;
        nozzle.machineNozelPoint = holsterPoint.Owner;
        (machine.fuelNozel, machine.fuelNozelPoint) = (nozzleObject, holsterPoint.Owner);

        var outlet = pump.AddChild("Hose", PumpModels.HoseOutlet);
        // At the back of the grip, whose box ends at -0.04 - 0.08 = -0.12, so the hose joins it
        // without a gap.
        var hoseEnd = nozzleObject.AddChild("Hose end", new(0, 0.02f, -0.12f));
        outlet.Add(new Hose { To = hoseEnd, Length = 3.4f, Radius = 0.022f });

        // Until it is bought the pump stands wrapped, with its price and an offer of ads beside it.
        var cover = bay.AddChild("Wrapped");
        // The wrapping copies the pump's place but is a sibling of it, so either can be shown
        // without the other. The lock and ad signs hang under it and are hidden with it.
        cover.Position = spot.Position;
        cover.Rotation = spot.Rotation;
        PumpModels.Wrapped.ShowOn(cover.AddChild("Wrap"));
        // ToWorld turns an offset from the pump into a scene position. At 0.58 the sign clears the
        // wrapping's straps, which reach 0.1 + 0.45 = 0.55.
        var sign = new Spot(spot.ToWorld(new(-0.05f, 1.25f, 0.58f)), spot.Yaw).Mark(cover, "Lock");
        var board = BusinessSigns.Lock(sign, cover, new FuelUnlockCollider { unlockIndex = lane });
        var adSign = new Spot(spot.ToWorld(new(0, 0.55f, 0.58f)), spot.Yaw).Mark(cover, "Ads");
        machine.totalAdsWatchedToUnlockFuelMachineText = [BusinessSigns.AdUnlock(adSign, new UnlockFuelMachineByAd { fuelMachineIndex = lane })];
        machine.unlockByAdsCollider = [adSign];

        // A child of the pump rather than of the wrapping, so it does not disappear with the
        // cover.
        var doubleSign = new Spot(spot.ToWorld(new(0, PumpModels.PumpHeight + 0.35f, 0)), spot.Yaw).Mark(pump, "Double earning");
        machine.doubleEarning = BusinessSigns.DoubleEarning((doubleSign, new DubleFuelMachineEarning { fillingPointIndex = lane }));

        // Kept as a list because the same marks are used twice: as points of the route and as the
        // stops of the FillingPoint.
        var stops = Stops(lane).Select(stop => stop.Mark(bay, "Stop")).ToList();
        var route = bay.AddChild("Route");
        foreach (var point in Bay(lane).Take(2))
            point.Mark(route, "Turn in");
        // The stops join the route in reverse, after the two turn-in points. With three stops the
        // route runs turn in, turn in, 2, 1, 0, while fuelStopPoints still starts with 0.
        foreach (var stop in Enumerable.Reverse(stops))
            stop.SetParent(route);
        Volumes.Hidden(root, $"Bay {lane + 1} area", Area(lane), Tags.Area).Add(new GasStationTrigger { fillingPointIndex = lane });

        return new FillingPoint
        {
            displayName = name,
            fillingStationPrice = price,
            reqLevel = level,
            displayImg = new Picture(name, 256, new Template(name, picture => PumpModels.Pump.ShowOn(picture))),
            fuelMachine = machine,
            fuelNozel = nozzle,
            fuelPipe = outlet,
            lockImage = cover,
            lockBoards = [board],
            routeParent = route,
            fuelMachinePoint = PumpSide(lane).Mark(bay, "At the pump"),
            fuelFillingPoint = FillerSide(lane).Mark(bay, "At the filler"),
            fuelStopPoints = [.. stops.Select(stop => new FuelStopPoint { stopPoint = stop })],
        };
    }

    /// <summary>A town car that comes for fuel, with a filler on each side and its patience shown above it.</summary>
    static Template Car(int look) => new("Car", root =>
    {
        Cars.Dress(root, look);
        var bulk = Cars.Bulk(root);

        var fillers = new VehicleFuelPoint[2];
        var countdown = root.AddChild("Countdown", new(0, 2.1f, 0));
        // Tank sizes cycle through 40, 45, 50 and 55 by look; look 6 gives 50. The fillers array
        // is still empty here and is filled by the loop below.
        var car = root.Add(new GasStationVehicle
        {
            maxFuel = 40 + 5 * (look % 4),
            vehicleSpeed = 7,
            rotationSpeed = 110,
            customerHappySound = Sounds.HappyDriver,
            waitTimeContainer = countdown,
            fuelPoints = fillers,
        });
        // At 0.005 metres per unit the plate measures 0.75 by 0.28 metres.
        var face = countdown.WorldScreen("Face", Vector3.Zero, metresPerUnit: 0.005f, facesCamera: true).Sized(150, 56);
        face.OnPlate(Navy, 16);
        car.remWaitTimeText = face.Text(style: Theme.Display with { Size = 32 }).Centered().Filling(Theme.Small);
        car.remWaitTimeText.Color = SunYellow;
        // Side mirrors every x offset and turn below, so both flanks share one set of numbers.
        foreach (var (index, side) in ((int, float)[])[(0, -1), (1, 1)])
        {
            var filler = root.AddChild($"Filler {index}", new(side * (Cars.Size.X / 2 + 0.02f), 0.85f, -1.3f));
            var plug = filler.AddChild("Plug", new(side * 0.02f, 0.04f, 0));
            plug.LocalRotation = Rotations.FromAngles(new(45, side * -90, 0));
            // Pushes the tap box out from the car's side; the cap is later moved back by the same
            // amount to lie against the paint.
            var reach = new Vector3(side * 0.1f, 0, 0);
            fillers[index] = Volumes.TapTarget(filler, Bounds.Around(reach, new(0.3f, 0.35f, 0.45f)), new VehicleFuelPoint
            {
                vehicle = car,
                nozelPoint = plug,
                nozelSound = Sounds.NozzlePlug,
            });
            var target = fillers[index].Owner;
            target.Name = "Filler";
            // A pale flap round a dark cap, big enough to be found on any paint, and outlined while the nozzle is held to it.
            var cap = target.AddChild("Cap", -reach);
            // Discs lie flat, so this quarter turn faces them outwards, with its sign following
            // the side.
            cap.LocalRotation = Rotations.FromAngles(new(0, 0, side * -90));
            new Model().Disc(Vector3.Zero, 0.13f, Cream, sides: 16).Disc(new(0, 0.004f, 0), 0.065f, Charcoal, sides: 16).ShowOn(cap);
            target.Add(new Outline { Color = Highlights.Usable });

            // While the nozzle that fits it is carried, an arrow over the flap, off the car's side, points it out.
            fillers[index].pointer = HintArrow.Marker(target, "Pointer", new(side * 0.12f, 0.12f, 0), size: 0.75f);
        }

        // isParked is a function, so it reads the car's status at the time of asking, not the one
        // it had when built.
        root.Add(new CarPresence
        {
            isParked = () => car.vehicleStatus is GasVehicleStatus.InQueue or GasVehicleStatus.AtStation,
            engine = root.Add(new Speaker { Sound = Sounds.CarEngine, Loops = true, Range = 30, Volume = 0.7f }),
            bulk = bulk,
        });
    });
}
