using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Moving the units onto a rack, and using the box up.
public sealed partial class StoreItemDeliveryRack
{
    public void PlaceItemsInRack(WorldObject rack) => StartPlacing(PlaceItemsOnRack(rack.Require<StoreRack>()));

    /// <summary>Hands a unit to the rack every fifth of a second while both have some left; each then slides into place.</summary>
    IEnumerator<Wait> PlaceItemsOnRack(StoreRack rack)
    {
        rack.UpdateRackFillingStatus(true);
        yield return Wait.Frame;

        while (rack.GetEmptyPlacerPointIndex() is var index and >= 0 && UnitsLeft > 0 && Item is { } item)
        {
            var unit = productsContaienr.Child(0);
            var point = rack.GetRackItemPlacerPoint(index)!;
            unit.SetParent(point.Parent);

            // The unit joins the rack's record and leaves the box's in one step, so that no save can hold it twice.
            rack.AddItemToRack(index, unit, item);
            SendOff(unit, point, index);

            yield return Wait.Frame;
            yield return Wait.Seconds(SecondsBetweenUnits);
        }

        if (UnitsLeft > 0)
            yield return Wait.Seconds(SecondsBetweenUnits);

        rack.UpdateRackFillingStatus(false);
        if (!isStockerPlacingItems)
            GameManager.instance.CallFireBase($"StoreItmPlac_{RecordKey}");
    }

    protected override void Land(WorldObject unit, WorldObject point) => StoreRack.StandOnPlace(unit, point);

    protected override void EndBatch()
    {
        ClearBatch();
        if (UnitsLeft > 0)
        {
            // A run that went on after its restocker let go leaves the box to the player.
            SettleIfLetGo();
            return;
        }

        if (!isStockerPlacingItems)
            SuperStoreManager.instance.UpdateGameProgressBar(true);
        OnRemoveRack();
    }

    /// <summary>The box is empty: it pays for the work, reports it, and goes.</summary>
    public override void OnRemoveRack()
    {
        RemoveItemFromSavingList();
        if (Item is { } item && !isStockerPlacingItems)
            Purse.AddXP(item.itemPrice / 2);
        SuperStoreManager.instance.RemoveStoreDeliveredItem(Owner);

        var tutorial = GameTutorialManager.instance;
        if (!tutorial.IsAreaTutorialComplete(Areas.SuperStore))
        {
            tutorial.OnSubTaskComplete(Tasks.StorePlace(RecordKey), SubTasks.StoreItemPlaced(RecordKey), Areas.SuperStore);
            tutorial.MarkPreviousTasksComplete(Areas.SuperStore, Tasks.StorePlace(Items.StoreProduct));
        }
        GameObjectiveManager.instance.OnPerformTask(Objectives.ProductsPlaced(mainCat, SubCatId));
        Discard();
    }
}
