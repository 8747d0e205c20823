/*
 * Builds the contest's widgets once and wires them to a ContestUIManager, which Build adds to the
 * HUD controller's object before it makes any panel. Each panel's method then passes that
 * manager's methods as button handlers and stores in its fields the labels, images and roots that
 * it works with later. The home panel hands its tab pages to three further methods, one of which
 * puts a ChallengesUIManager on the same object. Rows of challenges and players are templates,
 * with heights that the scroll lists' steps and the page's height are worked out from.
 */
namespace Kestoria.Content;

/// <summary>
/// The trophy contest's seven panels (promo, prerequisites, avatar and name, home with its tabs, winner, update required and the
/// wait for the leaderboard's sign-in) and the HUD's button that opens them.
/// </summary>
static class ContestScreens
{
    const float HomeWidth = 720, AvatarSize = 64;

    /// <summary>A place of the leaderboard: its medal or avatar, and the card's padding above and below.</summary>
    const float PlaceSize = 40, PlaceHeight = PlaceSize + 2 * Theme.Medium, PlaceGap = Theme.Tiny;

    /// <summary>The leaderboard shows this many whole places above the player's own bar, and a turn of the wheel moves it by one.</summary>
    const int PlacesInView = 4;

    /// <summary>
    /// The last row has no gap under it, so one gap is taken off, leaving four rows and three gaps.
    /// If rows were 60 high and gaps 4, this would be 4 * 64 - 4 = 252.
    /// </summary>
    const float BoardHeight = PlacesInView * (PlaceHeight + PlaceGap) - PlaceGap;

    /// <summary>Every tab's page is as tall as the leaderboard with the player's bar under it.</summary>
    const float PageHeight = BoardHeight + Theme.Small + PlaceHeight;

    /// <summary>The challenges' page holds this many whole rows, and a turn of the wheel moves it by one.</summary>
    const int ChallengesInView = 6;

    /// <summary>
    /// Worked back from six rows and five gaps filling the page exactly: the page plus one gap
    /// makes six equal shares, and a share less its gap is a row. If the page were 352 and the gap
    /// 8, a row would be 360 / 6 - 8 = 52, and 6 * 52 + 5 * 8 is 352 again.
    /// </summary>
    const float ChallengeGap = Theme.Small, ChallengeHeight = (PageHeight + ChallengeGap) / ChallengesInView - ChallengeGap;

    /// <summary>
    /// Static fields are set from top to bottom, so keep this above ChallengeRow, whose builder
    /// reads it.
    /// </summary>
    static readonly TextStyle RowText = Theme.Body with { Size = 15 };

    /// <summary>The captions of the prerequisites' rows, in their order.</summary>
    static readonly (string Caption, Picture Icon)[] PreReqRows =
    [
        ("Open the supermarket", Icons.Cart), ("Open the gym", Icons.Dumbbell), ("Open the pool", Icons.Drop),
        ("Open the laundry", Icons.Washer), ("Hire a receptionist", Icons.Reception), ("Hire two security guards", Icons.Shield),
        ("Hire two cleaners", Icons.Mop),
    ];

    static readonly Template ChallengeRow = Containers.WidgetTemplate("Challenge", parent =>
    {
        var row = parent.CardRow().Tall(ChallengeHeight);
        row.Icon(Icons.Target, 22, Theme.AccentInk);
        var description = row.Text(style: RowText).Wrapping().Growing();
        var counter = row.Text(style: Theme.Strong, color: Theme.Reward).Counting();
        var reward = row.Row(Theme.Tiny).Named("Reward").AtLeast(64);
        reward.Icon(Icons.Trophy, 22);
        // The row's changing labels are held in this component, so that a copy of the template can
        // be filled without a search through its children. The reward's label is made only here,
        // after the trophy, and so follows it in the row.
        row.Owner.Add(new ChallengeUIData { descriptionText = description, counterText = counter, rewardText = reward.Text(style: Theme.Heading) });
    });

