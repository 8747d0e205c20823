namespace Kestoria.Engine;

/// <summary>Where a ray or a swept sphere met a collider, and how far it had gone.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The mesh's texture coordinate at the point, for a ray that met a <see cref="MeshCollider"/>; else zero.</summary>
    public Vector2 TextureCoord { get; init; }
}
