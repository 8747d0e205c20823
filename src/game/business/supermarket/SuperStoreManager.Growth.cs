namespace Kestoria.Game;

// More tills, more floor, and the double-earning boost.
public sealed partial class SuperStoreManager
{
    /// <summary>The tills for sale; the first comes with the store, and says nothing of it.</summary>
    public PieceSale<PosCounters> counterSale { get; private set; } = null!;

    public PieceSale<Supermarketexpension> expansionSale { get; private set; } = null!;

    public bool UnlockCashCounter(int counterIndex) => counterSale.Buy(counterIndex);

    public bool UnlockSuperMarketExpension(int expensionIndex) => expansionSale.Buy(expensionIndex);

    public void UpdateCashCountersLockState() => counterSale.UpdateLockState();

    public void UpdateSuperMarketExpensionLockState() => expansionSale.UpdateLockState();

    void BuildSales()
    {
        counterSale = new(() => posCounters, new("Unlock Super Store First!", static level => new Phrase("Super Market Counter Will Unlock At Level {0}", level), "CcUnlkBfLev_",
            "NoCshCcMchn_", "Super Market Cash Counter Unlocked!", "Cc_"))
        {
            isOwnerBought = () => storeData.isStorePurchased,
            boughtIndexes = () => storeData.activeCountersIndex,
            tellsUnlocked = static index => index > 0,
            onBought = OpenTill,
            onRestored = OpenTill,
        };
        expansionSale = new(() => superStoreExpension, new("Unlock Super Store First!", static level => new Phrase("Super Market expension Will Unlock At Level {0}", level),
            "SSexpUnlkBfLev_", "NoCshSSexpMchn_", "Super Market expension Unlocked!", "Sexp_"))
        {
            isOwnerBought = () => storeData.isStorePurchased,
            boughtIndexes = () => storeData.activeExpensionIndex,
        };
    }

    // A bought till takes a cashier, and offers one for an ad until it has one.
    static void OpenTill(int index, PosCounters counter)
    {
        EmployeeManager.instance.SetDeptWorkPlaceLockState(EmployeeType.Cashier, index, true);
        counter.CashCounterManager.CheckForCashierSpawnRV();
    }

    /// <summary>Puts the boost's sign up while the store is open and no boost runs, also during a cool-down.</summary>
    public void EnableSuperMarketDoubleEarningTag() => doubleEarning.EnableDoubleEarningTag();

    public void DisableSuperMarketDoubleEarningTag() => doubleEarning.DisableDoubleEarningTag();

    public void OnSuccessDoubleEarning() => doubleEarning.OnSuccessDoubleEarning();

    /// <summary>Doubles an amount while the boost runs.</summary>
    public int Doubled(int amount) => doubleEarning.Apply(amount);

    /// <summary>After a check-out by the player, once the store has been open long enough since the last.</summary>
    public void DisplayInterstitialAd()
    {
        if (!canDisplayAds)
            return;
        canDisplayAds = false;
        storeAdsTimer = 0;
        AdsMediationManager.instance.ShowInterstitial();
    }

    public void UpdateAtStoreCounterState(bool isAtCounter) => isAtSuperStoreCounter = isAtCounter;

    public bool IsAtCounter() => isAtSuperStoreCounter;
}
