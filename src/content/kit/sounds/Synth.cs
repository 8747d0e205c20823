namespace Kestoria.Content;

/// <summary>
/// Builds a sound from tones and noise. Everything swells from silence and dies into it, and what runs past the end of a loop comes
/// in at its start, so nothing clicks. The whole is then scaled to its peak, so nothing clips.
/// </summary>
public sealed class Synth
{
    const float Rate = Sound.SampleRate;
    const float Release = 0.012f;

    /// <summary>How far a struck thing has died away by the end of its length, as an exponent.</summary>
    const float Decay = 5;

    readonly float[] samples;
    readonly bool loops;
    readonly Random random = new(1);

    Synth(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    public static Sound Once(string name, float seconds, float peak, Action<Synth> compose) => Make(name, seconds, peak, false, compose);

    public static Sound Loop(string name, float seconds, float peak, Action<Synth> compose) => Make(name, seconds, peak, true, compose);

    /// <summary>The pitch of a note, counted in semitones with middle C at 60.</summary>
    public static float Hz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A struck note that dies away. It bends to <paramref name="toHz"/> if that is given.</summary>
    public Synth Strike(float at, float seconds, float hz, Timbre timbre, float gain = 1, float? toHz = null) =>
        Tone(at, seconds, hz, toHz ?? hz, timbre, gain, swell: 0.003f, Decay);

    /// <summary>A held note that swells in and out over <paramref name="swell"/> seconds.</summary>
    public Synth Hold(float at, float seconds, float hz, Timbre timbre, float gain = 1, float? toHz = null, float swell = 0.03f) =>
        Tone(at, seconds, hz, toHz ?? hz, timbre, gain, swell, decay: 0);

    /// <summary>Notes one after the other.</summary>
    public Synth Run(float at, float apart, float seconds, Timbre timbre, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Strike(at + i * apart, seconds, Hz(notes[i]), timbre);
        return this;
    }

    /// <summary>A burst of noise around a pitch that dies away: a scuff, a crunch, a knock.</summary>
    public Synth Scuff(float at, float seconds, float hz, float gain = 1) => Noise(at, seconds, hz, hz, gain, swell: 0.003f, Decay);

    /// <summary>Noise that swells in and out as it sweeps: a swish, a hiss, a rumble.</summary>
    public Synth Swish(float at, float seconds, float hz, float toHz, float gain = 1) => Noise(at, seconds, hz, toHz, gain, seconds / 2, 0);

    /// <summary>Plays something at uneven moments, handing it each moment and a number from 0 to 1 to vary it by.</summary>
    public Synth Scatter(float at, float seconds, int count, Action<float, float> play)
    {
        for (var i = 0; i < count; i++)
            play(at + seconds * (i + random.NextSingle()) / count, random.NextSingle());
        return this;
    }

    /// <summary>Adds a few soft, late copies of everything so far, which gives it a room to sound in.</summary>
    public Synth Echo(float wet)
    {
        var dry = (float[])samples.Clone();
        for (var tap = 1; tap <= 6; tap++)
        {
            var (delay, gain) = ((int)(0.047f * MathF.Pow(tap, 1.37f) * Rate), wet * MathF.Pow(0.7f, tap));
            for (var i = 0; i < dry.Length; i++)
                Add(i + delay, dry[i] * gain);
        }
        return this;
    }

    static Sound Make(string name, float seconds, float peak, bool loops, Action<Synth> compose) => new(name, seconds, () =>
    {
        var synth = new Synth(seconds, loops);
        compose(synth);
        return synth.Finish(peak);
    });

    Synth Tone(float at, float seconds, float hz, float toHz, Timbre timbre, float gain, float swell, float decay)
    {
        var (first, count) = ((int)(at * Rate), (int)(seconds * Rate));
        foreach (var partial in timbre.Partials)
        {
            var (phase, level, fall) = (0f, gain * partial.Gain, MathF.Exp(-decay * partial.Damping / count));
            for (var i = 0; i < count && level > 1e-4f; i++, level *= fall)
            {
                phase += float.Lerp(hz, toHz, (float)i / count) * partial.Ratio / Rate;
                phase -= MathF.Floor(phase);
                Add(first + i, MathF.Sin(phase * MathF.Tau) * level * Envelope(i, count, swell, decay));
            }
        }
        return this;
    }

    Synth Noise(float at, float seconds, float hz, float toHz, float gain, float swell, float decay)
    {
        var (first, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var (low, band, fall) = (0f, 0f, MathF.Exp(-decay / count));
        for (var i = 0; i < count; i++, gain *= fall)
        {
            // A state-variable band-pass. Dividing by the root of its width keeps low and high noise equally loud.
            var tuning = MathF.Min(MathF.Tau * float.Lerp(hz, toHz, (float)i / count) / Rate, 1);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - band);
            Add(first + i, band / MathF.Sqrt(tuning) * gain * Envelope(i, count, swell, decay));
        }
        return this;
    }

    static float Envelope(int index, int count, float swell, float decay) =>
        Maths.Smooth(index / (swell * Rate)) * Maths.Smooth((count - index) / ((decay > 0 ? Release : swell) * Rate));

    void Add(int index, float value)
    {
        if (loops || index < samples.Length)
            samples[index < samples.Length ? index : index % samples.Length] += value;
    }

    float[] Finish(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale * (loops ? 1 : Maths.Smooth((samples.Length - 1 - i) / (Release * Rate)));
        return samples;
    }
}
