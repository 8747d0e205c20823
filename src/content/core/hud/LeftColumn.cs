/*
 * Builds the stack of cards at the left edge of the Walking layer. Build makes the column and
 * calls one builder per card, so the order of those calls is the order from top to bottom.
 * FoldingCard gives the cards a common shape, a clickable bar over a list, and each builder fills
 * the bar and hands the pieces to the component that runs the card. Checklist and alert rows come
 * from templates, while the waiting customers have their entries made in advance and hidden.
 */
namespace Kestoria.Content;

/// <summary>
/// The cards under the level: the checklist, the standing alerts and the waiting customers. Each has a list that folds out.
/// </summary>
static class LeftColumn
{
    /// <summary>
    /// The styles stand above the templates because static fields are set in the order they are
    /// written, and the templates' builders read them. A builder that ran earlier would find its
    /// style unset.
    /// </summary>
    static readonly TextStyle Line = Theme.Body with { Size = 13 };

    /// <summary>The checklist's rows are kept small, since the room it lists lies behind them.</summary>
    static readonly TextStyle Step = Theme.Body with { Size = 12 };

    static readonly Template checklistRow = Containers.WidgetTemplate("Step", parent =>
    {
        var row = parent.Row(gap: 6);
        var ring = row.Area("Ring").Sized(15, 15).OnPlate(Color.Clear, Theme.Round).Bordered(Theme.Muted.WithAlpha(0.6f));
        // A layer of its own inside the ring, so that switching the tick off leaves the empty
        // circle in place.
        var tick = ring.Layer("Tick").OnPlate(Palette.CashGreen, Theme.Round);
        tick.Icon(Icons.Check, 11);
        var text = row.Text(style: Step).Wrapping().Growing();
        row.Owner.Add(new AreaProgressRow { text = text, tick = tick.Owner, doneColor = Theme.Good, openColor = Theme.Ink });
    });

    static readonly Template alertRow = Containers.WidgetTemplate("Alert", parent => Alert(parent.Row(), Line));

    public static void Build(Hud hud)
    {
        var column = hud.Walking.Column().Named("Left column").Wide(Hud.ColumnWidth).At(Anchor.TopLeft, Hud.Margin, Hud.ColumnTop);
        BuildChecklist(column, hud);
        // Passes the controller's object, not the card, as the home of the two alert managers. The
        // card starts hidden, and they would be inactive along with it.
        BuildAlerts(column, hud.Controller.Owner);
        BuildWaitingCustomers(column, hud.Controller);
        RidingPanels.BuildTimers(column, hud.Controller);
    }

    static void BuildChecklist(UiComponent parent, Hud hud)
    {
        var (card, bar, list) = FoldingCard(parent, "Checklist", rowGap: 3);
        hud.ChecklistButton = bar.Clickable(hud.Controller.OnProgressBarPressed);
        bar.Icon(Icons.Checklist, tint: Theme.AccentInk);
        var heading = bar.Text(style: Theme.Strong with { Size = 15 }).Wrapping().Growing();
        hud.ChecklistButton.WithKey(Controls.Checklist);
        // The animator sits on the list and not on the card, so folding leaves the bar with its
        // heading in view and clickable.
        hud.Controller.areaProgressCntnr = card.Owner.Add(new AreaProgressBar
        {
            areaProgressText = heading,
            areaProgressTasksContent = list.Owner,
            areaProgressTextBar = checklistRow,
            animator = list.Animate(HudMotion.FoldingList),
        });
    }

    static void BuildAlerts(UiComponent parent, WorldObject managers)
    {
        managers.Add(new NotificationManager
        {
            gameNotifications =
            [
                new(NotificationIds.RoomDirty, "Rooms to clean", 3, Icons.Mop),
                new(NotificationIds.SuperStoreStockOut, "Shelves are empty", 2, Icons.Shop),
                new(NotificationIds.GasStationStockOut, "Out of fuel", 2, Icons.Fuel),
                new(NotificationIds.RoomEmpty, "Rooms ready for guests", 1, Icons.Bed),
            ],
        });

        var (card, bar, list) = FoldingCard(parent, "Alerts");
        // Created before the bar is made clickable, since the click handler is one of its methods.
        var feed = managers.Add(new NotificationUIManager());
        bar.Clickable(feed.OnNotificationBarPressed);
        feed.notificationUICntnr = card.Owner;
        // The bar shows an alert in the same layout as the list's rows, only in larger type, so a
        // change to Alert affects both.
        feed.topProrityNotification = Alert(bar, Theme.Strong with { Size = 15 });
        feed.notificationIndicater = bar.AlertDot().Hidden().Owner;
        feed.notificationCntnrList = list.Owner;
        feed.notificationsCntnrAnim = list.Animate(HudMotion.FoldingList);
        feed.notificationDisplayRef = alertRow;
    }

