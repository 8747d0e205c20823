namespace Kestoria.Game;

/// <summary>The one way in which an offer in the game scene asks for its rewarded ad.</summary>
public static class RewardedAds
{
    /// <summary>Online, exactly one of the two callbacks follows. Offline neither does, and the result is false.</summary>
    public static bool Ask(
        RewardedVieoResponse success, RewardedVieoResponse failure, string? offlineEvent = null, string? watchEvent = null)
    {
        if (!RequireInternet(offlineEvent))
            return false;

        if (watchEvent is not null)
            GameManager.instance.CallFireBase(watchEvent);
        AdsMediationManager.instance.ShowRewardedVideo(success, failure);
        return true;
    }

    /// <summary>The usual answer to a failed ad: it sends the event and tells the player why.</summary>
    public static RewardedVieoResponse Failure(string failureEvent) => reason =>
    {
        GameManager.instance.CallFireBase(failureEvent);
        UIController.instance.DisplayInstructions(reason);
    };

    /// <summary>Whether the game is online. When it is not, sends the event and opens the no-internet panel.</summary>
    public static bool RequireInternet(string? offlineEvent = null)
    {
        if (InternetConnectivity.instance.InterNetAvailable)
            return true;

        if (offlineEvent is not null)
            GameManager.instance.CallFireBase(offlineEvent);
        UIController.instance.OpenNoNetPanel();
        return false;
    }
}
