using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// The hoverboard, the trolley and the boosters.
public static partial class Sounds
{
    /// <summary>The hoverboard's fans: a steady electric whine over a soft rush of air, beating gently.</summary>
    public static readonly Sound HoverHum = Synth.Loop("Hover hum", 2, 0.22f, s => s
        .Hold(0, 2, 220, Pure, 0.5f, swell: 0.001f)
        .Hold(0, 2, 223, Pure, 0.4f, swell: 0.001f)
        .Hold(0, 2, 660, Pure, 0.12f, swell: 0.001f)
        .Swish(0, 1, 900, 1400, 0.3f)
        .Swish(1, 1, 1400, 900, 0.3f));

    /// <summary>Castors rumbling over paving, and the deck's frame ticking.</summary>
    public static readonly Sound TrolleyRattle = Synth.Loop("Trolley rattle", 2, 0.25f, s => s
        .Swish(0, 1, 160, 220, 0.6f)
        .Swish(1, 1, 220, 160, 0.6f)
        .Scatter(0, 1.9f, 26, (at, vary) => s.Strike(at, 0.04f, 1900 + 900 * vary, Tin, 0.18f)));

    /// <summary>Getting on the board: the fans spin up.</summary>
    public static readonly Sound HoverMount = Synth.Once("Hover mount", 0.8f, 0.3f, s => s
        .Hold(0, 0.75f, 110, Pure, 0.6f, toHz: 230, swell: 0.2f)
        .Swish(0, 0.7f, 400, 1300, 0.4f));

    /// <summary>A booster taken: a bright rising chime.</summary>
    public static readonly Sound BoosterTaken = Synth.Once("Booster taken", 0.9f, 0.3f, s => s
        .Run(0, 0.07f, 0.5f, Bell, 72, 76, 79, 84));
}
