namespace Kestoria.Content;

/// <summary>
/// A panel in the middle of a darkened screen. It starts hidden, eases in when its root is made active, and frees the pointer.
/// </summary>
/// <param name="Body">The panel's column, which already holds the header.</param>
public sealed record Modal(WorldObject Root, Label Title, ColumnLayout Body)
{
    /// <summary>The cross in the corner, which Esc presses too.</summary>
    public Button? CloseButton { get; private set; }

    public void Hide() => Root.Active = false;

    /// <summary>Adds the cross. Without a handler it just hides the modal.</summary>
    public Modal Closable(Action? onClose = null)
    {
        var header = Title.Owner.Parent!.Require<Layout>();
        var button = header.Row(6, new Edges(Theme.Small, 0)).Named("Close").Tall(34).OnPlate(Color.Clear, Theme.ControlRadius);
        CloseButton = button.Clickable(onClose ?? Hide).WithKey(Key.Escape);
        button.Icon(Icons.Close, 18, Theme.Muted);
        if (header is ColumnLayout)
            button.At(Anchor.TopRight, Theme.Medium, -Theme.Medium);
        return this;
    }

    /// <summary>A row at the foot for buttons that are each <c>Growing</c>.</summary>
    public RowLayout Actions() => Body.Row(Theme.Medium, new Edges(0, Theme.Tiny, 0, 0)).Named("Actions");
}
