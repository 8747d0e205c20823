namespace Kestoria.Game;

/// <summary>The one parameter of the animators of a delivery truck and of its driver, and its values.</summary>
public static class TruckAnimation
{
    public const string State = WorkerAnimation.State;

    public const int DoorOpening = 1;
    public const int DoorClosing = 2;

    public const int DriverIdle = 0;
    public const int DriverWalk = 1;
    public const int DriverOpenDoor = 2;
    public const int DriverCloseDoor = 3;
}
