/*
 * Photographs the store's panels one after another in a single session with a prepared save. It
 * goes through the tabs, makes one purchase from question to thanks, then shows the promotions and
 * the restocker's panels, and ends at the money box. Each panel is put away before the next is
 * opened, so the order of the calls matters.
 */
namespace Kestoria.Playtest;

/// <summary>Each tab of the store, the stand-in's question, an answer, the promotions, and a money box the drone dropped.</summary>
static class StoreTour
{
    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, StoreScenario.Prepared());
        var (bot, play) = (tour.Bot, tour.Play);
        var store = IAPUiManager.Instance;
        foreach (var (tab, caption) in StoreScenario.Tabs)
        {
            bot.OpenStore(tab);
            // The caption becomes the file name in lower case with hyphens for spaces, so two
            // captions that differ only in case would share a name.
            tour.Screen($"store-{caption.ToLowerInvariant().Replace(' ', '-')}");
        }

        bot.OpenStore(IAPCategory.SingleItem);
        bot.Click(StoreScenario.ButtonOf("com.kestoria.cashbag"));
        // Enter answers the question, so it must not be pressed before the question is up.
        play.Until(() => play.App.Local.PurchaseStage.Asking is not null, 5, "the stand-in asks");
        tour.Screen("store-confirm");
        bot.Press(Key.Enter);
        play.Until(() => store.successResponsePanel.Active, 5, "the purchase is answered");
        tour.Screen("store-thanks", afterSeconds: 1.2f);
        bot.Press(Key.Enter);
        bot.ClearTheWay();

        store.EnableHolidayPackPromotionalPanel();
        tour.Screen("promotion-holiday");
        bot.Press(Controls.Close);
        store.DisplayEmployeePromoPanel((int)EmployeeType.Receptionist);
        tour.Screen("promotion-staff");
        bot.Press(Controls.Close);
        store.DisplayVehiclePromoPanel(VehicleType.HoverBoard, ultimate: false);
        tour.Screen("promotion-vehicle");
        bot.Press(Controls.Close);
        bot.ClearTheWay();
        // Checked after three promotions have each been closed by the key, so one press that also
        // reached the pause menu would show here.
        play.Expect(!UIController.instance.pausePanel.Active, "Esc puts a promotion away without pausing");

        // The restocker's two offers that sell one for good.
        UIController.instance.hiringRvPanel.Show(EmployeeType.StoreRestocker, "Store Restocker", days: 1, ads: 1, () => { }, null);
        tour.Screen("restocker-offer");
        UIController.instance.hiringRvPanel.Hide();
        StoreRestockerManager.instance.EnableExpiredPanel();
        tour.Screen("restocker-gone-home");
        StoreRestockerManager.instance.OnCloseRenewStoreRestocker();

        // The spending comes first because the wait for the box follows from it.
        StoreScenario.SpendPast500(play);
        var box = StoreScenario.AwaitMoneyBox(play);
        tour.Place("money-box", box.Owner, new(1.8f, 1.5f, 2.2f), new(0, 0.4f, 0));
        bot.Approach(box.Owner);
        tour.Screen("money-box-offer");
    }
}
