namespace Kestoria.Game;

// More tills, more floor, and the double-earning boost.
public sealed partial class SuperStoreManager
{
    public bool UnlockCashCounter(int counterIndex)
    {
        if (!storeData.isStorePurchased)
        {
            UIController.instance.DisplayInstructions("Unlock Super Store First!");
            return false;
        }

        if (posCounters.ElementAtOrDefault(counterIndex) is not { isActive: false } counter
            || !Premises.HasLevel(counter.requiredLevelToUnlock, $"Super Market Counter Will Unlock At Level {counter.requiredLevelToUnlock}",
                $"CcUnlkBfLev_{counterIndex}")
            || !Purse.TryPay(counter.Cost, $"NoCshCcMchn_{counterIndex}"))
            return false;

        storeData.activeCountersIndex.Add(counterIndex);
        counter.isActive = true;
        counter.ShowLock();
        EmployeeManager.instance.SetDeptWorkPlaceLockState(EmployeeType.Cashier, counterIndex, true);
        if (counterIndex > 0)
            UIController.instance.DisplayInstructions("Super Market Cash Counter Unlocked!");
        GameManager.instance.CallFireBase($"Cc_{counterIndex}_prchsd");
        counter.CashCounterManager.CheckForCashierSpawnRV();
        return true;
    }

    public bool UnlockSuperMarketExpension(int expensionIndex)
    {
        if (!storeData.isStorePurchased)
        {
            UIController.instance.DisplayInstructions("Unlock Super Store First!");
            return false;
        }

        if (superStoreExpension.ElementAtOrDefault(expensionIndex) is not { isActive: false } expansion
            || !Premises.HasLevel(expansion.levelRequired, $"Super Market expension Will Unlock At Level {expansion.levelRequired}",
                $"SSexpUnlkBfLev_{expensionIndex}")
            || !Purse.TryPay(expansion.expensionCost, $"NoCshSSexpMchn_{expensionIndex}"))
            return false;

        storeData.activeExpensionIndex.Add(expensionIndex);
        expansion.isActive = true;
        expansion.ShowLock();
        UIController.instance.DisplayInstructions("Super Market expension Unlocked!");
        GameManager.instance.CallFireBase($"Sexp_{expensionIndex}_prchsd");
        return true;
    }

    /// <summary>Puts the boost's sign up while the store is open and no boost runs, also during a cool-down.</summary>
    public void EnableSuperMarketDoubleEarningTag() => doubleEarning.EnableDoubleEarningTag();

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
