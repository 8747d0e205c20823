/*
 * Pauses and resumes the game, saves it and leaves for the menu. Pausing sets Time.Scale to 0, and
 * both ways on from there, resuming and going home, set it back to 1. Going home also starts a
 * save and then a coroutine that loads the menu when the save has ended.
 */
namespace Kestoria.Game;

public sealed partial class UIController
{
    public WorldObject pausePanel = null!;
    public SavingNotice savingNotification = null!;

    public void OnPressSetting()
    {
        PlayClick();
        GameManager.instance.OnPressSettings();
    }

    public void OnPressPause()
    {
        PlayClick();
        pausePanel.Active = true;
        Time.Scale = 0;
        GameManager.instance.CallFireBase("OnPausePrs");
    }

    public void OnPressResume()
    {
        PlayClick();
        pausePanel.Active = false;
        Time.Scale = 1;
        AdsMediationManager.instance.ShowInterstitialAtBreak();
        GameManager.instance.CallFireBase("OnResumePrs");
    }

    public void OnPressHome()
    {
        Time.Scale = 1;
        GameManager.instance.EnableLoadingScreen(true, "Saving Progress...");
        GameController.instance.SaveData(true);
        PlayClick();
        GameManager.instance.CallFireBase("OnHomePrs");
        Run(LoadHome());
    }

    public void SaveGameData() => GameController.instance.SaveData(false);

    public void EnableSavingProgressNotification(bool show) => savingNotification.Slide(show);

    public void UpdateSavingProgressText(string message, GameController.SavingMsgType type) => savingNotification.Show(message, type);

    static IEnumerator<Wait> LoadHome()
    {
        yield return Wait.Frame;
        // The condition reads the flag anew at each check. Loading the menu without it could cut
        // into a save that is still running.
        yield return Wait.Until(() => !GameController.instance.isSavingData);
        Scenes.Load(SceneIds.Menu);
    }
}
