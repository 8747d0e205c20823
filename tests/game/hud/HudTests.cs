/*
 * Checks what the HUD shows as messages, time, cash, alerts, progress and rewards come in, mostly
 * by calling its methods directly and reading the labels back. Play.Wait moves the game on, so the
 * lengths of the waits decide which messages should still be up. Several tests go through a
 * sequence in which each step starts from the state that the last one left, so the order of their
 * cases matters.
 */
namespace Kestoria.Game.Tests;

public sealed class HudTests : HandsTest
{
    [Fact]
    public void An_earlier_toast_takes_a_later_one_down_with_it_and_a_second_pop_up_is_dropped()
    {
        Hud.DisplayInstructions("First");
        Hud.EnablePopupNotification("Kept", 2.5f);
        Play.Wait(2);
        Hud.DisplayInstructions("Second");
        Hud.EnablePopupNotification("Dropped", 5);
        Assert.Equal(("Second", "Kept"), (Toast, Hud.notificationPopupPanel.notificationText.Text));

        // By now 3.1 s have passed since the first toast but only 1.1 s since the second, and both
        // are gone. The pop-up's 2.5 s are over as well; had the dropped one replaced it or
        // queued, its 5 s would still be running.
        Play.Wait(1.1f);
        Assert.False(Hud.toast.Owner.Active || Hud.notificationPopupPanel.Owner.Active);
    }

    [Fact]
    public void A_hover_icon_that_has_no_picture_leaves_the_last_one_showing()
    {
        var label = Hud.hoverLabel;
        // One picture is left, so the GameStore hint below finds none of its own.
        label.hoverInsImgs = label.hoverInsImgs[..1];
        Hud.DisplayHoverObjectName("Open Door", true, HoverInstructionType.General);
        var shown = label.hoverIcon.Picture;

        Hud.DisplayHoverObjectName("Buy", true, HoverInstructionType.GameStore);
        Assert.True(label.hoverIcon.Owner.Active);
        Assert.Equal(shown, label.hoverIcon.Picture);
    }

    [Fact]
    public void The_clock_reads_seconds_as_minutes()
    {
        (float Seconds, int Day, string Time, string Weekday)[] cases =
        [
            (0, 1, "12:00 AM", "Tuesday"),
            (61.9f, 6, "01:01 AM", "Sunday"),
            (750, 7, "12:30 PM", "Monday"),
            (1439, 7, "11:59 PM", "Monday"),
        ];
        // Each second counts as a minute and the fraction is cut off: 61.9 gives 61 minutes,
        // 01:01, and 750 is 12 times 60 plus 30. Day 1 is a Tuesday, so day 7 is a Monday.
        foreach (var (seconds, day, time, weekday) in cases)
        {
            Hud.UpdateGameTime(seconds, day);
            Assert.Equal((time, weekday), (Hud.clock.timeDisplay.Text, Hud.clock.dayDisplay.Text));
        }
    }

    [Fact]
    public void The_waiting_customers_stand_side_by_side_in_an_area_three_entries_wide_at_most()
    {
        var alerts = Hud.businessAlertBtn;
        (BusinessCustomerType Business, int Count, float Width)[] reports =
        [
            (BusinessCustomerType.Motel, 3, 60), (BusinessCustomerType.Gym, 2, 120), (BusinessCustomerType.Laundry, 1, 180),
            (BusinessCustomerType.CarWasher, 4, 180), (BusinessCustomerType.Motel, 0, 180), (BusinessCustomerType.Gym, 0, 120),
            (BusinessCustomerType.Laundry, 0, 60),
        ];
        // The reports build on one another. Each business with customers adds 60 to the width,
        // whatever its count, up to 180: the fourth adds nothing, and when the Motel empties three
        // are left, still 180.
        Assert.All(reports, report =>
        {
            Hud.UpdateBusinessAlertText(report.Count, report.Business);
            Assert.Equal(new Vector2(report.Width, 60), alerts.businessCntnrScroll.Size);
        });

        // The car wash is the last business with customers, so its zero hides the whole alert.
        Hud.UpdateBusinessAlertText(0, BusinessCustomerType.CarWasher);
        Assert.False(alerts.Owner.Active);
    }

