using static Kestoria.Content.Joints;

namespace Kestoria.Content;

/// <summary>The movements that any figure can make.</summary>
public static class FigureClips
{
    /// <summary>When the hand is on the handle in <see cref="WorkDoor"/>.</summary>
    const float DoorGrip = 0.6f;

    public static readonly AnimationClip Idle = new AnimationClip(nameof(Idle), 8, loops: true) { FadeIn = 0.25f }
        .Turn(Chest, (0, 0, 0, 0), (2, -1.5f, 0, 1), (4, 0, 0, 0), (6, -1.5f, 0, -1), (8, 0, 0, 0))
        .Turn(Head, (1, 0, 0, 0), (1.7f, 2, 18, 0), (3, 2, 18, 0), (3.8f, 0, 0, 0), (5.5f, 0, 0, 0), (6.2f, -3, -14, 0),
            (7.2f, -3, -14, 0), (8, 0, 0, 0))
        .Turn(LeftArm, (0, 0, 0, 0), (2, 2, 0, -1), (4, 0, 0, 0), (6, 2, 0, -1), (8, 0, 0, 0))
        .Turn(RightArm, (0, 0, 0, 0), (2, 2, 0, 1), (4, 0, 0, 0), (6, 2, 0, 1), (8, 0, 0, 0));

    public static readonly AnimationClip Walk = Legs(nameof(Walk), swing: 27, kneeLift: 52).SwingArms(22, elbow: -14);

    public static readonly AnimationClip Run = RunAs(nameof(Run));

    /// <summary>Running on the spot, as on a running belt.</summary>
    public static readonly AnimationClip RunInPlace =
        Legs(nameof(RunInPlace), swing: 38, kneeLift: 90, striding: false).SwingArms(40, elbow: -80).Turn(Chest, (0, 8, 0, 0));

    /// <summary>Walking with something held in both arms.</summary>
    public static readonly AnimationClip Carry = Legs(nameof(Carry), swing: 23, kneeLift: 45)
        .Turn(Chest, (0, -4, 0, 0))
        .Turn(LeftArm, (0, -25, 8, 0))
        .Turn(RightArm, (0, -25, -8, 0))
        .Turn(LeftForearm, (0, -60, 0, 0))
        .Turn(RightForearm, (0, -60, 0, 0));

    public static readonly AnimationClip Type = new AnimationClip(nameof(Type), 0.6f, loops: true) { FadeIn = 0.3f }
        .Turn(Head, (0, 14, 0, 0))
        .Turn(LeftArm, (0, -28, 12, 0))
        .Turn(RightArm, (0, -28, -12, 0))
        .Turn(LeftForearm, (0, -58, 0, 0), (0.15f, -68, 0, 0), (0.3f, -58, 0, 0), (0.6f, -58, 0, 0))
        .Turn(RightForearm, (0, -58, 0, 0), (0.3f, -58, 0, 0), (0.45f, -68, 0, 0), (0.6f, -58, 0, 0));

    public static readonly AnimationClip Mop = new AnimationClip(nameof(Mop), 1.3f, loops: true) { FadeIn = 0.3f }
        .Turn(Chest, (0, 14, -22, 0), (0.65f, 14, 22, 0), (1.3f, 14, -22, 0))
        .Turn(Head, (0, 15, 0, 0))
        .Turn(RightArm, (0, -22, -15, -12))
        .Turn(RightForearm, (0, -18, 0, 0))
        .Turn(RightHand, (0, 32, 0, 0))
        .Turn(LeftArm, (0, -15, 40, 14))
        .Turn(LeftForearm, (0, -65, 0, 0));

    /// <summary>Reaches from a box held at the waist to a shelf in front, one hand after the other.</summary>
    public static readonly AnimationClip Stock = new AnimationClip(nameof(Stock), 1.2f, loops: true) { FadeIn = 0.3f }
        .Turn(Chest, (0, 6, 0, 0), (0.3f, 10, -8, 0), (0.6f, 6, 0, 0), (0.9f, 10, 8, 0), (1.2f, 6, 0, 0))
        .Turn(Head, (0, 10, 0, 0))
        .Turn(LeftArm, (0, -30, 8, 0), (0.3f, -30, 8, 0), (0.6f, -30, 8, 0), (0.9f, -72, 4, 0), (1.2f, -30, 8, 0))
        .Turn(LeftForearm, (0, -60, 0, 0), (0.3f, -60, 0, 0), (0.6f, -60, 0, 0), (0.9f, -14, 0, 0), (1.2f, -60, 0, 0))
        .Turn(RightArm, (0, -30, -8, 0), (0.3f, -72, -4, 0), (0.6f, -30, -8, 0), (1.2f, -30, -8, 0))
        .Turn(RightForearm, (0, -60, 0, 0), (0.3f, -14, 0, 0), (0.6f, -60, 0, 0), (1.2f, -60, 0, 0));

