namespace Kestoria.Game;

/// <summary>The keys of the preference store.</summary>
public static class PreferenceKeys
{
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Sensitivity = "Sensitivity";
    public const string TipsCount = "TipsCount";
    public const string AuthCancelShown = "IsAuthCancelShow";
    public const string TutorialIndex = "completeIndex";
}
