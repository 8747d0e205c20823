namespace Kestoria.Game;

/// <summary>The glide last asked for; Default while the player is away from the counter.</summary>
public enum CounterCameraState
{
    Default,
    Enter,
    Exit,
}

/// <summary>The camera that glides between the player's eyes and the view over a counter, through the counter's seat.</summary>
public class CounterCamera : Component
{
    public CounterSeat seat = null!;
    public CounterCameraState state;

    public bool IsPlayerAtCounter => state != CounterCameraState.Default;

    /// <summary>Entering takes the seat, leaving gives it up; a request for the state the camera is already in is dropped, with its callback.</summary>
    public void SetCameraState(CounterCameraState wanted, Action completeAction)
    {
        if (wanted == state)
            return;
        state = wanted;
        if (wanted == CounterCameraState.Exit)
            seat.StandUp(completeAction);
        else
            seat.SitDown(completeAction);
    }

    protected override void OnUpdate() => seat.Glide(Time.Delta);

    /// <summary>What the counter's tap target offers while the player is away from it.</summary>
    public void OfferSeat(WorldObject target)
    {
        if (IsPlayerAtCounter)
            return;
        Hover.Offer("Tap To Serve Customers!", HoverInstructionType.General);
        target.SetOutline(true);
    }

    /// <summary>A tap on the counter glides the view in, unless the player is there already or rides the trolley.</summary>
    public void TakeSeat(WorldObject target, Action arrived)
    {
        if (IsPlayerAtCounter)
            return;
        if (GameController.instance.isMountedOnTrolley)
        {
            Hover.Show("Cannot use computer with trolly", HoverInstructionType.General);
            return;
        }

        SetCameraState(CounterCameraState.Enter, arrived);
        Hover.Hide();
        target.SetOutline(false);
    }
}
