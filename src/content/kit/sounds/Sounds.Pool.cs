using static Kestoria.Content.Timbre;

namespace Kestoria.Content;

// The pool.
public static partial class Sounds
{
    /// <summary>A pump's motor spinning up, water rushing through the pipe for as long as the surface moves, and the valve closing.</summary>
    public static readonly Sound PoolPump = Synth.Once("Pool pump", 3.1f, 0.3f, s =>
    {
        s.Swish(0, 0.5f, 300, 900, 0.3f)
            .Swish(0.3f, 2.5f, 900, 1100, 0.45f)
            .Scatter(0.4f, 2.4f, 30, (at, vary) => s.Scuff(at, 0.08f, 1400 + 900 * vary, 0.18f))
            .Strike(2.85f, 0.2f, 220, Tin, 0.5f);
        for (var beat = 0; beat < 56; beat++)
            s.Strike(beat / 20f, 0.06f, 110, Bass, 0.25f);
    });

    /// <summary>A bright, lazy tune on keys and guitar over a shaker, played by the pool while it is open.</summary>
    public static readonly Sound PoolTune = Synth.Loop("Pool tune", 16 * PoolBeat, 0.22f, s =>
    {
        int[] bass = [41, 41, 46, 48];
        int[] melody = [72, 77, 81, 79, 77, 74, 72, 74, 77, 79, 81, 84, 82, 81, 79, 77];
        for (var bar = 0; bar < 4; bar++)
        {
            var at = bar * 4 * PoolBeat;
            s.Strike(at, 2.5f, Synth.Hz(bass[bar]), Bass, 0.6f).Strike(at + 2 * PoolBeat, 1.6f, Synth.Hz(bass[bar] + 7), Bass, 0.4f);
            for (var beat = 0; beat < 8; beat++)
                s.Scuff(at + beat * PoolBeat / 2, 0.08f, 6500, beat % 2 == 0 ? 0.05f : 0.025f);
            for (var beat = 1; beat < 4; beat += 2)
                s.Strike(at + beat * PoolBeat, 0.9f, Synth.Hz(bass[bar] + 24), Guitar, 0.2f);
        }
        for (var i = 0; i < melody.Length; i++)
            s.Strike(i * PoolBeat, 1.2f, Synth.Hz(melody[i]), Keys, i % 4 == 0 ? 0.45f : 0.32f);
        s.Echo(0.25f);
    });

    const float PoolBeat = 60f / 104;
}
