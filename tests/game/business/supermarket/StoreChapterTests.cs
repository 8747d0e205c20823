/*
 * Checks the store's tutorial chapter against saves that are ahead of it, and the removal of the
 * planks over its door. Unseen prepares a bought store whose chapter is missing from the tutorial
 * record; loading it must mark as done what the store's state already shows. The plank test starts
 * from a plain save instead.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class StoreChapterTests
{
    static SuperStoreManager Store => SuperStoreManager.instance;

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>A save whose store's chapter has not been seen, with the store as given.</summary>
    static PreparedSave Unseen(Action<SuperStoreSavableData> store)
    {
        var save = new PreparedSave(cash: 5000, level: 3).With(SaveKeys.SuperStore, store);
        var areas = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas;
        // The prepared save carries tutorial areas of its own, so the store's entry has to be
        // taken out for the chapter to count as unseen.
        areas.RemoveAll(area => area.areaId == Areas.SuperStore);
        return save;
    }

    [Fact]
    public void A_store_bought_and_cleared_before_its_chapter_came_is_not_taught_that_again_and_one_with_stock_has_the_chapter_done()
    {
        using (Playing.From(Unseen(store => (store.isStorePurchased, store.trashPickedCounter) = (true, 99)), new PlaySettings()))
        {
            string[] done = [Tasks.StorePurchase, Tasks.StoreTrash];
            Assert.All(done, task => Assert.True(Tutorial.IsAreaTutorialComplete(Areas.SuperStore, task)));
            // With purchase and trash done, dust is the first task left open.
            Assert.Equal((Areas.SuperStore, Tasks.StoreDust), (Tutorial.GetActiveTutorialId(), Tutorial.currentArea?.OpenTask?.taskId));
        }

        // A single placed unit is enough to complete the whole chapter, its other tasks included.
        var stocked = Unseen(store => (store.isStorePurchased, store.placedItems) = (true, [new SuperStoreItems()]));
        using (Playing.From(stocked, new PlaySettings()))
            Assert.True(Tutorial.IsAreaTutorialComplete(Areas.SuperStore));
    }

    [Fact]
    public void The_planks_over_the_door_come_off_with_the_hammer_and_are_counted()
    {
        using var play = Playing.From(new PreparedSave(level: 2), new PlaySettings());
        var plank = Store.storeWoodsLockContainer.Children.First(piece => piece.Get<RemovableWoods>() is not null);
        // Without the hammer the plank stays and a hint appears; the same use with the hammer
        // removes it.
        play.Bot.Use(plank);
        Assert.True(plank.Active);
        Assert.True(play.Bot.Sees("Pick hammer to remove wood"));

        play.Bot.TakeTool(ToolName.Hammer);
        play.Bot.Use(plank);
        Assert.False(plank.Active);
        Assert.Equal(1, Store.storeData.doorWoodsRemovedCounter);
    }
}
