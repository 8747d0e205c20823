/*
 * Builds a checkout counter from a spot and fills in a CashCounterManager with the objects it
 * works with. Places are written in the till's own frame and marked under it, so they turn with
 * the spot, while the counter camera and its anchor hang from the parent. Build creates the two
 * display objects before the manager, then lets BuildDisplays write their texts into it and
 * BuildReaderKeys add the card reader's buttons. The templates for notes, coins and price tags are
 * shared by the tills, and a price tag removes itself through RisingTag.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// One checkout counter's till: its camera and view, the desk places, the tray and the change in the drawer, the register's two
/// displays, the card reader's keys, the price tag and the 2x tag. The till's own spot faces north along its belt.
/// </summary>
public static class TillSetup
{
    const float DeskHeight = 0.88f;

    /// <summary>The notes and coins in the drawer, in the order of the change buttons.</summary>
    static readonly (string Face, bool IsCent)[] Faces =
    [
        ("50", false), ("20", false), ("10", false), ("5", false), ("1", false),
        ("0.5", true), ("0.25", true), ("0.1", true), ("0.05", true), ("0.01", true),
    ];

    static readonly Vector3 Tray = new(-0.56f, DeskHeight - 0.01f, -0.62f);
    static readonly Vector3 Overflow = new(0, DeskHeight + 0.02f, 1.05f);
    static readonly Vector3 End = new(0, DeskHeight + 0.01f, -1.05f);
    static readonly Spot Display = new(new Vector3(-0.18f, 1.42f, -0.72f), 300);
    static readonly Vector2 DisplaySize = new(0.36f, 0.22f);
    static readonly Vector3 DoubleTag = new(0.43f, 0.6f, 0.4f);
    static readonly (Vector3 Position, Vector3 Angles) ReaderFace = (new(0.32f, DeskHeight + 0.24f, -0.42f), new(-30, 90, 0));
    static readonly Viewpoint View = new("till", new(-1.05f, 1.78f, -0.62f), new(0.28f, 0.95f, 0.08f));
    const float ViewFieldOfView = 58;

    /// <summary>
    /// Five places in a zigzag along the belt: x alternates between -0.08 and 0.1 while z runs
    /// 0.25, 0.45, 0.65, 0.85, 1.05, so neighbouring goods do not stand in one line.
    /// </summary>
    static readonly IReadOnlyList<Vector3> DeskPlaces =
        [.. Enumerable.Range(0, 5).Select(i => new Vector3(i % 2 == 0 ? -0.08f : 0.1f, DeskHeight + 0.01f, 0.25f + i * 0.2f))];

    /// <summary>The reader's keys on its face: the digits 0 to 9, then ".", "OK" and "Clear".</summary>
    static readonly IReadOnlyList<Vector3> CardKeys =
    [
        new(0, -0.058f, 0), .. Enumerable.Range(0, 9).Select(i => new Vector3((i % 3 - 1) * 0.026f, 0.002f - i / 3 * 0.02f, 0)),
        new(-0.026f, -0.058f, 0), new(0.026f, -0.058f, 0), new(0, -0.078f, 0),
    ];

    /// <summary>
    /// Matched to CardKeys by position, thirteen of each. Digit 5 is the fifth of the nine in the
    /// grid (i = 4), so it sits in the middle column at y = -0.018; moving an entry in one list
    /// alone would put a value on the wrong key.
    /// </summary>
    static readonly string[] KeyValues = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "OK", "Clear"];

    static readonly Template PriceTag = new("Price tag", BuildPriceTag);

    /// <param name="parent">Holds the counter camera and its anchor, so it must stand unturned.</param>
    public static CashCounterManager Build(WorldObject parent, Spot spot, int index, EmployeeRV rvCashier)
    {
        var till = spot.Mark(parent, $"Till {index}");
        var points = till.AddChild("Points");
        // The marks' parent sits at the till's origin, so local coordinates here are the till's
        // own.
        WorldObject Point(string name, Vector3 local) => new Spot(local).Mark(points, name);

        var total = till.AddChild("Total display");
        var breakdown = till.AddChild("Cash display");
        var counter = till.Add(new CashCounterManager
        {
            seat = { counterCam = CounterCamera(parent, index) },
            counterCamScript = null!,
            cameraTransforms = Anchor(parent, spot, index),
            customerObjectsSpawnPoints = [.. DeskPlaces.Select((place, i) => Point($"Desk place {i}", place))],
            CustomerCartItemsCreationPoint = Point("Overflow", Overflow),
            CustomerCartItemsDestructionPoint = Point("End", End),
            moneyTreyPos = Point("Tray", Tray),
            exchangedCurrencies = [.. Faces.Select((face, i) => Currency(points, face.Face, face.IsCent, i))],
            totalBillAmountScreen = total,
            cashBillingScreen = breakdown,
            itemPricePrefab = PriceTag,
            rightChangeColor = CashGreen,
            wrongChangeColor = WarningRed,
            rvCashier = rvCashier,
            rvCashierSpawnedPoint = rvCashier.Owner,
            twoxTag = TwoxTag(till),
            counterId = index,
        });
        // Filled in after the initializer, which cannot read the seat it is still setting. Require
        // looks on the camera's owner, where CounterCamera has put both components.
        counter.counterCamScript = counter.seat.counterCam.Owner.Require<Countercamera>();
        BuildDisplays(counter, total, breakdown);
        BuildReaderKeys(till);
        return counter;
    }

    static Camera CounterCamera(WorldObject parent, int index)
    {
        var holder = parent.AddChild($"Counter camera {index}");
        // Switched off before the components go on, so they join an inactive object and the till's
        // camera starts out unused.
        holder.Active = false;
        holder.Add(new Countercamera { glide = { transitionSpeed = 1.4f }, tapLayer = TapLayer });
        return holder.Add(new Camera { Priority = 1, FieldOfView = ViewFieldOfView });
    }

    /// <summary>
    /// Leaves out three layers by name, and so keeps TapTarget, on which the card reader's buttons
    /// lie.
    /// </summary>
    static LayerMask TapLayer => LayerMask.All.Without(Layers.IgnoreRays, Layers.Player, Layers.Barrier);

    static WorldObject Anchor(WorldObject parent, Spot spot, int index)
    {
        // The view is given in the till's frame, but the anchor is no child of the till, so the
        // eye and the target are both carried out through the spot; their difference is the
        // direction to look in.
        var eye = spot.ToWorld(View.Eye);
        var anchor = parent.AddChild($"Counter view {index}", eye);
        anchor.LocalRotation = Rotations.Look(spot.ToWorld(View.Target) - eye);
        return anchor;
    }

    /// <summary>Each note or coin lies in the drawer and flies from there to the tray.</summary>
    static ExchangeCurrency Currency(WorldObject points, string face, bool isCent, int index)
    {
        // Notes are indexes 0 to 4 and lie in a row along z, from -0.75 to -0.55; coins are 5 to
        // 9, so 5 is taken off to start their row along x, from -0.66 to -0.48. The "0.25" coin,
        // index 6, lands at x = -0.615. Another note in Faces would shift the coins and need a new
        // offset.
        var slot = isCent ? new Vector3(-0.66f + (index - 5) * 0.045f, DeskHeight - 0.02f, -0.44f) : new Vector3(-0.56f, DeskHeight - 0.02f, -0.75f + index * 0.05f);
        return new ExchangeCurrency
        {
            currencyValue = face,
            isCent = isCent,
            spawnPosition = new Spot(slot).Mark(points, "Drawer " + face),
            spawnNote = isCent ? Coin : Note,
            currencySound = isCent ? Sounds.Click : Sounds.Cash,
        };
    }

    static readonly Template Note = new("Note", note =>
    {
        new Model().Box(Vector3.Zero, new(0.14f, 0.003f, 0.07f), CashGreen).Box(new(0, 0.002f, 0), new(0.05f, 0.001f, 0.05f), Cream).ShowOn(note);
        note.Add(new Currancynote());
    });

    static readonly Template Coin = new("Coin", coin =>
    {
        new Model().Cylinder(Vector3.Zero, 0.014f, 0.004f, Brass, 10).ShowOn(coin);
        coin.Add(new Currancynote());
    });

    static void BuildDisplays(CashCounterManager counter, WorldObject total, WorldObject breakdown)
    {
        // Both screens stand in the very same place, so only one may be active at a time; the
        // breakdown is therefore hidden at the end, once its texts are made.
        foreach (var screen in (WorldObject[])[total, breakdown])
            (screen.LocalPosition, screen.LocalRotation) = (Display.Position, Display.Rotation);

        var line = new Vector2(DisplaySize.X * 0.9f, DisplaySize.Y * 0.42f);
        counter.totalBillAmountText = SignText.Line(total, new(0, 0, 0.01f), line, Sky, "$ 0.0");

        // Four rows share the screen: each is 0.0484 high and they are set 0.05 apart, so they do
        // not overlap, and the outermost end at 0.0992, inside the half height of 0.11.
        var row = new Vector2(DisplaySize.X * 0.9f, DisplaySize.Y * 0.22f);
        counter.cashBillingTotalBillText = SignText.Line(breakdown, new(0, 0.075f, 0.01f), row, Cream);
        counter.amountGivenByCustomer = SignText.Line(breakdown, new(0, 0.025f, 0.01f), row, Cream);
        counter.totalChangeRequiredByCustomer = SignText.Line(breakdown, new(0, -0.025f, 0.01f), row, SunYellow);
        counter.totalChangeGiventoCustomer = SignText.Line(breakdown, new(0, -0.075f, 0.01f), row, WarningRed);
        breakdown.Active = false;
    }

    static void BuildReaderKeys(WorldObject till)
    {
        var face = till.AddChild("Reader keys", ReaderFace.Position);
        face.LocalAngles = ReaderFace.Angles;
        foreach (var (i, key) in CardKeys.Index())
        {
            var button = face.AddChild("Key " + KeyValues[i], key + new Vector3(0, 0, 0.02f));
            button.Layer = Layers.TapTarget;
            // Index 12 is "Clear", alone in the bottom row, so its button is nearly as wide as the
            // three columns above it. A key added before it would need this number changed.
            button.Add(new BoxCollider { Size = new(i == 12 ? 0.07f : 0.024f, 0.018f, 0.012f), IsTrigger = true });
            button.Add(new Calculatorbuttons { buttonValue = KeyValues[i] });
        }
    }

    static WorldObject TwoxTag(WorldObject till)
    {
        var tag = new Spot(DoubleTag, Spot.East).Mark(till, "2x tag");
        new Model().Box(Vector3.Zero, new(0.3f, 0.18f, 0.02f), SunYellow, 0.01f).ShowOn(tag);
        // The plate is 0.02 thick, so its face is at 0.01; the text at 0.012 stands just in front
        // of it instead of inside.
        SignText.Line(tag, new(0, 0, 0.012f), new(0.26f, 0.14f), Navy, "2x");
        tag.Active = false;
        return tag;
    }

    static void BuildPriceTag(WorldObject tag)
    {
        new Model().Box(new(0, 0.12f, 0), new(0.12f, 0.05f, 0.004f), Cream, 0.005f).ShowOn(tag);
        SignText.Line(tag, new(0, 0.12f, 0.003f), new(0.11f, 0.04f), Navy);
        tag.Add(new RisingTag());
    }
}

/// <summary>Drifts up over the unit it prices, faces the counter's camera, and is gone.</summary>
sealed class RisingTag : Component
{
    const float Seconds = 1.2f, Rise = 0.12f;

    protected override void OnStart() => Owner.Destroy(Seconds);

    protected override void OnUpdate()
    {
        // Rise over Seconds is 0.1 a second, scaled by the frame's time, so the tag climbs 0.12 in
        // its life of 1.2 seconds at any frame rate.
        Owner.Position += new Vector3(0, Rise / Seconds * Time.Delta, 0);
        // Taken afresh each frame, since the current camera may move or change; with none, the tag
        // keeps its last rotation. Dropping Y keeps the tag upright when the camera looks down on
        // it.
        if (Camera.Current is { } view)
            Owner.Rotation = Rotations.Look((view.Owner.Position - Owner.Position) with { Y = 0 });
    }
}
