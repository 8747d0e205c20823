namespace Kestoria.Game;

/// <summary>
/// Adds up what a player of the oldest save layout, one file per record beside the data folder, had spent there, so that it can be
/// paid back once instead of rebuilding that world. Rooms and loose items count half; fuel, products and staff in full. The files
/// it read are only deleted once a save has written the new file, so that a quit before then loses no refund.
/// </summary>
public sealed class TotalSpendingCalculator : Manager<TotalSpendingCalculator>
{
    /// <summary>The oldest layout's game record, deleted whether or not there is one.</summary>
    const string OldGameData = "_gameData";

    public int totalSpent;

    /// <summary>One per room, from room 0.</summary>
    public RoomIndicaters[] rooms = [];
    public RequiredID ceilingId = new();
    public RequiredID floorId = new();
    public RequiredID wallId = new();

    /// <summary>By filling point.</summary>
    public int[] fillingPointsPrices = [];

    /// <summary>The staff's own department table.</summary>
    public List<Departments> departments = [];

    /// <summary>The files whose part has been added, to go once the next save is written.</summary>
    public readonly List<string> filesToDelete = [];

    public IEnumerator<Wait> CalculateTotalSpendings()
    {
        totalSpent = 0;
        filesToDelete.Clear();
        yield return Wait.For(CalculateRoomsSpendings());
        yield return Wait.For(CalculateGasStationSpending());
        yield return Wait.For(CalculateSuperStoreSpendings());
        yield return Wait.For(CalculateUnplacedItemsSpending());
        yield return Wait.For(CalculateEmployeesSpendings());
        filesToDelete.Add(OldGameData);
        PlayServicesManager.instance.LocalFileWritten -= DeleteCountedFiles;
        PlayServicesManager.instance.LocalFileWritten += DeleteCountedFiles;
    }

    /// <summary>Deletes the old files that were paid for. Run when the local file has been written.</summary>
    public void DeleteCountedFiles()
    {
        PlayServicesManager.instance.LocalFileWritten -= DeleteCountedFiles;
        foreach (var file in filesToDelete)
            SerializationManager.DeleteFile(file);
        filesToDelete.Clear();
    }

    protected override void OnDestroy()
    {
        if (PlayServicesManager.instance.Exists())
            PlayServicesManager.instance.LocalFileWritten -= DeleteCountedFiles;
        base.OnDestroy();
    }

    IEnumerator<Wait> CalculateRoomsSpendings()
    {
        var roomsTotal = 0L;
        for (var i = 0; i < rooms.Length; i++)
        {
            var key = SaveKeys.Room(i);
            if (SerializationManager.Load<RoomSaveable>(key) is not { } room)
                continue;

            var slots = rooms[i].indicatorIds;
            for (var k = 0; k < slots.Length && k < room.placedItemsIds.Count; k++)
            {
                if (room.placedItemsIds[k] >= 0)
                    roomsTotal += PriceOf(slots[k], room.placedItemsIds[k]);
            }
            yield return Wait.Frame;

            foreach (var (ids, paint) in (List<(List<int>, RequiredID)>)
                     [(room.floorTextureIds, floorId), (room.wallTextureIds, wallId), (room.ceilingTextureIds, ceilingId)])
            {
                // A paint is bought once however many pieces it covers.
                foreach (var id in ids.Where(id => id >= 0).Distinct())
                    roomsTotal += PriceOf(paint, id);
                yield return Wait.Frame;
            }
            filesToDelete.Add(key);
        }
        Add(roomsTotal / 2);
    }

    IEnumerator<Wait> CalculateGasStationSpending()
    {
        if (SerializationManager.Load<GasStationData>(SaveKeys.GasStation) is not { } gas)
            yield break;

        var spent = (long)gas.inDeliveryFuel + (long)gas.reserveGas;
        foreach (var index in gas.activeFillingPointsIndex ?? [])
        {
            if (index >= 0 && index < fillingPointsPrices.Length)
                spent += fillingPointsPrices[index];
        }
        Add(spent);
        yield return Wait.Frame;
        filesToDelete.Add(SaveKeys.GasStation);
    }

    IEnumerator<Wait> CalculateSuperStoreSpendings()
    {
        if (SerializationManager.Load<SuperStoreSavableData>(SaveKeys.SuperStore) is not { } store)
            yield break;

        var spent = 0L;
        foreach (var product in store.placedItems)
        {
            if (GameManager.instance.GetItem((CategoryName)product.catId, product.subCatId, product.itemId) is { } item)
                spent += (long)item.unitItemPurPrice;
        }
        Add(spent);
        yield return Wait.Frame;
        filesToDelete.Add(SaveKeys.SuperStore);
    }

    IEnumerator<Wait> CalculateUnplacedItemsSpending()
    {
        if (SerializationManager.Load<PurchasedItemsData>(SaveKeys.PurchasedItems) is not { } items)
            yield break;

        var itemsTotal = 0L;
        foreach (var saved in items.savedItems)
        {
            if (GameManager.instance.GetItem(saved.mainCatId, saved.subCatId, saved.itemId) is { } item)
                itemsTotal += item.itemPrice;
        }
        yield return Wait.Frame;
        filesToDelete.Add(SaveKeys.PurchasedItems);
        Add(itemsTotal / 2);
    }

    IEnumerator<Wait> CalculateEmployeesSpendings()
    {
        if (SerializationManager.Load<EmplayeesSaveData>(SaveKeys.Employees) is not { } staff)
            yield break;

        foreach (var worker in staff.savedEmployees)
        {
            if (departments.FirstOrDefault(department => department.deptEmployeeType == worker.employeeType) is not { } department)
            {
                Log.Info("Invalid Department");
                continue;
            }
            if (worker.employeeId < 0 || worker.employeeId >= department.avlEmployees.Count)
            {
                Log.Info("Invalid Employe ID");
                continue;
            }

            // Blitz and ads were never cash.
            Add(department.avlEmployees[worker.employeeId].hiringCosts
                .Where(cost => cost.type == CostType.Cash)
                .Sum(cost => (long)cost.price));
            yield return Wait.Frame;
        }
        filesToDelete.Add(SaveKeys.Employees);
    }

    static long PriceOf(RequiredID kind, int itemId) =>
        GameManager.instance.GetItem(kind.mainCat, kind.subCatId, itemId)?.itemPrice ?? 0;

    void Add(long amount) => totalSpent = (int)Math.Clamp(totalSpent + amount, 0, int.MaxValue);
}

/// <summary>A catalogue category and sub-category: what a room's slot or a surface's paint is bought from.</summary>
public sealed class RequiredID
{
    public CategoryName mainCat;
    public int subCatId;
}

/// <summary>What each item slot of one room holds, in slot order.</summary>
public sealed class RoomIndicaters
{
    public RequiredID[] indicatorIds = [];
}
