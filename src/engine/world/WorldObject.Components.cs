namespace Kestoria.Engine;

// Adding and finding components. The searches take a class or an interface, and see inactive objects and disabled components too.
public sealed partial class WorldObject
{
    readonly List<Component> components = [];
    Hooks hooksOfComponents;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its components that have a word of their own for a stay in a trigger, in the order they were added; none if no such.</summary>
    internal List<ITriggerListener>? StayHearers { get; private set; }

    /// <summary>Attaches the component. Its creation hook runs now, or at the end of the scene or template being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        hooksOfComponents |= component.Hooks;
        if (component is ITriggerListener listener && TouchTracker.HearsStays(component))
            (StayHearers ??= []).Add(listener);
        World.Current.Lifecycle.Admit(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component whose absence would be a fault of the scene.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Its own, or else the nearest up the parent chain.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Its own, or else the first below it, depth first.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Its own and all below it, depth first, appended to <paramref name="found"/> if one is given.</summary>
    public List<T> GetAllInChildren<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.GetAllInChildren(found);
        return found;
    }

    void Tell(Hooks hook)
    {
        if ((hooksOfComponents & hook) == 0)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated)
                components[i].Call(hook);
        }
    }

    void TellTree(Hooks hook)
    {
        Tell(hook);
        for (var i = 0; i < children.Count; i++)
            children[i].TellTree(hook);
    }
}
