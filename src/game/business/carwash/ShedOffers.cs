namespace Kestoria.Game;

/// <summary>The offer at a shed to buy it by watching ads.</summary>
public sealed class UnlockCarWasherByAd() : PieceAdOffer(
    UnlockByAdTexts.For("Unlock Car Wash By Ad!", "carwash", requestEvent: "watchingadcarwashunlock"),
    static () => CarWasherManager.instance)
{
    public int shedIndex;

    protected override int PieceIndex => shedIndex;
}

/// <summary>The sign that doubles what one shed's cars pay for a while, for an ad.</summary>
public sealed class DoubleCarWashShedIncome() : PieceBoostOffer(
    new("2x Earning of Car Wash Shed Activated!", "2x Car Wash Shed Earning Booster Activated!", "doubleshedearning_clicked",
        "doubleshedearning_no_net", "doubleshedearningsuccess", "doubleshedearningfail"),
    static shed => CarWasherManager.instance.carWashShed[shed].doubleEarningState == CarWashShed.DoubleEarning.Double,
    static shed => CarWasherManager.instance.carWashShed[shed].OnSuccessDoubleEarning())
{
    public int shedId;

    protected override int PieceIndex => shedId;
}
