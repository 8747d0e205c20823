namespace Kestoria.Playtest;

// Buying, clearing, painting, fitting out and opening the cafe.
public sealed partial class Bot
{
    public static CafeManager Cafe => CafeManager.instance;

    /// <summary>Pays at the board beside the cafe's door, and walks in through the door that then opens.</summary>
    public void BuyCafe()
    {
        EmptyHands();
        Use(Cafe.Owner.GetInChildren<CafeUnlockCollider>()!.Owner);
        play.Expect(Cafe.cafeStatus >= CafeManager.CafeStatus.NotReady, "the cafe is bought");
        EnterCafe();
    }

    public void EnterCafe()
    {
        if (Cafe.isAroundCafe)
            return;
        WalkTo(new(Site.Cafe.Door.Center.X, 0, Site.Cafe.Inside.Min.Z + 2.5f));
        play.Expect(Cafe.isAroundCafe, "the player is in the cafe");
    }

    /// <summary>Bins the cafe's trash and mops its dust.</summary>
    public void CleanCafe()
    {
        EnterCafe();
        ClearLitter(Cafe.cafeProperties.trashContainer);
        ClearLitter(Cafe.cafeProperties.dustContainer);
        play.Expect(Cafe.cafeSaveableData.mopTrashCounter == Cafe.fitOut.dust.Total, "the cafe is clean");
    }

    /// <summary>Brings the paint in its box into the cafe and paints every tile below the object with it.</summary>
    public void PaintCafe(ItemData paint, WorldObject tiles)
    {
        PickUpBoxOf(paint);
        EnterCafe();
        OpenHeldBox();
        PaintAll(tiles);
    }

    /// <summary>Carries the item in its box into the cafe, unpacks it and stands it at that point of the floor.</summary>
    public ItemPickandPlace PlaceInCafe(ItemData item, Vector3 at)
    {
        PickUpBoxOf(item);
        EnterCafe();
        OpenHeldBox();
        var placed = Hands.Item ?? throw play.Failure($"no {item.itemName} came out of its box");
        Place(at);
        return placed;
    }

    /// <summary>Carries a pack of the ingredient to the machine and taps the machine with it, until its units have flown in.</summary>
    public void FillMachine(CafeMachine machine, ItemData ingredient)
    {
        PickUpBoxOf(ingredient);
        EnterCafe();
        OpenHeldBox();
        var pack = Hands.Item as CafeMachineItemDeliveryRack ?? throw play.Failure($"no pack of {ingredient.itemName} came out of its box");
        Use(machine.Owner);
        play.Until(() => UnpackedPastAnyAd(() => !pack.isPlacingProducts && (!pack.Exists() || machine.GetEmptyPlacerPointIndex(ContainerOf(machine, pack)) < 0)), 20,
            $"the {ingredient.itemName} are in the {machine.itemName}");
        if (pack.Exists())
            DropHeldItem();
    }

    static int ContainerOf(CafeMachine machine, CafeMachineItemDeliveryRack pack) =>
        machine.machineContainers.FindLastIndex(container => container.placeableItemIdsInContainer.Any(pack.Takes));
}
