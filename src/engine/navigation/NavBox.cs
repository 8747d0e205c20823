namespace Kestoria.Engine;

/// <summary>A solid box in any orientation, as the navigation bake sees it: something to stand on and something to keep clear of.</summary>
readonly record struct NavBox(Vector3 Center, Quaternion Rotation, Vector3 Size)
{
    public Bounds Bounds =>
        Bounds.Around(default, Size).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    /// <summary>A box given in an object's own space.</summary>
    public static NavBox On(WorldObject owner, Vector3 center, Vector3 size) =>
        new(owner.ToWorld(center), owner.Rotation, Vector3.Abs(size * owner.Scale));

    public static NavBox Around(Collider collider) => collider is BoxCollider box
        ? On(box.Owner, box.Center, box.Size)
        : new NavBox(collider.Bounds.Center, Quaternion.Identity, collider.Bounds.Size);

    /// <summary>Pushed out sideways, but not up or down.</summary>
    public NavBox Widened(float margin)
    {
        var sideways = new Vector3(Sideways(Vector3.UnitX), Sideways(Vector3.UnitY), Sideways(Vector3.UnitZ));
        return this with { Size = Size + sideways * (2 * margin) };
    }

    float Sideways(Vector3 axis) => Rotation.Turn(axis).Flat().Length();
}
