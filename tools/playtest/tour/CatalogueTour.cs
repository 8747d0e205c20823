namespace Kestoria.Playtest;

/// <summary>The shop's pictures of everything it sells, each bed made up with a sheet, and rooms furnished from cheap to grand.</summary>
static class CatalogueTour
{
    const int Columns = 7, PerSheet = 28;

    /// <summary>Where one item of each sub-category stands in a room, as x, z and yaw.</summary>
    static readonly (string Kind, float X, float Z, float Yaw)[] Layout =
    [
        ("Rug", -0.2f, 3.3f, 90), ("Bed", -1.62f, 3.3f, 90), ("Nightstand", -2.68f, 4.7f, 90), ("Floor Lamp", -2.5f, 1.7f, 90),
        ("Wardrobe", -1.6f, 5.6f, 180), ("Luxury", 0.3f, 5.55f, 180), ("Television", 2.65f, 3.4f, -90), ("Sofa", -1.3f, 0.65f, 0),
        ("Plant", 0.6f, 0.7f, 0), ("Picture", 2.55f, 5.1f, -110), ("Armchair", 0.7f, 4.3f, 150), ("Toilet", 2.4f, 8.78f, 180),
        ("Sink", 1.15f, 8.88f, 180), ("Shower", -0.45f, 8.4f, 90),
    ];

    static readonly Viewpoint[] Views =
    [
        new("door", new(2.4f, 1.7f, 0.4f), new(-1, 0.9f, 4)),
        new("back", new(-1.2f, 1.7f, 5.1f), new(0.6f, 0.9f, 1)),
        new("washroom", new(2.7f, 1.7f, 6.2f), new(0.9f, 1, 8.8f)),
    ];

    public static void Play(Session session)
    {
        ShowItems(session);
        ShowRooms(session);
    }

    static void ShowItems(Session session)
    {
        using var world = session.NewWorld();
        if (session.Options.Wants("catalogue/pictures"))
            SavePictures(session);
        if (session.Options.Wants("catalogue/made-beds"))
            new ContactSheets(session).Save("catalogue/made-beds", ItemsOf("Bed").SelectMany((bed, i) => MadeUp(bed, i)));
    }

    static void ShowRooms(Session session)
    {
        foreach (var (tier, grade) in ((string[])["cheap", "modest", "smart", "grand"]).Index())
        {
            if (!session.Options.Wants($"catalogue/room-{grade}"))
                continue;

            using var world = session.NewWorld();
            var room = World.Build(() => Furnish(tier / 3f));
            var camera = Tour.AddCamera(session);
            foreach (var view in Views)
            {
                camera.Aim(view with { Eye = view.Eye + room.Position, Target = view.Target + room.Position });
                session.Skip(0.1f);
                session.Shoot($"catalogue/room-{grade}-{view.Name}");
            }
        }
    }

    static void SavePictures(Session session)
    {
        foreach (var (page, items) in Catalogue.Items.Chunk(PerSheet).Index())
        {
            var screen = World.Build(() => Containers.Screen("Pictures", ScreenOrder.Notices));
            World.Build(() =>
            {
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
                return rows;
            });
            session.Skip(0.5f);
            session.Shoot($"catalogue/pictures-{page + 1}", (1920, 1080));
            screen.Owner.Destroy();
        }
    }

    static IEnumerable<Template> MadeUp(ItemData bed, int index) => ItemsOf("Bed Sheet").Where((_, i) => (i + index) % 2 == 0)
        .Select(sheet => new Template($"{bed.itemName}, {sheet.itemName}", root => Spread(sheet, bed, root)));

    static WorldObject Furnish(float grade)
    {
        ItemData Pick(string kind) => ItemsOf(kind)[(int)MathF.Round(grade * (ItemsOf(kind).Count - 1))];

        MapSetup.Build();
        var room = new WorldObject("Show room") { Position = Site.Motel.Rooms[0].Origin };
        room.Add(new Atmosphere());
        foreach (var (kind, pieces) in (ReadOnlySpan<(string, IReadOnlyList<Bounds>)>)
            [("Walls", RoomPlan.WallPieces), ("Floors", RoomPlan.FloorPieces), ("Ceilings", RoomPlan.CeilingPieces)])
        {
            foreach (var piece in pieces)
                new Model().Slab(piece, Pick(kind).PaintMaterial!).ShowUnder(room, kind);
        }
        foreach (var (kind, x, z, yaw) in Layout)
        {
            var spot = room.AddChild(kind, new(x, z < RoomPlan.Depth ? RoomPlan.Lining : 0, z));
            spot.LocalRotation = Rotations.Yaw(yaw);
            if (kind == "Bed")
                Spread(Pick("Bed Sheet"), Pick(kind), spot);
            else
                Copy(Pick(kind).itemPrefab.Sketch(), spot);
            if (kind != "Rug")
                spot.Add<ContactShadow>();
        }
        return room;
    }

    static void Spread(ItemData sheet, ItemData bed, WorldObject root)
    {
        var frame = bed.itemPrefab.Sketch();
        Copy(frame, root);
        var top = frame.GetAllInChildren<ObjectPlacingPoint>()[0].placingPoint;
        Copy(sheet.itemPrefab.Sketch().Require<PlacableBedSheet>().placedBedSheet, root.AddChild("Sheet", top.Position));
    }

    /// <summary>Only the look is taken, for a placeable would search for a game around it.</summary>
    static void Copy(WorldObject from, WorldObject to) =>
        to.Add(new MeshView { Mesh = from.Require<MeshView>().Mesh, Materials = from.Require<MeshView>().Materials });

    static List<ItemData> ItemsOf(string subCategory) =>
        [.. SubCategoryRow.All.Single(row => row.Name == subCategory).Items.OrderBy(item => item.itemPrice)];
}
