namespace Kestoria.Game;

/// <summary>
/// A finished product of the cafe on its board: made at a machine, carried to the delivery counter and taken from there by its
/// customer. It knows its saved record, the machine that made it and that machine's place for it, whose flags say who may take it.
/// </summary>
public class CafeTray : ItemPickandPlace, InteractableObjects
{
    const float CounterSeconds = 0.2f;

    /// <summary>The board, shown while the tray is carried and hidden on the counter.</summary>
    public WorldObject Board => Owner.Child(0);

    public FinalProductSaved? finalProductSaved;
    public bool isStockerOccupyObject;

    /// <summary>Not while it is promised to a customer or reserved by a waiter, and never for a grilled patty.</summary>
    public bool canPick = true;

    /// <summary>The player carries it, or it is on its way onto the counter.</summary>
    public bool isPlayerinteractingObject;

    public int machineFinalProductIndex = -1;
    public CafeMachine? machineRef;

    /// <summary>On its way into the hand or onto the counter; it cannot be dropped meanwhile.</summary>
    public bool isPlacingProducts;

    /// <summary>The customer it is promised to.</summary>
    public WorldObject? assignedCustomerRef;

    /// <summary>The machine's place for it; a tray of its own until a machine makes it.</summary>
    public CafeMachineFinalProductPlacers finalProductPlacerOnMachine = new();

    public Vector3 initialScale = Vector3.One;

    protected override void OnStart()
    {
        base.OnStart();
        initialScale = Owner.LocalScale;
    }

    /// <summary>The machine's pick point hands it to the player.</summary>
    public void OnPickObject(CafeMachineFinalProductPlacers place)
    {
        Board.Active = true;
        finalProductSaved = place.finalProductProps;
        defaultParent = CafeManager.instance.cafeProperties.placedItemParent;
        SetObjectToCam();
        isPlayerinteractingObject = true;
        GameController.instance.currentPicketItem = Owner;
    }

    public void OnPickObjectByEmployee(CafeMachineFinalProductPlacers place)
    {
        Board.Active = true;
        finalProductSaved = place.finalProductProps;
        defaultParent = CafeManager.instance.cafeProperties.placedItemParent;
    }