    /// <summary>Reaches across a counter, takes something, looks at it and nods.</summary>
    public static AnimationClip Take(float seconds) => new AnimationClip(nameof(Take), seconds)
        .Turn(RightArm, (0, 0, 0, 0), (0.7f, -68, -10, 0), (1.2f, -68, -10, 0), (1.7f, -22, -22, 0), (2.4f, -22, -22, 0), (3, 0, 0, 0))
        .Turn(RightForearm, (0, 0, 0, 0), (0.35f, -45, 0, 0), (0.7f, -12, 0, 0), (1.2f, -12, 0, 0), (1.7f, -90, 0, 0), (2.4f, -90, 0, 0),
            (3, 0, 0, 0))
        .Turn(Chest, (0, 0, 0, 0), (0.7f, 9, -10, 0), (1.2f, 9, -10, 0), (1.7f, 0, 0, 0))
        .Turn(Head, (1.2f, 0, 0, 0), (1.7f, 20, 5, 0), (2.1f, 20, 5, 0), (2.4f, -4, 0, 0), (2.65f, 12, 0, 0), (3, 0, 0, 0));

    /// <summary>Holds the right hand out across a counter, to offer what is in it, and waits.</summary>
    public static readonly AnimationClip HoldOut = new AnimationClip(nameof(HoldOut), 2, loops: true) { FadeIn = 0.35f }
        .Turn(RightArm, (0, -58, -8, 0), (1, -55, -8, 0), (2, -58, -8, 0))
        .Turn(RightForearm, (0, -28, 0, 0))
        .Turn(RightHand, (0, 10, 0, 0))
        .Turn(Chest, (0, 5, -6, 0))
        .Turn(Head, (0, 12, 0, 0), (1, 14, 4, 0), (2, 12, 0, 0));

    /// <summary>Takes hold of a roller door and throws it up or pulls it down, raising an event of the clip's name as it does.</summary>
    public static AnimationClip WorkDoor(string name, bool opens)
    {
        var (grip, release) = opens ? (-55, -155) : (-155, -55);
        return new AnimationClip(name, 1.7f)
            .Turn(RightArm, (0, 0, 0, 0), (DoorGrip, grip, 0, 0), (1.15f, release, 0, 0), (1.7f, 0, 0, 0))
            .Turn(Head, (0, 0, 0, 0), (DoorGrip, opens ? 10 : -22, 0, 0), (1.15f, opens ? -22 : 10, 0, 0), (1.7f, 0, 0, 0))
            .Event(DoorGrip, name);
    }

    /// <summary>The run, under the name of a state that is played by name.</summary>
    public static AnimationClip RunAs(string name) =>
        Legs(name, swing: 42, kneeLift: 95).SwingArms(42, elbow: -75).Turn(Chest, (0, 10, 0, 0));

    /// <summary>Knocked backwards off the feet, to lie still on the back, arms flung out.</summary>
    public static AnimationClip FallBack(string name) => new AnimationClip(name, 0.9f) { FadeIn = 0.05f }
        .Move(Hips, (0, 0, 0, 0), (0.25f, 0, -0.2f, -0.1f), (0.7f, 0, -0.72f, -0.35f), (0.9f, 0, -0.74f, -0.35f))
        .Turn(Hips, (0, 0, 0, 0), (0.25f, -20, 0, 0), (0.7f, -88, 0, 0), (0.8f, -84, 0, 0), (0.9f, -86, 0, 0))
        .Turn(Head, (0, 0, 0, 0), (0.3f, -25, 0, 0), (0.7f, 8, 0, 0), (0.9f, 0, 20, 0))
        .Turn(LeftArm, (0, 0, 0, 0), (0.4f, -70, 0, -30), (0.9f, -20, 0, -70))
        .Turn(RightArm, (0, 0, 0, 0), (0.4f, -70, 0, 30), (0.9f, -20, 0, 75))
        .Turn(LeftForearm, (0, 0, 0, 0), (0.9f, -30, 0, 0))
        .Turn(RightForearm, (0, 0, 0, 0), (0.9f, -20, 0, 0))
        .Turn(LeftLeg, (0, 0, 0, 0), (0.5f, -35, 0, 0), (0.9f, -8, 0, -6))
        .Turn(RightLeg, (0, 0, 0, 0), (0.5f, -20, 0, 0), (0.9f, -4, 0, 8))
        .Turn(LeftShin, (0, 0, 0, 0), (0.5f, 40, 0, 0), (0.9f, 12, 0, 0))
        .Turn(RightShin, (0, 0, 0, 0), (0.9f, 5, 0, 0));

