namespace Kestoria.Engine;

/// <summary>The clocks of the running world, in seconds. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall, such as a scene load or a dragged window, counts as no longer than this.</summary>
    public const float LongestFrame = 0.2f;

    static readonly HashSet<TimeHold> holds = [];
    static float frameDelta;
    static double unstepped;

    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers; inside a fixed step, that step's.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1), for drawing what they move.</summary>
    public static float FixedBlend => (float)(unstepped / FixedStep);

    public static bool IsHeld => holds.Count > 0;

    /// <summary>Game time stands still, by its scale or by a hold.</summary>
    public static bool IsStopped => Scale == 0 || IsHeld;

    /// <summary>Stops game time until the result is disposed, whatever happens to <see cref="Scale"/> meanwhile.</summary>
    public static IDisposable Hold()
    {
        var hold = new TimeHold();
        holds.Add(hold);
        return hold;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        Delta = frameDelta = IsHeld ? 0 : RealDelta * Scale;
        Now += Delta;
        unstepped += Delta;
    }

    internal static bool BeginFixedStep()
    {
        var due = unstepped >= FixedStep;
        if (due)
            unstepped -= FixedStep;
        Delta = due ? FixedStep : frameDelta;
        return due;
    }

    internal static void Reset()
    {
        holds.Clear();
        Scale = 1;
        Delta = RealDelta = frameDelta = 0;
        Now = RealNow = unstepped = 0;
        Frame = 0;
    }

    sealed class TimeHold : IDisposable
    {
        public void Dispose() => holds.Remove(this);
    }
}
