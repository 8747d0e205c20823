using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>
/// The rules of a shop's checkout till, on the places, screens and camera that the building gives it, with what only the rules
/// need: the change in the drawer, the card reader's keys, the price tag and the 2x tag.
/// </summary>
public static class TillSetup
{
    /// <summary>The notes and coins in the drawer, in the order of the change buttons.</summary>
    static readonly (string Face, bool IsCent)[] Faces =
    [
        ("50", false), ("20", false), ("10", false), ("5", false), ("1", false),
        ("0.5", true), ("0.25", true), ("0.1", true), ("0.05", true), ("0.01", true),
    ];

    static readonly string[] KeyValues = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "OK", "Clear"];

    /// <summary>The store's price tag, which rises over the scanned unit and is gone.</summary>
    static readonly Template PriceTag = new("Rising price tag", tag =>
    {
        Tills.PriceTag.Spawn(tag);
        tag.Add(new RisingTag());
    });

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

    /// <summary>What the tap from the counter's camera sees: what the player's own look sees.</summary>
    static LayerMask TapLayer => LayerMask.All.Without(Layers.IgnoreRays, Layers.Player, Layers.Barrier);

    /// <summary>Gives a shop's till its camera, places, screens, drawer and reader keys, and its offer of a cashier for ads.</summary>
    public static T Fit<T>(T counter, TillParts till, int index, EmployeeRV rvCashier)
        where T : CheckoutTill
    {
        var camera = till.Camera.Owner.Add(new Countercamera { tapLayer = TapLayer, till = counter });
        var (texts, drawer) = (till.CashTexts, till.Root.AddChild("Drawer"));
        (counter.seat.counterCam, counter.seat.glide.transitionSpeed, counter.counterCamScript) = (till.Camera, 1.4f, camera);
        camera.seat = counter.seat;
        counter.cameraTransforms = till.CameraAnchor;
        counter.customerObjectsSpawnPoints = [.. till.DeskPlaces];
        counter.CustomerCartItemsCreationPoint = till.Overflow;
        counter.CustomerCartItemsDestructionPoint = till.End;
        counter.moneyTreyPos = till.Tray;
        counter.exchangedCurrencies = [.. Faces.Select((face, i) => Currency(drawer, face.Face, face.IsCent, i))];
        counter.totalBillAmountScreen = till.TotalScreen;
        counter.cashBillingScreen = till.CashScreen;
        counter.totalBillAmountText = till.TotalText;
        counter.cashBillingTotalBillText = texts.Total;
        counter.amountGivenByCustomer = texts.Given;
        counter.totalChangeRequiredByCustomer = texts.Due;
        counter.totalChangeGiventoCustomer = texts.Counted;
        counter.itemPricePrefab = PriceTag;
        (counter.rightChangeColor, counter.wrongChangeColor) = (CashGreen, WarningRed);
        (counter.rvCashier, counter.rvCashierSpawnedPoint) = (rvCashier, rvCashier.Owner);
        counter.twoxTag = DoubleTag(till.DoubleTag);
        counter.pos = till.Till;
        counter.counterId = index;
        BuildReaderKeys(till.Root);
        return counter;
    }

    /// <summary>Notes lie in the drawer's slots and coins in its cups; each flies from there to the tray.</summary>
    static ExchangeCurrency Currency(WorldObject drawer, string face, bool isCent, int index)
    {
        var slot = isCent
            ? Checkout.Tray + new Vector3(-0.1f + (index - 5) * 0.045f, -0.01f, 0.18f)
            : Checkout.Tray + new Vector3(0, -0.01f, -0.13f + index * 0.065f);
        return new ExchangeCurrency
        {
            currencyValue = face,
            isCent = isCent,
            spawnPosition = drawer.AddChild("Drawer " + face, slot),
            spawnNote = isCent ? Coin : Note,
            currencySound = isCent ? Sounds.Coin : Sounds.Note,
        };
    }

    static void BuildReaderKeys(WorldObject till)
    {
        var face = till.AddChild("Reader keys", Checkout.CardReaderFace.Position);
        face.LocalAngles = Checkout.CardReaderFace.Angles;
        foreach (var (i, key) in Checkout.CardKeys.Index())
        {
            var button = face.AddChild("Key " + KeyValues[i], key + new Vector3(0, 0, 0.02f));
            button.Layer = Layers.TapTarget;
            button.Add(new BoxCollider { Size = new(i == 12 ? 0.07f : 0.024f, 0.018f, 0.012f), IsTrigger = true });
            button.Add(new Calculatorbuttons { buttonValue = KeyValues[i] });
        }
    }

    static WorldObject DoubleTag(WorldObject tag)
    {
        tag.LocalRotation = Rotations.Yaw(Spot.East);
        new Model().Box(Vector3.Zero, new(0.3f, 0.18f, 0.02f), SunYellow, 0.01f).ShowOn(tag);
        SignText.Line(tag, new(0, 0, 0.012f), new(0.26f, 0.14f), Navy, "2x");
        tag.Active = false;
        return tag;
    }
}

/// <summary>Drifts up over the unit it prices, and is gone.</summary>
sealed class RisingTag : Component
{
    const float Seconds = 1.2f, Rise = 0.12f;

    protected override void OnStart() => Owner.Destroy(Seconds);

    protected override void OnUpdate()
    {
        Owner.Position += new Vector3(0, Rise / Seconds * Time.Delta, 0);
    }
}
