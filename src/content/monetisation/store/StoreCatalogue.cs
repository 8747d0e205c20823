/*
 * Defines the store's products, with their prices, categories, card templates and rewards.
 * Products builds a new list on each call: small helpers make the rewards, Product gathers them
 * into an entry, and ForAnAd and Owned adjust an entry before it joins the list. The Workers table
 * feeds several places at once, namely the staff products, the titles of worker rewards and the
 * promotions that StorePage lays out, so a change to it reaches all of them.
 */
namespace Kestoria.Content;

/// <summary>
/// What the store sells, in the order it shows it. The second entry is the cash paid for an ad, whose first reward is that cash.
/// Identifiers are the platform store's, and never change.
/// </summary>
public static class StoreCatalogue
{
    /// <summary>
    /// Product puts this before each short name, so changing it would change the identifier of the
    /// whole range at once.
    /// </summary>
    const string Prefix = "com.kestoria.";

    /// <summary>Each department's worker, in department order, as the store names them.</summary>
    public static readonly (EmployeeType Type, string Title)[] Workers =
    [
        (EmployeeType.Cashier, "Cashier"),
        (EmployeeType.Receptionist, "Receptionist"),
        (EmployeeType.FuelAttendants, "Fuel Attendant"),
        (EmployeeType.Cleaner, "Cleaner"),
        (EmployeeType.StoreRestocker, "Store Restocker"),
        (EmployeeType.SecurityGuard, "Security Guard"),
        (EmployeeType.Laundryman, "Laundryman"),
        (EmployeeType.LaundryReceptionist, "Laundry Receptionist"),
        (EmployeeType.GymReceptionist, "Gym Receptionist"),
        (EmployeeType.CarWasher, "Car Washer"),
        (EmployeeType.CarWashOperator, "Car Wash Operator"),
        (EmployeeType.CafeCashier, "Cafe Cashier"),
        (EmployeeType.CafeWaiter, "Cafe Waiter"),
        (EmployeeType.CafeChef, "Cafe Chef"),
    ];

    /// <summary>
    /// The staff products are made from Workers, and their identifiers from the titles: "Fuel
    /// Attendant" loses its space and capitals and becomes "permanentfuelattendant", to which
    /// Product adds the prefix. Rewording a title therefore changes an identifier that must stay
    /// the same, unless the old one is kept by hand. Lowering by the invariant culture gives the
    /// same identifier whatever the player's language. A new worker in the table gets a product at
    /// 4.99 without further code, as only the Store Restocker is priced apart, at 3.99.
    /// </summary>
    public static List<InAppProduct> Products() =>
    [
        Product("starterpack", "Starter Pack", 2.99f, IAPCategory.Package, ProductButtons.Package, Icons.Gift,
            Cash(5000), Worker(EmployeeType.Receptionist), Worker(EmployeeType.Cleaner)),
        ForAnAd(Product("freecash", "Free Cash", 0, IAPCategory.SingleItem, ProductButtons.FreeCurrency, Icons.Video, Cash(300))),
        Product("holidaypkg", "Holiday Pack", 9.99f, IAPCategory.Package, ProductButtons.Special,
            Icons.Sparkles, Cash(25000), Blitz(200), Sell(), Ride(VehicleType.HoverBoard, "Hoverboard"), Worker(EmployeeType.Cashier)),
        Product("storecrew", "Store Crew", 4.99f, IAPCategory.Package, ProductButtons.Package, Icons.Shop,
            Worker(EmployeeType.Cashier), Worker(EmployeeType.StoreRestocker), Cash(2000)),
        Product("forecourtcrew", "Forecourt Crew", 4.99f, IAPCategory.Package, ProductButtons.Package, Icons.Fuel,
            Worker(EmployeeType.FuelAttendants), Worker(EmployeeType.CarWasher), Worker(EmployeeType.CarWashOperator), Cash(2000)),
        Product("laundrycrew", "Laundry Crew", 4.99f, IAPCategory.Package, ProductButtons.Package, Icons.Washer,
            Worker(EmployeeType.Laundryman), Worker(EmployeeType.LaundryReceptionist), Cash(2000)),
        Product("guardandgym", "Guard And Gym Crew", 4.99f, IAPCategory.Package, ProductButtons.Package, Icons.Shield,
            Worker(EmployeeType.SecurityGuard), Worker(EmployeeType.GymReceptionist), Cash(2000)),
        Product("cafecrew", "Cafe Crew", 4.99f, IAPCategory.Package, ProductButtons.Package, Icons.Burger,
            Worker(EmployeeType.CafeCashier), Worker(EmployeeType.CafeWaiter), Worker(EmployeeType.CafeChef), Cash(2000)),
        .. Workers.Select(static worker => Product(
            "permanent" + worker.Title.Replace(" ", "").ToLowerInvariant(), worker.Title,
            worker.Type == EmployeeType.StoreRestocker ? 3.99f : 4.99f, IAPCategory.Employees, ProductButtons.Employee, Icons.Staff,
            Worker(worker.Type))),
        Product("cashbag", "Bag Of Cash", 1.99f, IAPCategory.SingleItem, ProductButtons.Currency, Icons.Cash, Cash(10000)),
        Product("cashvault", "Vault Of Cash", 4.99f, IAPCategory.SingleItem, ProductButtons.Currency, Icons.Cash, Cash(50000)),
        Product("blitzpouch", "Blitz Pouch", 0.99f, IAPCategory.SingleItem, ProductButtons.Currency, Icons.Blitz, Blitz(100)),
        Owned(Product("removeads", "Remove Ads", 3.99f, IAPCategory.SingleItem, ProductButtons.Currency, Icons.Offline,
            new RewardItem { rewardType = RewardType.RemoveAds, rewardDesc = "Ad-Free Play", rewardImg = Icons.Offline })),
        Owned(Product("sellmachine", "Sell Machine", 2.99f, IAPCategory.SingleItem, ProductButtons.Tool, Icons.Toolbox, Sell())),
        Product("hoverboard", "Hoverboard", 2.99f, IAPCategory.VehiclePackage, ProductButtons.Vehicle, Icons.HoverBoard,
            Ride(VehicleType.HoverBoard, "Hoverboard")),
        Product("trolley", "Trolley", 1.99f, IAPCategory.VehiclePackage, ProductButtons.Vehicle, Icons.HandCart,
            Ride(VehicleType.Trolly, "Trolley")),
        Product("allvehicles", "Every Vehicle", 5.99f, IAPCategory.VehiclePackage, ProductButtons.Vehicle, Icons.Speed,
            Ride(VehicleType.HoverBoard, "Hoverboard"), Ride(VehicleType.Trolly, "Trolley"), Cash(5000), Blitz(50)),
    ];

