namespace Kestoria.Game;

/// <summary>The offer on a filling point that is not bought to buy it by watching ads.</summary>
public sealed class UnlockFuelMachineByAd() : PieceAdOffer(Texts)
{
    static readonly UnlockByAdTexts Texts = new(
        Hover: "Unlock Fuel Machine By Ad!",
        OfflineEvent: "fuelmachineunlockwithad_no_net",
        RequestEvent: "watchingadforFMunlock",
        UnlockEvent: "FMunlockedbyrv",
        FailureEvent: "FMunlockedbyrvfailed");

    public int fuelMachineIndex;

    protected override int PieceIndex => fuelMachineIndex;

    protected override IPieceAdSale Sale => GasStationManager.instance.pointSale;
}

/// <summary>The sign on a bought pump that doubles what its cars pay for a while, for an ad.</summary>
public sealed class DubleFuelMachineEarning() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Earning of Fuel Machine is Activated!",
        Activated: "2x Earning Booster Activated!",
        ClickedEvent: "doublefuelmachineearning_clicked",
        OfflineEvent: "doublefuelmachineearning_no_net",
        SuccessEvent: "twoxfuelmachineearningsuccess",
        FailureEvent: "twoxfuelmachineearningfail");

    public int fillingPointIndex;

    protected override bool IsDoubling => GasStationManager.instance.isOnDoubleEarning(fillingPointIndex);

    protected override void BeginDoubling() => GasStationManager.instance.OnSuccessDoubleEarningFillingPoint(fillingPointIndex);
}
