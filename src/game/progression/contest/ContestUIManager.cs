/*
 * Shows the contest's panels and fills them from ContestManager, the player's data and the
 * database, while the rules for joining and prizes stay in ContestManager. InitializeContestUI
 * runs once the save is loaded; it closes the panels and sets the texts. From the promo, a join
 * leads to the avatar panel and then to the home screen. Choosing the leaderboard tab asks for the
 * top users, and OnUpdateLeadrBoardData fills the rows from the list it is given. OnUpdate only
 * limits how long the sign-in overlay stays up.
 */
namespace Kestoria.Game;

/// <summary>
/// The contest's screens: the promo with its two ways to join, the prerequisites, the avatar and name choice, the home screen with
/// its tabs (the leaderboard is tab 1), the winner panel, the update-required panel, and the overlay while the leaderboard signs in.
/// </summary>
public sealed class ContestUIManager : Manager<ContestUIManager>
{
    /// <summary>
    /// The position in contestTabs whose choice starts a fetch; moving that tab in the array means
    /// changing this number too.
    /// </summary>
    public const int LeaderboardTab = 1;
    const float AuthenticationSeconds = 10;

    static readonly Color UnmetText = new(0.5f, 0.5f, 0.5f), UnmetIcon = Color.Hex(0x0A4F95), MetColor = Color.Hex(0x429A0D);

    public WorldObject contestPromoPanel = null!;
    public WorldObject contestPreReqPanel = null!;
    public WorldObject avatarSelectionPanel = null!;
    public WorldObject contestHomePanel = null!;
    public WorldObject contestWinnerPanel = null!;
    public WorldObject updateRequiredPanel = null!;
    public WorldObject authenticateLoadingPanel = null!;
    public ContestUITabs[] contestTabs = [];
    public WorldObject ldrBrdLoadingPanel = null!;
    public WorldObject ldrBrdUserCntnr = null!;
    public WorldObject ldrBrdPlayerBar = null!;
    public Template ldrBrdItemRef = null!;
    public Label ldrBrdLoadingTxt = null!;
    public Label contestPointsText = null!;
    public Label contestJoinPriceText = null!;
    public Label contestJoinRVCountText = null!;
    public Label contestEndDate = null!;
    public Label contestWinPrizeText = null!;
    public Image contestWinImg = null!;
    public Image contestWinPrizeImg = null!;
    public Image avatarSelectionCurAvtr = null!;

    /// <summary>Each on a button, with its "selected" mark as its first child.</summary>
    public Image[] avatarBtnImgs = [];

    public InputField motelName = null!;

    /// <summary>A row to each prerequisite, in their order; each has its text, and its icon as its first child.</summary>
    public WorldObject[] preReqFields = [];

    public Color contestTabNormalClr;
    public Color contestTabSelectedClr;
    public Picture[] avatarImgs = [];
    public int curSelectedTab;
    public int curSelectedAvtr;
    public bool isAuthenticatingDB = true;
    /// <summary>
    /// Seconds waited so far. OnAuthenticationComplete sets it back to 0, so the next sign-in gets
    /// the full time.
    /// </summary>
    public float authenticateTimer;

    static ContestManager Contest => ContestManager.instance;

    static string MotelName => GameController.instance.gameData.motelName;

    /// <summary>Picture 0 stands in for an index that the pictures do not reach.</summary>
    public Picture? Avatar(int index) => avatarImgs.Length == 0 ? null : avatarImgs[index >= 0 && index < avatarImgs.Length ? index : 0];

    public IEnumerator<Wait> InitializeContestUI()
    {
        foreach (var panel in Panels)
            panel.Active = false;
        foreach (var tab in contestTabs)
        {
            tab.tabBtnTxt.Color = contestTabNormalClr;
            tab.tabPanel.Active = false;
            tab.tabHighlight?.Active = false;
        }

        contestPointsText.Text = $"{Contest.savedData.contestPoints}";
        contestJoinPriceText.Text = $"${Contest.joiningPrice}";
        OnUpdateRvCountText(Contest.GetRemainingRVs());
        // When the end date cannot be read, the label's parent is hidden with it, so nothing
        // around the date is left standing alone.
        if (Contest.ConvertAndDisplayDate() is { } date)
            contestEndDate.Text = date;
        else
            contestEndDate.Owner.Parent!.Active = false;
        // The loop above closed the tabs, so the first one is opened here. Tab 0 is not the
        // leaderboard, so this asks the database for nothing.
        OnContestTabSelect(0);
        yield return Wait.Frame;
    }

