namespace Kestoria.Game;

public enum PluginInitializationStatus
{
    Loading,
    Loaded,
    Failed,
}

public enum PurchaseType
{
    InAppPurchase,
    RewardedVideo,
}

/// <summary>Also the index of the store's tab that shows the product.</summary>
public enum IAPCategory
{
    Package,
    Employees,
    SingleItem,
    VehiclePackage,
}

/// <summary>What a product gives. The workers below 5 are their <see cref="EmployeeType"/>, those from 10 their type plus 5.</summary>
public enum RewardType
{
    Cashier = 0,
    Receptionist = 1,
    FuelAttendants = 2,
    Cleaner = 3,
    StoreRestocker = 4,
    Currency = 5,
    Blitz = 6,
    RemoveAds = 7,
    Vehicle = 8,
    Tool = 9,
    SecurityGuard = 10,
    Laundryman = 11,
    LaundryReceptionist = 12,
    GymReceptionist = 13,
    CarWasher = 14,
    CarWashOperator = 15,
    CafeCashier = 16,
    CafeWaiter = 17,
    CafeChef = 18,
}

public static class RewardTypes
{
    const int WorkerGap = (int)RewardType.SecurityGuard - (int)EmployeeType.SecurityGuard;

    public static bool IsWorker(this RewardType type) => (int)type < (int)RewardType.Currency || (int)type > (int)RewardType.Tool;

    /// <summary>The department of a worker reward.</summary>
    public static EmployeeType Department(this RewardType type) =>
        (EmployeeType)((int)type < (int)RewardType.Currency ? (int)type : (int)type - WorkerGap);

    public static RewardType Worker(EmployeeType department) =>
        (RewardType)(department < EmployeeType.SecurityGuard ? (int)department : (int)department + WorkerGap);
}

public sealed class RewardItem
{
    public RewardType rewardType;
    public Picture? rewardImg;
    public string rewardDesc = "";

    /// <summary>The cash of a Currency reward, the <see cref="VehicleType"/> of a Vehicle; otherwise only shown.</summary>
    public int amount;
}

/// <summary>One entry of the store's catalogue.</summary>
public sealed class InAppProduct
{
    public string productID = "";
    public string productName = "";

    /// <summary>The price that the catalogue lists, offered to the platform's store; the store reads the platform's own.</summary>
    public float price;

    public decimal localizedPrice;
    public string localizedPriceString = "";
    public ProductKind type;
    public PurchaseType purchaseMethod;
    public IAPCategory inAppCategory;

    /// <summary>The product's button on the store's screen, while there is one.</summary>
    public WorldObject? displayBtnRef;

    /// <summary>The button's recipe. Its component decides how the product is shown and what it grants.</summary>
    public Template iapBtnRef = null!;

    public Picture? icon;
    public Picture? bgImg;
    public List<RewardItem> rewards = [];

    public bool HasReward(RewardType type) => rewards.Any(reward => reward.rewardType == type);
}
