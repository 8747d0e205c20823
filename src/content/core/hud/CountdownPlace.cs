namespace Kestoria.Content;

/// <summary>
/// Keeps the ad countdown in the corner above the saving notice while the player walks. While a dialog or a counter is up, which
/// would lie under that corner, it hangs slimmer from the top of the screen, in the strip that they leave clear. The computer's window
/// leaves too thin a strip for it there, so over the computer it stands low in the middle of the window, clear of its frame and of
/// the toasts at the foot of the screen.
/// </summary>
sealed class CountdownPlace : UiComponent
{
    /// <summary>Room round its icon and text: in the corner, and over a panel.</summary>
    static readonly Edges InCorner = new(Theme.Medium, Theme.Small);
    static readonly Edges OverPanel = new(Theme.Medium, 2);

    /// <summary>Above the bottom of the screen, over the computer: the height of a toast under a panel and a gap more.</summary>
    const float OverComputer = 72;

    public WorldObject walkingHud = null!;

    /// <summary>The layer of the computer's window.</summary>
    public WorldObject[] computer = [];

    /// <summary>Layers whose panels reach into the corner.</summary>
    public WorldObject[] panels = [];

    /// <summary>The saving notice, which keeps its place in the corner while it is faded out, and which this stands above.</summary>
    public UiRect saving = null!;

    public RowLayout chip = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var overComputer = OpenPanels.AnyOn(computer);
        var overPanel = !walkingHud.Active || OpenPanels.AnyOn(panels);
        var (anchor, padding) = overComputer ? (Anchor.Bottom, InCorner) : overPanel ? (Anchor.Top, OverPanel) : (Anchor.BottomLeft, InCorner);
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, chip.Padding) = (anchor, anchor, anchor, padding);
        Rect.Position = overComputer ? new Vector2(0, -OverComputer)
            : overPanel ? new Vector2(0, 2)
            : new Vector2(Hud.Margin, -Hud.Margin - 30 - saving.LaidOutSize.Y - Theme.Small);
    }
}
