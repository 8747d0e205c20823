namespace Kestoria.Game;

/// <summary>One thing that can be bought. Saves and orders keep only its three ids.</summary>
public sealed class ItemData
{
    public CategoryName mainCatID;
    public int subCatID;
    public int itemID;
    public string itemName = "";

    /// <summary>What one order unit costs.</summary>
    public int itemPrice;

    /// <summary>What a customer pays for one unit.</summary>
    public float itemSellingPrice;

    /// <summary>What one unit costs the player.</summary>
    public float unitItemPurPrice;

    /// <summary>Units in one order unit, which is one box.</summary>
    public int itemquantity = 1;
    public bool isContestItem;
    public Picture itemSprite = null!;
    public Template itemBoxPrefab = null!;
    public Template itemPrefab = null!;

    /// <summary>For a store rack: the sub-categories of products that it takes.</summary>
    public List<int> placableSubCatIds = [];

    /// <summary>One unit as it stands on a rack or a counter.</summary>
    public Template? singleItemPrefab;

    /// <summary>Its entry in the shop's list, when that differs from the usual.</summary>
    public Template? uiItemObject;
    public Material? PaintMaterial;
}
