/*
 * Builds these dialogs on the Rewards layer and stores their roots on the controller, which can
 * then show them. Those with a single button answer to both the close key and Enter. Refusal makes
 * the plain ones.
 */
namespace Kestoria.Content;

/// <summary>
/// The dialogs that say why something can't be had, the one that pays a player of the oldest save back, and the one that shows where a
/// store page would have led.
/// </summary>
static class Refusals
{
    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var noCash = hud.Rewards.Dialog("Not Enough Cash", Icons.Cash, Theme.Good, "Rent out rooms to earn more, or get some in the store.", 500);
        noCash.Body.Sounding(Sounds.Refuse);
        var choices = noCash.Actions();
        choices.Button("Close", noCash.Hide, Theme.Quiet).WithKey(Controls.Close).Growing();
        // Here the two keys part: the close key only hides the dialog, while Enter takes this
        // button's way through the controller.
        choices.Button("Get Cash", ui.OnCloseNoCashPanel, Theme.Buying, Icons.Shop).WithKey(Key.Enter).Growing();
        ui.notEnoughCashPanel = noCash.Root;
        ui.notEnoughBlitzPanel = Refusal("Not Enough Blitz", "Level up to earn more.", Icons.Blitz, Palette.NeonPink);
        // Closes through the controller's own handler, where the Blitz dialog just hides itself.
        ui.turnInternetOnPanel =
            Refusal("No Internet", "Check your connection and try again.", Icons.Offline, Theme.Bad, ui.CloseNoNetPanel);

        // The title is left empty because its label is handed to the controller below, to be
        // filled in later.
        var refund = hud.Rewards.Dialog("", Icons.Cash, Theme.Good, "What you had spent in the earlier game is yours again.");
        refund.Body.Sounding(Sounds.Reward).Button("OK", ui.CloseExistingUpdatePanel).WithKey(Controls.Close, Key.Enter);
        ui.existingUserUpdateRewardPanel = refund.Root;
        ui.existinUserUpdateRewardText = refund.Title;

        var store = hud.Rewards.Dialog("Store Page", Icons.Shop, Theme.AccentInk, "There is no store here to open it in. It would have opened:");
        // Empty until the address is written into it.
        ui.storeAddressText = store.Body.Text(style: Theme.Body).Centered().Wrapping();
        store.Body.Button("OK", ui.CloseStoreAddress).WithKey(Controls.Close, Key.Enter);
        ui.storeAddressPanel = store.Root;

        // Without an onClose the button falls back on hiding the dialog, so pass one when closing
        // must do more.
        WorldObject Refusal(string title, string advice, Picture icon, Color color, Action? onClose = null)
        {
            var dialog = hud.Rewards.Dialog(title, icon, color, advice);
            dialog.Body.Sounding(Sounds.Refuse).Button("OK", onClose ?? dialog.Hide).WithKey(Controls.Close, Key.Enter);
            return dialog.Root;
        }
    }
}
