/*
 * Checks the ways to hire staff, by cash, by ad at a spot, by a card's ad and through the
 * tutorial, together with firing, refusals and the staff list. Play loads a prepared save without
 * interstitials, so that no other ad gets in between; the bot then works the hiring screens, and
 * the asserts read the employee manager, the cash and the messages in sight. Duty time is counted
 * in game minutes, so ranges built from 24 * 60 allow a few minutes to pass between the hire and
 * the check.
 */
namespace Kestoria.Game.Tests;

public class HiringTests
{
    static EmployeeManager Staff => EmployeeManager.instance;

    static int Cash => PlayerDataManager.instance.playerData.playerCash;

    static Playing Play(PreparedSave save) => Playing.From(save, new PlaySettings().WithoutInterstitials());

    /// <summary>What the hiring cards in sight say of their tiers' workers already here.</summary>
    static string[] OnStaffTags() =>
        [.. HiringStaffUIManager.instance.Owner.GetAllInChildren<EmployeeDisplayButton>()
            .Where(card => card.onStaffTag.ActiveInWorld).Select(card => card.onStaffTxt.Text)];

    [Fact]
    public void A_cash_hire_is_paid_by_the_day_and_can_be_fired_from_the_staff_list()
    {
        using var play = Play(new PreparedSave(cash: 1000).WithReadyRooms(1).Opened());
        var worker = play.Bot.Hire(EmployeeType.Receptionist, days: 2);
        // Two days are charged at once: at a daily price of 100, for example, 800 of the 1000
        // would be left.
        Assert.Equal(1000 - 2 * (int)Staff.TierOf(worker).DailyPrice, Cash);
        // Two days are 2880 minutes; anything from 2875 up passes.
        Assert.InRange(worker.savableData.remDutyTime, 2 * 24 * 60 - 5, 2 * 24 * 60);
        // The post's ad offer is hidden while somebody works there, and has to return once the
        // worker is fired.
        Assert.False(CustomerManager.instance.ReceptionistRV.Active);
        play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        Assert.Equal(["On Staff: 1"], OnStaffTags());

        play.Bot.Fire(EmployeeType.Receptionist);
        Assert.True(play.Bot.Sees("Nobody works here yet"));
        Assert.True(CustomerManager.instance.ReceptionistRV.Active);
        play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        Assert.Empty(OnStaffTags());
        // Firing takes the worker off the list at once, but the figure may need time to leave, so
        // its removal is waited for.
        play.Until(() => !worker.Exists());
    }

