namespace Kestoria.Game;

// The cafe at the HUD: the button into a machine's view and out of it, the machine's progress line and the current order's recipe.
public sealed partial class UIController
{
    public WorldObject cafeMachineInteractBtn = null!;
    public WorldObject cafeMachineLeaveBtn = null!;

    /// <summary>Laid over the screen while the player works a machine.</summary>
    public WorldObject transparentImgAtMachine = null!;

    public WorldObject cafeMachineProgressTextParent = null!;
    public Label cafeMachineProgressText = null!;

    public WorldObject currentRecipeUI = null!;
    public Image currentRecipeFinalProductSprite = null!;

    /// <summary>Its children are the slots of the recipe's ingredients, bottom first, each with its picture.</summary>
    public WorldObject recipeOrderParent = null!;

    /// <summary>The tint of a slot whose ingredient is on the stack.</summary>
    public Color transparentProductColor = new(1, 1, 1, 0.3f);

    public void EnableMachineInteractBtn(bool res) => cafeMachineInteractBtn.Active = res;

    public void EnableCafeMachineLeaveBtn(bool res) => cafeMachineLeaveBtn.Active = res;

    public void EnableTransparentImgOnMachine(bool res) => transparentImgAtMachine.Active = res;

    public void EnableCafeMachineProgressText(bool enable) => cafeMachineProgressTextParent.Active = enable;

    public void UpdateCafeMachineProgressText(bool enable, Phrase progressText)
    {
        cafeMachineProgressTextParent.Active = enable;
        cafeMachineProgressText.Text = progressText.ToString();
    }

    /// <summary>The recipe's product and a white slot for each of its ingredients; the slots beyond them are hidden.</summary>
    public void ShowRecipeUI(int recipeIndex)
    {
        if (CafeManager.instance.allRecipes.ElementAtOrDefault(recipeIndex) is not { } recipe)
            return;
        currentRecipeFinalProductSprite.Picture = recipe.finalProductSprite;
        foreach (var (i, slot) in recipeOrderParent.Children.Index())
        {
            var shown = i < recipe.requiredIngredients.Count;
            slot.Active = shown;
            if (shown && SlotImage(slot) is { } image)
                (image.Picture, image.Color) = (recipe.requiredIngredients[i].itemSprite, Color.White);
        }

        currentRecipeUI.Active = true;
    }

    public void OnCorrectlyItemPlaced(int index)
    {
        if (recipeOrderParent.Children.ElementAtOrDefault(index) is { } slot && SlotImage(slot) is { } image)
            image.Color = transparentProductColor;
    }

    public void OnWrongRecipeResetPlacedProductUI()
    {
        foreach (var slot in recipeOrderParent.Children)
            SlotImage(slot)?.Color = Color.White;
    }

    public void DisableCurrentRecipeUI() => currentRecipeUI.Active = false;

    public void CafeMachineInteractBtnClicked()
    {
        PlayClick();
        CafeManager.instance.EnableCafeMachineCamera();
    }

    public void CafeMachineLeaveBtnClicked()
    {
        cafeMachineLeaveBtn.Active = false;
        PlayClick();
        transparentImgAtMachine.Active = false;
        CafeManager.instance.LeaveMachine();
    }

    /// <summary>A slot's picture is its first child's, over the slot's own plate.</summary>
    static Image? SlotImage(WorldObject slot) => slot.ChildCount > 0 ? slot.Child(0).Get<Image>() : slot.Get<Image>();
}

// The cafe's order counter at the HUD: the customer at the counter, its order, and accept, refuse and leave.
public sealed partial class UIController
{
    public WorldObject cafeCashCounterPanel = null!;
    public Label cafeCustomerNameTxt = null!, cafeCounterRecipeNameTxt = null!, cafeCounterOrderTypeText = null!, cafeCounterOrderPriceText = null!;
    public Image cafeFinalProductImg = null!;

    /// <summary>Its children are the pictures of the order's ingredients, bottom first.</summary>
    public WorldObject cafeCounterRecipeOrderParent = null!;

    public Button cafeCashCounterIssueBtn = null!;
    public Button cafeCashCounterRefuseBtn = null!;

    public void EnableCafeCashCounterUIPanel(bool res) => cafeCashCounterPanel.Active = res;

    /// <summary>The customer's name, what it orders, whether to eat here or take away, the price, and the order's pictures.</summary>
    public void SetDataInCashCounterPanel(CafeCustomer cus)
    {
        if (CafeManager.instance.allRecipes.ElementAtOrDefault(cus.recipeID) is not { } recipe)
            return;
        cafeCustomerNameTxt.Text = cus.customerName;
        cafeCounterRecipeNameTxt.Text = new Phrase(recipe.recipeName).ToString();
        cafeCounterOrderTypeText.Text = cus.cafeCustomerCategory.ToString();
        cafeCounterOrderPriceText.Text = recipe.productSellingPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        cafeFinalProductImg.Picture = recipe.finalProductSprite;
        cafeFinalProductImg.Owner.Active = true;
        foreach (var (i, slot) in cafeCounterRecipeOrderParent.Children.Index())
        {
            slot.Active = i < recipe.requiredIngredients.Count;
            if (slot.Active && SlotImage(slot) is { } image)
                image.Picture = recipe.requiredIngredients[i].itemSprite;
        }

        cafeCounterRecipeOrderParent.Active = true;
        EnableCafeAcceptCustomerBtn(true);
        EnableCafeRejectCustomerBtn(true);
    }

    public void ResetDataInCafeCashCounterPanel()
    {
        cafeCustomerNameTxt.Text = cafeCounterRecipeNameTxt.Text = cafeCounterOrderTypeText.Text = cafeCounterOrderPriceText.Text = "";
        cafeFinalProductImg.Owner.Active = false;
        cafeCounterRecipeOrderParent.Active = false;
    }

    public void EnableCafeAcceptCustomerBtn(bool res) => cafeCashCounterIssueBtn.Interactable = res;

    public void EnableCafeRejectCustomerBtn(bool res) => cafeCashCounterRefuseBtn.Interactable = res;

    public void AcceptCafeCustomerBtnClick()
    {
        EnableCafeAcceptCustomerBtn(false);
        PlayClick();
        CafeCustomerManager.instance.OnAcceptCustomerInQueue(true);
    }

    public void RejectCafeCustomerBtnClick()
    {
        EnableCafeRejectCustomerBtn(false);
        PlayClick();
        CafeCustomerManager.instance.OnRejectCustomerInQueue();
    }

    public void LeaveCafeCashCounterUIPanelBtnClick()
    {
        PlayClick();
        EnableCafeCashCounterUIPanel(false);
        CafeManager.instance.LeaveCashCounter();
    }
}
