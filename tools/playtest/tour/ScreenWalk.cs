/*
 * Takes a game through its screens in one language and calls look with a name at each stop. Walk
 * goes through the menu first, in a game that MenuWalk starts and ends, and then plays a prepared
 * save for everything else. The Walk methods share that second game through the play field, and
 * each leaves the screen clear for the next. Play repeats the round for each language asked for.
 */
namespace Kestoria.Playtest;

/// <summary>Opens every screen of the real game in one language, and stops at each for a look.</summary>
public sealed class ScreenWalk(int language, PlaySettings settings, Action<string> look)
{
    /// <summary>
    /// The position in this list is the game's own language number, which Walk writes into the
    /// save, so the order must not change.
    /// </summary>
    public static readonly string[] LanguageCodes = ["en", "es", "de", "fr", "pt", "ru", "ar"];

    /// <summary>
    /// Set only by Walk, inside its using. Bot and Look read it, so the private steps can run only
    /// from there.
    /// </summary>
    Playing play = null!;

    /// <summary>
    /// Read from the running game on each use, so a game must be under way.
    /// </summary>
    public static IEnumerable<TutorialSubTask> TutorialSteps =>
        GameTutorialManager.instance.tutorialAreas.SelectMany(area => area.tutorialTasks).SelectMany(task => task.subTasks);

    static UIController Hud => UIController.instance;

    Bot Bot => play.Bot;

    public static void Play(Session session)
    {
        var (settings, only) = (session.Settings with { DataFolder = null, AfterFrame = null }, session.Options.Only);
        foreach (var (language, code) in LanguageCodes.Index())
        {
            // With no words given, all languages are walked. Otherwise a word must begin with the
            // code and a slash: ru/shop starts the Russian round alone, while a plain ru starts
            // none.
            if (only.Length == 0 || only.Any(word => word.StartsWith($"{code}/", StringComparison.Ordinal)))
                new ScreenWalk(language, settings, screen => session.Shoot($"languages/{code}/{screen}")).Walk();
        }
    }

    /// <param name="everyText">Also puts up each objective and each step of the tutorial, one after another.</param>
    public void Walk(bool everyText = true)
    {
        MenuWalk.Walk(settings, language, screen => look($"menu-{screen}"));

        // The save holds a clean room, a dirty one and a hired cleaner, so that the staff and room
        // pages have something to show.
        var save = new PreparedSave(cash: 12_450, level: 3).WithRoom(1).WithRoom(2, RoomStatus.Dirty).Opened()
            .WithStaff(EmployeeType.Cleaner, seconds: 5000, tier: 1)
            .With<PlayerData>(SaveKeys.Player, player => player.selectedLanguage = language);
        using (play = Playing.From(save, settings.WithoutInterstitials()))
        {
            // Stops the walk early if the language in the save was not taken up, as every later
            // picture would be in the wrong one.
            play.Expect(LocalizationManager.instance.curSelectedLanguage == language);
            WalkReception();
            WalkComputer();
            WalkStaff();
            WalkRoom();
            WalkPanels();
            // The return still leaves through the using, so the game is disposed in both cases.
            if (!everyText)
                return;
            WalkObjectives();
            WalkTutorial();
        }
    }

    void WalkReception()
    {
        // The receptionist looking for work, as a player who comes in from the car park meets him.
        var seeker = CustomerManager.instance.ReceptionistRV;
        Bot.WalkTo(new Vector3(26.6f, 0, 20.2f));
        Bot.LookAt(seeker.Position + new Vector3(0, 1.3f, 0));
        Look("reception-job-seeker");

        Bot.TakeCounter();
        // The request panel appears only when a customer has come up to the counter, so the
        // picture has to wait for one.
        play.Until(() => Hud.customerRequestPanel.Owner.Active, 120);
        Look("reception");
        Bot.LeaveCounter();
    }

