namespace Kestoria.Game;

/// <summary>How the shop and the checklists name and show a sub-category, and the level that opens it.</summary>
public sealed class SubCategoryUIData
{
    public string subName = "";
    public int reqLevel;
    public Picture? subSprite;
    public bool mustHave;
}

/// <summary>How the shop shows a category.</summary>
public sealed class CategoryUIData
{
    public string catName = "";
    public Picture? catSprite;

    /// <summary>Indexed by sub-category id.</summary>
    public List<SubCategoryUIData> subCategoriesUIData = [];
}
