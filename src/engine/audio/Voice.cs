namespace Kestoria.Engine;

/// <summary>One playing of a sound. Its speaker says how loud it is and where.</summary>
public sealed class Voice(Speaker speaker, Sound sound, float volume, bool loops)
{
    public Speaker Speaker => speaker;

    public Sound Sound => sound;

    public bool Loops => loops;

    public float Volume => Audio.Current.AreEffectsMuted && !speaker.PlaysMusic ? 0 : volume * speaker.Volume;

    /// <summary>It was cut off, rather than reaching its end.</summary>
    public bool IsStopped { get; internal set; }

    public float SecondsPlayed { get; internal set; }

    public bool IsOver => IsStopped || (!loops && SecondsPlayed >= sound.Seconds);
}
