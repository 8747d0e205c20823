using System.Globalization;

namespace Kestoria.Content;

/// <summary>What a row of the catalogue turns into.</summary>
/// <param name="Display">The model in the shop's picture.</param>
/// <param name="SetUp">Makes the placeable thing of a fresh object. Paint has none, for it goes into the brush.</param>
sealed record ItemLook(Func<Model> Display, Func<WorldObject, ItemPickandPlace>? SetUp)
{
    public static ItemLook Read(DataNode row, ItemKind kind, ItemData item) => kind switch
    {
        ItemKind.Standing => Placed(row, (root, model) => Placeables.SetUp(root, new PlacableItem(), model)),
        ItemKind.Rug => Rug(Recipe<Model>(row["model"])),
        ItemKind.Bed => Placed(row, SetUpBed),
        ItemKind.Sheet => Sheet(Recipe<BedSheet>(row["model"])),
        ItemKind.Rack when row.Optional("model") is { } design => StoreRack(Recipe<RackDesign>(design), row, item),
        ItemKind.Rack => Rack(row["shelves"].Int(1, 4), row["slots"].Int(1, 6), row["color"].Color()),
        ItemKind.Product => Product(Recipe<Model>(row["model"]), row, item),
        ItemKind.LaundryCounter => Placed(row, LaundryFixtures.BuildCounter),
        ItemKind.Washer => Placed(row, LaundryFixtures.BuildWasher),
        ItemKind.Dryer => Placed(row, LaundryFixtures.BuildDryer),
        ItemKind.CleanRack => Placed(row, LaundryFixtures.BuildRack),
        ItemKind.CafeTable => CafeTable(row, row["seats"].Int(1, 8)),
        ItemKind.CafeMachine => CafeMachine(row, row["makes"].Enum<CafeMachineCategory>()),
        ItemKind.CafeIngredient => Ingredient(Recipe<Model>(row["model"]), row, item),
        ItemKind.GymMachine => Placed(row, (root, model) => GymMachines.Build(root, model, item.itemID)),
        ItemKind.PoolDecoration => Placed(row, static (root, model) => Placeables.SetUp(root, new PlacableItem { objectRelatedTo = ObjectRelavance.Pool }, model)),
        _ => Paint(row, kind, item),
    };

    static ItemLook Placed(DataNode row, Func<WorldObject, Model, ItemPickandPlace> setUp)
    {
        var model = Recipe<Model>(row["model"]);
        return new(() => model.Value, root => setUp(root, model.Value));
    }

    static PlacableItem SetUpBed(WorldObject root, Model model)
    {
        var bed = Placeables.SetUp(root, new PlacableItem(), model);
        Placeables.AddBedTop(root, Beds.Mattress);
        return bed;
    }

    /// <summary>Pictured tipped up, since flat on the floor it would be a sliver.</summary>
    static ItemLook Rug(Lazy<Model> rug) => new(
        () => new Model().Posed(Vector3.Zero, new(45, 0, 0), tipped => tipped.Add(rug.Value)),
        root => Placeables.SetUpRug(root, new PlacableItem(), rug.Value));

    static ItemLook Sheet(Lazy<BedSheet> sheet) => new(() => sheet.Value.Displayed, root =>
    {
        var spread = sheet.Value.Spread.ShowUnder(root, "Spread");
        (spread.Active, spread.Layer) = (false, Layers.BedSheet);

        // Without this, a click on the sheet anywhere but its middle would lift the bed from under it.
        spread.Add(new BoxCollider { Center = BedSheet.SpreadTop.Center, Size = BedSheet.SpreadTop.Size });
        return Placeables.SetUpSheet(root, new PlacableBedSheet { placedBedSheet = spread }, sheet.Value.Folded);
    });

    static ItemLook Rack(int shelves, int slots, Color color)
    {
        var model = new Lazy<Model>(() => StorageRacks.Model(shelves, slots, color));
        return new(() => model.Value, root => StorageRacks.Build(root, model.Value, shelves, slots));
    }

    /// <summary>A supermarket rack, which takes the products of the sub-categories that its row lists.</summary>
    static ItemLook StoreRack(Lazy<RackDesign> design, DataNode row, ItemData item)
    {
        var products = SubCategoryRow.Of(CategoryName.Products).ToList();
        item.placableSubCatIds = row["takes"].List(page => page.OneOf(products, product => product.Name, "kind of product").Id);
        return new(() => design.Value.Model, root => StoreRackTemplate.Build(root, design.Value, item.placableSubCatIds));
    }

    /// <summary>A product, which comes in an open carton of its units and is sold one unit at a time.</summary>
    static ItemLook Product(Lazy<Model> unit, DataNode row, ItemData item)
    {
        item.itemquantity = row["units"].Int(1, 40);
        item.itemSellingPrice = Money(row["sells"]);
        item.isContestItem = row.Optional("contest")?.Bool() ?? false;
        item.unitItemPurPrice = (float)item.itemPrice / item.itemquantity;
        item.singleItemPrefab = ProductBoxes.Unit(item.itemName, unit);
        return new(() => unit.Value, root => ProductBoxes.Build(root, unit.Value, item.itemquantity));
    }

    /// <summary>A cafe table, which seats that many diners.</summary>
    static ItemLook CafeTable(DataNode row, int seats) => Placed(row, (root, model) => CafeFixtures.BuildTable(root, model, seats));

    static ItemLook CafeMachine(DataNode row, CafeMachineCategory makes) => Placed(row, (root, model) => CafeFixtures.BuildMachine(root, model, makes));

    /// <summary>A cafe ingredient, which comes in a pack of its units; a raw one is sold, a cooked one only made.</summary>
    static ItemLook Ingredient(Lazy<Model> unit, DataNode row, ItemData item)
    {
        item.itemquantity = row["units"].Int(1, 12);
        var stage = row.Optional("stage")?.Enum<ItemStage>() ?? ItemStage.Raw;
        item.singleItemPrefab = CafeIngredients.Unit(item.itemName, unit);
        return new(() => unit.Value, root => CafeIngredients.BuildPack(root, unit.Value, item.itemquantity, stage));
    }

    /// <summary>
    /// A price in whole cents, from 1.00. A till takes seven characters, so five units of anything must come to less than 10000.
    /// </summary>
    static float Money(DataNode node)
    {
        const decimal least = 1, most = 1999.99m;
        var price = decimal.TryParse(node.Text(), NumberStyles.Number, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : throw node.Mistake($"'{node.Text()}' is no price");
        return price >= least && price <= most && decimal.Round(price, 2) == price
            ? (float)price
            : throw node.Mistake($"{price} is not a price in whole cents from {least:0.00} to {most}");
    }

    static ItemLook Paint(DataNode row, ItemKind kind, ItemData item)
    {
        var paint = Paints.Read(row);
        (item.PaintMaterial, item.itemquantity) = (paint.Material, row["units"].Int(min: 1));
        return new(() => Swatches.Of(paint, kind), null);
    }

    /// <summary>Follows a name such as "Beds.Iron" to the static method that builds it, so a new item is one method and one row.</summary>
    static Lazy<T> Recipe<T>(DataNode name)
    {
        var method = name.Text().Split('.') is [var type, var member]
            ? typeof(ItemLook).Assembly.GetType($"{typeof(ItemLook).Namespace}.{type}")?.GetMethod(member, Type.EmptyTypes)
            : null;
        return method is { IsStatic: true } && method.ReturnType == typeof(T)
            ? new(method.CreateDelegate<Func<T>>())
            : throw name.Mistake($"there is no {typeof(T).Name} '{name.Text()}'");
    }
}
