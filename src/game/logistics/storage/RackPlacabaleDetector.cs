namespace Kestoria.Game;

/// <summary>Lets another collider of a rack's model stand in for the rack.</summary>
public sealed class RackPlacabaleDetector : Component, InteractableObjects
{
    public StorageRack rackReference = null!;

    public void OnHoverItems() => rackReference.OnHoverItems();

    public void OnInteract() => rackReference.OnInteract();

    public void TurnOffOutline() => rackReference.TurnOffOutline();
}
