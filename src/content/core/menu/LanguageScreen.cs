/*
 * Builds two dialogs for the GameManager: the choice of language, and the notice that the list
 * could not be loaded. The choice starts as an empty grid; the manager gets the grid and a
 * template for its buttons, so that entries can be added once the languages are known.
 */
namespace Kestoria.Content;

/// <summary>The first start's choice of language, and the panel for when there are none to choose from.</summary>
static class LanguageScreen
{
    /// <summary>
    /// The toggle and its look sit on the row itself, so the whole row responds, and the accent
    /// layer fades in while the toggle is on.
    /// </summary>
    static readonly Template LanguageButton = Containers.WidgetTemplate("Language", parent =>
    {
        var row = parent.Row(along: Align.Center).OnPlate(Theme.Card, Theme.ControlRadius);
        var lit = row.Layer("On").OnPlate(Theme.Accent, Theme.ControlRadius).Bordered(Theme.AccentInk);
        row.Text(style: Theme.Strong);
        row.Owner.Add(new ToggleLook { toggle = row.Owner.Add(new Toggle()).Responsive(), whenOn = lit.Fade() });
    });

    public static void Build(UiRect screen, GameManager manager)
    {
        var choice = screen.Dialog("Choose Your Language", Icons.Globe, Theme.AccentInk, width: 472);
        // Cells of 206 make two columns in a dialog of 472: two take 412, three would need 618.
        // Beyond a height of 290 the grid scrolls.
        choice.Body.ScrollGrid(out var grid, 206, 48).AtMost(height: 290).Padding = default;
        choice.Actions().Button("Continue", manager.OnContinueInitialLanguagePanel).Growing().OnKey(Key.Enter, Key.Escape);
        manager.languageBtnCntnr = grid.Owner;
        manager.languageBtnRef = LanguageButton;
        manager.selectLanguagePanel = TakesTurns.Wrap(choice, Turn.Language);

        var failed = screen.Dialog(
            "No Internet Connection", Icons.Offline, Theme.Reward, "The languages could not be loaded, so the game is in English.");
        failed.Actions().Button("Continue", manager.OnContinueFailedFetching).Growing().OnKey(Key.Enter, Key.Escape);
        manager.noInternetPanel = TakesTurns.Wrap(failed, Turn.NoLanguages);
    }
}
