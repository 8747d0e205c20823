/*
 * Hands its sound to ScreenSounds on each enable; a later request in that frame replaces it.
 */
namespace Kestoria.Content;

public sealed class SoundWhenShown : Component
{
    public Sound sound = null!;

    protected override void OnEnable() => ScreenSounds.Play(sound);
}