    /// <summary>
    /// The panels that InitializeContestUI closes at the start. One left out of this list would
    /// keep whatever state the scene gave it.
    /// </summary>
    WorldObject[] Panels =>
    [
        contestPromoPanel, contestPreReqPanel, avatarSelectionPanel, contestHomePanel, contestWinnerPanel, updateRequiredPanel,
        authenticateLoadingPanel,
    ];

    public void OnDisplayContestScreen()
    {
        // The banner goes while the promo or the home screen is open; the close method of either
        // screen asks for it again.
        AdsMediationManager.instance.RemoveBannerAd();
        (Contest.savedData.isContestJoined ? contestHomePanel : contestPromoPanel).Active = true;
    }

    public void OnClosePromoPanel()
    {
        contestPromoPanel.Active = false;
        AdsMediationManager.instance.DisplayBanner();
    }

    public void OnCloseContestHomeScreen()
    {
        contestHomePanel.Active = false;
        AdsMediationManager.instance.DisplayBanner();
    }

    public void OnJoinContestWithCash() => Contest.OnJoinContestWithCash();

    public void OnJoinContestWithRV() => Contest.OnJoinContestWithRV();

    public void OnClosePreReqPanel() => contestPreReqPanel.Active = false;

    public void DisableWinnerPanel() => contestWinnerPanel.Active = false;

    public void DisplayUpdateRequiredPanel() => updateRequiredPanel.Active = true;

    public void HideGameUpdatePanel() => updateRequiredPanel.Active = false;

    /// <summary>Opens the game's page in the store, as the update panel of the menu does.</summary>
    public void OnUpdateClick()
    {
        // Without an update checker in the scene, or without a store address, the click does
        // nothing.
        if (Checkforupdate.instance.Exists() && Checkforupdate.instance.storeUrl != "")
            Checkforupdate.instance.OnUpdateClick();
    }

    public void OnContestTabSelect(int val)
    {
        // Also stops a call when no tabs are set up, which would otherwise read past the end of an
        // empty array just below.
        if (val < 0 || val >= contestTabs.Length)
            return;
        // The old tab is closed before the new one opens, so choosing the open tab again leaves it
        // shown. For the leaderboard, that also asks for the list again.
        Show(contestTabs[curSelectedTab], false);
        Show(contestTabs[val], true);
        curSelectedTab = val;
        if (val != LeaderboardTab)
            return;

        // Covers the rows until the request's result is known: 0 and 2 leave the waiting text up,
        // -1 leaves the failure text up, and any other result uncovers the rows.
        ldrBrdLoadingPanel.Active = true;
        switch (FirebaseRealTimeDB.instance.RetrieveTopUsers())
        {
            case 0 or 2:
                ldrBrdLoadingTxt.Localize("Retrieving Data...");
                break;
            case -1:
                ldrBrdLoadingTxt.Localize("Unable To Retrieve Data!");
                break;
            default:
                ldrBrdLoadingPanel.Active = false;
                break;
        }
    }

    void Show(ContestUITabs tab, bool shown)
    {
        tab.tabBtnTxt.Color = shown ? contestTabSelectedClr : contestTabNormalClr;
        tab.tabPanel.Active = shown;
        tab.tabHighlight?.Active = shown;
    }

    public void DisplayPreReqPanel(List<int> inCompleteTasks)
    {
        contestPreReqPanel.Active = true;
        foreach (var (index, row) in preReqFields.Index())
        {
            // The row's index is the requirement's number in PreReq: [1, 6] marks the gym and
            // cleaner rows as unmet and the others as met. Both cases set a colour, so a
            // requirement met since the last time changes its look.
            var unmet = inCompleteTasks.Contains(index);
            if (row.GetInChildren<Label>() is { } text)
                text.Color = unmet ? UnmetText : MetColor;
            if (row.ChildCount > 0 && row.Child(0).GetInChildren<Image>() is { } icon)
                icon.Color = unmet ? UnmetIcon : MetColor;
        }
    }

