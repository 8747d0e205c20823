/*
 * Walks a bot through the computer's pages in one running game and shoots each. Pages pairs a
 * shot's name with the step that opens it, and each step carries on from the screen the last one
 * left, so their order matters: cart fills what checkout buys, and upgrades closes the checkout
 * first.
 */
namespace Kestoria.Playtest;

/// <summary>Each page of the computer, in a game some levels in.</summary>
static class ComputerTour
{
    public static readonly (string Name, Action<Bot> Open)[] Pages =
    [
        ("home", bot => bot.OpenComputer(ComputerTab.Home)),
        ("shop", bot => bot.OpenComputer(ComputerTab.Shop)),
        ("shop-locked", bot => bot.Browse(Catalogue.Items.MaxBy(item => ShopScreen.Details(item.mainCatID, item.subCatID).reqLevel)!)),
        ("cart", FillTheCart),
        ("checkout", bot => bot.Click(UIController.instance.cartPanel.buyButton)),
        ("upgrades", bot =>
        {
            bot.Press(Controls.Close);
            bot.OpenComputer(ComputerTab.Upgrades);
        }),
        ("upgrades-storage", bot => bot.Click("Storage")),
        ("trucks", bot =>
        {
            bot.OpenComputer(ComputerTab.Trucks);
            bot.Click(DeliveryTruckUIManager.instance.vehicleBtnsContentCntnr.Children[^1]);
        }),
    ];

    public static void Play(Session session)
    {
        // Spares starting a game when no page is wanted. When even one is, every step still runs,
        // because later pages depend on earlier ones.
        if (!Pages.Any(page => session.Options.Wants(ShotName(page.Name))))
            return;

        using var play = Playing.From(new PreparedSave(cash: 2450, level: 3), session.Settings.WithoutInterstitials());
        foreach (var (name, open) in Pages)
        {
            open(play.Bot);
            // Gives the page half a second of play to settle before the shot.
            play.Wait(0.5f);
            session.Shoot(ShotName(name));
        }
    }

    /// <summary>With more than the first truck holds, so that Buy opens the checkout.</summary>
    static void FillTheCart(Bot bot)
    {
        var goods = Catalogue.Items.Where(item => ShopScreen.Details(item.mainCatID, item.subCatID).reqLevel == 1);
        foreach (var item in goods.DistinctBy(item => (item.mainCatID, item.subCatID)))
            bot.AddToCart(item, 2);
    }

    /// <summary>
    /// Used both to ask whether a shot is wanted and to save it, so the two names can't drift
    /// apart.
    /// </summary>
    static string ShotName(string page) => $"screens/computer-{page}";
}
