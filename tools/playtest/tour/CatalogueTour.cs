/*
 * Photographs what the shop sells in two ways. Play first lays the items' icons and prices out as
 * pages of interface and shoots the window, one page at a time. It then hands lists of templates
 * to one ContactSheets, which stands each model up and saves captioned sheets. MadeUp and Stocked
 * build the combined models, a sheet on a bed and units on a rack, by putting several sketches'
 * meshes under one root with Copy.
 */
namespace Kestoria.Playtest;

/// <summary>The shop's pictures of everything it sells, and each bed made up with a sheet.</summary>
static class CatalogueTour
{
    /// <summary>
    /// Seven columns and 28 to a page make four full rows; the last page may hold fewer.
    /// </summary>
    const int Columns = 7, PerSheet = 28;

    public static void Play(Session session, string folder)
    {
        using var world = session.NewWorld();
        foreach (var (page, items) in Catalogue.Items.Chunk(PerSheet).Index())
        {
            var screen = World.Build(() => Pictures(items));
            session.Skip(0.5f);
            session.Shoot($"{folder}/pictures-{page + 1}", (1920, 1080));
            // Taken down before the next page is built, or the pages would lie over each other.
            screen.Owner.Destroy();
        }
        var sheets = new ContactSheets(session);
        // SelectMany passes each bed's position in the range to MadeUp as its index.
        sheets.Save($"{folder}/made-beds", ShowMotel.Range("Bed").SelectMany(MadeUp));
        var products = Catalogue.Items.Where(item => item.mainCatID == CategoryName.Products).ToList();
        sheets.Save($"{folder}/product-boxes", products.Select(product => new Template(product.itemName, root => Copy(product.itemPrefab.Sketch(), root))));
        sheets.Save($"{folder}/products", products.Select(product => product.singleItemPrefab!));
        var racks = Catalogue.Items.Where(item => item.placableSubCatIds.Count > 0);
        // A rack that takes two subcategories gives two models, one filled from each.
        sheets.Save($"{folder}/stocked-racks", racks.SelectMany(rack => rack.placableSubCatIds.Select(page =>
            Stocked(rack, products.Where(product => product.subCatID == page).ToList()))));
    }

    /// <summary>A rack with a unit on every place, the products that it takes in turn, so that it shows how full it looks.</summary>
    static Template Stocked(ItemData rack, List<ItemData> products) =>
        new($"{rack.itemName}, {SubCategoryRow.Of(CategoryName.Products).ElementAt(products[0].subCatID).Name}", root =>
        {
            // The list must hold at least one product, as the first names the template and the
            // places are filled from it.
            var frame = rack.itemPrefab.Sketch();
            Copy(frame, root);
            var places = frame.Find(StoreRackTemplate.Places)!;
            for (var i = 0; i < places.ChildCount; i++)
            {
                // Spreads the products evenly in runs: with 3 products on 12 places, places 0 to 3
                // get the first, 4 to 7 the second and 8 to 11 the third. With more products than
                // places some are passed over, but the index stays below the count.
                var (place, unit) = (places.Child(i), products[i * products.Count / places.ChildCount].singleItemPrefab!.Sketch());
                var piece = root.AddChild("Unit", place.LocalPosition);
                piece.LocalRotation = place.LocalRotation;
                Copy(unit, piece);
            }
        });

    static UiRect Pictures(ItemData[] items)
    {
        var screen = Containers.Screen("Pictures", ScreenOrder.Notices);
        var rows = screen.Panel("Pictures").Filling();
        foreach (var row in items.Chunk(Columns))
        {
            var cards = rows.Row();
            foreach (var item in row)
            {
                var card = cards.Column(0).Wide(165);
                card.Icon(item.itemSprite, 136, Color.White);
                card.Text($"{item.itemName} ${item.itemPrice}").FontSize = 13;
            }
        }
        return screen;
    }

    /// <summary>
    /// Gives each bed every other sheet, so that neighbouring beds show different ones: bed 0 takes
    /// sheets 0, 2, 4 and bed 1 takes 1, 3, 5.
    /// </summary>
    static IEnumerable<Template> MadeUp(ItemData bed, int index) => ShowMotel.Range("Bed Sheet").Where((_, i) => (i + index) % 2 == 0)
        .Select(sheet => new Template($"{bed.itemName}, {sheet.itemName}", root => Spread(sheet, bed, root)));

    static void Spread(ItemData sheet, ItemData bed, WorldObject root)
    {
        var frame = bed.itemPrefab.Sketch();
        Copy(frame, root);
        // The sheet lies at the bed's first placing point, so a bed without one can't be made up.
        var top = frame.GetAllInChildren<ObjectPlacingPoint>()[0].placingPoint;
        Copy(sheet.itemPrefab.Sketch().Require<PlacableBedSheet>().placedBedSheet, root.AddChild("Sheet", top.Position));
    }

    /// <summary>Only the look is taken, for a placeable would search for a game around it. Children that show something come too.</summary>
    static void Copy(WorldObject from, WorldObject to)
    {
        // The root needs a mesh of its own. The loop below passes over it, so that it isn't copied
        // twice.
        to.Add(new MeshView { Mesh = from.Require<MeshView>().Mesh, Materials = from.Require<MeshView>().Materials });
        foreach (var part in from.GetAllInChildren<MeshView>().Where(view => view.Owner != from))
        {
            var copy = to.AddChild(part.Owner.Name);
            (copy.Position, copy.Rotation) = (part.Owner.Position, part.Owner.Rotation);
            copy.Add(new MeshView { Mesh = part.Mesh, Materials = part.Materials });
        }
    }
}
