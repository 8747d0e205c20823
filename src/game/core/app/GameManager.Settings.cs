/*
 * Handles the settings panel's controls and the deletion of the save. Sound, music and sensitivity
 * live in the device's preferences, not in the profile, so ApplyPreferences can set them before
 * any profile is loaded. Deletion starts in OnClearDataBtnClicked and has two endings: success
 * replaces this manager through a fresh menu scene, failure drops the carried-over data and
 * uncovers the game.
 */
namespace Kestoria.Game;

// The settings panel, which both scenes open, and clearing the save from it.
public sealed partial class GameManager
{
    const float DefaultSensitivity = 8;

    public WorldObject SettingPanel = null!;
    public WorldObject ResetDataPanel = null!;
    public Toggle soundBtn = null!;
    public Toggle musicBtn = null!;
    public Slider sensitivitySlider = null!;
    public Label versionText = null!;
    public string privacyUrl = "";
    public string communityUrl = "";

    /// <summary>
    /// Read from the preferences at each use, so a value stored by OnUpdateSlider counts at once; 8
    /// when none is stored.
    /// </summary>
    public static float Sensitivity => Services.Preferences.GetFloat(PreferenceKeys.Sensitivity, DefaultSensitivity);

    public void OnPressSettings()
    {
        SettingPanel.Active = true;
        Click();
        CallFireBase("OnSettingPrs");
        AdsMediationManager.instance.ShowInterstitialAtBreak();
    }

    public void OnCloseSetting()
    {
        SettingPanel.Active = false;
        Click();
        AdsMediationManager.instance.ShowInterstitialAtBreak();
    }

    public void OnChangeSound(bool isOn)
    {
        SoundController.instance.OnSoundChanged(isOn ? 1 : 0);
        Click();
    }

    public void OnChangeMusic(bool isOn)
    {
        SoundController.instance.OnMusicChanged(isOn ? 1 : 0);
        Click();
    }

    public void OnUpdateSlider(float value)
    {
        Services.Preferences.SetFloat(PreferenceKeys.Sensitivity, value);
        // In the menu there may be no game controller; the stored value is enough then.
        if (GameController.instance.Exists())
            GameController.instance.UpdatePlayerSensitivity(value);
    }

    public void OnPrivacyPress()
    {
        Services.Web.OpenInBrowser(privacyUrl);
        Click();
    }

    public void OnDiscordLinkPressed() => Services.Web.OpenInBrowser(communityUrl);

    public void OpenResetDataPanel(bool show)
    {
        Click();
        ResetDataPanel.Active = show;
    }

    /// <summary>
    /// What is to be carried over must be put aside before the save is deleted. The loading screen
    /// stays up until one of the two endings.
    /// </summary>
    public void OnClearDataBtnClicked()
    {
        EnableLoadingScreen(true, "Please Wait...");
        Click();
        if (RestoreDataManager.instance.Exists())
            RestoreDataManager.instance.SaveDataForRestore();
        Time.Scale = 1;
        After(0.2f, PlayServicesManager.instance.DeleteAllData);
    }

    /// <summary>Makes way for the fresh manager of a new menu scene, which starts as on a first launch.</summary>
    public void OnDeleteDataSuccess()
    {
        ResetDataPanel.Active = false;
        SettingPanel.Active = false;
        if (GameController.instance.Exists())
            GameController.instance.ClearSavedActions();
        CallFireBase("gamedatacleared");
        // The manager persists across scenes, so without this it would outlive the load, with its
        // catalogue and its flags for finished start-up steps.
        Owner.Destroy();
        Scenes.Load(SceneIds.Menu);
    }

    /// <summary>
    /// The save is still there, so the copy put aside for a restore is removed again.
    /// </summary>
    public void OnDeleteDataFailure()
    {
        if (RestoreDataManager.instance.Exists())
            RestoreDataManager.instance.RemoveRestoredData();
        EnableLoadingScreen(false, "");
    }

    /// <summary>
    /// A missing music or sound key reads as 1, so both are on at a first launch. SoundController
    /// is called directly, so the sound state does not depend on the toggles raising events.
    /// </summary>
    void ApplyPreferences()
    {
        var music = Services.Preferences.GetInt(PreferenceKeys.Music, 1);
        var sound = Services.Preferences.GetInt(PreferenceKeys.Sound, 1);
        versionText.Text = "v " + Services.Device.AppVersion;
        musicBtn.IsOn = music == 1;
        soundBtn.IsOn = sound == 1;
        sensitivitySlider.Value = Sensitivity;
        SoundController.instance.OnMusicChanged(music);
        SoundController.instance.OnSoundChanged(sound);
    }
}
