namespace Kestoria.Content;

/// <summary>Names what the throw button does with the thing in hand, which is not always a throw.</summary>
sealed class ThrowCaption : Component
{
    public Label label = null!;

    string shown = "Throw";

    protected override void OnLateUpdate()
    {
        if (Hands.Item is not { } held || held.ThrowCaption == shown)
            return;
        shown = held.ThrowCaption;
        label.Localize(shown);
    }
}
