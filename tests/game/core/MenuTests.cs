/*
 * Checks the main menu: the first-launch panels, language and quality choices, the update notice
 * and the cover shown when offline. Settings and stored files are prepared first, the launch
 * applies them, and the tests then look for texts on the screen or read the managers. Where the
 * outcome depends on the hardware or the app version, the launch swaps in the Device record
 * defined at the end.
 */
namespace Kestoria.Game.Tests;

public class MenuTests : AppTest
{
    [Fact]
    public void A_first_launch_shows_its_three_panels_one_at_a_time_and_never_again()
    {
        string[] titles = ["Choose Your Language", "Graphics Quality", "Keep Your Motel Safe"];
        Launch();

        // Exactly one of the titles may show at a time, and Escape closes it to make way for the
        // next.
        foreach (var title in titles)
        {
            Assert.Equal([title], titles.Where(Shows));
            Press(Key.Escape);
        }

        Game.Quit();
        Launch();
        Assert.DoesNotContain(titles, Shows);
        Assert.True(Shows("PLAY AS GUEST"));
    }

    [Fact]
    public void A_change_of_language_reaches_labels_that_are_shown_and_those_shown_later()
    {
        GivenLocalSave(SaveWith(cash: 1));
        Launch();

        GameManager.instance.OnChangeLanguage(2);
        WaitForMenu();
        // The settings open after the change, so their label Musik tests texts shown later, while
        // the guest button was already on the screen.
        GameManager.instance.OnPressSettings();
        Game.Step();

        Assert.All(["ALS GAST SPIELEN", "Musik"], text => Assert.True(Shows(text), text));
        Assert.Equal("Niedrig", GameManager.instance.avlQualityStngs.Options[0]);
        Assert.StartsWith("<color=#FFAE00>TIPP:", LoadingScreen.instance.loadingTips.Text);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void Stored_indexes_that_are_out_of_range_become_the_first(int index)
    {
        GivenLocalSave($$$"""{"Player":{"selectedLanguage":{{{index}}}}}""");
        // The tip counter is stored as text in the preferences, apart from the save, and is
        // brought into range on its own.
        GivenFile("preferences.json", $$"""{"TipsCount":"{{index}}"}""");

        Launch();

        Assert.Equal(0, Profile.selectedLanguage);
        Assert.EndsWith(Tips.All[0], LoadingScreen.instance.loadingTips.Text);
    }

    [Fact]
    public void Without_a_table_the_game_says_so_and_stays_in_English()
    {
        GivenSettings("translations: no-such-file.tsv");
        Launch();

        GameManager.instance.OnChangeLanguage(3);
        Game.Wait(1);

        Assert.True(GameManager.instance.noInternetPanel.Active);
        Assert.True(Shows("PLAY AS GUEST"));
    }

    /// <summary>
    /// Toggle 2 asks for level 3, which a device with 3000 MB gets and one with 1500 MB has lowered
    /// to 2. With no toggle on, the device's default applies: 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(1500, 2, 2)]
    [InlineData(1500, null, 1)]
    [InlineData(3000, null, 2)]
    [InlineData(3000, 2, 3)]
    public void The_quality_panel_applies_and_shows_what_the_device_allows(int memory, int? chosen, int level)
    {
        Launch(() => Services.Device = new Device(memory));

        // A null choice equals no index, so it turns each toggle off.
        foreach (var (index, toggle) in MainMenu.instance.qltyToggles.Index())
            toggle.IsOn = index == chosen;
        MainMenu.instance.OnCloseQltyPnael();

        Assert.Equal((level, level), (Profile.selectedQualitySettings, (int)Graphics.Quality));
        Assert.Equal(level - 1, GameManager.instance.avlQualityStngs.Index);
    }

    /// <summary>
    /// The device runs 1.4. A required 1.5 is above it and leaves no way to wait; a required 1.4.0
    /// is met, and the latest 1.10 is newer because its parts compare as numbers, 10 against 4, so
    /// Later is offered. Without a usable required version, even a latest of 2 shows nothing.
    /// </summary>
    [Theory]
    [InlineData("requiredVersion: 1.5, latestVersion: nan", true, false)]
    [InlineData("requiredVersion: 1.4.0, latestVersion: '1.10'", true, true)]
    [InlineData("requiredVersion: nan, latestVersion: 2", false, false)]
    [InlineData("", false, false)]
    public void An_update_is_demanded_or_offered_by_the_remote_versions(string remote, bool isShown, bool canWait)
    {
        GivenSettings($"remote: {{ {remote} }}");

        Launch(() => Services.Device = new Device(8000));

        Assert.Equal((isShown, canWait), (Shows("A new version of Kestoria is available."), Shows("Later")));
    }

    /// <summary>
    /// The cover needs the remote switch. If fetching the values or starting the services fails,
    /// the game stays uncovered although it is offline too.
    /// </summary>
    [Theory]
    [InlineData("connectivity", "", true)]
    [InlineData("connectivity, remoteValues", "RemoteConfig: Fetch failed", false)]
    [InlineData("connectivity, analytics", "Firebase dependencies failed", false)]
    public void Being_offline_covers_the_game_only_when_the_remote_switch_has_arrived(string failing, string error, bool isCovered)
    {
        if (error != "")
            ExpectError(error);
        GivenSettings($"fail: [{failing}]\nremote: {{ connectivity: 1 }}");

        Launch();
        Game.Wait(6);

        Assert.Equal(isCovered, InternetConnectivity.instance.overlay.Active);
    }

    /// <summary>
    /// Reports a fixed version of 1.4, which the update rows are measured against. Memory is the
    /// value the tests vary, and vibration does nothing.
    /// </summary>
    sealed record Device(int MemoryMegabytes) : IDevice
    {
        public string Id => "test";
        public string AppVersion => "1.4";
        public int GraphicsMemoryMegabytes => 1024;
        public bool HasLegacyGraphics => false;

        public void Vibrate(Vibration strength) { }
    }
}
