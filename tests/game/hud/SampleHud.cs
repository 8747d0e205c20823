/*
 * Build sets up a HUD with the common figures, and an entry of Panels then changes it to show one
 * panel or scene, so Build has to run first. The entries do not put back what they change, so each
 * needs a fresh HUD to be seen alone.
 */
namespace Kestoria.Game.Tests;

/// <summary>Each of the HUD's panels, filled with sample figures. No game runs behind them.</summary>
static class SampleHud
{
    /// <summary>
    /// One task done, one part way and one with a long text and no count. The flag is set by hand
    /// and is not worked out from the figures in the text.
    /// </summary>
    static readonly AreaProgressTask[] Checklist =
    [
        new() { taskText = "Pick up the trash 6/6", isTaskComplete = true },
        new() { taskText = "Mop the stains 2/5" },
        new() { taskText = "Paint the walls, the floor and the ceiling" },
    ];

    public static readonly (string Name, Action<Hud> Show)[] Panels =
    [
        ("walking", ShowWalking),
        ("busy", ShowBusy),
        ("tools", hud => hud.Controller.toolOpenPanel.Active = true),
        ("name", hud => hud.NamePrompt.Active = true),
        ("room-ready", hud => hud.Controller.roomStatsPanel.Show("101", 640, 85, 360)),
        ("reward", hud => hud.Controller.inGameRewardPanel.Open(1, "", [new("$250 Cash", Icons.Cash), new("40 XP", Icons.Star)], _ => { })),
        ("no-cash", hud => hud.Controller.EnableNoCashPanel()),
        ("no-blitz", hud => hud.Controller.EnableNotEnoughBlitzPanel()),
        ("offline", hud => hud.Controller.OpenNoNetPanel()),
        ("pause", hud => hud.Controller.pausePanel.Active = true),
        ("till-change", hud => ShowTill(hud, cash: true)),
        ("till-card", hud => ShowTill(hud, cash: false)),
    ];

    /// <summary>The HUD as it is some way into a game.</summary>
    public static Hud Build(WorldObject root) => World.Build(() =>
    {
        var hud = HudSetup.Build(root);
        var ui = hud.Controller;
        // With the controller disabled, the texts and the bar are filled by hand and have to
        // agree: 120 of 300 XP is a fill of 0.4.
        ui.Enabled = false;
        (ui.CashText.balanceText.Text, ui.BlitzText.balanceText.Text, ui.XPText.balanceText.Text) = ("$12480", "25", "120/300");
        (ui.motelLevelText.Text, ui.xpBar.Fill) = ("12", 0.4f);
        // The time goes in as minutes since midnight: 14 * 60 + 25 = 865 for 14:25.
        ui.UpdateGameTime(14 * 60 + 25, 2);
        ui.EnablePlayerToolBtn();
        ui.EnablePlayerStoreBtn();
        return hud;
    });

    static void ShowWalking(Hud hud)
    {
        var ui = hud.Controller;
        ui.DisplayQuestInstruction("Walk into room 101", "Your first room", playAnim: true, displayOnTop: false, instantDisplay: true);
        ui.UpdateAreaProgressBar(1, Checklist);
        ui.DisplayHoverObjectName("Open Door", true, HoverInstructionType.General);
        ui.OnChangeInteraction(InteractIcon.Tap, true);
        ui.boxOpenBtn.Active = true;
    }

    /// <summary>At the till, with a panel and its hint up. The leave button hides behind a panel, so it is shown on its own.</summary>
    static void ShowTill(Hud hud, bool cash)
    {
        var ui = hud.Controller;
        (ui.counterModePanel.Active, ui.fpsModePanel.Active) = (true, false);
        ui.DisplayInstructions("0.25 in coins/cents still missing");
        if (cash)
        {
            ui.EnableCashExchangePanel(true);
            ui.AnimateCentsContainer();
        }
        else
        {
            ui.EnableCardPanel(true);
            ui.UpdateCardEnteredText("1234.56");
            ui.AnimateCardDecimal();
        }
        // Set after the panel calls, so that nothing they do to the button can override it.
        ui.leaveCounterBtn.Active = true;
    }

    static void ShowBusy(Hud hud)
    {
        var ui = hud.Controller;
        // All three flags are on here; ShowWalking names them and leaves displayOnTop off.
        ui.DisplayQuestInstruction("Pick up the box of paint and open it with F, then look at a wall and click", "Paint", true, true, true);
        ui.UpdateAreaProgressBar(1, Checklist);
        // This flips the list rather than opening it, so a second call on the same HUD would flip
        // it back.
        ui.areaProgressCntnr.ToggleTasks();
        ui.UpdateBusinessAlertText(3, BusinessCustomerType.Motel);
        ui.BusinessAlertBtnPressed();
        ui.OnChangeInteraction(InteractIcon.Held, true);
        ui.EnableDynamicPlacingBtns(true);
        ui.paintCountContainer.Active = ui.resetPaintBtn.Active = true;
        ui.DisplayInstructions("Motel is Opened");
        ui.EnablePopupNotification("Unlocks at level 4", 3);
        ui.UpdateAdsTimer(3);
        ui.EnableSavingProgressNotification(true);
        ui.UpdateSavingProgressText("Saving Progress...", GameController.SavingMsgType.InProgress);
        // The pop is scheduled, so a picture taken before 1.8 seconds have passed does not have
        // it.
        ui.After(1.8f, () => ui.CashText.Pop("-$120", () => { }));

        // Both notification singletons must exist by now. The first kind is drawn with a count of
        // 2 directly on the view, without being raised through the manager.
        var (feed, kinds) = (NotificationUIManager.instance, NotificationManager.instance.gameNotifications);
        feed.notificationUICntnr.Active = feed.notificationIndicater.Active = true;
        feed.topProrityNotification.UpdateNotification(kinds[0], 2);

        var offer = ui.hiringRvPanel;
        (offer.Owner.Active, offer.hiringHeadingText.Text, offer.hiringTimeText.Text, offer.rvCountText.Text) =
            (true, "Hire A Cleaner", "24:00h", "2");
    }
}