    /// <summary>
    /// Uses the same Place as the player's own bar, so that the columns of both line up.
    /// </summary>
    static readonly Template LeaderboardRow = Containers.WidgetTemplate("Player", parent => Place(parent.CardRow()));

    /// <summary>
    /// The contest must have its winnerPrizes by now, as BuildPrizes goes through them while the
    /// home panel is being built.
    /// </summary>
    public static void Build(Hud hud, ContestManager contest)
    {
        var ui = hud.Controller;
        var screens = hud.Controller.Owner.Add(new ContestUIManager
        {
            avatarImgs = ContestPictures.Avatars,
            contestTabNormalClr = Theme.Muted,
            contestTabSelectedClr = Color.White,
        });
        // Placed past the HUD's column by adding the margin, the column's width and a small gap,
        // so it moves along when one of those changes.
        ui.contestBtn = hud.Walking.IconButton(Icons.Trophy, ui.OnContestBtnPressed, Theme.OverWorld)
            .At(Anchor.TopLeft, Hud.Margin + Hud.ColumnWidth + Theme.Small, Hud.Margin).WithKey(Controls.Contest);

        BuildPromo(hud, screens, contest);
        BuildPreReqs(hud, screens);
        BuildHome(hud, screens, contest);
        BuildAvatarChoice(hud, screens);
        BuildWinner(hud, screens);
        BuildUpdateRequired(hud, screens);
        BuildWaiting(hud, screens);
    }

    static void BuildPromo(Hud hud, ContestUIManager screens, ContestManager contest)
    {
        var promo = hud.Dialogs.Dialog("Trophy Contest", Icons.Trophy, Theme.Reward,
            "Earn trophy points in every business and race other motels up the leaderboard. The first three win prizes!", width: 500)
            .Closable(screens.OnClosePromoPanel);

        // The price here and the number of ads below start blank; the manager receives both labels
        // to fill in.
        var fee = promo.Body.CardRow().Named("Fee");
        fee.Caption("Join for", Theme.Strong).Growing();
        fee.Icon(Icons.Cash, 22);
        screens.contestJoinPriceText = fee.Text(style: Theme.Heading, color: Theme.Good);
        var ads = promo.Body.CardRow().Named("Ads");
        ads.Caption("Or watch ads, one at a time", Theme.Strong).Growing();
        ads.Icon(Icons.Video, 22, Theme.Reward);
        screens.contestJoinRVCountText = ads.Text(style: Theme.Heading, color: Theme.Reward);
        ads.Caption("to go", Theme.Note);

        var actions = promo.Actions();
        actions.Button("Join", screens.OnJoinContestWithCash, Theme.Buying, Icons.Cash).Growing().WithKey(Key.Enter);
        actions.Button("Watch Ad", screens.OnJoinContestWithRV, Theme.Rewarding, Icons.Video).Growing().WithKey(Controls.WatchAd);
        screens.contestPromoPanel = promo.Root;
    }

    /// <summary>
    /// Gives back only the date's label, as the icon and the word before it stay the same.
    /// </summary>
    static Label EndDate(ColumnLayout body)
    {
        var row = body.Row(Theme.Small, along: Align.Center).Named("End date");
        row.Icon(Icons.Calendar, 18, Theme.Muted);
        row.Caption("Ends", Theme.Note);
        return row.Text(style: Theme.Strong);
    }

    static void BuildPreReqs(Hud hud, ContestUIManager screens)
    {
        var panel = hud.Dialogs.Modal("Before You Join", Icons.Checklist, width: 440).Closable(screens.OnClosePreReqPanel);
        panel.Body.Caption("The contest is for motels that run four businesses and have the staff for them.", color: Theme.Muted).Wrapping();
        var list = panel.Body.Column(Theme.Tiny).Named("Prerequisites");
        // The spread runs the Select once, so the rows are built while the list is filled. Entry i
        // of preReqFields is therefore the row of PreReqRows[i], and a change of order there
        // changes which requirement each entry stands for.
        screens.preReqFields = [.. PreReqRows.Select(row =>
        {
            var line = list.Row(Theme.Medium).Named(row.Caption).Tall(32);
            line.Area("Icon").Sized(26, 26).Icon(row.Icon, 22).Filling();
            line.Caption(row.Caption, Theme.Strong).Growing();
            return line.Owner;
        })];
        // Enter, the button and the window's own closing all lead to the same handler, so there is
        // one way of shutting the panel to maintain.
        panel.Body.Button("OK", screens.OnClosePreReqPanel).WithKey(Key.Enter);
        screens.contestPreReqPanel = panel.Root;
    }

