namespace Kestoria.Game;

/// <summary>The offer at the store's door to buy it by watching ads, made once the motel's chapter is done and its first guests served.</summary>
public sealed class UnlockSuperStoreByAd : PremisesAdOffer
{
    // Its request event has always been spelt so.
    public UnlockSuperStoreByAd()
        : base(
            UnlockByAdTexts.For("Unlock SuperStore By Ad!", "superstore", requestEvent: "wathingadforsuperstoreunlock"),
            static () => SuperStoreManager.instance.premises)
    {
        mayAsk = static () => RewardedAds.RequireInternet("superstoreunlockwithad_no_net")
            && UIController.instance.TutorialAllows(TutorialIds.Areas.OpenMotel) && SuperStoreManager.HasServedMotelGuests();
        askingOfflineEvent = "wathingadforsuperstore_no_net";
    }
}

/// <summary>The sign that doubles what the store's shoppers pay for a while, for an ad.</summary>
public sealed class DoubleStoreIncome() : BoostOffer(DoubleEarningTexts.For("Superstore", "store"), static () => SuperStoreManager.instance.doubleEarning);
