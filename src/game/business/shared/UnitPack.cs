namespace Kestoria.Game;

/// <summary>
/// An opened box of units, carried in the hands, that hands its units one by one to the places of a fixture (a store rack, a cafe
/// machine's container): each unit leaves every fifth of a second and eases into its place, arriving a second after it set off.
/// The pack is gone once empty; its save record counts the units left.
/// </summary>
public abstract class UnitPack : ItemPickandPlace
{
    /// <summary>One unit on its way from the pack to a place.</summary>
    public sealed class PlacingProductQueue
    {
        public WorldObject itemRef = null!;
        public WorldObject rackPlacingPoint = null!;
        public int rackPlacingIndex;

        /// <summary>From 0 when it leaves the pack; it is there at 1.</summary>
        public float transitionVal;
    }

    protected const float SecondsBetweenUnits = 0.2f;
    const string ClaimedRefusal = "Restocker Will Pick This Item";

    /// <summary>Its children are the units still in the pack; child 0 goes next.</summary>
    public WorldObject productsContaienr = null!;

    public Sound? placeItemSound;

    public bool isPlacingProducts;
    public int movingItemsCount;
    public bool isStockerOccupyObject;
    public bool isPlayerinteractingObject;

    /// <summary>A worker, not the player, is placing the units.</summary>
    public bool isStockerPlacingItems;

    public bool objectDestroyed;
    public List<PlacingProductQueue> placingProductsQueue = [];

    /// <summary>The routine that hands units out is still at it; the flights end the batch only after it.</summary>
    bool isHandingOut;

    public int UnitsLeft => productsContaienr.ChildCount;

    protected ItemSavingProps Record => itemsSavingProps!;

    protected ItemData? Item => GameManager.instance.GetItem(mainCat, SubCatId, itemId);

    protected bool IsHeld => GameController.instance.currentPicketItem == Owner;

    public bool IsPlacingProducts() => isPlacingProducts;

    /// <summary>The units that it holds, as a worker deciding whether to carry it reads them.</summary>
    public int GetObjectsCount() => UnitsLeft;

    public CategoryName GetObjectCategory() => mainCat;

    public int GetObjectSubCategory() => SubCatId;

    /// <summary>Said when the player would put the pack down while it is handing units out.</summary>
    protected abstract string PlacingRefusal { get; }

    /// <summary>The hover's offer to pick it up.</summary>
    protected virtual Phrase PickPrompt => Prompts.Pick;

    /// <summary>Whether the sell tool takes it.</summary>
    protected virtual bool Sellable => true;

