namespace Kestoria.Playtest;

/// <summary>Each business of the town bought, made ready and open, for a <see cref="PreparedSave"/>; and all of them at once.</summary>
public static class TownSaves
{
    /// <summary>The cafe's burger machine and grill, by the ids they are saved under.</summary>
    public const int BurgerMachineId = 0, GrillId = 1;

    /// <summary>The units in each of the burger machine's containers, by its containers' order.</summary>
    static readonly (IngredientType Kind, int Container, int Units)[] Burgers =
        [(IngredientType.Bun, 0, 10), (IngredientType.Tomato, 1, 6), (IngredientType.Cheese, 2, 6), (IngredientType.CookedPatty, 3, 6)];

    /// <summary>The laundry's counter, two washers, a dryer and a rack, by their kinds, from the corner of its floor.</summary>
    /// <summary>
    /// The dining room's tables: family tables in two rows east of the door, under the front windows and behind them, and tables for
    /// two west of the door and at the east end, leaving the way from the door to the till and the waiting row clear.
    /// </summary>
    static readonly (int Kind, Vector3 At)[] CafeTables =
    [
        (1, new(104.6f, 0, 16.4f)), (1, new(107.6f, 0, 16.4f)), (1, new(110.6f, 0, 16.4f)),
        (1, new(107.6f, 0, 19.5f)), (0, new(104.9f, 0, 19.5f)), (0, new(110.9f, 0, 19.5f)), (0, new(98, 0, 18.5f)),
    ];

    static readonly (int Kind, Vector3 At)[] FewCafeTables = [(0, new(98, 0, 18.5f)), (1, new(107, 0, 18))];

    /// <summary>
    /// Machines that a going gym adds to one of each: two more treadmills in a row with the first, a second bench by the changing
    /// room, a second rack of dumbbells and a mat beside the first.
    /// </summary>
    static readonly (int Id, Vector3 At)[] MoreGymMachines =
        [(4, new(17.8f, 0.02f, 67.6f)), (4, new(21.2f, 0.02f, 67.6f)), (0, new(13.5f, 0.02f, 68.4f)), (1, new(17.8f, 0.02f, 74.8f)), (2, new(23.2f, 0.02f, 73))];

    static readonly (int Kind, Vector3 At)[] LaundryFixtures =
        [(0, new(5, 0, 3.2f)), (1, new(2, 0, 9.6f)), (1, new(3.5f, 0, 9.6f)), (2, new(5.5f, 0, 9.6f)), (3, new(8.5f, 0, 9.6f))];

    /// <summary>A laundry fitted out as a going concern: a row of washers, then dryers, then racks along the north wall.</summary>
    static readonly (int Kind, Vector3 At)[] FullLaundryFixtures =
    [
        (0, new(5, 0, 3.2f)), (1, new(1.8f, 0, 9.6f)), (1, new(2.7f, 0, 9.6f)), (1, new(3.6f, 0, 9.6f)), (1, new(4.5f, 0, 9.6f)),
        (2, new(5.8f, 0, 9.6f)), (2, new(6.7f, 0, 9.6f)), (2, new(7.6f, 0, 9.6f)), (3, new(9.2f, 0, 9.6f)), (3, new(11, 0, 9.6f)),
    ];

    /// <summary>The store's racks, each with the kind of product it takes, where they stand facing the tills.</summary>
    static readonly (int Rack, int Products, Vector3 At)[] StoreShelves = [(9, 1, new(72, 0, 40)), (0, 0, new(78, 0, 40))];

    /// <summary>Units stood on each rack, and unopened cartons of its product left on the floor for the restockers.</summary>
    const int UnitsOnEachRack = 8, CartonsOfEach = 6;

    static readonly Vector3 CartonSpot = new(70, 0, 36);

    /// <summary>What the store's racks take, a product of each.</summary>
    public static IEnumerable<ItemData> StoreProducts => StoreShelves.Select(shelf => MotelSaves.Cheapest(CategoryName.Products, shelf.Products));

