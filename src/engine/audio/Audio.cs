namespace Kestoria.Engine;

/// <summary>All that is sounding, for the mixer to play. It is heard from the current camera.</summary>
public sealed class Audio : WorldSystem<Audio>
{
    readonly List<Voice> voices = [];

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Silences every speaker but those that play music.</summary>
    public bool AreEffectsMuted { get; set; }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void StopAllOf(Speaker speaker)
    {
        foreach (var voice in voices)
            voice.IsStopped |= voice.Speaker == speaker;
    }

    // At the frame's start, so that even the shortest sound is still listed when the mixer first looks.
    protected internal override void BeforeFrame()
    {
        foreach (var voice in voices)
            voice.SecondsPlayed += Time.RealDelta * voice.Speaker.Pitch;
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
