namespace Kestoria.Content;

/// <summary>Lifts a widget at the bottom of the screen clear of a counter's panel while the player works there.</summary>
sealed class AboveCounterPanel : UiComponent
{
    /// <summary>Above the panel, and to the right of the card that names the customer.</summary>
    static readonly Edges AtCounter = new(200, 0, 0, 170);

    public WorldObject walkingHud = null!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Rect.Margin = walkingHud.Active ? default : AtCounter;
}
