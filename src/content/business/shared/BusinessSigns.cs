using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The signs that every business hangs out. Each is built on an object that has its back to a wall.</summary>
public static class BusinessSigns
{
    static readonly Material Offered = new("Double earning on offer") { Color = SunYellow, Glow = 0.55f };
    static readonly Material Running = new("Double earning running") { Color = CashGreen, Glow = 0.55f };

    static readonly AnimationGraph Beckon = new(
        new AnimationClip("Beckon", 1.6f, loops: true).Scale("", (0, 1), (0.8f, 1.1f), (1.6f, 1)));

    static readonly Model PriceBoard = new Model()
        .Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(1.04f, 0.48f, 0.09f, 2), 0.04f, Walnut.With(Patterns.Wood));

    static readonly Model AdBoard = Plate(new(0.86f, 0.5f), Teal.Darker(0.15f), Cream)
        .Add(PlayMark(Cream), new(0.15f, -0.075f, 0.042f));

    static readonly Model Rosette = new Model(Offered)
        .Extrude(new(0, 0, 0.02f), Shapes.Star(0.25f, 0.21f, 14), 0.04f, Offered)
        .Letters("2X", new(0, 0.035f, 0.043f), 0.17f, Navy, 0.24f);

    /// <summary>A rounded board with a rim; its face is 4 cm from the wall.</summary>
    public static Model Plate(Vector2 size, Color face, Color rim) => new Model()
        .Extrude(new(0, 0, 0.015f), Shapes.RoundedRectangle(size.X, size.Y, 0.07f, 2), 0.03f, rim)
        .Extrude(new(0, 0, 0.02f), Shapes.RoundedRectangle(size.X - 0.05f, size.Y - 0.05f, 0.05f, 2), 0.04f, face.LitAtNight());

    /// <summary>The level or price of something for sale, which is bought by tapping the board.</summary>
    public static LockBoard Lock<T>(WorldObject sign, WorldObject goesWithPurchase, T purchase)
        where T : Component, InteractableObjects
    {
        PriceBoard.ShowOn(sign);
        Volumes.TapTarget(sign, PriceBoard.Bounds.Grown(0.06f), purchase).Owner.Add(new ReadableFace());
        var face = sign.WorldScreen("Face", new(0, 0, 0.046f), metresPerUnit: 0.006f).Sized(160, 68);
        return new()
        {
            root = goesWithPurchase,
            image = face.Layer("Plate").Owner.Add(new Image()),
            text = face.Text(style: Theme.Display with { Size = 32 }).Centered().Filling(Theme.Medium),
        };
    }

    /// <summary>The offer to buy with ads instead. Gives the label that counts those still to watch.</summary>
    public static Label AdUnlock(WorldObject sign, UnlockByAdOffer offer)
    {
        AdBoard.ShowOn(sign);
        Volumes.TapTarget(sign, AdBoard.Bounds.Grown(0.05f), offer);
        SignText.Line(sign, new(0, 0.125f, 0.046f), new(0.74f, 0.13f), Cream, "Free with ads");
        return SignText.Line(sign, new(-0.15f, -0.075f, 0.046f), new(0.3f, 0.26f), SunYellow);
    }

    /// <summary>A business's double-earning clock, with a rosette on each of these objects, hidden until the offer is made.</summary>
    public static DoubleEarningClock DoubleEarning(params ReadOnlySpan<(WorldObject Sign, DoubleEarningOffer Offer)> signs)
    {
        var built = new DoubleEarningSign[signs.Length];
        for (var i = 0; i < signs.Length; i++)
            built[i] = DoubleEarningSign(signs[i].Sign, signs[i].Offer);
        return new() { signs = built, doubleEarningMat = Offered, doubleEarningTimerMat = Running };
    }

    /// <summary>
    /// The one double-earning clock of a business, with its offer on each of these objects; a boost and each cool-down last this long
    /// where it is given.
    /// </summary>
    public static DoubleEarningClock Boost<TOffer>(IEnumerable<WorldObject> signs, float? seconds = null)
        where TOffer : BoostOffer, new()
    {
        var built = DoubleEarning([.. signs.Select(sign => (sign, (DoubleEarningOffer)new TOffer()))]);
        if (seconds is { } each)
            (built.remDoubleEarningTimeInitial, built.remDoubleEarningTime, built.coolDownTime) = (each, each, each);
        return built;
    }

    /// <summary>The one double-earning clock of a business, with its offer on a sign at each of these spots.</summary>
    public static DoubleEarningClock Boost<TOffer>(WorldObject root, IEnumerable<Spot> spots, float? seconds = null)
        where TOffer : BoostOffer, new() => Boost<TOffer>(spots.Select(spot => spot.Mark(root, "Double earning")), seconds);

    /// <summary>
    /// The rosette beckons on a part of its own, while its tap target stays still around the largest it grows to: a target that
    /// swelled with it would be sorted into the physics again at every step.
    /// </summary>
    static DoubleEarningSign DoubleEarningSign(WorldObject sign, DoubleEarningOffer offer)
    {
        var beckoning = sign.AddChild("Rosette");
        var face = Rosette.ShowOn(beckoning);
        Volumes.TapTarget(sign, Rosette.Bounds.Grown(0.05f), offer);
        sign.Active = false;
        return new()
        {
            sign = sign,
            signFace = face,
            signAnimator = beckoning.Add(new Animator { Graph = Beckon }),
            doubleEarningTimer = SignText.Line(beckoning, new(0, -0.115f, 0.046f), new(0.3f, 0.11f), Navy),
        };
    }

    /// <summary>A screen with a play triangle on it, which stands for an ad everywhere.</summary>
    public static Model PlayMark(Color color) => new Model()
        .Extrude(Vector3.Zero, Shapes.RoundedRectangle(0.26f, 0.19f, 0.04f, 2), 0.006f, color.LitAtNight())
        .Face(Vector3.UnitZ, Navy, new(0.035f, -0.055f, 0.006f), new(-0.055f, 0, 0.006f), new(0.035f, 0.055f, 0.006f));
}
