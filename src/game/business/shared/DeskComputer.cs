namespace Kestoria.Game;

/// <summary>
/// The computer on a business's front desk: using it glides the player's view behind the desk, where the desk's own panel opens. It
/// holds the desk camera, the seat that the camera glides to, and whom the seat sends aside.
/// </summary>
public abstract class DeskComputer<TCamera>(Func<Employee?> worker) : Component, InteractableObjects
    where TCamera : CounterCamera
{
    public TCamera receptionCamScript = null!;

    /// <summary>The desk camera and its glide, the view over the desk, and the receptionist who steps aside.</summary>
    public CounterSeat seat = new() { worker = worker };

    /// <summary>Active only while the player is at the desk.</summary>
    public Camera ReceptionCounterCam => seat.counterCam;

    public bool IsPlayerAtCounter => receptionCamScript.IsPlayerAtCounter;

    public abstract void OnHoverItems();

    public abstract void OnInteract();

    public void TurnOffOutline() => Owner.SetOutline(false);
}
