using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What the panels, shoppers, desk units, counter cameras and cashiers ask of one counter's till, by the counter's id.
public sealed partial class SuperStoreManager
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

    public Template GetItemPricePrefab(int id) => GetCounter(id).itemPricePrefab;

    public void AddToBill(int id, float price) => GetCounter(id).AddTotalBill(price);

    public void PlayCashCounterSound(int id) => GetCounter(id).PlayCashCounterSound(UIController.instance.uiButtonSound);

    public void UpdateAndCheckTotalItemsScanned(int id)
    {
        var counter = GetCounter(id);
        if (--counter.totalItemsToScan <= 0)
            counter.UponAllItemsScanned();
    }

    public void RemoveItemFromList(int id, WorldObject item) => GetCounter(id).OnRemoveItem(item);

    public WorldObject GetCustomerCartItemsDestructionPoint(int id) => GetCounter(id).CustomerCartItemsDestructionPoint;

    public float GetinitialFieldOfView(int id) => GetCounter(id).initialFieldOfView;

    public Vector3 GetInitialPos(int id) => GetCounter(id).cameraTransforms.Position;

    public Quaternion GetInitialRotation(int id) => GetCounter(id).cameraTransforms.LocalRotation;

    public void OnInteractionWithCardSwipeMachine(int id, string buttonValue) => GetCounter(id).OnInteractionWithCardSwipeMachine(buttonValue);

    public void OnInteractionWithCashOrCard(int id, PaymentMethod paymentMethod) => GetCounter(id).OnInteractionWithCashOrCard(paymentMethod);

    public void CreateCash(int id, int index) => GetCounter(id).CreateCash(index);

    public void OnResetExchangeCurrency(int id) => GetCounter(id).OnResetExchangeCurrency();

    public void RollBackCurrancy(int id) => GetCounter(id).RollBackCurrancy();

    public void OnConfirmChange(int id) => GetCounter(id).OnConfirmChange();

    public void LeaveCashCounter(int id) => GetCounter(id).LeaveCashCounter();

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

    /// <summary>Whether a shopper holds a place in this counter's queue, from the spawn until the payment.</summary>
    public bool IsCounterQueueTaken(int id) => posCounters[id].CounterQueue.slots.Exists(slot => slot.isOccupied && slot.queCustomerRef.Exists());
}
