using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Moving the units onto a rack, and using the box up.
public sealed partial class StoreItemDeliveryRack
{
    const float SecondsBetweenUnits = 0.2f;

    public void PlaceItemsInRack(WorldObject rack)
    {
        if (isPlacingProducts)
            return;
        if (UnitsLeft == 0)
        {
            OnRemoveRack();
            return;
        }

        isPlacingProducts = isHandingOut = true;
        Run(PlaceItemsOnRack(rack));
    }

    public bool IsPlacingProducts() => isPlacingProducts;

    protected override void OnUpdate()
    {
        if (isPlacingProducts && placingProductsQueue.Count > 0)
            Slide();
        base.OnUpdate();
    }

    /// <summary>Hands a unit to the rack every fifth of a second while both have some left; each then slides into place.</summary>
    IEnumerator<Wait> PlaceItemsOnRack(WorldObject rackObject)
    {
        var rack = rackObject.Require<StoreRack>();
        rack.UpdateRackFillingStatus(true);
        yield return Wait.Frame;

        while (rack.GetEmptyPlacerPointIndex() is var index and >= 0 && UnitsLeft > 0 && Item is { } item)
        {
            var unit = productsContaienr.Child(0);
            var point = rack.GetRackItemPlacerPoint(index)!;
            unit.SetParent(point.Parent);

            // The unit joins the rack's record and leaves the box's in one step, so that no save can hold it twice.
            rack.AddItemToRack(index, unit, item);
            placingProductsQueue.Add(new() { itemRef = unit, rackPlacingPoint = point, rackPlacingIndex = index });
            Record.itemCount = UnitsLeft;
            if (UnitsLeft == 0)
                RemoveItemFromSavingList();
            if (!isStockerPlacingItems)
                SoundController.instance.OnPlayInteractionSound(placeItemSound);

            yield return Wait.Frame;
            yield return Wait.Seconds(SecondsBetweenUnits);
        }

        if (UnitsLeft > 0)
            yield return Wait.Seconds(SecondsBetweenUnits);

        rack.UpdateRackFillingStatus(false);
        isHandingOut = false;
        if (!isStockerPlacingItems)
            GameManager.instance.CallFireBase($"StoreItmPlac_{RecordKey}");
        if (placingProductsQueue.Count == 0)
            EndRun();
    }

    /// <summary>Each queued unit eases a share of the way that is left, and arrives a second after it set off.</summary>
    void Slide()
    {
        foreach (var move in placingProductsQueue)
        {
            if (move.transitionVal >= 1)
                continue;

            var (unit, point) = (move.itemRef, move.rackPlacingPoint);
            var share = Math.Clamp(move.transitionVal, 0, 1);
            unit.Position = Maths.Lerp(unit.Position, point.Position, share);
            unit.Rotation = Rotations.Slerp(unit.Rotation, point.Rotation, share);
            unit.LocalScale = Maths.Lerp(unit.LocalScale, point.LocalScale, share);
            move.transitionVal += Time.Delta;
            if (move.transitionVal >= 1)
            {
                StoreRack.StandOnPlace(unit, point);
                movingItemsCount++;
            }
        }

        if (!isHandingOut && movingItemsCount >= placingProductsQueue.Count)
            EndRun();
    }

    void EndRun()
    {
        placingProductsQueue.Clear();
        movingItemsCount = 0;
        isPlacingProducts = false;
        if (UnitsLeft > 0)
            return;

        if (!isStockerPlacingItems)
            SuperStoreManager.instance.UpdateGameProgressBar(true);
        OnRemoveRack();
    }

    /// <summary>The box is empty: it pays for the work, reports it, and goes.</summary>
    public void OnRemoveRack()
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

        objectDestroyed = true;
        if (IsHeld)
        {
            GameController.instance.currentPicketItem = null;
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
        }

        Owner.Destroy();
    }

    /// <summary>A box rebuilt from the save starts full; it drops a unit a frame down to the count that it was saved with.</summary>
    IEnumerator<Wait> UpdateRackItems()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Item is not { } item)
            yield break;

        Record.itemCount = Math.Max(Record.itemCount, 0);
        for (var remove = item.itemquantity - Record.itemCount; UnitsLeft > 0 && remove > 0; remove--)
        {
            productsContaienr.Child(0).Destroy();
            yield return Wait.Frame;
        }
    }
}
