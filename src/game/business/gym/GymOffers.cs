namespace Kestoria.Game;

/// <summary>Buys the gym, at the board beside its boarded-up door.</summary>
public sealed class GymUnlockCollider() : PremisesUnlockTarget("Unlock Gym!", static () => GymManager.instance.OnPurchaseGym());

/// <summary>Trash in the gym, which the dust bin clears.</summary>
public sealed class GymDustBinTrash() : BusinessTrash(ObjectRelavance.Gym);

/// <summary>A dust stain in the gym, which the mop clears.</summary>
public sealed class GymMopDust() : BusinessDust(ObjectRelavance.Gym);

/// <summary>The offer at the gym's door to buy it by watching ads.</summary>
public sealed class UnlockGymByAd() : PremisesAdOffer(
    UnlockByAdTexts.For("Unlock Gym By Ad!", "gym"), static () => GymManager.instance.premises);

/// <summary>The sign that doubles what the gym's members pay for a while, for an ad.</summary>
public sealed class DubleGymEarning() : BoostOffer(DoubleEarningTexts.For("Gym", "gym"), static () => GymManager.instance.doubleEarning);

/// <summary>The camera that glides to the view over the gym's front desk.</summary>
public sealed class GymReceptionCamera : CounterCamera;

/// <summary>A tile of the gym's floor, which takes the gym's own floor paints.</summary>
public sealed class GymFloorPaint : PaintableSurface
{
    static readonly Kind FloorKind = new(
        GymManager.FloorPaints,
        "Select Paint Brush To Paint Floor!",
        "Tap To Paint Floor!",
        "Buy Gym Floor Paint To Paint Floor Tiles!",
        Category: CategoryName.Gym);

    public GymFloorPaint()
        : base(FloorKind)
    {
    }
}