    /// <summary>
    /// A worker for hire waits near the post it is offered for, but never in the line along which a player who works the post by hand
    /// walks up to it and taps it: from a step to a long stride back, the tap reaches the post.
    /// </summary>
    [Theory]
    [InlineData("till")]
    [InlineData("gun")]
    [InlineData("lever")]
    [InlineData("laundry desk")]
    [InlineData("cafe till")]
    public void A_worker_for_hire_stands_out_of_the_way_of_a_player_walking_up_to_the_post(string post)
    {
        // For each post this gives a save in which it is open but unstaffed, the kind of worker,
        // the place where the work is done, and the direction from there back along the player's
        // approach.
        var (save, kind, at, away) = post switch
        {
            "till" => (new PreparedSave(level: 6).WithStoreOpen(), EmployeeType.Cashier, Site.SuperStore.Checkouts[0].Cashier.Position,
                -Site.SuperStore.Checkouts[0].Cashier.Forward),
            "gun" => (ShowCarWash.Save(open: true), EmployeeType.CarWasher, Site.CarWash.Washers[0].Work.Position, -Vector3.UnitZ),
            "lever" => (ShowCarWash.Save(open: true), EmployeeType.CarWashOperator, Site.CarWash.Operators[0].Work.Position, -Vector3.UnitZ),
            "laundry desk" => (new PreparedSave(level: 6).WithReadyRooms(1).Opened().WithLaundryOpen(), EmployeeType.LaundryReceptionist,
                Site.Laundry.Receptionist.Work.Position, Vector3.UnitZ),
            _ => (new PreparedSave(level: CafeSetup.Level).WithReadyRooms(1).Opened().WithCafeOpen(), EmployeeType.CafeCashier,
                Site.Cafe.Cashier.Work.Position, Vector3.UnitZ),
        };
        using var play = Play(save);
        // Chosen only after the game has started, because the till's target comes from a live
        // manager. The type is that of the object a tap should reach; null means that nothing at
        // all may be in the way.
        var (target, tapped) = post switch
        {
            "till" => (SuperStoreManager.instance.posCounters[0].CashCounterManager.pos.Position, typeof(SuperStorePOS)),
            "gun" => (Site.CarWash.Holster(0).Position, typeof(WaterGunNozlePoint)),
            "lever" => (Site.CarWash.Lever.Position + Vector3.UnitY, typeof(WasherMachineControlSwitch)),
            // The customer's place at the desk, empty here: nothing stands in front of it.
            "laundry desk" => (Site.Laundry.Queue[0].Position + new Vector3(0, 1.1f, 0), null),
            _ => (Site.Cafe.Till.Position + new Vector3(0, 0.15f, 0), typeof(CafeCashCounter)),
        };
        // Makes sure that a worker for hire really is offered at this post. Without one, the
        // checks below would pass and prove nothing.
        Assert.Contains(World.Current.FindAll<EmployeeRV>(),
            offer => offer is { employeeData.employeeType: var type, workPlaceIndex: 0 } && type == kind && offer.Owner.ActiveInWorld);

        // Stands at three distances along the approach, faces the target each time, and gives the
        // interaction a moment to find what is in front.
        foreach (var back in (float[])[0.5f, 1.1f, 1.7f])
        {
            Controlsmanager.instance.charactercontroller.Motor.Teleport(at + away * back, Quaternion.Identity);
            play.Step();
            play.Bot.LookAt(target);
            play.Wait(0.3f);
            // A worker standing in the line would be found instead, and the type would differ.
            Assert.Equal(tapped, PlayerInteraction.instance.currentInteractingObj?.GetType());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sending_a_temporary_worker_home_offers_a_permanent_one_unless_one_was_just_bought(bool boughtPermanent)
    {
        using var play = Play(new PreparedSave(cash: 1000).WithReadyRooms(1).Opened());
        var offer = IAPUiManager.Instance.employeePromoPanels[(int)EmployeeType.Receptionist].promoPanel;

        play.Bot.Hire(EmployeeType.Receptionist);
        // The permanent hire is made while the temporary worker is still at the post and takes
        // their place, so the promotion has nothing left to sell. Firing leaves the post empty,
        // and the offer should come up.
        if (boughtPermanent)
            Staff.SpawnPermanentEmployee(EmployeeType.Receptionist);
        else
            play.Bot.Fire(EmployeeType.Receptionist);
        play.Step();

        Assert.Equal(!boughtPermanent, offer.Active);
    }

    /// <summary>
    /// The cases are a closed motel, a post already taken, a tier above the player's level, and too
    /// little cash. The last has no message, as it opens the panel for missing cash instead.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1000, 0, "Open motel To Hire Receptionist")]
    [InlineData(true, true, 1000, 0, "You do not have any counter for additional Employees!")]
    [InlineData(true, false, 1000, 2, "Need Level")]
    [InlineData(true, false, 10, 0, null)]
    public void A_refused_hire_says_why_and_costs_nothing(bool open, bool staffed, int cash, int tier, string? message)
    {
        var save = new PreparedSave(cash);
        save = open ? save.Opened() : save;
        using var play = Play(staffed ? save.WithStaff(EmployeeType.Receptionist) : save);
        var hiring = (HiringStaffUIManager)play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        play.Bot.Click(hiring.FetchEmployeeDynamicBtn(["1", $"{tier}"])!);
        play.Bot.Click(hiring.confirmHireBtn);

        Assert.True(message is null ? UIController.instance.notEnoughCashPanel.Active : play.Bot.Sees(message));
        // A save with staff starts with one worker and must still have one; the others must stay
        // at none. Cash is compared with the starting amount.
        Assert.Equal((cash, staffed ? 1 : 0), (Cash, Staff.GetSpawnedEmployeeCount()));
    }

    /// <summary>Whoever an ad at a spot hires, in every business, has a row on the staff list under their department.</summary>
    [Fact]
    public void Every_department_lists_the_workers_its_spots_hire()
    {
        // The saved staff are cleared so that the spots are free and show their offers.
        using var play = Play(PreparedSave.WholeTown().With<EmplayeesSaveData>(SaveKeys.Employees, staff => staff.savedEmployees.Clear()));
        // The list is fixed before the loop, because hiring switches spots off while it runs.
        foreach (var spot in World.Current.FindAll<EmployeeRV>().Where(static spot => spot.Owner.ActiveInWorld).ToList())
        {
            // Reports the required number of ads as watched without playing them; the last one
            // makes the hire.
            for (var ad = 0; ad < spot.requiredRVToUnlock; ad++)
                spot.EmployeeRVSuceess();
        }
        play.Wait(1);

        foreach (var kind in Enum.GetValues<EmployeeType>())
        {
            var list = play.Bot.OpenStaffTab(0, kind);
            var rows = list.Owner.GetAllInChildren<EmployeeUIBtn>().Count(row => row.departmentId == kind);
            // The kind is part of the tuple so that a failure names it. The rows must match the
            // number of spots, and the message for an empty list must not show, so a department
            // without a single row fails.
            Assert.Equal((kind, StaffRow.Of(kind).Spots.Count, false), (kind, rows, play.Bot.Sees("Nobody works here yet")));
        }
    }

    [Fact]
    public void A_spot_hires_onto_its_own_post_with_its_last_ad()
    {
        using var play = Play(new PreparedSave(level: 3));
        var spot = CleanerManager.instance.adSpots[1];
        for (var left = spot.requiredRVToUnlock; left > 0; left--)
        {
            // Checked before each ad: the tag counts down to 1, and nobody is hired until that
            // last one has been watched.
            Assert.Equal(($"{left}", 0), (spot.remaningAdsText.Text, Staff.GetSpawnedEmployeeCount()));
            play.Bot.WatchAdAt(spot.Owner, Controls.WatchAd);
        }

        // The spot was taken at index 1, so the worker must be given workplace 1 and not the first
        // free one.
        Assert.Equal(1, Assert.Single(Staff.spawnedEmployees).workPlaceIndex);
        Assert.False(spot.Owner.Active);
    }

    [Fact]
    public void A_cards_ad_hires_for_a_day_only_if_it_is_watched_to_the_end()
    {
        using var play = Play(new PreparedSave(cash: 0).WithReadyRooms(1).Opened());
        var hiring = (HiringStaffUIManager)play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        // Closes the ad after half a second, long before its reward, so nobody may be hired.
        WatchFor(0.5f);
        Assert.Empty(Staff.spawnedEmployees);

        play.Wait(60);
        WatchFor(AdStage.RewardSeconds + 1);
        var record = Assert.Single(Staff.spawnedEmployees).savableData;
        Assert.Equal(1, record.employeeId);
        // One day is 1440 minutes, so 1435 to 1440 passes.
        Assert.InRange(record.remDutyTime, 24 * 60 - 5, 24 * 60);
        Assert.True(play.Bot.Sees("Employee Hired Successfully!"));

        // Presses the same card's ad button, waits for the ad to come up, and closes it after the
        // given time. The half second at the end lets the result reach the staff list before the
        // caller checks it.
        void WatchFor(float seconds)
        {
            play.Bot.Click(hiring.FetchEmployeeDynamicBtn(["1", "1"])!);
            play.Until(() => play.App.Local.AdStage.Showing is not null, 5);
            play.Wait(seconds);
            play.Bot.CloseAd();
            play.Wait(0.5f);
        }
    }

    [Fact]
    public void A_cards_ad_that_hires_nobody_says_why_cut_short_or_while_ads_rest()
    {
        using var play = Play(new PreparedSave(cash: 0).WithReadyRooms(1).Opened());
        var hiring = (HiringStaffUIManager)play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        play.Bot.Click(hiring.FetchEmployeeDynamicBtn(["1", "1"])!);
        play.Until(() => play.App.Local.AdStage.Showing is not null, 5);
        play.Bot.CloseAd();
        play.Until(() => play.Bot.Sees("Hiring Failed!"), 5);
        Assert.True(play.Bot.Sees("Reward Failed!"));

        // After so many ads in a row the network rests for a while, and says how long.
        for (var ad = 0; ad < 25; ad++)
            AdsMediationManager.instance.OnRVWatchSuccess();
        play.Bot.Click(hiring.FetchEmployeeDynamicBtn(["1", "1"])!);
        play.Until(() => play.Bot.Sees("You Are On Cooldown Time!"), 5);
        Assert.True(play.Bot.Sees("Hiring Failed!") && play.Bot.Sees("Rewarded Video Will Be Available In 1"));
        // The refusal must come without an ad starting, and the earlier one that was cut short
        // must have hired nobody either.
        Assert.Null(play.App.Local.AdStage.Showing);
        Assert.Empty(Staff.spawnedEmployees);
    }

    [Fact]
    public void The_tutorials_hire_is_free_whatever_the_days_and_lasts_half_a_day()
    {
        var save = new PreparedSave(cash: 1000).WithReadyRooms(1).Opened();
        // Reopens just the receptionist's chapter; it is this unfinished chapter that makes the
        // hire free.
        save.Record<TutorialSavable>(SaveKeys.Tutorial).areas.Find(area => area.areaId == TutorialIds.Areas.Receptionist)!
            .isTutorialCompleted = false;
        using var play = Play(save);
        var hiring = (HiringStaffUIManager)play.Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        play.Bot.Click(hiring.FetchEmployeeDynamicBtn(["1", "0"])!);
        hiring.OnChangeHiringPeriod(2);
        // The longer period is shown, but the price stays free.
        Assert.Equal(("3", "Free"), (hiring.hiringPeriodText.Text, hiring.hiringPriceText.Text));

        play.Bot.Click(hiring.confirmHireBtn);
        Assert.Equal(1000, Cash);
        // Half a day is 720 minutes, whatever period was chosen: three days would have given 4320.
        Assert.InRange(Assert.Single(Staff.spawnedEmployees).savableData.remDutyTime, 12 * 60 - 5, 12 * 60);
    }
}
