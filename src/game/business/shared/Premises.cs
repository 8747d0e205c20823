namespace Kestoria.Game;

/// <summary>What a business says when the player tries to buy it, and the analytics events it sends.</summary>
/// <remarks>
/// <see cref="TooEarly"/> holds {0} where the level goes. <see cref="PurchaseFirst"/> is what a business says of itself before it is
/// bought, on the computer's home page and when asked to open; a room or the storage room needs none.
/// </remarks>
public sealed record PremisesTexts(
    string TooEarly, string TooEarlyEvent, string NoCashEvent, string Unlocked, string? TooEarlyForAdEvent = null, string? UnlockedEvent = null,
    string PurchaseFirst = "")
{
    /// <summary>The texts of a place fitted out as a whole, spelt from its name; the event of its purchase is spelt several ways.</summary>
    public static PremisesTexts For(string place, string unlockedEvent) => new($"{place} Will Unlock At Level {{0}}",
        $"{place.ToLowerInvariant()}UnlkBfLev", $"NoCsh{place}", $"{place} Unlocked!", UnlockedEvent: unlockedEvent,
        PurchaseFirst: $"Purchase {place} First!");
}

/// <summary>
/// A place that is bought before it is worked on: a motel room, the storage room, a business. It keeps the lock board, the door's
/// lock and the ad offer up to date, and is bought by cash or by ads behind the tutorial's and the level's gates. Its owner keeps
/// the status and the ads watched in its own save record, and lends them through <see cref="isBought"/>, <see cref="markBought"/>
/// and <see cref="adsWatched"/>.
/// </summary>
public sealed class Premises
{
    /// <summary>A number kept in the owner's save record, lent by reference.</summary>
    public delegate ref int SavedNumber();

    /// <summary>The full price, from which every ad's share is worked out.</summary>
    public int price;

    public int reqLevel;
    public LockBoard lockBoard = null!;
    public DoorOpen? door;
    public PremisesTexts texts = null!;

    /// <summary>A gate of the business's own, asked after the tutorial's; it tells the player why not.</summary>
    public Func<bool>? mayBuy;

    public Func<bool> isBought = null!;
    public Action markBought = null!;

    /// <summary>Told on every refresh once the player's level is reached, for a status that waited for it.</summary>
    public Action? onLevelReached;

    /// <summary>Told once bought, by cash or ads.</summary>
    public Action? onBought;

    /// <summary>
    /// The tutorial's chapter that teaches the business bought here. A business can be bought from its level on, before the objective
    /// that brings its chapter: the purchase then starts the chapter, past the purchase that <see cref="onBought"/> has reported.
    /// </summary>
    public string? chapter;

    /// <summary>
    /// The rewarded ads that buy it, where the designer gives their number; by default the price decides it, as for every business
    /// (<see cref="RequiredAds"/>).
    /// </summary>
    public int? requiredAds;

    public Func<int> adsWatched = () => 0;

    /// <summary>Raises the ads watched in the owner's record.</summary>
    public Action countAd = static () => { };

    /// <summary>Redraws the board after an ad that has not yet paid for it; by default <see cref="SetLockStatus"/>.</summary>
    public Action? onAdCounted;

    /// <summary>The door stays unlocked once bought, whoever locked it, as a business's front door does.</summary>
    public bool doorFollowsPurchase;
    public Label? adsLeftText;
    public WorldObject[] adOffer = [];

    /// <summary>A yes or no kept in the owner's save record, lent by reference.</summary>
    public delegate ref bool SavedFlag();

    /// <summary>
    /// A business that is one place, behind its board, with a status and an ad count kept in the owner's record: locked (0) until the
    /// level is reached, then for sale (1), and bought from not ready (2) on.
    /// </summary>
    public static Premises OfPlace(int price, int reqLevel, LockBoard board, PremisesTexts texts, Action onBought, (Label Left, WorldObject Offer) ad,
        SavedNumber status, SavedNumber ads)
    {
        const int Locked = 0, ForSale = 1, Bought = 2;
        var premises = Behind(price, reqLevel, board, texts, onBought, ad, ads);
        premises.isBought = () => status() >= Bought;
        premises.markBought = () => status() = Bought;
        premises.onLevelReached = () =>
        {
            if (status() == Locked)
                status() = ForSale;
        };
        return premises;
    }

    /// <summary>
    /// A place whose owner's record says only whether it is bought, and counts the ads watched for it when it has an ad offer. The
    /// level alone puts it up for sale.
    /// </summary>
    public static Premises OfFlag(int price, int reqLevel, LockBoard board, PremisesTexts texts, Action? onBought, (Label Left, WorldObject Offer)? ad,
        SavedFlag bought, SavedNumber? ads = null)
    {
        var premises = Behind(price, reqLevel, board, texts, onBought, ad, ads);
        premises.isBought = () => bought();
        premises.markBought = () => bought() = true;
        return premises;
    }

    static Premises Behind(int price, int reqLevel, LockBoard board, PremisesTexts texts, Action? onBought, (Label Left, WorldObject Offer)? ad,
        SavedNumber? ads)
    {
        var premises = new Premises
        {
            price = price,
            reqLevel = reqLevel,
            lockBoard = board,
            texts = texts,
            onBought = onBought,
            adsLeftText = ad?.Left,
            adOffer = ad is { } offer ? [offer.Offer] : [],
        };
        if (ads is not null)
            (premises.adsWatched, premises.countAd) = (() => ads(), () => ads()++);
        return premises;
    }

