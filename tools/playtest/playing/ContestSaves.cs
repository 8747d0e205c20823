namespace Kestoria.Playtest;

/// <summary>A game that the trophy contest takes: four businesses open, a receptionist, two guards and two cleaners.</summary>
public static class ContestSaves
{
    /// <summary>Where the laundry's counter, washer, dryer and rack stand, as a player stood them, the machines along the back.</summary>
    static readonly Vector3[] LaundryFixtures = [new(40.5f, 0, 63.8f), new(38.5f, 0, 70.19f), new(40.5f, 0, 70.19f), new(44f, 0, 70.19f)];

    /// <summary>The supermarket's rack, by the back wall, and the bottled water that stands on it.</summary>
    static readonly Vector3 StoreRack = new(78, 0, 40);

    const int RackItem = 9, WaterKind = 1, Water = 0, RackId = 1, WaterUnits = 8;

    extension(PreparedSave save)
    {
        /// <summary>
        /// The supermarket, the gym, the laundry and the pool each bought, cleared, fitted out and opened as a player leaves them, and
        /// the staff that the contest asks for.
        /// </summary>
        public PreparedSave WithContestPrerequisites()
        {
            save.With<GameData>(SaveKeys.GameData, game =>
                    (game.superStoreOpenStatus, game.gymOpenStatus, game.laundaryOpenStatus, game.poolOpenStatus) = (true, true, true, true))
                .With<SuperStoreSavableData>(SaveKeys.SuperStore, store =>
                {
                    (store.isStorePurchased, store.openStatus) = (true, true);
                    (store.trashPickedCounter, store.dustRemovedCounter) = (Site.SuperStore.Trash.Count, Site.SuperStore.Dust.Count);
                    store.doorWoodsRemovedCounter = Site.SuperStore.Planks.Count;
                    var water = Catalogue.Items.Single(item => item is { mainCatID: CategoryName.Products, subCatID: WaterKind, itemID: Water });
                    store.placedItems.AddRange(Enumerable.Range(0, WaterUnits).Select(place => new SuperStoreItems
                    {
                        catId = (int)CategoryName.Products,
                        subCatId = WaterKind,
                        itemId = Water,
                        rackId = RackId,
                        rackPlaceId = place,
                        sellingPrice = water.itemSellingPrice,
                    }));
                })
                .With<GymSavableData>(SaveKeys.Gym, gym =>
                {
                    (gym.gymStatus, gym.isGymReady, gym.openStatus) = ((int)GymManager.GymStatus.Ready, true, true);
                    (gym.dustBinTrashCounter, gym.mopTrashCounter) = (Site.Gym.Trash.Count, Site.Gym.Dust.Count);
                    gym.placedItemsIds = [.. Enumerable.Repeat(-1, GymSetup.MachineSlots)];
                    gym.floorTilesTextureIds = [.. Enumerable.Repeat(0, Site.Gym.TilesAcross * Site.Gym.TilesDeep)];
                })
                .With<LaundarySavableData>(SaveKeys.Laundry, laundry =>
                {
                    (laundry.isLaundaryPurchased, laundry.isDoorOpen, laundry.isLaundaryReady, laundry.openStatus) = (true, true, true, true);
                    (laundry.dustBinTrashCounter, laundry.mopTrashCounter) = (Site.Laundry.Trash.Count, Site.Laundry.Dust.Count);
                })
                .With<PoolSavableData>(SaveKeys.Pool, pool =>
                {
                    (pool.poolStatus, pool.isPoolReady, pool.openStatus) = ((int)PoolManager.PoolStatus.Ready, true, true);
                    (pool.dustBinTrashCounter, pool.mopTrashCounter) = (Site.Pool.Trash.Count, Site.Pool.Dust.Count);
                    (pool.isCounterBuy, pool.poolWaterStatus) = (true, PoolWaterStatus.Filled);
                    // A list shorter than the tiles is lengthened with its first paint.
                    (pool.innerTilesTextureIds, pool.outerTilesTextureIds) = ([0], [0]);
                });

            var items = save.Record<PurchasedItemsData>(SaveKeys.PurchasedItems).savedItems;
            items.Add(new()
            {
                mainCatId = CategoryName.Racks,
                itemId = RackItem,
                itemUniqueId = RackId,
                isPlacedRight = true,
                isXpGiven = true,
                itemPosition = StoreRack,
                itemRotation = Rotations.Yaw(180),
            });
            items.AddRange(LaundryFixtures.Select((fixture, kind) =>
            {
                var record = ItemSavingProps.For(MotelSaves.Cheapest(CategoryName.Laundary, kind));
                (record.isPlacedRight, record.isXpGiven, record.itemPosition, record.itemRotation) = (true, true, fixture, Rotations.Yaw(180));
                return record;
            }));
            items.AddRange(Bot.GymMachineSpots.Take(GymSetup.MachineSlots).Select((spot, id) =>
            {
                var record = ItemSavingProps.For(Catalogue.Items.Single(item => item is { mainCatID: CategoryName.Gym, subCatID: GymManager.Machines } && item.itemID == id));
                (record.placedAreaId, record.isPlacedRight, record.isXpGiven) = (WorkAreas.Only, true, true);
                (record.itemPosition, record.itemRotation) = (spot, Quaternion.Identity);
                return record;
            }));

            return save
                .WithStaff(EmployeeType.Receptionist)
                .WithStaff(EmployeeType.SecurityGuard)
                .WithStaff(EmployeeType.SecurityGuard)
                .WithStaff(EmployeeType.Cleaner)
                .WithStaff(EmployeeType.Cleaner);
        }
    }
}
