namespace Kestoria.Game.Tests;

public class SuperStoreTests
{
    const int Price = 2500;

    static SuperStoreManager Store => SuperStoreManager.instance;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static PreparedSave AtTheStore(int cash = Price, int level = 2, int guestsServed = 2) =>
        new PreparedSave(cash, level).With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = guestsServed);

    [Fact]
    public void The_store_waits_for_two_motel_guests_and_its_level_then_is_bought_once_with_its_first_till()
    {
        using var play = Playing.From(AtTheStore(guestsServed: 1, level: 1), new PlaySettings().WithoutInterstitials());
        Assert.Equal("Level 2", Store.storeLockPriceText.Text);
        Assert.False(Store.unlockByAdsCollider.Active);
        Assert.False(Store.OnPurchaseSuperStore());
        Assert.True(play.Bot.Sees("Serve 2 Motel Customers First!"));

        GameController.instance.gameData.motelCustomerServed = 2;
        Assert.False(Store.OnPurchaseSuperStore());
        Assert.False(Store.storeData.isStorePurchased);

        Profile.playerLevel = 2;
        Businesses.SuperStore.LevelUp();
        Assert.Equal($"${Price}", Store.storeLockPriceText.Text);
        Assert.True(Store.unlockByAdsCollider.Active);

        play.Bot.BuyStore();
        Assert.Equal(0, Profile.playerCash);
        Assert.False(Store.storeWoodsLockContainer.ActiveInWorld);
        Assert.True(Store.posCounters[0].isActive);
        Assert.False(Store.posCounters[0].lockImage.Active);
        Assert.False(Store.OnPurchaseSuperStore());

        play.Restart();
        Assert.True(Store.storeData.isStorePurchased);
        Assert.Equal([0], Store.storeData.activeCountersIndex);
        Assert.True(Store.posCounters[0].isActive);
        Assert.False(Store.posCounters[1].isActive);
    }

    [Fact]
    public void Each_ad_takes_one_share_off_the_full_price_however_often_the_lock_is_refreshed_and_the_last_buys_the_store()
    {
        using var play = Playing.From(AtTheStore(cash: 0), new PlaySettings().WithoutInterstitials());
        var ads = GameController.instance.CalculateAdsRequired(Price);
        WatchAd();
        Businesses.SuperStore.LevelUp();
        Store.UpdateSuperStoreLocking();
        AssertAdsWatched(1);
        play.Restart();
        AssertAdsWatched(1);

        for (var watched = 1; watched < ads; watched++)
            WatchAd();
        Assert.True(Store.storeData.isStorePurchased);
        Assert.False(Store.unlockByAdsCollider.Active);
        Assert.True(Store.superMarketDoor.isOpen);
        Assert.True(Store.posCounters[0].isActive);

        void AssertAdsWatched(int watched)
        {
            Assert.Equal($"${Price - Price / ads * watched}", Store.storeLockPriceText.Text);
            Assert.Equal($"{ads - watched}", Store.totalAdsWatchedToUnlockRoomText.Text);
        }

        void WatchAd() => play.Bot.WatchAdAt(Store.unlockByAdsCollider);
    }

    [Fact]
    public void The_checklist_leads_from_trash_to_dust_to_racks_and_the_store_opens_only_with_products()
    {
        using var play = Playing.From(AtTheStore(), new PlaySettings().WithoutInterstitials());
        play.Bot.BuyStore();
        Assert.True(play.Bot.Sees($"Dispose of Trash in Dustbin (0/{Store.removableTrashCount})"));

        play.Bot.CleanStore();
        Assert.True(play.Bot.Sees("Use Store to order racks and place them in Supermarket"));
        Assert.Equal(Store.removableTrashCount, Store.storeData.trashPickedCounter);

        Assert.False(Store.CanOpenSuperStore());
        Assert.True(play.Bot.Sees("Purchase Some Store Products First!"));

        play.Restart();
        Assert.All(Store.storeTrashContainer.Children, piece => Assert.False(piece.Active));
        Assert.All(Store.storeDustContainer.Children, piece => Assert.False(piece.Active));
    }

    [Fact]
    public void Tills_and_expansions_are_bought_at_their_level_after_the_store_and_stay_bought()
    {
        using var play = Playing.From(AtTheStore(cash: 20_000, level: 6), new PlaySettings().WithoutInterstitials());
        Assert.False(Store.UnlockCashCounter(1));
        Assert.True(play.Bot.Sees("Unlock Super Store First!"));
        play.Bot.BuyStore();

        var (till, expansion) = (Store.posCounters[1], Store.superStoreExpension[0]);
        var cash = Profile.playerCash;
        Assert.True(Store.UnlockCashCounter(1));
        Assert.True(Store.UnlockSuperMarketExpension(0));
        Assert.False(Store.UnlockCashCounter(1));
        Assert.Equal(cash - till.Cost - expansion.expensionCost, Profile.playerCash);
        Assert.False(till.lockImage.Active);
        Assert.False(expansion.lockImage.Active);

        play.Restart();
        Assert.Equal([0, 1], Store.storeData.activeCountersIndex);
        Assert.True(Store.posCounters[1].isActive);
        Assert.True(Store.superStoreExpension[0].isActive);
        Assert.False(Store.superStoreExpension[0].lockImage.Active);
        Assert.False(Store.superStoreExpension[1].isActive);
    }
}
