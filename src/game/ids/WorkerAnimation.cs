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

/// <summary>What the cafe's chef and waiter do besides standing and walking.</summary>
public static class CafeWorkerAnimation
{
    /// <summary>Walks with a tray or a pack of patties held out in front.</summary>
    public const int Carry = 2;

    public const int PickUp = 3;
    public const int PutDown = 4;
    public const int Cook = 5;
    public const int PressSwitch = 6;
}

/// <summary>A security guard runs after a thief and strikes it; the strike plays through, raising <see cref="Impact"/> as it lands.</summary>
public static class GuardAnimation
{
    public const int Run = 2;
    public const int Attack = 3;
    public const string Strike = "Attack";
    public const string Impact = "GiveDamageToThief";
}

/// <summary>The states that a thief plays by name: the walk is its resting state.</summary>
public static class ThiefAnimation
{
    public const string Running = "running";
    public const string Death = "death";
    public const string Hit = "hit";
}
