using static Kestoria.Content.Joints;
using static Kestoria.Content.Site.Cafe;

namespace Kestoria.Content;

/// <summary>The cafe's customers: who comes, where they queue, wait and leave, and how they sit down, eat and get up again.</summary>
static class CafeCustomers
{
    const float SecondsBetweenCustomers = 10;

    /// <summary>How far a customer's hips go down onto a chair, and how far forward its thighs turn.</summary>
    const float SeatDrop = 0.42f, Thighs = 86;

    /// <summary>Lowers onto the seat with the legs forward, and raises its event once seated.</summary>
    static readonly AnimationClip SitDown = Seated(nameof(SitDown), 0.9f, sitting: true).Event(0.9f, CafeCustomerAnimation.Seated);

    static readonly AnimationClip StandUp = Seated(nameof(StandUp), 0.9f, sitting: false).Event(0.9f, CafeCustomerAnimation.Risen);

    /// <summary>Seated, lifting the burger to the mouth now and again.</summary>
    static readonly AnimationClip Eat = new AnimationClip(nameof(Eat), 2.4f, loops: true) { FadeIn = 0.2f }
        .Sitting(SeatDrop, Thighs)
        .Turn(LeftArm, (0, -40, 10, 0))
        .Turn(LeftForearm, (0, -50, 0, 0))
        .Turn(RightArm, (0, -40, -10, 0), (0.8f, -75, -20, 0), (1.4f, -75, -20, 0), (2.4f, -40, -10, 0))
        .Turn(RightForearm, (0, -50, 0, 0), (0.8f, -120, 0, 0), (1.4f, -120, 0, 0), (2.4f, -50, 0, 0))
        .Turn(Head, (0, 6, 0, 0), (1.1f, 0, 0, 0), (2.4f, 6, 0, 0));

    /// <summary>Reaches forward to the counter for the tray.</summary>
    static readonly AnimationClip TakeTray = new AnimationClip(nameof(TakeTray), 0.6f) { FadeIn = 0.15f }
        .Turn(Chest, (0, 0, 0, 0), (0.3f, 12, 0, 0), (0.6f, 0, 0, 0))
        .Turn(LeftArm, (0, -20, 8, 0), (0.3f, -70, 8, 0), (0.6f, -25, 8, 0))
        .Turn(RightArm, (0, -20, -8, 0), (0.3f, -70, -8, 0), (0.6f, -25, -8, 0))
        .Turn(LeftForearm, (0, -40, 0, 0), (0.6f, -60, 0, 0))
        .Turn(RightForearm, (0, -40, 0, 0), (0.6f, -60, 0, 0));

    public static readonly AnimationGraph Moves = new AnimationGraph(FigureClips.Idle)
        .When(GuestAnimation.Move, GuestAnimation.Standing, FigureClips.Idle)
        .When(GuestAnimation.Move, GuestAnimation.Walking, FigureClips.Walk)
        .When(GuestAnimation.Move, CafeCustomerAnimation.TakeTray, TakeTray)
        .When(GuestAnimation.Move, CafeCustomerAnimation.WalkWithTray, FigureClips.Carry)
        .When(GuestAnimation.Move, CafeCustomerAnimation.SitDown, SitDown)
        .When(GuestAnimation.Move, CafeCustomerAnimation.Eat, Eat)
        .When(GuestAnimation.Move, CafeCustomerAnimation.StandUp, StandUp);

    public static IReadOnlyList<Template> Templates { get; } = [.. People.Guests.Select(Customer)];

    public static CafeCustomerManager Build(WorldObject root)
    {
        var parent = root.AddChild("Customers");
        return root.AddChild("Customer spawner").Add(new CafeCustomerManager
        {
            appproxCustomerSpawnDelay = SecondsBetweenCustomers,
            spawnedCustomerParent = parent,
            availableCustomersPrefab = [.. Templates],
            counterQueue = { slots = [.. Queue.Select(spot => new CounterPoint(spot.Mark(parent, "Queue")))] },
            customerSpawnPoints = [.. CustomerSpawns.Select(spot => spot.Mark(parent, "Spawn"))],
            cafeWaitingPoint = [.. Waiting.Select(spot => new CounterPoint(spot.Mark(parent, "Waiting")))],
            customerExitPoints = [CustomerExit.Mark(parent, "Exit")],
        });
    }

    /// <summary>A customer of the public, with a hand for a bag, arms for a tray and an order bubble over the head.</summary>
    static Template Customer(Person person, int index) => new($"{person.Name} at the cafe", root =>
    {
        Figure.Build(root, person, Moves);
        Walkers.SetUp(root, Tags.Customer, person);
        var bag = root.Find(RightHand)!.AddChild("Bag", new(0, -0.12f, 0));
        var tray = root.AddChild("Tray", new(0, 0.98f, 0.36f));
        var bubble = root.WorldScreen("Order", new(0, 2.15f, 0), metresPerUnit: 0.005f, facesCamera: true).Sized(64, 64)
            .OnPlate(Color.White, Theme.Round).Bordered(Theme.Panel, 3);
        var picture = bubble.Area("Picture").Filling().Owner.Add(new Image());
        root.Add(new CafeCustomer
        {
            customerName = person.Name,
            customerSpeed = 1.8f + 0.4f * Noise.Hash(index, 17),
            finalProductPlacerPoint = bag,
            trayPlacerPoint = tray,
            canvasRef = bubble.Owner,
            recipeImage = picture,
        });
    });

    static AnimationClip Seated(string name, float seconds, bool sitting)
    {
        var (from, to) = sitting ? (0f, 1f) : (1f, 0f);
        return new AnimationClip(name, seconds) { FadeIn = 0.1f }.Sitting(SeatDrop, Thighs, from, to);
    }
}