    static void BuildHome(Hud hud, ContestUIManager screens, ContestManager contest)
    {
        var home = hud.Dialogs.Modal("Trophy Contest", Icons.Trophy, width: HomeWidth).Closable(screens.OnCloseContestHomeScreen);
        var summary = home.Body.Row(Theme.Medium).Named("Summary");
        var points = summary.Chip("Points").Tall(Theme.ControlHeight);
        points.Icon(Icons.Trophy, 24);
        points.Caption("Trophy points", Theme.Note);
        screens.contestPointsText = points.Text(style: Theme.Heading, color: Theme.Reward).Counting();
        // Takes up the free width, which pushes the end date to the far side from the points.
        summary.Spacer();
        screens.contestEndDate = EndDate(summary.Column(0).Named("Date"));

        var bar = home.Body.TabBar();
        // The pages are layers of this one area, so its height is fixed here and the window keeps
        // its size when the tab changes.
        var pages = home.Body.Area("Pages").Tall(PageHeight);
        // A tab's place in this list must equal the index passed to it, because the lines below
        // look pages up by that index. The leaderboard stands second, so LeaderboardTab has to be
        // 1; moving an entry without its number would build a page under the wrong caption.
        screens.contestTabs =
        [
            Tab(bar, pages, screens, 0, "Challenges", Icons.Target),
            Tab(bar, pages, screens, ContestUIManager.LeaderboardTab, "Leaderboard", Icons.Chart),
            Tab(bar, pages, screens, 2, "Prizes", Icons.Gift),
        ];
        BuildChallenges(screens.contestTabs[0].tabPanel, hud.Controller.Owner);
        BuildLeaderboard(screens.contestTabs[ContestUIManager.LeaderboardTab].tabPanel, screens);
        BuildPrizes(screens.contestTabs[2].tabPanel, contest);
        screens.contestHomePanel = home.Root;
    }

    /// <summary>
    /// The click handler captures the index, which is how the manager learns which tab was pressed.
    /// The page starts hidden, and the returned record gives the manager what it needs to show it
    /// and mark its button.
    /// </summary>
    static ContestUIManager.ContestUITabs Tab(RowLayout bar, UiRect pages, ContestUIManager screens, int index, string caption, Picture icon)
    {
        var button = bar.TabButton(caption, out var highlight, () => screens.OnContestTabSelect(index), icon).Growing();
        var page = pages.Layer(caption).Hidden();
        return new() { tabBtn = button.Owner, tabBtnTxt = button.CaptionLabel, tabHighlight = highlight, tabPanel = page.Owner };
    }

    static void BuildChallenges(WorldObject page, WorldObject managers)
    {
        // One notch is a row and the gap after it, so a turn of the wheel from the top ends with a
        // whole row at the top again. A notch of the row alone would drift by one gap each turn.
        page.Require<UiRect>().ScrollList(out var list, ChallengeGap).Filling().NotchLength = ChallengeHeight + ChallengeGap;
        managers.Add(new ChallengesUIManager { challengesContainer = list.Owner, challengeUiPrefab = ChallengeRow });
    }

