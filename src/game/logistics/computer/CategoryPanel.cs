namespace Kestoria.Game;

/// <summary>The page of one category: its sub-categories' buttons, and their grids of which one is shown.</summary>
public sealed class CategoryPanel : Component
{
    public WorldObject subCategoryButtons = null!;
    public WorldObject grids = null!;
    public Template subCategoryButton = null!;
    public Template grid = null!;

    public readonly Dictionary<int, StorePanelReference> subPanelRefs = [];

    public StorePanelReference? panelRefs { get; private set; }

    /// <summary>Adds a hidden page, to be shown by <paramref name="button"/>.</summary>
    public static CategoryPanel Spawn(Template template, WorldObject parent, TabButton button)
    {
        var panel = template.Spawn(parent).Require<CategoryPanel>();
        panel.Owner.Name = button.Owner.Name + "_Panel";
        panel.panelRefs = new StorePanelReference(button, panel.Owner) { Shown = false };
        return panel;
    }

    /// <summary>Adds a sub-category's button and its empty grid, and returns the place for the grid's entries.</summary>
    public WorldObject AddSubCategory(int id, string name, Action onClick)
    {
        var panel = ListPanel.Spawn(grid, grids, name);
        subPanelRefs[id] = new StorePanelReference(TabButton.Spawn(subCategoryButton, subCategoryButtons, name, onClick), panel.Owner);
        return panel.content;
    }

    public void ShowSubCategory(int id)
    {
        foreach (var (key, page) in subPanelRefs)
            page.Shown = key == id;
    }
}
