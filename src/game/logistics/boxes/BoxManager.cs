namespace Kestoria.Game;

/// <summary>Makes goods boxes a few at a time, and knows every box in the world.</summary>
public sealed class BoxManager : Manager<BoxManager>
{
    const int BoxesPerFrame = 5;

    /// <summary>Where boxes that come without a truck appear.</summary>
    public WorldObject spawnPoint = null!;

    public Sound boxDeliverSound = null!;
    public Sound boxOpenSound = null!;

    readonly Queue<SpawnItemData> boxQueue = [];
    readonly List<Box> boxes = [];
    bool isSpawningBoxes;

    public IReadOnlyList<Box> spawnedBoxes => boxes;

    /// <summary>
    /// Fills the cargo slots of <paramref name="truck"/>, whose load keeps those boxes in the save.
    /// Without a truck the boxes are the player's, and saved, from this moment. Boxes given back for ones already opened say
    /// <paramref name="xpGiven"/>, so that opening them again pays nothing.
    /// </summary>
    public void StartSpawnBoxes(IEnumerable<BoxDataToSpawn> lines, DeliveryTruck? truck = null, bool xpGiven = false)
    {
        foreach (var (slot, item) in lines.SelectMany(line => line.Units).Index())
        {
            var record = ItemSavingProps.For(item, inBox: true);
            record.isXpGiven = xpGiven;
            if (truck is null)
                ItemsSavingManager.instance.AddPurchasedItem(record, true);
            boxQueue.Enqueue(new SpawnItemData(item, record, truck, slot));
        }

        if (!isSpawningBoxes)
            Run(SpawnBoxesRoutine());
    }

    public void OnAddBox(Box box) => boxes.Add(box);

    public void OnRemoveBox(Box box) => boxes.Remove(box);

    /// <summary>Finds the first box of the item named by a category, a sub-category id and, optionally, an item id.</summary>
    public WorldObject? GetBoxById(IReadOnlyList<string> ids, bool enableOutline)
    {
        if (ItemKey.Parse(ids) is not { } key)
            return null;

        var box = boxes.Find(box => key.Matches(box.itemData))?.Owner;
        if (enableOutline)
            box?.SetOutline(true);
        return box;
    }

    /// <summary>The HUD's box-open button.</summary>
    public void OnPressOpenBoxPickedPanel()
    {
        if (Hands.Item is not Box { isPlayerInteractingBox: true } box)
            return;

        SoundController.instance.OnPlayInteractionSound(boxOpenSound);
        OnRemoveBox(box);
        box.RemoveItemFromSavingList();
        box.SpawnFurnitureItems();
        GameTutorialManager.instance.OnActionBtnPressed(TutorialIds.Actions.BoxOpened);
    }

    IEnumerator<Wait> SpawnBoxesRoutine()
    {
        isSpawningBoxes = true;
        for (var n = 0; boxQueue.Count > 0; n++)
        {
            if (n % BoxesPerFrame == 0)
                yield return Wait.Frame;
            SpawnBox(boxQueue.Dequeue());
        }

        isSpawningBoxes = false;
    }

    void SpawnBox(SpawnItemData order)
    {
        var box = Box.Spawn(order.Item, order.Record);
        if (order.Truck is { } truck)
        {
            box.Stow(truck.boxSpawnPointsParent.Child(order.Slot));
            truck.deliveryTruckBoxes.Add(box);
            return;
        }

        box.Owner.Position = spawnPoint.Position;
        box.Owner.Rotation = spawnPoint.Rotation;
        SoundController.instance.OnPlayInteractionSound(boxDeliverSound);
    }

    readonly record struct SpawnItemData(ItemData Item, ItemSavingProps Record, DeliveryTruck? Truck, int Slot);
}
