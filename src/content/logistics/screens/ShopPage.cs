/*
 * Lays out the shop tab and hands its parts to the components that run it. Build sets a growing
 * catalogue beside a cart of fixed width, and gives ShopScreen two containers and the templates
 * for what goes into them. BuildTile, BuildCart and BuildCartRow each add their component first
 * and then fill its fields while making the widgets, since the out arguments and click handlers
 * need the instance to exist. The results are left in ui.shop and ui.storeCartPanel.
 */
namespace Kestoria.Content;

/// <summary>The shop: the catalogue on the left, the cart on the right.</summary>
static class ShopPage
{
    static readonly Template Tile = Containers.WidgetTemplate("Tile", BuildTile);
    static readonly Template CartRow = Containers.WidgetTemplate("Cart row", BuildCartRow);

    public static void Build(UiRect page, UIController ui)
    {
        var row = page.Row(Theme.Tiny, across: Align.Stretch).Filling();
        var (buttons, panels) = row.Column(Theme.Medium).Named("Catalogue").Growing().Categories();
        // The tile and category button templates are shared statics, but CategoryPanel makes a new
        // template at each call, with grid cells of 196 by 258 for the tiles.
        ui.shop = page.Owner.Add(new ShopScreen
        {
            storeCatBtnsContent = buttons,
            storeSubCatsParent = panels,
            categoryButton = StoreWidgets.CategoryButton,
            categoryPanel = StoreWidgets.CategoryPanel(196, 258),
            itemTile = Tile,
        });
        BuildCart(row, ui);
    }

    static void BuildTile(UiComponent parent)
    {
        var card = parent.Card(padding: 10, gap: 6);
        var tile = card.Owner.Add(new StoreItemsValuse());
        var showcase = card.Showcase(out tile.itemImage).Growing();
        var pack = showcase.Badge(out tile.quantaityText, Theme.Panel).At(Anchor.TopRight, -6, 6);
        // The badge already holds its label when the icon is added, so the icon is moved to the
        // first place to stand before the number.
        pack.Icon(Icons.Box, 12, Theme.Muted).Owner.SiblingIndex = 0;
        // A radius of 13 is half of the 26 by 26 size, which makes the plate a circle; change the
        // two together.
        tile.contestBadge = showcase.Area("Contest").Sized(26, 26).At(Anchor.TopLeft, 6, 6).OnPlate(Theme.Panel, 13).Owner;
        tile.contestBadge.Require<UiRect>().Icon(Icons.Trophy, 18).At(Anchor.Center, pivot: Anchor.Center);

        var title = card.Row();
        tile.itemName = title.Text(style: Theme.Strong).Growing();
        tile.itemPrice = title.Text(style: Theme.Heading, color: Theme.Good);

        var amount = card.Row();
        tile.itemQuantaity = amount.Stepper(tile.DecrementQuantity, tile.IncrementQuantity);
        tile.totalPrice = amount.Text(style: Theme.Note).Aligned(Align.End).Growing();

        tile.addToCartButton = card.Button("", tile.OnAddToCartBtnPress, icon: Icons.Cart).Named("Add").Tall(36);
        tile.addToCartCaption = tile.addToCartButton.CaptionLabel;
        tile.lockImage = Lock(card, out tile.reqLevelText).Owner;
    }

    /// <summary>Takes the place of the tile's controls and swallows its clicks, but leaves the item and its price to be seen.</summary>
    static UiRect Lock(ColumnLayout card, out Label reason)
    {
        var cover = card.Layer("Lock").OnPlate(Theme.Well.WithAlpha(0.35f));
        cover.Plate.BlocksClicks = true;
        // The strip must hide the controls but not the price. From the card's foot, padding 10,
        // button 36, gap 6 and stepper 28 come to 80, and after another gap the title row starts
        // at 86, so a height of 84 ends between them.
        var notice = cover.Row(along: Align.Center).At(Anchor.Bottom).Tall(84).OnPlate(Theme.Well);
        (notice.Rect.AnchorMin, notice.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        notice.Icon(Icons.Lock, 22, Theme.Reward);
        reason = notice.Text(style: Theme.Strong);
        return cover;
    }

    static void BuildCart(RowLayout parent, UIController ui)
    {
        var column = parent.Column(Theme.Medium, Theme.Medium).Named("Cart").Wide(316).OnPlate(Theme.Well);
        var cart = ui.storeCartPanel = column.Owner.Add(new CartPanel { itemPriceUnitBar = CartRow });

        var header = column.Row();
        header.Icon(Icons.Cart, 22, Theme.AccentInk);
        header.Caption("Your cart", Theme.Heading).Growing();
        header.Button("Clear", ui.OnPressRemoveAllItems, Theme.Quiet).Tall(30);

        var lines = column.Area("Lines").Growing();
        // The negative margin lets the list run out of its area into the cart column's own
        // padding, stopping 2 short of the column's edge.
        lines.ScrollList(out var rows, gap: 6).Filling(new Edges(0, 0, -Theme.Medium + 2, 0));
        cart.parentItemUnitPriceBar = rows.Owner;
        // Fills the same area as the list, so the two overlap. It is built visible, and CartPanel
        // gets its owner as emptyNote.
        var empty = lines.Column(along: Align.Center).Named("Empty").Filling();
        empty.Icon(Icons.OpenBox, 56, Theme.Raised);
        empty.Caption("Your cart is empty", Theme.Note).Centered();
        cart.emptyNote = empty.Owner;

        var charges = column.Column().Named("Charges");
        // One container holds both the fill bar and the delivery line, so they can be shown or
        // hidden together while the total below stays.
        cart.deliveryChargesCntnr = charges.Owner;
        cart.deliveryTruckFillBar = charges.TruckFill(Color.Hex(0x3DBBE5));
        cart.deliveryChargesPriceText = charges.BillLine("Delivery");

        column.Divider();
        cart.totalBillPriceText = column.BillLine("Total", isTotal: true);
        cart.buyButton = column.Button("Buy", ui.OnPressBuyItems, Theme.Buying).Tall(48);
    }

    static void BuildCartRow(UiComponent parent)
    {
        var row = parent.Row(Theme.Small, 6).OnPlate(Theme.Card, Theme.ControlRadius);
        var line = row.Owner.Add(new CartItemValues());
        row.Showcase(out line.cartItemImg, margin: 2).Sized(46, 46);

        var words = row.Column(0).Growing();
        line.itemName = words.Text(style: Theme.Strong with { Size = 15 });
        var figures = words.Row(Theme.Tiny);
        figures.Text("×", Theme.Note);
        line.cartTotalUnits = figures.Text(style: Theme.Note).Growing();
        line.cartItemPrice = figures.Text(style: Theme.Note, color: Theme.Ink);
        row.IconButton(Icons.Close, line.OnRemoveItemFromCart, Theme.Quiet, 28).Named("Remove");
    }
}
