/*
 * Lists the computer's pages as pairs of a name and the step that brings a bot there. The steps
 * form one walk and must run in order on the same bot, since most start from the page that the
 * step before left open. The checkout needs the filled cart, for instance, and the station,
 * supermarket and storage clicks need the upgrades tab.
 */
namespace Kestoria.Playtest;

/// <summary>How to reach each page of the computer, one after another.</summary>
static class ComputerPages
{
    public static readonly (string Name, Action<Bot> Open)[] All =
    [
        ("home", bot => bot.OpenComputer(ComputerTab.Home)),
        ("shop", bot => bot.OpenComputer(ComputerTab.Shop)),
        ("shop-locked", bot => bot.Browse(Catalogue.Items.MaxBy(item => ShopScreen.Details(item.mainCatID, item.subCatID).reqLevel)!)),
        ("cart", FillTheCart),
        ("checkout", bot => bot.Click(UIController.instance.storeCartPanel.buyButton)),
        ("upgrades", bot =>
        {
            // Closes what the checkout step left open before going to another tab.
            bot.Press(Controls.Close);
            bot.OpenComputer(ComputerTab.Upgrades);
        }),
        ("upgrades-station", bot => bot.Click("Gas Station")),
        ("upgrades-supermarket", bot => bot.Click("Supermarket")),
        ("upgrades-storage", bot => bot.Click("Storage")),
        ("management", bot => bot.OpenComputer(ComputerTab.Management)),
        ("store-packages", bot =>
        {
            bot.OpenComputer(ComputerTab.Premium);
            bot.Click("Packages");
        }),
        ("store-staff", bot => bot.Click("Staff")),
        ("store-single-items", bot => bot.Click("Single Items")),
        ("store-vehicles", bot => bot.Click("Vehicles")),
        ("trucks", bot =>
        {
            bot.OpenComputer(ComputerTab.Trucks);
            // Picks the last vehicle in the list.
            bot.Click(DeliveryTruckUIManager.instance.vehicleBtnsContentCntnr.Children[^1]);
        }),
    ];

    /// <summary>With more than the first truck holds, so that Buy opens the checkout.</summary>
    static void FillTheCart(Bot bot)
    {
        var goods = Catalogue.Items.Where(item => ShopScreen.Details(item.mainCatID, item.subCatID).reqLevel == 1);
        // Takes the first item of each pair of category and subcategory, two of each, so the cart
        // holds a spread of goods open at level 1.
        foreach (var item in goods.DistinctBy(item => (item.mainCatID, item.subCatID)))
            bot.AddToCart(item, 2);
    }
}
