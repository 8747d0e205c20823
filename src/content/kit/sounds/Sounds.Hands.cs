/*
 * Synthesises the short sounds of walking, carrying and using tools. Each field gives Synth.Once a
 * name, a length in seconds and a function that layers strikes, scuffs and swishes at their own
 * start times. A layer that is moved or stretched should still end within that length. No field
 * here reads another, so their order is free.
 */
using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// What the player does on foot and by hand.
public static partial class Sounds
{
    public static readonly Sound FootstepLeft = Footstep("Left footstep", 95);

    /// <summary>
    /// Higher than the left, so that alternating steps don't sound the same.
    /// </summary>
    public static readonly Sound FootstepRight = Footstep("Right footstep", 112);

    /// <summary>
    /// A rising pitch, where Place and Thud fall.
    /// </summary>
    public static readonly Sound Pick = Synth.Once("Pick", 0.18f, 0.3f, s => s
        .Strike(0, 0.15f, 290, Pure, toHz: 620)
        .Scuff(0, 0.07f, 1400, 0.35f));

    public static readonly Sound Throw = Synth.Once("Throw", 0.3f, 0.25f, s => s.Swish(0, 0.28f, 1500, 380));

    /// <summary>
    /// The marimba note enters 0.07 seconds after the knock and ends at 0.42, just inside the 0.45.
    /// </summary>
    public static readonly Sound Place = Synth.Once("Place", 0.45f, 0.42f, s => s
        .Strike(0, 0.2f, 150, Wood, toHz: 105)
        .Scuff(0, 0.07f, 600, 0.5f)
        .Strike(0.07f, 0.35f, Synth.Hz(79), Marimba, 0.3f));

    /// <summary>
    /// The second click starts as the first ends.
    /// </summary>
    public static readonly Sound Rotate = Synth.Once("Rotate", 0.07f, 0.16f, s => s
        .Strike(0, 0.03f, 1100, Wood)
        .Strike(0.03f, 0.035f, 1400, Wood, 0.7f));

    /// <summary>A cardboard box coming down.</summary>
    public static readonly Sound Thud = Synth.Once("Thud", 0.2f, 0.38f, s => s
        .Strike(0, 0.16f, 125, Pure, toHz: 70)
        .Scuff(0, 0.1f, 420, 0.8f));

    /// <summary>
    /// The tearing climbs because the pitch depends on the time: 1500 Hz at the start, about 3040
    /// at 0.22 seconds, before variation. The pop follows at 0.26.
    /// </summary>
    public static readonly Sound BoxOpen = Synth.Once("Box open", 0.5f, 0.35f, s => s
        .Scatter(0, 0.22f, 18, (at, vary) => s.Scuff(at, 0.03f, 1500 + 7000 * at + 500 * vary, 0.6f))
        .Strike(0.26f, 0.2f, 330, Pure, toHz: 760));

    public static readonly Sound TakeTool = Synth.Once("Take tool", 0.22f, 0.22f, s => s
        .Swish(0, 0.13f, 500, 1600, 0.5f)
        .Strike(0.1f, 0.1f, 420, Wood));

    /// <summary>
    /// A stroke out and one back: the second starts 0.02 seconds before the first ends, so there is
    /// no gap.
    /// </summary>
    public static readonly Sound Mop = Synth.Once("Mop", 0.55f, 0.3f, s => s
        .Swish(0, 0.26f, 800, 2300)
        .Swish(0.24f, 0.28f, 2100, 700, 0.8f)
        .Scatter(0.08f, 0.35f, 5, (at, vary) => s.Strike(at, 0.05f, 600 + 500 * vary, Pure, 0.3f, toHz: 1500)));

    public static readonly Sound DustBin = Synth.Once("Dust bin", 0.5f, 0.35f, s => s
        .Scatter(0, 0.16f, 7, (at, vary) => s.Scuff(at, 0.05f, 1800 + 2500 * vary, 0.7f))
        .Strike(0.18f, 0.3f, 185, Tin, 0.6f));

    /// <summary>
    /// The fainter rattle begins as the main blow ends, at 0.14.
    /// </summary>
    public static readonly Sound Hammer = Synth.Once("Hammer", 0.5f, 0.5f, s => s
        .Strike(0, 0.14f, 240, Wood, toHz: 170)
        .Scuff(0, 0.05f, 2400)
        .Scatter(0.14f, 0.22f, 3, (at, vary) => s.Strike(at, 0.1f, 330 + 160 * vary, Wood, 0.35f)));

    public static readonly Sound Paint = Synth.Once("Paint", 0.42f, 0.24f, s => s
        .Swish(0, 0.22f, 1300, 3000)
        .Swish(0.17f, 0.24f, 2700, 1100, 0.7f));

    /// <summary>
    /// The slide ends at 0.22 seconds, just where the two bell notes take over.
    /// </summary>
    public static readonly Sound Sell = Synth.Once("Sell", 0.6f, 0.3f, s => s
        .Hold(0, 0.22f, 500, Pure, 0.5f, toHz: 1900)
        .Run(0.22f, 0.08f, 0.28f, Bell, 86, 91));

    /// <summary>
    /// All layers scale with one pitch: 95 Hz gives a knock falling to 66.5 and scuffs at 570 and
    /// 1520. The later, fainter scuff follows the knock like a sole rolling off.
    /// </summary>
    static Sound Footstep(string name, float hz) =>
        Synth.Once(name, 0.16f, 0.16f, s => s
            .Strike(0, 0.09f, hz, Pure, toHz: hz * 0.7f)
            .Scuff(0, 0.07f, hz * 6, 0.6f)
            .Scuff(0.045f, 0.1f, hz * 16, 0.22f));
}
