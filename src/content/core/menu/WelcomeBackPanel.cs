/*
 * Builds the hidden ad response chip and the welcome back dialog, then wires the dialog to a
 * Welcomebackreward component that handles both buttons. That component sits on the screen's
 * object, not in the dialog.
 */
namespace Kestoria.Content;

/// <summary>The cash offered to a player who comes back after a while, and the box that says how an ad went.</summary>
static class WelcomeBackPanel
{
    public static void Build(UiRect screen, MainMenu menu)
    {
        var response = screen.Chip("Ad response").At(Anchor.Top, y: Theme.Huge + 56).AtMost(560).Hidden();
        response.Text(style: Theme.Strong).Wrapping();
        menu.rvResponseContianer = response.Owner;

        var panel = screen.Dialog("Welcome Back", Icons.Gift, Theme.Reward, "A little gift for coming back.", 440);
        var amount = panel.Body.Row(Theme.Small, along: Align.Center).Named("Amount");
        amount.Icon(Icons.Cash, 34);
        var cash = amount.Text(style: Theme.Title with { Size = 34 }, color: Theme.Good);

        // Made before the buttons, whose handlers need it; its remaining fields are filled in
        // below as their controls appear.
        var reward = screen.Owner.Add(new Welcomebackreward
        {
            welcomeBackPanelHeading = panel.Title,
            welcomeBackPanelRewardQuantity = cash,
        });
        var actions = panel.Actions();
        var close = actions.Button("No Thanks", () => Close(reward), Theme.Secondary).Growing().OnKey(Key.Escape);
        var watch = actions.Button("Watch Ad", reward.OnWatchAdClick, Theme.Rewarding, Icons.Video).Growing().OnKey(Controls.WatchAd);
        watch.Badge(out reward.adtoWatchQuantity, Theme.Panel);
        reward.closebutton = close.Owner;
        // The reward gets the holder, not the dialog: TakesTurns sets the dialog's Active itself
        // in each late update, and shows this one only when no earlier turn is running.
        reward.welcomeBacPanel = TakesTurns.Wrap(panel, Turn.WelcomeBack);
    }

    static void Close(Welcomebackreward reward)
    {
        reward.closeFirebaseWelcomebackPanel();
        reward.HideWelcomeBackPanel();
    }
}
