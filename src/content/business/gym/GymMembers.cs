using static Kestoria.Content.Site.Gym;

namespace Kestoria.Content;

/// <summary>The gym's members and its front desk: who comes, where they queue, change and leave, and the desk's computer and panel.</summary>
static class GymMembers
{
    const float SecondsBetweenMembers = 12;

    /// <summary>What a member changes into: a vest and shorts of the gym's colours, by turns.</summary>
    static readonly (Color Top, Color Bottom)[] Kit = [(GymHall.Orange, Palette.Charcoal), (Palette.White, Palette.Navy), (Palette.Teal, Palette.Black)];

    static readonly string[] Surnames = ["Reyes", "Okafor", "Lindqvist", "Moreau", "Tanaka", "Costa", "Novak", "Brennan"];

    /// <summary>What members lift, made once and shared by all of them.</summary>
    static readonly Model Bar = GymMachines.Bar(), Dumbbell = GymHall.Dumbbell(0.22f, Palette.Chrome.Glossy());

    public static IReadOnlyList<Template> Templates { get; } = [.. People.Guests.Select(Member)];

    public static GymCustomerManager Build(WorldObject root, Hud hud, GymManager gym)
    {
        var parent = root.AddChild("Members");
        root.Add(new GymMachineManager { placedItemParent = gym.gymProperties.placedItemParent });
        var members = root.AddChild("Member spawner").Add(new GymCustomerManager
        {
            appproxCustomerSpawnDelay = SecondsBetweenMembers,
            spawnedCustomerParent = parent,
            availableCustomers = [.. Templates],
            counterQueue = { slots = [.. Queue.Select(spot => new CounterPoint(spot.Mark(parent, "Queue")))] },
            customerSpawnPoints = [.. MemberSpawns.Select(spot => spot.Mark(parent, "Spawn"))],
            customerExitPoints = [MemberExit.Mark(parent, "Exit")],
            changingRoomPoints = [.. ChangingPoints.Select(spot => spot.Mark(parent, "Changing"))],
        });
        FrontDesk(root, hud);
        return members;
    }

    /// <summary>The computer on the desk as a tap target, the camera behind the desk, and the panel.</summary>
    static void FrontDesk(WorldObject root, Hud hud)
    {
        var computer = new GymReceptionComputer();
        computer.receptionCamScript = CounterDesk.Camera<GymReceptionCamera>(root, "Desk camera", computer.seat, DeskView);
        Screen().ShowOn(DeskScreen.Mark(CounterDesk.TapTarget(root, Desk, computer), "Screen"));
        GymDeskPanel.Build(hud, computer);
    }

    /// <summary>A screen on a stand, showing a member's card, turned to whoever sits behind the desk.</summary>
    static Model Screen() => new Model()
        .Block(new(0, 0, 0), new(0.22f, 0.02f, 0.16f), Palette.Charcoal, 0.006f)
        .Block(new(0, 0.02f, 0), new(0.05f, 0.16f, 0.03f), Palette.Charcoal)
        .Box(new(0, 0.3f, 0), new(0.5f, 0.32f, 0.04f), Palette.Black, 0.012f)
        .Panel(new(0, 0.3f, 0.022f), new(0.45f, 0.27f), GymHall.Orange.Glowing());

    /// <summary>A member of the public in street clothes, who changes into gym kit and back.</summary>
    static Template Member(Person person, int index) => new($"{person.Name} in training", root =>
    {
        var (top, bottom) = Kit[index % Kit.Length];
        var kit = person with
        {
            Top = top,
            Bottom = bottom,
            Legwear = Legwear.Shorts,
            HasLongSleeves = false,
            Trimmings = Trimmings.None,
            Headwear = Headwear.None
        };
        var street = person with { Trimmings = person.Trimmings & ~(Trimmings.Suitcase | Trimmings.Backpack) };
        Figure.Build(root, street, GymMoves.Member);
        Walkers.SetUp(root, Tags.Customer, street);
        var right = root.Find(Joints.RightHand)!;
        var left = root.Find(Joints.LeftForearm)!.AddChild("Left hand", new(0, -0.27f, 0));
        var bar = Bar.ShowUnder(right, "Bar", new(-0.22f, 0, 0.02f));
        var leftBell = Dumbbell.ShowUnder(left, "Dumbbell");
        var rightBell = Dumbbell.ShowUnder(right, "Dumbbell");
        foreach (var held in (WorldObject[])[bar, leftBell, rightBell])
            held.Active = false;
        root.Add(new GymCustomer
        {
            customerName = person.Name,
            customerSurname = Surnames[index % Surnames.Length],
            customerSpeed = 1.8f + 0.4f * Noise.Hash(index, 11),
            isContestCustomer = index % 3 == 0,
            dress = Figure.Wardrobe(root, street, kit),
            benchPressBar = bar,
            leftDumbbell = leftBell,
            rightDumbbell = rightBell,
        });
    });
}

/// <summary>The desk's panel, along the bottom of the screen below the member's face.</summary>
static class GymDeskPanel
{
    public static void Build(Hud hud, GymReceptionComputer computer)
    {
        var screen = hud.Counters;
        var ui = screen.Owner.Add(new GymReceptionUI { btnSound = Sounds.Click, cashSound = Sounds.Cash });
        var panel = CounterPanels.Open(screen, "Gym desk", Icons.Dumbbell, GymHall.Orange, "Front Desk", "Accept a member to send them to a free machine.",
            computer.LeaveCounterBtnClicked);

        var card = panel.Row(Theme.Large);
        var who = card.Column(gap: 0).Growing();
        who.Caption("Member", Theme.Note);
        var names = who.Row(Theme.Small);
        ui.customerNameTxt = names.Text("", Theme.Title);
        ui.customerSurNameTxt = names.Text("", Theme.Title);
        var daily = card.Column(gap: 0);
        daily.Caption("Daily Fee", Theme.Note);
        ui.customerGymDailyFees = daily.Text("", Theme.Title);
        var membership = card.Column(gap: 0);
        membership.Caption("Membership", Theme.Note);
        ui.customerGymMembershipFees = membership.Text("", Theme.Title);
        ui.refuseBtn = card.Button("Refuse", ui.RejectCustomerBtnClick, Theme.Secondary);
        ui.issueBtn = card.Button("Accept", ui.AcceptCustomerBtnClick, Theme.Primary);
        ui.gymReceptionPanel = panel.Owner;
    }
}
