namespace Kestoria.Game;

/// <summary>
/// The order counter, where the player takes the cashier's place: the view glides behind the till, the panel shows the customer at
/// the counter with its order, and accepting or refusing goes to the customers. A hired cashier rests meanwhile.
/// </summary>
public sealed class CafeCashCounter : Component, InteractableObjects
{
    public CounterCamera camScript = null!;

    /// <summary>The view over the till, where the glide in ends.</summary>
    public WorldObject playerDefaultPos = null!;

    public float fieldOfView = 55;

    public bool IsPlayerAtCounter => camScript.IsPlayerAtCounter;

    public void OnHoverItems() => camScript.OfferSeat(Owner);

    public void OnInteract()
    {
        camScript.seat.counterView = new(playerDefaultPos.Position, playerDefaultPos.Rotation, fieldOfView);
        camScript.TakeSeat(Owner, OnCompleteEnterToCounter);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    public void OnCompleteEnterToCounter()
    {
        var ui = UIController.instance;
        ui.EnableCafeCashCounterUIPanel(true);
        ui.EnableCashContainers(true);
        if (CafeCustomerManager.instance.GetCustomerAtCounter() is { } customer)
            ui.SetDataInCashCounterPanel(customer);
        else
            ui.ResetDataInCafeCashCounterPanel();
    }

    public void LeaveCounter()
    {
        UIController.instance.EnableCashContainers(false);
        camScript.SetCameraState(CounterCameraState.Exit, OnCompleteLeaveToCounter);
    }

    public void OnCompleteLeaveToCounter() => camScript.state = CounterCameraState.Default;
}
