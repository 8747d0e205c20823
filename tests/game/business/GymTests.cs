/*
 * Checks the gym from its locked state to an open business: level and price on the board,
 * cleaning, floor tiles, fitting out and the desk. The tests start from different saves, then
 * drive the GymManager singleton directly or through the bot. Status moves from Locked to
 * NotPurchased to NotReady to Ready, and the computer's opening page and the heading follow that
 * status. The receptionist test starts with the gym already open and works through the customer
 * and employee managers.
 */
namespace Kestoria.Game.Tests;

public class GymTests
{
    static GymManager Gym => GymManager.instance;

    static IWorkArea Area => Gym.fitOut;

    /// <summary>
    /// By default the player has exactly the gym's price and its required level, so a test changes
    /// just the value that it is about.
    /// </summary>
    static PreparedSave AtTheGym(int cash = GymSetup.Price, int level = GymSetup.Level) => new(cash, level);

    /// <summary>Bought and cleared, with the floor unpainted and nothing placed, and the player inside.</summary>
    static PreparedSave Cleared() => AtTheGym().With<GymSavableData>(SaveKeys.Gym, gym =>
    {
        // Both cleaning counters are set to the site's full amounts, so the fitting out can begin
        // at once.
        gym.gymStatus = (int)GymManager.GymStatus.NotReady;
        (gym.dustBinTrashCounter, gym.mopTrashCounter) = (Site.Gym.Trash.Count, Site.Gym.Dust.Count);
    });

    [Fact]
    public void The_gym_waits_for_its_level_and_its_board_keeps_the_price_that_the_ads_left_through_level_ups_and_restarts()
    {
        // The level is one short while the cash covers the full price, so the refused purchase
        // below is due to the level. One ad is already counted and must outlast the level-up.
        using var play = Playing.From(AtTheGym(level: GymSetup.Level - 1).With<GymSavableData>(SaveKeys.Gym,
            gym => gym.totalAdsWatchedForUnlockGym = 1), new PlaySettings().WithoutInterstitials());
        Assert.Equal(GymManager.GymStatus.Locked, Gym.gymStatus);
        Assert.Equal($"Level {GymSetup.Level}", Gym.gymProperties.gymLockPriceText.Text);
        Assert.False(Gym.OnPurchaseGym());
        Assert.True(Gym.gymProperties.gymSlidingDoor.isLock);

        PlayerDataManager.instance.playerData.playerLevel = GymSetup.Level;
        // One watched ad takes off one share of the full price. The repeated refreshes and the
        // restart must leave this sum as it is.
        var due = GymSetup.Price - GymSetup.Price / Gym.premises.RequiredAds;
        for (var refresh = 0; refresh < 3; refresh++)
            Businesses.Gym.LevelUp();
        Assert.Equal(GymManager.GymStatus.NotPurchased, Gym.gymStatus);
        Assert.Equal($"${due}", Gym.gymProperties.gymLockPriceText.Text);
        play.Restart();
        Assert.Equal($"${due}", Gym.gymProperties.gymLockPriceText.Text);

        play.Bot.BuyGym();
        // The player started with the full price, so what remains is the share saved by the one
        // ad.
        Assert.Equal(GymSetup.Price - due, PlayerDataManager.instance.playerData.playerCash);
        Assert.False(Gym.gymProperties.gymSlidingDoor.isLock);
        Assert.True(play.Bot.Sees("Dustbin Trash 0/7"));
    }

    /// <summary>
    /// Each floor tile that the count asks for shows from the hall: none lies wholly behind the changing room's partition, where a
    /// player one short of the count would never think to look.
    /// </summary>
    [Fact]
    public void Every_floor_tile_shows_from_the_hall_and_none_lies_wholly_in_the_changing_room()
    {
        using var play = Playing.From(Cleared(), new PlaySettings().WithoutInterstitials());
        // A tile's extent is taken from the first collider found in its branch.
        var tiles = Gym.gymProperties.floorTilesParent.Children.Select(tile => tile.GetAllInChildren<Collider>().First().Bounds).ToList();
        Assert.Equal(16, tiles.Count);
        var room = Site.Gym.ChangingRoom;
        Assert.All(tiles, tile =>
        {
            // The area shared with the changing room is the overlap in X times the overlap in Z.
            // Each is held at zero or more, as two negative gaps would otherwise multiply to a
            // positive area. A 3 by 3 tile covered over 2 by 3 leaves 9 - 6 = 3 in the hall,
            // enough for the limit of 2 below.
            var inside = Math.Max(0, Math.Min(tile.Max.X, room.Max.X) - Math.Max(tile.Min.X, room.Min.X))
                * Math.Max(0, Math.Min(tile.Max.Z, room.Max.Z) - Math.Max(tile.Min.Z, room.Min.Z));
            Assert.True(tile.Size.X * tile.Size.Z - inside >= 2, $"Only {tile.Size.X * tile.Size.Z - inside:0.0} m² of the tile at {tile.Center} is out in the hall.");
        });
    }

