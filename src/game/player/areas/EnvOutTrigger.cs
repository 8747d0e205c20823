namespace Kestoria.Game;

/// <summary>The net under the map, which returns whatever falls into it to where deliveries are dropped.</summary>
public sealed class EnvOutTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var spawnPoint = ItemsSavingManager.instance.itemsSpawnPoint;
        if (other.Owner.Tag == Tags.Player)
        {
            Controlsmanager.instance.ChangePlayerPosition(spawnPoint);
        }
        else if (other.Owner.GetInParents<Body>() is { } body)
        {
            body.Owner.Position = spawnPoint.Position;
            body.Velocity = Vector3.Zero;
        }
    }
}
