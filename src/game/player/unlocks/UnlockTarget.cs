namespace Kestoria.Game;

/// <summary>An unseen target in front of something locked. The owner of that thing checks, charges and reports a purchase.</summary>
public abstract class UnlockTarget : Component, InteractableObjects
{
    public abstract void OnHoverItems();

    public abstract void OnInteract();

    public void TurnOffOutline() { }
}
