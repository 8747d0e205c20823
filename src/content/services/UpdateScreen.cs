/*
 * Builds the update panel on its own screen and hands its text, its Later button and the wrapped
 * panel to a Checkforupdate component. Build only wires things up: the presses go to that
 * component or, for Quit, to the world's WantsToQuit flag.
 */
namespace Kestoria.Content;

/// <summary>The panel that offers an update, or insists on one.</summary>
static class UpdateScreen
{
    public static void Build(WorldObject root, ServiceSettings settings)
    {
        var screen = Containers.Screen("Update", ScreenOrder.Notices, root);
        var check = screen.Owner.Add(new Checkforupdate { storeUrl = settings.StoreLink });
        var panel = screen.Dialog("Update Available", Icons.Upgrade, Theme.AccentInk, width: 460);
        check.updateText = panel.Body.Text(color: Theme.Muted).Centered().Balanced();

        var actions = panel.Actions();
        actions.Button("Quit", () => World.Current.WantsToQuit = true, Theme.Secondary).Growing();
        check.laterButton = actions.Button("Later", check.hideOptionalUpdatePanel, Theme.Secondary).Growing().OnKey(Key.Escape).Owner;
        if (settings.StoreLink != "")
            actions.Button("Update", check.OnUpdateClick).Growing();
        // The component holds what Wrap returns for Turn.Update, not the panel itself.
        check.updateRequiredPanel = TakesTurns.Wrap(panel, Turn.Update);
    }
}
