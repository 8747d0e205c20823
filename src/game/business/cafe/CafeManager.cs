namespace Kestoria.Game;

/// <summary>
/// The cafe: its purchase and lock, its checklist and the guidance that follows it, the paint of its floor and ceiling, opening it,
/// the double-earning boost, and the register of the tables and machines placed in it.
/// </summary>
public sealed partial class CafeManager() : FitOutManager<CafeManager, CafeManager.CafeStatus>(ObjectRelavance.Cafe)
{
    public enum CafeStatus
    {
        Locked = 0,
        NotPurchased = 1,
        NotReady = 2,
        Ready = 3,
    }

    /// <summary>Sub-categories of the cafe's page of the shop.</summary>
    public const int FloorPaints = 0, CeilingPaints = 1, Furniture = 2, Machines = 3, Ingredients = 4;

    /// <summary>The burger machine's item id among the machines.</summary>
    public const int BurgerMachineId = 0;

    public CafeProperties cafeProperties = new();
    public CafeSavableData cafeSaveableData = new();

    public Label totalAdsWatchedToUnlockCafeText = null!;

    public bool isAroundCafe => fitOut.IsAround;

    public CafeStatus cafeStatus
    {
        get => (CafeStatus)cafeSaveableData.cafeStatus;
        set => cafeSaveableData.cafeStatus = (int)value;
    }

    public bool IsBusinessOpend() => cafeSaveableData.openStatus;
}
