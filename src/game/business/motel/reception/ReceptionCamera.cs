namespace Kestoria.Game;

/// <summary>The glide last asked for; Default while the player is away from the counter.</summary>
public enum ReceptionCounterCameraState
{
    Default,
    Enter,
    Exit,
}

/// <summary>The camera that glides between the player's eyes and the view over the reception counter, through the counter's seat.</summary>
public sealed class ReceptionCamera : Component
{
    public ReceptionComputer ReceptionComputer = null!;
    public ReceptionCounterCameraState receptionCounterCameraState;

    CounterSeat Seat => ReceptionComputer.seat;

    /// <summary>Entering takes the seat, leaving gives it up; a request for the state the camera is already in is dropped, with its callback.</summary>
    public void SetCameraState(ReceptionCounterCameraState state, Action completeAction)
    {
        if (state == receptionCounterCameraState)
            return;
        receptionCounterCameraState = state;
        if (state == ReceptionCounterCameraState.Exit)
            Seat.StandUp(completeAction);
        else
            Seat.SitDown(completeAction);
    }

    protected override void OnUpdate() => Seat.Glide(Time.Delta);
}
