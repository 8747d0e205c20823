namespace Kestoria.Game;

/// <summary>Every door of the game: hinged, sliding or a shutter. A lock keeps it from opening but not from closing.</summary>
public sealed class DoorOpen : Component, InteractableObjects
{
    /// <summary>How far off the look may be from the doorway, flat, for the one looking to count as turned towards it: 50 degrees.</summary>
    const float FacingCosine = 0.64f;

    /// <summary>How near the doorway's middle someone stands, flat, to be at the door, where a deep sensor reaches further.</summary>
    const float AtTheDoor = 1.5f;

    /// <summary>A shutter: the two angles are child 0's height instead.</summary>
    public bool isWindow;

    /// <summary>Child i slides between entry i of the two position lists.</summary>
    public bool isSlidingDoor;

    public bool isOpen;
    public bool isLock;
    public bool tapOpenOnly;

    /// <summary>The work area behind the door, such as a motel room's index, or -1.</summary>
    public int doorRoomId = -1;

    public ObjectRelavance relatedTo = ObjectRelavance.Room;

    public float doorOpenAngle;
    public float doorCloseAngle;

    /// <summary>A movement takes one second divided by this.</summary>
    public float smooth = 1;

    public Phrase interactName = "";
    public List<Vector3> doorClosePositions = [];
    public List<Vector3> doorsOpenPositions = [];

    /// <summary>Told each time the door sets off to open (true) or to close.</summary>
    public Action<bool>? onSwing;

    Vector3 initialDoorAngle;
    float transition;
    bool isInInteraction;

    /// <summary>A tap found it locked: the label says so until the player looks away, or it would give way to the name at once.</summary>
    bool saidLocked;

    /// <summary>The solid shapes of a hinged leaf, which let everyone through from the moment it opens until it is shut again.</summary>
    Collider[] leaf = [];

    /// <summary>The middle of the shut doorway, in the space of the door's parent, which does not swing or slide with the leaves.</summary>
    Vector3 doorway;

    // A disabled door is boarded up and cannot move.
    bool CanOpen => Enabled && !isLock;

    IWorkArea? Area => doorRoomId >= 0 ? WorkAreas.Find(relatedTo, doorRoomId) : null;

    protected override void OnStart()
    {
        initialDoorAngle = Owner.LocalAngles;
        // A leaf that swings in would shove whoever stands where it goes, and open it narrows the doorway by its thickness: it stays
        // solid only while shut, and is still looked at and clicked to shut it.
        if (!isSlidingDoor && !isWindow)
            leaf = [.. Owner.GetAllInChildren<Collider>().Where(static shape => !shape.IsTrigger)];
        LetThrough(isOpen);

        var shut = Owner.GetAllInChildren<Collider>().Where(static shape => !shape.IsTrigger)
            .Aggregate(Bounds.Empty, static (all, shape) => all.Including(shape.Bounds));
        var middle = isOpen || shut.IsEmpty ? Owner.Position : shut.Center;
        doorway = Owner.Parent?.ToLocal(middle) ?? middle;
    }

    protected override void OnUpdate()
    {
        if (!isInInteraction)
            return;
        Move(Math.Clamp(transition, 0, 1));
        transition += Time.Delta * smooth;
        if (transition < 1)
            return;

        transition = 0;
        isInInteraction = false;
        Move(1);
        if (!isOpen)
        {
            LetThrough(false);
            Area?.OnDoorMoved(false);
        }
    }

    void LetThrough(bool through)
    {
        foreach (var shape in leaf)
            shape.IsTrigger = through;
    }

    public void InteractWithDoor(bool open)
    {
        if (open == isOpen)
            return;
        isInInteraction = true;
        isOpen = open;
        onSwing?.Invoke(open);
        if (open)
        {
            LetThrough(true);
            Area?.OnDoorMoved(true);
        }
    }

    public void OnPlayerEnterTrigger(bool open)
    {
        if (!open || CanOpen)
            InteractWithDoor(open);
    }

    public void OnCustomerOpenDoor() => OnPlayerEnterTrigger(true);

    public void OnCustomerCloseDoor() => InteractWithDoor(false);

    public void OnHoverItems()
    {
        if (Area?.IsBeingCleaned == true)
        {
            Hover.Show("Please wait! The room is being cleaned!", HoverInstructionType.Unknown);
            return;
        }

        saidLocked &= !CanOpen;
        if (saidLocked)
            Hover.Show("Locked", HoverInstructionType.Unknown);
        else if (tapOpenOnly)
            Hover.Offer(interactName, HoverInstructionType.Unknown);
        else
            Hover.Show(interactName, HoverInstructionType.Unknown);
        Owner.SetOutline(true);
    }

    public void OnInteract()
    {
        if (CanOpen)
        {
            InteractWithDoor(!isOpen);
            return;
        }
        saidLocked = true;
        OnHoverItems();
    }

    /// <summary>Whether someone who looks this way from that eye stands at the door and is turned towards its doorway.</summary>
    public bool IsFacedFrom(Vector3 eye, Vector3 look)
    {
        var toDoorway = ((Owner.Parent?.ToWorld(doorway) ?? doorway) - eye).Flat();
        return toDoorway.Length() is > 0 and < AtTheDoor
            && Vector3.Dot(Vector3.Normalize(toDoorway), Vector3.Normalize(look.Flat())) > FacingCosine;
    }

    /// <summary>
    /// A tap from the doorway of a door that is not looked at, as when it has opened for the player or the look is on its mat: a shut
    /// door opens if it may and says why not if it may not, and an open one is left as it is.
    /// </summary>
    public void OnTapFromDoorway()
    {
        if (Area?.IsBeingCleaned == true)
            UIController.instance.DisplayInstructions("Please wait! The room is being cleaned!");
        else if (!CanOpen)
            UIController.instance.DisplayInstructions("Locked");
        else if (!isOpen)
            InteractWithDoor(true);
    }

    public void TurnOffOutline()
    {
        saidLocked = false;
        Owner.SetOutline(false);
    }

    void Move(float share)
    {
        var angle = isOpen ? doorOpenAngle : doorCloseAngle;
        if (isSlidingDoor)
            Slide(isOpen ? doorsOpenPositions : doorClosePositions, share);
        else if (isWindow)
            Roll(Owner.Child(0), angle, share);
        else
            Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, Rotations.FromAngles(initialDoorAngle with { Y = angle }), share);
    }

    static void Roll(WorldObject shutter, float height, float share) =>
        shutter.LocalScale = shutter.LocalScale with { Y = float.Lerp(shutter.LocalScale.Y, height, share) };

    void Slide(List<Vector3> targets, float share)
    {
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var leaf = Owner.Child(i);
            if (i < targets.Count)
                leaf.LocalPosition = Vector3.Lerp(leaf.LocalPosition, targets[i], share);
            else
                Log.Warning("Invalid Door Close Position");
        }
    }
}
