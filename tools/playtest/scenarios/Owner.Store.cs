using static Kestoria.Game.TutorialIds;

namespace Kestoria.Playtest;

// The supermarket, once it is bought: racks stood, stocked from the boxes that come, opened, and served at the till.
sealed partial class Owner
{
    /// <summary>Shoppers served at the till in one sitting.</summary>
    const int ShoppersAtASitting = 3;

    /// <summary>Below this many units on the racks, more goods are ordered.</summary>
    const int FewUnits = 6;

    /// <summary>The rack that the store's catalogue has for each kind of product, by the kind's id.</summary>
    static readonly int[] RackFor = [0, 9, 2, 1, 3, 4];

    const int Fruit = 3, Drinks = 1;

    /// <summary>Where racks stand, away from the door, the tills and the tutorial's shelf.</summary>
    static readonly Vector3[] RackSpots = [new(66, 0, 38), new(76, 0, 38), new(81, 0, 38), new(66, 0, 41), new(71, 0, 41), new(76, 0, 41)];

    static SuperStoreManager Store => SuperStoreManager.instance;

    static bool IsForTheStore(ItemData item) => item.mainCatID == CategoryName.Products || item.mainCatID == CategoryName.Racks && item.itemID < 20;

    bool PursueInTheStore(string taskId, int count)
    {
        if (!Store.storeData.isStorePurchased || AwaitsGoods)
            return taskId == Objectives.ShopperServed && Store.storeData.isStorePurchased && Serve(count);
        if (taskId == Objectives.ShopperServed)
            return Serve(count);
        if (taskId == Objectives.FruitRackPlaced)
            return OrderForTheStore(Fruit, withProducts: false, newRack: true);
        var kind = Enumerable.Range(0, RackFor.Length).FirstOrDefault(kind => Objectives.ProductsPlaced(CategoryName.Products, kind) == taskId, -1);
        return kind >= 0 && OrderForTheStore(kind, withProducts: true, newRack: false);
    }

    /// <summary>Serves at the till unless a cashier does, first seeing to stock and the open sign.</summary>
    bool Serve(int count)
    {
        if (Store.storeData.placedItems.Count < FewUnits && !AwaitsGoods && Restock())
            return true;
        if (Store.storeData.placedItems.Count == 0 || EmployeeManager.instance.IsAnyEmployeeExist(EmployeeType.Cashier))
            return false;
        if (!GameController.instance.gameData.superStoreOpenStatus)
            Bot.OpenStore();

        var till = Bot.TakeTill();
        for (var served = 0; served < Math.Min(count, ShoppersAtASitting) && Store.storeData.placedItems.Count > 0; served++)
        {
            Bot.ServeAtTill(till);
            Bot.DismissRewards();
        }
        Bot.LeaveTill(till);
        return true;
    }

    /// <summary>More of what the racks take, or a shelf of drinks for a store without racks.</summary>
    bool Restock()
    {
        var kind = Bot.StoreRacks.SelectMany(rack => Enumerable.Range(0, RackFor.Length)
            .Where(kind => rack.CanStockerPlaceItem(CategoryName.Products, kind) && SubCategoryRow.Of(CategoryName.Products).ElementAt(kind).Level <= LevelManager.PlayerLevel))
            .DefaultIfEmpty(Drinks).First();
        return OrderForTheStore(kind, withProducts: true, newRack: false);
    }

    /// <summary>Orders a box of the kind's cheapest product, and a rack for it when none has room or a new one is wanted.</summary>
    bool OrderForTheStore(int kind, bool withProducts, bool newRack)
    {
        var product = MotelSaves.Cheapest(CategoryName.Products, kind);
        var rack = GameManager.instance.GetItem(CategoryName.Racks, 0, RackFor[kind])!;
        newRack |= withProducts && RackWithRoomFor(product) is null;
        List<ItemData> goods = [.. newRack ? [rack] : Array.Empty<ItemData>(), .. withProducts ? [product] : Array.Empty<ItemData>()];
        var level = withProducts ? SubCategoryRow.Of(CategoryName.Products).ElementAt(kind).Level : 0;
        if (!Can(level, goods.Sum(item => item.itemPrice) + Carriage))
            return false;

        return Order(goods);
    }

    static StoreRack? RackWithRoomFor(ItemData product) => Bot.StoreRacks.FirstOrDefault(rack =>
        rack.CanStockerPlaceItem(product.mainCatID, product.subCatID) && rack.GetRemainingPlaceCount() >= product.itemquantity);

    /// <summary>A rack that has come is stood in the store, and a box of products put on a rack with room for it.</summary>
    bool UnpackForTheStore()
    {
        var isUnloading = Bot.Boxes.Count() < BoxManager.instance.spawnedBoxes.Count;
        var boxes = Bot.Boxes.Where(box => IsForTheStore(box.itemData)).OrderBy(box => box.itemData.mainCatID != CategoryName.Racks);
        if (isUnloading || !Store.storeData.isStorePurchased)
            return false;

        foreach (var box in boxes)
        {
            if (box.itemData.mainCatID == CategoryName.Racks && FreeRackSpot() is { } spot)
            {
                Bot.PickUp(box);
                Bot.EnterStore();
                Bot.PlaceRack(spot);
                return true;
            }

            if (box.itemData.mainCatID == CategoryName.Products && RackWithRoomFor(box.itemData) is { } rack)
            {
                Bot.PickUp(box);
                Bot.EnterStore();
                Bot.Stock(rack);
                return true;
            }
        }

        return false;
    }

    static Vector3? FreeRackSpot() => RackSpots.Cast<Vector3?>()
        .FirstOrDefault(spot => Bot.StoreRacks.All(rack => Vector3.Distance(rack.Owner.Position.Flat(), spot!.Value) > 3));
}
