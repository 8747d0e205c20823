namespace Kestoria.Engine;

/// <summary>A square in world space that faces the camera, turned by <see cref="Angle"/> degrees.</summary>
public record struct Particle(Vector3 Position, float Size, float Angle, Color Color)
{
    internal Vector3 Velocity;
    internal float Spin;
    internal float Age;
    internal float Life;
    internal float FirstSize;
    internal float FirstAlpha;
}
