namespace Kestoria.Game.Tests;

public class AdTests : AppTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty without
    /// being cleared.
    /// </summary>
    readonly List<string> answers = [];

    static AdsMediationManager Ads => AdsMediationManager.instance;

    AdStage Stage => App.Local.AdStage;

    /// <summary>
    /// Watching for 3.1 earns the reward and watching for 1 does not, on both networks; the network
    /// number changes only the wording of the success.
    /// </summary>
    [Theory]
    [InlineData(0, 3.1f, "first earned: Reward Received!")]
    [InlineData(1, 3.1f, "first earned: Reward Earned!")]
    [InlineData(0, 1, "first failed: Reward Failed!")]
    [InlineData(1, 1, "first failed: Reward Failed!")]
    public void A_rewarded_ad_holds_the_game_and_answers_its_own_caller_once(int network, float watched, string answer)
    {
        GivenSettings($"remote: {{ mediation: {network} }}");
        Launch();

        Ask("first");
        Game.Wait(watched);
        Assert.True(Time.IsHeld);
        Press(Key.Escape);

        Assert.Equal([answer], answers);
        Assert.False(Time.IsHeld);
    }

    [Fact]
    public void A_second_request_is_refused_until_the_first_has_its_answer()
    {
        var network = new ScriptedNetwork();
        Launch(() => Services.MaxNetwork = network);

        Ask("first");
        Ask("second");
        network.Report(AdSignal.Rewarded, AdSignal.Closed);
        Game.Wait(1);

        // The refusal comes first because it is given at the moment of asking, while the first
        // caller waits for its ad to close.
        Assert.Equal(["second failed: Ad Not Available!", "first earned: Reward Received!"], answers);
    }

    [Fact]
    public void A_reward_that_comes_too_late_does_not_pay_for_the_next_ad()
    {
        var network = new ScriptedNetwork();
        Launch(() => Services.MaxNetwork = network);

        // Each ad closes unrewarded, and its reward arrives only after the failure has been
        // answered. If the first ad's late signal were remembered, the second ad's closing would
        // count as earned.
        foreach (var caller in (string[])["first", "second"])
        {
            Ask(caller);
            network.Report(AdSignal.Closed);
            Game.Wait(1);
            network.Report(AdSignal.Rewarded);
        }

        Assert.Equal(["first failed: Reward Failed!", "second failed: Reward Failed!"], answers);
    }

    [Fact]
    public void An_ad_that_closes_as_the_player_leaves_for_the_menu_answers_nobody()
    {
        var network = new ScriptedNetwork();
        Launch(() => Services.MaxNetwork = network);
        Play();

        Ask("the game");
        network.Report(AdSignal.Closed);
        // The scene changes with no wait after the closing signal, so the answer is still due when
        // its caller goes away. The menu's request then shows that the manager has not been left
        // busy.
        Scenes.Load(SceneIds.Menu);
        Game.Wait(1);

        Assert.Empty(answers);
        Ask("the menu");
        network.Report(AdSignal.Rewarded, AdSignal.Closed);
        Game.Wait(1);
        Assert.Equal(["the menu earned: Reward Received!"], answers);
    }

    [Fact]
    public void A_consent_retry_does_not_start_a_network_again()
    {
        ExpectError("Failed to gather consent");
        var network = new ScriptedNetwork();
        Launch(() => (Services.MaxNetwork, Services.AdConsent) = (network, new ConsentGivenWithAnError()));

        // Leaves time for a consent retry, which must not lead to a second start.
        Game.Wait(12);

        Assert.Equal(1, network.Starts);
    }

    [Fact]
    public void The_twenty_fifth_reward_starts_a_cool_down()
    {
        var network = new ScriptedNetwork();
        Launch(() => Services.MaxNetwork = network);

        // Makes 26 requests: 25 earn a reward and the last is refused with the time left. The
        // signals reported after that refusal belong to no ad and must add no answer.
        for (var i = 0; i < 26; i++)
        {
            Ask("a caller");
            network.Report(AdSignal.Rewarded, AdSignal.Closed);
            Game.Wait(0.5f);
        }

        Assert.Equal(25, answers.Count(answer => answer.Contains("earned")));
        Assert.EndsWith("Available In 11:59", answers[^1]);
        Assert.Contains("RVWatch_Grp_5", Events);
    }

    [Fact]
    public void The_interstitial_of_the_play_button_outlasts_the_scene_load_and_holds_it()
    {
        Launch();
        Ads.ShowInterstitial();
        // An interstitial asked for straight after the launch is not shown; only after the long
        // wait does the play button bring one.
        Assert.Null(Stage.Showing);
        Game.Wait(100);

        MainMenu.instance.OnPressPlay();
        Game.Wait(20);

        Assert.True(Shows("Stand-in Ad"));
        // A wait of 20 has passed and the game still has not started, so it is the open ad that
        // holds it back until Escape.
        Assert.False(GameController.instance.gameStarted);
        Press(Key.Escape);
        Game.Until(() => GameController.instance.gameStarted);
    }

    [Theory]
    [InlineData("", "{}", true)]
    [InlineData("interstitials: false", "{}", false)]
    [InlineData("", """{"Player":{"isRemoveAdPurchase":true}}""", false)]
    public void The_timed_interstitial_comes_unless_switched_off_or_removed_and_rewards_stay(string settings, string save, bool comes)
    {
        GivenSettings(settings);
        GivenLocalSave(save);
        Launch();
        Play();

        // Brackets the three-minute mark: nothing may show at 179, and the ad must be there by
        // 181.
        Game.Wait(179);
        Assert.Null(Stage.Showing);
        Game.Wait(2);
        Assert.Equal(comes, Stage.Showing is AdKind.Interstitial);

        // Also runs in the cases where no interstitial came, so closing an empty stage has to do
        // no harm. Rewarded ads must work in all three cases.
        Stage.Close();
        Ask("an offer");
        Assert.Equal(AdKind.Rewarded, Stage.Showing);
    }

    void Ask(string caller) =>
        Ads.ShowRewardedVideo(message => answers.Add($"{caller} earned: {message}"), message => answers.Add($"{caller} failed: {message}"));

    /// <summary>Always has an ad, and reports only what the test tells it to.</summary>
    sealed class ScriptedNetwork : IAdNetwork
    {
        public event Action<AdEvent>? Reported;

        public int Starts { get; private set; }
        public string CountryCode => "";

        /// <summary>
        /// Raises the signals at once and in the order given, each of them for a rewarded ad; an
        /// interstitial cannot be reported this way.
        /// </summary>
        public void Report(params AdSignal[] signals) => Array.ForEach(signals, signal => Reported?.Invoke(new(AdKind.Rewarded, signal)));

        /// <summary>
        /// Calls back before returning, so the network counts as started within the same call.
        /// </summary>
        public void Start(string key, Action started)
        {
            Starts++;
            started();
        }

        public bool IsReady(AdKind kind) => true;

        public void Load(AdKind kind, string unitId) { }

        public void Show(AdKind kind) { }

        public void Discard(AdKind kind) { }
    }

    sealed class ConsentGivenWithAnError : IAdConsent
    {
        public bool CanRequestAds { get; private set; }

        /// <summary>
        /// Permission is set before the callback runs, so the caller sees an error and a permission
        /// to request ads together, which is the mix that could start a network twice.
        /// </summary>
        public void Gather(Action<string?> done)
        {
            CanRequestAds = true;
            done("the form did not close");
        }
    }
}
