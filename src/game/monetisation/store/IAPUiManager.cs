namespace Kestoria.Game;

/// <summary>A promotion: its panel, the button that buys what it offers, and that product's price.</summary>
public sealed class PromoPanels
{
    public WorldObject promoPanel = null!;
    public Button promoButton = null!;
    public Label promoPriceText = null!;

    /// <summary>The card's heading, where it names the product it sells; null where the heading is fixed.</summary>
    public Label? promoTitleText;
}

/// <summary>A tab of the store: its button, its panel and the row that holds its products' buttons.</summary>
public sealed class IAPSubPanels
{
    public TabButton subPanelBtn = null!;
    public WorldObject subPanel = null!;
    public WorldObject iapProductContainer = null!;
}

/// <summary>
/// The store's screen, the premium tab of the computer: a button for each product in the tab of its category, the loading, success and
/// failure panels, the special offer's countdown, the promotions that other parts of the game raise, and the prices that offers ask for.
/// </summary>
public sealed partial class IAPUiManager : Manager<IAPUiManager>
{
    public const string HolidayPackId = "com.kestoria.holidaypkg";
    const string DefaultPrice = "$4.99";
    const float FailureSeconds = 2;
    const int ShortestOfferHours = 6, LongestOfferHours = 24, SecondsInHour = 3600;
    const int MaxStaffPromoRewards = 5, UltimateVehicleRewards = 3;

    public static IAPUiManager Instance => instance;

    /// <summary>The store's screen where there is one: the game scene.</summary>
    public static IAPUiManager? InstanceOrNone => instance.Exists() ? instance : null;

    public WorldObject loadingPanel = null!;
    public WorldObject failureResponsePanel = null!;
    public Label failureResponseText = null!;
    public WorldObject successResponsePanel = null!;
    public Image successResponseImage = null!;
    public Label successResponseText = null!;
    public Label specialOfferTimerTxt = null!;
    public Sound? btnSound;

    /// <summary>Indexed by <see cref="IAPCategory"/>.</summary>
    public IAPSubPanels[] iapSubPanels = [];

    public PromoPanels holidayPackPromo = null!;

    /// <summary>Indexed by department.</summary>
    public PromoPanels[] employeePromoPanels = [];

    /// <summary>0 the hoverboard, 1 any other vehicle, 2 every vehicle.</summary>
    public PromoPanels[] vehiclesPromoPanels = [];

    public float specialOfferTimer;
    public int currentSubPanelId = -1;
    public bool isFailurePanelDisplayed;

    int shownSeconds = -1;

    static List<InAppProduct> Catalogue => StoreManager.Instance.inAppProducts;

    public void InitializeIAPPanel()
    {
        loadingPanel.Active = failureResponsePanel.Active = successResponsePanel.Active = false;
        holidayPackPromo.promoPanel.Active = false;
        CreateRandomOfferTimer();
        foreach (var tab in iapSubPanels)
        {
            tab.subPanelBtn.Selected = false;
            tab.subPanel.Active = false;
        }
        foreach (var promo in employeePromoPanels.Concat(vehiclesPromoPanels))
            promo.promoPanel.Active = false;
        CreateIAPItems();
    }

    public void OnSubPanelBtnPressed(int tabId)
    {
        PlayBtnSound();
        if (currentSubPanelId >= 0)
            ShowTab(currentSubPanelId, false);
        ShowTab(tabId, true);
        currentSubPanelId = tabId;
        GameManager.instance.CallFireBase($"Bank_{tabId}_Prsd");
    }

    public void OnIAPButtonClicked(int index)
    {
        ShowLoadingPanel();
        StoreManager.Instance.OnRequestPurchase(index);
        PlayBtnSound();
    }

    public void OnWatchAdsBttonClick(int index)
    {
        StoreManager.Instance.OnRequestPurchase(index);
        PlayBtnSound();
    }

    public void OnEmployeeIAPPressed(int type)
    {
        var index = Catalogue.FindIndex(product => product.inAppCategory == IAPCategory.Employees && product.HasReward((RewardType)type));
        if (RefusedByButton(index))
            return;
        OpenStoreAt(IAPCategory.Employees);
        if (index >= 0)
            OnIAPButtonClicked(index);
    }

