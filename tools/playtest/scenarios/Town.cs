namespace Kestoria.Playtest;

/// <summary>Each business of the town as the long plays watch it: its customers served so far, who is visiting it now, and what a restart keeps.</summary>
/// <param name="Served">Since the game began, or for the pool, which keeps no count, since <see cref="Swimmers.Keep"/>.</param>
sealed record Town(string Name, Func<int?> Served, Func<IEnumerable<WorldObject>> Visitors, Func<string> State)
{
    public static IReadOnlyList<Town> Businesses { get; } =
    [
        new("motel", () => GameController.instance.gameData.motelCustomerServed,
            () => [.. CustomerManager.instance.spawnedCustomerParent.Children, .. CustomerManager.instance.spawnedVehicleParent.Children],
            MotelState),
        new("supermarket", () => SuperStoreManager.instance.storeData.servedCustomerCount,
            () => [.. SuperStoreManager.instance.spawnedCustomerParent.Children, .. SuperStoreManager.instance.spawnedVehicleParent.Children],
            StoreState),
        new("gas station", () => GasStationManager.instance.gasData.servedCustomers,
            () => GasStationManager.instance.spawnedVehicleParent.Children, GasStationScenario.State),
        new("laundry", () => LaundaryManager.instance.laundarySaveableData.customerServed,
            () => Bot.LaundryCustomers.activeCustomers.Select(customer => customer.Owner), LaundryScenario.State),
        new("gym", () => GymManager.instance.gymSaveableData.customerServedCount,
            () => GymCustomerManager.instance.customersList.Select(member => member.Owner), GymScenario.State),
        new("pool", () => Swimmers.Paid, () => PoolManager.instance.poolCustomerManager.Swimmers.Select(swimmer => swimmer.Owner), PoolScenario.State),
        new("car wash", () => CarWasherManager.instance.carWasherSaveableData.servedCustomers,
            () => CarWasherManager.instance.carWasherProperties.carSpawnParent.Children, CarWashState),
        new("cafe", () => CafeManager.instance.cafeSaveableData.totalServedCustomers,
            () => CafeCustomerManager.instance.customersList.Select(customer => customer.Owner), CafeScenario.State),
    ];

    /// <summary>Counts the swimmers who pay at the pool's counter and go into the water.</summary>
    public static class Swimmers
    {
        static readonly HashSet<PoolCustomer> InTheWater = [];

        public static int Paid { get; private set; }

        public static void Keep(Playing play)
        {
            Paid = 0;
            InTheWater.Clear();
            play.Stepped += () =>
            {
                if (!Restarts.IsInGame)
                    return;
                InTheWater.RemoveWhere(swimmer => !swimmer.Exists());
                foreach (var swimmer in PoolManager.instance.poolCustomerManager.Swimmers.Where(swimmer => swimmer.isInPool))
                    Paid += InTheWater.Add(swimmer) ? 1 : 0;
            };
        }
    }

    /// <summary>Every business's state, one after the other.</summary>
    public static string Whole(string between) => string.Join(between, Businesses.Select(business => $"{business.Name}: {business.State()}"));

    /// <summary>Not its customers served, which the kills' game counts its saves by.</summary>
    static string MotelState() => $"open {GameController.instance.gameData.motelOpenStatus}, "
        + string.Join(",", Bot.Rooms.Select(room => $"{room.Status}/{room.placedItemsCount}/{room.GetRoomTotalExpense()}"));

    /// <summary>
    /// The units all told, not where they are: one that a restocker had in flight from a carton to a rack as the game saved comes
    /// back on either.
    /// </summary>
    static string StoreState() => $"{SuperStoreManager.instance.storeData.placedItems.Count + SuperStoreScenario.UnitsInBoxes()} units, "
        + $"{Bot.StoreRacks.Count()} racks, tills {string.Join(",", SuperStoreManager.instance.storeData.activeCountersIndex)}";

    static string CarWashState()
    {
        var wash = CarWasherManager.instance;
        return $"open {wash.carWasherSaveableData.openStatus}, sheds "
            + string.Join(",", wash.carWasherSaveableData.shedSaveData.Select(shed => $"{shed.shedStatus}/{shed.dustBinTrashCounter}/{shed.mopTrashCounter}"));
    }
}
