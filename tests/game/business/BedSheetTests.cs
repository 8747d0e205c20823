/*
 * Runs the game from prepared saves and has the bot lift, drop, place and sell the bed and its
 * sheet as a player would. The sheet's placedBedSheet object is active only while the sheet lies
 * on the bed, and the room's status follows it. The tutorial tests share BeforeTheSheet, which
 * puts the chapter back to the moment before the sheet is placed, and then read which task is open
 * or done as bed and sheet move.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

public class BedSheetTests
{
    [Fact]
    public void A_sheet_counts_only_on_a_bed_and_can_be_picked_up_again_wherever_it_is_put()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(1));
        var room = Bot.Rooms[0];
        var sheet = room.Owner.GetInChildren<PlacableBedSheet>()!;
        Assert.True(sheet.placedBedSheet.Active);
        play.Bot.EnterRoom(room);

        // The first spot is on the floor of the room itself, the second outside its door, so being
        // in the right room isn't enough for the sheet to count. The second pass picks the sheet
        // up from where the first one dropped it.
        foreach (var floor in (Vector3[])[room.Owner.ToWorld(new(0, RoomPlan.Lining, 2)), Site.Motel.Rooms[0].Doorstep.Ahead(-3).Position])
        {
            play.Bot.Use(sheet.Owner);
            Assert.Same(sheet, Hands.Item);
            Assert.False(sheet.placedBedSheet.Active);
            play.Bot.Place(floor);
            Assert.Equal(RoomStatus.NotReady, room.Status);
        }

        play.Bot.Use(sheet.Owner);
        // The loop left the sheet outside, so the player has to go back in before placing it.
        play.Bot.EnterRoom(room);
        play.Bot.PlaceIn(room);
        Assert.True(sheet.placedBedSheet.Active);
        Assert.Equal(RoomStatus.Ready, room.Status);
    }

    [Fact]
    public void A_made_bed_gives_up_its_sheet_before_it_can_be_lifted_or_sold()
    {
        using var play = Playing.From(new PreparedSave().WithReadyRooms(2));
        var room = Bot.Rooms[0];
        var sheet = room.Owner.GetInChildren<PlacableBedSheet>()!;
        var bed = room.Owner.GetInChildren<ObjectPlacingPoint>()!.Owner.GetInParents<PlacableItem>()!;
        play.Bot.EnterRoom(room);

        // The hands are empty, yet interacting with the bed lifts the sheet that lies on it. The
        // bed itself stays until the sheet is gone.
        bed.OnInteract();
        Assert.Same(sheet, Hands.Item);
        play.Bot.PlaceIn(room);

        play.Bot.TakeTool(ToolName.SellMachine);
        // With the sell tool the same order holds: the first use sells the sheet and makes the
        // room not ready, and the second sells the bed.
        bed.OnInteract();
        Assert.Equal((false, true, RoomStatus.NotReady), (sheet.Owner.Active, bed.Owner.Active, room.Status));
        bed.OnInteract();
        Assert.False(bed.Owner.Active);
    }

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>Room 101 with its bed, on which lies the sheet that the tutorial is about to ask for.</summary>
    static PreparedSave BeforeTheSheet(Action<ItemSavingProps>? moveTheBed = null) => new PreparedSave().WithRoom(0, RoomStatus.NotReady)
        .With<RoomSaveable>(SaveKeys.Room(0), room => room.specificRoomReadyOnce = false)
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items =>
        {
            // Only the first two records stay, the bed at index 0 and the sheet. moveTheBed relies
            // on that index.
            items.savedItems.RemoveRange(2, items.savedItems.Count - 2);
            moveTheBed?.Invoke(items.savedItems[0]);
        })
        .With<TutorialSavable>(SaveKeys.Tutorial, tutorial =>
        {
            // The listed tasks are the ones already done. Placing the sheet is missing from them,
            // so it is the task left open.
            var chapter = tutorial.areas.Single(area => area.areaId == Areas.Room1Item);
            chapter.isTutorialCompleted = false;
            chapter.taskIds =
                [Tasks.ItemOrder, Tasks.ItemOrderWait, Tasks.BoxPick(Items.Bed), Tasks.Place(Items.Bed), Tasks.BoxPick(Items.Sheet)];
        });

    [Fact]
    public void The_tutorial_waits_for_its_sheet_to_be_on_the_bed()
    {
        using var play = Playing.From(BeforeTheSheet());
        var room = Bot.Rooms[0];
        var sheet = room.Owner.GetInChildren<PlacableBedSheet>()!.Owner;
        play.Bot.EnterRoom(room);

        play.Bot.Use(sheet);
        play.Bot.Place(room.Owner.ToWorld(new(0, RoomPlan.Lining, 2)));
        Assert.False(Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(Items.Sheet)));
        play.Bot.Use(sheet);
        play.Bot.PlaceIn(room);
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(Items.Sheet)));
    }

    [Fact]
    public void A_bed_that_leaves_room_101_before_the_sheet_is_on_it_is_asked_for_again_until_it_is_back()
    {
        using var play = Playing.From(BeforeTheSheet());
        var (bot, room) = (play.Bot, Bot.Rooms[0]);
        var sheet = room.Owner.GetInChildren<PlacableBedSheet>()!.Owner;
        var bed = room.Owner.GetInChildren<ObjectPlacingPoint>()!.Owner.GetInParents<PlacableItem>()!.Owner;
        var outside = Site.Motel.Rooms[0].Doorstep.Ahead(-3).Position;
        bot.EnterRoom(room);
        bot.Use(sheet);
        bot.Place(room.Owner.ToWorld(new(0, RoomPlan.Lining, 2)));

        (string Task, Action Then)[] visit =
        [
            (Items.Sheet, () => bot.Use(bed)),
            (Items.Bed, () => bot.Place(outside)),
            (Items.Bed, () => BringIn(bed)),
            (Items.Sheet, () => BringIn(sheet)),
        ];
        // A row names the task that must be open before its action runs, so the rows depend on
        // their order. Lifting the bed already turns the open task from sheet to bed, dropping it
        // outside keeps it there, and bringing it back asks for the sheet again.
        Assert.All(visit, step =>
        {
            Assert.Equal(Tasks.Place(step.Task), Tutorial.currentArea?.OpenTask?.taskId);
            step.Then();
        });

        void BringIn(WorldObject thing)
        {
            bot.Use(thing);
            bot.EnterRoom(room);
            bot.PlaceIn(room);
        }
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(Items.Sheet)));
    }

    [Fact]
    public void A_reload_with_the_bed_out_of_room_101_asks_for_the_bed_before_the_sheet()
    {
        var outside = Site.Motel.Rooms[0].Doorstep.Ahead(-3).Position;
        // The bed is moved in the save, not by the bot, so this covers loading. The chapter still
        // lists placing the bed as done, and the load has to take that back.
        using var play = Playing.From(BeforeTheSheet(bed => (bed.placedAreaId, bed.isPlacedRight, bed.positionSaved, bed.itemPosition) = (-1, false, true, outside)));
        Assert.False(Tutorial.IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(Items.Bed)));
        Assert.Equal("R1_Furniture_1_0", Tutorial.DisplayedSubTask?.subTaskId);
    }
}