    public void OnVehicleRvPanelBuyPressed(int productIndex)
    {
        if (productIndex < 0 || RefusedByButton(productIndex))
            return;
        OpenStoreAt(IAPCategory.VehiclePackage);
        OnIAPButtonClicked(productIndex);
        GameManager.instance.CallFireBase($"VehIAP_{productIndex}_Prsd");
    }

    public void OnFailPurchase(string message)
    {
        HideLoadingPnael();
        if (isFailurePanelDisplayed)
            return;

        failureResponseText.Text = message;
        failureResponsePanel.Active = isFailurePanelDisplayed = true;
        After(FailureSeconds, () =>
        {
            isFailurePanelDisplayed = false;
            failureResponsePanel.Active = false;
        });
    }

    public void OnSuccessPurchase(InAppProduct product)
    {
        HideLoadingPnael();
        if (product.displayBtnRef.Exists())
            product.displayBtnRef!.Require<InAppBtn>().OnSuccessPurchase();
        GameController.instance.SaveData(true);
    }

    public void EnableSuccessResponsePanel(Phrase message, Picture? icon)
    {
        successResponseImage.Picture = icon;
        successResponseText.Text = WithoutMarks(message.ToString());
        successResponsePanel.Active = true;
    }

    public void CloseSuccessResponsePanel()
    {
        successResponsePanel.Active = false;
        PlayBtnSound();
    }

    public void ShowLoadingPanel() => loadingPanel.Active = true;

    public void HideLoadingPnael() => loadingPanel.Active = false;

    public void PlayBtnSound() => SoundController.instance.OnPlayInteractionSound(btnSound);

    /// <summary>"End In: " and the hours, minutes and seconds left, each without leading zeros.</summary>
    public string GetOfferTimerString()
    {
        var seconds = (int)specialOfferTimer;
        return new Phrase("End In: {0}", $"{seconds / SecondsInHour}:{seconds % SecondsInHour / 60}:{seconds % 60}").ToString();
    }

    public void CreateRandomOfferTimer() => specialOfferTimer = Rng.Range(ShortestOfferHours, (float)LongestOfferHours) * SecondsInHour;

    /// <summary>One button for each product, in the row of its category's tab.</summary>
    public void CreateIAPItems()
    {
        foreach (var product in Catalogue)
        {
            var button = product.iapBtnRef.Spawn(iapSubPanels[(int)product.inAppCategory].iapProductContainer);
            product.displayBtnRef = button;
            button.Require<InAppBtn>().OnInitializeIAPBtn(product);
        }
    }

    /// <summary>Grants what was bought while no game scene could, now that one has loaded.</summary>
    public void CheckSpecialPkgDeliveredComplete() => StoreManager.Instance.pending.Deliver(productId =>
    {
        if (Catalogue.Find(product => product.productID == productId) is { } product)
            OnSuccessPurchase(product);
    });

    public string GetEmployeeIAPPrice(int rewardType) =>
        Catalogue.Find(product => product.inAppCategory == IAPCategory.Employees && product.HasReward((RewardType)rewardType))
            ?.localizedPriceString ?? DefaultPrice;

    public (int Index, string Price) GetVehicleIAPPrice(int rewardType, int vehicleIndex)
    {
        var index = Catalogue.FindIndex(product => product.inAppCategory == IAPCategory.VehiclePackage
            && product.rewards.Any(reward => (int)reward.rewardType == rewardType && reward.amount == vehicleIndex));
        return index < 0 ? (-1, DefaultPrice) : (index, Catalogue[index].localizedPriceString);
    }

    protected override void OnUpdate()
    {
        specialOfferTimer -= Time.Delta;
        if (specialOfferTimer < 0)
            CreateRandomOfferTimer();
        if ((int)specialOfferTimer == shownSeconds)
            return;
        shownSeconds = (int)specialOfferTimer;
        specialOfferTimerTxt.Text = GetOfferTimerString();
    }

    /// <summary>The table's texts may colour a word; labels show them plain.</summary>
    static string WithoutMarks(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");

    void ShowTab(int tabId, bool shown)
    {
        var tab = iapSubPanels[tabId];
        tab.subPanelBtn.Selected = shown;
        tab.subPanel.Active = shown;
    }
}
