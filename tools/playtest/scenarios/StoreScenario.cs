namespace Kestoria.Playtest;

/// <summary>
/// Cash, permanent workers, a trolley, the sell machine and ad removal bought in the store, one purchase cancelled; each kept across a
/// restart and across a wipe of the progress. The ad-paid cash grows in the store and is claimed in the menu. Past 500 spent, the
/// drone brings three money boxes, opened by ad, the third before its drone is home, and three more come.
/// </summary>
public static class StoreScenario
{
    public const string CashBag = "com.kestoria.cashbag", RemoveAds = "com.kestoria.removeads", SellMachine = "com.kestoria.sellmachine";
    public const string Trolley = "com.kestoria.trolley", FreeCash = "com.kestoria.freecash";

    /// <summary>
    /// The permanent workers bought: a guard, the motel's own, whose posts every motel has, and a chef, who waits for the cafe to open.
    /// </summary>
    static readonly (string Product, EmployeeType Type)[] Workers =
    [
        ("com.kestoria.permanentsecurityguard", EmployeeType.SecurityGuard),
        ("com.kestoria.permanentreceptionist", EmployeeType.Receptionist),
        ("com.kestoria.permanentcleaner", EmployeeType.Cleaner),
        ("com.kestoria.permanentcafechef", EmployeeType.CafeChef),
    ];

    public static readonly (IAPCategory Tab, string Caption)[] Tabs =
        [(IAPCategory.Package, "Packages"), (IAPCategory.Employees, "Staff"), (IAPCategory.SingleItem, "Single Items"), (IAPCategory.VehiclePackage, "Vehicles")];

    /// <summary>Spent just short of what starts the drone.</summary>
    const int SpentSoFar = 480;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    static MonetizationManager Drones => MonetizationManager.instance;

    public static void Play(Session session) => Play(session.Settings.WithoutInterstitials(), boxCycles: 2);

    /// <param name="boxCycles">1 stops once the first three boxes are open; 2 also waits for three more.</param>
    public static void Play(PlaySettings settings, int boxCycles)
    {
        using var play = Playing.From(Prepared(), settings);
        CarGapWatch.Keep(play);
        BuyEverything(play);
        GrowTheAdCash(play);
        play.Restart();
        ExpectKept(play, "after a restart");
        OpenTheDronesBoxes(play, boxCycles);
        WipeTheProgress(play);
        ExpectKept(play, "after a wipe");
    }

    public static PreparedSave Prepared() => new PreparedSave(cash: 20_000, level: 4).WithReadyRooms(2).Opened()
        .With<PlayerData>(SaveKeys.Player, player => player.playerTotalSpending = SpentSoFar);

    public static WorldObject ButtonOf(string productId) =>
        StoreManager.Instance.inAppProducts.Find(product => product.productID == productId)!.displayBtnRef!.Require<InAppBtn>().button.Owner;

    /// <summary>Waits for the drone to drop a box, walking under it meanwhile, and returns the box once it has landed.</summary>
    public static Moneyboxes AwaitMoneyBox(Playing play)
    {
        var before = play.App.World.FindAll<Moneyboxes>().ToHashSet();
        play.Until(() => Drones.deliveryDrone.Active && !Drones.deliveryDrone.Require<Drone>().isReversing, 200, "the drone sets off");
        var drop = Drones.deliveryDrone.Require<Drone>().waypoints[^1] with { Y = 0 };
        // Near enough to see it land, on whichever side the ground is open: the drops lie against walls.
        play.Bot.WalkTo(drop, within: 4.5f);
        play.Until(() => play.App.World.FindAll<Moneyboxes>().Any(box => !before.Contains(box)), 60, "the drone drops a box");
        var box = play.App.World.FindAll<Moneyboxes>().First(box => !before.Contains(box));
        play.Until(() => box.Owner.Get<Body>() is { IsKinematic: true }, 10, "the box lands");
        return box;
    }

    static void BuyEverything(Playing play)
    {
        var bot = play.Bot;
        var cash = Profile.playerCash;
        bot.Buy(CashBag, confirm: false);
        play.Until(() => IAPUiManager.Instance.failureResponsePanel.Active, 3, "the cancelled purchase is told");
        play.Expect(Profile.playerCash == cash, "a cancelled purchase gives nothing");
        play.Wait(2.5f);
        bot.Buy(CashBag);
        bot.TakeThanks();
        play.Expect(Profile.playerCash == cash + 10_000, $"the bag of cash is paid out: {Profile.playerCash}");

        bot.Buy(RemoveAds);
        bot.TakeThanks();
        play.Expect(PlayerDataManager.instance.IsRemoveAdsPurchased(), "ads are removed");
        bot.Buy(SellMachine);
        bot.TakeThanks();
        play.Expect(!GameController.instance.CanPurchaseSellMachine(), "the sell machine is owned");
        bot.Buy(Trolley);
        bot.TakeThanks();
        play.Expect(Playervehiclemanager.Instance.IsVehiclePurchased(VehicleType.Trolly), "a trolley is owned");
        foreach (var (product, type) in Workers)
        {
            bot.Buy(product);
            bot.TakeThanks();
            play.Expect(HasPermanent(type), $"a permanent {type} works");
        }
        bot.ClearTheWay();
    }