    public void DisplayAvatarSelectionPanel()
    {
        // Raised before the sign-in is asked for. If the callback came at once and this followed
        // it, the overlay would stay up until the time limit.
        isAuthenticatingDB = true;
        authenticateLoadingPanel.Active = true;
        FirebaseRealTimeDB.instance.InitializeDataBaseAndAuth(OnAuthenticationComplete);

        contestPromoPanel.Active = false;
        avatarSelectionPanel.Active = true;
        motelName.Text = MotelName;
        foreach (var (index, button) in avatarBtnImgs.Index())
        {
            // Buttons beyond the pictures are hidden: with 8 buttons and 6 pictures, those at 6
            // and 7 go.
            button.Owner.Active = index < avatarImgs.Length;
            if (!button.Owner.Active)
                continue;
            button.Picture = avatarImgs[index];
            Mark(index, false);
            // Each pass has its own index, so a button keeps its own number. Assigning the
            // handler, rather than adding one, keeps a second opening of the panel from running it
            // twice.
            button.Owner.Require<Button>().OnClick = () => OnSelectAvatarBtn(index);
        }
        // The marks were cleared in the loop, so the choice goes back to the first avatar to match
        // them.
        curSelectedAvtr = 0;
        avatarSelectionCurAvtr.Picture = Avatar(0);
        Mark(0, true);
    }

    public void OnSelectAvatarBtn(int index)
    {
        // Unmarking comes first, so a second click on the chosen avatar leaves it marked.
        Mark(curSelectedAvtr, false);
        Mark(index, true);
        avatarSelectionCurAvtr.Picture = Avatar(index);
        curSelectedAvtr = index;
    }

    void Mark(int index, bool shown)
    {
        // An index without a button, or a button without a child to serve as its mark, is passed
        // over.
        if (index >= 0 && index < avatarBtnImgs.Length && avatarBtnImgs[index].Owner.ChildCount > 0)
            avatarBtnImgs[index].Owner.Child(0).Active = shown;
    }

    public void OnContinueAvatarSelection()
    {
        avatarSelectionPanel.Active = false;
        contestHomePanel.Active = true;
        // An empty field keeps the present name and shows it again.
        if (motelName.Text.Length == 0)
            motelName.Text = MotelName;
        else
        {
            // Has to come before the profile write at the end, which takes the name from the game
            // data and not from this field.
            GameController.instance.UpdateMotelName(motelName.Text);
            UIController.instance.UpdateMotelNameField(motelName.Text);
        }
        PlayerDataManager.instance.UpdateAvatar(curSelectedAvtr);
        Contest.OnUpdateAvatarAndMotelName(curSelectedAvtr);
    }

    /// <summary>
    /// Both a finished sign-in and the time limit end here. A callback that arrives after the limit
    /// only sets the same values again.
    /// </summary>
    public void OnAuthenticationComplete()
    {
        isAuthenticatingDB = false;
        authenticateLoadingPanel.Active = false;
        authenticateTimer = 0;
    }

    public void OnUpdateRvCountText(int count) => contestJoinRVCountText.Text = $"{count}";

    public void OnUpdateContestPointsText(int points)
    {
        contestPointsText.Text = $"{points}";
        // The bar shows new points at once, while its place stays that of the last list until
        // another one arrives.
        ldrBrdPlayerBar.Require<LeaderBoardItem>().UpdatePoints(points);
    }

