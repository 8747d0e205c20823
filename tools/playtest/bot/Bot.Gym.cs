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
