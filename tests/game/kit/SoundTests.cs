/*
 * Measures the samples of each public field of Sounds, and of the roadside music, for bad values,
 * loudness and abrupt ends.
 */
using Kestoria.Content;

namespace Kestoria.Game.Tests;

public class SoundTests
{
    static readonly Sound[] loops = [Sounds.CarEngine, Sounds.TruckEngine, Music.Roadside];

    [Fact]
    public void No_sound_is_silent_clips_or_clicks_at_its_ends()
    {
        var effects = typeof(Sounds).GetFields().Select(field => (Sound)field.GetValue(null)!);
        Assert.All(effects.Append(Music.Roadside), sound =>
        {
            var samples = sound.Samples;
            var (first, last) = (samples[0], samples[^1]);
            Assert.DoesNotContain(samples, float.IsNaN);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            // A loop runs from its last sample into its first, so those must match; other sounds
            // must begin and end near zero.
            Assert.InRange(loops.Contains(sound) ? MathF.Abs(first - last) : MathF.Abs(first) + MathF.Abs(last), 0, 0.01f);
        });
    }
}
