/*
 * Defines the animation graph of each tool on top of one shared idle clip. The mop, bin, hammer
 * and scanner play a clip once when their trigger fires, through Swing, while the brush and broom
 * play theirs as long as a flag is true. Clips address parts by name, and each key is a time in
 * seconds followed by x, y and z, as an offset for Move or in degrees for Turn.
 */
namespace Kestoria.Content;

/// <summary>How each tool moves. The deed is done on the click, so a swing lands at once and recovers at leisure.</summary>
static class ToolSwings
{
    /// <summary>
    /// The object that carries a moving part must bear the same name as the clip's track, as the
    /// broom in PlayerSetup does with Grip.
    /// </summary>
    public const string Grip = "Grip";
    public const string Strands = "Strands";
    public const string Lid = "Lid";

    const float Snap = 0.04f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the graphs, which would
    /// otherwise be given null. First and last keys match, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip breathe = new AnimationClip("Idle", 3.2f, loops: true)
        .Move(Grip, (0, 0, 0, 0), (1.6f, 0, 0.005f, 0), (3.2f, 0, 0, 0));

    /// <summary>
    /// The grip sweeps twice to one side while the strands swing 35, -40, 30 and -12 degrees, dying
    /// away. Each track returns to zero at 0.6, so the idle clip takes over without a jolt.
    /// </summary>
    public static AnimationGraph Mop { get; } = Swing(ToolAnimations.Mop, new AnimationClip("Sweep", 0.6f) { FadeIn = Snap }
        .Move(Grip, (0, 0, 0, 0), (0.12f, -0.06f, 0.07f, 0.14f), (0.42f, -0.03f, 0.06f, 0.1f), (0.6f, 0, 0, 0))
        .Turn(Grip, (0, 0, 0, 0), (0.12f, 2, -24, 0), (0.27f, 3, 0, 0), (0.42f, 2, -20, 0), (0.6f, 0, 0, 0))
        .Turn(Strands, (0, 0, 0, 0), (0.1f, 0, 0, 35), (0.25f, 0, 0, -40), (0.4f, 0, 0, 30), (0.52f, 0, 0, -12), (0.6f, 0, 0, 0)));

    /// <summary>
    /// The lid is open by 0.1, before the bin reaches its furthest point at 0.13. It shuts at 0.38
    /// and bounces by 10 degrees before it settles.
    /// </summary>
    public static AnimationGraph DustBin { get; } = Swing(ToolAnimations.DustBin, new AnimationClip("Scoop", 0.5f) { FadeIn = Snap }
        .Move(Grip, (0, 0, 0, 0), (0.13f, -0.16f, 0.02f, 0.2f), (0.3f, -0.08f, 0.06f, 0.08f), (0.5f, 0, 0, 0))
        .Turn(Grip, (0, 0, 0, 0), (0.13f, 32, -10, 8), (0.3f, -14, -4, 0), (0.5f, 0, 0, 0))
        .Turn(Lid, (0, 0, 0, 0), (0.1f, 0, 0, -80), (0.28f, 0, 0, -65), (0.38f, 0, 0, 0), (0.43f, 0, 0, -10), (0.5f, 0, 0, 0)));

    public static AnimationGraph Hammer { get; } = Swing(ToolAnimations.Hammer, new AnimationClip("Strike", 0.45f) { FadeIn = Snap }
        .Move(Grip, (0, 0, 0, 0), (0.05f, 0.01f, 0.06f, -0.03f), (0.13f, -0.15f, 0.02f, 0.18f), (0.2f, -0.14f, 0.03f, 0.15f),
            (0.45f, 0, 0, 0))
        .Turn(Grip, (0, 0, 0, 0), (0.05f, -22, 0, -4), (0.13f, 34, -8, 10), (0.2f, 24, -8, 7), (0.45f, 0, 0, 0)));

    /// <summary>
    /// The position holds from 0.08 to 0.6 while the pitch alone rocks from -7 to 6 to -4, passing
    /// the scanner over its target.
    /// </summary>
    public static AnimationGraph SellMachine { get; } = Swing(ToolAnimations.SellMachine, new AnimationClip("Scan", 0.75f) { FadeIn = Snap }
        .Move(Grip, (0, 0, 0, 0), (0.08f, -0.05f, 0.04f, 0.06f), (0.6f, -0.05f, 0.04f, 0.06f), (0.75f, 0, 0, 0))
        .Turn(Grip, (0, 0, 0, 0), (0.08f, -7, 0, 0), (0.35f, 6, 0, 0), (0.6f, -4, 0, 0), (0.75f, 0, 0, 0)));

    /// <summary>
    /// This loops for as long as painting lasts, so its end keys match each other and not the rest
    /// pose.
    /// </summary>
    public static AnimationGraph PaintBrush { get; } = new AnimationGraph(breathe)
        .When(ToolAnimations.Painting, true, new AnimationClip("Stroke", 0.6f, loops: true)
            .Move(Grip, (0, -0.05f, 0.05f, 0.12f), (0.3f, -0.03f, -0.05f, 0.14f), (0.6f, -0.05f, 0.05f, 0.12f))
            .Turn(Grip, (0, 26, -6, 6), (0.15f, 4, -6, 4), (0.3f, 12, -6, 0), (0.45f, 36, -6, 4), (0.6f, 26, -6, 6)));

    /// <summary>Held back, then swept hard across the view and down, as long as the swing is on.</summary>
    public static AnimationGraph Broom { get; } = new AnimationGraph(breathe).When(PlayerWeaponsInteraction.Swinging, true,
        new AnimationClip("Swat", 0.45f) { FadeIn = Snap }
            .Move(Grip, (0, 0.12f, 0.06f, -0.05f), (0.12f, 0.1f, 0.08f, -0.02f), (0.24f, -0.2f, -0.02f, 0.18f), (0.45f, -0.05f, -0.1f, 0.05f))
            .Turn(Grip, (0, -30, 35, 0), (0.12f, -35, 40, 0), (0.24f, 30, -45, 10), (0.45f, 10, -20, 0)));

    static AnimationGraph Swing(string trigger, AnimationClip clip) => new AnimationGraph(breathe).OnTrigger(trigger, clip);
}
