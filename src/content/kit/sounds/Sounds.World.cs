/*
 * Sounds of doors, a desk, keys and vehicles, composed as Synth recipes with times in seconds. The
 * two running engines are loops made by one shared method, which lays down a row of short thumps;
 * the engine that stops uses the same thump with widening gaps, so it matches them in character. A
 * change to the thump is therefore heard in all three.
 */
using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// Doors, the reception and the road.
public static partial class Sounds
{
    public static readonly Sound DoorOpen = Synth.Once("Door open", 0.5f, 0.28f, s => s
        .Strike(0, 0.05f, 1300, Tin, 0.5f)
        .Strike(0.06f, 0.09f, 380, Wood)
        .Swish(0.1f, 0.38f, 250, 600, 0.35f));

    public static readonly Sound DoorClose = Synth.Once("Door close", 0.45f, 0.35f, s => s
        .Swish(0, 0.22f, 550, 260, 0.25f)
        .Strike(0.2f, 0.2f, 105, Wood)
        .Strike(0.23f, 0.05f, 1150, Tin, 0.25f));

    /// <summary>A roller door running up or down.</summary>
    public static readonly Sound Shutter = Synth.Once("Shutter", 1.2f, 0.3f, s => s
        .Swish(0, 1, 300, 480, 0.5f)
        .Scatter(0, 0.9f, 22, (at, vary) => s.Strike(at, 0.07f, 290 + 90 * vary, Tin, 0.3f))
        .Strike(0.93f, 0.25f, 120, Tin, 0.8f));

    public static readonly Sound DeskBell = Synth.Once("Desk bell", 1.5f, 0.35f, s => s
        .Strike(0, 1.45f, Synth.Hz(95), Bell)
        .Scuff(0, 0.015f, 4000, 0.4f));

    /// <summary>
    /// The jingles start between 0 and 0.3, so their gain runs from 1 down to 0.4.
    /// </summary>
    public static readonly Sound RoomKeys = Synth.Once("Room keys", 0.5f, 0.2f, s => s
        .Scatter(0, 0.3f, 8, (at, vary) => s.Strike(at, 0.14f, 2800 + 1700 * vary, Tin, 1 - at * 2)));

    public static readonly Sound CarEngine = Engine("Car engine", beatsPerSecond: 42, hz: 105, peak: 0.25f);

    public static readonly Sound CarDoor = Synth.Once("Car door", 0.25f, 0.35f, s => s
        .Strike(0, 0.2f, 92, Bass, toHz: 62)
        .Scuff(0, 0.06f, 900, 0.5f));

    public static readonly Sound TruckEngine = Engine("Truck engine", beatsPerSecond: 24, hz: 72, peak: 0.35f);

    public static readonly Sound TruckHorn = Synth.Once("Truck horn", 0.9f, 0.35f, s =>
    {
        // Both notes share a start and a length, so they sound together: a short blast, then a
        // long one.
        foreach (var (at, seconds) in new[] { (0f, 0.2f), (0.28f, 0.5f) })
            s.Hold(at, seconds, Synth.Hz(59), Reed).Hold(at, seconds, Synth.Hz(62), Reed);
    });

    public static readonly Sound TruckBrakes = Synth.Once("Truck brakes", 1.1f, 0.25f, s => s
        .Hold(0, 0.5f, 1750, Pure, 0.12f, toHz: 1600, swell: 0.2f)
        .Scuff(0.42f, 0.65f, 4200));

    public static readonly Sound EngineStart = Synth.Once("Engine start", 1.5f, 0.38f, s =>
    {
        // Five turns of the starter, 0.11 apart; the last ends at 0.54, just after the engine
        // catches at 0.5.
        for (var turn = 0; turn < 5; turn++)
            s.Hold(turn * 0.11f, 0.1f, 130, Reed, 0.25f, toHz: 175).Scuff(turn * 0.11f, 0.08f, 700, 0.3f);
        // The second tone swells in at 0.85 while the first fades out, so the revs sink without a
        // gap.
        s.Hold(0.5f, 0.5f, 42, Reed, toHz: 84, swell: 0.12f).Hold(0.85f, 0.65f, 80, Reed, 0.8f, toHz: 48, swell: 0.25f);
    });

    public static readonly Sound EngineOff = Synth.Once("Engine off", 1.2f, 0.33f, s =>
    {
        // The step adds the old gap before widening it by 14 percent, so beats fall at 0, 0.042,
        // about 0.09 and so on. Towards 0.95 the pitch nears 51 Hz and the gain 0.24.
        for (var (at, apart) = (0f, 0.042f); at < 0.95f; at += apart, apart *= 1.14f)
            Beat(s, at, 72 - at * 22, 1 - at * 0.8f);
    });

    static Sound Engine(string name, int beatsPerSecond, float hz, float peak) => Synth.Loop(name, 2, peak, s =>
    {
        // A whole, even number of beats fills the two seconds, so spacing and the strong-weak
        // pattern carry over the seam. At 42 a second there are 84, the last, a weak one, at about
        // 1.976, and its tail wraps onto the start.
        for (var beat = 0; beat < 2 * beatsPerSecond; beat++)
            Beat(s, (float)beat / beatsPerSecond, hz, beat % 2 == 0 ? 1 : 0.75f);
    });

    static void Beat(Synth s, float at, float hz, float gain) => s.Strike(at, 0.11f, hz, Bass, gain).Scuff(at, 0.08f, hz * 4, gain * 0.45f);
}
