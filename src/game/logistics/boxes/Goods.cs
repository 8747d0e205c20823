namespace Kestoria.Game;

/// <summary>Turns a catalogue item into the thing that the player gets.</summary>
public static class Goods
{
    extension(ItemData item)
    {
        /// <summary>The item's name inside tutorial ids, as in "Paint_0_4".</summary>
        public string TutorialKey => TutorialIds.Key(item.mainCatID, item.subCatID, item.itemID);

        /// <summary>The item's name inside analytics events, as in "2_0_4".</summary>
        public string AnalyticsId => $"{(int)item.mainCatID}_{item.subCatID}_{item.itemID}";

        /// <summary>Paints go into the brush instead of being placed. Some businesses list theirs among their own goods.</summary>
        public bool IsPaint => (item.mainCatID, item.subCatID) is (CategoryName.Paint, _)
            or (CategoryName.Pool or CategoryName.Cafe, 0 or 1)
            or (CategoryName.Gym, 0);
    }

    /// <summary>Loads a paint into the brush, or makes any other item and lets the player place it.</summary>
    public static void HandToPlayer(ItemData item)
    {
        if (item.IsPaint)
            LoadBrush(item);
        else
            Unpack(item);
    }

    /// <summary>The brush holds one paint at a time: whatever was left of the last one is poured away, and the player is told so.</summary>
    static void LoadBrush(ItemData paint)
    {
        UIController.instance.OnClickToolsButton(ToolName.PaintBrush);
        if (Hands.Brush is not { } brush)
            return;

        var pouredAway = brush.paintCount > 0;
        brush.SetPaintProperties(paint.PaintMaterial!, paint.itemquantity, paint.mainCatID, paint.subCatID, paint.itemID);
        UIController.instance.SetPaintCountContainer(brush.paintCount);
        if (pouredAway)
            UIController.instance.DisplayInstructions("The paint left in the brush was poured away for the new one.");
    }

    /// <summary>Makes the item where a worker opened its box, saved from now on, for that worker to take.</summary>
    public static WorldObject UnpackFor(ItemData item, Vector3 at)
    {
        var made = Make(item);
        made.Position = at;
        made.Require<ItemPickandPlace>().OnStockerSpawnItem();
        return made;
    }

    static void Unpack(ItemData item) => Make(item).Require<IRuntimeSpawn>().OnNewSpawnItem();

    /// <summary>The item as a new, saved placeable, not yet handed to anyone.</summary>
    static WorldObject Make(ItemData item)
    {
        var made = item.itemPrefab!.Spawn();
        made.Active = true;
        var placeable = made.Require<ItemPickandPlace>();
        placeable.SetSpawnedItemProp(item);
        placeable.AddItemToSavingList();
        ItemsSavingManager.instance.Track(made, placeable.itemsSavingProps!);
        placeable.UpdateSellPrice(item.itemPrice);
        return made;
    }
}
