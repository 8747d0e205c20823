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
}
