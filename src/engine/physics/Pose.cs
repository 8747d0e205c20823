namespace Kestoria.Engine;

/// <summary>Where an object is in the world and how it is turned.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(WorldObject thing) => new(thing.Position, thing.Rotation);

    public static Pose Between(Pose from, Pose to, float blend) => new(
        from.Position + (to.Position - from.Position) * blend,
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, blend));

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>Gives the pose as the object then reports it, by which a later move from outside can be told.</summary>
    public Pose ApplyTo(WorldObject thing)
    {
        if (Of(thing) != this)
            (thing.Position, thing.Rotation) = (Position, Rotation);
        return Of(thing);
    }
}
