using System.Runtime.CompilerServices;

namespace Kestoria.Desktop;

/// <summary>Where a picture is taken from, and what of the world is in it.</summary>
readonly struct CameraView
{
    /// <summary>Ground, buildings and mesas are drawn this far, whatever the camera's far plane.</summary>
    const float Horizon = 2000;

    /// <summary>Nearer than this, a point has no sensible place in the picture.</summary>
    const float Lens = 0.01f;

    readonly Sides sides;

    public CameraView(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Position, Rotation, Far) = (position, rotation, far);
        var height = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        HalfExtent = new Vector2(height * aspect, height);
        var projection = new Matrix4x4(
            1 / HalfExtent.X, 0, 0, 0,
            0, 1 / HalfExtent.Y, 0, 0,
            0, 0, (Horizon + near) / (Horizon - near), 1,
            0, 0, -2 * Horizon * near / (Horizon - near), 0);
        Matrix = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        sides = SidesOf(Glimpse.WholePicture);
    }

    CameraView(in CameraView whole, in Bounds part)
    {
        this = whole;
        sides = SidesOf(part);
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public float Far { get; }

    /// <summary>Half the picture's width and height one metre ahead.</summary>
    public Vector2 HalfExtent { get; }

    /// <summary>Takes the world to clip space.</summary>
    public Matrix4x4 Matrix { get; }

    public static CameraView Of(Camera camera, float aspect) =>
        new(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView, aspect, camera.NearPlane, camera.FarPlane);

    /// <summary>The same picture, of which it only <see cref="Sees"/> a part.</summary>
    public CameraView Narrowed(in Bounds part) => new(this, part);

    /// <summary>Where in the picture a box lies, from -1 to 1 across and up.</summary>
    public Bounds Project(in Bounds box)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), Matrix);

        var covered = Bounds.Empty;
        for (var i = 0; i < corners.Length; i++)
        {
            // Each edge from a corner in front of the lens, as far as it stays in front.
            for (var axis = 1; axis < corners.Length && corners[i].W >= Lens; axis *= 2)
            {
                var (from, to) = (corners[i], corners[i ^ axis]);
                to = to.W >= Lens ? to : Vector4.Lerp(from, to, (from.W - Lens) / (from.W - to.W));
                covered = covered.Including(from.AsVector3() / from.W).Including(to.AsVector3() / to.W);
            }
        }
        return covered;
    }

    public bool Sees(in Bounds bounds)
    {
        var (middle, half) = (bounds.Center - Position, bounds.Size / 2);
        foreach (var inward in sides)
        {
            if (Vector3.Dot(middle, inward) + Vector3.Dot(half, Vector3.Abs(inward)) < 0)
                return false;
        }
        return true;
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.Nearest(Position), Position);

    /// <summary>
    /// How far away a thing of this size is still drawn. Cutting everything off at the far plane would slice through the map, so
    /// small things go before it, where they are a few pixels, and large ones stay.
    /// </summary>
    public float ReachOf(float size) => size >= 10 ? Horizon : MathF.Min(Far * (0.4f + 0.3f * size), 12 + 300 * size);

    Sides SidesOf(in Bounds part)
    {
        var (low, high) = (part.Min.AsVector2() * HalfExtent, part.Max.AsVector2() * HalfExtent);
        var inward = new Sides();
        inward[0] = Rotation.Turn(new Vector3(1, 0, -low.X));
        inward[1] = Rotation.Turn(new Vector3(-1, 0, high.X));
        inward[2] = Rotation.Turn(new Vector3(0, 1, -low.Y));
        inward[3] = Rotation.Turn(new Vector3(0, -1, high.Y));
        inward[4] = Rotation.Turn(Vector3.UnitZ);
        return inward;
    }

    [InlineArray(5)]
    struct Sides
    {
        Vector3 first;
    }
}