    static void BuildLeaderboard(WorldObject page, ContestUIManager screens)
    {
        // The board, one small gap and the player's bar add up to PageHeight, so a change to any
        // of them belongs in that constant too.
        var column = page.Require<UiRect>().Column(Theme.Small).Filling();
        var board = column.Area("Board").Tall(BoardHeight);
        board.ScrollList(out var rows, gap: PlaceGap).Filling().NotchLength = PlaceHeight + PlaceGap;
        screens.ldrBrdUserCntnr = rows.Owner;
        screens.ldrBrdItemRef = LeaderboardRow;

        // Covers the board only, so the player's own bar below stays uncovered while the places
        // load.
        var loading = board.Layer("Loading").OnPlate(Theme.Panel.WithAlpha(0.92f));
        var middle = loading.Column(Theme.Medium, across: Align.Center).At(Anchor.Center, pivot: Anchor.Center);
        middle.Spinner(32, Theme.AccentInk);
        screens.ldrBrdLoadingTxt = middle.Text(style: Theme.Strong).Centered().Wrapping().Wide(420);
        screens.ldrBrdLoadingPanel = loading.Owner;

        // Kept outside the scroll list, so that it stays in view wherever the list is scrolled to.
        var mine = column.CardRow().Named("You").Bordered(Theme.Reward.WithAlpha(0.8f));
        // The returned item can be dropped, as Place has already added it to the row's object,
        // which the manager is given next.
        Place(mine);
        screens.ldrBrdPlayerBar = mine.Owner;
    }

    /// <summary>A place of the leaderboard: the number, or the medal of the first three; the avatar, the name and the points.</summary>
    static LeaderBoardItem Place(RowLayout row)
    {
        // The board's height and its scroll step both count on this height, so a row must not grow
        // with its content.
        row.Tall(PlaceHeight);
        var place = row.Area("Place").Sized(PlaceSize, PlaceSize);
        var number = place.Text(style: Theme.Heading).Centered().Filling();
        // Shares its area with the number, and starts hidden so that the two do not overlap at
        // first.
        var medal = place.Layer("Medal").Hidden();
        medal.Owner.Add(new Image());
        // A radius of half the side makes the square a circle: 20 for a side of 40.
        var avatar = row.Area("Avatar").Sized(PlaceSize, PlaceSize).Owner.Add(new Image { Radius = PlaceSize / 2 });
        var name = row.Text(style: Theme.Strong).Growing();
        // Names are typed by players, so a tag within one is shown as it was written and cannot
        // restyle the row.
        name.ReadsTags = false;
        // The least width and the spacer in front push the score and trophy to the right, so that
        // scores of different lengths line up from row to row.
        var points = row.Row(Theme.Tiny).Named("Points").AtLeast(96);
        points.Spacer();
        var score = points.Text(style: Theme.Heading, color: Theme.Reward).Counting();
        points.Icon(Icons.Trophy, 20);
        return row.Owner.Add(new LeaderBoardItem
        {
            positionText = number,
            nameText = name,
            pointsText = score,
            avatarImg = avatar,
            badgeImg = medal.Owner,
            badges = ContestPictures.Medals,
        });
    }

    static void BuildPrizes(WorldObject page, ContestManager contest)
    {
        // Cards are aligned to the top and not stretched, which is why each gets its height by
        // hand below; only Y is replaced, and the width is left to the growing.
        var row = page.Require<UiRect>().Row(Theme.Medium, across: Align.Start).Filling();
        // Read once, during the build: a prize changed afterwards would not appear on its card.
        foreach (var prize in contest.winnerPrizes)
        {
            var card = row.Card(Theme.Medium, Theme.Small).Growing(1);
            card.Rect.Size = card.Rect.Size with { Y = PageHeight };
            var top = card.Row(Theme.Small);
            top.Icon(prize.winnerBadgeImg, 48);
            top.Caption(prize.winnerDesc, Theme.Heading).Growing();
            card.Icon(prize.winPrizeImg, 64, Theme.Reward);
            card.Caption(prize.winPrizeDesc, Theme.Body).Wrapping();
        }
    }