    [Fact]
    public void Quick_changes_of_cash_share_one_pop_which_a_pause_holds()
    {
        Purse.AddCash(10);
        Purse.Pay(40);
        Bot.Press(Controls.Close);
        Play.Wait(2);
        // The pop shows the latest change, not the sum of -30. The balance stays at the old figure
        // because the game is paused, even though 2 s are waited.
        Assert.Equal(("-$40", "$20000"), (Hud.CashText.popText.Text, Hud.CashText.balanceText.Text));

        Bot.Press(Controls.Close);
        Play.Wait(1.1f);
        // 20000 + 10 - 40: both changes reach the balance together when the pop ends.
        Assert.Equal("$19970", Hud.CashText.balanceText.Text);
        Assert.False(Hud.CashText.popText.Owner.Active);

        // Something free shows no pop at all.
        Purse.Pay(0);
        Purse.AddBlitz(0);
        Play.Wait(0.2f);
        Assert.False(Hud.CashText.popText.Owner.Active || Hud.BlitzText.popText.Owner.Active);
    }

    [Fact]
    public void The_checklist_reuses_its_rows_and_hides_past_its_last_step()
    {
        var rows = Hud.areaProgressCntnr.areaProgressTasksContent.Children;
        foreach (var count in (int[])[5, 3, 5])
        {
            Hud.UpdateAreaProgressBar(count - 1, Steps(count));
            Assert.Equal((count, $"Step {count}"), (rows.Count(row => row.Active), Hud.areaProgressCntnr.areaProgressText.Text));
        }

        // Five rows after lists of 5, 3 and 5 steps, not 13, show that hidden rows were used
        // again.
        Assert.Equal(5, rows.Count);

        // A place with a heading alone leaves no rows of the last place to fold out, and has none of its own: H opens nothing.
        Hud.areaProgressCntnr.ToggleTasks();
        Assert.True(Hud.areaProgressCntnr.AreTasksShown);
        Hud.UpdateGameProgressText(true, "Sweep the cafe");
        Assert.Equal((0, "Sweep the cafe"), (rows.Count(row => row.Active), Hud.areaProgressCntnr.areaProgressText.Text));
        Assert.False(Hud.areaProgressCntnr.AreTasksShown);
        Hud.areaProgressCntnr.ToggleTasks();
        Assert.False(Hud.areaProgressCntnr.AreTasksShown);

        // Steps count from zero, so 5 is one past the last of five.
        Hud.UpdateAreaProgressBar(5, Steps(5));
        Assert.False(Hud.areaProgressCntnr.Owner.Active);

        static List<AreaProgressTask> Steps(int count) =>
            [.. Enumerable.Range(1, count).Select(i => new AreaProgressTask { taskText = $"Step {i}" })];
    }

    [Fact]
    public void The_room_card_counts_a_reward_paid_while_it_is_up_and_is_left_alone_once_shut()
    {
        var (card, cash) = (Hud.roomStatsPanel, Purse.Cash);
        card.Show("101", 410, 18, cash);
        Purse.AddCash(200);
        Assert.Equal($"${cash + 200}", card.remainingCashText.Text);

        card.Hide();
        // The card is hidden, so its figure stays at the earlier sum without these 50.
        Purse.AddCash(50);
        Assert.Equal($"${cash + 200}", card.remainingCashText.Text);
    }

    [Fact]
    public void The_motel_opens_only_with_a_ready_room_and_keeps_a_name()
    {
        Hud.OnPressOpenMotelToggle();
        Assert.Equal(("Prepare 1st Room", false), (Toast, GameController.instance.gameData.motelOpenStatus));

        Hud.motelNameField.Text = "Dusty Palms";
        Hud.OnUpdateMotelName();
        // An empty name is refused and the field goes back to the last one accepted.
        Hud.motelNameField.Text = "";
        Hud.OnUpdateMotelName();
        Assert.Equal(("Must Be Given A Name!", "Dusty Palms"), (Toast, Hud.motelNameField.Text));
    }

    [Fact]
    public void A_reward_is_doubled_only_by_an_ad_that_ends_while_its_panel_is_open()
    {
        var doublings = 0;
        // The counter runs on through both rounds. The first round, with the panel open, raises it
        // to 1; the second, with the panel closed during the ad, must leave it there.
        foreach (var closesFirst in (bool[])[false, true])
        {
            Hud.EnableInGameRewardPanel(0, "Task", [], _ => doublings++);
            Hud.OnInGameRewardDoublePressed();
            if (closesFirst)
                Hud.OnCloseInGameRewardPanel(true);

            // The wait outlasts the time needed to earn the reward, so in the second round only
            // the closed panel can prevent the doubling.
            Play.Wait(AdStage.RewardSeconds + 1);
            Bot.CloseAd();
            Play.Wait(30);
            Assert.Equal(1, doublings);
        }
    }
}
