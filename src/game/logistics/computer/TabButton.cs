namespace Kestoria.Game;

/// <summary>One of a row of buttons of which a single one is selected: a tab, a category, a sub-category.</summary>
public sealed class TabButton : UiComponent
{
    public Button button = null!;
    public Label tabNameText = null!;
    public Image? tabIconImage;

    /// <summary>Shown only while this button is the selected one.</summary>
    public WorldObject highlight = null!;

    public Color normalColor;
    public Color selectedColor;
    public WorldObject? lockIcon;
    public WorldObject? mustHaveIcon;

    public bool Selected
    {
        get => highlight.Active;
        set
        {
            highlight.Active = value;
            tabNameText.Color = value ? selectedColor : normalColor;
            tabIconImage?.Color = tabNameText.Color;
        }
    }

    /// <summary>Adds an unselected button to the end of a row.</summary>
    public static TabButton Spawn(Template template, WorldObject row, string tabName, Action onClick)
    {
        var tab = template.Spawn(row).Require<TabButton>();
        tab.Owner.Name = tabName;
        tab.tabNameText.Localize(tabName);
        tab.button.OnClick = onClick;
        tab.Selected = false;
        return tab;
    }
}
