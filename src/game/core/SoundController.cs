namespace Kestoria.Game;

/// <summary>Plays the music and every sound effect, so that the two switches silence them in one place.</summary>
public sealed class SoundController : Manager<SoundController>
{
    public Speaker bgMusicPlayer = null!;
    public Speaker interactionSoundPlayer = null!;
    public bool isSoundOn;
    public bool isMusicOn;

    public void OnPlayInteractionSound(Sound? sound)
    {
        if (isSoundOn && sound is not null)
            interactionSoundPlayer.PlayOnce(sound);
    }

    public void OnSoundChanged(int value)
    {
        Services.Preferences.SetInt(PreferenceKeys.Sound, value);
        isSoundOn = value == 1;
    }

    public void OnMusicChanged(int value)
    {
        Services.Preferences.SetInt(PreferenceKeys.Music, value);
        isMusicOn = value == 1;
        if (isMusicOn)
            bgMusicPlayer.Play();
        else
            bgMusicPlayer.Stop();
    }

    protected override void OnCreate() => Owner.Persist();
}
