using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The gym's machines as the shop sells them. Each faces +z, where the member steps on, and stands only on the gym's floor.</summary>
public static class GymMachines
{
    /// <summary>The machines' item ids, as the catalogue lists them.</summary>
    public const int BenchPressId = 0, DumbbellsId = 1, MatId = 2, PullDownId = 3, TreadmillId = 4;

    static readonly string[] gymFloor = [Tags.GymFloor];
    static readonly Color Frame = Color.Hex(0x2B2E33), Pad = Color.Hex(0xC8361F);

    /// <summary>A padded bench under a rack that holds a loaded bar.</summary>
    public static Model BenchPress()
    {
        var model = new Model()
            .Block(new(0, 0.38f, 0.1f), new(0.32f, 0.08f, 1.2f), Pad.With(Patterns.Carpet), 0.03f)
            .Box(new(0, 0.19f, 0.1f), new(0.08f, 0.38f, 1), Frame);
        foreach (var x in (float[])[-0.5f, 0.5f])
        {
            model.Box(new(x, 0.6f, -0.35f), new(0.07f, 1.2f, 0.07f), Frame)
                .Box(new(x, 0.03f, -0.35f), new(0.12f, 0.06f, 0.7f), Frame)
                .Box(new(x * 0.9f, 1.06f, -0.3f), new(0.1f, 0.04f, 0.12f), Chrome);
        }
        return model;
    }

    /// <summary>Where the bar rests on the bench's rack.</summary>
    public static readonly Vector3 BarOnRack = new(0, 1.1f, -0.3f);

    /// <summary>The bar with a plate at each end, as it rests on the bench's rack or in a member's hands.</summary>
    public static Model Bar() => new Model()
        .Beam(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.03f, 0.03f, Chrome.Glossy())
        .Rod(new(-0.72f, 0, 0), new(-0.67f, 0, 0), 0.2f, Black, 14)
        .Rod(new(0.67f, 0, 0), new(0.72f, 0, 0), 0.2f, Black, 14);

    /// <summary>A two-tier rack of dumbbells, light to heavy from left to right, with a rubber mat in front to stand on.</summary>
    public static Model DumbbellRack()
    {
        var model = new Model()
            .Box(new(0, 0.005f, 0.35f), new(1, 0.01f, 0.7f), Rubber)
            .Box(new(0, 0.45f, -0.35f), new(1.4f, 0.05f, 0.35f), Frame)
            .Box(new(0, 0.8f, -0.4f), new(1.4f, 0.05f, 0.3f), Frame);
        foreach (var x in (float[])[-0.65f, 0.65f])
            model.Box(new(x, 0.45f, -0.38f), new(0.06f, 0.9f, 0.35f), Frame);
        for (var i = 0; i < 5; i++)
        {
            var x = -0.5f + i * 0.25f;
            model.Add(GymHall.Dumbbell(0.22f + i * 0.015f, Chrome.Glossy()), new(x, 0.56f, -0.35f), 90)
                .Add(GymHall.Dumbbell(0.2f, Black), new(x, 0.9f, -0.4f), 90);
        }
        return model;
    }

    /// <summary>A thick floor mat for crunches and squats, with a rolled towel at its head.</summary>
    public static Model ExerciseMat() => new Model()
        .Block(new(0, 0, 0), new(0.9f, 0.03f, 1.9f), Teal.With(Patterns.Carpet), 0.01f)
        .Box(new(0, 0.031f, 0), new(0.8f, 0.002f, 1.8f), Teal.Lighter(0.15f))
        .Rod(new(-0.3f, 0.08f, -0.8f), new(0.3f, 0.08f, -0.8f), 0.05f, White, 10);

    /// <summary>Where the bar hangs at rest, and how far down a pull brings it from there.</summary>
    static readonly Vector3 BarAtRest = new(0, 1.9f, 0.1f), Pulled = new(0, -0.5f, 0);

    /// <summary>The bar rests at the top and rides down and up with each of the member's pulls, in time with the member's own.</summary>
    static readonly AnimationGraph BarMoves = new AnimationGraph(new AnimationClip("Bar at rest", 1, loops: true) { FadeIn = 0.4f }.Move("", new Keyframe(0, Vector3.Zero)))
        .When(GymAnimation.MachineState, GymAnimation.MachinePulling, new AnimationClip("Bar pulled", 2.2f, loops: true) { FadeIn = 0.3f }
            .Move("", new(0, Vector3.Zero), new(1.1f, Pulled), new(2.2f, Vector3.Zero)));

    /// <summary>A tall frame with a weight stack and the bar that is pulled down to the seat in front of it.</summary>
    public static Model PullDownMachine() => PullDownFrame().Add(PullDownBar(), BarAtRest);