    [Fact]
    public void The_computer_opens_the_shop_on_what_the_gym_needs_next_and_the_heading_counts_every_machine_slot()
    {
        using var play = Playing.From(Cleared(), new PlaySettings().WithoutInterstitials());
        // The player is reported to be at the gym first, as the heading and the page that the
        // computer opens are about the place where the player stands.
        Gym.UpdateAroundStoreTrigger(true);
        Assert.True(play.Bot.Sees("Gym Floor Paint 0/16"));
        Assert.Equal((ComputerTab.Shop, CategoryName.Gym, GymManager.FloorPaints), PageOpened());

        for (var tile = 0; tile < Gym.fitOut.Surface(GymManager.FloorPaints).Total; tile++)
            Gym.SetFloorTileItemId(tile, 0);
        // One machine is placed before the progress is checked, yet the heading must still name
        // the total number of slots and not the number left.
        Area.OnPlaceItem(CategoryName.Gym, GymManager.Machines, 1);
        Area.CheckProgress();
        Assert.True(play.Bot.Sees($"Now Place {GymSetup.MachineSlots} Machines"));
        Assert.Equal((ComputerTab.Shop, CategoryName.Gym, GymManager.Machines), PageOpened());

        // Starts at 2 because machine 1 is already placed. Filling the last slot makes the gym
        // Ready, and taking one machine away below must undo that.
        for (var id = 2; id <= GymSetup.MachineSlots; id++)
            Area.OnPlaceItem(CategoryName.Gym, GymManager.Machines, id);
        Area.CheckProgress();
        Assert.Equal(GymManager.GymStatus.Ready, Gym.gymStatus);
        Assert.True(play.Bot.Sees("Open Gym From PC To Serve This Gym To Customers"));
        Assert.Equal(ComputerTab.Home, PageOpened().Tab);

        Area.OnRemoveItem(CategoryName.Gym, GymManager.Machines, 2);
        Assert.Equal(GymManager.GymStatus.NotReady, Gym.gymStatus);
        Assert.False(Gym.CanOpenGym());
    }

    /// <summary>What the computer shows after the button is pressed inside the gym.</summary>
    static (ComputerTab Tab, CategoryName Category, int SubCategory) PageOpened()
    {
        // Requires a tab to be open afterwards, since the current tab is read without a null
        // check. The shop's category and subcategory are returned whichever tab that is, so for
        // Home the caller compares the tab alone.
        Gym.OpenGameStore();
        var ui = UIController.instance;
        return (ui.computer.CurrentTab!.Value, ui.shop.currentCategory, ui.shop.currentSubCatId);
    }

    [Fact]
    public void A_receptionist_is_offered_while_the_desk_is_vacant_lets_members_in_alone_and_steps_aside_while_the_player_has_the_desk()
    {
        using var play = Playing.From(GymScenario.AtTheGym().WithGymOpen(), new PlaySettings().WithoutInterstitials());
        var members = GymCustomerManager.instance;
        // The offer for a receptionist is looked for after a moment of play, while the desk has
        // nobody at it.
        play.Wait(1.5f);
        Assert.True(members.ReceptionistRV.Active);

        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.GymReceptionist, tier: 0, workPlaceIndex: 0, dutyTimeInDays: 1);
        var receptionist = Assert.IsType<GymReceptionist>(members.receptionist);
        Assert.False(members.ReceptionistRV.Active);
        // The player is not at the desk during this wait, so the two members must have been let in
        // by the receptionist.
        play.Until(() => members.totalAllotedCustomers >= 2, 240, "the receptionist lets members in");

        play.Bot.TakeGymDesk();
        // Taking the desk sends the receptionist to Rest, and leaving it brings back Waiting, so
        // the two do not serve at the same time.
        play.Until(() => receptionist.employeestate == Employeestate.Rest, 30, "the receptionist steps aside");
        play.Bot.LeaveGymDesk();
        play.Until(() => receptionist.employeestate == Employeestate.Waiting, 30, "the receptionist goes back to the desk");
        play.Wait(0.2f);
        Assert.True(Gym.receptionObstacle!.Active);

        // The end of duty must restore the vacant state as a whole: the offer returns and the
        // obstacle at the desk goes away.
        receptionist.OnEndDuty();
        Assert.True(members.ReceptionistRV.Active);
        Assert.False(Gym.receptionObstacle.Active);
    }
}
