namespace Kestoria.Game;

/// <summary>The space in front of a till. It notices the player coming and going, and nothing follows from that.</summary>
public sealed class CounterTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => IsPlayer(other);

    public void OnTriggerLeave(Collider other) => IsPlayer(other);

    static bool IsPlayer(Collider other) => other.Owner.Tag == Tags.Player;
}
