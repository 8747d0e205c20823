namespace Kestoria.Content;

/// <summary>A car is heard while it moves, and is in the way only while it stands: a moving one must not shove anybody about.</summary>
public sealed class CarPresence : Component
{
    public Func<bool> isParked = null!;
    public Speaker engine = null!;
    public WorldObject bulk = null!;

    bool? wasParked;

    protected override void OnUpdate()
    {
        var parked = isParked();
        if (parked == wasParked)
            return;
        if (wasParked is not null)
            engine.PlayOnce(Sounds.CarDoor);
        wasParked = parked;
        bulk.Active = parked;
        if (parked)
            engine.Stop();
        else
            engine.Play();
    }
}
