namespace Kestoria.Game;

/// <summary>A tab or a department on the management page: one of a row, of which one is selected.</summary>
public sealed class SelectableButton : Component
{
    public Button button = null!;
    public Label label = null!;

    /// <summary>Shown over the button's plain face while it is the selected one.</summary>
    public WorldObject selectedMark = null!;

    public Color normalText = Color.White;
    public Color selectedText = Color.White;
    public WorldObject? lockMarker;

    public void Select(bool selected)
    {
        selectedMark.Active = selected;
        label.Color = selected ? selectedText : normalText;
    }
}
