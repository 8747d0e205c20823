namespace Kestoria.Game;

/// <summary>The offer at a shed to buy it by watching ads.</summary>
public sealed class UnlockCarWasherByAd() : UnlockByAdOffer(Texts)
{
    static readonly UnlockByAdTexts Texts = new(
        Hover: "Unlock Car Wash By Ad!",
        OfflineEvent: "carwashunlockwithad_no_net",
        RequestEvent: "watchingadcarwashunlock",
        UnlockEvent: "carwashunlockedbyrv",
        FailureEvent: "carwashunlockedbyrvfailed");

    public int shedIndex;

    protected override AdUnlock CountAd()
    {
        var manager = CarWasherManager.instance;
        manager.carWasherSaveableData.shedSaveData[shedIndex].totalAdsWatched++;
        var shed = manager.carWashShed[shedIndex];
        var unlock = shed.premises.AdUnlock;
        if (!unlock.IsPaid)
            manager.ResetUnlockPrice(shed.unitPricePerAd, shedIndex);
        return unlock;
    }

    protected override void Unlock() => CarWasherManager.instance.carWashShed[shedIndex].UnlockCarWashShedByAd(shedIndex);
}

/// <summary>The sign that doubles what one shed's cars pay for a while, for an ad.</summary>
public sealed class DoubleCarWashShedIncome() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Earning of Car Wash Shed Activated!",
        Activated: "2x Car Wash Shed Earning Booster Activated!",
        ClickedEvent: "doubleshedearning_clicked",
        OfflineEvent: "doubleshedearning_no_net",
        SuccessEvent: "doubleshedearningsuccess",
        FailureEvent: "doubleshedearningfail");

    public int shedId;

    CarWashShed Shed => CarWasherManager.instance.carWashShed[shedId];

    protected override bool IsDoubling => Shed.doubleEarningState == CarWashShed.DoubleEarning.Double;

    protected override void BeginDoubling() => Shed.OnSuccessDoubleEarning();
}
