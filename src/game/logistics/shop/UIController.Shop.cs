namespace Kestoria.Game;

// The shop: browsing, and buying one item straight into the hand.
public sealed partial class UIController
{
    public ShopScreen shop = null!;

    /// <summary>Whether a tile buys one unit into the hand instead of filling the cart for a truck.</summary>
    /// <remarks>The tutorial's two orders always go by truck, since its steps wait for one.</remarks>
    public static bool BuysIntoHand =>
        GameManager.instance.selectedDeliveryMode != 0 && Tutorial.IsAreaTutorialComplete(TutorialIds.Areas.Room1Item);

    public IEnumerator<Wait> SetGameStorePanel()
    {
        UpdateCart();
        return shop.Build();
    }

    public void UpdateStoreCartPanelVisibility() => storeCartPanel.Owner.Active = !BuysIntoHand;

    public void StoreCategorySelected(CategoryName categoryName) => shop.SelectCategory(categoryName);

    public void StoreSubCategorySelected(int subCatId) => shop.SelectSubCategory(subCatId);

    public WorldObject? FetchStoreDynamicBtns(IReadOnlyList<string> ids) => shop.FindButton(ids);

    /// <summary>Buys one unit and hands it to the player, with no truck and no box.</summary>
    public void OnPurchaseItem(ItemData item)
    {
        if (!Purse.CanAfford(item.itemPrice))
        {
            Purse.Refuse("NoCashSinglePur");
            return;
        }

        Hands.Item?.ThrowPickedObjects();
        if (Hands.Tool is not null)
            OnPressDeactivateAllToolsButton();
        if (Hands.Item is not null)
            return;

        Goods.HandToPlayer(item);
        AdsMediationManager.instance.ShowInterstitialAtBreak();
        Purse.Pay(item.itemPrice);
        GameManager.instance.CallFireBase($"ItemInHand_{item.AnalyticsId}");
        OnClosePCPanel();
    }
}
