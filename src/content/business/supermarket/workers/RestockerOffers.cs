/*
 * Builds two reward dialogs about restockers and leaves their root objects with the HUD's
 * controller, which can then show them. The buttons pass the player's choice to the
 * StoreRestockerManager, and buying also goes through the in-app purchase manager. Nothing is
 * hired here.
 */
namespace Kestoria.Content;

/// <summary>The two offers that keep a restocker on: for the rest of the session, or a new one when the first has gone home.</summary>
public static class RestockerOffers
{
    /// <summary>
    /// Looked up at each press and not while the dialogs are built, so the manager need not exist
    /// yet when Build runs.
    /// </summary>
    static StoreRestockerManager Posts => StoreRestockerManager.instance;

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var keep = hud.Rewards.Dialog("Keep Your Restocker?", Icons.Box, Theme.Reward,
            "Watch an ad and the restocker you just hired stays until you leave the game.");
        keep.Body.Button("Watch Ad", () => Posts.OnPressHireStoreRestockerForSession(), Theme.Rewarding, Icons.Video)
            .WithKey(Controls.WatchAd);
        keep.Body.Button("No Thanks", () => Posts.OnCloseHireStoreRestockerForSession(), Theme.Secondary).WithKey(Controls.Close);
        ui.hireForSessionStoreRestokerPanel = keep.Root;

        var renew = hud.Rewards.Dialog("Restocker Gone Home", Icons.Clock, Theme.Reward,
            "The shelves will empty without one. Watch an ad to hire another for a day.");
        var choices = renew.Actions();
        choices.Button("Watch Ad", () => Posts.OnPressRenewStoreRestocker(), Theme.Rewarding, Icons.Video).Growing().WithKey(Controls.WatchAd);
        // Made without a caption because its label is handed to the controller below as the price
        // text.
        var buy = choices.Button("", () =>
        {
            Posts.OnRenewStockerIAP();
            IAPUiManager.Instance.OnEmployeeIAPPressed((int)RewardType.StoreRestocker);
        }, Theme.Buying, Icons.Shop).Growing().WithKey(Controls.Buy);
        ui.expireRestockerPirceText = buy.CaptionLabel;
        renew.Body.Button("Not Now", () => Posts.OnCloseRenewStoreRestocker(), Theme.Secondary).WithKey(Controls.Close);
        ui.storeRestockerExpiredPanel = renew.Root;
    }
}
