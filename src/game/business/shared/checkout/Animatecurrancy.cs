namespace Kestoria.Game;

public enum CurrancyMove
{
    /// <summary>Into the tray, where it stays.</summary>
    MovetoTry,

    /// <summary>Back into the till, where it is gone.</summary>
    MovetoBox,
}

/// <summary>A note or coin of change flying between the till and the tray.</summary>
public sealed class Animatecurrancy : Component
{
    const float Speed = 6;
    const float Arrived = 0.01f;

    Vector3 destination;
    CurrancyMove move;
    bool isFlying;

    public static Animatecurrancy Of(WorldObject note) => note.Get<Animatecurrancy>() ?? note.Add(new Animatecurrancy());

    public void setCurrenDestination(Vector3 point, CurrancyMove kind)
    {
        (destination, move, isFlying) = (point, kind, true);
    }

    protected override void OnUpdate()
    {
        if (!isFlying)
            return;

        Owner.Position = Vector3.Lerp(Owner.Position, destination, Math.Clamp(Speed * Time.Delta, 0, 1));
        if (Owner.DistanceTo(destination) > Arrived)
            return;

        Owner.Position = destination;
        isFlying = false;
        if (move == CurrancyMove.MovetoBox)
            Owner.Destroy();
    }
}
