using System.Text.Json;

namespace Kestoria.Playtest;

/// <summary>What the player owns and no restart may change: money, and every bought thing wherever it is.</summary>
sealed record Belongings(int Cash, int Blitz, List<string> Items)
{
    /// <summary>
    /// Counts the things themselves where there are any, so that one that the save has lost track of shows. A pack of the grill's
    /// patties is left out: the grill's own record holds them until they are in a machine.
    /// </summary>
    public static Belongings InGame() => Of(
        PlayerDataManager.instance.playerData,
        GoodsWatch.Owned().Where(item => item is not CafeMachineItemDeliveryRack { lastMachineRef: not null })
            .Select(item => item.itemsSavingProps!),
        DeliveryTruckManager.instance.truckData);

    /// <summary>What the save file holds, if there is one. The app need not be running.</summary>
    public static Belongings? InFile(string path)
    {
        if (!File.Exists(path))
            return null;
        var records = SaveJson.ParseDocument(NrbfReader.Read<ServicesData>(File.ReadAllBytes(path)).gameData);
        var shelved = Read<StorageRoomSavableData>(SaveKeys.Storage).rackPlacedItems;
        return Of(
            Read<PlayerData>(SaveKeys.Player),
            [.. Read<PurchasedItemsData>(SaveKeys.PurchasedItems).savedItems, .. shelved],
            Read<DeliveryTruckSaveableData>(SaveKeys.Trucks));

        T Read<T>(string key)
            where T : new() => records.TryGetValue(key, out var entry) ? SaveJson.Read<T>((JsonElement)entry)! : new T();
    }

    /// <summary>Empty when the two are the same.</summary>
    public string ChangesTo(Belongings after) => string.Join(", ", [
        .. Cash == after.Cash ? [] : (string[])[$"cash {Cash} to {after.Cash}"],
        .. Blitz == after.Blitz ? [] : (string[])[$"Blitz {Blitz} to {after.Blitz}"],
        .. from item in Items.Union(after.Items)
           let gain = after.Items.Count(item.Equals) - Items.Count(item.Equals)
           where gain != 0
           select $"{gain:+0;-0} {item}",
    ]);

    static Belongings Of(PlayerData player, IEnumerable<ItemSavingProps> items, DeliveryTruckSaveableData trucks) => new(
        player.playerCash,
        player.playerBlitz,
        [
            .. items.Select(item => Name(item.mainCatId, item.subCatId, item.itemId, item.isInBox)),
            .. trucks.placedDeliveries.SelectMany(load => load.deliveryItems)
                .Select(box => Name(box.catId, box.subCatId, box.itemId, true)),
        ]);

    static string Name(CategoryName category, int subCategory, int id, bool isInBox) =>
        TutorialIds.Key(category, subCategory, id) + (isInBox ? " boxed" : "");
}
