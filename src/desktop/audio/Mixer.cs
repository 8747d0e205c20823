/*
 * Mixes the playing voices into stereo frames, one Channel for each voice. Follow compares the
 * world's list with the channels, opens and removes them and sets their targets; Mix lets each
 * channel add its samples and then holds the sum under a ceiling. The two run on different threads
 * and share the channels under one lock. Sounds are rendered on a background task, and a channel
 * stays silent until its sound is ready.
 */
namespace Kestoria.Desktop;

/// <summary>
/// Adds up the world's voices into stereo. <see cref="Follow"/> belongs to the main loop and <see cref="Mix"/> to the device's
/// thread.
/// </summary>
sealed class Mixer
{
    /// <summary>Loudness follows its target over a few milliseconds, so that nothing starts, stops or moves with a click.</summary>
    const float Glide = 1f / 180;

    const float Silence = 1e-4f;
    const float Ceiling = 0.95f;
    const float Recovery = 1f / 8000;

    readonly Lock turn = new();
    readonly List<Channel> channels = [];
    /// <summary>
    /// The voices that have a channel, whereas listed holds only those of the current call to
    /// Follow.
    /// </summary>
    readonly HashSet<Voice> heard = [];
    readonly HashSet<Voice> listed = [];
    /// <summary>
    /// Used by Mix alone, so it needs no lock.
    /// </summary>
    float limit = 1;

    /// <summary>Takes up the voices that have begun, and the loudness and place of all.</summary>
    public void Follow(IReadOnlyList<Voice> voices, WorldObject? ear)
    {
        lock (turn)
        {
            listed.Clear();
            for (var i = 0; i < voices.Count; i++)
            {
                listed.Add(voices[i]);
                if (heard.Add(voices[i]))
                    channels.Add(Open(voices[i]));
            }

            // Backwards, so that removing a channel does not skip the next one.
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                var channel = channels[i];
                var isListed = listed.Contains(channel.Voice);
                // A sound that plays once may drop off the list and still finish, but a loop would
                // never end by itself.
                if (channel.Voice.IsStopped || (channel.Voice.Loops && !isListed))
                    (channel.Target, channel.IsEnding) = (Vector2.Zero, true);
                else if (isListed)
                    (channel.Target, channel.Pitch) = (Place(channel.Voice, ear), channel.Voice.Speaker.Pitch);

                // A finished voice that is still listed keeps its channel, or the next call would
                // take it for new and play it again.
                if (!isListed && channel.IsOver && heard.Remove(channel.Voice))
                    channels.RemoveAt(i);
            }
        }
    }

    /// <summary>Fills the frames: x is the left ear and y the right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (turn)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
        }

        // Turning everything down for a moment sounds better than cutting off the peaks.
        foreach (ref var frame in frames)
        {
            // Drops at once and recovers slowly: a peak of 1.9 brings it to 0.5, and each frame
            // then regains 1/8000 of what is missing. A silent frame divides by zero, which gives
            // infinity, so only the recovery counts.
            limit = MathF.Min(limit + (1 - limit) * Recovery, Ceiling / MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            frame *= limit;
        }
    }

    static Channel Open(Voice voice)
    {
        if (!voice.Sound.IsRendered)
            Task.Run(() => Render(voice.Sound));
        return new Channel(voice);
    }

    static void Render(Sound sound)
    {
        try
        {
            // Reading the property is what renders the sound.
            _ = sound.Samples;
        }
        catch (Exception failure)
        {
            Log.Failure(sound, failure);
        }
    }

    static Vector2 Place(Voice voice, WorldObject? ear)
    {
        if (voice.Speaker.Range is not { } range || ear == null)
            return new Vector2(voice.Volume);

        var offset = voice.Speaker.Owner.Position - ear.Position;
        var nearness = Maths.Clamp01(1 - offset.Length() / range);
        // Stays within 0.8 either way, so neither ear goes quite silent. The added 0.5 avoids
        // dividing by zero and softens the swing close by.
        var side = 0.8f * Vector3.Dot(offset, ear.Right) / (offset.Length() + 0.5f);
        return Vector2.SquareRoot(new Vector2(1 - side, 1 + side)) * (voice.Volume * nearness * nearness);
    }

    sealed class Channel(Voice voice)
    {
        public Vector2 Target;
        public float Pitch = 1;
        public bool IsEnding;

        Vector2 gain;
        double position;
        bool hasRunOut;

        public Voice Voice => voice;

        public bool IsOver => hasRunOut || (IsEnding && gain.Length() < Silence);

        public void AddTo(Span<Vector2> frames)
        {
            if (IsOver || !voice.Sound.IsRendered)
                return;
            var samples = voice.Sound.Samples;
            // Nothing has been heard yet, so there is no earlier loudness to glide from.
            if (position == 0)
                gain = Target;

            foreach (ref var frame in frames)
            {
                // An assignment, not a comparison: it records the end for IsOver.
                if (hasRunOut = samples.Length == 0 || (position >= samples.Length && !voice.Loops))
                    return;
                if (position >= samples.Length)
                    position %= samples.Length;

                var index = (int)position;
                // A loop blends its last sample into its first, a single sound into silence.
                var next = index + 1 < samples.Length ? samples[index + 1] : voice.Loops ? samples[0] : 0;
                gain += (Target - gain) * Glide;
                frame += gain * float.Lerp(samples[index], next, (float)(position - index));
                position += MathF.Max(Pitch, 0);
            }
        }
    }
}
