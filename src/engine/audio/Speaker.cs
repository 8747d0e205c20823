namespace Kestoria.Engine;

/// <summary>Plays sounds: its own <see cref="Sound"/>, and any number of one-shots over it. It is silent unless it is running.</summary>
public sealed class Speaker : Component
{
    Voice? own;

    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlaysMusic { get; set; }

    /// <summary>Metres from its object at which it has faded out. With none it is heard alike everywhere.</summary>
    public float? Range { get; set; }

    /// <summary>Plays its own sound from the start.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Sound is not null)
            own = Audio.Current.Start(new Voice(this, Sound, 1, Loops));
    }

    /// <summary>Stops its own sound. One-shots ring out.</summary>
    public void Stop() => own?.IsStopped = true;

    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (IsRunning)
            Audio.Current.Start(new Voice(this, sound, volume, loops: false));
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Audio.Current.StopAllOf(this);
}
