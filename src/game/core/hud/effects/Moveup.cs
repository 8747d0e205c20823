namespace Kestoria.Game;

/// <summary>Floats a label upwards for a second and then removes it.</summary>
public sealed class Moveup : Component
{
    const float LifeSeconds = 1;

    public float speed = 0.8f;

    protected override void OnStart() => Owner.Destroy(LifeSeconds);

    protected override void OnUpdate() => Owner.Position += Vector3.UnitY * speed * Time.Delta;
}
