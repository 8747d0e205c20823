namespace Kestoria.Game;

/// <summary>A key of a till's card reader.</summary>
public sealed class Calculatorbuttons : Component
{
    /// <summary>"0" to "9", ".", "OK", "Remove" or "Clear".</summary>
    public string buttonValue = "";

    public void OnInteract(CheckoutTill till)
    {
        Log.Info("Interacted with " + buttonValue);
        till.OnInteractionWithCardSwipeMachine(buttonValue);
    }
}
