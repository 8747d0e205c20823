namespace Kestoria.Content;

/// <summary>
/// Gathers shapes into one mesh. Work in metres, with the foot at y = 0 and the front towards +z.
/// Each material takes the next slot when it is first used, so plain colours all share one.
/// </summary>
public sealed partial class Model
{
    readonly List<Vertex> vertices = [];
    readonly OrderedDictionary<Material, List<int>> slots = new(ReferenceEqualityComparer.Instance);
    Matrix4x4 frame = Matrix4x4.Identity, normalFrame = Matrix4x4.Identity;
    Mesh? mesh;
    Material[]? materials;

    /// <param name="firstSlots">Materials that must have slots 0, 1 and so on, because the game swaps them by number.</param>
    public Model(params ReadOnlySpan<Material> firstSlots)
    {
        foreach (var material in firstSlots)
            slots.Add(material, []);
    }

    /// <summary>Made once and shared by everything that shows this model.</summary>
    public Mesh Mesh => mesh ??= new("Model", [.. vertices], [.. slots.Values.Select(slot => slot.ToArray())]);

    public IReadOnlyList<Material> Materials => materials ??= [.. slots.Keys];

    public Bounds Bounds => Mesh.Bounds;

    int VertexCount => vertices.Count;

    /// <summary>The plainer model that takes over from this one far from the camera, and from how many metres.</summary>
    public (Model Model, float From)? FarAway { get; private set; }

    /// <summary>Has a plainer model stand in for this one from so many metres away, where the two look alike. It casts no shadow.</summary>
    public Model SeenFarAs(Model plainer, float from)
    {
        FarAway = (plainer, from);
        return this;
    }

    /// <summary>Makes an object show this model, and the plainer one that stands in for it far away, if it has one.</summary>
    public MeshView ShowOn(WorldObject owner)
    {
        var view = owner.Add(new MeshView { Mesh = Mesh, Materials = Materials });
        if (FarAway is var (plainer, from))
        {
            view.Shown = (0, from);
            var far = owner.Add(new MeshView { Mesh = plainer.Mesh, Materials = plainer.Materials, CastsShadow = false });
            far.Shown = (from, float.PositiveInfinity);
        }
        return view;
    }

    /// <summary>Gives an object a new child that shows this model: a wheel, a limb, a lid.</summary>
    public WorldObject ShowUnder(WorldObject parent, string name, Vector3 localPosition = default) =>
        ShowOn(parent.AddChild(name, localPosition)).Owner;

    /// <summary>Moves and turns all that is added until the scope is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, float yaw = 0) => At(position, new Vector3(0, yaw, 0));

    /// <param name="angles">Pitch, yaw and roll in degrees.</param>
    public Scope At(Vector3 position, Vector3 angles) => At(position, angles, Vector3.One);

    public Scope At(Vector3 position, Vector3 angles, Vector3 scale) => Push(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Adds some shapes twice: as written, and mirrored left to right.</summary>
    public Model Mirror(Action add) => Mirror(add, new(-1, 1, 1));

    /// <summary>Adds some shapes four times, mirrored left to right and front to back: legs, feet, wheels.</summary>
    /// <summary>Adds the same part twice, at two values of whatever the part is placed by, such as the two ends of a board.</summary>
    public Model Both(float first, float second, Action<float> add)
    {
        add(first);
        add(second);
        return this;
    }

    public Model Corners(Action add) => Mirror(() => Mirror(add), new(1, 1, -1));

    /// <summary>Copies another model into this one.</summary>
    public Model Add(Model part, Vector3 position = default, float yaw = 0)
    {
        using var _ = At(position, yaw);
        var first = VertexCount;
        foreach (var vertex in part.vertices)
            Point(vertex.Position, vertex.Normal, vertex.Color, vertex.Uv);
        foreach (var (material, indexes) in part.slots)
        {
            for (var i = 0; i < indexes.Count; i += 3)
                Join(material, first + indexes[i], first + indexes[i + 1], first + indexes[i + 2]);
        }
        return this;
    }

    /// <summary>Darkens what has been added so far towards y = 0, as if the floor shaded it.</summary>
    public Model Grounded(float height = 0.35f, float strength = 0.25f) =>
        Recolor((position, color) => color.Darker(strength * (1 - Maths.InverseLerp(0, height, position.Y))));

    /// <summary>Gives every vertex added so far a new colour, from its position and its old one.</summary>
    public Model Recolor(Func<Vector3, Color, Color> paint)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = paint(vertices[i].Position, vertices[i].Color) };
        mesh = null;
        return this;
    }

    Model Mirror(Action add, Vector3 flip)
    {
        add();
        using (Push(Matrix4x4.CreateScale(flip)))
            add();
        return this;
    }

    Scope Push(Matrix4x4 inner)
    {
        var scope = new Scope(this, frame);
        SetFrame(inner * frame);
        return scope;
    }

    void SetFrame(Matrix4x4 value)
    {
        frame = value;
        Matrix4x4.Invert(value, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Unless it is given, a point's place on the texture is where it lies on the plane square to its normal, in metres.</summary>
    int Point(Vector3 position, Vector3 normal, Finish finish, Vector2? uv = null)
    {
        position = Vector3.Transform(position, frame);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalFrame));
        var (side, up) = Across(normal);
        vertices.Add(new(position, normal, uv ?? -new Vector2(Vector3.Dot(position, side), Vector3.Dot(position, up)), finish.Color));
        return VertexCount - 1;
    }

    void Join(Finish finish, int a, int b, int c, int d)
    {
        Join(finish, a, b, c);
        Join(finish, a, c, d);
    }

    /// <summary>Winds a triangle to agree with its normals, so that no shape or mirror has to care about order.</summary>
    void Join(Finish finish, int a, int b, int c)
    {
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-16f)
            return;
        if (Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
            (b, c) = (c, b);
        if (!slots.TryGetValue(finish.Material, out var slot))
            slots.Add(finish.Material, slot = []);
        slot.AddRange(a, b, c);
        (mesh, materials) = (null, null);
    }

    /// <summary>Ends a move or turn when it is disposed.</summary>
    public readonly struct Scope(Model model, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => model.SetFrame(outer);
    }
}
