namespace Kestoria.Game;

/// <summary>
/// A pack of one ingredient at one stage, as it comes out of its box: carried to a machine and tapped on it, it sends its units one
/// by one into the container that takes them, and is gone once empty. Its save record counts the units left.
/// </summary>
public sealed class CafeMachineItemDeliveryRack : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    /// <summary>One unit on its way from the pack to a slot.</summary>
    public sealed class PlacingProductQueue
    {
        public WorldObject itemRef = null!;
        public WorldObject rackPlacingPoint = null!;
        public int rackPlacingIndex;

        /// <summary>From 0 when it leaves the pack; it is there at 1.</summary>
        public float transitionVal;
    }

    const float SecondsBetweenUnits = 0.2f;
    const string PlacingRefusal = "Products Placing On Machine";

    /// <summary>Its children are the units still in the pack; child 0 goes next.</summary>
    public WorldObject productsContaienr = null!;

    public Sound? placeItemSound;

    public bool isPlacingProducts;
    public int movingItemsCount;
    public bool isStockerOccupyObject;
    public bool isPlayerinteractingObject;

    /// <summary>A worker, not the player, is placing the units.</summary>
    public bool isStockerPlacingItems;

    /// <summary>An <see cref="ItemStage"/>.</summary>
    public int itemStage;

    public bool objectDestroyed;
    public List<PlacingProductQueue> placingProductsQueue = [];

    /// <summary>The routine that hands units out is still at it; the flights end the batch only after it.</summary>
    bool isHandingOut;

    public int UnitsLeft => productsContaienr.ChildCount;

    ItemSavingProps Record => itemsSavingProps!;

    ItemData? Item => GameManager.instance.GetItem(mainCat, SubCatId, itemId);

    bool IsHeld => GameController.instance.currentPicketItem == Owner;

    /// <summary>Whether a container that accepts that item takes what this pack holds.</summary>
    public bool Takes(PlaceableItemIdInContainer accepted) =>
        (accepted.placableCategories, accepted.placableSubCatIds, accepted.itemId, accepted.itemStage) == ((int)mainCat, SubCatId, itemId, itemStage);

    public void OnNewSpawnItem()
    {
        areaTriggers.Clear();
        saveInitialParent = false;
        if (!ConfirmEmptyHands())
            return;

        Owner.Active = true;
        TakeHeldPose();
        SetUnitColliders();
        isPlayerinteractingObject = true;
        UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        BecomeHeldItem();
        placingProductsQueue = [];
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        areaTriggers.Clear();
        placingProductsQueue = [];
        SetUnitColliders();
        RestorePose(defaultPosition);
        Run(TrimToSavedCount());
    }

    public void OnHoverItems()
    {
        if (Hands.AreEmpty && !isStockerOccupyObject)
        {
            Hover.Show(new Phrase("Tap To Pick{0}", new Phrase(itemName)), HoverInstructionType.Unknown);
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine) && !isStockerOccupyObject && itemSellPrice > 0)
        {
            UIController.instance.UpdateSellingPrice($"${itemSellPrice}");
            Hover.Offer("Tap to Sell!");
        }
    }

    public void TurnOffOutline()
    {
        if (!objectDestroyed)
            EndHover();
    }

    public void OnInteract()
    {
        if (Hands.AreEmpty && !isStockerOccupyObject)
        {
            SetObjectToCam();
            isPlayerinteractingObject = true;
            BecomeHeldItem();
        }
        else if (Hands.Tool is null || isStockerOccupyObject)
        {
            UIController.instance.DisplayInstructions(isStockerOccupyObject ? "Restocker Will Pick This Item" : HandsFull);
        }
        else if (Hands.Holds(ToolName.SellMachine) && itemSellPrice > 0)
        {
            OnSellItem();
        }
        else
        {
            UIController.instance.DisplayInstructions("Already Picked A Tool");
        }
    }

    public override void PlaceItem()
    {
        if (isPlacingProducts)
            UIController.instance.DisplayInstructions(PlacingRefusal);
        else
            base.PlaceItem();
    }

    public override void ThrowPickedObjects()
    {
        if (isPlacingProducts)
        {
            UIController.instance.DisplayInstructions(PlacingRefusal);
            return;
        }

        base.ThrowPickedObjects();
        isPlayerinteractingObject = false;
        Record.positionSaved = true;
    }

    /// <summary>Starts sending units into that container of the machine; an empty pack just goes.</summary>
    public void PlaceItemsInMachine(int containerId, CafeMachine machine)
    {
        if (isPlacingProducts)
            return;
        if (UnitsLeft == 0)
        {
            OnRemoveRack();
            return;
        }

        isPlacingProducts = isHandingOut = true;
        Run(PlaceItemsOnMachine(containerId, machine));
    }

    public bool IsPlacingProducts() => isPlacingProducts;

    protected override void OnUpdate()
    {
        if (isPlacingProducts && placingProductsQueue.Count > 0)
            Fly();
        base.OnUpdate();
    }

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
        {
            UIController.instance.DisplayInstructions("Container Filled");
            yield return Wait.Seconds(SecondsBetweenUnits);
        }

        machine.isFillingRack = false;
        isHandingOut = false;
        if (!isStockerPlacingItems)
            GameManager.instance.CallFireBase($"CafeItmPlac_{mainCat}_{SubCatId}_{itemId}");
        if (placingProductsQueue.Count == 0)
            EndBatch();
    }

    /// <summary>Each unit in flight eases a share of the way that is left, and arrives a second after it set off.</summary>
    void Fly()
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
            if (move.transitionVal < 1)
                continue;

            unit.SetParent(point);
            (unit.LocalPosition, unit.LocalRotation, unit.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            movingItemsCount++;
        }

        if (!isHandingOut && movingItemsCount >= placingProductsQueue.Count)
            EndBatch();
    }

    /// <summary>
    /// The batch is over. The checklist is run again after every batch the player places, not only once a pack is empty: a larger pack
    /// may fill the last container and still have units left.
    /// </summary>
    void EndBatch()
    {
        placingProductsQueue.Clear();
        movingItemsCount = 0;
        isPlacingProducts = false;
        if (!isStockerPlacingItems)
            CafeManager.instance.CheckCafeProgress(true);
        if (UnitsLeft == 0)
            OnRemoveRack();
    }

    /// <summary>The pack is empty: it pays for the work, the first time, and goes.</summary>
    void OnRemoveRack()
    {
        RemoveItemFromSavingList();
        if (Item is { } item && !isStockerPlacingItems && itemsSavingProps is { isXpGiven: false } record)
        {
            record.isXpGiven = true;
            Purse.AddXP(item.itemPrice / 2);
        }

        objectDestroyed = true;
        if (IsHeld && !isStockerPlacingItems)
        {
            GameController.instance.currentPicketItem = null;
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
        }

        Owner.Destroy();
    }

    /// <summary>A pack rebuilt from the save starts full; it drops a unit a frame down to the count that it was saved with.</summary>
    IEnumerator<Wait> TrimToSavedCount()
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

    /// <summary>The units ride in the pack, whose own box is what is clicked and what collides.</summary>
    void SetUnitColliders()
    {
        foreach (var unit in productsContaienr.Children)
            unit.Get<Collider>()?.Enabled = false;
    }
}
