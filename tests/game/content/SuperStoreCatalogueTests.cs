/*
 * Checks the super store's goods and racks as the catalogue lists them: prices, box contents,
 * which rack takes which product, and how units stand on the shelves. Prefabs are sketched into
 * objects, and their children, colliders and mesh bounds are measured. The geometry test tries
 * each rack with the products it takes, using the helpers at the end to box in a tipped unit.
 */
namespace Kestoria.Game.Tests;

public sealed class SuperStoreCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a fresh world, which
    /// Dispose ends.
    /// </summary>
    readonly World world = new(seed: 1);

    static List<ItemData> Products => [.. Catalogue.Items.Where(item => item.mainCatID == CategoryName.Products)];

    /// <summary>
    /// A rack is known by taking at least one subcategory, not by its main category.
    /// </summary>
    static List<ItemData> Racks => [.. Catalogue.Items.Where(item => item.placableSubCatIds.Count > 0)];

    public void Dispose() => world.Dispose();

    static WorldObject PlacesOf(ItemData rack) => rack.itemPrefab.Sketch().Find(StoreRackTemplate.Places)!;

    [Fact]
    public void The_tutorials_rack_takes_its_product_and_a_box_of_it_fits_on_one_shelf_load()
    {
        // Single fails on a missing key and also on one that two items share.
        var rack = Catalogue.Items.Single(item => item.TutorialKey == TutorialIds.Key(CategoryName.Racks, 0, 9));
        var product = Catalogue.Items.Single(item => item.TutorialKey == TutorialIds.Key(CategoryName.Products, 1, 0));
        Assert.Contains(product.subCatID, rack.placableSubCatIds);
        // A box holds at least 6 units, and no more than the rack has places, so one box never
        // overfills it.
        Assert.InRange(product.itemquantity, 6, PlacesOf(rack).ChildCount);

        var pages = SubCategoryRow.All;
        Assert.Equal(pages.Single(page => page.Category == CategoryName.Racks && page.Id == 0).Level,
            pages.Single(page => page.Category == CategoryName.Products && page.Id == 1).Level);
    }

    [Fact]
    public void Every_product_is_priced_in_cents_comes_in_a_box_of_its_units_and_has_a_rack_that_takes_a_whole_box() =>
        Assert.All(Products, product =>
        {
            var cents = product.itemSellingPrice * 100;
            // The price must be at least 1 and a whole number of cents, with 0.01 of a cent left
            // for float rounding: 2.49 passes, while 2.495 gives 249.5 and fails.
            Assert.True(cents >= 100 && MathF.Abs(cents - MathF.Round(cents)) < 0.01f, $"{product.itemName} sells for {product.itemSellingPrice}");
            Assert.True(5 * product.itemSellingPrice < 10000);
            Assert.True(product.itemSellingPrice * product.itemquantity > product.itemPrice, $"{product.itemName} sells at a loss");

            var box = product.itemPrefab.Sketch();
            Assert.Equal(product.itemquantity, box.Find(ProductBoxes.Contents)!.ChildCount);
            var unit = product.singleItemPrefab!.Sketch();
            Assert.NotNull(unit.Get<BoxCollider>());
            Assert.NotNull(unit.Get<Outline>());
            // One rack must meet both conditions; a rack that takes the product and another that
            // is large enough do not add up.
            Assert.Contains(Racks, rack => rack.placableSubCatIds.Contains(product.subCatID) && PlacesOf(rack).ChildCount >= product.itemquantity);
        });

    /// <summary>Every unit that a rack takes stands on its shelf within the rack, and touches no unit beside it.</summary>
    [Fact]
    public void Every_rack_stands_on_the_shop_floor_and_holds_what_it_takes_in_neat_rows() => Assert.All(Racks, rack =>
    {
        var root = rack.itemPrefab.Sketch();
        var placeable = root.Require<ItemPickandPlace>();
        Assert.True(placeable.canPlaceDynamically);
        Assert.Equal(ObjectRelavance.SuperStore, placeable.objectRelatedTo);
        Assert.Equal([Tags.ShopFloor], placeable.placableTags);
        Assert.Contains(Tags.Area, placeable.ignoredTags);
        Assert.False(root.Find(StoreRackTemplate.Solid)!.Require<BoxCollider>().IsTrigger);

        var bounds = root.Require<MeshView>().Mesh.Bounds;
        var shopper = root.Find(StoreRackTemplate.ShopperPoint)!.LocalPosition;
        Assert.Equal(0, shopper.Y);
        // The shopper stands on the floor, between 0.3 and 1 beyond the rack's +Z side, so outside
        // its mesh but close to it.
        Assert.InRange(shopper.Z, bounds.Max.Z + 0.3f, bounds.Max.Z + 1);

        var places = PlacesOf(rack);
        // Places start without children, so that the child count of a rack's Places object is the
        // number of units it can hold.
        Assert.All(Enumerable.Range(0, places.ChildCount), i => Assert.Equal(0, places.Child(i).ChildCount));
        foreach (var product in Products.Where(product => rack.placableSubCatIds.Contains(product.subCatID)))
        {
            var unit = product.singleItemPrefab!.Sketch().Require<MeshView>().Mesh.Bounds;
            var placed = Enumerable.Range(0, places.ChildCount).Select(i => places.Child(i)).ToList();
            Assert.All(placed, place => Assert.True(Within(bounds.Grown(0.01f), Footprint(place, unit)),
                $"{product.itemName} sticks out of {rack.itemName} at {place.LocalPosition}"));

            // A rack's places are all tipped alike, so in the frame of the shelves the units are upright boxes side by side.
            var shelves = Quaternion.Inverse(placed[0].LocalRotation);
            // Undoing the tilt turns only the place's position, since the unit's own bounds are
            // already upright in that frame. Taking 0.004 off the size, 0.002 on each side, keeps
            // units that stand flush from counting as overlapping.
            var upright = placed.Select(place => Bounds.Around(shelves.Turn(place.LocalPosition) + unit.Center, unit.Size - new Vector3(0.004f))).ToList();
            // Skipping up to and including the unit itself compares each pair once and never a
            // unit with itself.
            Assert.All(upright.Index(), one => Assert.False(upright.Skip(one.Index + 1).Any(one.Item.Overlaps),
                $"{product.itemName} touches another on {rack.itemName} at {placed[one.Index].LocalPosition}"));
        }
    });

    static bool Within(Bounds outer, Bounds inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// The upright box around a unit after its place has tipped and moved it. The bits of i pick
    /// the corner: i = 5 takes Max.X, Min.Y and Max.Z.
    /// </summary>
    static Bounds Footprint(WorldObject place, Bounds unit)
    {
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i =>
            place.LocalPosition + place.LocalRotation.Turn(new(i % 2 == 0 ? unit.Min.X : unit.Max.X,
                i / 2 % 2 == 0 ? unit.Min.Y : unit.Max.Y, i / 4 == 0 ? unit.Min.Z : unit.Max.Z)))];
        return new(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }
}
