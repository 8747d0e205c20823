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

    /// <summary>The player has picked up a water gun once; until then the guns are outlined.</summary>
    public const string GunPicked = "IsGunPicked";

    /// <summary>The player has pulled the automatic washer's lever once; until then it is outlined.</summary>
    public const string SwitchUsed = "IsSwitchUsed";

    /// <summary>Purchases that completed in the menu and wait for a game scene to grant them.</summary>
    public const string PendingPurchases = "PendingPurchases";

    /// <summary>The thieves' introduction has been shown once; 1 from then on.</summary>
    public const string ShowThiefIntro = "showtheifintro";
}
