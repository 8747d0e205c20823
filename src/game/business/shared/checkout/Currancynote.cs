namespace Kestoria.Game;

/// <summary>A note or coin at the till, which only rustles when tapped.</summary>
public sealed class Currancynote : Component
{
    public void OnInteract()
    {
        UIController.instance.PlayClick();
        Log.Info("Note tapped");
    }
}
