/*
 * Checks the sound that the Mixer produces, as two-channel frames. Listen is the shared loop: step
 * the game, let the mixer follow the current voices, then mix one step's worth of frames and
 * collect them.
 */
namespace Kestoria.Window.Tests;

public sealed class MixerTests : WorldTest
{
    const int FramesPerStep = (int)(Sound.SampleRate * Time.FixedStep);

    readonly Mixer mixer = new();
    readonly WorldObject ear;

    /// <summary>
    /// Made in the constructor, because a field initializer would run before WorldTest's own
    /// constructor.
    /// </summary>
    public MixerTests() => ear = new WorldObject("Ear");

    [Fact]
    public void A_sound_is_heard_once_and_whole_even_when_the_device_lags_behind_the_game()
    {
        NewSpeaker().PlayOnce(Steady(0.5f, seconds: 0.1f));
        mixer.Follow(Audio.Current.Voices, ear);
        // The sound lasts 0.1 seconds and the game runs on for a whole second before anything is
        // mixed, yet all its frames must still come out.
        RunFor(1);
        Assert.Equal(Sound.SampleRate / 10, Listen(steps: 20).Count(frame => frame == new Vector2(0.5f)));
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_ends_at_its_range()
    {
        var speaker = NewSpeaker(Steady(0.5f));
        (speaker.Range, speaker.Owner.Position) = (10, new Vector3(3, 0, 0));
        var near = Listen(steps: 5)[^1];
        Assert.True(near.Y > 2 * near.X && near.X > 0);

        speaker.Owner.Position = new Vector3(11, 0, 0);
        Assert.True(Listen(steps: 5)[^1].Length() < 1e-3f);
    }

    [Fact]
    public void Loud_loops_neither_clip_nor_click_when_they_stop()
    {
        Speaker[] speakers = [NewSpeaker(Steady(0.8f)), NewSpeaker(Steady(0.8f)), NewSpeaker(Steady(0.8f))];
        var heard = Listen(steps: 10);
        Array.ForEach(speakers, speaker => speaker.Stop());
        heard.AddRange(Listen(steps: 10));

        // Three loops of 0.8 add up to 2.4, so the mixer has to hold them within 1.
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 1);
        // Neighbouring frames are compared across the stop as well, where a sudden cut would show
        // as a jump.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.True(MathF.Abs(pair.First.X - pair.Second.X) < 0.02f));
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    static Sound Steady(float level, float seconds = 0.05f)
    {
        var sound = new Sound("Steady", seconds, () => [.. Enumerable.Repeat(level, (int)MathF.Round(seconds * Sound.SampleRate))]);
        _ = sound.Samples;
        return sound;
    }

    static Speaker NewSpeaker(Sound? loop = null) =>
        new WorldObject("Speaker").Add(new Speaker { Sound = loop, Loops = true, PlaysWhenEnabled = true });

    List<Vector2> Listen(int steps)
    {
        List<Vector2> heard = [];
        var frames = new Vector2[FramesPerStep];
        for (var step = 0; step < steps; step++)
        {
            Step();
            mixer.Follow(Audio.Current.Voices, ear);
            mixer.Mix(frames);
            heard.AddRange(frames);
        }
        return heard;
    }
}
