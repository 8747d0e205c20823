namespace Kestoria.Game;

/// <summary>The save record of the player's own progress and settings.</summary>
public sealed class PlayerData
{
    public string playerName = "Enter Name";
    public int avatarIndex;
    public int playerCash = 1000;
    public int playerBlitz = 50;

    /// <summary>All XP ever earned, not that of the current level.</summary>
    public int playerXP;
    public int playerLevel = 1;
    public int playerOrderRecieveCount;

    /// <summary>1 when the refund for a save of the oldest layout has been given or was never due.</summary>
    public int playerRewardGivenState = 1;

    /// <summary>1 to 3, or 0 until the device has been looked at.</summary>
    public int selectedQualitySettings;
    public int selectedLanguage;

    /// <summary>Cash spent so far; -1 for good once it has reached the threshold.</summary>
    public int playerTotalSpending;
    public bool qualityPnlDisplayed;
    public bool initialLocalizationSet;
    public Vector3 playerPosition;
    public Quaternion playerRotation = Quaternion.Identity;
    public string? utcforwelcomebackreward;
    public bool isRemoveAdPurchase;
    public int tutorialCompleteIndex;
    public string? playerAccountId;

    /// <summary>The paint left in the brush when the game was last saved: how many pieces it can still paint, and which paint.</summary>
    public int brushPaintCount;
    public CategoryName brushPaintCategory;
    public int brushPaintSubCatId;
    public int brushPaintItemId;
}
