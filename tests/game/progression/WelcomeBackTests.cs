/*
 * Checks the reward offered to a returning player, which depends on how long ago the moment stored
 * in the profile was. GivenLastVisit writes the preferences and save before Launch, since they are
 * read at startup; WaitForMenu then brings the game to where the panel may appear. The tests read
 * the live panel and the profile, and for the payout the save file as well.
 */
using System.Globalization;

namespace Kestoria.Game.Tests;

public sealed class WelcomeBackTests : AppTest
{
    static Welcomebackreward Reward => Welcomebackreward.instance;

    static string Away(TimeSpan break_) => PlayClock.Before(break_);

    /// <summary>A player who has seen the first start's panels, and left at that moment.</summary>
    void GivenLastVisit(string? moment)
    {
        GivenFile("preferences.json", $$"""{"{{PreferenceKeys.AuthCancelShown}}":"1"}""");
        GivenLocalSave(SaveJson.Write(new Dictionary<string, object>
        {
            [SaveKeys.Player] = new PlayerData
            {
                playerCash = 100,
                qualityPnlDisplayed = true,
                initialLocalizationSet = true,
                utcforwelcomebackreward = moment,
            },
        }));
    }

    /// <summary>
    /// The cases lie close to either side of the two limits. 270 seconds is too short and 310 is
    /// enough for the smaller reward; 5 h 59 min still gives that one, and 6 h 1 min gives the
    /// offline reward.
    /// </summary>
    [Theory]
    [InlineData(270, null)]
    [InlineData(310, "Welcome Back")]
    [InlineData(5 * 3600 + 59 * 60, "Welcome Back")]
    [InlineData(6 * 3600 + 60, "Offline Reward")]
    public void The_break_decides_the_reward_and_a_short_one_keeps_the_moment_it_is_measured_from(int seconds, string? heading)
    {
        var moment = Away(TimeSpan.FromSeconds(seconds));
        GivenLastVisit(moment);
        Launch();
        WaitForMenu();

        Assert.Equal(heading is not null, Reward.welcomeBacPanel.ActiveInWorld);
        if (heading is null)
        {
            // No reward was due, so the old moment stays and the next start measures from it, not
            // from this short visit.
            Assert.Equal(moment, Profile.utcforwelcomebackreward);
            return;
        }
        Assert.True(Shows(heading));
        Assert.NotEqual(moment, Profile.utcforwelcomebackreward);
        // The panel must show the amount of the kind of reward it offers, so the quantity is
        // picked by type and compared with the number after the dollar sign.
        Assert.Equal(Reward.rewardType == Welcomebackreward.RewardType.Offline ? Reward.offlineRewardQuantity : Reward.welcomeBackRewardQuantity,
            int.Parse(Reward.welcomeBackPanelRewardQuantity.Text.TrimStart('$'), CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The texts fail in different ways: one is missing, one is no number, and one is too large for
    /// a long. The last is the largest long, which parses but is beyond the tick count a DateTime
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("9223372036854775807")]
    public void A_moment_that_is_missing_or_unreadable_counts_as_none_and_the_present_one_is_stored(string? moment)
    {
        GivenLastVisit(moment);
        Launch();
        WaitForMenu();

        Assert.False(Reward.welcomeBacPanel.ActiveInWorld);
        // The clock runs on during the launch, hence the minute of tolerance.
        Assert.Equal(PlayClock.Start.ToLocalTime().DateTime, Welcomebackreward.ReadMoment(Profile.utcforwelcomebackreward)!.Value,
            TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void The_offline_reward_is_paid_after_its_ads_and_is_in_the_file_at_once_and_it_is_offered_once_a_run()
    {
        GivenLastVisit(Away(TimeSpan.FromHours(7)));
        Launch();
        WaitForMenu();
        var amount = Reward.offlineRewardQuantity;
        // The upper limit itself is never drawn, so the greatest amount is one below it.
        Assert.InRange(amount, Reward.offlineRewardMinLimit, Reward.offlineRewardMaxLimit - 1);
        Assert.Contains("offlinerewardshow", Events);

        for (var ad = 0; ad < Reward.adtoWatchOffline; ad++)
        {
            // The counter shows the ads still to watch, so with two required it reads 2 and then
            // 1.
            Assert.Equal((Reward.adtoWatchOffline - ad).ToString(CultureInfo.InvariantCulture), Reward.adtoWatchQuantity.Text);
            Press(Controls.WatchAd);
            // Waits a second past the time at which the ad earns its reward; closed earlier, it
            // wouldn't count.
            Game.Wait(AdStage.RewardSeconds + 1);
            Game.Bot.CloseAd();
            Game.Wait(0.5f);
        }

        Assert.False(Reward.welcomeBacPanel.Active);
        Assert.Equal(100 + amount, Profile.playerCash);
        // Read from the file rather than the running profile, so a reward that waits for a later
        // save would fail here.
        Assert.Equal(100 + amount, CashIn(LocalSave));
        Assert.Contains("claimedofflinereward", Events);

        Play();
        UIController.instance.OnPressHome();
        WaitForMenu();
        // Makes the stored break long enough again, so that only the rule of one offer a run can
        // keep the panel closed when the check is repeated.
        Profile.utcforwelcomebackreward = Away(TimeSpan.FromHours(7));
        Assert.False(Reward.welcomeBacPanel.Active);
        Welcomebackreward.instance.CheckForRewardPanel();
        Assert.False(Reward.welcomeBacPanel.Active);
    }
}
