namespace Kestoria.Content;

/// <summary>Gives every control its click and its hover tick.</summary>
public sealed class ScreenSounds : Manager<ScreenSounds>
{
    Sound? wanted;

    public static void Play(Sound sound)
    {
        if (!instance.Exists())
        {
            var owner = new WorldObject(nameof(ScreenSounds));
            owner.Persist();
            owner.Add<Speaker>();
            owner.Add<ScreenSounds>();
        }
        instance.wanted = sound;
    }

    // Late in the frame, because many a button's handler plays the click itself and it should not sound twice.
    protected override void OnLateUpdate()
    {
        if (wanted is not null && !HasJustBegun(wanted))
            Owner.Require<Speaker>().PlayOnce(wanted);
        wanted = null;
    }

    static bool HasJustBegun(Sound sound) =>
        Audio.Current.Voices.Any(voice => voice.Sound == sound && voice.SecondsPlayed <= Time.RealDelta);
}
