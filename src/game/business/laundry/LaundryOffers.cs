namespace Kestoria.Game;

/// <summary>Buys the laundry, at the board by its boarded-up door.</summary>
public sealed class LaundaryUnlockCollider : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer("Unlock Laundry!", HoverInstructionType.General);

    public override void OnInteract() => LaundaryManager.instance.OnPurchaseLaundary();
}

/// <summary>The offer by the laundry's door to buy it by watching ads.</summary>
public sealed class UnlockLaundryByAd() : UnlockByAdOffer(Texts)
{
    static readonly UnlockByAdTexts Texts = new(
        Hover: "Unlock Laundry By Ad!",
        OfflineEvent: "laundryunlockwithad_no_net",
        RequestEvent: "watchingadforlaundryunlock",
        UnlockEvent: "laundryunlockedbyrv",
        FailureEvent: "laundryunlockedbyrvfailed");

    protected override AdUnlock CountAd()
    {
        var laundry = LaundaryManager.instance;
        laundry.laundarySaveableData.totalAdsWatchedForUnlockLaundry++;
        var unlock = laundry.premises.AdUnlock;
        if (!unlock.IsPaid)
            laundry.ResetUnlockPrice(laundry.unitPricePerAd);
        return unlock;
    }

    protected override void Unlock() => LaundaryManager.instance.UnlockLaundryByAd();
}

/// <summary>The sign that doubles what the laundry's customers pay for a while, for an ad.</summary>
public sealed class DoubleEarningLaundry() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Earning of Laundry Activated!",
        Activated: "2x Laundry Earning Booster Activated!",
        ClickedEvent: "doublelaundryearning_clicked",
        OfflineEvent: "doublelaundryearning_no_net",
        SuccessEvent: "doublelaundryearningsuccess",
        FailureEvent: "doublelaundryearningfail");

    protected override bool IsDoubling => LaundaryManager.instance.doubleEarningState == DoubleEarning.Double;

    protected override void BeginDoubling() => LaundaryManager.instance.OnSuccessDoubleEarning();
}

/// <summary>Trash in the laundry, which the dust bin clears.</summary>
public sealed class LaundaryDustBinTrash() : BusinessTrash(ObjectRelavance.Laundary);

/// <summary>A dust stain in the laundry, which the mop clears.</summary>
public sealed class LaundaryMopDust() : BusinessDust(ObjectRelavance.Laundary);