    public bool IsLevelReached => LevelManager.PlayerLevel >= reqLevel;

    public int RequiredAds => requiredAds ?? GameController.instance.CalculateAdsRequired(price);

    public AdUnlock AdUnlock => new(price, RequiredAds, adsWatched());

    /// <summary>Brings the board, the door's lock and the ad offer up to date with the player's level and the ads watched.</summary>
    public void SetLockStatus()
    {
        if (IsLevelReached)
            onLevelReached?.Invoke();
        var bought = isBought();
        SetUnlockByAdValues(bought);
        lockBoard.Show(bought, reqLevel, AdUnlock.PriceDue);

        // Once bought the door is the owner's to lock, as a motel room's is while a guest stays, unless no one ever locks it again.
        if (!bought)
            door?.isLock = true;
        else if (doorFollowsPurchase)
            door?.isLock = false;
    }

    /// <summary>
    /// A rewarded ad has been watched for it: the record counts it, the price is drawn again, and the answer says where the purchase
    /// now stands.
    /// </summary>
    public AdUnlock CountAd()
    {
        countAd();
        var unlock = AdUnlock;
        if (!unlock.IsPaid)
            (onAdCounted ?? SetLockStatus)();
        return unlock;
    }

    /// <summary>
    /// Buys it with cash, or tells the player why not. The price is what the ads watched have left of it. The caller opens the door:
    /// one bought from the computer's upgrades screen stays shut.
    /// </summary>
    public bool TryBuy()
    {
        if (!UIController.instance.TutorialAllows(TutorialIds.Areas.OpenMotel) || mayBuy?.Invoke() == false || isBought()
            || !RequireLevel(texts.TooEarlyEvent))
            return false;
        if (!Purse.TryPay(AdUnlock.PriceDue, texts.NoCashEvent))
            return false;
        BecomeBought();
        return true;
    }

    /// <summary>The last ad has been watched, at the door: it opens. False when it was bought already, or the level is still too low.</summary>
    public bool UnlockByAd()
    {
        if (isBought() || !RequireLevel(texts.TooEarlyForAdEvent ?? texts.TooEarlyEvent))
            return false;
        BecomeBought();
        door?.InteractWithDoor(true);
        return true;
    }

    /// <summary>The open switch's check: the level, the purchase, then whatever the business needs. Each refusal is told.</summary>
    public bool CanOpen(Func<bool> isReady, string prepareFirst)
    {
        if (NotYours() is { } refusal)
            UIController.instance.DisplayInstructions(refusal);
        else if (isReady())
            return true;
        else
            UIController.instance.DisplayInstructions(prepareFirst);
        return false;
    }

    /// <summary>
    /// What stands between the player and the place before it is theirs, as the computer's card and the open switch say it: the level,
    /// then the purchase. None once it is bought.
    /// </summary>
    public Phrase? NotYours() => NotYours(reqLevel, TooEarly, isBought(), texts.PurchaseFirst);

    /// <summary>The same for a business bought piece by piece, from the level of its first piece and whether any is bought.</summary>
    public static Phrase? NotYours(int level, Phrase tooEarly, bool bought, string purchaseFirst) =>
        LevelManager.PlayerLevel < level ? tooEarly : bought ? (Phrase?)null : new Phrase(purchaseFirst);

    public bool RequireLevel(string refusedEvent) => HasLevel(reqLevel, TooEarly, refusedEvent);

    Phrase TooEarly => new(texts.TooEarly, reqLevel);

    /// <summary>The level gate of everything that is bought: below the level the player is told when, and analytics that they tried.</summary>
    public static bool HasLevel(int level, Phrase tooEarly, string refusedEvent)
    {
        if (LevelManager.PlayerLevel >= level)
            return true;
        GameManager.instance.CallFireBase(refusedEvent);
        UIController.instance.EnablePopupNotification(tooEarly, 2);
        return false;
    }

    // Always worked out from the full price, so that refreshing it never takes the discount twice.
    void SetUnlockByAdValues(bool bought)
    {
        adsLeftText?.Text = AdUnlock.AdsLeft.ToString();
        EnableUnlockByAdsButton(IsLevelReached && !bought);
    }

    void EnableUnlockByAdsButton(bool enable)
    {
        foreach (var offer in adOffer)
            offer.Active = enable;
    }

    void BecomeBought()
    {
        markBought();
        SetLockStatus();
        if (door is not null)
            (door.Enabled, door.isLock) = (true, false);
        UIController.instance.DisplayInstructions(texts.Unlocked);
        if (texts.UnlockedEvent is { } unlocked)
            GameManager.instance.CallFireBase(unlocked);
        onBought?.Invoke();
        StartChapter(chapter);
    }

    /// <summary>Lets a business's chapter show, as its objective's reward would; one under way or done is left as it is.</summary>
    public static void StartChapter(string? chapter)
    {
        if (chapter is not null)
            GameTutorialManager.instance.SetAreaTutorialToShow(chapter);
    }
}
