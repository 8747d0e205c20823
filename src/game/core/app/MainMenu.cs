/*
 * Shows the player's cash, the play and sign-in buttons, a rewarded ad and some one-time panels.
 * OnStart runs GameManager's start-up sequence, which calls InitializeMenu once profile and store
 * are ready; until then the loading screen covers the menu. A sign-in may run that sequence again
 * in the same scene, so InitializeMenu has to reset what it shows. Playing saves the profile, then
 * loads the chosen scene.
 */
namespace Kestoria.Game;

/// <summary>The menu scene's screen. It starts the start-up sequence, which in turn fills it in.</summary>
public sealed class MainMenu : Manager<MainMenu>
{
    const float ResponseSeconds = 2;

    public Label CashText = null!;

    /// <summary>The cash that the rewarded ad pays.</summary>
    public Label rvRewardText = null!;

    /// <summary>Pays cash for a rewarded ad.</summary>
    public WorldObject rvBtn = null!;

    /// <summary>A box for the answer of a rewarded ad; its first child shows the message.</summary>
    public WorldObject rvResponseContianer = null!;
    public Label playBtnText = null!;
    public WorldObject signInBtn = null!;
    public WorldObject qualityPanel = null!;
    public Label qltyInsText = null!;
    public List<Toggle> qltyToggles = [];
    public WorldObject accountChangePanel = null!;
    public WorldObject authCancelPanel = null!;
    public Sound? uiButtonSound;
    public string otherGameUrl = "";

    /// <summary>Each map's badges, in map order.</summary>
    public List<NewMapsUI> mapsDownloadUI = [];

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    /// <summary>
    /// Needs a loaded profile with a valid quality level. The panels are hidden first, because the
    /// calls at the end may open them again; the other way round, they would be closed unseen.
    /// </summary>
    public void InitializeMenu()
    {
        CashText.Text = $"${Profile.playerCash}";
        rvResponseContianer.Active = false;
        UpdateRVCashAmount(StoreManager.Instance.GetCashRVAmount());
        GameManager.instance.EnableLoadingScreen(false, "");
        qualityPanel.Active = false;
        accountChangePanel.Active = false;
        authCancelPanel.Active = false;
        if (!Profile.qualityPnlDisplayed)
            DisplayInitialQualityPanel();
        EnableServicesSignInBtn();
        CheckPlayerAccountUpdate();
    }

    /// <summary>A map's button: the map downloads first when it has to.</summary>
    public void PlaySceneClicked(int sceneIndex)
    {
        // With a download manager in the scene, the choice of map goes through it; without one,
        // the scene is loaded directly.
        if (AddressableAssetsDownloadManager.instance.Exists())
            AddressableAssetsDownloadManager.instance.LoadSceneByIndex(sceneIndex);
        else
            OnPressPlay(sceneIndex);
    }

    public void OnPressPlay(int sceneIndex = SceneIds.Game)
    {
        Click();
        GameManager.instance.EnableLoadingScreen(true, "Please Wait...");

        // Nothing can be saved while the game scene loads, and the player may quit just then.
        PlayerDataManager.instance.SaveFromMenu();
        Scenes.Load(sceneIndex);
        GameManager.instance.CallFireBase("OnPlay");
        AdsMediationManager.instance.ShowInterstitial();
    }

    public void UpdateRVCashAmount(int amount) => rvRewardText.Text = $"+{amount}";

    public void OnPressRV()
    {
        Click();
        AdsMediationManager.instance.ShowRewardedVideo(OnAdSuccess, OnAdFailed);
        GameManager.instance.CallFireBase("MainScrn_RV");
    }

    /// <summary>
    /// The amount is asked for again here, not taken from the label. The cash is added before
    /// CashText is written, so the label shows the new sum.
    /// </summary>
    public void OnAdSuccess(string message)
    {
        PlayerDataManager.instance.UpdateCash(StoreManager.Instance.GetCashRVAmount());
        CashText.Text = $"${Profile.playerCash}";
        DisplayResponseText(message);
        GameManager.instance.CallFireBase("successRVAd_main");
    }

    public void OnAdFailed(string message)
    {
        DisplayResponseText(message);
        GameManager.instance.CallFireBase("failRVAd_main");
    }

    /// <summary>Shows the message box for two seconds, counted from the first message that it shows.</summary>
    public void DisplayResponseText(string message)
    {
        rvResponseContianer.Active = true;
        rvResponseContianer.Child(0).Get<Label>()?.Localize(message);
        After(ResponseSeconds, DisableRvResponseText);
    }

