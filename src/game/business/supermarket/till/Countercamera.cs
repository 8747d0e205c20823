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
    public CameraGlide glide = new();
    public CashCounterCameraState cashCounterCameraState = CashCounterCameraState.Idle;
    public int counterId = -1;

    /// <summary>What the tap's ray sees.</summary>
    public LayerMask tapLayer = LayerMask.All;

    Camera? camera;

    Camera Camera => camera ??= Owner.Require<Camera>();

    static SuperStoreManager Store => SuperStoreManager.instance;

    public void InitializeData(int id)
    {
        counterId = id;
        Camera.FieldOfView = Store.GetinitialFieldOfView(id);
    }

    public void SetCameraFieldOfViewForCash(float fieldOfView) => Camera.FieldOfView = fieldOfView;

    /// <summary>A request for the state that the camera is already in is dropped, with its callback.</summary>
    public void SetCameraState(CashCounterCameraState state, Action? completeAction)
    {
        if (state == cashCounterCameraState)
            return;
        cashCounterCameraState = state;
        var view = state is CashCounterCameraState.Default or CashCounterCameraState.LeaveCounter
            ? new CameraPose(Store.GetInitialPos(counterId), Store.GetInitialRotation(counterId), Store.GetinitialFieldOfView(counterId))
            : new CameraPose(Owner.Position, Owner.Rotation, Camera.FieldOfView);
        glide.Start(view, completeAction);
    }

    // The panels take their clicks earlier in the frame, so a click on a button never reaches the desk behind it.
    protected override void OnUpdate()
    {
        glide.ApplyTransitionToCamera(Camera, Time.Delta);
        if (!glide.IsGliding && Input.WasPressed(Key.MouseLeft))
            Tap(Input.Pointer);
    }

    void Tap(Vector2 pixel)
    {
        if (!Physics.Raycast(Owner.Position, Camera.DirectionThrough(pixel), float.MaxValue, tapLayer, out var hit))
            return;

        var thing = hit.Collider.Owner;
        if (thing.Get<Currancynote>() is { } note)
            note.OnInteract();

        // The next till's desk and shopper are in sight too, and are not this counter's to bill.
        else if (!Store.GetCounter(counterId).Owns(thing))
            return;
        else if (thing.Get<Superstoreitems>() is { } unit)
            unit.OnInteract(counterId);
        else if (thing.Get<Calculatorbuttons>() is { } key)
            key.OnInteract(counterId);
        else if (thing.Get<Paymentmethod>() is { } payment)
            payment.OnInteract(counterId);
    }
}
