namespace Kestoria.Content;

/// <summary>The panel of a counter where the player takes a worker's place: along the bottom, below whoever stands at the counter.</summary>
static class CounterPanels
{
    /// <summary>The panel, its header with the business's emblem, a title and a line of help, and the button to leave the counter.</summary>
    public static ColumnLayout Open(UiRect screen, string name, Picture icon, Color color, string title, string help, Action leave)
    {
        var panel = screen.Panel(name, Theme.Large, Theme.Medium).At(Anchor.Bottom, 0, -Theme.Large).EasingIn(1, y: 40).FreeingPointer();
        var header = panel.Row(Theme.Medium);
        header.Emblem(icon, out _, color);
        var words = header.Column(gap: 0).Growing();
        words.Caption(title, Theme.Heading);
        words.Caption(help, Theme.Note);
        header.Button("Leave", leave, Theme.Primary, Icons.Exit).WithKey(Controls.Close, Controls.SecondAction).Named($"Leave {name.ToLowerInvariant()}");
        return panel;
    }
}