    /// <summary>Reels from a blow that comes from one side or the other, harder or softer, and stands hunched.</summary>
    public static AnimationClip Reel(string name, int side, float force) => new AnimationClip(name, 0.7f) { FadeIn = 0.1f }
        .Turn(Chest, (0, 0, 0, 0), (0.12f, -18 * force, side * 12 * force, side * 10 * force), (0.7f, 10, side * 5, 0))
        .Turn(Head, (0, 0, 0, 0), (0.1f, -30 * force, side * 25 * force, side * 12 * force), (0.7f, 12, 0, 0))
        .Turn(LeftArm, (0, 0, 0, 0), (0.15f, -60 * force, 0, -25), (0.7f, -75, 0, -10))
        .Turn(RightArm, (0, 0, 0, 0), (0.15f, -60 * force, 0, 25), (0.7f, -75, 0, 10))
        .Turn(LeftForearm, (0, 0, 0, 0), (0.2f, -100, 0, 0), (0.7f, -110, 0, 0))
        .Turn(RightForearm, (0, 0, 0, 0), (0.2f, -100, 0, 0), (0.7f, -110, 0, 0))
        .Turn(LeftShin, (0, 0, 0, 0), (0.7f, 15, 0, 0))
        .Turn(RightShin, (0, 0, 0, 0), (0.7f, 15, 0, 0));

    /// <summary>Raises the right arm over the shoulder and brings it down hard, raising an event of that name as it strikes.</summary>
    public static AnimationClip Strike(string name, string impact, float impactAt = 0.32f) => new AnimationClip(name, 0.6f) { FadeIn = 0.05f }
        .Turn(RightArm, (0, -30, 0, 0), (0.2f, -160, 0, 15), (impactAt, -70, 0, 5), (0.6f, -30, 0, 0))
        .Turn(RightForearm, (0, -30, 0, 0), (0.2f, -40, 0, 0), (impactAt, -10, 0, 0), (0.6f, -30, 0, 0))
        .Turn(Chest, (0, 5, 0, 0), (0.2f, -6, -15, 0), (impactAt, 18, 12, 0), (0.6f, 8, 0, 0))
        .Turn(LeftArm, (0, 0, 0, 0), (impactAt, -40, 0, -20), (0.6f, -20, 0, 0))
        .Event(impactAt, impact);

    /// <summary>
    /// Sits on a seat through the clip: the hips this far below standing, the thighs forward at this angle and a little apart, the
    /// shins hanging down.
    /// </summary>
    public static AnimationClip Sitting(this AnimationClip clip, float drop, float thigh) => clip.Sitting(drop, thigh, 1, 1);

    /// <summary>Goes from sitting that much (1 sat down, 0 standing) at the start of the clip to sitting that much at its end.</summary>
    public static AnimationClip Sitting(this AnimationClip clip, float drop, float thigh, float from, float to)
    {
        var end = clip.Seconds;
        return clip
            .Move(Hips, (0, 0, -drop * from, 0), (end, 0, -drop * to, 0))
            .Turn(LeftLeg, (0, -thigh * from, 4, 0), (end, -thigh * to, 4, 0))
            .Turn(RightLeg, (0, -thigh * from, -4, 0), (end, -thigh * to, -4, 0))
            .Turn(LeftShin, (0, thigh * from, 0, 0), (end, thigh * to, 0, 0))
            .Turn(RightShin, (0, thigh * from, 0, 0), (end, thigh * to, 0, 0));
    }

    /// <summary>A step with each leg. The planted foot goes back as far as the body goes on, which fixes the stride.</summary>
    static AnimationClip Legs(string name, float swing, float kneeLift, bool striding = true)
    {
        const float LegLength = 0.85f;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(swing));
        var dip = LegLength * (cosine - 1) * 0.6f;
        return new AnimationClip(name, striding ? 1 : 0.7f, loops: true) { Stride = striding ? 4 * LegLength * sine : null }
            .Move(Hips, (0, 0, dip, 0), (0.25f, 0, 0, 0), (0.5f, 0, dip, 0), (0.75f, 0, 0, 0), (1, 0, dip, 0))
            .Turn(LeftLeg, (0, -swing, 0, 0), (0.25f, 0, 0, 0), (0.5f, swing * 0.8f, 0, 0), (0.75f, -swing * 0.6f, 0, 0), (1, -swing, 0, 0))
            .Turn(RightLeg, (0, swing * 0.8f, 0, 0), (0.25f, -swing * 0.6f, 0, 0), (0.5f, -swing, 0, 0), (0.75f, 0, 0, 0),
                (1, swing * 0.8f, 0, 0))
            .Turn(LeftShin, (0, 3, 0, 0), (0.3f, 3, 0, 0), (0.5f, 14, 0, 0), (0.7f, kneeLift, 0, 0), (1, 3, 0, 0))
            .Turn(RightShin, (0, 14, 0, 0), (0.2f, kneeLift, 0, 0), (0.5f, 3, 0, 0), (0.8f, 3, 0, 0), (1, 14, 0, 0));
    }

    static AnimationClip SwingArms(this AnimationClip clip, float swing, float elbow) => clip
        .Turn(Chest, (0, 3, -5, 0), (0.5f, 3, 5, 0), (1, 3, -5, 0))
        .Turn(LeftArm, (0, swing, 0, 0), (0.5f, -swing, 0, 0), (1, swing, 0, 0))
        .Turn(RightArm, (0, -swing, 0, 0), (0.5f, swing, 0, 0), (1, -swing, 0, 0))
        .Turn(LeftForearm, (0, elbow, 0, 0))
        .Turn(RightForearm, (0, elbow, 0, 0));
}
