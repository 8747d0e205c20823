namespace Kestoria.Game;

/// <summary>The save record of one bought item or box. The object in the world and the saved list share it, by identity.</summary>
public sealed class ItemSavingProps
{
    public CategoryName mainCatId;
    public int subCatId;
    public int itemId;
    public bool isInBox;
    public int itemCount;

    /// <summary>The room or area that it was placed in, or -1.</summary>
    public int placedAreaId = -1;

    /// <summary>The id that a business gave this rack or machine; for a box, that of the rack it stands on; else -1.</summary>
    public int itemUniqueId = -1;

    /// <summary>It stands in a working place of its business.</summary>
    public bool isPlacedRight;

    /// <summary>It was put down freely, and comes back to that spot.</summary>
    public bool positionSaved;
    public bool isXpGiven;
    public Vector3 itemPosition;
    public Quaternion itemRotation = Quaternion.Identity;
    public Vector4 itemScale;

    /// <summary>The record of something just bought, delivered or unpacked.</summary>
    public static ItemSavingProps For(ItemData item, bool inBox = false) => new()
    {
        mainCatId = item.mainCatID,
        subCatId = item.subCatID,
        itemId = item.itemID,
        itemCount = item.itemquantity,
        isInBox = inBox,
    };
}
