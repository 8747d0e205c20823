namespace Kestoria.Content;

/// <summary>The dialogs that say why something can't be had.</summary>
static class Refusals
{
    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var noCash = hud.Rewards.Dialog("Not Enough Cash", Icons.Cash, Theme.Good, "Rent out rooms to earn more, or get some in the store.", 500);
        noCash.Body.Sounding(Sounds.Refuse);
        var choices = noCash.Actions();
        choices.Button("Close", noCash.Hide, Theme.Quiet).WithKey(Controls.Close).Growing();
        choices.Button("Get Cash", ui.OnCloseNoCashPanel, Theme.Buying, Icons.Shop).WithKey(Key.Enter).Growing();
        ui.notEnoughCashPanel = noCash.Root;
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
