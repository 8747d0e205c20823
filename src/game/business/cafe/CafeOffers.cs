namespace Kestoria.Game;

/// <summary>Buys the cafe, at its boarded-up door.</summary>
public sealed class CafeUnlockCollider : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer("Unlock Cafe!", HoverInstructionType.General);

    public override void OnInteract() => CafeManager.instance.OnPurchaseCafe();
}

/// <summary>The offer at the cafe's door to buy it by watching ads.</summary>
public sealed class UnlockCafeByAd() : UnlockByAdOffer(Texts)
{
    static readonly UnlockByAdTexts Texts = new(
        Hover: "Unlock Cafe By Ad!",
        OfflineEvent: "cafeunlockwithad_no_net",
        RequestEvent: "watchingadforcafeunlock",
        UnlockEvent: "cafeunlockedbyrv",
        FailureEvent: "cafeunlockedbyrvfailed");

    public override void OnInteract()
    {
        if (RewardedAds.RequireInternet(Texts.OfflineEvent))
            base.OnInteract();
    }

    protected override AdUnlock CountAd()
    {
        var cafe = CafeManager.instance;
        cafe.cafeSaveableData.totalAdsWatchedForUnlockCafe++;
        var unlock = cafe.premises.AdUnlock;
        if (!unlock.IsPaid)
            cafe.ResetUnlockPrice(cafe.PricePerAd());
        return unlock;
    }

    protected override void Unlock() => CafeManager.instance.UnlockCafeByAd();
}

/// <summary>The sign that doubles what the cafe's diners pay for a while, for an ad.</summary>
public sealed class DoubleCafeEarning() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Earning of Cafe Activated!",
        Activated: "2x Cafe Earning Booster Activated!",
        ClickedEvent: "doublecafeearning_clicked",
        OfflineEvent: "doublecafeearning_no_net",
        SuccessEvent: "doublecafeearningsuccess",
        FailureEvent: "doublecafeearningfail");

    protected override bool IsDoubling => CafeManager.instance.doubleEarningState == DoubleEarning.Double;

    protected override void BeginDoubling() => CafeManager.instance.OnSuccessDoubleEarning();
}
