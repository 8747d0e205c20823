namespace Kestoria.Game;

/// <summary>The parameters of a guest's animator.</summary>
public static class GuestAnimation
{
    public const string Move = "move";
    public const int Standing = 0;
    public const int Walking = 1;

    public const string TakeKey = "takeKey";
    public const float TakeKeySeconds = 3.1f;
}

/// <summary>What a supermarket shopper's animator knows besides a guest's.</summary>
public static class ShopperAnimation
{
    /// <summary>Holds out a card or cash.</summary>
    public const string Pay = "pay";
}

/// <summary>How a swimmer's "move" reads besides standing and walking: swimming to a point, and resting in the water.</summary>
public static class SwimmerAnimation
{
    public const int Swimming = 2;
    public const int Resting = 3;
}

/// <summary>How a laundry customer's "move" reads: with its bucket, empty-handed, and standing.</summary>
public static class LaundryCustomerAnimation
{
    public const int WalkWithBucket = 1;
    public const int Walk = 2;
    public const int Stand = 3;
}

/// <summary>What a gym member's animator knows, and the pull-down machine's.</summary>
public static class GymAnimation
{
    /// <summary>What <see cref="GuestAnimation.Move"/> says while the member exercises.</summary>
    public const int Exercising = -1;

    /// <summary>Which exercise is played. The animator counts them in its own order, which is not the rules' order.</summary>
    public const string ExerciseType = "ExcerciseType";

    public const int NoExercise = -1, BenchPress = 0, PullDown = 1, Crunch = 2, Curl = 3, Treadmill = 4, Squat = 5, Burpee = 6;

    public const string ExerciseEnd = "ExcerciceEnd";
    public const int Ending = 1, NotEnding = -1;

    /// <summary>The pull-down machine's own parameter: at rest, pulled, letting go.</summary>
    public const string MachineState = "MachineState";

    public const int MachineIdle = 0, MachinePulling = 1, MachineReleasing = 2;

    public const string BenchBarPicking = "BenchBarPicking", BenchBarPlacing = "BenchBarPlacing", OnAnimationComplete = "OnAnimationComplete";

    /// <summary>The animator's number for an exercise of the rules.</summary>
    public static int Of(Game.ExerciseType exercise) => exercise switch
    {
        Game.ExerciseType.BenchPress => BenchPress,
        Game.ExerciseType.PullDown => PullDown,
        Game.ExerciseType.BicyleCrunch => Crunch,
        Game.ExerciseType.BicepCurl => Curl,
        Game.ExerciseType.Treadmill => Treadmill,
        Game.ExerciseType.Squat => Squat,
        Game.ExerciseType.Burpee => Burpee,
        _ => NoExercise,
    };
}

/// <summary>The cafe's grill and its switch: 1 while a run is on, 0 when it stops.</summary>
public static class GrillAnimation
{
    public const string State = "AnimationState";
}

/// <summary>The triggers of a walker of the older lot.</summary>
public static class OlderGuestAnimation
{
    public const string Discuss = "Discuss";
    public const string Walk = "Walk";
}

/// <summary>The triggers of a gate that opens for cars.</summary>
public static class GateAnimation
{
    public const string Open = "Open";
    public const string Close = "Close";
}

/// <summary>How a cafe customer's "move" reads besides standing and walking, and the events that end sitting down and standing up.</summary>
public static class CafeCustomerAnimation
{
    public const int TakeTray = 2;
    public const int WalkWithTray = 3;
    public const int SitDown = 4;
    public const int Eat = 5;
    public const int StandUp = 6;

    public const string Seated = "seated";
    public const string Risen = "risen";
}
