namespace Kestoria.Game;

/// <summary>
/// What starts the older lot and runs its office: the first car is sent once the game has loaded, and a walker who waits at the office
/// is shown to its room after a moment.
/// </summary>
public sealed class OlderLotDesk : Component
{
    public float showingSeconds = 2;

    float waited;

    protected override void OnStart() => GameController.instance.changeGameStatus += started =>
    {
        if (started)
            VehicleController.instance.SpawnCar();
    };

    protected override void OnUpdate()
    {
        if (VehicleController.instance.customerController.currentSpawnCharacter is not { state: CustomerState.WaitingInOffice } walker
            || !walker.Exists())
        {
            waited = 0;
            return;
        }

        if ((waited += Time.Delta) >= showingSeconds)
            walker.GoCustomerInAssignedRoom();
    }
}
