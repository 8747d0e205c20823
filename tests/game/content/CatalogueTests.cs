namespace Kestoria.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void Every_template_builds_and_matches_its_row()
    {
        using var world = new World(1);
        foreach (var item in Catalogue.Items)
        {
            Assert.NotNull(item.itemBoxPrefab.Sketch().Get<Box>());
            Assert.NotEqual(0, item.itemSprite.Model!.Sketch().Require<MeshView>().Mesh.TriangleCount);
            Assert.Equal(item.IsPaint, item.PaintMaterial is not null);
            if (item.IsPaint)
                continue;

            var placeable = item.itemPrefab.Sketch().Require<ItemPickandPlace>();
            Assert.Equal(item.TutorialKey, TutorialIds.Key(placeable.mainCat, placeable.SubCatId, placeable.itemId));
            Assert.True(placeable is IRuntimeSpawn && placeable.canPlaceDynamically, item.itemName);
        }
    }
}