    void WalkComputer()
    {
        // The order is placed for the sake of the delivery picture, and the screens it opened are
        // cleared away before the look.
        Bot.Order(MotelSaves.Cheapest(CategoryName.Paint, 0));
        Bot.ClearTheWay();
        Look("delivery");

        foreach (var (name, open) in ComputerPages.All)
        {
            open(Bot);
            Look($"computer-{name}");
        }

        // The countdown to an ad, which must keep off the open computer.
        GameController.instance.Enabled = false;
        // The countdown is set by hand while the game controller is off, and put back to 0 before
        // the controller runs again.
        Hud.UpdateAdsTimer(3);
        Look("computer-ad-countdown");
        Hud.UpdateAdsTimer(0);
        GameController.instance.Enabled = true;

        // One item stands for each pair of category and subcategory, so every shop page is opened
        // once. The two numbers also keep the picture names apart.
        foreach (var item in Catalogue.Items.DistinctBy(item => (item.mainCatID, item.subCatID)))
        {
            Bot.Browse(item);
            Look($"shop-{item.mainCatID}-{item.subCatID}");
        }
    }

    void WalkStaff()
    {
        // Tab 0 lists the staff already hired and tab 1 those who can be. The loop ends on the
        // cleaners' hiring tab, which is the department the next button is looked up in.
        foreach (var kind in (EmployeeType[])[EmployeeType.Receptionist, EmployeeType.Cleaner])
        {
            Bot.OpenStaffTab(0, kind);
            Look($"staff-{kind}");
            Bot.OpenStaffTab(1, kind);
            Look($"hiring-{kind}");
        }

        var hiring = HiringStaffUIManager.instance;
        Bot.Click(hiring.FetchEmployeeDynamicBtn([$"{hiring.curDeptId}", "0"])!);
        Look("hiring-terms");
        Bot.Click(hiring.confirmHireBtn);
        Look("hiring-answer");
        Bot.Click(hiring.closeResponseBtn);

        // An ad hire while the ads rest, after so many in a row, says why it hired nobody.
        Bot.OpenStaffTab(1, EmployeeType.Receptionist);
        for (var ad = 0; ad < 25; ad++)
            AdsMediationManager.instance.OnRVWatchSuccess();
        // Offer 1 is the one paid by an ad, where 0 above led to the terms. The tab was opened
        // anew, so curDeptId now stands for the receptionists.
        Bot.Click(hiring.FetchEmployeeDynamicBtn([$"{hiring.curDeptId}", "1"])!);
        Look("hiring-no-ad", seconds: 0.2f);

        Bot.OpenStaffTab(0, EmployeeType.Cleaner);
        Bot.Click("Fire");
        Look("firing");
        // The question about firing lies over the staff page, and each press closes one of them.
        Bot.Press(Controls.Close);
        Bot.Press(Controls.Close);
    }

    void WalkRoom()
    {
        Bot.EnterRoom(Bot.Rooms[0]);
        Hud.OnProgressBarPressed();
        Look("checklist");

        // Or they would take down the hover label and the countdown.
        PlayerInteraction.instance.Enabled = GameController.instance.Enabled = false;
        // Length is measured on the translation, but the text passed on is the untranslated one.
        // Another text may therefore win in each language.
        var longest = WrittenTexts.InRules().Select(found => found.Text).MaxBy(text => LocalizationManager.Translate(text).Length)!;
        Hud.DisplayInstructions(longest);
        Hud.DisplayHoverObjectName(longest, true, HoverInstructionType.General);
        Hud.OnChangeInteraction(InteractIcon.Held, true);
        Hud.EnableDynamicPlacingBtns(true);
        // One business alone is given an alert for the first picture. The loop further down then
        // gives every business one, for the second.
        Hud.UpdateBusinessAlertText(3, BusinessCustomerType.Motel);
        Hud.BusinessAlertBtnPressed();
        Hud.hiringRvPanel.Show(EmployeeType.Cleaner, "Room Cleaner", days: 1, ads: 2, () => { }, null);

        // The objective that reads the longest in this language, which the hiring card must keep clear of.
        var tallest = GameObjectiveManager.instance.gameObjectives
            .MaxBy(objective => objective.objectiveTasks.Sum(task => LocalizationManager.Translate(task.taskDescription).Length + 24))!;
        // Each task adds 24 to its length, so the number of tasks counts too: two tasks of 30 and
        // 40 characters score 118 and beat a single one of 90, which scores 114. Every task gets a
        // fresh counter, as the card needs one for each.
        GameObjectiveUIManager.instance.OnUpdateNewObjective(tallest, [.. tallest.objectiveTasks.Select(_ => new ObjectiveSavableTask())]);
        Hud.boxOpenBtn.Active = Hud.paintCountContainer.Active = Hud.resetPaintBtn.Active = Hud.thiefBusterBtn.Active = true;
        Hud.UpdateAdsTimer(3);
        Look("busy");
        // Adding the business's own number makes the counts differ, so a mixed-up alert can be
        // seen: number 0 shows 2 and number 1 shows 3.
        foreach (var business in Enum.GetValues<BusinessCustomerType>())
            Hud.UpdateBusinessAlertText(2 + (int)business, business);
        Hud.BusinessAlertBtnPressed();
        Look("busy-everywhere");

        // Both are needed again before the bot can leave the room as a player does, and the
        // buttons forced on for the picture go off with them.
        PlayerInteraction.instance.Enabled = GameController.instance.Enabled = true;
        Hud.boxOpenBtn.Active = Hud.paintCountContainer.Active = Hud.resetPaintBtn.Active = Hud.thiefBusterBtn.Active = false;
        Hud.hiringRvPanel.Hide();
        Hud.EnableDynamicPlacingBtns(false);
        Bot.LeaveRoom();
    }

