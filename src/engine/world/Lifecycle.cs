/*
 * Gathers components added during a build into a batch, then claims, creates and enables them
 * together. Those with start or step hooks wait in a queue, and once started they join a list for
 * each step hook they override. Doomed objects wait in a list of their own until the end-of-frame
 * pass finds them due.
 */
namespace Kestoria.Engine;

/// <summary>Takes components from being added, through their creation, start and frame hooks, to their destruction.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> starting = [];
    readonly List<Component> fixedStepping = [];
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];
    readonly List<(WorldObject Object, double At)> doomed = [];

    /// <summary>The components of the scene or template being built, if one is.</summary>
    List<Component>? batch;

    public void Admit(Component component)
    {
        if (batch is null)
            Create([component]);
        else
            batch.Add(component);
    }

    public T Build<T>(Func<T> build)
    {
        // A nested build joins the outer batch, so its creation hooks wait until the outermost
        // build is done.
        if (batch is not null)
            return build();
        var (built, components) = Collect(build);
        Create(components);
        return built;
    }

    /// <summary>Builds without bringing anything to life.</summary>
    public (T Built, List<Component> Components) Collect<T>(Func<T> build)
    {
        // Restored even when building throws, or later components would pile up in a dead batch
        // and never be created.
        var outer = batch;
        var components = batch = [];
        try
        {
            return (build(), components);
        }
        finally
        {
            batch = outer;
        }
    }

    public void QueueStart(Component component)
    {
        if ((component.Hooks & (Hooks.Start | Hooks.FixedStep | Hooks.Update | Hooks.LateUpdate)) != 0)
            starting.Enqueue(component);
    }

    public void StartNewcomers()
    {
        // Components that a start hook sets running join the queue and start in this same pass.
        while (starting.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;
            Enlist(component, Hooks.FixedStep, fixedStepping);
            Enlist(component, Hooks.Update, updating);
            Enlist(component, Hooks.LateUpdate, lateUpdating);
        }
    }

    public void FixedStep() => Step(fixedStepping, Hooks.FixedStep);

    public void Update() => Step(updating, Hooks.Update);

    public void LateUpdate() => Step(lateUpdating, Hooks.LateUpdate);

    public void Doom(WorldObject victim, float afterSeconds) => doomed.Add((victim, Time.Now + afterSeconds));

    public void DestroyDoomed()
    {
        // Destruction hooks may doom more objects, which this same pass reaches.
        var kept = 0;
        // Entries to keep move down over those dealt with: if only the second of three is due, the
        // third moves to index 1 and one entry is cut from the end.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].At <= Time.Now || doomed[i].Object.IsDestroyed)
                doomed[i].Object.DestroyNow();
            else
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    static void Create(List<Component> components)
    {
        // Each stage finishes for the whole batch before the next, so creation hooks can reach its
        // managers and enable hooks find everything created.
        components.RemoveAll(static component => !component.Claim());
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshRunning();
    }

    static void Enlist(Component component, Hooks hook, List<Component> list)
    {
        if ((component.Hooks & hook) != 0)
            list.Add(component);
    }

    /// <summary>
    /// Newcomers enter the list before the loop; those that a hook adds stay queued, since a list
    /// can't grow while it is enumerated. Disabled components keep their place and step again once
    /// they run.
    /// </summary>
    void Step(List<Component> list, Hooks hook)
    {
        StartNewcomers();
        var anyDestroyed = false;
        foreach (var component in list)
        {
            if (component.IsRunning)
                component.Call(hook);
            else
                anyDestroyed |= component.IsDestroyed;
        }
        if (anyDestroyed)
            list.RemoveAll(static component => component.IsDestroyed);
    }
}
