namespace Kestoria.Engine;

/// <summary>A box collider of the scenery, as it lies in the world.</summary>
public readonly record struct SolidBox(BoxCollider Collider, Vector3 Center, Quaternion Rotation, Vector3 HalfSize);