    /// <summary>Into a worker's hands, at its carry point.</summary>
    public void ChangeParentAndReposition(WorldObject pos)
    {
        Owner.Get<Body>()?.IsKinematic = true;
        Owner.SetParent(pos);
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, initialScale);
        targetScale = initialScale;
    }

    public virtual void OnHoverItems()
    {
        if (!canPick || !Hands.AreEmpty || isStockerOccupyObject)
            return;
        Hover.Offer(new Phrase("Tap To Pick {0}", new Phrase(itemName)), HoverInstructionType.Unknown);
        Owner.SetOutline(true);
    }

    public virtual void OnInteract()
    {
        if (!canPick || isPlacingProducts)
            return;
        if (Hands.AreEmpty && !isStockerOccupyObject)
        {
            if (finalProductSaved is { delieveryCounterID: >= 0 } onCounter)
            {
                isPlacingProducts = true;
                CafeManager.instance.cafeDeliveryCounter.ResetDelieveryCounterIndexData(onCounter.delieveryCounterID);
                return;
            }

            // A tray still on its way to its spot at the machine is not there to be taken yet.
            if (finalProductPlacerOnMachine is { isOccupied: true, isPicked: false })
                return;
            isPlacingProducts = true;
            PickTray();
        }
        else
        {
            UIController.instance.DisplayInstructions(isStockerOccupyObject ? "Restocker Will Pick This Item"
                : Hands.Tool is not null ? "Cannot Interact With The Tool" : HandsFull);
        }
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    /// <summary>Into the player's hand, from wherever it is.</summary>
    public void PickTray()
    {
        (finalProductPlacerOnMachine.isOccupied, finalProductPlacerOnMachine.isPicked) = (true, true);
        finalProductSaved?.delieveryCounterID = -1;
        Board.Active = true;
        onCompleteLerpAction = AfterPickTray;
        SetObjectToCam();
        isPlayerinteractingObject = true;
    }

    public void AfterPickTray()
    {
        GameController.instance.currentPicketItem = Owner;
        isPlacingProducts = false;
    }

    public override void ThrowPickedObjects()
    {
        if (isPlacingProducts)
        {
            UIController.instance.DisplayInstructions("Products Placing On Counter");
            return;
        }

        finalProductPlacerOnMachine.isOccupied = false;
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
        finalProductSaved?.delieveryCounterID = -1;
        targetScale = new(normalScale);
        base.ThrowPickedObjects();
        GameController.instance.currentPicketItem = null;
        isPlayerinteractingObject = false;
    }

    /// <summary>The counter has chosen the slot and taken the tray: it eases onto the slot's point.</summary>
    public void PlaceItemOnCounter(WorldObject placerPoint, FinalProductSaved record, int slotIndex)
    {
        isPlacingProducts = true;
        finalProductSaved = record;
        record.delieveryCounterID = slotIndex;
        Run(MoveOntoCounter(placerPoint));
    }

    IEnumerator<Wait> MoveOntoCounter(WorldObject target)
    {
        var elapsed = 0f;
        var (position, rotation, scale) = (Owner.Position, Owner.Rotation, Owner.LocalScale);
        var (toPosition, toRotation, toScale) = (target.Position, target.Rotation, target.LocalScale);
        while (elapsed < CounterSeconds)
        {
            elapsed += Time.Delta;
            if (!Owner.Exists())
                yield break;
            var share = Math.Clamp(elapsed / CounterSeconds, 0, 1);
            Owner.Position = Vector3.Lerp(position, toPosition, share);
            Owner.LocalScale = Vector3.Lerp(scale, toScale, share);
            Owner.Rotation = Rotations.Slerp(rotation, toRotation, share);
            yield return Wait.Frame;
        }

        (Owner.Position, Owner.Rotation, Owner.LocalScale) = (toPosition, toRotation, toScale);
        Owner.Get<Collider>()?.Enabled = true;
        Board.Active = false;
        isPlacingProducts = false;
        isPlayerinteractingObject = false;
    }
}

/// <summary>A burger on its board.</summary>
public sealed class BurgerMachineTray : CafeTray;

/// <summary>
/// A machine's pick point: tapped with empty hands, it hands out the machine's next finished product, a burger into the hand or the
/// grill's patties as a pack.
/// </summary>
public sealed class FinalProductInteraction : Component, InteractableObjects
{
    const float PickSeconds = 0.2f;

    public CafeMachine cafeMachine = null!;
    public bool productPicking;

    bool IsGrillWithChef => cafeMachine.cafeMachineCategory == (int)CafeMachineCategory.GrillMachine && cafeMachine.isChefOccupyMachine;

    public void OnHoverItems()
    {
        if (cafeMachine.isWaiterOccupyMachine || IsGrillWithChef)
            return;
        if (Hands.Tool is not null)
            Hover.Show("Pick Order With An Empty Hand", HoverInstructionType.Unknown);
        else if (Hands.Item is not null)
            return;
        else if (cafeMachine.finalProductPlacer.Count == 0)
            Hover.Show("First Prepare Order", HoverInstructionType.Warning);
        else
            Hover.Offer("Tap To Pick Order", HoverInstructionType.General);
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
        if (productPicking)
            return;
        if (cafeMachine.isWaiterOccupyMachine)
            UIController.instance.DisplayInstructions("Machine Already Occupied by Waiter");
        else if (IsGrillWithChef)
            UIController.instance.DisplayInstructions("Machine Already Occupied by Chef");
        else if (!Hands.AreEmpty)
            return;
        else if (cafeMachine.finalProductPlacer.Count == 0)
            UIController.instance.DisplayInstructions("No Order Is Ready");
        else
        {
            Hover.Hide();
            productPicking = true;
            cafeMachine.PickFinalProduct();
            Run(PickDelay());
        }
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    IEnumerator<Wait> PickDelay()
    {
        yield return Wait.Seconds(PickSeconds);
        productPicking = false;
    }
}
