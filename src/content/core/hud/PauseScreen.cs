/*
 * Builds the pause panel, with the menu on the left and the legend of keys on the right, and
 * leaves it in the controller's pausePanel. The buttons only call the controller, so pausing and
 * resuming happen there.
 */
namespace Kestoria.Content;

/// <summary>The pause menu, with a reminder of the controls beside it.</summary>
static class PauseScreen
{
    /// <summary>
    /// Taken from Controls, so the legend agrees with the keys in use. Walk shows just the first
    /// key of each direction, which makes four caps, while Interact is passed whole and shows a cap
    /// for each of its keys.
    /// </summary>
    static readonly (string Action, Key[] Keys)[] Legend =
    [
        ("Walk", [Controls.Forward[0], Controls.Left[0], Controls.Back[0], Controls.Right[0]]),
        ("Jump, crouch", [Controls.Jump, Controls.Crouch]),
        ("Use, throw", Controls.Interact),
        ("Open, place", [Controls.SecondAction]),
        ("Rotate", [Controls.RotateLeft, Controls.RotateRight]),
        ("Tools", [Controls.Tools]),
        ("Computer", [Controls.Computer]),
        ("Store", [Controls.Store]),
    ];

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var modal = hud.Messages.Modal("Paused", Icons.Pause, width: 620);
        var halves = modal.Body.Row(Theme.Large, across: Align.Stretch);
        var menu = halves.Column(Theme.Medium).Growing();
        menu.Button("Resume", ui.OnPressResume, icon: Icons.Play).Growing().WithKey(Controls.Close);
        menu.Button("Save", ui.SaveGameData, Theme.Secondary, Icons.Save).Growing();
        menu.Button("Settings", ui.OnPressSetting, Theme.Secondary, Icons.Settings).Growing();
        menu.Button("Main Menu", ui.OnPressHome, Theme.Secondary, Icons.Home).Growing();

        var legend = halves.Column(10, Theme.Large).Named("Controls").OnPlate(Theme.Well).Growing();
        foreach (var (action, keys) in Legend)
        {
            var row = legend.Row(Theme.Tiny);
            // The caption grows, so the caps that follow line up at the right edge.
            row.Caption(action, Theme.Note).Growing();
            foreach (var key in keys)
                row.KeyCap(key);
        }
        ui.pausePanel = modal.Root;
    }
}
