namespace Kestoria.Game;

public enum MachineType
{
    WashingMachine = 0,
    DryerMachine = 1,
}

/// <summary>
/// A washer or a dryer: it takes one bucket in the state it needs, hides it inside and runs a cycle with a countdown on its display,
/// then holds the finished bucket until the player or a laundryman takes it out. A cycle is saved with its order.
/// </summary>
public abstract class LaundaryMachines : LaundryFixture
{
    public enum MachineStatus
    {
        Free = 0,
        Working = 1,
        TaskComplete = 2,
    }

    /// <summary>The chime at the end of a cycle stops after this long.</summary>
    const float ChimeSeconds = 1;

    public BucketStatus requiredBucketState;
    public MachineType machineType;
    public WorldObject spinVfx = null!;
    public WorldObject? clothesRef;
    public int orderNumber;
    public MachineStatus currentStatus;
    public WorldObject displayTextContainer = null!;
    public Label machineDisplayText = null!;
    public float machineWorkingTime = 8;
    public LaundaryBucket? currentBucketRef;
    public float machineTimer;
    public float stoppingDistance = 0.2f;

    /// <summary>Where a laundryman stands to load or unload it.</summary>
    public WorldObject machineAccessPos = null!;

    /// <summary>Claimed by a laundryman, or lifted by the player.</summary>
    public bool isOccupied;

    /// <summary>The machine's own hum while it works.</summary>
    public Speaker machineSound = null!;

    /// <summary>The rest position of the body that shakes, from which it is shaken and to which it returns.</summary>
    public Vector3 originalPosition;

    public float shakeIntensity = 0.05f;
    public float shakeSpeed = 0.5f;

    /// <summary>The part that shakes while it works: the cabinet, apart from the box that it stands in.</summary>
    public WorldObject shaker = null!;

    int shownSeconds = -1;

    protected override string PlacedEvent => "LndryMchnPlcd";

    protected override bool EventOnEveryPlacement => false;

    /// <summary>What the display says when the cycle is done.</summary>
    protected abstract string DoneText { get; }

    /// <summary>How far up each shake may go: the range of its random factors is from -0.1 to this.</summary>
    protected abstract float ShakeReach { get; }

    protected abstract string StartedEvent { get; }

    protected abstract string WrongBucketText { get; }

    protected abstract string SellText { get; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (currentStatus != MachineStatus.Working)
            return;

        machineTimer += Time.Delta;
        if (machineTimer >= machineWorkingTime)
        {
            machineTimer = 0;
            currentStatus = MachineStatus.TaskComplete;
            OnCompleteOrder();
            ShowDone();
            shaker.LocalPosition = originalPosition;
            return;
        }

        SetMachineTimer((int)(machineWorkingTime - machineTimer));
        float Factor() => Rng.Range(-0.1f, ShakeReach);
        var sway = shakeIntensity * MathF.Sin((float)Time.Now * shakeSpeed);
        shaker.LocalPosition = originalPosition + new Vector3(Factor(), Factor(), Factor()) * sway;
    }

    public void OnUpdateMachineDisplayText(string text)
    {
        machineDisplayText.Text = text;
        displayTextContainer.Active = text != "";
        shownSeconds = -1;
    }

    /// <summary>The display's word for a finished cycle, in the player's language.</summary>
    void ShowDone()
    {
        machineDisplayText.Localize(DoneText);
        displayTextContainer.Active = true;
        shownSeconds = -1;
    }

    public void SetMachineTimer(int remTimer)
    {
        if (remTimer == shownSeconds)
            return;
        OnUpdateMachineDisplayText($"{remTimer / 60:00}:{remTimer % 60:00}");
        shownSeconds = remTimer;
    }

    /// <summary>Takes <see cref="currentBucketRef"/> in and starts a cycle.</summary>
    public virtual void OnTakeOrder()
    {
        var bucket = currentBucketRef!;
        isOccupied = true;
        bucket.ChangeBucketCurrentStatus(BucketStatus.BetweenTask);
        Laundry.CheckLaundaryProgress(false);
        bucket.ChangeParentAndReposition(Owner);
        bucket.Owner.Active = false;
        GameManager.instance.CallFireBase(StartedEvent);
        originalPosition = shaker.LocalPosition;
        currentStatus = MachineStatus.Working;
        machineTimer = 0;
        isOccupied = false;
    }

    /// <summary>An order back from the save, inside: its cycle runs on from where it was, or it waits finished. True once it is in.</summary>
    public bool RestoreOrder(LaundaryBucket bucket, float timer, bool done)
    {
        currentBucketRef = bucket;
        bucket.ChangeBucketCurrentStatus(BucketStatus.BetweenTask);
        bucket.ChangeParentAndReposition(Owner);
        bucket.Owner.Active = false;
        originalPosition = shaker.LocalPosition;
        if (done)
        {
            currentStatus = MachineStatus.TaskComplete;
            ShowDone();
            return true;
        }

        (currentStatus, machineTimer) = (MachineStatus.Working, timer);
        StartMachine();
        return true;
    }

