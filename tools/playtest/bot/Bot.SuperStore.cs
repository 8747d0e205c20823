namespace Kestoria.Playtest;

// Buying, clearing and opening the supermarket.
public sealed partial class Bot
{
    public static SuperStoreManager Store => SuperStoreManager.instance;

    /// <summary>Pays at the board beside the store's entrance, and walks in through the door that then opens.</summary>
    public void BuyStore()
    {
        PayForStore();
        EnterStore();
    }

    /// <summary>Pays at the board beside the store's entrance, and stays there.</summary>
    public void PayForStore()
    {
        EmptyHands();
        Use(Store.Owner.GetInChildren<StoreUnlockCollider>()!.Owner);
        play.Expect(Store.storeData.isStorePurchased, "the supermarket is bought");
    }

    public void EnterStore()
    {
        if (Store.isAroundSuperStore)
            return;
        WalkTo(Site.SuperStore.Doorway.Position with { Z = Site.SuperStore.Inside.Min.Z + 3 });
        play.Expect(Store.isAroundSuperStore, "the player is in the supermarket");
    }

    /// <summary>Bins the store's first trash and mops its dust.</summary>
    public void CleanStore()
    {
        EnterStore();
        ClearLitter(Store.storeTrashContainer);
        ClearLitter(Store.storeDustContainer);
        play.Expect(Store.storeData.dustRemovedCounter == Store.storeDustContainer.ChildCount, "the supermarket is clean");
    }

    public void OpenStore(bool open = true)
    {
        OpenComputer(ComputerTab.Home);
        Click(UIController.instance.CardOf(BusinessId.SuperStore).toggle.Owner);
        play.Expect(GameController.instance.gameData.superStoreOpenStatus == open, open ? "the supermarket is open" : "it is closed");
        ClearTheWay();
    }

    /// <summary>Taps the till, and waits for the view over it.</summary>
    public CashCounterManager TakeTill(int counter = 0)
    {
        var till = Store.posCounters[counter].CashCounterManager;
        if (!UIController.instance.counterModePanel.Active)
            Use(till.pos);
        play.Until(() => UIController.instance.counterModePanel.Active, 5, "the checkout panels show");
        return till;
    }
}
