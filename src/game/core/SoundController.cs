namespace Kestoria.Game;

/// <summary>Plays the music and the rules' sound effects, and applies the two switches that silence the game.</summary>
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

        // Doors, engines and the screens have speakers of their own.
        Audio.Current.AreEffectsMuted = !isSoundOn;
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
