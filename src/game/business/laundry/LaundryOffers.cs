namespace Kestoria.Game;

/// <summary>Buys the laundry, at the board by its boarded-up door.</summary>
public sealed class LaundaryUnlockCollider() : PremisesUnlockTarget("Unlock Laundry!", static () => LaundaryManager.instance.OnPurchaseLaundary());

/// <summary>Trash in the laundry, which the dust bin clears.</summary>
public sealed class LaundaryDustBinTrash() : BusinessTrash(ObjectRelavance.Laundary);

/// <summary>A dust stain in the laundry, which the mop clears.</summary>
public sealed class LaundaryMopDust() : BusinessDust(ObjectRelavance.Laundary);

/// <summary>The offer at the laundry's door to buy it by watching ads.</summary>
public sealed class UnlockLaundryByAd() : PremisesAdOffer(
    UnlockByAdTexts.For("Unlock Laundry By Ad!", "laundry"), static () => LaundaryManager.instance.premises);

/// <summary>The sign that doubles what the laundry's customers pay for a while, for an ad.</summary>
public sealed class DoubleEarningLaundry() : BoostOffer(DoubleEarningTexts.For("Laundry", "laundry"), static () => LaundaryManager.instance.doubleEarning);
