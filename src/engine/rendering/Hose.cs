namespace Kestoria.Engine;

/// <summary>
/// A flexible tube from its object to another, which may both move. Nearer together than its length it sags under its own weight;
/// further apart it runs straight. It is drawn by a mesh view of its own on a child, reshaped whenever an end moves.
/// </summary>
public sealed class Hose : Component
{
    const int Lengthwise = 16;
    const int Around = 6;

    /// <summary>Every hose is the same rings joined up in the same way, so all share one list of triangles.</summary>
    static readonly int[] Triangles = Join();

    readonly Vertex[] corners = new Vertex[(Lengthwise + 1) * Around];
    (Vector3 From, Vector3 To, float Length, float? Floor) drawn;
    MeshView? view;

    /// <summary>The far end: a point on a nozzle, a hand or a filler.</summary>
    public WorldObject? To { get; set; }

    /// <summary>In metres.</summary>
    public float Length { get; set; } = 3;

    public float Radius { get; set; } = 0.02f;

    /// <summary>The height of the ground under it, on which any slack lies rather than sinking through.</summary>
    public float? Floor { get; set; }

    public Material Material { get; set; } = new("Hose") { Color = Color.Hex(0x222222), Gloss = 0.3f, IsTwoSided = true };

    /// <summary>How far the middle hangs below the straight line between the ends.</summary>
    public static float Sag(float apart, float length) => apart >= length ? 0 : MathF.Sqrt(3 * MathF.Max(apart, 0.05f) * (length - apart) / 8);

    /// <summary>A point of the hose in the world, from 0 at its own object to 1 at the far end.</summary>
    public Vector3 PointAt(float along) => PointAt(Owner.Position, To?.Position ?? Owner.Position, along);

    Vector3 PointAt(Vector3 from, Vector3 to, float along)
    {
        var sag = Sag(Vector3.Distance(from, to), Length);
        var point = Vector3.Lerp(from, to, along) - Vector3.UnitY * (sag * 4 * along * (1 - along));
        return Floor is { } floor ? point with { Y = MathF.Max(point.Y, floor + Radius) } : point;
    }

    protected override void OnEnable() => Draw();

    protected override void OnDisable() => view?.Owner.Active = false;

    protected override void OnLateUpdate()
    {
        if (To is null || drawn != (Owner.Position, To.Position, Length, Floor))
            Draw();
    }

    void Draw()
    {
        view ??= Owner.AddChild("Hose tube").Add(new MeshView { Mesh = new Mesh("Hose", new Vertex[corners.Length], Triangles), CastsShadow = false });
        view.Owner.Active = To.Exists();
        if (!To.Exists())
            return;

        drawn = (Owner.Position, To.Position, Length, Floor);
        var (drawnFrom, drawnTo) = (drawn.From, drawn.To);
        view.Owner.Rotation = Quaternion.Identity;
        view.Owner.Position = Vector3.Zero;
        view.Owner.Scale = Vector3.One;
        view.Material = Material;

        for (var i = 0; i <= Lengthwise; i++)
        {
            var along = i / (float)Lengthwise;
            var here = PointAt(drawnFrom, drawnTo, along);
            var heading = (PointAt(drawnFrom, drawnTo, MathF.Min(along + 0.01f, 1)) - PointAt(drawnFrom, drawnTo, MathF.Max(along - 0.01f, 0)))
                .Normalized();
            if (heading == Vector3.Zero)
                heading = Vector3.UnitZ;
            var side = Vector3.Cross(heading, MathF.Abs(heading.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
            var up = Vector3.Cross(side, heading);
            for (var j = 0; j < Around; j++)
            {
                var angle = j * MathF.Tau / Around;
                var normal = side * MathF.Cos(angle) + up * MathF.Sin(angle);
                corners[i * Around + j] = new Vertex(here + normal * Radius, normal, new Vector2(j / (float)Around, along), Color.White);
            }
        }
        view.Mesh.Reshape(corners);
    }

    static int[] Join()
    {
        var indices = new List<int>(Lengthwise * Around * 6);
        for (var i = 0; i < Lengthwise; i++)
        {
            for (var j = 0; j < Around; j++)
            {
                var (a, b) = (i * Around + j, i * Around + (j + 1) % Around);
                indices.AddRange([a, b + Around, b, a, a + Around, b + Around]);
            }
        }
        return [.. indices];
    }
}
