namespace Kestoria.Content;

/// <summary>Gives the local stand-ins their turn in each frame.</summary>
sealed class ServicePump : Component
{
    public LocalServices services = null!;

    protected override void OnUpdate() => services.Pump(Time.RealDelta);
}
