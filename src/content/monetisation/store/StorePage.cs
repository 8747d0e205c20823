namespace Kestoria.Content;

/// <summary>
/// The computer's store tab: a tab for each category of product over a row of their cards, and the special offer's countdown. Its
/// answers and the promotions lie over the whole screen, since they also come when the computer is shut.
/// </summary>
static class StorePage
{
    static readonly (IAPCategory Category, string Caption, Picture Icon)[] Tabs =
    [
        (IAPCategory.Package, "Packages", Icons.Gift),
        (IAPCategory.Employees, "Staff", Icons.Staff),
        (IAPCategory.SingleItem, "Single Items", Icons.Cash),
        (IAPCategory.VehiclePackage, "Vehicles", Icons.HoverBoard),
    ];

    public static void Build(UiRect page, Hud hud)
    {
        var column = page.Column(Theme.Medium).Filling();
        var top = column.Row(Theme.Medium).Named("Store bar");
        var bar = top.TabBar();
        var countdown = top.Row(6, along: Align.End).Named("Special offer").Growing();
        countdown.Icon(Icons.Clock, 18, Theme.Reward);
        var timer = countdown.Text(style: Theme.Strong, color: Theme.Reward).Counting();

        var shelves = column.Area("Shelves").Growing();
        var tabs = Tabs.Select(tab => Tab(bar, shelves, tab.Caption, tab.Icon)).ToArray();

        var store = page.Owner.Add(new IAPUiManager
        {
            iapSubPanels = tabs,
            specialOfferTimerTxt = timer,
            btnSound = Sounds.Click,
        });
        foreach (var (tab, index) in tabs.Select((tab, index) => (tab, index)))
            tab.subPanelBtn.button.OnClick = () => store.OnSubPanelBtnPressed(index);

        Answers(hud.Rewards, store);
        // The cards never lie behind a panel that has to be answered first: they stand back until it closes. Nor do they lie over a
        // room's checklist, which reaches down past them on the left while it is unfolded.
        var promotions = hud.Walking.Layer("Promotions");
        hud.Layers.Owner.Add(new ShownWhile
        {
            widget = promotions.Owner,
            condition = static () => !ModalCover.AnyOpen && UIController.instance?.areaProgressCntnr.AreTasksShown != true,
        });
        Promotions(promotions, store);
    }

    static IAPSubPanels Tab(RowLayout bar, UiRect shelves, string caption, Picture icon)
    {
        var button = bar.Choice(caption, icon);
        var panel = shelves.Layer(caption).Hidden();
        var view = panel.Area("Row").Filling().Owner.Add(new ScrollView
        {
            Horizontal = true,
            Padding = new Edges(Theme.Tiny, Theme.Tiny, Theme.Tiny, Theme.Medium),
        });
        var row = view.Row(Theme.Medium, across: Align.Start).Named("Products");
        view.Content = row.Rect;
        view.Owner.Add(new WholeCards { view = view, leastWidth = ProductButtons.Width, gap = Theme.Medium });
        view.Thumb = view.Area("Thumb").Tall(4).OnPlate(Theme.Muted.WithAlpha(0.45f), Theme.Round);
        return new IAPSubPanels { subPanelBtn = button, subPanel = panel.Owner, iapProductContainer = row.Owner };
    }

    static void Answers(UiRect layer, IAPUiManager store)
    {
        var loading = layer.Dialog("Processing", Icons.Shop, Theme.AccentInk, "Waiting for the store to answer.");
        loading.Body.Row(along: Align.Center).Spinner();
        store.loadingPanel = loading.Root;

        var failure = layer.Dialog("Not Done", Icons.Warning, Theme.Bad);
        store.failureResponseText = failure.Body.Text(style: Theme.Strong).Centered().Wrapping();
        store.failureResponsePanel = failure.Root;

        var success = layer.Celebration("Thank You!", Icons.Gift, out var crown);
        store.successResponseImage = crown;
        store.successResponseText = success.Body.Text(style: Theme.Strong).Centered().Wrapping();
        success.Actions().Button("Continue", store.CloseSuccessResponsePanel, Theme.Rewarding).Growing().WithKey(Key.Enter, Controls.Close);
        store.successResponsePanel = success.Root;
    }

    /// <summary>
    /// Cards beside the crosshair that leave the controls with the player, as they come up in the middle of play: the buy key takes
    /// the player to the store, and the cross puts the card away. They stand a little above it, clear of the label under it.
    /// </summary>
    static void Promotions(UiRect layer, IAPUiManager store)
    {
        store.holidayPackPromo = Promotion(layer, "Holiday Pack", Icons.Sparkles, "Cash, Blitz, the sell machine, a hoverboard and a cashier.",
            store.OnCloseHolidayPromo);
        // A worker comes in a pack: the heading names the pack that the store finds when the card comes up.
        store.employeePromoPanels = [.. StoreCatalogue.Workers.Select(worker => Promotion(layer, worker.Title, Icons.Staff,
            new Phrase("Hire A Permanent {0}", new Phrase(worker.Title)), store.OnCloseEmpPromoPanel, namesProduct: true))];
        store.vehiclesPromoPanels =
        [
            Promotion(layer, "Own A Hoverboard", Icons.HoverBoard, "Ride half as fast again, for good.", store.OnCloseVehiclePromoPanel),
            Promotion(layer, "Own A Trolley", Icons.HandCart, "Carry four boxes at once, for good.", store.OnCloseVehiclePromoPanel),
            Promotion(layer, "Every Vehicle", Icons.Speed, "A hoverboard and a trolley of your own.", store.OnCloseVehiclePromoPanel),
        ];
    }

    /// <summary>As wide as the room between the left column and the crosshair leaves on the narrowest window, less a margin each side.</summary>
    static readonly float PromotionWidth = Canvas.ReferenceSize.X / 2 - Hud.Margin - Hud.ColumnWidth - 2 * Theme.Large;

    static PromoPanels Promotion(UiRect layer, Phrase title, Picture icon, Phrase pitch, Action close, bool namesProduct = false)
    {
        // Left of the crosshair and clear of the left column, whose cards fold out under it, at the narrowest window: the pitch runs
        // the card's width under the heading rather than share a line with the emblem and the close button, for the longer languages.
        var card = layer.Panel("Promotion", Theme.Large, Theme.Small).Wide(PromotionWidth)
            .At(Anchor.Center, -Theme.Large, 20, pivot: Anchor.BottomRight).EasingIn().Hidden();
        card.Bordered(Theme.Reward.WithAlpha(0.7f));
        var header = card.Row(Theme.Medium);
        header.Emblem(icon, out _, Theme.Reward, 40);
        var heading = header.Text(style: Theme.Heading).Wrapping().Growing();
        heading.Localize(title);
        header.IconButton(Icons.Close, close, Theme.Quiet, 32).Named("Close promotion").WithKey(Controls.Close);
        card.Text(style: Theme.Note).Wrapping().Localize(pitch);
        var buy = card.Button("", null, Theme.Buying, Icons.Shop).WithKey(Controls.Buy);
        return new PromoPanels
        {
            promoPanel = card.Owner,
            promoButton = buy,
            promoPriceText = buy.CaptionLabel,
            promoTitleText = namesProduct ? heading : null,
        };
    }
}
