/*
 * Builds the parts of the HUD that deal with riding and boosters and stores them in fields of the
 * UIController, through which they are reached afterwards. Build makes three offer cards, which
 * share their frame and place through Card, then the get-off button, the 2x mark and two hint
 * dialogs. BuildTimers is a separate entry that needs a column to stand in; its rows come from
 * Row, which TheftPanels.BuildRow also calls to add the robbery to the same list. The cards, the
 * button, the mark, the timer card and its rows are built hidden, and nothing here shows them.
 */
namespace Kestoria.Content;

/// <summary>What the HUD shows of riding and boosters: the offers, the button to get off, the timers, the 2x mark and two hints.</summary>
static class RidingPanels
{
    /// <summary>
    /// Used by the get-off button alone; the buttons inside the offers keep the height that Button
    /// gives them.
    /// </summary>
    const float ButtonHeight = 52;

    /// <summary>
    /// The header must fit in this: a 48 wide emblem and a 32 wide close button leave at most 240
    /// for the lines of text, before gaps and padding.
    /// </summary>
    const float CardWidth = 320;

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        BuildVehicleOffer(hud.Walking, ui);
        BuildMoneyBoxOffer(hud.Walking, ui);
        BuildBoosterOffer(hud.Walking, ui);

        // Above the tools and the computer, at the thumb's end of the screen.
        var getOff = hud.Walking.Button("Get Off", ui.OnPressUnmount, Theme.OverWorld, Icons.Exit).Tall(ButtonHeight)
            .At(Anchor.BottomRight, -Hud.Margin, -Hud.Margin - 100).WithKey(Controls.Dismount);
        // The field holds the button's object rather than the Button, so it is shown and hidden as
        // a whole.
        ui.vehicleUnmountBtn = getOff.EasingIn().Hidden().Owner;

        // Placed against the level chip of StatusBar, which starts at Hud.Margin and is 182 wide:
        // the mark starts 128 into it, 54 before its right end, and 8 above its top. It isn't a
        // child of the chip, so a change of the chip's width or place must be repeated here.
        var doubled = hud.Walking.Row(4, new Edges(Theme.Small, 2)).Named("Double XP").OnPlate(Theme.Reward, Theme.Round)
            .At(Anchor.TopLeft, Hud.Margin + 128, Hud.Margin - 8).EasingIn().Hidden();
        doubled.Icon(Icons.Star, 14, Theme.Panel);
        doubled.Caption("2X XP", Theme.Tag with { Size = 12, Weight = FontWeight.Bold }, Theme.Panel);
        ui.xpbooster2xicon = doubled.Owner;

