namespace Kestoria.Game;

/// <summary>A collider that stands in for another object: looks and taps are passed on.</summary>
public sealed class PickableDetecter : Component, InteractableObjects
{
    public WorldObject? detecterContaniningItem;

    InteractableObjects? Target => detecterContaniningItem.Exists() ? detecterContaniningItem.Get<InteractableObjects>() : null;

    public void OnHoverItems() => Target?.OnHoverItems();

    public void OnInteract() => Target?.OnInteract();

    public void TurnOffOutline() => Target?.TurnOffOutline();
}
