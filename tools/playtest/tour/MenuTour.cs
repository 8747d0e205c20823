/*
 * Photographs the main menu in three languages, and the two promoted buildings with the banner on.
 * Play asks the session's options which pictures are wanted before it starts a game for them. Walk
 * drives the menu and reports a name at each stop, and the callback from Play turns that name into
 * a path and saves the picture. Walk and ShowPromotions each start a game with their own services
 * text and dispose it on leaving.
 */
namespace Kestoria.Playtest;

/// <summary>The menu with all its panels, the loading screen and the ad cards, as the running app shows them.</summary>
static class MenuTour
{
    const string Services = """
        links: { privacy: https://example.org, community: https://example.org, store: https://example.org, otherGame: https://example.org }
        remote: { latestVersion: 99, customNotificationMsg: Coming Soon! }
        """;

    public static void Play(Session session)
    {
        // The numbers are positions in ScreenWalk.LanguageCodes, where 0 is en, 2 is de and 5 is
        // ru, so the two lists must keep the same order.
        foreach (var (language, code) in (ReadOnlySpan<(int, string)>)[(0, "en"), (2, "de"), (5, "ru")])
        {
            if (session.Options.Wants($"screens/menu-{code}"))
                Walk(session.Settings, language, name => Save(session, $"screens/menu-{code}/{name}"));
        }

        if (session.Options.Wants("places/promotions"))
            ShowPromotions(session);
    }

    /// <summary>What only the settings file switches on: the two buildings across the highway, and the banner over the HUD.</summary>
    static void ShowPromotions(Session session)
    {
        const string Promoted = "{ banner: true, remote: { showCinemaPromo: 1, showMallPromo: 1 } }";
        // The promotions come in through the Services setting, so the text has to be in place
        // before the game starts.
        using var play = Playing.From(new PreparedSave(), session.Settings with { Services = Promoted, DataFolder = null });
        var camera = Tour.AddCamera(session);
        foreach (var building in (WorldObject[])[GameController.instance.cinemaPromoModel, GameController.instance.mallPromoModel])
        {
            // The eye stands 10 to the side, 1.8 up and 34 along Z from the building, and looks at
            // a point 3 above its position.
            camera.Aim(new Viewpoint(building.Name, building.Position + new Vector3(-10, 1.8f, 34), building.Position + Vector3.UnitY * 3));
            play.Wait(0.6f);
            session.Shoot($"places/promotions-{building.Name.ToLowerInvariant()}");
        }
    }

    public static void Walk(PlaySettings settings, int language, Action<string> look)
    {
        using var play = Playing.AtMenu(settings: settings with { Services = Services, DataFolder = null });
        GameManager.instance.OnChangeLanguage(language);
        // Nothing here opens these four. They are expected one after another as the menu starts,
        // and Escape makes way for the next, so the names must stay in that order.
        foreach (var panel in (string[])["update", "language", "quality", "sign-in"])
            ShootAndClose(panel);
        Shoot("title");

        GameManager.instance.OnPressSettings();
        Shoot("settings");
        GameManager.instance.OpenResetDataPanel(true);
        ShootAndClose("reset");
        GameManager.instance.OnCloseSetting();
        MainMenu.instance.accountChangePanel.Active = true;
        ShootAndClose("account");
        GameManager.instance.noInternetPanel.Active = true;
        ShootAndClose("no-languages");
        GameManager.instance.loadFailedPanel.Active = true;
        ShootAndClose("load-failed");

        AdsMediationManager.instance.ShowRewardedVideo(_ => { }, _ => { });
        Shoot("ad");
        // The wait covers the whole reward time on top of the 0.6 spent on the previous picture,
        // so the ad has run its course before it is shot again and closed.
        play.Wait(AdStage.RewardSeconds);
        ShootAndClose("ad-watched");

        GameManager.instance.EnableLoadingScreen(true, "Loading Rooms Data");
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

    static void Save(Session session, string name)
    {
        using var picture = session.TakePicture(session.Options.Size);
        session.Save(name, picture, "menu");
    }
}
