namespace Kestoria.Content;

/// <summary>The dialogs that say why something can't be had.</summary>
static class Refusals
{
    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        ui.notEnoughCashPanel = Refusal("Not Enough Cash", "Rent out rooms to earn more.", Icons.Cash, Theme.Good, ui.OnCloseNoCashPanel);
        ui.notEnoughBlitzPanel = Refusal("Not Enough Blitz", "Level up to earn more.", Icons.Blitz, Palette.NeonPink);
        ui.turnInternetOnPanel =
            Refusal("No Internet", "Check your connection and try again.", Icons.Offline, Theme.Bad, ui.CloseNoNetPanel);

        WorldObject Refusal(string title, string advice, Picture icon, Color color, Action? onClose = null)
        {
            var dialog = hud.Rewards.Dialog(title, icon, color, advice);
            dialog.Body.Sounding(Sounds.Refuse).Button("OK", onClose ?? dialog.Hide).WithKey(Controls.Close, Key.Enter);
            return dialog.Root;
        }
    }
}
