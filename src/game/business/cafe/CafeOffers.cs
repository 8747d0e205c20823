namespace Kestoria.Game;

/// <summary>Buys the cafe, at its boarded-up door.</summary>
public sealed class CafeUnlockCollider() : PremisesUnlockTarget("Unlock Cafe!", static () => CafeManager.instance.OnPurchaseCafe());

/// <summary>The offer at the cafe's door to buy it by watching ads, which first looks for a connection.</summary>
public sealed class UnlockCafeByAd : PremisesAdOffer
{
    public UnlockCafeByAd()
        : base(UnlockByAdTexts.For("Unlock Cafe By Ad!", "cafe"), static () => CafeManager.instance.premises) =>
        mayAsk = static () => RewardedAds.RequireInternet("cafeunlockwithad_no_net");
}

/// <summary>The sign that doubles what the cafe's customers pay for a while, for an ad.</summary>
public sealed class DoubleCafeEarning() : BoostOffer(DoubleEarningTexts.For("Cafe", "cafe"), static () => CafeManager.instance.doubleEarning);
