/*
 * Keeps the player's language as an index into the list from LocalizationManager. Start-up has
 * SetLocalizationDropdown called once the table is there; it repairs the saved index, fills the
 * dropdown, applies the language and, the first time for a profile, opens the panel of toggles.
 * Both ways of choosing write Profile.selectedLanguage, and SetLocalization then reads it from
 * there, so the profile has to be written first.
 */
namespace Kestoria.Game;

// Choosing the language: on a panel of its own at the first start, and in the settings after that.
public sealed partial class GameManager
{
    public Dropdown availableLanguages = null!;

    /// <summary>Stands in for the dropdown until the table has arrived.</summary>
    public WorldObject languageLoadingTxt = null!;

    /// <summary>Tells that the table could not be downloaded.</summary>
    public WorldObject noInternetPanel = null!;
    public WorldObject selectLanguagePanel = null!;
    public WorldObject languageBtnCntnr = null!;

    /// <summary>A toggle with a label in it.</summary>
    public Template languageBtnRef = null!;

    readonly List<Toggle> languageButtons = [];

    public void OnChangeLanguage(int index)
    {
        // The code that sets the dropdown's Index has put the same value in the profile
        // beforehand, so a change event from it would end here.
        if (index == Profile.selectedLanguage)
            return;

        Profile.selectedLanguage = index;
        SetLocalization(sceneUpdated: false);
    }

    /// <summary>
    /// The toggles store the choice without applying it, so it takes effect here, and the settings
    /// dropdown is brought into line.
    /// </summary>
    public void OnContinueInitialLanguagePanel()
    {
        selectLanguagePanel.Active = false;
        SetLocalization(sceneUpdated: false);
        availableLanguages.Index = Profile.selectedLanguage;
        CallFireBase("InintLngPnlCls");
    }

    public void OnContinueFailedFetching()
    {
        noInternetPanel.Active = false;
        CallFireBase("Lclztn_FlPnl");
    }

    void OnLanguageFetchingFailed() => noInternetPanel.Active = true;

    void SetLocalizationDropdown()
    {
        var languages = LocalizationManager.instance.GetLanguagesList() ?? [];
        // The saved index may not fit the list: with four languages, -1 or 4 becomes 0. A null or
        // empty list gives 0 too.
        if (Profile.selectedLanguage < 0 || Profile.selectedLanguage >= languages.Count)
            Profile.selectedLanguage = 0;

        languageLoadingTxt.Active = false;
        availableLanguages.Owner.Active = true;
        availableLanguages.Options = languages;
        availableLanguages.Index = Profile.selectedLanguage;
        SetLocalization(sceneUpdated: true);
        // Set as the panel opens, so another run of start-up, such as after a sign-in, does not
        // bring it up again.
        if (!Profile.initialLocalizationSet)
        {
            Profile.initialLocalizationSet = true;
            SetInitialLanguageSelectPanel(languages);
        }
    }

    static void SetLocalization(bool sceneUpdated) =>
        LocalizationManager.instance.OnUpdateLocalization(Profile.selectedLanguage, sceneUpdated);

    void SetInitialLanguageSelectPanel(IReadOnlyList<string> languages)
    {
        CallFireBase("InitLngPnlDsply");
        selectLanguagePanel.Active = true;
        // Buttons and list are emptied together, as a toggle's place in languageButtons must equal
        // its language's index.
        languageBtnCntnr.DestroyChildren();
        languageButtons.Clear();
        foreach (var (index, name) in languages.Index())
        {
            var button = languageBtnRef.Spawn(languageBtnCntnr);
            button.GetInChildren<Label>()!.Text = name;
            languageButtons.Add(button.Require<Toggle>());
            languageButtons[index].OnChanged = _ => ChooseInitialLanguage(index);
        }

        MarkChosenLanguage();
    }

    void ChooseInitialLanguage(int index)
    {
        Click();
        Profile.selectedLanguage = index;
        MarkChosenLanguage();
    }

    void MarkChosenLanguage()
    {
        foreach (var (index, button) in languageButtons.Index())
            button.IsOn = index == Profile.selectedLanguage;
    }
}