    /// <summary>Rows past the new list's end are hidden; the player's bar says where the player stands.</summary>
    public void OnUpdateLeadrBoardData(List<TopUsersData>? topUsers)
    {
        // Null means the fetch failed: the message is set, the loading panel is not taken down and
        // the old rows stay as they are. An empty list is no failure and goes on with no rows.
        if (topUsers is null)
        {
            ldrBrdLoadingTxt.Localize("Unable To Retrieve Data! \n Check Your Internet!");
            return;
        }

        // Must come before the loop, which takes a row by index for each entry.
        Rows.Show(ldrBrdUserCntnr, ldrBrdItemRef, topUsers.Count);
        var player = -1;
        foreach (var (index, entry) in topUsers.Index())
        {
            ldrBrdUserCntnr.Child(index).Require<LeaderBoardItem>().UpdateData($"{index + 1}", Avatar(entry.profileIndex), entry);
            if (entry.id == Contest.playerId)
            {
                player = index;
                Log.Info("Player id matched with the list id");
            }
        }

        Log.Info("Player osition" + player);
        // A player at index 4 gets "5". One who is not in the list, with a limit of 100, gets
        // "100+", which does not read as a number and so brings no badge.
        var position = player >= 0 ? $"{player + 1}" : $"{FirebaseRealTimeDB.instance.rTDBFetchRecordLimit}+";
        // The points come from the save and not from the fetched entry, so the bar can be ahead of
        // the player's row in the list.
        ldrBrdPlayerBar.Require<LeaderBoardItem>().UpdateData(MotelName, Contest.savedData.contestPoints, position,
            Avatar(PlayerDataManager.instance.playerData.avatarIndex));
        ldrBrdLoadingPanel.Active = false;
    }

    public void DisplayWinnerPanel(ContestWinPirze prize)
    {
        contestWinnerPanel.Active = true;
        contestWinPrizeText.Localize(prize.winPrizeDesc);
        contestWinPrizeImg.Picture = prize.winPrizeImg;
        contestWinImg.Picture = prize.winnerBadgeImg;
    }

    protected override void OnUpdate()
    {
        if (!isAuthenticatingDB)
            return;
        authenticateTimer += Time.RealDelta;
        // Takes the overlay down when no answer has come in time, so a sign-in that never calls
        // back does not hold up the player.
        if (authenticateTimer > AuthenticationSeconds)
            OnAuthenticationComplete();
    }

    /// <summary>One tab of the home screen: its button, its caption, the plate that lights it while chosen, and its page.</summary>
    public sealed class ContestUITabs
    {
        public WorldObject tabBtn = null!;
        public Label tabBtnTxt = null!;
        public WorldObject? tabHighlight;
        public WorldObject tabPanel = null!;
    }
}

/// <summary>A row of the leaderboard, or the player's own bar under it: place or badge, avatar, name and points.</summary>
public sealed class LeaderBoardItem : Component
{
    public Label positionText = null!;
    public Label nameText = null!;
    public Label pointsText = null!;
    public Image avatarImg = null!;
    public WorldObject badgeImg = null!;

    /// <summary>Of the first, second and third places.</summary>
    public Picture[] badges = [];

    public void UpdateData(string position, Picture? avatar, TopUsersData data) => UpdateData(data.name, data.score, position, avatar);

    /// <summary>Places 1 to 3 show their badge instead of the number; any other place hides the badge.</summary>
    public void UpdateData(string name, int score, string position, Picture? avatar)
    {
        // Rows are filled again and again, so the number is switched back on first; a row that
        // showed a badge before would otherwise have neither.
        positionText.Owner.Active = true;
        positionText.Text = position;
        nameText.Text = name;
        pointsText.Text = $"{score}";
        avatarImg.Picture = avatar;
        // The place arrives as text because it may be "100+", which gives 0. "2" with three badges
        // gives 2 and picks badges[1]; "3" with only two badges gives 0 and stays a number.
        var place = int.TryParse(position, out var number) && number is >= 1 and <= 3 && number <= badges.Length ? number : 0;
        badgeImg.Active = place > 0;
        if (place == 0)
            return;
        badgeImg.Require<Image>().Picture = badges[place - 1];
        positionText.Owner.Active = false;
    }

    /// <summary>
    /// Changes the points alone; place, badge, name and avatar wait for the next UpdateData.
    /// </summary>
    public void UpdatePoints(int score) => pointsText.Text = $"{score}";
}