    /// <summary>Litres in the station's tank.</summary>
    const float Fuel = 400;

    extension(PreparedSave)
    {
        /// <summary>
        /// A prepared save of the whole town: the storage room and all eight businesses bought, ready, open and stocked, every post
        /// of every kind of worker held for good, guards on duty and the thieves' introduction already read. Thieves come when the
        /// play's settings let them.
        /// </summary>
        public static PreparedSave WholeTown()
        {
            var save = new PreparedSave(cash: 50_000, level: TownLevel).InFullSwing()
                .WithStorage().WithStoreOpen().WithStationOpen().WithLaundryOpen().WithGymOpen().WithPoolOpen().WithCarWash(open: true).WithCafeOpen()
                .WithPreference(PreferenceKeys.ShowThiefIntro, 1);
            var staffed = save.Record<EmplayeesSaveData>(SaveKeys.Employees).savedEmployees.Select(worker => worker.employeeType).ToHashSet();
            return StaffRow.All.Where(row => !staffed.Contains(row.Department)).Aggregate(save, (_, row) => save.WithEveryPost(row.Department));
        }
    }

    /// <summary>The level at which every business and every worker's tier is open.</summary>
    public static int TownLevel => new[] { CafeSetup.Level, PoolSetup.Level, GymSetup.Level, ShowCarWash.Level }
        .Concat(StaffRow.All.SelectMany(row => row.Tiers.Select(tier => tier.Level))).Max();

    extension(PreparedSave save)
    {
        /// <summary>Every post of the department is held for good.</summary>
        public PreparedSave WithEveryPost(EmployeeType kind) =>
            StaffRow.Of(kind).Spots.Aggregate(save, (_, _) => save.WithStaff(kind));

        public PreparedSave WithStorage() => save.With<StorageRoomSavableData>(SaveKeys.Storage,
            storage => (storage.isStoragePurchased, storage.canUseStorage) = (true, true));

        /// <summary>The supermarket bought and cleared with every till, two racks partly stocked and cartons of their products by them, and open.</summary>
        public PreparedSave WithStoreOpen() => save
            .With<SuperStoreSavableData>(SaveKeys.SuperStore, store =>
            {
                (store.isStorePurchased, store.openStatus) = (true, true);
                (store.trashPickedCounter, store.dustRemovedCounter) = (Site.SuperStore.Trash.Count, Site.SuperStore.Dust.Count);
                store.doorWoodsRemovedCounter = Site.SuperStore.Planks.Count;
                store.activeCountersIndex = [.. Enumerable.Range(0, StaffRow.Of(EmployeeType.Cashier).Spots.Count)];
                store.placedItems = [.. StoreShelves.Index().SelectMany(shelf => Enumerable.Range(0, UnitsOnEachRack).Select(place =>
                {
                    var product = MotelSaves.Cheapest(CategoryName.Products, shelf.Item.Products);
                    return new SuperStoreItems
                    {
                        catId = (int)CategoryName.Products,
                        subCatId = product.subCatID,
                        itemId = product.itemID,
                        rackId = shelf.Index,
                        rackPlaceId = place,
                        sellingPrice = product.itemSellingPrice,
                    };
                }))];
            })
            .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items =>
            {
                foreach (var (id, (rack, products, at)) in StoreShelves.Index())
                {
                    items.savedItems.Add(new()
                    {
                        mainCatId = CategoryName.Racks,
                        itemId = rack,
                        itemUniqueId = id,
                        isPlacedRight = true,
                        itemPosition = at,
                        itemRotation = Rotations.Yaw(180),
                    });
                    var product = MotelSaves.Cheapest(CategoryName.Products, products);
                    items.savedItems.AddRange(Enumerable.Range(0, CartonsOfEach).Select(carton => new ItemSavingProps
                    {
                        mainCatId = CategoryName.Products,
                        subCatId = products,
                        itemId = product.itemID,
                        itemCount = product.itemquantity,
                        positionSaved = true,
                        itemPosition = CartonSpot + new Vector3(carton * 0.8f, 0.2f, id * 0.8f),
                        isInBox = true,
                    }));
                }
            })
            .With<GameData>(SaveKeys.GameData, game => game.superStoreOpenStatus = true);

