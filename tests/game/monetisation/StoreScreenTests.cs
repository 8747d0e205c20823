/*
 * Exercises the store screen from the inside: when a product button refuses, which panel opens,
 * when a promotion may show, and what price or countdown text is given. Button builds real store
 * buttons around made-up products, while other tests edit the live catalogue to see how the screen
 * copes with missing products. A refusal has to come before the purchase is asked for, so several
 * tests check that the purchase stage is asking nothing and that the reason is on display. Game,
 * bot and hands come from the base class.
 */
namespace Kestoria.Game.Tests;

/// <summary>What the product buttons test before a purchase, the promotions, the price questions and the countdown.</summary>
public sealed class StoreScreenTests : HandsTest
{
    static IAPUiManager Screen => IAPUiManager.Instance;

    /// <summary>
    /// This is the store's own list and not a copy, so removing products here changes what the
    /// screen finds.
    /// </summary>
    static List<InAppProduct> Catalogue => StoreManager.Instance.inAppProducts;

    static RewardItem Worker(EmployeeType type) => new() { rewardType = RewardTypes.Worker(type), rewardDesc = "Worker" };

    static RewardItem Cash => new() { rewardType = RewardType.Currency, amount = 10, rewardDesc = "Cash" };

    static RewardItem Sell => new() { rewardType = RewardType.Tool, rewardDesc = "Sell Machine" };

    static RewardItem NoAds => new() { rewardType = RewardType.RemoveAds, rewardDesc = "Ad-Free Play" };

    /// <summary>
    /// The vehicle's type travels as a number in amount, which for other rewards is a quantity. The
    /// description is the same for each type, so it cannot tell them apart.
    /// </summary>
    static RewardItem Ride(VehicleType type) => new() { rewardType = RewardType.Vehicle, amount = (int)type, rewardDesc = "Trolley" };

    /// <summary>A button of that kind, made as the store makes its own, for a product of these rewards.</summary>
    static InAppBtn Button(Template kind, params RewardItem[] rewards)
    {
        // Called without rewards, this makes a product with an empty list, which one of the
        // refusal cases relies on.
        var product = new InAppProduct { productID = "test.product", productName = "Test", iapBtnRef = kind, rewards = [.. rewards] };
        var button = kind.Spawn(Screen.iapSubPanels[0].iapProductContainer).Require<InAppBtn>();
        button.OnInitializeIAPBtn(product);
        return button;
    }

    /// <summary>
    /// An employee button judges by its first reward: cash before a worker is refused, a worker
    /// before cash passes, and an empty list is refused. A package finds its worker behind the cash
    /// as well. A vehicle button refuses when cash is all it holds.
    /// </summary>
    [Fact]
    public void Each_kind_of_button_refuses_what_it_could_not_give()
    {
        // The prepared motel has one receptionist's desk, two trolley spots and two chefs' posts, all of them taken here.
        Assert.Null(Button(ProductButtons.Currency, NoAds).Refusal());
        EmployeeManager.instance.SpawnPermanentEmployee(EmployeeType.Receptionist);
        EmployeeManager.instance.SpawnPermanentEmployee(EmployeeType.CafeChef);
        EmployeeManager.instance.SpawnPermanentEmployee(EmployeeType.CafeChef);
        GameController.instance.OnPurchaseSellMachine();
        PlayerDataManager.instance.OnPurchaseRemoveAds();
        Play.Step();

        (InAppBtn Button, string? Refusal)[] cases =
        [
            (Button(ProductButtons.Employee, Cash, Worker(EmployeeType.Cleaner)), "Can Not Hire More Employees Of This Type!"),
            (Button(ProductButtons.Employee, Worker(EmployeeType.Cleaner), Cash), null),
            (Button(ProductButtons.Employee, Worker(EmployeeType.Receptionist)), "Can Not Hire More Employees Of This Type!"),
            (Button(ProductButtons.Employee, Worker(EmployeeType.CafeChef)), "Can Not Hire More Employees Of This Type!"),
            (Button(ProductButtons.Employee), "Can Not Hire More Employees Of This Type!"),
            (Button(ProductButtons.Package, Cash, Worker(EmployeeType.Receptionist)), "No More Workplace Available For This Employee"),
            (Button(ProductButtons.Package, Cash, Worker(EmployeeType.Cleaner)), null),
            (Button(ProductButtons.Tool, Sell, Cash), "Sell Machine Already Purchased!"),
            (Button(ProductButtons.Currency, NoAds), "Ads Already Removed!"),
            (Button(ProductButtons.Currency, Cash), null),
            (Button(ProductButtons.Vehicle, Cash), "Can Not Purchase More Vehicles Of This Type!"),
            (Button(ProductButtons.Vehicle, Ride(VehicleType.Trolly), Ride(VehicleType.Trolly)), null),
            (Button(ProductButtons.Special, Cash, Cash, Cash, Sell, Worker(EmployeeType.Receptionist)), null),
            (Button(ProductButtons.Special, Cash, Cash, Sell, Worker(EmployeeType.Receptionist), Worker(EmployeeType.CafeChef)),
                "Already Purchased More Than Half Items Of this Deal!"),
        ];

        // For the special deal, half is already too much: two owned things out of five rewards
        // still pass, while three out of six are refused.
        Assert.All(cases, entry => Assert.Equal(entry.Refusal, entry.Button.Refusal()));
    }

