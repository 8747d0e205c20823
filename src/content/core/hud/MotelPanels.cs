namespace Kestoria.Content;

/// <summary>The panels about the motel itself: its name, a finished room and the staff on offer.</summary>
static class MotelPanels
{
    public static void Build(Hud hud)
    {
        BuildNamePrompt(hud);
        BuildRoomStats(hud);
        BuildHiringOffer(hud);
    }

    static void BuildNamePrompt(Hud hud)
    {
        var ui = hud.Controller;
        var prompt = hud.Dialogs.Dialog("Name Your Motel", Icons.Pencil, Theme.AccentInk, "It goes up in neon by the highway.");
        var field = ui.initialMotelRenameField = prompt.Body.Field("Motel name", maxLength: 18).Tall(52);
        field.OnSubmit = _ => ui.OnSetInitialName();
        field.Owner.Add(new FocusWhenShown());
        prompt.Body.Button("Confirm", ui.OnSetInitialName).WithKey(Key.Enter);
        hud.NamePrompt = prompt.Root;
    }

    static void BuildRoomStats(Hud hud)
    {
        var ui = hud.Controller;
        var modal = hud.Dialogs.Celebration("", Icons.Star, out _);
        var stats = ui.roomStatsPanel = modal.Root.Add(new RoomStatsPanel { roomStatsHeading = modal.Title });
        var figures = modal.Body.Sounding(Sounds.TaskDone).Column();
        figures.Figure("Spent on the room", out stats.roomExpenseText, Icons.Cart);
        figures.Figure("Rent", out stats.roomInitialRentText, Icons.RoomKey, Theme.Good);
        figures.Figure("Cash left", out stats.remainingCashText, Icons.Chart);
        hud.RoomStatsButton = modal.Body.Button("Continue", ui.OnCloseRoomStatsPanel).WithKey(Controls.Close, Key.Enter);
    }

    // It opens by being looked at, so it leaves the pointer captured and Esc to the pause button. Like the store's cards it stands
    // beside and a little above the crosshair, so the label of what is looked at stays clear under it, and under the right column
    // where that reaches down so far.
    static void BuildHiringOffer(Hud hud)
    {
        var ui = hud.Controller;
        var card = BesideCrosshair(hud, "Hiring offer");
        var header = card.Row(Theme.Medium);
        header.Emblem(Icons.Staff, out _, Theme.Reward, 48);
        var lines = header.Column(2).Growing();
        var heading = lines.Text(style: Theme.Heading).Wrapping();
        var term = lines.Row(6);
        term.Icon(Icons.Clock, 16, Theme.Muted);
        var time = term.Text(style: Theme.Note);
        header.IconButton(Icons.Close, ui.OnCloseHiringRV, Theme.Quiet, 32);

        var watch = card.Button("Watch Ad", ui.OnPressHiringRV, Theme.Rewarding, Icons.Video);
        watch.Badge(out var ads, Theme.Panel);
        watch.WithKey(Controls.WatchAd);
        var restocker = BuildRestockerOffer(hud, out var price);
        ui.hiringRvPanel = card.Owner.Add(new HiringOfferPanel
        {
            hiringHeadingText = heading,
            hiringTimeText = time,
            rvCountText = ads,
            storeRestokerHiringPanel = restocker,
            RestockerCostOnPromotionPanel = price,
        });
    }

    static ColumnLayout BesideCrosshair(Hud hud, string name)
    {
        var card = hud.Walking.Panel(name, Theme.Large, Theme.Medium).Wide(330)
            .At(Anchor.Center, 110, 20, pivot: Anchor.BottomLeft).EasingIn().Hidden();
        card.Owner.Add(new ClearOfColumn { column = hud.RightColumn.Rect, alongTheEdge = hud.AlongTheRightEdge });
        return card;
    }

    /// <summary>The restocker's spot offers the same ad, or a restocker for good from the store.</summary>
    static WorldObject BuildRestockerOffer(Hud hud, out Label price)
    {
        var ui = hud.Controller;
        var card = BesideCrosshair(hud, "Restocker offer");
        card.Bordered(Theme.Reward.WithAlpha(0.7f));
        var header = card.Row(Theme.Medium);
        header.Emblem(Icons.Box, out _, Theme.Reward, 48);
        var lines = header.Column(2).Growing();
        lines.Text(style: Theme.Heading).Wrapping().Localize("Hire A {0}", new Phrase("Store Restocker"));
        lines.Caption("Watch an ad for one on shift, or keep one for good.", Theme.Note).Wrapping();
        header.IconButton(Icons.Close, ui.OnCloseHiringRV, Theme.Quiet, 32);

        var actions = card.Row(Theme.Small);
        actions.Button("Watch Ad", ui.OnPressHiringRV, Theme.Rewarding, Icons.Video).Growing().WithKey(Controls.WatchAd);
        var buy = actions.Button("", () =>
        {
            ui.OnCloseHiringRV();
            IAPUiManager.Instance.OnEmployeeIAPPressed((int)RewardType.StoreRestocker);
        }, Theme.Buying, Icons.Shop).Growing().WithKey(Controls.Buy);
        price = buy.CaptionLabel;
        return card.Owner;
    }
}
