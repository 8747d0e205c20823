/*
 * Plays room cleaning through the bot, which looks, takes tools and uses litter as a player would.
 * Each test reads the outcome from the hover text, the toast, the checklist and the room's own
 * task state. Together they cover the wrong tool, the right tool, a finished room and a plank on a
 * room that is not yet bought.
 */
namespace Kestoria.Game.Tests;

public sealed class CleaningTests : HandsTest
{
    [Fact]
    public void Litter_asks_for_its_own_tool_and_yields_to_no_other()
    {
        EnterRoom();
        var trash = Room().Owner.GetInChildren<DustBinTrash>()!.Owner;
        (string? Tool, string Hover, string Toast)[] tries =
        [
            (null, "Select Dustbin To Remove Trash!", "Use Dustbin To Remove Trash Items!"),
            (ToolName.Mop, "Select Dust Bin to Remove Trash!", "Use Dustbin To Remove Trash Items!"),
        ];
        // Bare hands come first, because the mop taken in the second round stays in hand. The two
        // hover texts differ in spelling and are matched exactly.
        foreach (var (tool, hover, toast) in tries)
        {
            if (tool is not null)
                Bot.TakeTool(tool);

            Bot.Use(trash);
            Assert.Equal((hover, toast, true), (HoverText, Toast, trash.Active));
            Assert.True(trash.Require<Outline>().Enabled);
        }

        // This point is level with the eye and off the litter, so the outline must go out as soon
        // as the look leaves it.
        Bot.LookAt(Bot.Eye + Vector3.UnitZ);
        Assert.False(trash.Require<Outline>().Enabled);
    }

    [Fact]
    public void Taking_a_tool_folds_the_open_checklist_away_and_leaves_its_heading()
    {
        EnterRoom();
        Bot.Press(Controls.Checklist);
        Assert.True(Hud.areaProgressCntnr.AreTasksShown);

        Bot.TakeTool(ToolName.DustBin);
        Assert.Equal((false, true), (Hud.areaProgressCntnr.AreTasksShown, Hud.areaProgressCntnr.Owner.Active));
    }

    [Fact]
    public void A_cleared_room_pays_its_XP_and_moves_on_to_the_paint()
    {
        var xp = Profile.playerXP;
        EnterRoom();
        Bot.ClearLitter(Room().Owner);

        Assert.True(Room().AreAllTrashTasksComplete());
        // The sum is exact, so entering the room and removing single pieces must not pay XP of
        // their own.
        Assert.Equal(xp + Room().roomProperties.cleaningCompleteXps, Profile.playerXP);
        Assert.StartsWith("Paint Walls", Hud.areaProgressCntnr.areaProgressText.Text);
    }

    [Theory]
    [InlineData(ToolName.DustBin)]
    [InlineData(ToolName.Mop)]
    public void The_last_piece_taken_from_outside_counts_for_its_room_and_leaves_the_player_outside(string tool)
    {
        var litter = Room().Owner.GetAllInChildren<Litter>().Where(piece => piece is DustBinTrash or MopTrash).ToList();
        // The is test binds tighter than ==, so this picks the kind that suits the tool. For the
        // mop the right side is false, and the first piece that is not DustBinTrash is a MopTrash,
        // the only other kind in the list.
        var last = litter.First(piece => piece is DustBinTrash == (tool == ToolName.DustBin));
        // With all other pieces switched off, removing this one completes the room. It is then
        // moved just inside the door, within reach of the doorstep.
        litter.ForEach(piece => piece.Owner.Active = piece == last);
        last.Owner.Position = InRoom(RoomPlan.Door.Center.X, 0.5f);

        Bot.WalkTo(Site.Motel.Rooms[0].Doorstep.Position + Vector3.UnitZ * 0.4f, within: 0.35f);
        Play.Wait(1);
        Bot.TakeTool(tool);
        Bot.Use(last.Owner);

        Assert.True(Room().AreAllTrashTasksComplete());
        // The value -1 means that the player is in no room, so finishing the work from outside
        // must not count as entering.
        Assert.Equal(-1, RoomManager.instance.currentRoomNumber);
        Assert.False(Hud.areaProgressCntnr.Owner.Active);
    }

    [Fact]
    public void A_plank_comes_off_with_the_hammer_and_buys_nothing()
    {
        var plank = Room(1).Owner.GetInChildren<HammerTrash>()!.Owner;
        Bot.Use(plank);
        Assert.Equal("Pick hammer to remove wood", Toast);

        Bot.TakeTool(ToolName.Hammer);
        Bot.Use(plank);

        Assert.False(plank.Active);
        Assert.Equal(RoomStatus.NotPurchased, Room(1).Status);
        Assert.Equal(-1, RoomManager.instance.currentRoomNumber);
    }
}
