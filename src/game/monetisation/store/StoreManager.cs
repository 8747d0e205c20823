namespace Kestoria.Game;

/// <summary>
/// The in-app store's catalogue and its logic, for the whole run: which products there are, the purchase, its completion and the
/// store's share of the grant, and the ad-paid cash whose amount grows with every claim. The store's screen does the rest.
/// </summary>
public sealed class StoreManager : Manager<StoreManager>
{
    /// <summary>The ad-paid cash product: its first reward is the cash it gives.</summary>
    public const int CashProductIndex = 1;

    public const string UnableToPurchase = "Unable To Purchase Item";
    public const string FailedToProcess = "Failed To Process Request!";
    const string PurchaseSucceeded = "Purchase Successfull";
    const int CashWithoutProduct = 40, CashCap = 1000;
    const float CashGrowth = 0.2f;

    public static StoreManager Instance => instance;

    public Purchaser purchaserScript = null!;

    /// <summary>The catalogue, in the order the store shows it.</summary>
    public List<InAppProduct> inAppProducts = [];

    /// <summary>The ad-paid product whose ad is running.</summary>
    public InAppProduct? _adsProductInstance;

    public bool isIAPInitialized;
    public PluginInitializationStatus initializationStatus;

    /// <summary>Purchases that completed with no store screen to grant them, kept until a game scene does.</summary>
    public readonly PendingPurchases pending = new();

    public void InitializeStore()
    {
        if (isIAPInitialized)
            return;
        purchaserScript.InitializePurchasing(inAppProducts.Where(static product => product.purchaseMethod == PurchaseType.InAppPurchase));
    }

    public void OnInitializationComplete(IReadOnlyDictionary<string, StorePrice> prices)
    {
        isIAPInitialized = true;
        foreach (var product in inAppProducts.Where(static product => product.purchaseMethod == PurchaseType.InAppPurchase))
        {
            if (!prices.TryGetValue(product.productID, out var price))
                continue;
            product.localizedPrice = price.Price;
            product.localizedPriceString = price.PriceText;
        }
        initializationStatus = PluginInitializationStatus.Loaded;
    }

    public void OnInitializationFailed() => initializationStatus = PluginInitializationStatus.Failed;

    public bool GetInitializationResponse() => initializationStatus != PluginInitializationStatus.Loading;

    public void OnRequestPurchase(int index)
    {
        if (index >= 0 && index < inAppProducts.Count)
            Request(inAppProducts[index], index);
        else
            IAPUiManager.InstanceOrNone?.OnFailPurchase(FailedToProcess);
    }

    public void OnRequestPurchase(InAppProduct product) =>
        Request(product, inAppProducts.FindIndex(listed => listed.productID == product.productID));

    public void OnSuccessPurchase(string productId)
    {
        var product = inAppProducts.Find(listed => listed.productID == productId);
        if (product is null)
        {
            Log.Warning($"A purchase of {productId}, which the catalogue lacks, completed.");
            IAPUiManager.InstanceOrNone?.OnFailPurchase(FailedToProcess);
            return;
        }

        OnProccessPurchase(product);
        if (IAPUiManager.InstanceOrNone is { } screen)
        {
            screen.OnSuccessPurchase(product);
            return;
        }

        // What only a game scene can give waits for the next one.
        if (product.rewards.Any(static reward => !IsGrantedByStore(reward.rewardType)))
            pending.Add(productId);
        if (MainMenu.instance.Exists())
            MainMenu.instance.DisplayResponseText(PurchaseSucceeded);
    }

    public void OnPurchaseFailed(string message) => IAPUiManager.InstanceOrNone?.OnFailPurchase(message);

    public void OnRVSuccess(string message)
    {
        if (_adsProductInstance is not { } product)
            return;
        OnProccessPurchase(product);
        IAPUiManager.InstanceOrNone?.OnSuccessPurchase(product);
    }

    public void OnRVFailed(string reason) => IAPUiManager.InstanceOrNone?.OnFailPurchase(reason);

    /// <summary>The store's share of a grant: what the profile holds, which either scene can give.</summary>
    public void OnProccessPurchase(InAppProduct product)
    {
        foreach (var reward in product.rewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Currency:
                    PlayerDataManager.instance.UpdateCash(reward.amount);
                    break;
                case RewardType.Blitz:
                    PlayerDataManager.instance.UpdateBlitz(reward.amount);
                    break;
                case RewardType.RemoveAds:
                    PlayerDataManager.instance.OnPurchaseRemoveAds();
                    AdsMediationManager.instance.OnRemoveAds();
                    break;
            }
        }
        GameManager.instance.CallFireBase($"IAPSuc_{product.productID}");
    }

    public void OnUpdateRVCashPrice(int value)
    {
        if (CashProduct is not { } cash)
            return;
        cash.amount = value;
        if (MainMenu.instance.Exists())
            MainMenu.instance.UpdateRVCashAmount(value);
    }

    public void OnIncrementRVCashPrice()
    {
        if (CashProduct is not { amount: < CashCap } cash)
            return;
        cash.amount = Math.Min(cash.amount + (int)(cash.amount * CashGrowth), CashCap);
    }

    public int GetCashRVAmount() => CashProduct?.amount ?? CashWithoutProduct;

    /// <summary>Whether the store itself gives a reward of this kind, so that it needs no store screen.</summary>
    public static bool IsGrantedByStore(RewardType type) => type is RewardType.Currency or RewardType.Blitz or RewardType.RemoveAds;

    protected override void OnCreate()
    {
        Owner.Persist();
        initializationStatus = PluginInitializationStatus.Loading;
        purchaserScript ??= Owner.Require<Purchaser>();
    }

    RewardItem? CashProduct => inAppProducts.Count > CashProductIndex && inAppProducts[CashProductIndex].rewards is [var first, ..] ? first : null;

    void Request(InAppProduct product, int index)
    {
        if (product.purchaseMethod == PurchaseType.RewardedVideo)
        {
            _adsProductInstance = product;
            AdsMediationManager.instance.ShowRewardedVideo(OnRVSuccess, OnRVFailed);
        }
        else if (!isIAPInitialized)
        {
            IAPUiManager.InstanceOrNone?.OnFailPurchase(UnableToPurchase);
            return;
        }
        else
        {
            purchaserScript.BuyProductID(product.productID);
        }

        if (index >= 0)
            GameManager.instance.CallFireBase($"IAPBtn_{index}");
    }
}
