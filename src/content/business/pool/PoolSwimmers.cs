using static Kestoria.Content.Joints;
using static Kestoria.Content.Site.Pool;

namespace Kestoria.Content;

/// <summary>The pool's swimmers: who comes, in what swimwear, how they swim and float, and the lanes, counter spot and ways in and out.</summary>
static class PoolSwimmers
{
    const float SecondsBetweenSwimmers = 8;

    /// <summary>How high the hips lie above the basin's floor while afloat: the back just breaks the surface.</summary>
    const float HipsAfloat = Depth + FullLevel - 0.05f;

    /// <summary>The figure is modelled at this height with its hips this high, and scaled to the person's height.</summary>
    const float ModelledHeight = 1.82f, ModelledHips = 0.9f;

    /// <summary>
    /// A front crawl: face down, arms turning over one after the other, legs fluttering, the body rolling with each stroke.
    /// <paramref name="afloat"/> lifts the hips from where they stand to where they float, in the figure's own measure.
    /// </summary>
    static AnimationClip Crawl(float afloat) => new AnimationClip(nameof(Crawl), 1.6f, loops: true) { FadeIn = 0.45f }
        .Move(Hips, (0, 0, afloat, 0), (0.4f, 0, afloat + 0.02f, 0), (0.8f, 0, afloat, 0), (1.2f, 0, afloat + 0.02f, 0), (1.6f, 0, afloat, 0))
        .Turn(Hips, (0, 84, 0, -9), (0.8f, 84, 0, 9), (1.6f, 84, 0, -9))
        .Turn(Head, (0, -28, 0, 0), (0.6f, -24, -35, 0), (0.9f, -28, 0, 0), (1.6f, -28, 0, 0))
        .Turn(LeftArm, (0, -180, 0, 0), (0.4f, -90, 0, 0), (0.8f, 0, 0, 0), (1.2f, 90, 0, -20), (1.6f, 180, 0, 0))
        .Turn(RightArm, (0, 0, 0, 0), (0.4f, 90, 0, 20), (0.8f, 180, 0, 0), (1.2f, 270, 0, 0), (1.6f, 360, 0, 0))
        .Turn(LeftForearm, (0, -10, 0, 0), (0.8f, -20, 0, 0), (1.2f, -70, 0, 0), (1.6f, -10, 0, 0))
        .Turn(RightForearm, (0, -20, 0, 0), (0.4f, -70, 0, 0), (0.8f, -10, 0, 0), (1.6f, -20, 0, 0))
        .Turn(LeftLeg, Flutter(1))
        .Turn(RightLeg, Flutter(-1))
        .Turn(LeftShin, (0, 8, 0, 0))
        .Turn(RightShin, (0, 8, 0, 0));

    /// <summary>Floats on its back, arms spread and sculling, bobbing on the water.</summary>
    static AnimationClip Float(float afloat) => new AnimationClip(nameof(Float), 4, loops: true) { FadeIn = 0.6f }
        .Move(Hips, (0, 0, afloat - 0.02f, 0), (2, 0, afloat + 0.02f, 0), (4, 0, afloat - 0.02f, 0))
        .Turn(Hips, (0, -82, 0, 0), (2, -80, 0, 3), (4, -82, 0, 0))
        .Turn(Head, (0, 24, 0, 0))
        .Turn(LeftArm, (0, -6, 0, -72), (1, -16, 0, -66), (2, -6, 0, -72), (3, -16, 0, -66), (4, -6, 0, -72))
        .Turn(RightArm, (0, -6, 0, 72), (1, -16, 0, 66), (2, -6, 0, 72), (3, -16, 0, 66), (4, -6, 0, 72))
        .Turn(LeftForearm, (0, -12, 0, 0))
        .Turn(RightForearm, (0, -12, 0, 0))
        .Turn(LeftLeg, (0, 0, 0, -9), (2, -8, 0, -12), (4, 0, 0, -9))
        .Turn(RightLeg, (0, -8, 0, 12), (2, 0, 0, 9), (4, -8, 0, 12));

    /// <summary>Walking and standing as anyone does, and swimming and floating at the surface for a body of that height.</summary>
    static AnimationGraph Moves(float height)
    {
        var afloat = HipsAfloat * ModelledHeight / height - ModelledHips;
        return new AnimationGraph(FigureClips.Idle)
            .When(GuestAnimation.Move, GuestAnimation.Walking, FigureClips.Walk)
            .When(GuestAnimation.Move, GuestAnimation.Standing, FigureClips.Idle)
            .When(GuestAnimation.Move, SwimmerAnimation.Swimming, Crawl(afloat))
            .When(GuestAnimation.Move, SwimmerAnimation.Resting, Float(afloat));
    }

    /// <summary>Swimsuits and trunks in the pool's colours, by turns.</summary>
    static readonly Color[] Swimwear = [PoolYard.Aqua, Palette.Coral, PoolYard.Deep, Palette.SunYellow, Palette.NeonPink, Palette.Teal];

    public static IReadOnlyList<Template> Templates { get; } = [.. People.Guests.Select(Swimmer)];

    public static PoolCustomerManager Build(WorldObject root)
    {
        var parent = root.AddChild("Swimmers");
        var lanes = root.AddChild("Lanes");
        return Walkers.Spawner(root, "Swimmer spawner", new PoolCustomerManager
        {
            counterPoint = PayingSpot.Mark(root, "Counter point"),
            poolExitPaths = [.. SwimmerExits.Select(spot => spot.Mark(root, "Exit"))],
            customerPoolPaths = [.. Lanes.Select((lane, i) => Lane(lanes, $"Lane {i + 1}", lane.Swim, lane.Beside))],
        }, Templates, SwimmerSpawns, SecondsBetweenSwimmers, parent);
    }

    static PoolCustomerPath Lane(WorldObject parent, string name, IReadOnlyList<Vector3> swim, Spot beside)
    {
        var lane = parent.AddChild(name);
        var inner = lane.AddChild("In the water");
        foreach (var point in swim)
            inner.AddChild("Swim point", point);
        var outer = lane.AddChild("Beside the pool");
        beside.Mark(outer, "Drying off");
        return new() { pathName = name, poolInnerPointsPrnt = inner, poolOuterPointsPrnt = outer };
    }

    /// <summary>A guest dressed for the water: trunks or a swimsuit, bare feet, and nothing carried.</summary>
    static Template Swimmer(Person person, int index) => new($"{person.Name} swimming", root =>
    {
        var colour = Swimwear[index % Swimwear.Length];
        var suit = person.Legwear == Legwear.Skirt || person.Hairdo is Hairdo.Long or Hairdo.Bob or Hairdo.Bun or Hairdo.Ponytail;
        var swimmer = person with
        {
            Top = suit ? colour : person.Skin,
            Bottom = colour,
            Legwear = Legwear.Shorts,
            HasLongSleeves = false,
            Headwear = Headwear.None,
            Trimmings = person.Trimmings & (Trimmings.Moustache | Trimmings.Beard | Trimmings.Sunglasses),
            Shoes = person.Skin,
        };
        Figure.Build(root, swimmer, Moves(person.Height));
        Walkers.SetUp(root, Tags.Customer, swimmer);
        root.Add(new PoolCustomer { walkingSpeed = 1.5f + 0.3f * Noise.Hash(index, 23) });
    });

    /// <summary>A quick kick from the hip, out of step with the other leg.</summary>
    static Keyframe[] Flutter(int side) =>
        [.. Enumerable.Range(0, 9).Select(i => new Keyframe(i * 0.2f, new Vector3(side * (i % 2 == 0 ? 12 : -12), 0, 0)))];
}
