/*
 * Builds the upgrades tab from the same category widgets as the shop, with square tiles and no
 * cart. Build gives UpgradesUIManager the containers and templates; the manager is not returned,
 * so it is reached through the page's owner.
 */
namespace Kestoria.Content;

/// <summary>The upgrades tab, laid out like the shop.</summary>
static class UpgradesPage
{
    static readonly ButtonStyle Locked = new(Theme.Well, Theme.Muted);
    static readonly Template Tile = Containers.WidgetTemplate("Upgrade", BuildTile);

    public static void Build(UiRect page)
    {
        var (buttons, panels) = page.Column(Theme.Medium).Filling().Categories();
        page.Owner.Add(new UpgradesUIManager
        {
            upgradeCatBtnsCntnr = buttons,
            upgradePanelCntnr = panels,
            upgrdCatBtnRef = StoreWidgets.CategoryButton,
            upgrdCatPnlRef = StoreWidgets.CategoryPanel(224, 224),
            upgrdBtnRef = Tile,
        });
    }

    static void BuildTile(UiComponent parent)
    {
        var card = parent.Card(padding: 10);
        var tile = card.Owner.Add(new UpgradeTile());
        card.Showcase(out tile.picture).Growing();
        var title = card.Row();
        tile.nameText = title.Text(style: Theme.Heading).Growing();
        tile.priceText = title.Text(style: Theme.Heading, color: Theme.Good);
        // The looks are matched to states by position: locked, for sale, owned. Reordering them
        // would show the wrong look for a state.
        tile.buyButton = card.StateButton(tile.OnUpgradeBtnPressed, Locked, Theme.Buying, StoreWidgets.Owned).Tall(38);
    }
}
