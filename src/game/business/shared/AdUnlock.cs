namespace Kestoria.Game;

/// <summary>Buying by rewarded ads: each one takes an equal share off the full price, and the last one pays the rest.</summary>
public readonly record struct AdUnlock(int FullPrice, int Required, int Watched)
{
    public int PricePerAd => Required > 0 ? FullPrice / Required : 0;

    public int PriceDue => Math.Max(0, FullPrice - PricePerAd * Watched);

    public int AdsLeft => Math.Max(0, Required - Watched);

    public bool IsPaid => Watched >= Required;
}
