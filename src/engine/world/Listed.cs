namespace Kestoria.Engine;

/// <summary>A kind of component whose running members can be gone through without searching the tree.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    static readonly List<T> running = [];
    int index;

    /// <summary>In no particular order, but the same one in every run. Index it: enumerating an interface allocates.</summary>
    public static IReadOnlyList<T> Running => running;

    /// <summary>Changes whenever one joins or leaves <see cref="Running"/>.</summary>
    public static int RunningVersion { get; private set; }

    internal sealed override void OnRunningChanged()
    {
        RunningVersion++;
        if (IsRunning)
        {
            index = running.Count;
            running.Add((T)this);
            return;
        }
        running[index] = running[^1];
        running[index].index = index;
        running.RemoveAt(running.Count - 1);
    }
}
