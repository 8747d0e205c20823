namespace Kestoria.Content;

/// <summary>What the HUD shows of a robbery: its row among the timers, the two ad offers and the thieves' introduction.</summary>
static class TheftPanels
{
    const float ButtonHeight = 48;

    /// <summary>
    /// How far below the middle of the right edge the offers stand: clear of the hiring card that opens beside and above the
    /// crosshair, and of the tools above the toolbar.
    /// </summary>
    const float BelowTheMiddle = 64;

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        ui.thiefBusterBtn = Offer(hud.Walking, "Hire A Guard", Icons.Shield, ui.OnPressThiefBusterRVMonetization, Controls.HireGuard,
            BelowTheMiddle);
        ui.recoverTheftMoneyBtn = Offer(hud.Walking, "Get Your Money Back", Icons.Cash, ui.OnPressTheftMoneyRecoverRVMonetization,
            Controls.RecoverLoot, BelowTheMiddle);
        hud.AlongTheRightEdge.AddRange([ui.thiefBusterBtn, ui.recoverTheftMoneyBtn]);

        ui.theifInstructionPanel = Introduction(hud.Walking, ui);
    }

    /// <summary>
    /// The thieves' introduction only tells, so it leaves the walking keys and the crosshair to the player, as the store's cards do: it
    /// stands beside the crosshair, among the world's panels, and is put away by its key. It keeps below and to the right: a store's
    /// card, which may be up at the same time, stands above and to the left, and the objectives and the offer of a guard along the
    /// right edge.
    /// </summary>
    static WorldObject Introduction(UiRect walking, UIController ui)
    {
        var card = walking.Panel("Thieves!", Theme.Large, Theme.Medium).Wide(330).At(Anchor.Center, 60, 40, pivot: Anchor.TopLeft)
            .Bordered(Theme.Bad.WithAlpha(0.7f)).EasingIn().Hidden();
        var header = card.Row(Theme.Medium);
        header.Emblem(Icons.Mask, out _, Theme.Bad, 48);
        var lines = header.Column(2).Growing();
        lines.Caption("Thieves!", Theme.Heading).Wrapping();
        lines.Caption("Masked thieves come for your cash. Look at one and click to swing the broom: two hits, and it drops the money.",
            color: Theme.Muted).Wrapping();
        card.Button("Got It", ui.HideThiefInstructionPanel).WithKey(Key.Enter, Controls.Close);
        return card.Owner;
    }

    /// <summary>The robbery's countdown and how many thieves are still about, among the running timers.</summary>
    public static void BuildRow(ColumnLayout list, UIController ui)
    {
        (ui.theifTimeContainer, ui.theifTimer) = RidingPanels.Row(list, "Robbery", Icons.Mask);
        var row = ui.theifTimeContainer.Require<RowLayout>();
        var count = row.Row(3, new Edges(Theme.Small, 1)).Named("Thieves").OnPlate(Theme.Bad.Darker(0.2f), Theme.Round);
        count.Icon(Icons.Person, 14, Theme.Ink);
        ui.theifCountText = count.Text(style: Theme.Tag with { Size = 13, Color = Theme.Ink }).Counting();
    }

    /// <summary>On the right edge, beside the thumb, where a player in a hurry finds it.</summary>
    static WorldObject Offer(UiComponent walking, string caption, Picture icon, Action press, Key key, float offset)
    {
        var button = walking.Button(caption, press, Theme.Rewarding, Icons.Video).Tall(ButtonHeight)
            .At(Anchor.Right, -Hud.Margin, offset, pivot: Anchor.Right).WithKey(key);
        button.Icon(icon, 20, Theme.Panel);
        return button.EasingIn().Hidden().Owner;
    }
}
