namespace Kestoria.Game;

/// <summary>The computer on the desk: tapping it opens the computer screen.</summary>
public sealed class Computer : Component, InteractableObjects
{
    public void OnHoverItems()
    {
        Hover.Offer("Tap to Open Game Store!");
        Owner.SetOutline(true);
    }

    public void OnInteract() => UIController.instance.OnPressPC();

    public void TurnOffOutline() => Owner.SetOutline(false);
}
