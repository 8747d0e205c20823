/*
 * Builds the main menu and the dialogs that can greet the player there. Build creates the MainMenu
 * component first, since the helpers that follow bind their buttons to its methods and store
 * labels and panels in its fields. BuildNoticeBar and BuildLoadFailedPanel are called apart from
 * it, with a screen of their caller's and the GameManager, so what they make does not depend on
 * the menu's root. The dialogs go through TakesTurns.Wrap, each with its own Turn, and the fields
 * hold what Wrap returns.
 */
using SkiaSharp;

namespace Kestoria.Content;

/// <summary>The title and its buttons, and the panels that greet a first start.</summary>
static class MenuScreen
{
    /// <summary>
    /// Darkens the left side behind the title and buttons. It only changes from left to right, so 4
    /// pixels of height are enough to stretch. Over the 720 width used in Build, the stops fall at
    /// 0, 324, 576 and 720; the buttons end at 72 + 330 = 402, where the shade is still about 0.57
    /// opaque.
    /// </summary>
    static readonly Picture Shade = new("Menu shade", 256, 4, canvas =>
    {
        using var fade = SKShader.CreateLinearGradient(
            new(0, 0), new(256, 0), [Tint(0.88f), Tint(0.72f), Tint(0.22f), Tint(0)], [0, 0.45f, 0.8f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);

        static SKColor Tint(float alpha) => Theme.Well.WithAlpha(alpha).ToSkia();
    });

    public static void Build(WorldObject root, ServiceSettings settings)
    {
        var screen = Containers.Screen("Main menu", ScreenOrder.Menu, root);
        var menu = screen.Owner.Add(new MainMenu { uiButtonSound = Sounds.Click, otherGameUrl = settings.OtherGameLink });
        // The anchors set next run from the top left to the bottom left corner, so the shade
        // follows the height of the window and keeps its width.
        var shade = screen.Area("Shade").At(Anchor.Left).Wide(720).Owner.Add(new Image { Picture = Shade, Stretches = true });
        (shade.Rect.AnchorMin, shade.Rect.AnchorMax) = (Anchor.TopLeft, Anchor.BottomLeft);

        var column = screen.Column(Theme.Medium, across: Align.Start).Named("Title and buttons").At(Anchor.Left, x: 72);
        AddTitle(column);
        // The width applies to this inner column only, so the title above may be wider than the
        // buttons.
        AddButtons(column.Column(Theme.Medium, new Edges(0, 28, 0, 0)).Wide(330), menu);
        AddLinks(screen.Row().At(Anchor.BottomRight, -Theme.Huge, -Theme.Huge), menu, settings);

        var purse = screen.Chip("Cash").At(Anchor.TopRight, -Theme.Huge, Theme.Huge);
        purse.Icon(Icons.Cash, 26);
        menu.CashText = purse.Text(style: Theme.Heading);
        screen.Text("v " + Services.Device.AppVersion, Theme.Note).At(Anchor.BottomLeft, 72, -Theme.Huge);

        AddQualityPanel(screen, menu);
        AddAccountPanels(screen, menu);
        WelcomeBackPanel.Build(screen, menu);
    }

    /// <summary>The bar for a remote notice. It belongs to the lasting manager, which gets the text at any time.</summary>
    public static void BuildNoticeBar(UiRect screen, GameManager manager)
    {
        // Two objects with separate switches: OnlyInMenu has the layer, the manager has the bar
        // inside it. A notice raised outside the menu can thus stay switched on without being
        // seen.
        var layer = screen.Layer("Menu notice");
        var bar = layer.Chip("Notice").At(Anchor.Top, y: Theme.Huge).AtMost(640).Hidden();
        bar.Icon(Icons.Bell, tint: Theme.Reward);
        manager.notificationMsgText = bar.Text().Wrapping().Growing();
        manager.notificationMsgBar = bar.Owner;
        screen.Owner.Add(new OnlyInMenu { part = layer.Owner });
    }

    /// <summary>Belongs to the lasting manager too, which raises it while the game scene is still there.</summary>
    public static void BuildLoadFailedPanel(UiRect screen, GameManager manager)
    {
        var panel = screen.Dialog("Loading Failed", Icons.Warning, Theme.Bad,
            "Your motel could not be loaded. Your save is unchanged, and game.log in the data folder has the details.", 460);
        panel.Actions().Button("Continue", manager.OnCloseLoadFailedPanel).Growing().OnKey(Key.Enter, Key.Escape);
        // Kept on the manager and not on MainMenu, so the field is valid before a menu has been
        // built.
        manager.loadFailedPanel = TakesTurns.Wrap(panel, Turn.LoadFailed);
    }

    static void AddTitle(ColumnLayout column)
    {
        var stars = column.Row(6);
        for (var i = 0; i < 5; i++)
            stars.Icon(Icons.Star, 22);
        // Height, font size and a line height of 1 agree, so the line takes 76 and no more; change
        // the three together.
        var title = column.Text("KESTORIA", Theme.Display with { Size = 76 }).Tall(76);
        (title.Outline, title.OutlineColor, title.LineHeight) = (0.07f, Palette.NeonPink, 1);
        column.Caption("Build the best stop on the highway", Theme.Heading with { Weight = FontWeight.Medium }, Palette.Sand);
    }

    static void AddButtons(ColumnLayout buttons, MainMenu menu)
    {
        // The caption is empty because the menu sets it through playBtnText, and the name is given
        // separately so that the object still has one.
        var play = buttons.Button("", () => menu.PlaySceneClicked(SceneIds.Game), icon: Icons.Play).Named("Play").Tall(62).OnKey(Key.Enter);
        menu.playBtnText = play.CaptionLabel;
        menu.playBtnText.FontSize = 20;
        // One entry for each map, in the order of Maps.All, so an index means the same map in
        // both. Canyon Pass, at 0, is downloadable and gets a button of its own; Kestoria, at 1,
        // is built in and puts its badges on Play. The list is filled on the spot, which is why
        // the map buttons stand between Play and Free Cash.
        menu.mapsDownloadUI = [.. Maps.All.Select((map, index) => map.isAddressable ? MapButton(buttons, menu, map, index) : Badges(play))];
        var cash = buttons.Button("Free Cash", menu.OnPressRV, Theme.Rewarding, Icons.Video).Named("Free cash").OnKey(Controls.WatchAd);
        cash.Badge(out menu.rvRewardText, Theme.Panel, Theme.Reward);
        menu.rvBtn = cash.Owner;
        menu.signInBtn = buttons.Button("Sign In", menu.SignInBtnClicked, Theme.Secondary, Icons.Person).Owner;
        buttons.Button("Settings", menu.OnPressSettingBtn, Theme.Secondary, Icons.Settings);
        // Only raises a flag on the world that is current at the moment of the click; nothing is
        // torn down inside the button's action.
        buttons.Button("Quit", () => World.Current.WantsToQuit = true, Theme.Secondary, Icons.Exit);
    }

    /// <summary>A map that is downloaded before it is first played, with its badges: the tag until it is, then the spinner.</summary>
    static NewMapsUI MapButton(ColumnLayout buttons, MainMenu menu, MapInfo map, int index) =>
        Badges(buttons.Button(map.mapID, () => menu.PlaySceneClicked(index), Theme.Secondary, Icons.Globe));

    /// <summary>
    /// Adds the download tag, the spinner and the progress text to a button, all switched off, so a
    /// map that needs no download shows a plain button. The returned record is the only way to
    /// reach them later.
    /// </summary>
    static NewMapsUI Badges(Button button)
    {
        var tag = button.Chip("Tag").Named("Download");
        tag.Caption("Download", Theme.Note, Theme.Reward);
        var spinner = button.Spinner(18, Theme.Reward);
        var downloading = button.Text("", Theme.Note, Theme.Reward);
        (tag.Owner.Active, spinner.Owner.Active, downloading.Owner.Active) = (false, false, false);
        return new NewMapsUI { downloadingText = downloading, downloadingTag = tag.Owner, downloadingAnim = spinner.Owner };
    }

    static void AddLinks(RowLayout row, MainMenu menu, ServiceSettings settings)
    {
        if (settings.CommunityLink != "")
            row.Button("Community", menu.OnDiscordLinkPressed, Theme.OverWorld, Icons.Heart);
        if (settings.OtherGameLink != "")
            row.Button("More Games", menu.TovelGameLink, Theme.OverWorld, Icons.Sparkles);
    }

    static void AddQualityPanel(UiRect screen, MainMenu menu)
    {
        var panel = screen.Dialog("Graphics Quality", Icons.Sparkles, Theme.AccentInk, width: 460);
        menu.qltyInsText = panel.Body.Text(color: Theme.Muted).Centered().Balanced();
        var levels = panel.Body.TabBar();
        // The tabs follow the order of GameManager.QualityNames, so a toggle's index is also the
        // index of its quality level.
        menu.qltyToggles = [.. GameManager.QualityNames.Select(name => levels.Tab(name).Growing())];
        panel.Actions().Button("Continue", menu.OnCloseQltyPnael).Growing().OnKey(Key.Enter, Key.Escape);
        menu.qualityPanel = TakesTurns.Wrap(panel, Turn.Quality);
    }

    static void AddAccountPanels(UiRect screen, MainMenu menu)
    {
        var changed = screen.Dialog("Account Changed", Icons.Person, Theme.Reward,
            "The save on this computer belongs to another account. You are playing with your own progress.");
        changed.Actions().Button("Continue", menu.HideAccountChangePanel).Growing().OnKey(Key.Enter, Key.Escape);
        menu.accountChangePanel = TakesTurns.Wrap(changed, Turn.AccountChange);

        var offer = screen.Dialog("Keep Your Motel Safe", Icons.Shield, Theme.AccentInk,
            "Sign in to keep a second copy of your progress. No network is needed.", 460);
        var actions = offer.Actions();
        // The two keys part ways here: Escape declines and Enter signs in, whereas the one-button
        // dialogs accept both for Continue.
        actions.Button("Not Now", menu.CloseAuthCancelBtnClick, Theme.Secondary).Growing().OnKey(Key.Escape);
        actions.Button("Sign In", menu.GetAuthAgainBtnClick).Growing().OnKey(Key.Enter);
        menu.authCancelPanel = TakesTurns.Wrap(offer, Turn.SignIn);
    }
}
