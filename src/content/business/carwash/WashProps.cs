/*
 * Builds the props of the car wash sheds from simple solids and wires them to their behaviours.
 * Gun and Machine each make one working set: the visible parts first, then the points and emitters
 * hung on them, then the components that take references to these and are returned to the caller.
 * The index ties gun, machine and lever to their shed. Barrier and GunSpray stand apart, the spray
 * going under whatever parent the caller gives. The models of gun and holster are shared by all
 * sheds, while the machine's are made anew on each call.
 */
using static Kestoria.Content.Palette;
using static Kestoria.Content.Site.CarWash;

namespace Kestoria.Content;

/// <summary>What the car wash's sheds hold: the barrier of a shed for sale, the water gun with its holster and hose, and the machine.</summary>
static class WashProps
{
    /// <summary>
    /// The last key of each track and the Completed event use this length. Changing it alters the
    /// speed of the brushes, but the gantry's other key times and the water's times are written out
    /// and stay as they are.
    /// </summary>
    const float MachineSeconds = 14;

    /// <summary>
    /// Stands above the models because static fields are set in order, and GunModel and
    /// HolsterModel read Yellow and Metal as they are built.
    /// </summary>
    static readonly Finish Yellow = SunYellow.Glossy(), Rubbery = Rubber, Metal = Steel.Glossy();

    static readonly Model GunModel = new Model()
        .Box(new(0, -0.07f, -0.06f), new(0.05f, 0.15f, 0.06f), Charcoal, 0.01f)
        .Box(new(0, 0, 0), new(0.06f, 0.06f, 0.2f), Yellow, 0.015f)
        .Box(new(0, -0.04f, 0.04f), new(0.015f, 0.05f, 0.02f), Charcoal)
        .Rod(new(0, 0, 0.1f), new(0, 0, 0.55f), 0.012f, Metal)
        .Rod(new(0, 0, 0.53f), new(0, 0, 0.6f), 0.022f, Charcoal);

    static readonly Model HolsterModel = new Model()
        .Box(new(0, 0, -0.03f), new(0.22f, 0.34f, 0.06f), Navy, 0.01f)
        .Box(new(0, -0.06f, 0.04f), new(0.1f, 0.06f, 0.1f), Metal)
        .Rod(new(0, 0.08f, 0), new(0, 0.08f, 0.1f), 0.012f, Metal);

