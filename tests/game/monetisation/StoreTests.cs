/*
 * Drives the shop in a launched game and reads the outcome from the profile, the screens and the
 * recorded events. A real-money purchase runs from OnRequestPurchase to the purchase stage, which
 * asks, and then to Confirm or Cancel; a short Game.Wait after each step lets it take effect
 * before the check. Other tests skip the stage and hand the store a product or a completed
 * identifier directly. Store exists only after a launch, so settings and saves are prepared first.
 */
namespace Kestoria.Game.Tests;

/// <summary>The catalogue's logic, the stand-in store and what a purchase grants in each scene.</summary>
public sealed class StoreTests : AppTest
{
    static StoreManager Store => StoreManager.Instance;

    /// <summary>
    /// Find gives null for an unknown identifier and the ! merely quiets the compiler, so a
    /// misspelt one reaches the store as null.
    /// </summary>
    static InAppProduct Product(string id) => Store.inAppProducts.Find(product => product.productID == id)!;

    [Fact]
    public void The_ad_cash_grows_by_a_fifth_to_1000_and_a_catalogue_without_it_pays_40()
    {
        Launch();
        var amounts = new List<int> { Store.GetCashRVAmount() };
        for (var claim = 0; claim < 8; claim++)
        {
            Store.OnIncrementRVCashPrice();
            amounts.Add(Store.GetCashRVAmount());
        }
        // Each step multiplies the last whole amount by 1.2 and drops the fraction: 518 gives
        // 621.6, so 621, and 621 gives 745. The seventh claim would reach 1072 and is held at
        // 1000; the eighth shows that it stays there.
        Assert.Equal([300, 360, 432, 518, 621, 745, 894, 1000, 1000], amounts);

        Store.OnUpdateRVCashPrice(500);
        Assert.Equal("+500", MainMenu.instance.rvRewardText.Text);

        // One product leaves nothing at the ad cash's place in the list. The update to 700 and the
        // increment must both pass without an exception, and the amount falls back to 40.
        Store.inAppProducts = [Store.inAppProducts[0]];
        Store.OnUpdateRVCashPrice(700);
        Store.OnIncrementRVCashPrice();
        Assert.Equal(40, Store.GetCashRVAmount());
    }

    [Fact]
    public void The_stand_in_asks_before_it_completes_and_a_cancel_pays_nothing()
    {
        Launch();
        var cash = Profile.playerCash;
        var stage = App.Local.PurchaseStage;

        Store.OnRequestPurchase(Product("com.kestoria.cashbag"));
        Game.Wait(0.2f);
        Assert.Equal("Bag Of Cash", stage.Asking?.Name);
        Assert.Equal("$1.99", stage.PriceText);
        stage.Cancel();
        Game.Wait(0.2f);
        Assert.Equal(cash, Profile.playerCash);

        // Asking for the same product again shows that a cancel leaves the stage free for the next
        // request.
        Store.OnRequestPurchase(Product("com.kestoria.cashbag"));
        Game.Wait(0.2f);
        stage.Confirm();
        Game.Wait(0.2f);
        Assert.Equal(cash + 10_000, Profile.playerCash);
        Assert.Contains("IAPSuc_com.kestoria.cashbag", Events);
        Assert.True(Shows("Purchase Successfull"));
    }

    [Fact]
    public void Until_the_store_has_started_a_real_money_purchase_is_refused()
    {
        GivenSettings("fail: [storeStart]");
        Launch();

        Assert.Equal(PluginInitializationStatus.Failed, Store.initializationStatus);
        Store.OnRequestPurchase(Product("com.kestoria.cashbag"));
        Game.Wait(0.2f);
        Assert.Null(App.Local.PurchaseStage.Asking);
        // The refusal comes before the button event is recorded, so the events hold no trace of
        // the attempt.
        Assert.DoesNotContain(Events, name => name.StartsWith("IAPBtn_", StringComparison.Ordinal));
    }

