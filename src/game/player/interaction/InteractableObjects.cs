namespace Kestoria.Game;

/// <summary>Anything the player can look at and tap.</summary>
public interface InteractableObjects : IEntity
{
    /// <summary>Called every frame that it is looked at: it shows its own label, button and outline.</summary>
    void OnHoverItems();

    void OnInteract();

    /// <summary>Called once when the look moves on.</summary>
    void TurnOffOutline();
}
