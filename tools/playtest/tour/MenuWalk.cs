/*
 * Takes the running menu through its panels and calls look with a short name at each, leaving the
 * picture itself to the caller. ScreenWalk uses it for the first part of its round and puts a
 * prefix before the names. The walk owns its game from start to end, so look must do its work
 * before it returns.
 */
namespace Kestoria.Playtest;

/// <summary>The menu with all its panels, the loading screen and the ad cards, as the running app shows them.</summary>
static class MenuWalk
{
    const string Services = """
        links: { privacy: https://example.org, community: https://example.org, store: https://example.org, otherGame: https://example.org }
        remote: { latestVersion: 99, customNotificationMsg: Coming Soon! }
        """;

    public static void Walk(PlaySettings settings, int language, Action<string> look)
    {
        using var play = Playing.AtMenu(settings: settings with { Services = Services, DataFolder = null });
        GameManager.instance.OnChangeLanguage(language);
        // The panels that meet a player at the start come first and in this order, because each
        // Escape uncovers the next and the title is free only after the fourth.
        foreach (var panel in (string[])["update", "language", "quality", "sign-in"])
            ShootAndClose(panel);
        Shoot("title");

        GameManager.instance.OnPressSettings();
        Shoot("settings");
        // The reset question is shot over the open settings. Its Escape closes the question, and
        // the settings are then closed by their own call.
        GameManager.instance.OpenResetDataPanel(true);
        ShootAndClose("reset");
        GameManager.instance.OnCloseSetting();
        MainMenu.instance.accountChangePanel.Active = true;
        ShootAndClose("account");
        GameManager.instance.noInternetPanel.Active = true;
        ShootAndClose("no-languages");
        GameManager.instance.loadFailedPanel.Active = true;
        ShootAndClose("load-failed");
        GameManager.instance.loadFailedPanel.Active = true;
        ShootAndClose("load-failed");

        AdsMediationManager.instance.ShowRewardedVideo(_ => { }, _ => { });
        Shoot("ad");
        play.Wait(AdStage.RewardSeconds);
        ShootAndClose("ad-watched");

        GameManager.instance.EnableLoadingScreen(true, "Loading Rooms Data");
        // The loading screen comes last because nothing here takes it down again; the end of the
        // game does.
        Shoot("loading");

        void Shoot(string name)
        {
            play.Wait(0.6f);
            look(name);
        }

        void ShootAndClose(string name)
        {
            Shoot(name);
            play.Bot.Press(Key.Escape);
        }
    }
}