    [Fact]
    public void The_computers_store_tab_opens_on_its_packs_and_the_cash_counter_on_single_items()
    {
        Bot.OpenComputer(ComputerTab.Premium);
        Assert.Equal((int)IAPCategory.Package, Screen.currentSubPanelId);
        Assert.True(Screen.iapSubPanels[(int)IAPCategory.Package].subPanel.ActiveInWorld);

        // The computer has to be closed first, so that the key opens the store afresh and not on
        // the tab left behind.
        Bot.Press(Key.Escape);
        Bot.Press(Controls.Store);
        Play.Step(2);
        Assert.Equal((int)IAPCategory.SingleItem, Screen.currentSubPanelId);
        Assert.False(Screen.iapSubPanels[(int)IAPCategory.Package].subPanel.ActiveInWorld);
    }

    [Fact]
    public void A_refused_button_asks_nothing_of_the_store()
    {
        GameController.instance.OnPurchaseSellMachine();
        var button = Button(ProductButtons.Tool, Sell);

        button.OnPressPurchase();
        // Gives a purchase question a few frames in which it could appear before its absence is
        // checked.
        Play.Step(3);

        Assert.Null(Play.App.Local.PurchaseStage.Asking);
        Assert.False(Screen.loadingPanel.Active);
        Assert.Equal("Sell Machine Already Purchased!", Screen.failureResponseText.Text);
    }

    [Fact]
    public void A_promotion_is_shown_only_with_a_product_and_its_button_refuses_first()
    {
        var panel = Screen.employeePromoPanels[(int)EmployeeType.Receptionist].promoPanel;
        var saved = Catalogue.ToList();
        // With no package left there is nothing to sell on the card, so asking for it must leave
        // the panel hidden. The copy taken above restores the products in their old order.
        Catalogue.RemoveAll(product => product.inAppCategory == IAPCategory.Package);
        Screen.DisplayEmployeePromoPanel((int)EmployeeType.Receptionist);
        Assert.False(panel.Active);

        Catalogue.Clear();
        Catalogue.AddRange(saved);
        Screen.DisplayEmployeePromoPanel((int)EmployeeType.Receptionist);
        Assert.True(panel.Active);
        Assert.Equal("$2.99", Screen.employeePromoPanels[(int)EmployeeType.Receptionist].promoPriceText.Text);
        Assert.Equal("Starter Pack", Screen.employeePromoPanels[(int)EmployeeType.Receptionist].promoTitleText?.Text);

        EmployeeManager.instance.SpawnPermanentEmployee(EmployeeType.Receptionist);
        // The card sells a package, so the reason shown is the package's wording and not that of
        // an employee button.
        Screen.employeePromoPanels[(int)EmployeeType.Receptionist].promoButton.OnClick!();
        Play.Step(3);
        Assert.Null(Play.App.Local.PurchaseStage.Asking);
        Assert.Equal("No More Workplace Available For This Employee", Screen.failureResponseText.Text);
    }