        /// <summary>The gas station with every pump bought, fuel in its tank, and open.</summary>
        public PreparedSave WithStationOpen() => save
            .With<GasStationData>(SaveKeys.GasStation, station =>
                (station.activeFillingPointsIndex, station.reserveGas) = ([.. Enumerable.Range(0, Site.GasStation.Pumps.Count)], Fuel))
            .With<GameData>(SaveKeys.GameData, game => game.stationOpenStatus = true);

        /// <summary>
        /// The laundry bought, cleared, fitted out, past its first order, and open: with a counter, two washers, a dryer and a rack, or
        /// in full with a counter, four washers, three dryers and two racks.
        /// </summary>
        public PreparedSave WithLaundryOpen(bool full = false)
        {
            var floor = Site.Laundry.Inside.Min with { Y = 0 };
            return save
                .With<LaundarySavableData>(SaveKeys.Laundry, laundry =>
                {
                    laundry.isLaundaryPurchased = laundry.isDoorOpen = laundry.isLaundaryReady = laundry.openStatus = true;
                    (laundry.dustBinTrashCounter, laundry.mopTrashCounter) = (Site.Laundry.Trash.Count, Site.Laundry.Dust.Count);
                    laundry.laundaryTutorialValue = 1;
                })
                .With<GameData>(SaveKeys.GameData, game => game.laundaryOpenStatus = true)
                .With<PurchasedItemsData>(SaveKeys.PurchasedItems, bought => bought.savedItems.AddRange((full ? FullLaundryFixtures : LaundryFixtures).Select(fixture =>
                {
                    var record = ItemSavingProps.For(MotelSaves.Cheapest(CategoryName.Laundary, fixture.Kind));
                    (record.isPlacedRight, record.isXpGiven) = (true, true);
                    (record.itemPosition, record.itemRotation) = (floor + fixture.At, Rotations.Yaw(Spot.South));
                    return record;
                })));
        }

        /// <summary>The gym open and ready, its floor painted and one machine of each kind standing, or in full more beside them.</summary>
        public PreparedSave WithGymOpen(bool full = false)
        {
            save.With<GymSavableData>(SaveKeys.Gym, gym =>
            {
                (gym.gymStatus, gym.openStatus) = ((int)GymManager.GymStatus.Ready, true);
                (gym.dustBinTrashCounter, gym.mopTrashCounter) = (Site.Gym.Trash.Count, Site.Gym.Dust.Count);
                gym.placedItemsIds = DynamicPlacedItems.EmptySlots(GymSetup.MachineSlots);
                gym.floorTilesTextureIds = [.. Enumerable.Repeat(0, Site.Gym.FloorTileCount)];
            }).With<GameData>(SaveKeys.GameData, game => game.gymOpenStatus = true);
            var machines = Bot.GymMachineSpots.Take(5).Select((spot, id) => (Id: id, At: spot)).Concat(full ? MoreGymMachines : []);
            save.Record<PurchasedItemsData>(SaveKeys.PurchasedItems).savedItems.AddRange(machines.Select(machine =>
            {
                var (id, spot) = machine;
                var record = ItemSavingProps.For(Catalogue.Items.Single(item => item is { mainCatID: CategoryName.Gym, subCatID: GymManager.Machines } && item.itemID == id));
                (record.placedAreaId, record.isPlacedRight, record.isXpGiven) = (WorkAreas.Only, true, true);
                (record.itemPosition, record.itemRotation) = (spot, Quaternion.Identity);
                return record;
            }));
            return save;
        }

