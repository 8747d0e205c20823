namespace Kestoria.Content;

/// <summary>The dialogs that say why something can't be had, and the one that pays a player of the oldest save back.</summary>
static class Refusals
{
    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        ui.notEnoughCashPanel = Refusal("Not Enough Cash", "Rent out rooms to earn more.", Icons.Cash, Theme.Good, ui.OnCloseNoCashPanel);
        ui.notEnoughBlitzPanel = Refusal("Not Enough Blitz", "Level up to earn more.", Icons.Blitz, Palette.NeonPink);
        ui.turnInternetOnPanel =
            Refusal("No Internet", "Check your connection and try again.", Icons.Offline, Theme.Bad, ui.CloseNoNetPanel);

        var refund = hud.Rewards.Dialog("", Icons.Cash, Theme.Good, "What you had spent in the earlier game is yours again.");
        refund.Body.Sounding(Sounds.Reward).Button("OK", ui.CloseExistingUpdatePanel).WithKey(Controls.Close, Key.Enter);
        ui.existingUserUpdateRewardPanel = refund.Root;
        ui.existinUserUpdateRewardText = refund.Title;

        WorldObject Refusal(string title, string advice, Picture icon, Color color, Action? onClose = null)
        {
            var dialog = hud.Rewards.Dialog(title, icon, color, advice);
            dialog.Body.Sounding(Sounds.Refuse).Button("OK", onClose ?? dialog.Hide).WithKey(Controls.Close, Key.Enter);
            return dialog.Root;
        }
    }
}
