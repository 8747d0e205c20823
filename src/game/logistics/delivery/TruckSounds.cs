/*
 * Forwards each call to a speaker and keeps no record of what is playing. The running engine is
 * the one sound that can also be stopped here, by passing false to the method that starts it.
 */
namespace Kestoria.Game;

/// <summary>A delivery truck's noises.</summary>
public sealed class TruckSounds : Component
{
    public Speaker horn = null!;
    public Speaker door = null!;
    public Speaker brakes = null!;
    public Speaker engineRunning = null!;
    public Speaker engineStart = null!;
    public Speaker engineOff = null!;

    public void PlayHornSound() => horn.Play();

    public void PlayDoorSound() => door.Play();

    public void PlayBrakesSound() => brakes.Play();

    public void PlayEngineStartSound() => engineStart.Play();

    public void PlayEngineOffSound() => engineOff.Play();

    public void HandleEngineRunningSound(bool on)
    {
        if (on)
            engineRunning.Play();
        else
            engineRunning.Stop();
    }
}
