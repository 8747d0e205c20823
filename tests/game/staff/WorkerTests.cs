/*
 * Plays the game from prepared saves and checks how hired workers start, work, leave and come back
 * from a record. Each test builds a PreparedSave, starts it with Play, advances the game with
 * Until or Wait, and then reads the game's managers through their static instances. Edits to the
 * save's records come before Play, and rooms, workers and managers are looked up after it, since
 * they belong to the running game.
 */
namespace Kestoria.Game.Tests;

public class WorkerTests
{
    const int Upstairs = 6;

    /// <summary>
    /// A property rather than a field, so each use reads the current instance and not a manager
    /// kept from an earlier play.
    /// </summary>
    static EmployeeManager Staff => EmployeeManager.instance;

    static Playing Play(PreparedSave save) => Playing.From(save, new PlaySettings().WithoutInterstitials());

    [Theory]
    [InlineData(Employeestate.MovingToWorkPlace)]
    [InlineData(Employeestate.Serving)]
    public void A_cleaner_whose_duty_ends_part_way_leaves_the_room_dirty_and_open(Employeestate step)
    {
        using var play = Play(new PreparedSave(level: 6).WithRoom(Upstairs, RoomStatus.Dirty).WithStaff(EmployeeType.Cleaner, seconds: 5));
        var (room, cleaner) = (Bot.Rooms[Upstairs], Staff.spawnedEmployees[0]);
        // The height check waits until the cleaner has climbed above ground level, so the duty
        // ends upstairs and not at the start of the walk.
        play.Until(() => cleaner.employeestate == step && cleaner.Owner.Position.Y > 1, 60);
        Assert.True(room.roomProperties.beingCleaned);
        // Only the walking case ends the duty by hand. The serving case relies on the five saved
        // seconds running out.
        if (step == Employeestate.MovingToWorkPlace)
            cleaner.OnEndDuty();

        play.Until(() => !cleaner.Exists(), 60);
        Assert.Equal(RoomStatus.Dirty, room.Status);
        Assert.Same(room, RoomManager.instance.GetDirtyRoom());
        // One False over three alternatives demands that the lock, the player's barrier and the
        // cleaning tag are all off.
        Assert.False(room.Door.isLock || room.playerLockCollider.Active || room.roomProperties.cleaningTag.Active);
        Assert.Empty(Staff.saveData.savedEmployees);
        Assert.True(CleanerManager.instance.adSpots[0].Owner.Active);
    }

    /// <summary>
    /// Three seconds run out during play and raise the toast; a worker loaded with zero is gone as
    /// well, but the toast must not tell of it.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void A_worker_whose_time_runs_out_says_so_and_one_saved_with_none_left_goes_without_a_word(float seconds, bool tells)
    {
        using var play = Play(new PreparedSave().WithStaff(EmployeeType.Receptionist, seconds: seconds));
        play.Until(() => !Staff.WorkersOf(EmployeeType.Receptionist).Any(), 30);

        var (toast, name) = (UIController.instance.toast, Staff.Department(EmployeeType.Receptionist).avlEmployees[0].DisplayName);
        var told = toast.Owner.Active && toast.instructionsText.Text == $"Hire Over: {name} Has Gone Home!";
        Assert.Equal(tells, told);
    }

    [Fact]
    public void A_receptionist_waits_for_the_player_to_leave_the_ready_room_earns_no_xp_and_turns_the_next_guest_away()
    {
        using var play = Play(new PreparedSave().WithReadyRooms(1).Opened().WithStaff(EmployeeType.Receptionist));
        var (guests, profile) = (CustomerManager.instance, PlayerDataManager.instance.playerData);
        var xp = profile.playerXP;
        // The player stands in the only ready room, which keeps the receptionist from giving it
        // away.
        play.Bot.EnterRoom(Bot.Rooms[0]);
        play.Until(() => guests.GetCustomerAtCounter() is not null, 60);
        play.Wait(30);
        Assert.Equal(RoomStatus.Ready, Bot.Rooms[0].Status);

        play.Bot.LeaveRoom();
        play.Until(() => Bot.Rooms[0].Status == RoomStatus.Occopied, 10);
        // The only ready room is now taken, so the next guest cannot be given one.
        play.Until(() => guests.GetCustomerAtCounter() is not null);
        var next = guests.GetCustomerAtCounter()!;
        play.Until(() => next.customerStatus == CustomerStatus.Leaving, 15);
        Assert.False(UIController.instance.customerRequestPanel.Owner.Active);
        // The tuple checks two things at once: serving the first guest gave no experience, and the
        // one turned away is not counted as declined.
        Assert.Equal((xp, 0), (profile.playerXP, guests.totalDeclinedCustomers));
    }

