namespace Kestoria.Engine;

/// <summary>A sequence that waits between its steps. <see cref="Component.Run"/> starts one.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> nested = [];
    Func<bool>? condition;
    bool isInStep;

    internal Routine(Component owner, IEnumerator<Wait> steps, Action? call)
    {
        this.owner = owner;
        nested.Push(steps);
        Call = call;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The method it waits to call, if it is a delayed call.</summary>
    internal Action? Call { get; }

    /// <summary>Ends it where it stands and runs its <c>finally</c> blocks. From inside, the step under way runs to its wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        if (!isInStep)
            Unwind();
    }

    internal void Resume()
    {
        if (!IsRunning)
            return;
        isInStep = true;
        try
        {
            if (RunToNextWait() is { } wait)
                World.Current.Scheduler.Park(this, wait);
            else
                Stop();
        }
        catch (Exception failure)
        {
            Log.Failure(owner, failure);
            Stop();
        }
        isInStep = false;
        if (!IsRunning)
            Unwind();
    }

    Wait? RunToNextWait()
    {
        while (IsRunning && nested.TryPeek(out var steps))
        {
            if (condition?.Invoke() == false)
                return Wait.Frame;
            condition = null;

            if (!steps.MoveNext())
                nested.Pop();
            else if (steps.Current.Kind == WaitKind.Steps)
                nested.Push((IEnumerator<Wait>)steps.Current.Target!);
            else if (steps.Current.Kind == WaitKind.Condition)
                condition = (Func<bool>)steps.Current.Target!;
            else
                return steps.Current;
        }
        return null;
    }

    void Unwind()
    {
        condition = null;
        while (nested.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception failure)
            {
                Log.Failure(owner, failure);
            }
        }
    }
}
