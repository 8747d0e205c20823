namespace Kestoria.Content;

/// <summary>Makes a store rack of a fresh object: solid in its own right, with its places and its shopper's spot as children.</summary>
public static class StoreRackTemplate
{
    public const string Places = "Placers", ShopperPoint = "Customer point", Solid = "Solid";

    static readonly string[] shopFloor = [Tags.ShopFloor];

    /// <summary>The item ids of the racks that take fruit, all on the first page of racks.</summary>
    public static int[] FruitRackIds =>
    [
        .. Catalogue.Items.Where(item => item is { mainCatID: CategoryName.Racks, subCatID: 0 }
            && item.placableSubCatIds.Contains(SubCategoryRow.Of(CategoryName.Products).Single(page => page.Name == "Fruit").Id))
            .Select(item => item.itemID),
    ];

    /// <param name="takes">The kinds of product, sub-categories of the products, that it holds.</param>
    public static StoreRack Build(WorldObject root, RackDesign design, IReadOnlyList<int> takes)
    {
        var rack = Placeables.SetUp(root, new StoreRack { objectRelatedTo = ObjectRelavance.SuperStore }, design.Model);
        rack.placableTags = shopFloor;
        rack.placableSubCatIds = [.. takes];

        // Once the rack stands, its own box lets rays through to the units, and this child keeps it solid.
        var bounds = design.Model.Bounds;
        root.AddChild(Solid).Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });

        rack.placersContainer = root.AddChild(Places);
        foreach (var place in design.Places)
            rack.placersContainer.AddChild("Placer", place).LocalAngles = design.PlaceAngles;
        rack.rackCustomerPoint = root.AddChild(ShopperPoint, design.ShopperPoint);
        return rack;
    }
}
