/*
 * Builds the settings panel and the reset dialog, and stores their controls in the GameManager's
 * fields, through which the manager reaches them later. Changes flow the other way through the
 * manager's handlers, passed in as each control is made. Nothing is kept here, so Build needs only
 * a screen and a manager whose link addresses are already set.
 */
namespace Kestoria.Content;

/// <summary>The settings panel of both scenes, and its question before the save is cleared.</summary>
static class SettingsScreen
{
    const float ControlWidth = 200;

    public static void Build(UiRect screen, GameManager manager)
    {
        var panel = screen.Modal("Settings", Icons.Settings, 620).Closable(manager.OnCloseSetting);
        var rows = panel.Body.Column();
        manager.SettingPanel = panel.Root;
        manager.soundBtn = rows.Setting("Sound", Icons.Speaker).Switch(manager.OnChangeSound);
        manager.musicBtn = rows.Setting("Music", Icons.Music).Switch(manager.OnChangeMusic);
        manager.sensitivitySlider = rows.Setting("Mouse Sensitivity", Icons.Mouse).Slider(1, 20, manager.OnUpdateSlider).Wide(ControlWidth);
        manager.avlQualityStngs = rows.Setting("Graphics Quality", Icons.Sparkles)
            .Dropdown([], manager.UpdateQualitySettings).Wide(ControlWidth);
        // The dropdown starts with no options; this component fills it from the English names and
        // refills it when the language changes.
        panel.Root.Add(new TranslatedOptions { dropdown = manager.avlQualityStngs, english = GameManager.QualityNames });

        var language = rows.Setting("Language", Icons.Globe);
        manager.languageLoadingTxt = language.Caption("Loading...", Theme.Note).Owner;
        // Starts empty and hidden beside the "Loading..." caption; both are handed to the manager,
        // since nothing here swaps them.
        manager.availableLanguages = language.Dropdown([], manager.OnChangeLanguage, upward: true).Wide(ControlWidth).Hidden();

        var foot = panel.Actions();
        foot.Button("Reset Progress", () => manager.OpenResetDataPanel(true), Theme.Secondary, Icons.DustBin);
        // Checked once, while building: an address set afterwards adds no button.
        if (manager.privacyUrl != "")
            foot.IconButton(Icons.Shield, manager.OnPrivacyPress).Named("Privacy");
        if (manager.communityUrl != "")
            foot.IconButton(Icons.Heart, manager.OnDiscordLinkPressed).Named("Community");
        foot.Spacer();
        manager.versionText = foot.Text(style: Theme.Note);

        AddResetQuestion(screen, manager);
    }

    /// <summary>
    /// Cancel or Escape only closes the question; the manager's delete handler runs from the Delete
    /// button alone.
    /// </summary>
    static void AddResetQuestion(UiRect screen, GameManager manager)
    {
        var question = screen.Dialog("Reset Progress?", Icons.Warning, Theme.Bad,
            "Your motel, your cash and your level will be deleted for good, in your account too. What you bought in the store is kept.");
        var actions = question.Actions();
        actions.Button("Cancel", () => manager.OpenResetDataPanel(false), Theme.Secondary).Growing().OnKey(Key.Escape);
        actions.Button("Delete", manager.OnClearDataBtnClicked, Theme.Danger).Growing();
        manager.ResetDataPanel = question.Root;
    }
}
