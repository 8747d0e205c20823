namespace Kestoria.Game;

/// <summary>The one parameter of a worker's animator, and its values.</summary>
public static class WorkerAnimation
{
    public const string State = "AnimationState";
    public const int Idle = 0;
    public const int Walk = 1;
    public const int Work = 2;
}

/// <summary>What the laundry's workers do besides standing and walking: carry a bucket, pick one up and put one down.</summary>
public static class LaundryWorkerAnimation
{
    public const int Carry = 2;
    public const int PickUp = 3;
    public const int Drop = 4;
}
