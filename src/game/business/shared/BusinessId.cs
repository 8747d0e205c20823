namespace Kestoria.Game;

/// <summary>
/// Every place the player buys and runs, in the order they open. The game's older enums number the same places in their own ways, and
/// those numbers are in saves and tables, so <see cref="BusinessNumbers"/> maps each one by hand rather than by cast.
/// </summary>
public enum BusinessId
{
    Motel,
    Storage,
    SuperStore,
    GasStation,
    Laundry,
    Gym,
    Pool,
    CarWash,
    Cafe,
}

/// <summary>What each place is called in the enums that volumes, items, alerts and upgrades are saved and tabled with.</summary>
public static class BusinessNumbers
{
    public static AreaType Area(this BusinessId business) => business switch
    {
        BusinessId.Motel => AreaType.Room,
        BusinessId.Storage => AreaType.StorageRoom,
        BusinessId.SuperStore => AreaType.SuperStore,
        BusinessId.Laundry => AreaType.Laundary,
        BusinessId.Gym => AreaType.Gym,
        BusinessId.Pool => AreaType.Pool,
        BusinessId.CarWash => AreaType.CarWasher,
        BusinessId.Cafe => AreaType.Cafe,
        _ => throw new ArgumentOutOfRangeException(nameof(business), business, "The gas station has no area volume."),
    };

    public static ObjectRelavance Relevance(this BusinessId business) => business switch
    {
        BusinessId.Motel => ObjectRelavance.Room,
        BusinessId.Storage => ObjectRelavance.StorageRoom,
        BusinessId.SuperStore => ObjectRelavance.SuperStore,
        BusinessId.Laundry => ObjectRelavance.Laundary,
        BusinessId.Gym => ObjectRelavance.Gym,
        BusinessId.Pool => ObjectRelavance.Pool,
        BusinessId.CarWash => ObjectRelavance.CarWasher,
        BusinessId.Cafe => ObjectRelavance.Cafe,
        _ => throw new ArgumentOutOfRangeException(nameof(business), business, "Nothing belongs to the gas station."),
    };

    /// <summary>The business that items and volumes of this kind belong to. The reception's volume is the motel's.</summary>
    public static BusinessId Business(this ObjectRelavance relevance) => relevance switch
    {
        ObjectRelavance.Room or ObjectRelavance.Reception => BusinessId.Motel,
        ObjectRelavance.StorageRoom => BusinessId.Storage,
        ObjectRelavance.SuperStore => BusinessId.SuperStore,
        ObjectRelavance.Laundary => BusinessId.Laundry,
        ObjectRelavance.Gym => BusinessId.Gym,
        ObjectRelavance.Pool => BusinessId.Pool,
        ObjectRelavance.CarWasher => BusinessId.CarWash,
        ObjectRelavance.Cafe => BusinessId.Cafe,
        _ => throw new ArgumentOutOfRangeException(nameof(relevance), relevance, null),
    };

    /// <summary>The HUD's waiting-customer alert of the business, if it has one.</summary>
    public static BusinessCustomerType? CustomerAlert(this BusinessId business) => business switch
    {
        BusinessId.Motel => BusinessCustomerType.Motel,
        BusinessId.SuperStore => BusinessCustomerType.SuperStore,
        BusinessId.GasStation => BusinessCustomerType.GasStation,
        BusinessId.Laundry => BusinessCustomerType.Laundry,
        BusinessId.Gym => BusinessCustomerType.Gym,
        BusinessId.Cafe => BusinessCustomerType.Cafe,
        BusinessId.CarWash => BusinessCustomerType.CarWasher,
        _ => null,
    };

    /// <summary>The business's category on the upgrades screen, if it has one.</summary>
    public static UpgradeCategory? Upgrades(this BusinessId business) => business switch
    {
        BusinessId.Motel => UpgradeCategory.Motel,
        BusinessId.Storage => UpgradeCategory.Storage,
        BusinessId.SuperStore => UpgradeCategory.SuperMarket,
        BusinessId.GasStation => UpgradeCategory.GasStation,
        _ => null,
    };
}
