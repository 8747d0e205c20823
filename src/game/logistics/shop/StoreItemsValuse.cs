/*
 * Shows one item for sale and passes its button presses on to the cart or to a direct purchase.
 * ShopScreen spawns the tile and calls SetItemUI once, before anything else may use it; afterwards
 * UpdateItemUI alone refreshes what can change, the lock and the button's caption. The chosen
 * quantity lives in the tile and reaches the cart only on a press.
 */
namespace Kestoria.Game;

/// <summary>An item's tile in the shop.</summary>
public sealed class StoreItemsValuse : Component
{
    public Label itemName = null!;
    public Label itemPrice = null!;
    public Label itemQuantaity = null!;
    public Label totalPrice = null!;
    public Label quantaityText = null!;
    public Label reqLevelText = null!;
    public Label addToCartCaption = null!;
    public Image itemImage = null!;
    public Button addToCartButton = null!;

    /// <summary>Marks a product that counts for the trophy contest's challenges.</summary>
    public WorldObject contestBadge = null!;

    /// <summary>Covers the tile while the player's level is too low.</summary>
    public WorldObject lockImage = null!;

    int reqLevel;
    /// <summary>
    /// The tile's place in its sub-category's price order, which names the tile to the tutorial.
    /// </summary>
    int indexInParentList;

    public ItemData itemProps { get; private set; } = null!;

    /// <summary>What the next press adds to the cart. It stays as it is afterwards.</summary>
    public int selectedUnits { get; private set; }

    public void SetItemUI(ItemData itemInfo, int index)
    {
        itemProps = itemInfo;
        indexInParentList = index;
        // The level belongs to the sub-category, so its tiles unlock together.
        reqLevel = ShopScreen.Details(itemInfo.mainCatID, itemInfo.subCatID).reqLevel;

        Owner.Name = itemInfo.itemName;
        itemName.Localize(itemInfo.itemName);
        itemPrice.Text = $"${itemInfo.itemPrice}";
        itemImage.Picture = itemInfo.itemSprite;
        quantaityText.Text = itemInfo.itemquantity.ToString();
        contestBadge.Active = itemInfo.isContestItem;
        reqLevelText.Localize("Unlock At Level {0}", reqLevel);
        // Needs itemProps to be set already, since the total is worked out from its price.
        SelectUnits(1);
        UpdateItemUI();
    }

    public void UpdateItemUI()
    {
        addToCartCaption.Localize(UIController.BuysIntoHand ? "Buy" : "Add To Cart");
        lockImage.Active = LevelManager.PlayerLevel < reqLevel;
        addToCartButton.Interactable = !lockImage.Active;
    }

    public void IncrementQuantity() => StepQuantity(1);

    public void DecrementQuantity() => StepQuantity(-1);

    public void OnAddToCartBtnPress()
    {
        var hud = UIController.instance;
        GameTutorialManager.instance.OnActionBtnPressed(
            TutorialIds.Actions.ShopTile(itemProps.mainCatID, itemProps.subCatID, indexInParentList));
        // Buying into the hand takes one unit, whatever quantity is selected.
        if (UIController.BuysIntoHand)
        {
            hud.OnPurchaseItem(itemProps);
            return;
        }

        hud.PlayClick();
        hud.OnUpdateCartItemsCount(itemProps, selectedUnits);
    }

    public WorldObject GetAddToCartButton() => addToCartButton.Owner;

    void StepQuantity(int step)
    {
        UIController.instance.PlayClick();
        // The quantity stops at one: stepping down from 1 gives Math.Max(1, 0), which is 1. There
        // is no upper limit here.
        SelectUnits(Math.Max(1, selectedUnits + step));
    }

    void SelectUnits(int units)
    {
        selectedUnits = units;
        itemQuantaity.Text = units.ToString();
        totalPrice.Text = $"$ {units * itemProps.itemPrice}";
    }
}
