namespace Kestoria.Content;

/// <summary>
/// Keeps a widget at the bottom of the screen off the buttons of whatever panel is open. A dialog or a reward card comes first: at the
/// counter, the place above the counter's panel is where such a card has its buttons.
/// </summary>
sealed class ClearOfPanels : UiComponent
{
    /// <summary>Above the panel, and to the right of the card that names the customer.</summary>
    static readonly Edges AtCounter = new(200, 0, 0, 170);

    /// <summary>Down on the screen's edge, below the computer's pages and the dialogs.</summary>
    static readonly Edges UnderPanel = new(0, 0, 0, -92);

    public WorldObject walkingHud = null!;

    /// <summary>The layers of the dialogs and the reward cards.</summary>
    public WorldObject[] dialogs = [];

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        Rect.Margin = OpenPanels.AnyOn(dialogs) ? UnderPanel
            : !walkingHud.Active ? AtCounter
            : FreePointer.Running.Count > 0 ? UnderPanel
            : default;
}