    /// <summary>
    /// Called by the timer that DisplayResponseText starts.
    /// </summary>
    public void DisableRvResponseText() => rvResponseContianer.Active = false;

    public void OnPressSettingBtn() => GameManager.instance.OnPressSettings();

    public void OnDiscordLinkPressed() => GameManager.instance.OnDiscordLinkPressed();

    public void TovelGameLink()
    {
        GameManager.instance.CallFireBase("TovelAdClicked");
        Services.Web.OpenInBrowser(otherGameUrl);
    }

    public void OnCloseQltyPnael()
    {
        qualityPanel.Active = false;
        // FindIndex gives -1 when no toggle is on, and the current level's entry is used instead:
        // level 2 gives index 1, which changes nothing below.
        var index = qltyToggles.FindIndex(toggle => toggle.IsOn) is var chosen and >= 0 ? chosen : Profile.selectedQualitySettings - 1;
        GameManager.instance.CallFireBase($"InitQltyPnlCls_{index}");
        // Entries count from 0 and levels from 1. A real change goes through
        // UpdateQualitySettings, which may cap it, so the level applied can be lower than the
        // toggle chosen.
        if (index + 1 != Profile.selectedQualitySettings)
            GameManager.instance.OnChangeQualityFromInitialPanel(index);
    }

    public void SignInBtnClicked()
    {
        Click();
        PlayServicesManager.instance.PlayServicesSignBtnClicked();
    }

    public void HideAccountChangePanel()
    {
        Click();
        accountChangePanel.Active = false;
    }

    public void CloseAuthCancelBtnClick()
    {
        Click();
        authCancelPanel.Active = false;
        GameManager.instance.CallFireBase("AuthCnclCls");
    }

    /// <summary>
    /// Closes the panel itself and leaves the click sound to SignInBtnClicked, so it is played
    /// once.
    /// </summary>
    public void GetAuthAgainBtnClick()
    {
        authCancelPanel.Active = false;
        GameManager.instance.CallFireBase("AuthCnclYes");
        SignInBtnClicked();
    }

    /// <summary>
    /// Runs with each menu scene. GameManager outlives the scene and remembers the finished steps,
    /// so a return from the game skips sign-in, catalogue and profile unless they were discarded.
    /// </summary>
    protected override void OnStart() => Run(GameManager.instance.InitializeGameData());

    void DisplayInitialQualityPanel()
    {
        // Start-up has brought the level into 1 to 3 by now, so the index is 0 to 2 and fits
        // QualityNames. On a first start, this is the level picked for the device.
        var index = Profile.selectedQualitySettings - 1;
        // Marked when shown, not when closed, so InitializeMenu does not open it again for this
        // profile.
        Profile.qualityPnlDisplayed = true;
        GameManager.instance.CallFireBase("InitQltyPnlDsply");
        qualityPanel.Active = true;
        qltyInsText.Localize($"We recommend the {GameManager.QualityNames[index]} quality settings for your device");
        // Level 2 gives index 1: the second toggle goes on, the others off.
        for (var i = 0; i < qltyToggles.Count; i++)
            qltyToggles[i].IsOn = i == index;
    }

    /// <summary>
    /// The sign-in button and the guest caption go together. The panel about a missing sign-in
    /// appears once, as its mark is kept in the device's preferences and not in the profile; a
    /// missing mark reads as 0, not shown yet.
    /// </summary>
    void EnableServicesSignInBtn()
    {
        var isSignedIn = PlayServicesManager.instance.IsServicesAuthenticated();
        signInBtn.Active = !isSignedIn;
        playBtnText.Localize(isSignedIn ? "PLAY" : "PLAY AS GUEST");
        if (isSignedIn || Services.Preferences.GetInt(PreferenceKeys.AuthCancelShown) != 0)
            return;

        Services.Preferences.SetInt(PreferenceKeys.AuthCancelShown, 1);
        GameManager.instance.CallFireBase("AuthCnclDsply");
        authCancelPanel.Active = true;
    }

    void CheckPlayerAccountUpdate()
    {
        if (!PlayServicesManager.instance.IsAccountDifferent())
            return;

        // Cleared as the notice opens, so that the next run of InitializeMenu does not repeat it
        // for the same change of account.
        PlayServicesManager.instance.SetAccountDifferentValue(false);
        accountChangePanel.Active = true;
    }

    void Click() => SoundController.instance.OnPlayInteractionSound(uiButtonSound);
}
