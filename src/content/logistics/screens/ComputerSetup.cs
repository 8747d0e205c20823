/*
 * Builds the computer's window, its header and its pages, and connects them to the controller. The
 * local function Page makes a tab together with a hidden page and records the pair in pcTabs, then
 * the page's own builder fills it. Nothing is opened here: a press on a tab only calls the
 * controller. Tabs are added in the order of the calls to Page.
 */
namespace Kestoria.Content;

/// <summary>The computer screen: a window with the tabs along its top and one page for each.</summary>
public static class ComputerSetup
{
    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var root = hud.Computer.Scrim("Computer").Hidden();
        var window = root.Panel("Window", Theme.Large, Theme.Medium).Filling(Theme.Large).EasingIn(0.98f, y: 10);
        // Must come before Header, which stores the close button in ui.computer.
        var computer = ui.computer = root.Owner.Add(new ComputerScreen());
        var tabs = Header(window, ui);
        var pages = window.Area("Pages").Growing();

        UiRect Page(ComputerTab tab, string caption, Picture icon)
        {
            var page = pages.Layer(caption).Hidden();
            computer.pcTabs[tab] = new StorePanelReference(tabs.Choice(caption, icon, () => ui.OnPcTabPressed(tab)), page.Owner);
            return page;
        }

        HomePage.Build(Page(ComputerTab.Home, "Home", Icons.Home), ui);
        ShopPage.Build(Page(ComputerTab.Shop, "Shop", Icons.Shop), ui);
        // Contents without a ComputerPage are dropped by OfType. The others are sorted by tab, so
        // their order in the bar does not hang on the order in BusinessContents.
        foreach (var own in BusinessContents.All.Select(static content => content.Page).OfType<ComputerPage>().OrderBy(static own => own.Tab))
            own.Build(Page(own.Tab, own.Caption, own.Icon), root, ui);
        StorePage.Build(Page(ComputerTab.Premium, "Store", Icons.Gift), hud);
        ManagementPage.Build(Page(ComputerTab.Management, "Management", Icons.Staff), dialogs: root);
        UpgradesPage.Build(Page(ComputerTab.Upgrades, "Upgrades", Icons.Upgrade));
        // The trucks page is built first, as an argument, and its result is passed on to the wait
        // panel in the right column.
        DeliveryWaitPanel.Build(hud.RightColumn, TrucksPage.Build(Page(ComputerTab.Trucks, "Trucks", Icons.Truck)));
        CheckoutDialog.Build(root, ui);
    }

    /// <summary>Returns the bar that takes the tabs.</summary>
    static RowLayout Header(ColumnLayout window, UIController ui)
    {
        var header = window.Row(Theme.Large).Named("Header");
        // The emblem alone, and the room left over to the cash: with the store's tab the bar is full at the narrowest window.
        var brand = header.Row().Named("Brand");
        brand.Emblem(Icons.Computer, out _, Theme.AccentInk);

        var tabs = header.TabBar();
        // Growing takes the width that brand and tabs leave, and aligning to the end pushes cash
        // and close button to the right edge.
        var corner = header.Row(Theme.Medium, along: Align.End).Growing();
        corner.PriceChip(Icons.Cash, out var cash).Tall(34).Owner.Add(new CashReadout { amount = cash });
        var close = corner.Row(6, new Edges(Theme.Small, 0)).Named("Close").Tall(34).OnPlate(Color.Clear, Theme.ControlRadius);
        ui.computer.closeButton = close.Clickable(ui.OnClosePCPanel).WithKey(Controls.Close, Controls.Computer);
        close.Icon(Icons.Close, 18, Theme.Muted);
        return tabs;
    }
}
