using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// The car wash.
public static partial class Sounds
{
    /// <summary>The click of a water gun's trigger and its coupling.</summary>
    public static readonly Sound GunClick = Synth.Once("Gun click", 0.2f, 0.3f, s => s
        .Strike(0, 0.05f, 2100, Tin, 0.6f)
        .Strike(0.05f, 0.07f, 640, Wood));

    /// <summary>A jet of water hissing onto metal, which runs on.</summary>
    public static readonly Sound WaterJet = Synth.Loop("Water jet", 2, 0.22f, s => s
        .Swish(0, 1.05f, 2600, 3400, 0.8f)
        .Swish(0.95f, 1.05f, 3400, 2600, 0.8f)
        .Scatter(0, 1.9f, 40, (at, vary) => s.Scuff(at, 0.05f, 5200 + 1800 * vary, 0.25f)));

    /// <summary>The washing machine's motors and brushes, which run on.</summary>
    public static readonly Sound WashMachine = Synth.Loop("Wash machine", 2, 0.2f, s => s
        .Hold(0, 2, 58, Reed, 0.35f, swell: 0.01f)
        .Hold(0, 2, 117, Pure, 0.25f, swell: 0.01f)
        .Scatter(0, 1.9f, 16, (at, vary) => s.Swish(at, 0.2f, 700 + 300 * vary, 1100, 0.35f)));
}
