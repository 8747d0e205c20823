namespace Kestoria.Game;

// Buying the room, with cash or with ads.
public sealed partial class Room
{
    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises = null!;

    /// <summary>What the room with that number on its door is called.</summary>
    public static Phrase Titled(int number) => new("Room {0}", number);

    public AdUnlock AdUnlock => premises.AdUnlock;

    bool IsLevelReached => premises.IsLevelReached;

    /// <summary>Brings the planks, the sign, the price and the ad offer up to date with the player's level and the ads watched.</summary>
    public void SetRoomLockStatus()
    {
        premises.SetLockStatus();
        roomProperties.roomPurchasingPrice = AdUnlock.PriceDue;
    }

    public void OnAdWatchSuccess()
    {
        roomSaveable.totalAdsWatchedForRoomUnlock++;
        SetRoomLockStatus();
    }

    /// <summary>Buys the room with cash, or tells the player why not. The caller opens the door.</summary>
    public bool OnPurchaseRoom() => premises.TryBuy();

    public void PurchasedRoomByAd()
    {
        if (premises.UnlockByAd())
            UpgradesUIManager.instance.UpdateLockStatus();
    }

    Premises BuildPremises()
    {
        var scene = roomProperties;
        return new()
        {
            price = scene.roomPrice,
            reqLevel = scene.reqLevel,
            lockBoard = scene.lockBoard,
            door = Door,
            texts = new("This Room Will Unlock At Level {0}", "RmPurUnlkBfLev", $"NoCshRoom_{Index}", "Room Unlocked!",
                TooEarlyForAdEvent: "RmPurUnlkBfLevAds"),
            isBought = () => IsBought,
            markBought = () => SetStatus(RoomStatus.NotReady),
            onLevelReached = () =>
            {
                if (Status == RoomStatus.Locked)
                    SetStatus(RoomStatus.NotPurchased);
            },
            requiredAds = scene.unlockByAdCollider.requiredRVToUnlocked,
            adsWatched = () => roomSaveable.totalAdsWatchedForRoomUnlock,
            adsLeftText = scene.totalAdsWatchedToUnlockRoomText,
            adOffer = [scene.unlockByAdCollider.Owner, scene.unlockRoomByAdsButton],
        };
    }
}
