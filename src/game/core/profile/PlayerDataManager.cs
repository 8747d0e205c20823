namespace Kestoria.Game;

/// <summary>Owns the player's profile for the whole run. Cash, Blitz, XP and level change through it.</summary>
public sealed class PlayerDataManager : Manager<PlayerDataManager>
{
    const int SpendingThreshold = 500;
    const int BlitzForDamagedProfile = 100;

    public PlayerData playerData = new();
    public bool isDataInitialized;

    public void LoadPlayerData()
    {
        playerData = SavedRecords.Find<PlayerData>(SaveKeys.Player) ?? SerializationManager.Load<PlayerData>(SaveKeys.Player) ?? new();
        playerData.playerLevel = Math.Max(playerData.playerLevel, 1);
        playerData.playerXP = Math.Max(playerData.playerXP, 0);
        if (playerData.playerBlitz < 0)
            playerData.playerBlitz = BlitzForDamagedProfile;
        if (playerData.isRemoveAdPurchase)
            AdsMediationManager.instance.OnRemoveAds();
        if (PlayServicesManager.instance.GetPlayerID() is { Length: > 0 } account)
            playerData.playerAccountId = account;
        playerData.tutorialCompleteIndex =
            Math.Max(playerData.tutorialCompleteIndex, Services.Preferences.GetInt(PreferenceKeys.TutorialIndex));

        isDataInitialized = true;
        PlayServicesManager.instance.OnProfileLoaded();
    }

    public void SavePlayerData(bool saveOnLeaving)
    {
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.Player, playerData);
    }

    /// <summary>Writes the local file while no game scene is there to do it. The other entries go back as they were read.</summary>
    public void SaveFromMenu()
    {
        SavePlayerData(saveOnLeaving: true);
        PlayServicesManager.instance.SaveAllData(savingOnLeaving: true);
    }

    /// <summary>Adds to the cash, which stops at 0. A negative amount counts as spending in full.</summary>
    public void UpdateCash(int amount)
    {
        playerData.playerCash = AddNotBelowZero(playerData.playerCash, amount);
        if (amount >= 0 || playerData.playerTotalSpending < 0)
            return;

        var spent = (long)playerData.playerTotalSpending - amount;
        playerData.playerTotalSpending = spent >= SpendingThreshold ? -1 : (int)spent;
        if (playerData.playerTotalSpending < 0 && MonetizationManager.instance.Exists())
            Run(MonetizationManager.instance.StartDroneDelivery());
    }

    public void UpdateBlitz(int amount) => playerData.playerBlitz = AddNotBelowZero(playerData.playerBlitz, amount);

    /// <param name="useXpBooster">The XP is of a kind that a booster may double.</param>
    public void UpdateXP(int amount, bool useXpBooster = false) => playerData.playerXP += Boosted(amount, useXpBooster);

    /// <summary>The XP that a gain comes to: twice as much while the XP booster runs, for a gain that it may double.</summary>
    public static int Boosted(int amount, bool useXpBooster) =>
        useXpBooster && GameBoostersManager.Instance is { XpBoosterActivated: true } ? amount * 2 : amount;

    public void UpdateLevel(int levels) => playerData.playerLevel += levels;

    public void UpdateAvatar(int index) => playerData.avatarIndex = index;

    public void OnPurchaseRemoveAds() => playerData.isRemoveAdPurchase = true;

    public bool IsRemoveAdsPurchased() => playerData.isRemoveAdPurchase;

    protected override void OnCreate() => Owner.Persist();

    protected override void OnLeaving(LeavingReason reason)
    {
        if (!GameController.instance.Exists())
            SaveFromMenu();
    }

    static int AddNotBelowZero(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);
}
