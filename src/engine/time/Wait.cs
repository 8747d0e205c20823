namespace Kestoria.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? target = null) => (Kind, Duration, Target) = (kind, duration, target);

    /// <summary>The next frame, after its updates. Goes on while game time stands still.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The end of this frame, after its late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Target { get; }

    /// <summary>Game seconds. Zero or less is a frame.</summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.Seconds, seconds) : Frame;

    public static Wait RealSeconds(float seconds) => seconds > 0 ? new(WaitKind.RealSeconds, seconds) : Frame;

    /// <summary>Asked at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, target: condition);

    /// <summary>Runs the steps as part of this routine: they begin at once, and stop if it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, target: steps);

    /// <summary>Until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind { Frame, EndOfFrame, Seconds, RealSeconds, Condition, Steps }
