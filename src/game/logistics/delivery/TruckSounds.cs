namespace Kestoria.Game;

/// <summary>A delivery truck's noises, silent while sound is switched off.</summary>
public sealed class TruckSounds : Component
{
    public Speaker horn = null!;
    public Speaker door = null!;
    public Speaker brakes = null!;
    public Speaker engineRunning = null!;
    public Speaker engineStart = null!;
    public Speaker engineOff = null!;

    public void PlayHornSound() => Play(horn);

    public void PlayDoorSound() => Play(door);

    public void PlayBrakesSound() => Play(brakes);

    public void PlayEngineStartSound() => Play(engineStart);

    public void PlayEngineOffSound() => Play(engineOff);

    public void HandleEngineRunningSound(bool on)
    {
        if (on)
            Play(engineRunning);
        else
            engineRunning.Stop();
    }

    static void Play(Speaker speaker)
    {
        speaker.Play();
    }
}
