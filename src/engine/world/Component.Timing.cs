namespace Kestoria.Engine;

// Routines and delayed calls. Both go on while the component is disabled or its object inactive, and end when it is destroyed.
public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Starts a routine that belongs to this component. It runs up to its first wait before this returns.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Begin(new Routine(this, steps, call: null));

    /// <summary>Stops all of this component's routines, also from inside one. Delayed calls go on.</summary>
    public void StopRoutines() => StopWhere(static (routine, _) => routine.Call is null, null);

    /// <summary>Makes the call after that many game seconds, in a later frame at the soonest. Calls stack.</summary>
    public void After(float seconds, Action call) => Begin(new Routine(this, Delay(seconds, call), call));

    /// <summary>Cancels this component's delayed calls of one method, or all of them. Routines go on.</summary>
    public void CancelCalls(Action? only = null) =>
        StopWhere(static (routine, only) => routine.Call is not null && (only is null || routine.Call == only), only);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    Routine Begin(Routine routine)
    {
        (routines ??= []).Add(routine);
        if (IsDestroyed)
            routine.Stop();
        else
            routine.Resume();
        return routine;
    }

    void StopWhere(Func<Routine, Action?, bool> matches, Action? call)
    {
        if (routines is not { Count: > 0 })
            return;
        foreach (var routine in routines.ToArray())
        {
            if (matches(routine, call))
                routine.Stop();
        }
    }

    static IEnumerator<Wait> Delay(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
