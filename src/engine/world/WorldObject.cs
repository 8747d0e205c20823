namespace Kestoria.Engine;

/// <summary>A named, placed node of the world's tree. What it does is up to its components.</summary>
public sealed partial class WorldObject : IEntity
{
    readonly List<WorldObject> children = [];
    bool active = true;

    /// <summary>Set as its destruction begins. Whoever still holds it then cannot switch it back on.</summary>
    bool isGone;

    public WorldObject(string name, WorldObject? parent = null)
    {
        Name = name;
        Parent = parent;
        ActiveInWorld = parent?.ActiveInWorld ?? true;
        Siblings.Add(this);
        parent?.Tell(Hooks.ChildrenChanged);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Children keep their own.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)value, 31u);
            if (field == value)
                return;
            field = value;
            Tell(Hooks.LayerChanged);
        }
    }

    public WorldObject? Parent { get; private set; }

    public IReadOnlyList<WorldObject> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The object's own switch. It shows only while every parent's is on too: see <see cref="ActiveInWorld"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActive();
            Parent?.Tell(Hooks.ChildrenChanged);
        }
    }

    public bool ActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its parent's children. A value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.Tell(Hooks.ChildrenChanged);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsPersistent { get; private set; }

    /// <summary>True from the call that destroys it, or a parent of it, to the frame's end when that takes effect.</summary>
    internal bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    List<WorldObject> Siblings => Parent?.children ?? World.Current.RootList;

    public WorldObject Child(int index) => children[index];

    public WorldObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>The first object of that name below this one, depth first.</summary>
    public WorldObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(WorldObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root. The same parent again changes nothing.</summary>
    public void SetParent(WorldObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} can't become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var oldParent = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);

        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        RefreshActive();
        TellTree(Hooks.Reparented);
        oldParent?.Tell(Hooks.ChildrenChanged);
        parent?.Tell(Hooks.ChildrenChanged);
    }

    /// <summary>Makes it a root that scene loads leave alone, children and all.</summary>
    public void Persist()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Removes it and its children at the end of this frame, or of the one in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (IsDestroyed)
            return;
        if (afterSeconds <= 0)
            IsDoomed = true;
        World.Current.Lifecycle.Doom(this, afterSeconds);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>A copy of this tree with the public state of its components, its inner references pointing into the copy.</summary>
    public WorldObject Clone(WorldObject? parent = null) => World.Build(() => Cloner.Clone(this, parent));

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = isGone = true;
        Active = false;
        Siblings.Remove(this);
        Parent?.Tell(Hooks.ChildrenChanged);
        Dismantle();
    }

    void Dismantle()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Dismantle();
        foreach (var child in children.ToArray())
            child.Dismantle();
        IsDestroyed = true;
    }

    void RefreshActive()
    {
        var now = active && !isGone && (Parent?.ActiveInWorld ?? true);
        if (now == ActiveInWorld)
            return;
        ActiveInWorld = now;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActive();

            // A hook has reordered the children. Going over them again is free for those already done.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
