namespace Kestoria.Game;

/// <summary>Brings the app from launch to its menu, and keeps what both scenes need: catalogue, settings, remote values.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    public const int NeverPromoted = -1;

    public Sound? uiButtonSound;
    public WorldObject notificationMsgBar = null!;
    public Label notificationMsgText = null!;

    /// <summary>0: the shop has a cart and delivers by truck. 1: it puts one item straight into the player's hands.</summary>
    public int selectedDeliveryMode;

    // The remote configuration sets these.
    public float inGameAdsTimer = 180;
    public float interDalayTime = 100;
    public int minimumTheftAmount = 50;
    public int theftPercent = 5;
    public string? tournament_end_date;
    public bool tournamentEnabled;
    public bool rewardDelivered;

    /// <summary>How many players the leaderboard lists, which is shown as the place of a player below them.</summary>
    public int rTDBRecordLimit = 30;
    public int showCinemaPromo = NeverPromoted;
    public int showMallPromo = NeverPromoted;
    public string? latestVersion;
    public string? requiredVersion;
    public string updatePanelTextString = Remoteconfig.Unset;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    /// <summary>Sends an analytics event.</summary>
    public void CallFireBase(string eventName)
    {
        if (FirebaseManager.instance.Exists())
            FirebaseManager.instance.CallFirebasEvent(eventName);
    }

    /// <summary>The analytics service is given the event's name alone; the parameters say what the event is about where it is sent.</summary>
    public void CallFireBase(string eventName, params (string Name, string Value)[] parameters) => CallFireBase(eventName);

    public void EnableLoadingScreen(bool show, Phrase caption) => LoadingScreen.instance.Set(show, caption);

    public void UpdateInGameAdsTimer(long seconds) => inGameAdsTimer = seconds;

    public void UpdateInterstitialDelayTimer(long seconds) => interDalayTime = seconds;

    /// <summary>Puts a message of the game's own on the menu's notice bar.</summary>
    public void ShowNotice(Phrase message)
    {
        notificationMsgBar.Active = true;
        notificationMsgText.Localize(message);
    }

    public void UpdateCustomNotification(string text)
    {
        notificationMsgBar.Active = text != "";
        notificationMsgText.Localize(text);
    }

    protected override void OnCreate()
    {
        Owner.Persist();
        SettingPanel.Active = false;
    }

    protected override void OnStart() => ApplyPreferences();

    void Click() => SoundController.instance.OnPlayInteractionSound(uiButtonSound);
}
