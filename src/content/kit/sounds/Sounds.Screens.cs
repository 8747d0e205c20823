/*
 * Short one-off sounds for presses, notices, rewards and money, each a recipe that Synth.Once
 * wraps in a delegate for Sound. Times are in seconds from the sound's start, and Run takes notes
 * as semitones with middle C at 60. Echo copies only what is already in the buffer, so it closes a
 * recipe.
 */
using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

/// <summary>Every sound effect. The tuneful ones keep to the notes of the music, so they never clash with it.</summary>
public static partial class Sounds
{
    public static readonly Sound Click = Synth.Once("Click", 0.09f, 0.3f, s => s
        .Strike(0, 0.08f, 780, Wood, toHz: 620)
        .Scuff(0, 0.02f, 3000, 0.2f));

    public static readonly Sound Hover = Synth.Once("Hover", 0.05f, 0.07f, s => s.Strike(0, 0.045f, 1320, Pure));

    public static readonly Sound Refuse = Synth.Once("Refuse", 0.35f, 0.3f, s => s.Run(0, 0.11f, 0.22f, Keys, 55, 52));

    public static readonly Sound Notification = Synth.Once("Notification", 0.9f, 0.25f, s => s
        .Run(0, 0.12f, 0.6f, Keys, 83, 88)
        .Echo(0.3f));

    public static readonly Sound TaskDone = Synth.Once("Task done", 0.9f, 0.35f, s => s
        .Run(0, 0.08f, 0.5f, Marimba, 74, 79, 86)
        .Echo(0.3f));

    /// <summary>
    /// The bells start at 0, 0.07, 0.14 and 0.21; the gap of 0 in the second Run turns its three
    /// notes into one chord at 0.28.
    /// </summary>
    public static readonly Sound Reward = Synth.Once("Reward", 1.7f, 0.42f, s => s
        .Run(0, 0.07f, 0.9f, Bell, 79, 83, 86, 91)
        .Run(0.28f, 0, 1.2f, Keys, 55, 62, 71)
        .Echo(0.35f));

    /// <summary>
    /// The marimba's last note starts at 0.55, so the chord, spread from 0.7 to 0.78, lands after
    /// the climb.
    /// </summary>
    public static readonly Sound LevelUp = Synth.Once("Level up", 2.6f, 0.5f, s => s
        .Run(0, 0.11f, 0.4f, Marimba, 67, 71, 74, 79, 74, 79)
        .Run(0.7f, 0.02f, 1.7f, Keys, 55, 62, 67, 71, 83)
        .Run(0.8f, 0.06f, 0.7f, Bell, 86, 88, 91, 95)
        .Echo(0.35f));

    /// <summary>
    /// The scattered pops start between 0.05 and 0.55, so their gain falls from about 0.16 to 0.04
    /// and never reaches zero.
    /// </summary>
    public static readonly Sound Confetti = Synth.Once("Confetti", 0.7f, 0.3f, s => s
        .Strike(0, 0.09f, 420, Pure, toHz: 140)
        .Scuff(0, 0.06f, 1500)
        .Scatter(0.05f, 0.5f, 14, (at, vary) => s.Scuff(at, 0.04f, 3500 + 3000 * vary, 0.25f * (0.7f - at))));

    /// <summary>Money coming in: the till's drawer and bell.</summary>
    public static readonly Sound Cash = Synth.Once("Cash", 1, 0.42f, s => s
        .Scuff(0, 0.08f, 1800, 0.8f)
        .Strike(0, 0.07f, 260, Wood, 0.6f)
        .Run(0.09f, 0.08f, 0.8f, Bell, 91, 98));

    /// <summary>Money going out: coins on a counter.</summary>
    public static readonly Sound Purchase = Synth.Once("Purchase", 0.7f, 0.35f, s => s
        .Scatter(0, 0.25f, 5, (at, vary) => s.Strike(at, 0.18f, 2300 + 900 * vary, Tin, 0.3f))
        .Run(0.15f, 0.09f, 0.4f, Marimba, 74, 79));
}
