namespace Kestoria.Game;

/// <summary>How an offer standing in the world asks for its rewarded ad.</summary>
static class WorldAds
{
    /// <summary>False, after telling the player, when there is no connection.</summary>
    public static bool RequireInternet(string offlineEvent)
    {
        if (InternetConnectivity.instance.InterNetAvailable)
            return true;
        GameManager.instance.CallFireBase(offlineEvent);
        UIController.instance.OpenNoNetPanel();
        return false;
    }

    public static void Watch(Action onWatched, string failureEvent) =>
        AdsMediationManager.instance.ShowRewardedVideo(_ => onWatched(), reason =>
        {
            GameManager.instance.CallFireBase(failureEvent);
            UIController.instance.DisplayInstructions(reason);
        });
}