    /// <summary>
    /// Rewards keep the order of the arguments, which matters for the ad's cash, as that has to
    /// come first. The kind of product and the way of paying are not set here, so they stay at the
    /// defaults of InAppProduct unless Owned or ForAnAd changes them.
    /// </summary>
    static InAppProduct Product(string id, string name, float price, IAPCategory category, Template button, Picture icon,
        params RewardItem[] rewards) => new()
        {
            productID = Prefix + id,
            productName = name,
            price = price,
            inAppCategory = category,
            iapBtnRef = button,
            icon = icon,
            rewards = [.. rewards],
        };

    /// <summary>
    /// Changes only the way of paying. The price of 0 comes from the entry in Products, so the two
    /// have to be kept in step there.
    /// </summary>
    static InAppProduct ForAnAd(InAppProduct product)
    {
        product.purchaseMethod = PurchaseType.RewardedVideo;
        return product;
    }

    /// <summary>
    /// Sets the kind on the product it is given and hands that product back, so that the call can
    /// wrap an entry inside the list.
    /// </summary>
    static InAppProduct Owned(InAppProduct product)
    {
        product.type = ProductKind.NonConsumable;
        return product;
    }

    /// <summary>
    /// Here the amount is a sum, such as 10000 for the Bag Of Cash, whereas in Ride the same field
    /// carries a vehicle's number.
    /// </summary>
    static RewardItem Cash(int amount) => new() { rewardType = RewardType.Currency, amount = amount, rewardDesc = "Cash", rewardImg = Icons.Cash };

    static RewardItem Blitz(int amount) => new() { rewardType = RewardType.Blitz, amount = amount, rewardDesc = "Blitz", rewardImg = Icons.Blitz };

    static RewardItem Sell() => new() { rewardType = RewardType.Tool, amount = 1, rewardDesc = "Sell Machine", rewardImg = Icons.Toolbox };

    /// <summary>
    /// The amount says which vehicle it is, not how many: it is the number behind the VehicleType,
    /// so whoever reads the reward must turn it back into that type. Types other than Trolly get
    /// the hoverboard's picture, so a new vehicle needs its own case here.
    /// </summary>
    static RewardItem Ride(VehicleType type, string name) =>
        new() { rewardType = RewardType.Vehicle, amount = (int)type, rewardDesc = name, rewardImg = type == VehicleType.Trolly ? Icons.HandCart : Icons.HoverBoard };

    /// <summary>
    /// The title is looked up in Workers, so FuelAttendants reads "Fuel Attendant" on the card.
    /// First throws if the type has no entry there, and since Products builds its whole list in one
    /// go, a single missing worker would leave the store with no list at all. Add a worker to the
    /// table before using it in a pack.
    /// </summary>
    static RewardItem Worker(EmployeeType type) => new()
    {
        rewardType = RewardTypes.Worker(type),
        amount = 1,
        rewardDesc = Workers.First(worker => worker.Type == type).Title,
        rewardImg = Icons.Staff,
    };
}