    [Fact]
    public void A_worker_replaced_by_a_permanent_one_keeps_its_row_but_cannot_give_up_the_workplace_a_second_time()
    {
        using var play = Play(new PreparedSave().WithStaff(EmployeeType.Receptionist, seconds: 500));
        var replaced = Staff.spawnedEmployees[0];
        Staff.SpawnPermanentEmployee(EmployeeType.Receptionist);
        play.Bot.OpenStaffTab(0, EmployeeType.Receptionist);
        Assert.True(play.Bot.Sees("Hired Permanently") && play.Bot.Sees("Remaining Time"));

        play.Bot.Fire(EmployeeType.Receptionist);
        // Assert.Single returns the one worker left, which must be the very object at the counter:
        // the timed worker went and the permanent one stayed.
        Assert.Same(Assert.Single(Staff.spawnedEmployees), CustomerManager.instance.receptionist);
        Assert.Equal(-1, Staff.GetWorkplaceIndex(EmployeeType.Receptionist));
        Assert.False(Staff.CanPurchaseEmployee(EmployeeType.Receptionist));
        Assert.False(CustomerManager.instance.ReceptionistRV.Active);
        Assert.True(play.Bot.Sees("Hired Permanently") && !play.Bot.Sees("Remaining Time"));
        play.Until(() => !replaced.Exists(), 60);
    }

    [Fact]
    public void A_permanent_cleaner_hired_onto_a_locked_post_starts_at_that_post()
    {
        using var play = Play(new PreparedSave(level: 1));
        Staff.SpawnPermanentEmployee(EmployeeType.Cleaner);
        Assert.Equal(Employeestate.WaitingForWorkPlaceToUnlock, Staff.spawnedEmployees[0].savableData.employeeState);
        Assert.Equal(Site.Motel.Cleaners[0].Spawn.Position, Staff.spawnedEmployees[0].Owner.Position);
    }

    [Fact]
    public void A_saved_worker_who_fits_no_post_is_kept_in_the_record_and_the_others_come_back()
    {
        var save = new PreparedSave(level: 3)
            .WithStaff(EmployeeType.CafeChef).WithStaff(EmployeeType.Cleaner, tier: 9).WithStaff(EmployeeType.Cleaner, seconds: 1530);
        // Entry 0 is the chef, the first one added; an index of 9 fits no post.
        save.Record<EmplayeesSaveData>(SaveKeys.Employees).savedEmployees[0].workPointIndex = 9;
        using var play = Play(save);

        var cleaner = Assert.Single(Staff.spawnedEmployees);
        Assert.Equal(3, Staff.saveData.savedEmployees.Count);
        // The 1530 seconds show as minutes: 1440 make the day, 60 the hour, and 30 are left.
        // Matching only the 2 allows for a clock that has already ticked to 29.
        Assert.StartsWith("1D : 1H : 2", cleaner.remaningutyTimeText.Text);
        play.Wait(1.5f);
        Assert.Equal([true, false, true], CleanerManager.instance.adSpots.Select(spot => spot.Owner.Active));
    }

    [Fact]
    public void A_worker_waiting_for_the_tutorial_rests_off_the_clock_and_starts_when_it_ends()
    {
        var save = new PreparedSave().WithStaff(EmployeeType.Receptionist, seconds: 500);
        save.Record<EmplayeesSaveData>(SaveKeys.Employees).savedEmployees[0].employeeState = Employeestate.WaitingForTutorial;
        var last = save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Single(area => area.areaId == TutorialIds.Areas.SuperStore);
        (last.isTutorialCompleted, last.canShowAreaTutorial) = (false, false);
        using var play = Play(save);
        var worker = Staff.spawnedEmployees[0];
        play.Wait(30);
        // Exactly 500 after thirty seconds of play: no duty time is used up while waiting.
        Assert.Equal((Employeestate.WaitingForTutorial, 500), (worker.employeestate, worker.savableData.remDutyTime));

        GameTutorialManager.instance.SetSubTaskToComplete(last.areaId, taskId: null, checkForNextTask: false);
        play.Until(() => worker.employeestate == Employeestate.Waiting);
    }
}