    void WalkPanels()
    {
        Hud.roomStatsPanel.Show("101", 640, 85, 360);
        Hud.existinUserUpdateRewardText.Text = "$2500 REFUNDED";
        Hud.ShowStoreAddress($"{OtherGamesPromo.StoreDetailsPage}com.kestoria.roadhouse&utm_source=motel_game&utm_campaign=motel_to_roadhouse_promo");
        // Showing it fills in its address and opens it; left open, it would cover every panel pictured before its own.
        Hud.CloseStoreAddress();
        (string, WorldObject)[] panels =
        [
            ("room-ready", Hud.roomStatsPanel.Owner), ("tools", Hud.toolOpenPanel), ("no-cash", Hud.notEnoughCashPanel),
            ("no-blitz", Hud.notEnoughBlitzPanel), ("offline", Hud.turnInternetOnPanel), ("pause", Hud.pausePanel),
            ("refund", Hud.existingUserUpdateRewardPanel), ("store-page", Hud.storeAddressPanel), ("thieves", Hud.theifInstructionPanel),
            ("trolleys", Hud.trolleyPromotionalPanel),
        ];
        // Each panel is hidden before the next is shown, so that no picture has two of them. A
        // panel added to the list needs nothing more than a name.
        foreach (var (name, panel) in panels)
        {
            panel.Active = true;
            Look(name);
            panel.Active = false;
        }

        // The panel is filled with made-up figures and shown directly, so the player's real level
        // stays as it was.
        LevelUpUiManager.instance.ShowLevelUpPanel(new LevelData(1500, 25));
        // The longer wait gives the panel time to finish appearing, and the reward below gets the
        // same.
        Look("level-up", seconds: 2.5f);
        LevelUpUiManager.instance.HideLevelUpPanel();

        RewardDisplay[] rewards = [new(new Phrase("{0} Cash", 1500), Icons.Cash), new(Catalogue.Items[0].itemName, Icons.Bed)];
        Hud.inGameRewardPanel.Open(1, "", rewards, _ => { });
        Look("reward", seconds: 2.5f);
        Hud.inGameRewardPanel.Owner.Active = false;
    }

    void WalkObjectives()
    {
        // The objectives are only displayed, with fresh counters, and none of them is performed.
        // Numbers start at 00 and have two digits, so the pictures sort in the order of play.
        foreach (var (number, objective) in GameObjectiveManager.instance.gameObjectives.Index())
        {
            var counters = objective.objectiveTasks.Select(_ => new ObjectiveSavableTask());
            GameObjectiveUIManager.instance.OnUpdateNewObjective(objective, [.. counters]);
            Look($"objective-{number:00}", seconds: 0.1f);
        }
    }

    void WalkTutorial()
    {
        // Single throws unless the world holds exactly one highlight.
        var highlight = World.Current.FindAll<TutorialHighlight>().Single();
        // The steps are changed in place, which lasts for the rest of the game. This walk
        // therefore comes last, just before the game is disposed.
        foreach (var (number, step) in TutorialSteps.Index())
        {
            // The page that such a button is on is not open.
            step.dynamicBtnId = "";
            highlight.DisplaySubTask(step);
            Look($"tutorial-{number:000}");
        }
    }

    void Look(string screen, float seconds = 0.6f)
    {
        // The game runs on for a moment first, so that whatever the caller has just opened is
        // drawn and settled when look is called.
        play.Wait(seconds);
        look(screen);
    }
}
