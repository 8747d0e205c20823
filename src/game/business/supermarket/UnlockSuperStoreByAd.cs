using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The offer at the supermarket's entrance to buy it by watching ads.</summary>
public sealed class UnlockSuperStoreByAd() : UnlockByAdOffer(Texts)
{
    static readonly UnlockByAdTexts Texts = new(
        Hover: "Unlock SuperStore By Ad!",
        OfflineEvent: "superstoreunlockwithad_no_net",
        RequestEvent: "wathingadforsuperstoreunlock",
        UnlockEvent: "superstoreunlockedbyrv",
        FailureEvent: "superstoreunlockedbyrvfailed");

    public override void OnInteract()
    {
        if (RewardedAds.RequireInternet(Texts.OfflineEvent))
            OnUnlockSuperStoreByAd();
    }

    /// <summary>Asks for the ad once the motel's chapter is done and its first guests are served; the connection is looked at again.</summary>
    public void OnUnlockSuperStoreByAd()
    {
        if (UIController.instance.TutorialAllows(Areas.OpenMotel) && SuperStoreManager.HasServedMotelGuests())
            AskForAd("wathingadforsuperstore_no_net");
    }

    protected override AdUnlock CountAd()
    {
        var store = SuperStoreManager.instance;
        store.storeData.totalAdsWatchedForUnlockSuperStore++;
        var unlock = store.premises.AdUnlock;
        if (!unlock.IsPaid)
            store.ResetUnlockPrice(store.PricePerAd());
        return unlock;
    }

    protected override void Unlock() => SuperStoreManager.instance.UnlockSuperStoreByAd();
}
