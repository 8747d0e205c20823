namespace Kestoria.Engine;

// Where the object is. The world pose is worked out when it is asked for and kept until the object or a parent moves.
public sealed partial class WorldObject
{
    bool poseIsStale = true;
    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 scale;

    public Vector3 LocalPosition
    {
        get;
        set => SetPose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetPose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetPose(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation as degrees of pitch (x), yaw (y) and roll (z).</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of its own and its parents' scales: exact unless a turned child lies under an uneven scale.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshPose();
            return scale;
        }
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            RefreshPose();
            return ref matrix;
        }
    }

    /// <summary>Differs from its earlier value whenever the world pose may have changed since that was last read.</summary>
    public int PoseVersion { get; private set; }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(LocalRotation).Turn((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition), LocalScale);

    public float DistanceTo(WorldObject other) => Vector3.Distance(Position, other.Position);

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    /// <summary>Takes the other's world position and rotation.</summary>
    public void SnapTo(WorldObject other) => (Position, Rotation) = (other.Position, other.Rotation);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    void SetPose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // Everything below a stale object is stale already, and has been told.
        if (poseIsStale)
            return;
        poseIsStale = true;
        PoseVersion++;
        for (var i = 0; i < children.Count; i++)
            children[i].MarkMoved();
        Tell(Hooks.Moved);
    }

    void RefreshPose()
    {
        if (!poseIsStale)
            return;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        (rotation, scale) = (LocalRotation, LocalScale);
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
            scale *= Parent.scale;
        }
        poseIsStale = false;
    }

    // A collapsed axis can't be undone, so it passes values through rather than making them infinite.
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? value.X : value.X / by.X, by.Y == 0 ? value.Y : value.Y / by.Y, by.Z == 0 ? value.Z : value.Z / by.Z);
}
