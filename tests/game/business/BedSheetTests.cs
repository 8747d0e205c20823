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

        foreach (var floor in (Vector3[])[room.Owner.ToWorld(new(0, RoomPlan.Lining, 2)), Site.Motel.Rooms[0].Doorstep.Ahead(-3).Position])
        {
            play.Bot.Use(sheet.Owner);
            Assert.Same(sheet, Hands.Item);
            Assert.False(sheet.placedBedSheet.Active);
            play.Bot.Place(floor);
            Assert.Equal(RoomStatus.NotReady, room.Status);
        }

        play.Bot.Use(sheet.Owner);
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

        bed.OnInteract();
        Assert.Same(sheet, Hands.Item);
        play.Bot.PlaceIn(room);

        play.Bot.TakeTool(ToolName.SellMachine);
        bed.OnInteract();
        Assert.Equal((false, true, RoomStatus.NotReady), (sheet.Owner.Active, bed.Owner.Active, room.Status));
        bed.OnInteract();
        Assert.False(bed.Owner.Active);
    }

    [Fact]
    public void The_tutorial_waits_for_its_sheet_to_be_on_the_bed()
    {
        const string sheetKey = "Accessories_0_0";
        var save = new PreparedSave().WithRoom(0, RoomStatus.NotReady)
            .With<RoomSaveable>(SaveKeys.Room(0), room => room.specificRoomReadyOnce = false)
            .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.RemoveRange(2, items.savedItems.Count - 2))
            .With<TutorialSavable>(SaveKeys.Tutorial, tutorial =>
            {
                var chapter = tutorial.areas.Single(area => area.areaId == Areas.Room1Item);
                chapter.isTutorialCompleted = false;
                chapter.taskIds =
                    [Tasks.ItemOrder, Tasks.ItemOrderWait, Tasks.BoxPick(Items.Bed), Tasks.Place(Items.Bed), Tasks.BoxPick(sheetKey)];
            });
        using var play = Playing.From(save);
        var room = Bot.Rooms[0];
        var sheet = room.Owner.GetInChildren<PlacableBedSheet>()!.Owner;
        play.Bot.EnterRoom(room);

        play.Bot.Use(sheet);
        play.Bot.Place(room.Owner.ToWorld(new(0, RoomPlan.Lining, 2)));
        Assert.False(GameTutorialManager.instance.IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(sheetKey)));
        play.Bot.Use(sheet);
        play.Bot.PlaceIn(room);
        Assert.True(GameTutorialManager.instance.IsAreaTutorialComplete(Areas.Room1Item, Tasks.Place(sheetKey)));
    }
}
