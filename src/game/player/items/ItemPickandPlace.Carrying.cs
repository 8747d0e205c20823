namespace Kestoria.Game;

// Into the hand, onto a slot, and thrown: each eases the object to its new pose.
public partial class ItemPickandPlace
{
    public enum ItemState
    {
        picking = 0,
        placing = 1,
        throwing = 2,
        ready = 3,
    }

    const float EasesPerSecond = 2;
    const float ThrowEasesPerSecond = 50;
    const float ThrowForce = 100;

    /// <summary>The pose in the hand.</summary>
    public Vector3 pickedPosition;
    public Vector3 pickedAngle;
    public float camChildScale = 1;

    public float normalScale = 1;
    public float throwForceMul = 1;

    Routine? leavingTheHand;

    /// <summary>The slots that it can be snapped onto, and the one in use. An entry may stand empty until something fills it.</summary>
    public WorldObject?[] indicator = [];
    public int currentIndicator;

    /// <summary>Where it returns to when thrown: the parent that it started under, unless <see cref="saveInitialParent"/> is off.</summary>
    public WorldObject? defaultParent;
    public bool saveInitialParent = true;

    public ItemState itemCondition = ItemState.ready;

    protected Vector3 targetPosition;
    protected Quaternion targetRotation;
    protected Vector3 targetScale;

    /// <summary>Runs once, when the easing under way ends.</summary>
    protected Action? onCompleteLerpAction;

    float lerpTransition;

    /// <summary>Eases it into the hand. The caller makes it the held item.</summary>
    public void SetObjectToCam()
    {
        Owner.Active = true;
        HangFromHand();
        Ease(ItemState.picking, pickedPosition, Rotations.FromAngles(pickedAngle), new(camChildScale));
        UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        Play(itemPickSound);
    }

    /// <summary>Snaps it from the hand onto its current slot.</summary>
    public virtual void PlaceItem()
    {
        SetOwnColliders(enabled: true, asTriggers: false);
        SetChildColliders(true);
        Owner.Get<Body>()?.IsKinematic = true;
        Owner.SetParent(WorkAreas.Current?.PlacedItemParent ?? GameController.instance.FurnitureParent);
        OnItemRightPlaced(indicator[currentIndicator]!);
        GameController.instance.currentPicketItem = null;
    }

    public void OnItemRightPlaced(WorldObject slot) => Ease(ItemState.placing, slot.Position, slot.Rotation, slot.Scale);

    /// <summary>The caption over the button that throws what is held: a few things are switched or put back instead.</summary>
    public virtual string ThrowCaption => "Throw";

    public virtual void ThrowPickedObjects()
    {
        Owner.SetParent(defaultParent);
        ResetDynamicItemColliders(isPlacedRight: false, enableChildColliders: !canPlaceDynamically);
        UIController.instance.boxOpenBtn.Active = false;
        if (indicator.Length > 0)
            indicator[currentIndicator]?.Active = false;

        Launch();
    }

    /// <summary>Throws a freely placed object, which has been given two frames to be seen in the hand.</summary>
    public IEnumerator<Wait> StartThrowRoutine(bool enableChildColliders)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Hands.Item != this)
            yield break;

        Owner.SetParent(null);
        ResetDynamicItemColliders(isPlacedRight: false, enableChildColliders);
        Launch();
    }

    /// <summary>One frame of the easing under way. Each step covers a growing share of what is left.</summary>
    public void HandleObjectPlacement()
    {
        if (itemCondition == ItemState.ready)
            return;

        var ends = lerpTransition + EasingStep > 1;
        MoveTowardsTarget(ends ? 1 : lerpTransition);
        lerpTransition += EasingStep;
        if (ends)
            EndEasing();
    }

    /// <summary>Puts it in the hand at once.</summary>
    protected void TakeHeldPose()
    {
        HangFromHand();
        itemCondition = ItemState.ready;
        Owner.LocalPosition = pickedPosition;
        Owner.LocalAngles = pickedAngle;
        Owner.LocalScale = new(camChildScale);
    }

    /// <summary>
    /// Ends the preview with a throw. What is thrown in the storage room is found there again after a restart. A click more while it
    /// is leaving the hand throws nothing more: it would let go of the thing again once it had been caught up anew.
    /// </summary>
    protected void ThrowFromPreview(bool enableChildColliders)
    {
        if (leavingTheHand is { IsRunning: true })
            return;

        var inStorage = LastArea?.triggerAreaType == AreaType.StorageRoom;
        TakeHeldPose();
        leavingTheHand = Run(StartThrowRoutine(enableChildColliders));
        if (inStorage)
        {
            SavePose();
            itemsSavingProps?.positionSaved = true;
        }

        OnEndPlacement();
    }

    float EasingStep => Time.Delta * (itemCondition == ItemState.throwing ? ThrowEasesPerSecond : EasesPerSecond);

    void HangFromHand()
    {
        Owner.SetParent(GameController.instance.parentOFPickedObj);
        SetChildColliders(false);
        SetOwnColliders(enabled: false, asTriggers: false);
        Owner.Get<Body>()?.IsKinematic = true;
    }

    void Launch()
    {
        Owner.LocalScale = new(normalScale);
        if (Owner.Get<Body>() is { } body)
        {
            body.KeepInFrontOfWalls(PlayerInteraction.instance.Owner.Position);
            body.AddForce(PlayerController.instance.Owner.Forward * ThrowForce * throwForceMul);
        }

        Ease(ItemState.throwing, default, default, new(normalScale));
        GameController.instance.currentPicketItem = null;
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        Play(itemThrowSound);
    }

    void Ease(ItemState state, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        itemCondition = state;
        lerpTransition = 0;
        (targetPosition, targetRotation, targetScale) = (position, rotation, scale);
    }

    void MoveTowardsTarget(float share)
    {
        Owner.LocalScale = Maths.Lerp(Owner.LocalScale, targetScale, share);
        if (itemCondition == ItemState.picking)
        {
            Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, targetPosition, share);
            Owner.LocalRotation = Rotations.Slerp(Owner.LocalRotation, targetRotation, share);
        }
        else if (itemCondition == ItemState.placing)
        {
            Owner.Position = Maths.Lerp(Owner.Position, targetPosition, share);
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, targetRotation, share);
        }
    }

    void EndEasing()
    {
        if (itemCondition == ItemState.throwing)
        {
            Owner.Layer = defaultLayer;
            SavePose();
        }

        itemCondition = ItemState.ready;
        var finish = onCompleteLerpAction;
        onCompleteLerpAction = null;
        finish?.Invoke();
    }
}