    /// <summary>The spray of the one level of gun there is: a flat fan of drops, widest along its x.</summary>
    public static WorldObject GunSpray(WorldObject parent)
    {
        // At 150 drops a second that live 0.7 to 0.9 seconds, about 120 are in the air at once.
        // The mask takes in Layers.WashCar, the layer WashCars gives to a car's root, so the drops
        // strike the cars.
        var spray = parent.AddChild("Spray level 0");
        spray.Add(new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Rate = 150,
                Life = (0.7f, 0.9f),
                Speed = (8.5f, 10.5f),
                Spread = 4,
                Area = new(0.22f, 0, 0.02f),
                Size = (0.035f, 0.06f),
                Growth = 3,
                Gravity = 3,
                Drag = 0.4f,
                Colors = [Color.Hex(0xDDF1FF, 0.75f), Color.Hex(0xB5DDF7, 0.6f), Color.White.WithAlpha(0.7f)],
            },
            PlaysWhenEnabled = true,
            CollidesWith = LayerMask.Of(Layers.Default, Layers.WashCar),
        });
        return spray;
    }

    /// <summary>A hoarding across the open front of a shed not bought yet, striped along its foot, for its signs to hang on.</summary>
    public static void Barrier(WorldObject parent, int index)
    {
        var width = ShedWidth - 0.7f;
        var model = new Model().Box(new(0, 1.25f, 0), new(width, 2.5f, 0.08f), Cream.Darker(0.08f).With(Patterns.Wood));
        // Ten stripes fill the width exactly: the first is centred at -0.45 and the last at +0.45
        // of the width, each a tenth wide. At z = -0.05 they stand proud of the board's face at
        // -0.04, so the two surfaces do not flicker.
        for (var i = 0; i < 10; i++)
            model.Box(new((i + 0.5f) * width / 10 - width / 2, 0.18f, -0.05f), new(width / 10, 0.2f, 0.02f), i % 2 == 0 ? WarningRed : White);
        using (model.At(new(0, 2.2f, -0.045f), Spot.South))
            model.Letters("OPENING SOON", Vector3.Zero, 0.26f, Navy);
        var barrier = model.ShowUnder(parent, "Barrier", new(ShedX(index), 0, BarrierZ));
        barrier.Tag = Tags.Wall;
        barrier.Add(new BoxCollider { Center = new(0, 1.25f, 0), Size = new(width, 2.5f, 0.12f) });

        // It goes with the purchase, so it is no part of the ground that walkers keep to, and they are told to go round it.
        barrier.Add(new NavObstacle { Center = new(0, 1.25f, 0), Size = new(width, 2.5f, 0.12f) });
    }

    /// <summary>The shed's water gun hanging in its holster on the west wall, with its hose.</summary>
    public static WaterGun Gun(WorldObject shed, int index)
    {
        var place = Holster(index);
        var holster = HolsterModel.ShowUnder(shed, "Holster", place.Position);
        holster.Rotation = place.Rotation;
        holster.Add(new BoxCollider { Center = new(0, 0.02f, 0), Size = new(0.24f, 0.38f, 0.1f) });
        var rest = holster.AddChild("Gun rest", new(0, 0.05f, 0.16f));
        rest.LocalRotation = Rotations.FromAngles(-80, 0, 0);

        // The gun hangs from the shed and not from the holster, so its pose is copied from the
        // rest point. That works only once the holster has been placed and turned, as the rest
        // moves with it.
        var gun = new WorldObject(WaterGun.GunName, shed);
        GunModel.ShowOn(gun);
        gun.Position = rest.Position;
        gun.Rotation = rest.Rotation;
        gun.Add(new BoxCollider { Center = new(0, -0.02f, 0.15f), Size = new(0.1f, 0.22f, 0.5f) });
        gun.Add(new Body { IsKinematic = true });
        gun.Add(new Outline { Color = Highlights.Usable });
        // The barrel's tip ends at z = 0.6, so the water starts 2 cm in front of it.
        var nozzle = gun.AddChild("Nozzle", new(0, 0, 0.62f));
        var hoseEnd = gun.AddChild("Hose end", new(0, -0.14f, -0.06f));

        var nozlePoint = holster.Add(new WaterGunNozlePoint { gunNozelPoint = rest });
        var water = gun.Add(new WaterGun
        {
            itemName = "Washer Gun",
            objectRelatedTo = ObjectRelavance.CarWasher,
            gunNozelPoint = nozlePoint,
            ropeLength = 11,
            waterGunIndex = index,
            gunShedIndex = index,
            waterParticlePos = nozzle,
            pickedPosition = new(0.22f, -0.24f, 0.45f),
            pickedAngle = new(-4, -3, 0),
            saveInitialParent = false,
            itemPickSound = Sounds.GunClick,
        });
        // Gun and holster point refer to each other, so one of the two links has to wait until
        // both exist.
        nozlePoint.gun = water;
        // A little longer than the gun's reach, so that it still sags when the gun is carried to the end of it.
        holster.AddChild("Hose start", new(0, -0.15f, 0.05f))
            .Add(new Hose { To = hoseEnd, Length = water.ropeLength + 1.5f, Radius = 0.018f, Floor = 0, Material = new("Hose") { Color = Color.Hex(0x1F2A44), Gloss = 0.35f, IsTwoSided = true } });
        return water;
    }

    /// <summary>The gantry over the wash place of the last shed, with its lever on the east wall.</summary>
    public static (AutoCarWashMachine Machine, WasherMachineControlSwitch Lever) Machine(WorldObject shed, int index)
    {
        var wash = WashPlace(index);
        // wash.Y is a z on the ground. The gantry starts 2.9 m before the wash place and travels
        // 5.8 m, which brings it 2.9 m beyond; change the two numbers together.
        var root = shed.AddChild("Washer", new(wash.X, 0, wash.Y - 2.9f));
        var gantry = root.AddChild("Gantry");
        var frame = new Model();
        frame.Mirror(() => frame
            .Block(new(1.7f, 0, 0), new(0.22f, 2.75f, 0.5f), Teal.Glossy(), 0.03f)
            .Box(new(1.7f, 0.08f, 0), new(0.5f, 0.16f, 0.8f), Charcoal));
        frame.Box(new(0, 2.85f, 0), new(3.8f, 0.3f, 0.6f), Teal.Glossy(), 0.03f)
            .Letters("WASH", new(0, 2.85f, -0.31f), 0.2f, Cream.LitAtNight())
            .Box(new(0, 2.55f, 0), new(3.2f, 0.08f, 0.1f), Metal);
        frame.ShowOn(gantry);
        foreach (var side in (float[])[-1, 1])
        {
            // The bristles reach in to 1.22 - 0.28 = 0.94, just outside the car body's half width
            // of 0.9. The names must match those the clip below turns.
            var brush = gantry.AddChild(side < 0 ? "Brush west" : "Brush east", new(side * 1.22f, 0.15f, 0));
            Brush(2.1f, 0.28f, side < 0 ? SunYellow : Coral).ShowOn(brush);
        }
        var top = gantry.AddChild("Brush top", new(0, 2.05f, 0));
        top.LocalAngles = new(0, 0, 90);
        // The roller is modelled from its end, so half of its 2.2 m is taken off to centre it on
        // the pivot. Turned by 90 degrees it lies across the car, its bristles reaching down to
        // 2.05 - 0.24 = 1.81, above the roof at 1.48.
        Brush(2.2f, 0.24f, Sky).ShowUnder(top, "Bristles", new(0, -1.1f, 0));

        var sprays = new List<ParticleEmitter>();
        foreach (var x in (float[])[-0.7f, 0, 0.7f])
        {
            var nozzle = gantry.AddChild("Nozzle", new(x, 2.5f, -0.2f));
            nozzle.LocalAngles = new(160, 0, 0);
            sprays.Add(nozzle.Add(new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Rate = 70,
                    Life = (0.5f, 0.7f),
                    Speed = (4, 5.5f),
                    Spread = 24,
                    Size = (0.05f, 0.09f),
                    Growth = 2.5f,
                    Gravity = 6,
                    Colors = [Color.Hex(0xDDF1FF, 0.7f), Color.White.WithAlpha(0.65f)],
                },
                PlaysWhenEnabled = true,
                CollidesWith = LayerMask.Of(Layers.Default, Layers.WashCar),
            }));
        }

        var travel = 5.8f;
        // Water runs from 0.6 s, before the gantry leaves at 1 s, to 12.6 s, shortly before it is
        // home at 13 s. The side brushes make 2880 / 360 = 8 whole turns in opposite directions
        // and the top one makes 7, so each ends in the pose it began with and a new run starts
        // without a jump.
        var clip = new AnimationClip("washerMachineAnim", MachineSeconds) { IsLinear = true }
            .Move("Gantry", (0, 0, 0, 0), (1, 0, 0, 0), (6.5f, 0, 0, travel), (7.5f, 0, 0, travel), (13, 0, 0, 0), (MachineSeconds, 0, 0, 0))
            .Turn("Brush west", (0, 0, 0, 0), (MachineSeconds, 0, 2880, 0))
            .Turn("Brush east", (0, 0, 0, 0), (MachineSeconds, 0, -2880, 0))
            .Turn("Brush top", (0, 0, 0, 90), (MachineSeconds, 2520, 0, 90))
            .Event(0.6f, AutoCarWashMachine.StartWater)
            .Event(12.6f, AutoCarWashMachine.StopWater)
            .Event(MachineSeconds, AutoCarWashMachine.Completed);
        var animator = root.Add(new Animator { Graph = new AnimationGraph(clip) });
        var machine = root.Add(new AutoCarWashMachine { shedIndex = index, anim = animator, sprays = [.. sprays] });

        var place = Lever;
        var panel = new Model().Box(new(0, 0, -0.04f), new(0.36f, 0.5f, 0.08f), Charcoal, 0.02f)
            .Box(new(0, 0.18f, 0.005f), new(0.26f, 0.06f, 0.01f), Cream);
        var switchRoot = shed.AddChild("Control switch", place.Position + Vector3.UnitY * 1.25f);
        switchRoot.Rotation = place.Rotation;
        panel.ShowOn(switchRoot);
        var lamp = new Model().Box(Vector3.Zero, new(0.24f, 0.1f, 0.03f), White).ShowUnder(switchRoot, "Lamp", new(0, -0.18f, 0.02f));
        var lampView = lamp.Get<MeshView>()!;
        lampView.Material = new Material("Lever lamp") { Color = Color.Hex(0x202020), IsCovering = true };
        var pivot = switchRoot.AddChild("Lever", new(0, 0.02f, 0.04f));
        new Model().Rod(Vector3.Zero, new(0, 0.32f, 0.06f), 0.022f, Metal).Sphere(new(0, 0.34f, 0.065f), 0.05f, WarningRed.Glossy())
            .ShowOn(pivot);
        pivot.Add(new Outline { Color = Highlights.Usable });
        // Larger than the 0.36 by 0.5 m panel, and high enough for the upright lever, whose knob
        // reaches 0.02 + 0.34 + 0.05 = 0.41, so a tap need not be exact.
        var tapBox = Site.Span(-0.25f, -0.3f, -0.05f, 0.25f, 0.45f, 0.35f);
        Volumes.Trigger(switchRoot, "Tap target", tapBox, Tags.Volume, Layers.TapTarget);
        // The lever rests in Up; a state of 1 plays Down, which swings it through 110 degrees in
        // 0.3 s.
        pivot.Add(new Animator
        {
            Graph = new AnimationGraph(new AnimationClip("Up", 0.3f).Turn("", (0, 0, 0, 0)))
                .When(WorkerAnimation.State, 1, new AnimationClip("Down", 0.3f).Turn("", (0, 0, 0, 0), (0.3f, 110, 0, 0))),
        });
        var lever = switchRoot.Add(new WasherMachineControlSwitch
        {
            machineLever = pivot,
            machineLeverBase = lampView,
            leverOnTex = Glow("Lever on", Color.Hex(0x44FF66)),
            leverOffTex = Glow("Lever off", Color.Hex(0x7A1010)),
            shedIndex = index,
        });
        return (machine, lever);
    }

    static Model Brush(float height, float radius, Color color)
    {
        var model = new Model().Cylinder(Vector3.Zero, 0.04f, height, Metal);
        for (var i = 0; i < 7; i++)
        {
            // Seven rings stand in six equal steps: for a height of 2.1 the centres run from 0.1
            // to 2.0, and with 0.08 to either side the bristles stay within the shaft.
            var y = 0.1f + i * (height - 0.2f) / 6;
            model.Cylinder(new(0, y - 0.08f, 0), radius, 0.16f, (i % 2 == 0 ? color : color.Lighter(0.3f)), sides: 9);
        }
        return model;
    }

    static Picture Glow(string name, Color color) => new(name, 8, 8, canvas => canvas.Clear(color.ToSkia()));
}
