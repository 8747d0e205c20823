using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What the panels, shoppers, desk units, counter cameras and cashiers ask of one counter's till, by the counter's id.
public sealed partial class SuperStoreManager : ICheckoutHost
{
    public CashCounterManager GetCounter(int id) => posCounters[id].CashCounterManager;

    /// <summary>At load: each till, and its camera, learn their place in the list.</summary>
    public void SetCountersIds()
    {
        foreach (var (id, counter) in posCounters.Index())
        {
            counter.CashCounterManager.SetCounterID(id);
            counter.CashCounterManager.counterCamScript.InitializeData(id);
        }
    }

    public void AcceptCustomerWishList(int id, WorldObject customer, List<SuperStoreItems> wishList) =>
        GetCounter(id).AcceptWishList(customer, wishList);

    public UiRect? GetExpectedBtnToInteract(int counterIndex) => GetCounter(counterIndex).GetExpectedButtonToInteract();

    public WorldObject? GetCounterCustomerItem(int counterId)
    {
        if (counterId >= 0 && counterId < posCounters.Count)
            return GetCounter(counterId).GetCustomerCounterItem();
        Log.Info("Invalid Counter ID");
        return null;
    }

    public void AddCashierToCounter(int id, Cashier? cashier)
    {
        if (cashier is null)
            Log.Info("cashier is null");
        GetCounter(id).cashier = cashier;
    }

    public void RemoveCashierFromCounter(int id) => GetCounter(id).cashier = null;

    public void SetTotalCustomerServed(int id) => GetCounter(id).totalCustomersServed = 0;

    public void SettotalCustomerNeedtoServeForCashierRV(int id) => GetCounter(id).totalCustomerNeedtoServeForCashierRV = 1;

    public List<WorldObject>? RequestForCartItems(int id) => GetCounter(id).CashierRequestForCartItems();

    public void UpdateAnimationForCustomerForCashier(int id) => GetCounter(id).UpdateAnimationForCustomerForCashier();

    public void OnCashierCheckOut(int id) => GetCounter(id).OnCashierCheckOut();

    public void DisableCashierRV(int id) => GetCounter(id).DisableCashierRV();

    public void EnableCashierRV(int id) => GetCounter(id).CheckForCashierSpawnRV();

    /// <summary>While the boost runs, every till shows its 2x tag, bought or not.</summary>
    public void ShowDoubleEarningTags(bool doubling)
    {
        foreach (var counter in posCounters)
            counter.CashCounterManager.twoxTag.Active = doubling;
    }

    /// <summary>The player takes the till. During the lessons that counts as reaching the first counter's shopper.</summary>
    public void OnPlayerInteractWithCounter(int id)
    {
        GetCounter(id).PlayerEntersCounter();
        var tutorial = GameTutorialManager.instance;
        if (id != 0 || tutorial.IsAreaTutorialComplete(Areas.SuperStore) || !tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreComplete))
            return;
        if (!tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CardCustomerServe))
            tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CardCounterReached, Areas.SuperStore);
        else if (!tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CashCustomerServe))
            tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CashCounterReached, Areas.SuperStore);
    }

    /// <summary>While the lessons run, the tutorial's marker moves on to the next unit on the first counter's desk.</summary>
    public void OnCustomerItemScannedByPlayer(int id)
    {
        var tutorial = GameTutorialManager.instance;
        if (id != 0 || tutorial.IsAreaTutorialComplete(Areas.SuperStore) || !tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreComplete))
            return;
        if (tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CardCustomerServe) && tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.CashCustomerServe))
            return;
        if (GetCounter(0).GetCustomerNextItem() is { } next)
            tutorial.UpdateTargetPointer(next);
    }

    Sound? ICheckoutHost.BarcodeSound => itemBarcodeSound;

    Sound? ICheckoutHost.CardSound => cardCollectSound;

    Sound? ICheckoutHost.CashDrawerSound => cashMachineSound;

    Speaker? ICheckoutHost.TillSpeaker => counterSoundPlayer;

    void ICheckoutHost.OnPlayerAtTill(bool atTill)
    {
        UpdateAtStoreCounterState(atTill);
        if (!atTill)
            playerAtCounterId = -1;
    }

    /// <summary>Whether a shopper holds a place in this counter's queue, from the spawn until the payment.</summary>
    public bool IsCounterQueueTaken(int id) => posCounters[id].CounterQueue.slots.Exists(slot => slot.isOccupied && slot.queCustomerRef.Exists());
}