    /// <summary>Two claims in the store raise the ad's cash, which the menu then offers and pays.</summary>
    static void GrowTheAdCash(Playing play)
    {
        var bot = play.Bot;
        var store = StoreManager.Instance;
        play.Expect(store.GetCashRVAmount() == 300, $"the ad's cash starts at 300, not {store.GetCashRVAmount()}");
        for (var claim = 0; claim < 2; claim++)
        {
            bot.OpenStore(IAPCategory.SingleItem);
            bot.Click(ButtonOf(FreeCash));
            play.Until(() => play.App.Local.AdStage.Showing is not null, 5, "the free cash's ad shows");
            play.Wait(AdStage.RewardSeconds + 1);
            bot.CloseAd();
            bot.TakeThanks();
        }
        play.Expect(store.GetCashRVAmount() == 432, $"two claims raise it to 432, not {store.GetCashRVAmount()}");

        bot.Pause();
        bot.Click("Main Menu");
        play.Until(() => MainMenu.instance.Exists() && !LoadingScreen.instance.IsShown, 30, "the menu is back");
        play.Expect(MainMenu.instance.rvRewardText.Text == "+432", $"the menu offers +432, not {MainMenu.instance.rvRewardText.Text}");
        var cash = Profile.playerCash;
        bot.Press(Controls.WatchAd);
        play.Until(() => play.App.Local.AdStage.Showing is not null, 5, "the menu's ad shows");
        play.Wait(AdStage.RewardSeconds + 1);
        bot.CloseAd();
        play.Until(() => Profile.playerCash == cash + 432, 3, "the menu's ad pays 432");
        play.EnterGame();
    }

    static void OpenTheDronesBoxes(Playing play, int boxCycles)
    {
        var bot = play.Bot;
        play.Expect(!Drones.deliveryDrone.Active, "no drone before 500 is spent");
        SpendPast500(play);

        for (var cycle = 0; cycle < boxCycles; cycle++)
        {
            for (var drop = 0; drop < 3; drop++)
            {
                var box = AwaitMoneyBox(play);
                if (cycle == boxCycles - 1 && drop == 2 && boxCycles > 1)
                    return;
                OpenBox(play, box);
                if (drop == 2)
                    play.Expect(Drones.deliveryDrone.Active, "the third box is open before its drone is home");
            }
            play.Expect(Drones.totalMoneyBoxesAdsWatched == 0 && Drones.totalDroneArrived == 0, "three boxes open start a new cycle");
        }
    }

    /// <summary>Buys paint in the shop, which takes the spending past what starts the drone.</summary>
    public static void SpendPast500(Playing play)
    {
        play.Bot.Order(Enumerable.Repeat(MotelSaves.Cheapest(CategoryName.Paint, 0), 4));
        play.Bot.ClearTheWay();
        play.Expect(Profile.playerTotalSpending < 0, "500 spent");
    }

    static void OpenBox(Playing play, Moneyboxes box)
    {
        var cash = Profile.playerCash;
        var reward = box.cashReward;
        while (box.totalRVWatched < box.requiredRVToUnlocked)
            play.Bot.WatchAdAt(box.Owner, Controls.WatchAd);
        play.Until(() => !box.Owner.Exists(), 3, "the box's cash is collected");
        play.Expect(Profile.playerCash == cash + reward, $"the box pays {reward}");
    }

    static void WipeTheProgress(Playing play)
    {
        var bot = play.Bot;
        bot.Pause();
        bot.Click("Settings");
        bot.Click("Reset Progress");
        bot.Click("Delete");
        play.Until(() => MainMenu.instance.Exists() && !LoadingScreen.instance.IsShown, 30, "the menu is back after the wipe");
        play.Expect(Profile.playerLevel == 1, "the progress is gone");
        play.EnterGame();
    }

    static void ExpectKept(Playing play, string when)
    {
        play.Until(() => Playervehiclemanager.Instance.isDataInitialized && GameController.instance.isDataInitialized, 30);
        play.Expect(PlayerDataManager.instance.IsRemoveAdsPurchased(), $"ads stay removed {when}");
        play.Expect(!GameController.instance.CanPurchaseSellMachine(), $"the sell machine stays {when}");
        play.Expect(Playervehiclemanager.Instance.IsVehiclePurchased(VehicleType.Trolly), $"the trolley stays {when}");
        foreach (var (_, type) in Workers)
            play.Expect(HasPermanent(type), $"the permanent {type} stays {when}");
    }

    static bool HasPermanent(EmployeeType type) => EmployeeManager.instance.WorkersOf(type).Any(worker => worker.isPermanent);
}