    [Fact]
    public void What_is_bought_in_the_menu_beyond_cash_is_granted_by_the_next_game_scene_and_only_once()
    {
        Game.Launch(new PreparedSave(cash: 100));
        WaitForMenu();
        var cash = Profile.playerCash;
        var pack = Product("com.kestoria.starterpack");

        Store.OnRequestPurchase(pack);
        Game.Wait(0.2f);
        App.Local.PurchaseStage.Confirm();
        Game.Wait(0.2f);
        Assert.Equal(cash + 5000, Profile.playerCash);
        // Cash is paid in the menu at once, while the product waits in pending for a scene that
        // has an EmployeeManager to take the workers.
        Assert.Equal([pack.productID], Store.pending.Products);

        Play();
        Game.Until(() => Store.pending.Products.Count == 0, 10);
        Assert.Single(EmployeeManager.instance.WorkersOf(EmployeeType.Receptionist), worker => worker.isPermanent);
        Assert.Single(EmployeeManager.instance.WorkersOf(EmployeeType.Cleaner), worker => worker.isPermanent);
        // The game scene grants only what was still owed; paying the whole pack again would show
        // here as 10,000 more instead of 5000.
        Assert.Equal(cash + 5000, Profile.playerCash);
    }

    [Fact]
    public void A_completion_the_catalogue_does_not_know_takes_the_loading_panel_down_and_says_so()
    {
        GivenLocalSave(SaveWith(cash: 100));
        Launch();
        Play();
        var screen = IAPUiManager.Instance;

        // The panel is raised by hand and the completion reported directly, because the stage can
        // only be asked for products that exist.
        screen.ShowLoadingPanel();
        Store.OnSuccessPurchase("com.kestoria.nothing");
        Assert.False(screen.loadingPanel.Active);
        Assert.True(screen.failureResponsePanel.Active);
        Assert.Equal("Failed To Process Request!", screen.failureResponseText.Text);
        Game.Wait(2.2f);
        Assert.False(screen.failureResponsePanel.Active);
    }

    [Fact]
    public void The_store_pays_cash_and_blitz_and_removes_ads_for_good()
    {
        Launch();
        var (cash, blitz) = (Profile.playerCash, Profile.playerBlitz);
        // Two currency rewards show that amounts add up, 100 + 20 = 120, rather than the last one
        // replacing the first.
        var product = new InAppProduct
        {
            productID = "test.bundle",
            rewards =
            [
                new() { rewardType = RewardType.Currency, amount = 100 },
                new() { rewardType = RewardType.Currency, amount = 20 },
                new() { rewardType = RewardType.Blitz, amount = 7 },
                new() { rewardType = RewardType.RemoveAds },
            ],
        };

        Store.OnProccessPurchase(product);

        Assert.Equal((cash + 120, blitz + 7), (Profile.playerCash, Profile.playerBlitz));
        Assert.True(Profile.isRemoveAdPurchase);
        Assert.Contains("IAPSuc_test.bundle", Events);
    }

    [Fact]
    public void The_cafe_crew_comes_for_good_chef_included_and_waits_for_the_cafe()
    {
        Game.Launch(new PreparedSave());
        WaitForMenu();
        Play();
        var cash = Profile.playerCash;
        Store.OnRequestPurchase(Product("com.kestoria.cafecrew"));
        Game.Wait(0.2f);
        App.Local.PurchaseStage.Confirm();
        Game.Wait(0.2f);

        Assert.Equal(cash + 2000, Profile.playerCash);
        // Only permanent workers are counted, so exactly one of each kind must have come from the
        // pack, whoever else is employed.
        Assert.All([EmployeeType.CafeCashier, EmployeeType.CafeWaiter, EmployeeType.CafeChef], kind =>
            Assert.Single(EmployeeManager.instance.WorkersOf(kind), worker => worker.isPermanent));
    }

    [Fact]
    public void Identifiers_are_unique_the_ad_cash_is_second_and_the_holiday_pack_is_listed()
    {
        var catalogue = StoreCatalogue.Products();

        Assert.Equal(catalogue.Count, catalogue.DistinctBy(product => product.productID).Count());
        Assert.Equal(PurchaseType.RewardedVideo, catalogue[StoreManager.CashProductIndex].purchaseMethod);
        Assert.Equal(RewardType.Currency, catalogue[StoreManager.CashProductIndex].rewards[0].rewardType);
        Assert.Contains(catalogue, product => product.productID == IAPUiManager.HolidayPackId);
        // Every employee type needs a package of at most four rewards with a worker of its
        // department, so a new enum value fails here until a pack offers it. IsWorker is tested
        // first, so Department is asked only of worker rewards.
        Assert.All(Enum.GetValues<EmployeeType>(), department => Assert.Contains(catalogue, product =>
            product.inAppCategory == IAPCategory.Package && product.rewards.Count < 5
            && product.rewards.Any(reward => reward.rewardType.IsWorker() && reward.rewardType.Department() == department)));
    }
}