    /// <summary>The frame without its bar, which the placed machine moves on its own.</summary>
    static Model PullDownFrame()
    {
        var model = new Model()
            .Box(new(0, 1.1f, -0.45f), new(0.08f, 2.2f, 0.08f), Frame)
            .Box(new(0, 0.03f, -0.2f), new(0.12f, 0.06f, 0.9f), Frame)
            .Box(new(0, 2.16f, -0.2f), new(0.08f, 0.08f, 0.6f), Frame)
            .Block(new(0, 0.2f, -0.45f), new(0.3f, 0.7f, 0.12f), Steel.Darker(0.2f), 0.01f)
            .Block(new(0, 0.42f, 0.25f), new(0.42f, 0.08f, 0.38f), Pad.With(Patterns.Carpet), 0.03f)
            .Box(new(0, 0.21f, 0.25f), new(0.06f, 0.42f, 0.06f), Frame)
            .Block(new(0, 0.62f, 0.05f), new(0.42f, 0.1f, 0.1f), Pad.With(Patterns.Carpet), 0.04f);
        return model;
    }

    /// <summary>The bar on its cable: it hangs from the top of the frame and moves with the member's pull.</summary>
    public static Model PullDownBar() => new Model()
        .Rod(new(0, 0, 0), new(0, 0.26f, -0.3f), 0.008f, Black, 4)
        .Beam(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.03f, 0.03f, Chrome.Glossy())
        .Rod(new(-0.55f, 0, 0), new(-0.42f, 0, 0), 0.022f, Black, 8)
        .Rod(new(0.42f, 0, 0), new(0.55f, 0, 0), 0.022f, Black, 8);

    /// <summary>A running belt with its rails and console; the runner faces -z, the console.</summary>
    public static Model Treadmill()
    {
        var model = new Model()
            .Block(new(0, 0, 0.15f), new(0.8f, 0.16f, 1.8f), Frame, 0.03f)
            .Box(new(0, 0.165f, 0.2f), new(0.55f, 0.01f, 1.6f), Rubber.With(Patterns.Carpet));
        foreach (var x in (float[])[-0.36f, 0.36f])
        {
            model.Rod(new(x, 0.16f, -0.6f), new(x, 1.25f, -0.7f), 0.03f, Frame, 6)
                .Rod(new(x, 1.0f, -0.62f), new(x, 1.0f, -0.1f), 0.02f, Chrome, 6);
        }
        return model.Block(new(0, 1.22f, -0.72f), new(0.8f, 0.24f, 0.16f), Frame, 0.03f)
            .Box(new(0, 1.34f, -0.66f), new(0.4f, 0.14f, 0.01f), Sky.Glowing());
    }

    /// <summary>The pull-down with its bar shown apart from the frame, moved by the machine's own animator.</summary>
    static PullDownMachine PullDown(WorldObject root)
    {
        var bar = PullDownBar().ShowUnder(root, "Bar", BarAtRest);
        return new PullDownMachine { exerciseType = [ExerciseType.PullDown], bar = bar, animator = bar.Add(new Animator { Graph = BarMoves }) };
    }

    /// <summary>The machine's rules, with its exercise and waiting points measured from its origin, by its item id.</summary>
    public static PlacableItem Build(WorldObject root, Model model, int itemId)
    {
        var item = Placeables.SetUp(root, new PlacableItem { objectRelatedTo = ObjectRelavance.Gym }, itemId == PullDownId ? PullDownFrame() : model);
        item.placableTags = gymFloor;
        GymMachine machine = itemId switch
        {
            BenchPressId => new BenchPressMachine { exerciseType = [ExerciseType.BenchPress], benchPressObj = Bar().ShowUnder(root, "Bar", BarOnRack) },
            DumbbellsId => new DumbellMachine { exerciseType = [ExerciseType.BicepCurl] },
            MatId => new LargeMatMachine { exerciseType = [ExerciseType.Squat, ExerciseType.BicyleCrunch] },
            PullDownId => PullDown(root),
            _ => new TreadmillMachine { exerciseType = [ExerciseType.Treadmill] },
        };
        (Spot[] exercise, Spot waiting, Spot? on) = itemId switch
        {
            BenchPressId => ([new(0.65f, 0.3f, Spot.West)], new Spot(1.1f, 1.1f, Spot.West), new Spot(0, 0.42f, Spot.North)),
            DumbbellsId => ([new(-0.3f, 0.45f, Spot.North), new(0.3f, 0.45f, Spot.North)], new Spot(0, 1.3f, Spot.South), null),
            MatId => ([new(0, 0.3f, Spot.North)], new Spot(0.9f, 1.2f, Spot.West), null),
            PullDownId => ([new(0, 0.4f, Spot.South)], new Spot(0.9f, 1, Spot.West), null),
            _ => ((Spot[] Exercise, Spot Waiting, Spot? On))([new(0, 1.35f, Spot.South)], new Spot(0.9f, 1.6f, Spot.West),
                new Spot(new Vector3(0, 0.17f, 0.2f), Spot.South)),
        };
        var points = root.AddChild("Points");
        machine.exercisePoints = [.. exercise.Select(spot => new ExcercisePoint(spot.Mark(points, "Exercise")))];
        machine.waitingPoints = [new(waiting.Mark(points, "Waiting"))];
        machine.machinePos = on?.Mark(points, "On the machine");
        root.Add(machine);
        return item;
    }
}