    static void BuildAvatarChoice(Hud hud, ContestUIManager screens)
    {
        // Not made closable, unlike the home and prerequisites panels, so Continue is the only way
        // onward that is wired here.
        var panel = hud.Dialogs.Modal("Your Contest Profile", Icons.Person, width: 520);
        var top = panel.Body.Row(Theme.Large);
        screens.avatarSelectionCurAvtr = top.Area("Chosen").Sized(112, 112).Owner.Add(new Image { Radius = 56 });
        var right = top.Column(Theme.Small).Growing();
        right.Caption("Pick an avatar and the name other players will see.", color: Theme.Muted).Wrapping();
        right.Caption("Motel name", Theme.Tag);
        screens.motelName = right.Field("Motel name", maxLength: 24);

        var grid = panel.Body.Row(Theme.Small, along: Align.Center).Named("Avatars");
        // Only the index is taken from Avatars, which keeps this list parallel to the manager's
        // avatarImgs: image i is the cell for picture i. The cells' names count from one, so index
        // 0 is "Avatar 1".
        screens.avatarBtnImgs = [.. ContestPictures.Avatars.Select((_, index) =>
        {
            var cell = grid.Area($"Avatar {index + 1}").Sized(AvatarSize, AvatarSize);
            var mark = cell.Layer("Selected").Hidden();
            // A ring with a clear middle, so that the avatar on the cell itself shows through when
            // it is marked.
            mark.Owner.Add(new Image { Color = Color.Clear, Radius = AvatarSize / 2, Border = 4, BorderColor = Theme.Reward });
            var image = cell.Owner.Add(new Image { Radius = AvatarSize / 2 });
            cell.Clickable();
            return image;
        })];
        panel.Body.Button("Continue", screens.OnContinueAvatarSelection).WithKey(Key.Enter);
        screens.avatarSelectionPanel = panel.Root;
    }

    static void BuildWinner(Hud hud, ContestUIManager screens)
    {
        var panel = hud.Rewards.Celebration("You Won!", Icons.Trophy, out _);
        panel.Body.Caption("The contest is over, and your motel is among the first three.", color: Theme.Muted).Centered().Wrapping();
        var row = panel.Body.Row(Theme.Large, along: Align.Center);
        // Both icons start without a picture, as the place won is not known when the screens are
        // built.
        screens.contestWinImg = row.Icon(null, 72);
        screens.contestWinPrizeImg = row.Icon(null, 72, Theme.Reward);
        screens.contestWinPrizeText = panel.Body.Text(style: Theme.Heading).Centered().Wrapping();
        // The closing key presses Collect as well, so leaving by key also goes through
        // DisableWinnerPanel.
        panel.Body.Button("Collect", screens.DisableWinnerPanel, Theme.Rewarding).WithKey(Controls.Close, Key.Enter);
        screens.contestWinnerPanel = panel.Root;
    }

    static void BuildUpdateRequired(Hud hud, ContestUIManager screens)
    {
        var panel = hud.Rewards.Dialog("Update Required", Icons.Upgrade, Theme.AccentInk,
            "Your motel has won a prize. Update the game to collect it.");
        var actions = panel.Actions();
        // The closing key means Later and Enter means Update, so backing out does not start the
        // update.
        actions.Button("Later", screens.HideGameUpdatePanel, Theme.Secondary).Growing().WithKey(Controls.Close);
        actions.Button("Update", screens.OnUpdateClick).Growing().WithKey(Key.Enter);
        screens.updateRequiredPanel = panel.Root;
    }

    static void BuildWaiting(Hud hud, ContestUIManager screens)
    {
        var scrim = hud.Rewards.Scrim("Connecting");
        var middle = scrim.Card(Theme.Huge, Theme.Medium).At(Anchor.Center, pivot: Anchor.Center).Floating();
        middle.Spinner(40, Theme.AccentInk);
        middle.Caption("Connecting to the leaderboard...", Theme.Heading);
        screens.authenticateLoadingPanel = scrim.Owner;
        // Switched off once it is filled, so that the wait does not cover the game from the start.
        scrim.Owner.Active = false;
    }
}
