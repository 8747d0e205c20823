namespace Kestoria.Game;

// Buying the room, with cash or with ads.
public sealed partial class Room
{
    /// <summary>What the room with that number on its door is called.</summary>
    public static Phrase Titled(int number) => new("Room {0}", number);

    public AdUnlock AdUnlock =>
        new(roomProperties.roomPrice, roomProperties.unlockByAdCollider.requiredRVToUnlocked, roomSaveable.totalAdsWatchedForRoomUnlock);

    bool IsLevelReached => LevelManager.PlayerLevel >= roomProperties.reqLevel;

    /// <summary>Brings the planks, the sign, the price and the ad offer up to date with the player's level and the ads watched.</summary>
    public void SetRoomLockStatus()
    {
        if (Status == RoomStatus.Locked && IsLevelReached)
            SetStatus(RoomStatus.NotPurchased);
        SetUnlockByAdValues();
        roomProperties.lockBoard.Show(IsBought, roomProperties.reqLevel, roomProperties.roomPurchasingPrice);
    }

    public void OnAdWatchSuccess()
    {
        roomSaveable.totalAdsWatchedForRoomUnlock++;
        SetRoomLockStatus();
    }

    /// <summary>Buys the room with cash, or tells the player why not. The caller opens the door.</summary>
    public bool OnPurchaseRoom()
    {
        if (IsBought || !RequireLevel("RmPurUnlkBfLev"))
            return false;
        if (!Purse.TryPay(roomProperties.roomPurchasingPrice, $"NoCshRoom_{Index}"))
            return false;
        BecomeBought();
        return true;
    }

    public void PurchasedRoomByAd()
    {
        if (IsBought || !RequireLevel("RmPurUnlkBfLevAds"))
            return;
        BecomeBought();
        OnOpenDoor();
        UpgradesUIManager.instance.UpdateLockStatus();
    }

    // Always worked out from the full price, so that refreshing it never takes the discount twice.
    void SetUnlockByAdValues()
    {
        roomProperties.roomPurchasingPrice = AdUnlock.PriceDue;
        roomProperties.totalAdsWatchedToUnlockRoomText.Text = AdUnlock.AdsLeft.ToString();
        EnableUnlockByAdsButton(IsLevelReached && !IsBought);
    }

    void EnableUnlockByAdsButton(bool enable)
    {
        roomProperties.unlockByAdCollider.Owner.Active = enable;
        roomProperties.unlockRoomByAdsButton.Active = enable;
    }

    bool RequireLevel(string refusedEvent)
    {
        if (IsLevelReached)
            return true;
        GameManager.instance.CallFireBase(refusedEvent);
        UIController.instance.EnablePopupNotification($"This Room Will Unlock At Level {roomProperties.reqLevel}", 2);
        return false;
    }

    void BecomeBought()
    {
        SetStatus(RoomStatus.NotReady);
        SetRoomLockStatus();
        UnlockDoor();
        UIController.instance.DisplayInstructions("Room Unlocked!");
    }
}
