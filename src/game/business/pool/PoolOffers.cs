namespace Kestoria.Game;

/// <summary>Buys the pool, at the board beside its boarded-up gate.</summary>
public sealed class PoolUnlockCollider() : PremisesUnlockTarget("Unlock Pool!", static () => PoolManager.instance.OnPurchasePool());

/// <summary>Trash on the pool's deck, which the dust bin clears.</summary>
public sealed class PoolDustBinTrash() : BusinessTrash(ObjectRelavance.Pool);

/// <summary>A dust stain on the pool's deck, which the mop clears.</summary>
public sealed class PoolMopDust() : BusinessDust(ObjectRelavance.Pool);

/// <summary>The offer at the pool's gate to buy it by watching ads.</summary>
public sealed class UnlockPoolByAd() : PremisesAdOffer(
    UnlockByAdTexts.For("Unlock Pool By Ad!", "pool", requestEvent: "wathingadforPoolunlock"),
    static () => PoolManager.instance.premises);

/// <summary>The sign that doubles what the pool's swimmers pay for a while, for an ad.</summary>
public sealed class DoublePoolIncome() : BoostOffer(DoubleEarningTexts.For("Pool", "pool"), static () => PoolManager.instance.doubleEarning);

/// <summary>A tile of the basin, which takes the pool's inner tile paints.</summary>
public sealed class PoolInnerTiles : PaintableSurface
{
    static readonly Kind InnerKind = new(
        PoolManager.InnerPaints,
        "Select Paint Brush To Paint Inner Tiles!",
        "Tap To Paint Inner Tiles!",
        "Buy Pool Inner Tile Paint To Paint Inner Tiles!",
        Category: CategoryName.Pool);

    public PoolInnerTiles()
        : base(InnerKind)
    {
    }
}

/// <summary>A tile of the deck round the basin, which takes the pool's outer tile paints.</summary>
public sealed class PoolOuterTiles : PaintableSurface
{
    static readonly Kind OuterKind = new(
        PoolManager.OuterPaints,
        "Select Paint Brush To Paint Outer Tiles!",
        "Tap To Paint Outer Tiles!",
        "Buy Pool Outer Tile Paint To Paint Outer Tiles!",
        Category: CategoryName.Pool);

    public PoolOuterTiles()
        : base(OuterKind)
    {
    }
}

/// <summary>The pool's counter, bought on its own; swimmers pay at it once it is.</summary>
public sealed class PoolCounter : Component, InteractableObjects
{
    public void OnHoverItems()
    {
        if (PoolManager.instance.IsCounterBuyed())
            Hover.Show("Pool Counter");
        else
            Hover.Offer("Buy The Pool Counter");
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
        if (!PoolManager.instance.IsCounterBuyed())
            PoolManager.instance.OnCounterPurchase();
    }

    public void TurnOffOutline() => Owner.SetOutline(false);
}

/// <summary>One of the pool's two pumps: the drain lets the water out, the fill lets clean water in. Its wheel turns while it runs.</summary>
public sealed class PoolWaterPump : Component, InteractableObjects
{
    public const float TurnSeconds = 1;

    public bool isThisWaterFillPump;

    /// <summary>The arrow over the pump while the checklist points at it; it carries its own bobbing.</summary>
    public WorldObject pointerArrow = null!;

    /// <summary>The hand wheel, which turns about its own z axis.</summary>
    public WorldObject wheel = null!;

    (float From, float To, float Elapsed)? turn;

    public void OnHoverItems() => Hover.Offer(isThisWaterFillPump ? "Tap To Fill Water In The Pool" : "Tap To Empty The Pool");

    public void OnInteract()
    {
        if (isThisWaterFillPump)
            PoolManager.instance.OnFillPump();
        else
            PoolManager.instance.OnDrainPump();
    }

    // The outline is the hint's.
    public void TurnOffOutline()
    {
    }

    /// <summary>The pump's hint: its arrow and its outline together.</summary>
    public void PlayTriggerAnim(bool res)
    {
        pointerArrow.Active = res;
        Owner.SetOutline(res);
    }

    public void RotateToAngle(float fromZAngle, float toZAngle)
    {
        turn = (fromZAngle, toZAngle, 0);
        SetAngle(fromZAngle);
    }

    protected override void OnUpdate()
    {
        if (turn is not { } now)
            return;
        var elapsed = now.Elapsed + Time.Delta;
        var done = elapsed >= TurnSeconds;
        SetAngle(done ? now.To : now.From + (now.To - now.From) * Math.Clamp(elapsed / TurnSeconds, 0, 1));
        turn = done ? null : now with { Elapsed = elapsed };
    }

    void SetAngle(float z) => wheel.LocalAngles = wheel.LocalAngles with { Z = z };
}
