namespace Kestoria.Playtest;

// Buying, clearing, painting, fitting out and opening the gym.
public sealed partial class Bot
{
    public static GymManager Gym => GymManager.instance;

    /// <summary>Pays at the board beside the gym's door, and walks in through the door that then opens.</summary>
    public void BuyGym()
    {
        EmptyHands();
        Use(Gym.Owner.GetInChildren<GymUnlockCollider>()!.Owner);
        play.Expect(Gym.gymStatus >= GymManager.GymStatus.NotReady, "the gym is bought");
        EnterGym();
    }

    public void EnterGym()
    {
        if (Gym.isAroundGym)
            return;
        WalkTo(new(Site.Gym.Door.Center.X, 0, Site.Gym.Inside.Min.Z + 2.5f));
        play.Expect(Gym.isAroundGym, "the player is in the gym");
    }

    /// <summary>Bins the gym's trash and mops its dust.</summary>
    public void CleanGym()
    {
        EnterGym();
        ClearLitter(Gym.gymProperties.gymTrashContainer);
        ClearLitter(Gym.gymProperties.gymDustContainer);
        play.Expect(Gym.gymSaveableData.mopTrashCounter == Gym.fitOut.dust.Total, "the gym is clean");
    }

    /// <summary>Brings the paint in its box into the gym and paints every floor tile with it.</summary>
    public void PaintGym(ItemData paint)
    {
        PickUpBoxOf(paint);
        EnterGym();
        OpenHeldBox();
        PaintAll(Gym.gymProperties.floorTilesParent);
    }

    /// <summary>Carries the machine in its box into the gym, unpacks it and stands it at that point of the floor.</summary>
    public ItemPickandPlace PlaceInGym(ItemData item, Vector3 at)
    {
        PickUpBoxOf(item);
        EnterGym();
        OpenHeldBox();
        var placed = Hands.Item ?? throw play.Failure($"no {item.itemName} came out of its box");
        Place(at);
        return placed;
    }

    /// <summary>Where the machines of a fitting-out stand, clear of the desk, the changing room and each other.</summary>
    public static readonly Vector3[] GymMachineSpots =
        [new(17, 0.02f, 70.5f), new(20.5f, 0.02f, 74.8f), new(24.5f, 0.02f, 73), new(24, 0.02f, 67.8f), new(19.5f, 0.02f, 67.6f), new(14, 0.02f, 66.5f)];

    /// <summary>Orders the floor paint and a machine for every slot, paints the whole floor and stands the machines.</summary>
    public void FitOutGym()
    {
        var floor = GameManager.instance.GetItem(CategoryName.Gym, GymManager.FloorPaints, 0)!;
        var empty = Gym.placedItems.Slots.Take(Gym.mustPlacedItemsCount).Count(slot => !slot.IsFilled);
        var machines = Enumerable.Range(0, empty).Select(id => GameManager.instance.GetItem(CategoryName.Gym, GymManager.Machines, id)!).ToArray();
        var tiles = Gym.fitOut.Surface(GymManager.FloorPaints);
        var cans = (int)MathF.Ceiling((tiles.Total - tiles.PaintCount) / (float)floor.itemquantity);
        Order([.. Enumerable.Repeat(floor, cans), .. machines]);
        AwaitBoxes();
        for (var can = 0; can < cans; can++)
            PaintGym(floor);
        var standing = Gym.gymProperties.placedItemParent.Children;
        var spots = GymMachineSpots.Where(spot => !standing.Any(placed => Vector3.Distance(placed.Position with { Y = 0 }, spot with { Y = 0 }) < 1));
        foreach (var (machine, spot) in machines.Zip(spots))
            PlaceInGym(machine, spot);
        play.Expect(Gym.gymStatus == GymManager.GymStatus.Ready, "the gym is ready");
    }

    /// <summary>Takes the desk, accepts the first member who comes to it, and leaves the desk again.</summary>
    public void LetInAtGymDesk()
    {
        TakeGymDesk();
        var member = ServeAtGymDesk(accept: true);
        play.Until(() => member.customerStatus is not GymCustomer.GymCustomerStatus.AtCounter, 5, "the member is let in");
        LeaveGymDesk();
    }

    /// <summary>Sells a machine standing in the gym with the sell machine, as a player aims it; gives whether it went.</summary>
    public bool SellInGym(GymMachine machine)
    {
        TakeTool(ToolName.SellMachine);
        EnterGym();
        Approach(machine.Owner);
        Press(Key.MouseLeft);
        play.Wait(0.5f);
        return !machine.Owner.Exists() || !machine.Owner.Active;
    }

    static GymReceptionUI Desk => GymReceptionUI.instance;

    /// <summary>Clicks the desk's computer and waits until the view has glided in and the panel shows.</summary>
    public void TakeGymDesk()
    {
        EmptyHands();
        EnterGym();
        Use(Gym.Owner.GetInChildren<GymReceptionComputer>()!.Owner);
        play.Until(() => Desk.gymReceptionPanel.ActiveInWorld, 10, "the desk's panel shows");
    }

    /// <summary>Waits for a member at the desk and accepts or refuses it with the panel's buttons; gives the member.</summary>
    public GymCustomer ServeAtGymDesk(bool accept)
    {
        play.Until(() => GymCustomerManager.instance.GetCustomerAtCounter() is not null, 120, "a member comes to the desk");
        var member = GymCustomerManager.instance.GetCustomerAtCounter()!;
        DismissRewards();
        Click(accept ? Desk.issueBtn : Desk.refuseBtn);
        return member;
    }

    public void LeaveGymDesk()
    {
        DismissRewards();
        Click(Desk.gymReceptionPanel.Find("Leave gym desk")!);
        play.Until(() => !Gym.Owner.GetInChildren<GymReceptionComputer>()!.IsPlayerAtCounter, 10, "the view glides back");
    }
}