        BuildHints(hud);
    }

    /// <summary>The running timers, in a card that folds out under the left column's others.</summary>
    public static void BuildTimers(UiComponent column, UIController ui)
    {
        // No gap between bar and list, so that the two read as one card when the list is unfolded.
        var card = column.Column(0).Named("Timers").OnPlate(Theme.Glass).Floating().EasingIn(1, x: -24).Hidden();
        var bar = card.Row(padding: new Edges(Theme.Medium, Theme.Small)).Named("Timers bar").AtLeast(0, 40).OnPlate(Color.Clear);
        bar.Clickable(ui.TimerContainerBtnPressed).WithKey(Controls.Timers);
        bar.Icon(Icons.Clock, tint: Theme.Reward);
        bar.Caption("Running timers", Theme.Strong with { Size = 15 }).Growing();
        var mark = bar.AlertDot().Owner;

        var list = card.Column(Theme.Small, new Edges(Theme.Medium, 2, Theme.Medium, Theme.Medium)).Named("List");
        // Cuts the rows off at the list's edge; without it they would stick out while the list
        // folds.
        list.Rect.Clips = true;
        list.Caption("Ends in", Theme.Tag, Theme.Muted);
        (ui.SpeedBoostTimerContainer, ui.SpeedBoosterTimerText) = Row(list, "Speed Boots", Icons.Speed);
        (ui.playerVehicleTimerContainer, ui.playerVechicleTimerText) = Row(list, "Hoverboard", Icons.HoverBoard);
        // Rows stand in the order they are added, so the robbery comes last. This must be called
        // while the list is being built, as it adds to the same column.
        TheftPanels.BuildRow(list, ui);
        // The component sits on the card, but the animator on the list, so folding moves only the
        // list and leaves the bar in place to be clicked again.
        ui.timerCntnrBtn = card.Owner.Add(new TimerContainer
        {
            timerList = list.Owner,
            timerIndicaterIcon = mark,
            animator = list.Animate(HudMotion.FoldingAlerts),
        });
    }

    /// <summary>
    /// Gives back the row's object, to show or hide the timer, and the label that takes the time,
    /// in that order; callers unpack them straight into two fields. The object must be the one that
    /// carries the RowLayout, because TheftPanels.BuildRow asks it for that layout to add the count
    /// of thieves.
    /// </summary>
    public static (WorldObject Row, Label Time) Row(ColumnLayout list, string name, Picture icon)
    {
        var row = list.Row(Theme.Small).Named(name).Hidden();
        row.Icon(icon, 20, Theme.AccentInk);
        row.Caption(name, Theme.Body with { Size = 13 }).Growing();
        return (row.Owner, row.Text(style: Theme.Heading with { Size = 15 }).Counting());
    }

    // Both open by being looked at, so they leave the pointer captured and Esc to the pause button.
    static void BuildVehicleOffer(UiComponent walking, UIController ui)
    {
        // The heading, the benefit, the note and the icon are left unfilled here and handed to
        // VehicleOfferPanel, so one card can serve different vehicles.
        var card = Card(walking, "Vehicle offer", out var header, out var icon);
        var lines = header.Column(2).Growing();
        var heading = lines.Text(style: Theme.Heading).Wrapping();
        var benefit = lines.Text(style: Theme.Strong, color: Theme.Good);
        var note = lines.Text(style: Theme.Note);
        header.IconButton(Icons.Close, ui.OnCloseMonetizationRV, Theme.Quiet, 32);

        var watch = card.Button("Watch Ad", ui.OnPressWatchRVMonetization, Theme.Rewarding, Icons.Video);
        watch.Badge(out var ads, Theme.Panel);
        watch.WithKey(Controls.WatchAd);
        // Made without caption or action. The panel receives both the button and its caption
        // label, which is how a price and a press can be set later.
        var buy = card.Button("", null, Theme.Buying, Icons.Shop).WithKey(Controls.Buy);
        ui.vehicleRVPanel = card.Owner.Add(new VehicleOfferPanel
        {
            vehicleRVPanelHeadingText = heading,
            vehicleBenifit = benefit,
            vehicleBenifitNote = note,
            vehicleIcon = icon,
            totalRVNeededVehicleText = ads,
            vehicleRvPanelBuyBtn = buy,
            vehicleRvPanelBuyText = buy.CaptionLabel,
        });
    }

    /// <summary>
    /// Differs from the other two offers in having no panel component: its labels go straight into
    /// the controller's fields, and moneyBoxPanel is the bare card.
    /// </summary>
    static void BuildMoneyBoxOffer(UiComponent walking, UIController ui)
    {
        var card = Card(walking, "Money box offer", out var header, out var icon);
        // Replaces the hoverboard that Card puts in the emblem. The picture is set once here
        // because the icon is not handed on to anyone.
        icon.Picture = Icons.Cash;
        var lines = header.Column(2).Growing();
        ui.MoneyBoxRewardNameText = lines.Text(style: Theme.Heading);
        ui.MoneyBoxQuantityText = lines.Text(style: Theme.Title, color: Theme.Good);
        header.IconButton(Icons.Close, ui.OnCloseRVMoneyBox, Theme.Quiet, 32);

        var watch = card.Button("Watch Ad", ui.OnPressWatchRVMoneyBox, Theme.Rewarding, Icons.Video).WithKey(Controls.WatchAd);
        // Passed as an out argument, so totalRVNeededTextMoneyBox has to stay a field; C# does not
        // allow a property here.
        watch.Badge(out ui.totalRVNeededTextMoneyBox, Theme.Panel);
        ui.moneyBoxPanel = card.Owner;
    }

    static void BuildBoosterOffer(UiComponent walking, UIController ui)
    {
        var card = Card(walking, "Booster offer", out var header, out var icon);
        var lines = header.Column(2).Growing();
        var heading = lines.Text(style: Theme.Heading).Wrapping();
        var term = lines.Text(style: Theme.Strong, color: Theme.Good);
        var about = lines.Text(style: Theme.Note).Wrapping();
        // A lambda, because the method takes a flag and a button's action takes none; false closes
        // the panel.
        header.IconButton(Icons.Close, () => ui.EnableGameBoosterPanel(false), Theme.Quiet, 32);

        card.Button("Watch Ad", ui.OnPressWatchRVGameBooster, Theme.Rewarding, Icons.Video).WithKey(Controls.WatchAd);
        ui.gameBoostersRVPanel = card.Owner.Add(new BoosterOfferPanel
        {
            gameBosstersRVPanelHeadingText = heading,
            accuireTextGameBooster = term,
            gameBoosterInfoText = about,
            GameBoosterIcon = icon,
        });
    }

    /// <summary>
    /// Under the crosshair, narrow enough to fit between the two side columns on the smallest window, so that the cards there (the
    /// truck's countdown among them) cover none of it and it covers nothing looked at.
    /// </summary>
    static ColumnLayout Card(UiComponent walking, string name, out RowLayout header, out Image icon)
    {
        // The pivot is the card's top, so its top edge stays 56 below the middle of the screen and
        // longer text makes it grow downwards, away from the crosshair. At 320 wide it reaches 160
        // to either side. The three offers share this place and would cover one another if shown
        // together.
        var card = walking.Panel(name, Theme.Large, Theme.Medium).Wide(CardWidth).At(Anchor.Center, 0, 56, pivot: Anchor.Top).EasingIn().Hidden();
        header = card.Row(Theme.Medium);
        // The hoverboard is only the first picture; the icon goes out to the caller, which can
        // replace it.
        header.Emblem(Icons.HoverBoard, out icon, Theme.Reward, 48);
        return card;
    }

    /// <summary>
    /// These go under hud.Dialogs and not among the walking panels, and each is closed by its
    /// button, the close key or Enter.
    /// </summary>
    static void BuildHints(Hud hud)
    {
        var ui = hud.Controller;
        var hoverboards = hud.Dialogs.Dialog("Free Hoverboards", Icons.HoverBoard, Theme.Reward,
            "Hoverboards stand around the motel. Look at one and watch an ad to ride it half as fast again for a while.");
        hoverboards.Body.Button("Got It", ui.HideHoverboardInstruction).WithKey(Controls.Close, Key.Enter);
        ui.hoverboardInstructionPanel = hoverboards.Root;

        // The keys U and Z are written into the text and not read from Controls, so a change of
        // those bindings has to be made here as well.
        var trolleys = hud.Dialogs.Dialog("Carry Four Boxes At Once", Icons.HandCart, Theme.AccentInk,
            "Push a trolley from the supermarket to the boxes and get off with U. Put each box on it with Z, then wheel them to the storage room in one trip.");
        trolleys.Body.Button("Got It", ui.HideTrolleyPromotionalPanel).WithKey(Controls.Close, Key.Enter);
        ui.trolleyPromotionalPanel = trolleys.Root;
    }
}
