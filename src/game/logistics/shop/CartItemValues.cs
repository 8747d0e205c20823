namespace Kestoria.Game;

/// <summary>A line of the cart, as a row of the cart panel or of the checkout.</summary>
public sealed class CartItemValues : Component
{
    public Label itemName = null!;
    public Label cartTotalUnits = null!;
    public Label cartItemPrice = null!;
    public Image cartItemImg = null!;

    BoxDataToSpawn line;

    /// <summary>Makes the children of <paramref name="list"/> show the cart, reusing the rows that are there.</summary>
    public static void ShowAll(Cart cart, WorldObject list, Template row)
    {
        Rows.Show(list, row, cart.Lines.Count);
        foreach (var (i, line) in cart.Lines.Index())
            list.Child(i).Require<CartItemValues>().SetCartItemData(line);
    }

    public void OnUpdateItemCount(int val)
    {
        if (line.count + val <= 0)
            return;

        UIController.instance.OnUpdateCartItemsCount(line.item, val);
        UIController.instance.PlayClick();
    }

    public void OnRemoveItemFromCart()
    {
        var hud = UIController.instance;
        if (!hud.TutorialAllows(TutorialIds.Areas.Room1Item))
            return;

        hud.OnUpdateCartItemsCount(line.item, -line.count);
        hud.PlayClick();
    }

    void SetCartItemData(BoxDataToSpawn shown)
    {
        line = shown;
        itemName.Localize(line.item.itemName);
        cartTotalUnits.Text = line.count.ToString();
        cartItemPrice.Text = $"$ {line.count * line.item.itemPrice}";
        cartItemImg.Picture = line.item.itemSprite;
    }
}
