using System.Globalization;

namespace Kestoria.Game;

/// <summary>
/// The cash offered in the menu to a player who comes back: a welcome-back reward after a short break, an offline reward after a
/// long one, each claimed by watching ads. The moment of the last visit is kept in the player's profile.
/// </summary>
public sealed class Welcomebackreward : Manager<Welcomebackreward>
{
    public enum RewardType
    {
        None = 0,
        WelcomeBack = 1,
        Offline = 2,
    }

    const double OfflineHours = 6, WelcomeBackMinutes = 5;
    const float CloseDelay = 2, ResponseSeconds = 2;

    public int offlineRewardQuantity;
    public int welcomeBackRewardQuantity;

    /// <summary>The lowest cash of each reward, and the bound that it stays below.</summary>
    public int welcomeBackRewardMinLimit = 100;
    public int welcomeBackRewardMaxLimit = 250;
    public int offlineRewardMinLimit = 400;
    public int offlineRewardMaxLimit = 1000;

    public int adtoWatchWelcomeBack = 1;
    public int adtoWatchOffline = 2;

    public WorldObject welcomeBacPanel = null!;
    public Label welcomeBackPanelHeading = null!;
    public Label welcomeBackPanelRewardQuantity = null!;
    public Label adtoWatchQuantity = null!;
    public WorldObject closebutton = null!;

    public int totalAdWatched;
    public RewardType rewardType;

    /// <summary>The local date and time, as a local one, which is how it is stored.</summary>
    static DateTime Now => DateTime.SpecifyKind(Services.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    static PlayerData? Profile => PlayerDataManager.instance.Exists() ? PlayerDataManager.instance.playerData : null;

    protected override void OnLeaving(LeavingReason reason)
    {
        if (reason == LeavingReason.Background)
            SaveUTC();
    }

    public void CheckForRewardPanel()
    {
        if (GameManager.instance.welcomeBackRewardDisplayed)
            return;

        if (ReadMoment(Profile?.utcforwelcomebackreward) is { } last)
        {
            var away = Now - last;
            DrawAmounts();
            Log.Info($"Time diffrence in Hours:{away.TotalHours}Hours");
            Log.Info($"Time diffrence in Minutes:{away.TotalMinutes}Minutes");
            if (away.TotalHours >= OfflineHours)
            {
                rewardType = RewardType.Offline;
                ShowOfflineRewardPanel();
            }
            else if (away.TotalMinutes >= WelcomeBackMinutes)
            {
                rewardType = RewardType.WelcomeBack;
                ShowWelcomeRewardPanel();
            }
            else
            {
                return;
            }
        }

        SaveUTC();
    }

    public void ShowWelcomeRewardPanel() =>
        Show("welcomerewardshow", "Welcome Back", welcomeBackRewardQuantity, adtoWatchWelcomeBack);

    public void ShowOfflineRewardPanel() => Show("offlinerewardshow", "Offline Reward", offlineRewardQuantity, adtoWatchOffline);

    public IEnumerator<Wait> ShowCloseOption()
    {
        yield return Wait.Seconds(CloseDelay);
        closebutton.Active = true;
    }

    public void OnWatchAdClick()
    {
        GameManager.instance.CallFireBase(rewardType == RewardType.Offline ? "watchadclickoffine" : "watchadclickwelcome");
        AdsMediationManager.instance.ShowRewardedVideo(OnWatchSuccessRV, OnWatchFailureRV);
    }

    public void OnWatchSuccessRV(string message)
    {
        totalAdWatched++;
        var (needed, amount, claimedEvent) = rewardType == RewardType.Offline
            ? (adtoWatchOffline, offlineRewardQuantity, "claimedofflinereward")
            : (adtoWatchWelcomeBack, welcomeBackRewardQuantity, "claimedwelcomebackreward");
        if (totalAdWatched < needed)
        {
            adtoWatchQuantity.Text = (needed - totalAdWatched).ToString();
            return;
        }
        Claim(amount, message, claimedEvent);
    }

    public void OnWatchFailureRV(string message)
    {
        GameManager.instance.CallFireBase(rewardType == RewardType.Offline ? "failetowatchofflinereward" : "failetowatchwelcomebackreward");
        Respond(message);
    }

    public void HideWelcomeBackPanel()
    {
        welcomeBacPanel.Active = false;
        SaveUTC();
    }

    public void closeFirebaseWelcomebackPanel() =>
        GameManager.instance.CallFireBase(rewardType == RewardType.Offline ? "offlinerewardpanelclosed" : "welcomerewardpanelclosed");

    public void DisableRvResponseText() => MainMenu.instance.rvResponseContianer.Active = false;

    public void SaveUTC() => Profile?.utcforwelcomebackreward = Now.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment as the profile keeps it; none when there is none, or it cannot be read as one.</summary>
    public static DateTime? ReadMoment(string? stored)
    {
        if (!long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Drawn anew in each menu, as it is about to offer one, so that a menu that offers none leaves the game's chances alone.</summary>
    void DrawAmounts()
    {
        offlineRewardQuantity = Rng.Range(offlineRewardMinLimit, offlineRewardMaxLimit);
        welcomeBackRewardQuantity = Rng.Range(welcomeBackRewardMinLimit, welcomeBackRewardMaxLimit);
    }

    void Show(string shownEvent, string heading, int amount, int ads)
    {
        GameManager.instance.CallFireBase(shownEvent);
        welcomeBacPanel.Active = true;
        closebutton.Active = false;
        welcomeBackPanelHeading.Localize(heading);
        welcomeBackPanelRewardQuantity.Text = $"${amount}";
        adtoWatchQuantity.Text = ads.ToString();
        Run(ShowCloseOption());
        GameManager.instance.welcomeBackRewardDisplayed = true;
    }

    /// <summary>Pays the reward and writes the save at once, so that a player who quits from the menu keeps it.</summary>
    void Claim(int amount, string message, string claimedEvent)
    {
        PlayerDataManager.instance.UpdateCash(amount);
        MainMenu.instance.CashText.Text = $"${Profile!.playerCash}";
        HideWelcomeBackPanel();
        PlayerDataManager.instance.SaveFromMenu();
        Respond(message);
        GameManager.instance.CallFireBase(claimedEvent);
    }

    void Respond(string message)
    {
        var box = MainMenu.instance.rvResponseContianer;
        box.Active = true;
        box.Child(0).Get<Label>()?.Localize(message);
        CancelCalls(DisableRvResponseText);
        After(ResponseSeconds, DisableRvResponseText);
    }
}
