/*
 * Builds a self-contained lot: an office, a barrier, a car and walking guests, with the
 * controllers that run them. Build makes the office marker before the walkers, who all head for
 * it, and the walkers before the VehicleController, which is handed their controller. The car,
 * walker and animation definitions are static and hold no scene objects.
 */
namespace Kestoria.Content;

/// <summary>
/// The older way guests came, on its own lot south of the highway, built only with the --older-guests switch: a car turns off the road
/// into the lot through a barrier, its driver walks to the office, stays, pays and drives off.
/// </summary>
static class OlderLotSetup
{
    /// <summary>
    /// Names both the barrier's child object and the part that the clips turn; the two must match
    /// for the arm to move.
    /// </summary>
    const string Arm = "Arm";

    static readonly Spot Start = new(4, -2.3f, Spot.East);
    /// <summary>
    /// Each point's Y is used as the ground's Z. The car runs straight from x 4 to 24 along the
    /// road, then bends south into the lot. The second point, (30, -7), lies about half a metre
    /// from the barrier, inside its trigger box.
    /// </summary>
    static readonly Vector2[] Path = [new(24, -2.3f), new(30, -7), new(34, -11)];
    static readonly Spot Office = new(40, -12.5f, Spot.West);
    static readonly Spot Barrier = new(29.5f, -6.8f, Spot.East);

    /// <summary>
    /// Opening ends at 80, where closing begins, so change both angles together to keep the arm
    /// from jumping.
    /// </summary>
    static readonly AnimationGraph GateMoves = new AnimationGraph(new AnimationClip("Shut", 0).Turn(Arm, (0, 0, 0, 0)))
        .OnTrigger(GateAnimation.Open, new AnimationClip(GateAnimation.Open, 0.8f).Turn(Arm, (0, 0, 0, 0), (0.8f, 0, 0, 80)))
        .OnTrigger(GateAnimation.Close, new AnimationClip(GateAnimation.Close, 0.8f).Turn(Arm, (0, 0, 0, 80), (0.8f, 0, 0, 0)));

    static readonly AnimationGraph WalkerMoves = new AnimationGraph(FigureClips.Idle)
        .OnTrigger(OlderGuestAnimation.Discuss, FigureClips.Take(1.5f))
        .OnTrigger(OlderGuestAnimation.Walk, FigureClips.Walk);

    static readonly Template Car = new("Older lot car", root =>
    {
        Cars.Dress(root, 2);
        root.Tag = Tags.CustomerCar;
        // Centred at half the car's height, so that the box stands on the ground instead of
        // sinking halfway into it.
        root.Add(new BoxCollider { Size = Cars.Size, Center = new(0, Cars.Size.Y / 2, 0) });
        root.Add(new Body { IsKinematic = true });
    });

    public static void Build(WorldObject parent)
    {
        var root = parent.AddChild("Older lot");
        var scenery = new Scenery(root);
        // The building stands 2.2 behind the office point, at x 42.2. With its 2.4 width the near
        // wall is at x 41, which leaves the point at x 40 one metre clear of it.
        scenery.Show("Office", new Model()
            .Block(Vector3.Zero, new(2.4f, 2.6f, 2.4f), Palette.Cream.With(Patterns.Plaster))
            .Box(new(0, 2.75f, 0), new(2.8f, 0.3f, 2.8f), Palette.Coral)
            .Box(new(0, 1.1f, -1.22f), new(1, 2.2f, 0.05f), Palette.Teal)
            .Letters("OFFICE", new(0, 2.75f, -1.42f), 0.22f, Palette.Cream), Office.Ahead(-2.2f) with { Yaw = Spot.North });

        var gate = root.AddChild("Barrier", Barrier.Position);
        gate.Rotation = Barrier.Rotation;
        new Model().Block(Vector3.Zero, new(0.3f, 1.1f, 0.3f), Palette.Chrome).ShowOn(gate);
        var arm = gate.AddChild(Arm, new Vector3(0, 1, 0));
        // The offset of 1.6 is half the length of 3.2, so the bar starts at the post and reaches
        // out from it. Change the two together.
        new Model().Box(new(0, 0, -1.6f), new(0.12f, 0.12f, 3.2f), Palette.WarningRed).ShowOn(arm);
        gate.Add(new Animator { Graph = GateMoves });
        // A trigger notices the car without blocking it; the box reaches from the ground to a
        // height of 2.
        gate.Add(new BoxCollider { Size = new(3, 2, 3), Center = new(0, 1, 0), IsTrigger = true });
        gate.Add(new EnterPoolTrigger());

        var office = Office.Mark(root, "Office point");
        // The three walkers share the one office marker. Take gives fewer if People.Guests is
        // shorter.
        var walkers = root.AddChild("Walkers").Add(new CustomerController
        {
            characterPrefabs = [.. People.Guests.Take(3).Select(person => Walker(person, office))],
        });
        root.Add(new VehicleController
        {
            customerController = walkers,
            carPrefabs = [Car],
            startPositions = [Start.Mark(root, "Car start")],
            carPaths = [new CarPath { pathPositions = [.. Path.Select(point => new Spot(point.X, point.Y).Mark(root, "Car path"))] }],
        });
        root.Add(new OlderLotDesk());
        Suitcase(root);
    }

    /// <summary>A guest's suitcase left on the office's step; its spot shows again once it is taken up.</summary>
    static void Suitcase(WorldObject root)
    {
        var spot = Office.Ahead(0.9f);
        var slot = spot.Mark(root, "Suitcase spot");
        // Raised by 0.01 so that the panel does not flicker against the ground.
        new Model().Panel(new(0, 0.01f, 0), new(0.7f, 0.5f), Palette.SunYellow.WithAlpha(0.6f)).ShowOn(slot);
        var suitcase = spot.Mark(root, "Suitcase");
        var model = new Model().Box(new(0, 0.3f, 0), new(0.6f, 0.45f, 0.22f), Palette.Walnut, bevel: 0.03f)
            .Box(new(0, 0.58f, 0), new(0.2f, 0.05f, 0.05f), Palette.Chrome);
        // currentIndicator is an index into the indicator list, so 0 means the slot made above,
        // the only one there.
        Placeables.SetUp(suitcase, new CustomerInteraction { itemName = "Suitcase", indicator = [slot], currentIndicator = 0 }, model);
        // The slot starts out occupied by the suitcase, which stands on the same spot.
        slot.Add(new Indicator()).OnOccupyIndicator(suitcase);
    }

    static Template Walker(Person person, WorldObject office) => new($"Older lot {person.Name}", root =>
    {
        Figure.Build(root, person, WalkerMoves);
        // The component that SetUp returns is switched off at once, unlike for the motel's other
        // guests, while the rest of what SetUp does to the figure stays.
        Walkers.SetUp(root, Tags.Customer, person).Enabled = false;
        root.Add(new Customer { officePosition = [office], StayTime = 10, cashSound = Sounds.CashRegister, itemName = "Customer" });
    });
}