    [Fact]
    public void The_price_questions_answer_the_first_match_or_the_default()
    {
        Assert.Equal("$3.99", Screen.GetEmployeeIAPPrice((int)RewardType.StoreRestocker));
        // The index is looked up before products are removed below, since that shifts the
        // positions in the list.
        var trolley = Catalogue.FindIndex(product => product.productID == "com.kestoria.trolley");
        Assert.Equal((trolley, "$1.99"), Screen.GetVehicleIAPPrice((int)RewardType.Vehicle, (int)VehicleType.Trolly));

        // Removes the two categories that held the matches. Both questions then fall back to
        // $4.99, and the vehicle's index becomes -1.
        Catalogue.RemoveAll(product => product.inAppCategory is IAPCategory.VehiclePackage or IAPCategory.Employees);
        Assert.Equal("$4.99", Screen.GetEmployeeIAPPrice((int)RewardType.StoreRestocker));
        Assert.Equal((-1, "$4.99"), Screen.GetVehicleIAPPrice((int)RewardType.Vehicle, (int)VehicleType.Trolly));
    }

    [Fact]
    public void The_hoverboard_offer_sells_a_board_of_ones_own_in_the_store_unless_there_is_no_room_for_one()
    {
        var board = MonetizationManager.instance.hoverboardlist[0];
        Play.Until(() => board.Active, 3);
        Bot.Approach(board);
        Assert.Equal("Own One For $2.99", Hud.vehicleRVPanel.vehicleRvPanelBuyText.Text);

        Bot.Press(Controls.Buy);
        Play.Step(2);
        Assert.Equal("Hoverboard", Play.App.Local.PurchaseStage.Asking?.Name);
        Assert.Equal((int)IAPCategory.VehiclePackage, Screen.currentSubPanelId);
        // The first purchase is called off and the screen cleared, so that the null check at the
        // end can only concern the second attempt.
        Play.App.Local.PurchaseStage.Cancel();
        Play.Wait(2.5f);
        Bot.ClearTheWay();

        // Fills the places until none is left, so the test does not depend on how many there are.
        while (Playervehiclemanager.Instance.CanPurchaseVehicle(VehicleType.HoverBoard))
            Playervehiclemanager.Instance.SpawnNewVehicle(VehicleType.HoverBoard);
        // Calls the offer's handler directly with the product's place in the catalogue, as there
        // may be no board at hand to approach.
        Screen.OnVehicleRvPanelBuyPressed(Screen.GetVehicleIAPPrice((int)RewardType.Vehicle, (int)VehicleType.HoverBoard).Index);
        Play.Step(2);
        Assert.Null(Play.App.Local.PurchaseStage.Asking);
        Assert.Equal("Can Not Purchase More Vehicles Of This Type!", Screen.failureResponseText.Text);
    }

    [Fact]
    public void The_store_offers_a_departments_permanent_worker_once_a_scene_and_only_while_it_has_none()
    {
        var staff = EmployeeManager.instance;
        EmployeeManager.instance.SpawnPermanentEmployee(EmployeeType.Cleaner);
        Play.Step();

        // Asking has a side effect: the first yes uses up the offer, so the same question is then
        // answered with no. The calls must keep this order.
        Assert.True(staff.CanDisplayIAPPermotionPanel(EmployeeType.Receptionist));
        Assert.False(staff.CanDisplayIAPPermotionPanel(EmployeeType.Receptionist));
        Assert.False(staff.CanDisplayIAPPermotionPanel(EmployeeType.Cleaner));
        Assert.False(staff.CanDisplayIAPPermotionPanel(EmployeeType.StoreRestocker));
    }

    /// <summary>
    /// Fractions of a second are cut and not rounded: 9.7 reads as 9 and 0.6 as 0. Each part is
    /// written without padding, hence 7:5:9.
    /// </summary>
    [Theory]
    [InlineData(7 * 3600 + 5 * 60 + 9.7f, "End In: 7:5:9")]
    [InlineData(0.6f, "End In: 0:0:0")]
    public void The_countdown_reads_without_leading_zeros(float seconds, string shown)
    {
        Screen.specialOfferTimer = seconds;
        Assert.Equal(shown, Screen.GetOfferTimerString());
    }
}