    /// <summary>
    /// Creates its widgets while filling the initialiser: icon, description, count, from left to
    /// right. Reordering the assignments would reorder the row. The description grows, which pushes
    /// the count to the right edge.
    /// </summary>
    static NotificationUIDisplay Alert(RowLayout row, TextStyle style) => row.Owner.Add(new NotificationUIDisplay
    {
        notificationImg = row.Icon(Icons.Bell, tint: Theme.Reward),
        notificationDesc = row.Text(style: style).Wrapping().Growing(),
        notificationCountTxt = row.Text(style: Theme.Heading, color: Theme.Reward),
    });

    static void BuildWaitingCustomers(UiComponent parent, UIController ui)
    {
        var (card, bar, list) = FoldingCard(parent, "Waiting customers");
        bar.Clickable(ui.BusinessAlertBtnPressed);
        bar.Icon(Icons.Reception, tint: Palette.NeonPink);
        bar.Caption("Customers are waiting", Theme.Strong with { Size = 15 }).Growing();

        // A strip of entries side by side, as wide as three at most, so that all the businesses together never reach over the view.
        var view = list.Area("Scroll").Owner.Add(new ScrollView { Horizontal = true });
        var entries = view.Row(0).Named("Content");
        view.Content = entries.Rect;
        // The query runs here, and each call of Waiting adds an entry to the strip. Enum.GetValues
        // goes by numeric value, so the numbers of BusinessId decide the order from left to right,
        // and a business whose CustomerAlert is null gets no entry.
        ui.businessAlertBtn = card.Owner.Add(new BusinessAlerts
        {
            businessCntnrContent = entries.Owner,
            businessCntnrScroll = view.Rect,
            businessAlertIcon = bar.AlertDot().Owner,
            animator = list.Animate(HudMotion.FoldingAlerts),
            businessDisplays =
            [
                .. from id in Enum.GetValues<BusinessId>()
                   let alert = id.CustomerAlert()
                   where alert is not null
                   select Waiting(id, alert.Value),
            ],
        });

        // An entry for every business that has customers wait, in the order they open, with the emblem and name of its home-page card.
        BusinessCustomerDisplay Waiting(BusinessId id, BusinessCustomerType alert)
        {
            var content = BusinessContents.Of(id);
            // A business with a customer alert must also have a card. Without one this throws
            // while the HUD is being built.
            var name = content.Business.Card!.Title;
            var entry = entries.Column(0, across: Align.Center, along: Align.Center).Named(name).Sized(60, 60).Hidden();
            entry.Icon(content.Icon, tint: Theme.Muted);
            return new BusinessCustomerDisplay(alert, entry.Owner, entry.Text(style: Theme.Heading));
        }
    }

    /// <summary>
    /// Returns the card to show or hide, the bar to fill and the list to fold. The card starts
    /// hidden, so whoever receives it has to bring it up.
    /// </summary>
    static (ColumnLayout Card, RowLayout Bar, ColumnLayout List) FoldingCard(UiComponent parent, string name, float rowGap = Theme.Small)
    {
        // No gap between bar and list: the space above the rows is the list's own padding, so it
        // can fold away with them.
        var card = parent.Column(0).Named(name).OnPlate(Theme.Glass).Floating().EasingIn(1, x: -24).Hidden();
        var bar = card.Row(padding: new Edges(Theme.Medium, Theme.Small)).Named(name + " bar").AtLeast(0, 40).OnPlate(Color.Clear);
        var list = card.Column(rowGap, new Edges(Theme.Medium, 2, Theme.Medium, Theme.Medium)).Named("List");
        // Cuts off the rows that don't fit while the list is partly folded. Otherwise they would
        // spill over the cards below.
        list.Rect.Clips = true;
        return (card, bar, list);
    }
}
