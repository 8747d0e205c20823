/*
 * Builds the templates from which the store's product cards are made. The kinds share one layout
 * in Card and differ only in the caption, the flags and the factory for the button component that
 * each passes to it. Card makes the picture, heading, rewards and buy button in that order and
 * hands each widget to the component, which holds them for later filling. StoreCatalogue then
 * picks one of these templates for each product.
 */
namespace Kestoria.Content;

/// <summary>The seven kinds of product button: a card with the product's picture, its name, what it gives and its price.</summary>
public static class ProductButtons
{
    /// <summary>
    /// StorePage also passes this width to its scrolling row as the least width of a card, so a
    /// change here reaches the row too.
    /// </summary>
    public const float Width = 236, Height = 470;
    /// <summary>
    /// The Holiday Pack fills all five rows: cash, Blitz, the sell machine, a hoverboard and a
    /// cashier. The rows are built with the card, whatever the product, so a sixth reward would
    /// have no row here.
    /// </summary>
    const int RewardLines = 5;

    public static readonly Template FreeCurrency = Card("Free cash", () => new FreeCurrencyBtn(), lines: false, watch: true);
    public static readonly Template Currency = Card("Cash", () => new InAppCurrencyBtn(), lines: false);
    public static readonly Template Employee = Card("Worker", () => new InAppEmployeeBtn(), lines: false, tag: "Permanent");
    public static readonly Template Package = Card("Package", () => new InAppPackageBtn(), lines: true);
    public static readonly Template Special = Card("Special", () => new InAppSpecialPkg(), lines: true, special: true);
    public static readonly Template Tool = Card("Tool", () => new InAppToolPkg(), lines: true);
    public static readonly Template Vehicle = Card("Vehicle", () => new InAppVehicleBtn(), lines: true);

    static Template Card(string name, Func<InAppBtn> kind, bool lines, bool watch = false, bool special = false, string? tag = null) =>
        Containers.WidgetTemplate(name, parent =>
        {
            var card = parent.Card(Theme.Medium, Theme.Small).Sized(Width, Height);
            if (special)
                card.Bordered(Theme.Reward.WithAlpha(0.8f));
            var button = kind();
            card.Owner.Add(button);

            var picture = card.Area("Picture").Tall(150).OnPlate(Theme.Well, Theme.Small);
            button.background = picture.Plate;
            button.displayImg = picture.Icon(null, 104).At(Anchor.Center, pivot: Anchor.Center);

            if (tag is not null)
            {
                var chip = picture.Row(4, new Edges(Theme.Small, 2)).Named("Tag").At(Anchor.TopLeft, 6, 6).OnPlate(Theme.Good, Theme.Round);
                chip.Caption(tag, Theme.Tag, Theme.Panel);
            }
            button.headingTxt = card.Text(style: Theme.Heading).Centered().Wrapping();
            if (special && button is InAppSpecialPkg deal)
            {
                var timer = card.Row(4, along: Align.Center).Named("Ends");
                timer.Icon(Icons.Clock, 14, Theme.Reward);
                deal.remainingTimerTxt = timer.Text(style: Theme.Tag with { Size = 13 }, color: Theme.Reward).Counting();
            }
            var about = card.Column(6, new Edges(Theme.Small, Theme.Small, Theme.Small, 0)).Named("Gives").Growing();
            button.rewardDesc = about.Text(style: Theme.Body, color: Theme.Muted).Centered().Wrapping();
            if (lines && button is InAppRewardsBtn listed)
            {
                // The rows stand in for the single description, which is switched off but stays
                // assigned, so rewardDesc is set for all the kinds.
                button.rewardDesc.Owner.Active = false;
                listed.rewardDisplays = [.. Enumerable.Range(0, RewardLines).Select(i => RewardLine(about, i))];
            }

            var buy = watch
                ? card.Button("Watch Ad", null, Theme.Rewarding, Icons.Video)
                : card.Button("", null, Theme.Buying);
            buy.Tall(42);
            button.button = buy;
            // An ad card keeps its fixed caption and gets no priceTxt here, so code that writes a
            // price must allow for that.
            if (!watch)
                button.priceTxt = buy.CaptionLabel;
        });

    static RewardDisplays RewardLine(ColumnLayout about, int index)
    {
        var row = about.Row(6).Named($"Reward {index}");
        var icon = row.Icon(null, 20);
        var text = row.Text(style: Theme.Body with { Size = 15 }).Growing();
        return row.Owner.Add(new RewardDisplays { rewardImg = icon, rewardtext = text });
    }
}
