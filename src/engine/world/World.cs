using System.Globalization;

namespace Kestoria.Engine;

public enum LeavingReason
{
    /// <summary>The window was minimised; the player may come back.</summary>
    Background,

    /// <summary>The window was closed or the process told to end.</summary>
    Quit,
}

/// <summary>
/// Everything that is running, and the frame that moves it on. A process has one at a time. It keeps no clock of its own:
/// the same seed, frame times and input give the same game, with or without a window.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly List<WorldSystem> systems = [];

    public World(int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous world has not been disposed.");
        current = this;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Time.Reset();
        Input.Reset();
        Scenes.Reset();
        Rng.Seed(seed);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public IReadOnlyList<WorldObject> Roots => RootList;

    /// <summary>Set by the game; whoever runs the frames then calls <see cref="Leave"/> and stops.</summary>
    public bool WantsToQuit { get; set; }

    internal List<WorldObject> RootList { get; } = [];

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Holds back the creation hooks of what <paramref name="build"/> adds until it has all been added and wired.</summary>
    public static T Build<T>(Func<T> build) => Current.Lifecycle.Build(build);

    /// <inheritdoc cref="Build{T}"/>
    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Scenes.LoadIfAsked();
        Lifecycle.StartNewcomers();
        StepSystems(static system => system.BeforeFrame());

        while (Time.BeginFixedStep())
        {
            Lifecycle.FixedStep();
            StepSystems(static system => system.AfterFixedStep());
        }

        StepSystems(static system => system.BeforeUpdate());
        Lifecycle.Update();
        Scheduler.ResumeDue();
        StepSystems(static system => system.AfterUpdate());
        Lifecycle.LateUpdate();
        Scheduler.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        StepSystems(static system => system.AfterFrame());
    }

    /// <summary>Tells every component, active or not, that the player is going away.</summary>
    public void Leave(LeavingReason reason)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsCreated)
                component.Call(Hooks.Leaving, reason);
        }
    }

    /// <summary>Searches the whole tree, inactive objects included: for tools and tests, not for a frame's work.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            root.GetAllInChildren(found);
        return found;
    }

    public void Dispose()
    {
        if (current != this)
            return;
        DestroyRoots(includePersistent: true);
        foreach (var system in systems)
            system.Close();
        current = null;
    }

    internal void Install(WorldSystem system) => systems.Add(system);

    internal void DestroyRoots(bool includePersistent)
    {
        // Switching everything off first lets each component still reach the managers as it stops.
        while (RootList.FindAll(root => includePersistent || !root.IsPersistent) is { Count: > 0 } roots)
        {
            roots.Reverse();
            roots.ForEach(root => root.Active = false);
            roots.ForEach(root => root.DestroyNow());
        }
    }

    void StepSystems(Action<WorldSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                phase(systems[i]);
            }
            catch (Exception failure)
            {
                Log.Failure(systems[i], failure);
            }
        }
    }
}
