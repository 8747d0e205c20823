namespace Kestoria.Game;

/// <summary>Buys the gym, at the board beside its boarded-up door.</summary>
public sealed class GymUnlockCollider : UnlockTarget
{
    public override void OnHoverItems() => Hover.Offer("Unlock Gym!", HoverInstructionType.General);

    public override void OnInteract() => GymManager.instance.OnPurchaseGym();
}

/// <summary>The offer at the gym's door to buy it by watching ads.</summary>
public sealed class UnlockGymByAd() : UnlockByAdOffer(Texts)
{
    static readonly UnlockByAdTexts Texts = new(
        Hover: "Unlock Gym By Ad!",
        OfflineEvent: "gymunlockwithad_no_net",
        RequestEvent: "watchingadforgymunlock",
        UnlockEvent: "gymunlockedbyrv",
        FailureEvent: "gymunlockedbyrvfailed");

    protected override AdUnlock CountAd()
    {
        var gym = GymManager.instance;
        gym.gymSaveableData.totalAdsWatchedForUnlockGym++;
        var unlock = gym.premises.AdUnlock;
        if (!unlock.IsPaid)
            gym.ResetUnlockPrice(gym.PricePerAd());
        return unlock;
    }

    protected override void Unlock() => GymManager.instance.UnlockGymByAd();
}

/// <summary>The sign that doubles what the gym's members pay for a while, for an ad.</summary>
public sealed class DubleGymEarning() : DoubleEarningOffer(Texts)
{
    static readonly DoubleEarningTexts Texts = new(
        HoverWhileDoubling: "2x Earning of Gym Activated!",
        Activated: "2x Gym Earning Booster Activated!",
        ClickedEvent: "doublegymearning_clicked",
        OfflineEvent: "doublegymearning_no_net",
        SuccessEvent: "doublegymearningsuccess",
        FailureEvent: "doublegymearningfail");

    protected override bool IsDoubling => GymManager.instance.doubleEarningState == DoubleEarning.Double;

    protected override void BeginDoubling() => GymManager.instance.OnSuccessDoubleEarning();
}

/// <summary>Trash in the gym, which the dust bin clears.</summary>
public sealed class GymDustBinTrash() : BusinessTrash(ObjectRelavance.Gym);

/// <summary>A dust stain in the gym, which the mop clears.</summary>
public sealed class GymMopDust() : BusinessDust(ObjectRelavance.Gym);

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