    /// <summary>Empty hands may pick up a pack that no worker has claimed, and the sell tool may sell it.</summary>
    public void OnHoverItems()
    {
        if (Hands.AreEmpty && !isStockerOccupyObject)
        {
            Hover.Show(PickPrompt, HoverInstructionType.Unknown);
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine) && !isStockerOccupyObject && Sellable)
        {
            UIController.instance.UpdateSellingPrice(Prompts.Sell);
            Hover.Offer("Tap to Sell!");
        }
    }

    public void OnInteract()
    {
        if (Hands.AreEmpty && !isStockerOccupyObject)
            PickUp();
        else if (Hands.Tool is null || isStockerOccupyObject)
            UIController.instance.DisplayInstructions(isStockerOccupyObject ? ClaimedRefusal : HandsFull);
        else if (Hands.Holds(ToolName.SellMachine) && Sellable)
            Sell();
        else
            UIController.instance.DisplayInstructions("Already Picked A Tool");
    }

    /// <summary>Dropped where the player stands, unless it is handing units out; it is found there after a restart.</summary>
    public override void ThrowPickedObjects()
    {
        if (isPlacingProducts)
        {
            UIController.instance.DisplayInstructions(PlacingRefusal);
            return;
        }

        base.ThrowPickedObjects();
        OnThrown();
        isPlayerinteractingObject = false;
        Record.positionSaved = true;
    }

    /// <summary>From where it lies into the player's hands.</summary>
    protected virtual void PickUp()
    {
        SetObjectToCam();
        isPlayerinteractingObject = true;
        BecomeHeldItem();
    }

    protected virtual void Sell() => OnSellItem();

    /// <summary>It has just been dropped.</summary>
    protected virtual void OnThrown()
    {
    }

    /// <summary>The look away from it ends its hover, unless it is already gone.</summary>
    public void TurnOffOutline()
    {
        if (!objectDestroyed)
            EndHover();
    }

    /// <summary>Out of its box for a worker, who takes it: solid and still, its units riding inside, and passed by everyone else.</summary>
    protected void ReadyForWorker()
    {
        areaTriggers.Clear();
        saveInitialParent = false;
        Owner.Active = true;
        SetOwnColliders(enabled: true, asTriggers: false);
        SetUnitColliders();
        Owner.Get<Body>()?.IsKinematic = true;
        itemCondition = ItemState.ready;
        placingProductsQueue = [];
        isStockerOccupyObject = true;
    }

    /// <summary>
    /// The worker lets go where it is: the player's work from then on, once a run under way has ended, and lying under physics
    /// unless it is still handing units out.
    /// </summary>
    protected void LetGoByWorker()
    {
        isStockerOccupyObject = false;
        if (!isPlacingProducts)
            isStockerPlacingItems = false;
        Owner.SetParent(null);
        if (!isPlacingProducts && Owner.Get<Body>() is { } body)
            body.IsKinematic = false;
        Owner.LocalScale = new(normalScale);
    }

    /// <summary>
    /// A batch has ended with units left. When its worker let go while it was still handing them out, the pack is the player's now:
    /// it drops under physics where it was left, like any pack put down.
    /// </summary>
    protected void SettleIfLetGo()
    {
        if (!isStockerPlacingItems || isStockerOccupyObject)
            return;
        isStockerPlacingItems = false;
        if (Owner.Parent is null && Owner.Get<Body>() is { } body)
            body.IsKinematic = false;
    }

    /// <summary>Out of its box and into the hands, when they are free.</summary>
    protected bool TakeIntoHands()
    {
        areaTriggers.Clear();
        saveInitialParent = false;
        if (!ConfirmEmptyHands())
            return false;

        Owner.Active = true;
        TakeHeldPose();
        SetUnitColliders();
        isPlayerinteractingObject = true;
        UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        BecomeHeldItem();
        placingProductsQueue = [];
        return true;
    }

    /// <summary>Back from the save where it lay, with the units it was saved with.</summary>
    protected void RestoreFromSave(Vector3 defaultPosition)
    {
        areaTriggers.Clear();
        placingProductsQueue = [];
        SetUnitColliders();
        RestorePose(defaultPosition);
        Run(TrimToSavedCount());
    }

    /// <summary>Starts handing units out through <paramref name="handOut"/>; an empty pack just goes.</summary>
    protected void StartPlacing(IEnumerator<Wait> handOut)
    {
        if (isPlacingProducts)
            return;
        if (UnitsLeft == 0)
        {
            OnRemoveRack();
            return;
        }

        isPlacingProducts = isHandingOut = true;
        Run(HandOut(handOut));
    }

    /// <summary>A unit has left the pack for that place: it flies there from now on, and the pack's record counts one fewer.</summary>
    protected void SendOff(WorldObject unit, WorldObject point, int index)
    {
        placingProductsQueue.Add(new() { itemRef = unit, rackPlacingPoint = point, rackPlacingIndex = index });
        Record.itemCount = UnitsLeft;
        if (UnitsLeft == 0)
            RemoveItemFromSavingList();
        if (!isStockerPlacingItems)
            SoundController.instance.OnPlayInteractionSound(placeItemSound);
    }

    /// <summary>How a unit that has arrived stands in its place.</summary>
    protected abstract void Land(WorldObject unit, WorldObject point);

    /// <summary>Every unit of the batch has arrived.</summary>
    protected abstract void EndBatch();

    /// <summary>The pack is empty and goes.</summary>
    public abstract void OnRemoveRack();

    protected override void OnUpdate()
    {
        if (isPlacingProducts && placingProductsQueue.Count > 0)
            Fly();
        base.OnUpdate();
    }

    /// <summary>The batch is over: nothing is in flight any more.</summary>
    protected void ClearBatch()
    {
        placingProductsQueue.Clear();
        movingItemsCount = 0;
        isPlacingProducts = false;
    }

    /// <summary>Lets go of the pack for good, out of the hands if it was held.</summary>
    protected void Discard()
    {
        objectDestroyed = true;
        if (IsHeld)
        {
            GameController.instance.currentPicketItem = null;
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
        }

        Owner.Destroy();
    }

    IEnumerator<Wait> HandOut(IEnumerator<Wait> handOut)
    {
        while (handOut.MoveNext())
            yield return handOut.Current;
        isHandingOut = false;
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

            Land(unit, point);
            movingItemsCount++;
        }

        if (!isHandingOut && movingItemsCount >= placingProductsQueue.Count)
            EndBatch();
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
    protected void SetUnitColliders()
    {
        foreach (var unit in productsContaienr.Children)
            unit.Get<Collider>()?.Enabled = false;
    }
}
