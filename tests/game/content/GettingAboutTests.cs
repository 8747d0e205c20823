/*
 * Sends the bot on foot from the start to the reception's computer, a room, the gallery and the
 * yard, in one game.
 */
namespace Kestoria.Game.Tests;

public class GettingAboutTests
{
    [Fact]
    public void A_player_can_walk_to_the_counter_into_the_first_room_along_the_gallery_and_to_the_yard()
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings().WithoutInterstitials());

        play.Bot.Approach(play.App.World.FindAll<ReceptionComputer>()[0].Owner);
        Assert.IsType<ReceptionComputer>(PlayerInteraction.instance.currentInteractingObj);

        play.Bot.WalkTo(Site.Motel.Rooms[0].Origin + RoomPlan.Washroom.Center.Flat());
        // The room number is an index, so the first room is 0; outside the rooms it is -1.
        Assert.Equal(0, RoomManager.instance.currentRoomNumber);

        play.Bot.WalkTo(Site.Motel.Rooms[9].Doorstep.Position);
        play.Bot.WalkTo(Site.ItemsSpawnPoint.Position.Flat());
        Assert.Equal(-1, RoomManager.instance.currentRoomNumber);
    }
}