        /// <summary>The pool bought, cleared, its basin and deck tiled, its counter bought, filled with clean water, and open.</summary>
        public PreparedSave WithPoolOpen() => save
            .With<PoolSavableData>(SaveKeys.Pool, pool =>
            {
                (pool.poolStatus, pool.isPoolReady, pool.openStatus, pool.isCounterBuy) = ((int)PoolManager.PoolStatus.Ready, true, true, true);
                pool.poolWaterStatus = PoolWaterStatus.Filled;
                (pool.dustBinTrashCounter, pool.mopTrashCounter) = (Site.Pool.Trash.Count, Site.Pool.Dust.Count);
                (pool.innerTilesTextureIds, pool.outerTilesTextureIds) = ([0], [0]);
            })
            .With<GameData>(SaveKeys.GameData, game => game.poolOpenStatus = true);

        /// <summary>Every shed of the car wash bought and cleared, and open or not.</summary>
        public PreparedSave WithCarWash(bool open) => save
            .With<CarWasherSavableData>(SaveKeys.CarWasher, record =>
            {
                record.openStatus = open;
                record.shedSaveData = [.. Enumerable.Range(0, Site.CarWash.ShedCount).Select(_ => new ShedSaveData
                {
                    shedStatus = (int)CarWasherManager.CarWasherStatus.Ready,
                    dustBinTrashCounter = Site.CarWash.Trash.Count,
                    mopTrashCounter = Site.CarWash.Dust.Count,
                })];
            })
            .With<GameData>(SaveKeys.GameData, game => game.carwasherOpenStatus = open);

        /// <summary>
        /// The cafe bought, cleared, painted, with a burger machine full of ingredients and a grill of raw patties, and open: with two
        /// tables, or in full with its dining room furnished.
        /// </summary>
        public PreparedSave WithCafeOpen(bool full = false) => save
            .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.AddRange(
            [
                InCafe(CafeManager.Machines, CafeManager.BurgerMachineId, BurgerMachineId, new(108, 0.02f, 28.6f), Spot.South),
                InCafe(CafeManager.Machines, 1, GrillId, new(104, 0.02f, 28.6f), Spot.South),
                .. (full ? CafeTables : FewCafeTables).Select(table => InCafe(CafeManager.Furniture, table.Kind, -1, table.At with { Y = 0.02f }, Spot.North)),
            ]))
            .With<CafeSavableData>(SaveKeys.Cafe, record =>
            {
                record.cafeStatus = (int)CafeManager.CafeStatus.Ready;
                record.openStatus = true;
                (record.dustBinTrashCounter, record.mopTrashCounter) = (Site.Cafe.Trash.Count, Site.Cafe.Dust.Count);
                var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
                (record.floorTilesTextureIds, record.ceilTilesTextureIds) = ([.. Enumerable.Repeat(0, tiles)], [.. Enumerable.Repeat(0, tiles)]);
                record.placedItems =
                [
                    .. Burgers.SelectMany(tray => Enumerable.Range(0, tray.Units).Select(slot => Ingredient(tray.Kind, BurgerMachineId, tray.Container, slot))),
                    .. Enumerable.Range(0, GrillMachine.PattySlots).Select(slot => Ingredient(IngredientType.RawPatty, GrillId, 0, slot)),
                ];
            })
            .With<GameData>(SaveKeys.GameData, game => game.cafeOpenStatus = true);
    }

    static ItemSavingProps InCafe(int subCatId, int itemId, int id, Vector3 at, float yaw) => new()
    {
        mainCatId = CategoryName.Cafe,
        subCatId = subCatId,
        itemId = itemId,
        itemUniqueId = id,
        isPlacedRight = true,
        placedAreaId = WorkAreas.Only,
        itemPosition = at,
        itemRotation = Rotations.Yaw(yaw),
    };

    static CafeItems Ingredient(IngredientType kind, int machine, int container, int slot) => new()
    {
        catId = (int)CategoryName.Cafe,
        subCatId = CafeManager.Ingredients,
        itemId = (int)kind,
        itemStageValue = (int)(kind == IngredientType.CookedPatty ? ItemStage.Cooked : ItemStage.Raw),
        machineId = machine,
        containerId = container,
        containerPlaceId = slot,
    };
}
