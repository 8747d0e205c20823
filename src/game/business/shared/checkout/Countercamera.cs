namespace Kestoria.Game;

/// <summary>The glide last asked of a counter camera. Only the counter view and the step before leaving it move the camera.</summary>
public enum CashCounterCameraState
{
    Idle = 0,
    Default = 1,
    FocusCustomer = 2,
    GiveChange = 3,
    SwpieCard = 4,
    LeaveCounter = 5,
}

/// <summary>
/// A checkout counter's camera. It glides to the counter view and, while the player works the counter, turns each click that no
/// panel took into a ray, and hands what it hits the tap: a unit on the desk, a key of the card reader, the card or the cash held out.
/// </summary>
public sealed class Countercamera : Component
{
    /// <summary>The counter's seat, which holds the glide.</summary>
    public CounterSeat seat = null!;

    /// <summary>The till that the camera looks over, and that its taps go to.</summary>
    public CheckoutTill till = null!;

    public CashCounterCameraState cashCounterCameraState = CashCounterCameraState.Idle;
    public int counterId = -1;

    /// <summary>What the tap's ray sees.</summary>
    public LayerMask tapLayer = LayerMask.All;

    const int MaxPasses = 4;
    const float PassThrough = 0.001f;

    Camera? camera;

    Camera Camera => camera ??= Owner.Require<Camera>();

    public void InitializeData(int id)
    {
        counterId = id;
        Camera.FieldOfView = till.initialFieldOfView;
    }

    public void SetCameraFieldOfViewForCash(float fieldOfView) => Camera.FieldOfView = fieldOfView;

    /// <summary>
    /// The counter view takes the seat and leaving gives it up, both gliding to the counter's view; the other states glide nowhere.
    /// A request for the state that the camera is already in is dropped, with its callback.
    /// </summary>
    public void SetCameraState(CashCounterCameraState state, Action? completeAction)
    {
        if (state == cashCounterCameraState)
            return;
        cashCounterCameraState = state;
        seat.counterView = new(till.cameraTransforms.Position, till.cameraTransforms.LocalRotation, till.initialFieldOfView);
        switch (state)
        {
            case CashCounterCameraState.Default:
                seat.SitDown(completeAction);
                break;
            case CashCounterCameraState.LeaveCounter:
                seat.StandUp(completeAction);
                break;
            default:
                seat.GlideTo(new(Owner.Position, Owner.Rotation, Camera.FieldOfView), completeAction);
                break;
        }
    }

    // The panels take their clicks earlier in the frame, so a click on a button never reaches the desk behind it.
    protected override void OnUpdate()
    {
        seat.Glide(Time.Delta);
        if (!seat.IsGliding && Input.WasPressed(Key.MouseLeft))
            Tap(Input.Pointer);
    }

    // The till's own tap target is a box over the whole desk, so the ray passes through triggers that take no tap here.
    void Tap(Vector2 pixel)
    {
        var (from, way) = (Owner.Position, Camera.DirectionThrough(pixel));
        for (var pass = 0; pass < MaxPasses && Physics.Raycast(from, way, float.MaxValue, tapLayer, out var hit); pass++)
        {
            if (Dispatch(hit.Collider.Owner) || !hit.Collider.IsTrigger)
                return;
            from = hit.Point + way * PassThrough;
        }
    }

    bool Dispatch(WorldObject thing)
    {
        if (thing.Get<Currancynote>() is { } note)
        {
            note.OnInteract();
            return true;
        }

        var (unit, key, payment) = (thing.Get<Superstoreitems>(), thing.Get<Calculatorbuttons>(), thing.Get<Paymentmethod>());
        if (unit is null && key is null && payment is null)
            return false;

        // The next till's desk and shopper are in sight too, and are not this counter's to bill.
        if (!till.Owns(thing))
            return true;
        if (unit is not null)
            unit.OnInteract();
        else if (key is not null)
            key.OnInteract(till);
        else
            payment!.OnInteract(till);
        return true;
    }
}
