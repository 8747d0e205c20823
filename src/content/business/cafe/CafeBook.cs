/*
 * Turns a fixed table of rows into the Recipe objects that CafeManager receives as allRecipes.
 * Build walks the rows in order, Recipe makes each product's prefab and picture, and Ingredient
 * looks each layer up in the game's catalogue. That lookup goes through GameManager.instance,
 * which must exist before Build is called.
 */
namespace Kestoria.Content;

/// <summary>
/// The cafe's recipe book: four burgers, each between the two halves of a bun, and the grilled patty that the grill makes of a raw
/// one. A recipe's id is its place in the book, and the first two are what the first diners order.
/// </summary>
public static class CafeBook
{
    /// <summary>
    /// Must equal the index of the Grilled Patty row, because Build compares it with the row number
    /// to choose the grill over the burger machine.
    /// </summary>
    public const int GrilledPatty = 4;

    public static IReadOnlyList<int> Burgers { get; } = [0, 1, 2, 3];

    /// <summary>
    /// Order matters: a row put in before the last one shifts the ids after it, so Burgers and
    /// GrilledPatty must move too.
    /// </summary>
    static readonly (string Name, int Price, IngredientType[] Layers)[] Rows =
    [
        ("Classic Burger", 12, [IngredientType.Bun, IngredientType.CookedPatty, IngredientType.Bun]),
        ("Cheeseburger", 15, [IngredientType.Bun, IngredientType.CookedPatty, IngredientType.Cheese, IngredientType.Bun]),
        ("Tomato Burger", 15, [IngredientType.Bun, IngredientType.Tomato, IngredientType.CookedPatty, IngredientType.Bun]),
        ("Deluxe Burger", 20, [IngredientType.Bun, IngredientType.Tomato, IngredientType.CookedPatty, IngredientType.Cheese, IngredientType.Bun]),
        ("Grilled Patty", 0, [IngredientType.RawPatty]),
    ];

    const int PicturePixels = 128;

    public static List<Recipe> Build() => [.. Rows.Select((row, id) => Recipe(row.Name, row.Price, row.Layers, id == GrilledPatty))];

    static Recipe Recipe(string name, int price, IngredientType[] layers, bool grilled)
    {
        var look = CafeIngredients.Burger(layers);
        return new()
        {
            recipeName = name,
            productSellingPrice = price,
            machineCategory = (int)(grilled ? CafeMachineCategory.GrillMachine : CafeMachineCategory.BurgerMachine),
            requiredIngredients = [.. layers.Select(Ingredient)],
            finalItemPrefab = grilled ? CafeIngredients.GrilledPatty(name) : CafeIngredients.Tray(name, look),
            finalProductSprite = grilled
                ? GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, (int)IngredientType.CookedPatty)?.itemSprite
                : new Picture(name, PicturePixels, new Template(name, root => look.ShowOn(root))),
        };
    }

    /// <summary>
    /// A layer missing from the catalogue still yields an ingredient, named after its enum value
    /// and without a sprite. Repeated layers stay separate, so a Deluxe Burger needs five entries,
    /// two of them buns.
    /// </summary>
    static RecipeIngredient Ingredient(IngredientType kind)
    {
        var item = GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, (int)kind);
        return new()
        {
            ingredientName = item?.itemName ?? $"{kind}",
            mainCategory = (int)CategoryName.Cafe,
            subCategoryID = CafeManager.Ingredients,
            itemID = (int)kind,
            itemStageValue = (int)(kind == IngredientType.CookedPatty ? ItemStage.Cooked : ItemStage.Raw),
            itemSprite = item?.itemSprite,
        };
    }
}
