namespace Kestoria.Game;

/// <summary>The offer on a filling point that is not bought to buy it by watching ads.</summary>
public sealed class UnlockFuelMachineByAd() : PieceAdOffer(
    new("Unlock Fuel Machine By Ad!", "fuelmachineunlockwithad_no_net", "watchingadforFMunlock", "FMunlockedbyrv", "FMunlockedbyrvfailed"),
    static () => GasStationManager.instance.pointSale)
{
    public int fuelMachineIndex;

    protected override int PieceIndex => fuelMachineIndex;
}

/// <summary>The sign on a bought pump that doubles what its cars pay for a while, for an ad.</summary>
public sealed class DubleFuelMachineEarning() : PieceBoostOffer(
    new("2x Earning of Fuel Machine is Activated!", "2x Earning Booster Activated!", "doublefuelmachineearning_clicked",
        "doublefuelmachineearning_no_net", "twoxfuelmachineearningsuccess", "twoxfuelmachineearningfail"),
    static point => GasStationManager.instance.isOnDoubleEarning(point),
    static point => GasStationManager.instance.OnSuccessDoubleEarningFillingPoint(point))
{
    public int fillingPointIndex;

    protected override int PieceIndex => fillingPointIndex;
}
