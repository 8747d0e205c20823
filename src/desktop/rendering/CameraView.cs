using System.Runtime.CompilerServices;

namespace Kestoria.Desktop;

/// <summary>Where a picture is taken from, and what of the world is in it.</summary>
readonly struct CameraView
{
    /// <summary>Ground, buildings and mesas are drawn this far, whatever the camera's far plane.</summary>
    const float Horizon = 2000;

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

        sides[0] = rotation.Turn(new Vector3(1, 0, HalfExtent.X));
        sides[1] = rotation.Turn(new Vector3(-1, 0, HalfExtent.X));
        sides[2] = rotation.Turn(new Vector3(0, 1, HalfExtent.Y));
        sides[3] = rotation.Turn(new Vector3(0, -1, HalfExtent.Y));
        sides[4] = rotation.Turn(Vector3.UnitZ);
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

    [InlineArray(5)]
    struct Sides
    {
        Vector3 first;
    }
}