    public void TakeOrderFromEmployee(LaundaryBucket bucket)
    {
        currentBucketRef = bucket;
        OnTakeOrder();
    }

    /// <summary>Hands the finished bucket to a laundryman, at his holding point.</summary>
    public void DeliverOrderToEmployee(WorldObject holdingPosition)
    {
        if (currentBucketRef is not { } bucket)
            return;
        OnDeliverOrder();
        bucket.OnProcessBucket((int)machineType, true);
        bucket.ChangeParentAndReposition(holdingPosition);
        bucket.Owner.Active = true;
        Emptied();
    }

    public virtual void OnDeliverOrder()
    {
        isOccupied = true;
        OnUpdateMachineDisplayText("");
    }

    public virtual void OnCompleteOrder()
    {
        Laundry.OnMachineTaskComplete(this);
        machineSound.Stop();
        Laundry.laundaryProperties.LaundaryTimerAudioSource.Play();
        After(ChimeSeconds, StopTimerSound);
    }

    public void StopTimerSound() => Laundry.laundaryProperties.LaundaryTimerAudioSource.Stop();

    /// <summary>The humming part of the cycle begins.</summary>
    public virtual void StartMachine()
    {
        clothesRef?.Active = false;
        spinVfx.Active = true;
        machineSound.Play();
    }

    public void OnHoverItems()
    {
        if (HandsAreFree)
        {
            // A laundryman on his way to it will have it: a tap now is refused, so nothing is offered.
            if (currentStatus == MachineStatus.Working || isOccupied)
            {
                Hover.Hide();
                UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
                return;
            }

            Hover.Offer(currentStatus == MachineStatus.Free ? "Tap to Reposition Machine" : "Tap to Interact");
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            ShowFixtureSale(currentStatus == MachineStatus.Free, SellText);
        }
        else if (Hands.Item is LaundaryBucket bucket && IsPlacedRight && !isPlacingDynamically && bucket.currentStatus == requiredBucketState
                 && currentStatus == MachineStatus.Free && !isOccupied)
        {
            Hover.Show("Tap to Place Clothes In Machine", HoverInstructionType.Warning);
            Owner.SetOutline(true);
        }
        else
        {
            Hover.Show(itemName, HoverInstructionType.Unknown);
        }
    }

    public void OnInteract()
    {
        if (isOccupied)
        {
            UIController.instance.DisplayInstructions("Machine Is Already Occupied By Employee!");
            return;
        }

        if (HandsAreFree)
        {
            if (currentStatus == MachineStatus.TaskComplete && currentBucketRef is not null)
                GiveToPlayer(currentBucketRef);
            else if (currentStatus == MachineStatus.Free)
                Lift();
            return;
        }

        if (Hands.Item is not LaundaryBucket bucket)
        {
            if (!Hands.Holds(ToolName.SellMachine))
                return;
            if (currentStatus == MachineStatus.Free)
                Sell(() => Laundry.RemoveMachine(this));
            else
                UIController.instance.DisplayInstructions("Machine Is In Use!");
            return;
        }

        if (currentStatus != MachineStatus.Free)
        {
            UIController.instance.DisplayInstructions("Machine Is In Use!");
            return;
        }

        if (bucket.currentStatus != requiredBucketState)
        {
            UIController.instance.DisplayInstructions(WrongBucketText);
            return;
        }

        currentBucketRef = bucket;
        OnTakeOrder();
        GameController.instance.currentPicketItem = null;
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
    }

    public void TurnOffOutline() => EndHover();

    protected override void Clear()
    {
        (isOccupied, isPlacingDynamically, currentStatus, currentBucketRef, machineTimer) = (false, false, MachineStatus.Free, null, 0);
        OnUpdateMachineDisplayText("");
        spinVfx.Active = false;
        clothesRef?.Active = false;
    }

    protected override void Register(bool whileLoading)
    {
        if (whileLoading)
            Laundry.AddSavedMachine(this);
        else
            Laundry.AddNewMachine(this);
    }

    protected override void OnPlaced() => isOccupied = false;

    protected override void OnDropped(bool wasPlacedRight)
    {
        if (wasPlacedRight)
            isOccupied = false;
    }

    void GiveToPlayer(LaundaryBucket bucket)
    {
        OnDeliverOrder();
        bucket.isOccupied = true;
        bucket.Owner.Active = true;
        bucket.SetObjectToCam();
        GameController.instance.currentPicketItem = bucket.Owner;
        Hover.Hide();
        bucket.OnProcessBucket((int)machineType, false);
        Emptied();
    }

    void Lift()
    {
        if (IsPlacedRight)
            isOccupied = true;
        OnUpdateMachineDisplayText("");
        StartMoving();
    }

    void Emptied()
    {
        currentBucketRef = null;
        isOccupied = false;
        clothesRef?.Active = false;
        currentStatus = MachineStatus.Free;
    }
}
