namespace Kestoria.Game;

/// <summary>
/// A pack of one ingredient at one stage, as it comes out of its box: carried to a machine and tapped on it, it sends its units one
/// by one into the container that takes them, and is gone once empty. Its save record counts the units left.
/// </summary>
public sealed class CafeMachineItemDeliveryRack : UnitPack, InteractableObjects, IRuntimeSpawn, IStockerOccupyHandler
{

    /// <summary>An <see cref="ItemStage"/>.</summary>
    public int itemStage;

    /// <summary>The grill whose cooked patties it holds; each leaves the grill for good once it is in a machine.</summary>
    public GrillMachine? lastMachineRef;

    /// <summary>Whether a container that accepts that item takes what this pack holds.</summary>
    public bool Takes(PlaceableItemIdInContainer accepted) =>
        (accepted.placableCategories, accepted.placableSubCatIds, accepted.itemId, accepted.itemStage) == ((int)mainCat, SubCatId, itemId, itemStage);

    public void OnNewSpawnItem() => TakeIntoHands();

    public void OnSpawnSavedItem(Vector3 defaultPosition) => RestoreFromSave(defaultPosition);

    /// <summary>Made for a worker, who takes it: it never passes through the player's hands, full or not.</summary>
    public override void OnStockerSpawnItem() => ReadyForWorker();

    public void OnStockerOccupyObject()
    {
        isStockerOccupyObject = true;
        Owner.SetParent(null);
    }

    /// <summary>
    /// The worker lets go where it stands: the pack is the player's from then on, solid again so that it lies on the floor rather
    /// than dropping through it.
    /// </summary>
    public void OnStockerFreeObject()
    {
        SetOwnColliders(enabled: true, asTriggers: false);
        SetUnitColliders();
        LetGoByWorker();
    }

    /// <summary>Into a worker's hands: it rides at that point, still, with nothing to bump into.</summary>
    public void ChangeParentAndReposition(WorldObject point)
    {
        SetOwnColliders(enabled: false, asTriggers: false);
        Owner.Get<Body>()?.IsKinematic = true;
        Owner.SetParent(point);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void OnStartPlacingObject(WorldObject rack)
    {
        isStockerPlacingItems = true;
        if (rack.Get<CafeMachine>() is { } cafeMachine)
            cafeMachine.PlaceRackItemsInMachineContainer(this);
    }

    public bool CanStockerOccupyObject() => !isStockerOccupyObject && !isPlayerinteractingObject;

    protected override string PlacingRefusal => "Products Placing On Machine";

    protected override Phrase PickPrompt => new("Tap To Pick{0}", new Phrase(itemName));

    protected override bool Sellable => itemSellPrice > 0;

    public override void PlaceItem()
    {
        if (isPlacingProducts)
            UIController.instance.DisplayInstructions(PlacingRefusal);
        else
            base.PlaceItem();
    }

    /// <summary>Starts sending units into that container of the machine; an empty pack just goes.</summary>
    public void PlaceItemsInMachine(int containerId, CafeMachine machine) => StartPlacing(PlaceItemsOnMachine(containerId, machine));

    /// <summary>Hands a unit to the container every fifth of a second while both have some left; each then flies to its slot.</summary>
    IEnumerator<Wait> PlaceItemsOnMachine(int containerId, CafeMachine machine)
    {
        machine.isFillingRack = true;
        var template = CafeManager.instance.GetProcessedPrefab((int)mainCat, SubCatId, itemId, itemStage);
        yield return Wait.Frame;

        while (machine.GetEmptyPlacerPointIndex(containerId) is var index and >= 0 && UnitsLeft > 0 && Item is { } item && template is not null)
        {
            var point = machine.GetMachineItemPlacerPoint(containerId, index)!;
            var shown = productsContaienr.Child(0);
            var unit = template.Spawn(point.Parent);
            (unit.Position, unit.Rotation, unit.LocalScale) = (shown.Position, shown.Rotation, shown.LocalScale);
            unit.Get<Collider>()?.Enabled = false;
            shown.SetParent(point.Parent);
            shown.Destroy();

            // The unit joins the machine's record and leaves the pack's in one step, so that no save holds it twice.
            machine.AddItemToMachine(containerId, index, itemStage, unit, item);
            lastMachineRef?.RemovePickedPatty();
            SendOff(unit, point, index);

            yield return Wait.Frame;
            yield return Wait.Seconds(SecondsBetweenUnits);
        }

        if (UnitsLeft > 0)
        {
            UIController.instance.DisplayInstructions("Container Filled");
            yield return Wait.Seconds(SecondsBetweenUnits);
        }

        machine.isFillingRack = false;
        if (!isStockerPlacingItems)
            GameManager.instance.CallFireBase($"CafeItmPlac_{mainCat}_{SubCatId}_{itemId}");
    }

    protected override void Land(WorldObject unit, WorldObject point)
    {
        unit.SetParent(point);
        (unit.LocalPosition, unit.LocalRotation, unit.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>
    /// The batch is over. The checklist is run again after every batch the player places, not only once a pack is empty: a larger pack
    /// may fill the last container and still have units left. What a chef let go of part way lies down for the player.
    /// </summary>
    protected override void EndBatch()
    {
        ClearBatch();
        if (!isStockerPlacingItems)
            CafeManager.instance.CheckCafeProgress(true);
        if (UnitsLeft == 0)
            OnRemoveRack();
        else
            SettleIfLetGo();
    }

    /// <summary>The pack is empty: it pays for the work, the first time, and goes.</summary>
    public override void OnRemoveRack()
    {
        RemoveItemFromSavingList();
        if (Item is { } item && !isStockerPlacingItems && itemsSavingProps is { isXpGiven: false } record)
        {
            record.isXpGiven = true;
            Purse.AddXP(item.itemPrice / 2);
        }

        Discard();
    }
}
