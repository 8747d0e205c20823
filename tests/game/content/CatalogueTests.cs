/*
 * Checks the catalogue against its own rows, the tutorial, the rooms' needs and the sizes of the
 * places to paint. Most of it reads the tables directly; only the test of the tutorial's orders
 * plays a game, because the prices have to come off a real purse.
 */
namespace Kestoria.Game.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Throws unless exactly one item has the key, so a misspelt or doubled key fails the test.
    /// </summary>
    static ItemData Item(string key) => Catalogue.Items.Single(item => item.TutorialKey == key);

    [Fact]
    public void Every_item_has_its_own_ids_and_name_and_templates_that_match_its_row()
    {
        using var world = new World(seed: 1);
        Assert.Distinct(Catalogue.Items.Select(item => item.TutorialKey));
        Assert.Distinct(Catalogue.Items.Select(item => item.itemName));
        Assert.All(SubCategoryRow.All, page => Assert.NotEmpty(page.Items));
        Assert.All(Catalogue.Items, item =>
        {
            Assert.NotNull(item.itemBoxPrefab.Sketch().Get<Box>());
            Assert.InRange(item.itemSprite.Model!.Sketch().Require<MeshView>().Mesh.TriangleCount, 1, 1500);
            Assert.Equal(item.IsPaint, item.PaintMaterial is not null);
            // Paint is not a piece to set down, so the checks of the placed template end here.
            if (item.IsPaint)
                return;

            var placeable = item.itemPrefab.Sketch().Require<ItemPickandPlace>();
            Assert.Equal(item.TutorialKey, TutorialIds.Key(placeable.mainCat, placeable.SubCatId, placeable.itemId));
            var carried = placeable is StoreItemDeliveryRack or CafeMachineItemDeliveryRack;
            // A piece must be one or the other: either it can be placed freely, or it is one of
            // the two delivery racks, which can't.
            Assert.True(placeable is IRuntimeSpawn && placeable.canPlaceDynamically != carried, $"{item.itemName} can't be placed or carried");
            // The model's lowest point lies within 2 cm of its origin, so that it neither floats
            // nor sinks where it is placed.
            Assert.InRange(placeable.Owner.Require<MeshView>().Mesh.Bounds.Min.Y, -0.02f, 0.02f);
        });
    }

    [Fact]
    public void The_tutorials_two_orders_leave_a_new_player_half_their_cash()
    {
        string[] paints = [TutorialIds.Items.WallPaint, TutorialIds.Items.FloorPaint, TutorialIds.Items.CeilingPaint];
        var furniture = RoomRow.All[0].Needs.Select(need => TutorialIds.Key(need.Category, need.Id, 0)).ToList();
        Assert.Contains(TutorialIds.Items.Bed, furniture);

        // Takes the opening cash from a new PlayerData, so the test follows a change to that sum.
        using var play = Playing.From(new PreparedSave(cash: new PlayerData().playerCash), new PlaySettings().WithoutInterstitials());
        play.Bot.Order(paints.Select(Item));
        play.Bot.Order(furniture.Select(Item));

        Assert.InRange(PlayerDataManager.instance.playerData.playerCash, 500, 999);
    }

    [Fact]
    public void What_a_room_needs_is_on_sale_by_the_level_that_opens_it() => Assert.All(RoomRow.All, room =>
        Assert.All(room.Needs, page =>
            Assert.True(page.MustHave && page.Level <= room.Level, $"{page.Name} is needed at level {room.Level}")));

    [Fact]
    public void One_box_of_any_paint_covers_a_room_the_cafe_or_the_gym_with_some_to_spare()
    {
        // The order matters, as a room paint's subCatID is the index: 0 for walls, 1 for floors, 2
        // for ceilings.
        int[] pieces = [RoomPlan.WallPieces.Count, RoomPlan.FloorPieces.Count, RoomPlan.CeilingPieces.Count];
        Assert.All(Catalogue.Items.Where(item => item.IsPaint), paint => Assert.True(paint.itemquantity > paint.mainCatID switch
        {
            CategoryName.Cafe => Site.Cafe.TilesAcross * Site.Cafe.TilesDeep,
            CategoryName.Gym => Site.Gym.FloorTileCount,
            _ => pieces[paint.subCatID],
        }, paint.itemName));
    }
}
