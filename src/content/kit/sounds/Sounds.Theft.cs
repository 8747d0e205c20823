/*
 * One-off sounds for an alarm, a chase and its outcome, layered from tones and noise through
 * Synth. Gains only balance the layers against each other, since Synth scales the finished sound
 * to the peak given to Once. What runs past the stated length is dropped.
 */
using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// Thieves, the broom and the guards.
public static partial class Sounds
{
    /// <summary>A siren's two notes, twice over: a thief is on the lot.</summary>
    public static readonly Sound TheftAlarm = Synth.Once("Theft alarm", 1.7f, 0.3f, s =>
    {
        // The high note sounds at 0 and 0.8 and the low one 0.4 later, so the last ends at 1.58,
        // inside the 1.7 seconds.
        foreach (var at in new[] { 0f, 0.8f })
            s.Hold(at, 0.38f, Synth.Hz(76), Reed, 0.8f).Hold(at + 0.4f, 0.38f, Synth.Hz(71), Reed, 0.8f);
    });

    public static readonly Sound BroomSwish = Synth.Once("Broom swish", 0.35f, 0.3f, s => s
        .Swish(0, 0.22f, 700, 2600)
        .Scuff(0.2f, 0.08f, 1800, 0.6f));

    /// <summary>A blow that lands, and a yelp.</summary>
    public static readonly Sound ThiefHit = Synth.Once("Thief hit", 0.45f, 0.45f, s => s
        .Strike(0, 0.12f, 150, Wood, toHz: 90)
        .Scuff(0, 0.05f, 2200, 0.7f)
        .Hold(0.06f, 0.22f, 620, Reed, 0.35f, toHz: 900));

    public static readonly Sound ThiefDown = Synth.Once("Thief down", 1.1f, 0.45f, s => s
        .Hold(0, 0.45f, 520, Reed, 0.3f, toHz: 260)
        .Strike(0.55f, 0.3f, 85, Bass, toHz: 55)
        .Scuff(0.55f, 0.12f, 600)
        .Run(0.75f, 0.08f, 0.25f, Marimba, 67, 64, 60));

    public static readonly Sound CashBack = Synth.Once("Cash back", 0.6f, 0.3f, s => s
        .Run(0, 0.07f, 0.3f, Bell, 84, 88, 91)
        .Scatter(0, 0.2f, 5, (at, vary) => s.Strike(at, 0.06f, 3000 + 1500 * vary, Tin, 0.4f)));
}
