namespace Kestoria.Engine;

/// <summary>Keeps waiting routines until they are due. A sleeping one costs nothing; equals wake in the order they fell asleep.</summary>
sealed class Scheduler
{
    readonly Queue<(Routine Routine, long Since)> untilNextFrame = [];
    readonly Queue<Routine> untilEndOfFrame = [];
    readonly PriorityQueue<Routine, (double Time, long Turn)> untilGameTime = new();
    readonly PriorityQueue<Routine, (double Time, long Turn)> untilRealTime = new();
    long turn;

    public void Park(Routine routine, Wait wait)
    {
        switch (wait.Kind)
        {
            case WaitKind.EndOfFrame: untilEndOfFrame.Enqueue(routine); break;
            case WaitKind.Seconds: untilGameTime.Enqueue(routine, (Later(Time.Now, wait.Duration), turn++)); break;
            case WaitKind.RealSeconds: untilRealTime.Enqueue(routine, (Later(Time.RealNow, wait.Duration), turn++)); break;
            default: untilNextFrame.Enqueue((routine, Time.Frame)); break;
        }
    }

    public void ResumeDue()
    {
        while (untilNextFrame.TryPeek(out var next) && next.Since < Time.Frame)
            untilNextFrame.Dequeue().Routine.Resume();
        ResumeDue(untilGameTime, Time.Now);
        ResumeDue(untilRealTime, Time.RealNow);
    }

    public void ResumeAtEndOfFrame()
    {
        for (var left = untilEndOfFrame.Count; left > 0; left--)
            untilEndOfFrame.Dequeue().Resume();
    }

    static void ResumeDue(PriorityQueue<Routine, (double Time, long Turn)> sleepers, double now)
    {
        while (sleepers.TryPeek(out _, out var due) && due.Time <= now)
            sleepers.Dequeue().Resume();
    }

    // Strictly later, or a loop of vanishingly short waits would never let the frame end.
    static double Later(double now, float seconds) => Math.Max(now + seconds, Math.BitIncrement(now));
}
