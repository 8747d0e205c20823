namespace Kestoria.Content;

/// <summary>
/// The cafe's machines at the HUD. The machine's view keeps its containers across the middle, under the cafe's sign, so the order
/// stands at the bottom right, over the machine's doors, with the finished product over a slot for each ingredient, bottom first; what
/// to tap next is a line over the doors too, between the order and the leave button at the bottom left, where it covers neither the
/// sign nor a container. Clicks beside the panels fall through to the containers.
/// </summary>
static class CafePanels
{
    /// <summary>As many slots as the longest recipe has ingredients.</summary>
    const int Slots = 5;

    const float SlotSize = 56;

    const float OrderWidth = SlotSize * Slots + Theme.Small * (Slots - 1) + 2 * Theme.Large;

    /// <summary>Centred on a screen 1280 wide, the line of what to tap next wraps before it reaches the order.</summary>
    const float LineWidth = 1280 - 2 * (Hud.Margin + OrderWidth + Theme.Medium);

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var mode = hud.Counters.Layer("Cafe machine").FreeingPointer();
        ui.transparentImgAtMachine = mode.Owner;

        ui.cafeMachineLeaveBtn = mode.Button("Leave", ui.CafeMachineLeaveBtnClicked, Theme.OverWorld, Icons.Exit)
            .WithKey(Controls.Close, Controls.SecondAction).Named("Leave machine").At(Anchor.BottomLeft, Hud.Margin, -Hud.Margin).Hidden().Owner;

        var line = mode.Chip("Progress").At(Anchor.Bottom, y: -Hud.Margin, pivot: Anchor.Bottom).AtMost(LineWidth).EasingIn(1)
            .Hidden();
        line.Icon(Icons.Burger, 22, Theme.Reward);
        ui.cafeMachineProgressText = line.Text(style: Theme.Strong).Wrapping();
        ui.cafeMachineProgressTextParent = line.Owner;

        var order = mode.Panel("Order", Theme.Large, Theme.Medium).Wide(OrderWidth)
            .At(Anchor.BottomRight, -Hud.Margin, -Hud.Margin).EasingIn(1, x: 40).Hidden();
        order.Caption("Next Order", Theme.Title);
        ui.currentRecipeFinalProductSprite = order.Area("Product").Sized(112, 112).Owner.Add(new Image());
        var slots = order.Row(Theme.Small).Named("Ingredients");
        for (var i = 0; i < Slots; i++)
            slots.Area("Slot").Sized(SlotSize, SlotSize).OnPlate(Theme.Well, Theme.Round).Area("Picture").Filling().Owner.Add(new Image());
        ui.recipeOrderParent = slots.Owner;
        ui.currentRecipeUI = order.Owner;
        mode.Owner.Active = false;
        BuildCounter(hud);
    }

    /// <summary>The order counter's panel, along the bottom below the customer at the till: who it is, what it orders, and the choice.</summary>
    static void BuildCounter(Hud hud)
    {
        var ui = hud.Controller;
        var panel = CounterPanels.Open(hud.Counters, "Cafe counter", Icons.Burger, Palette.Coral, "Order Counter",
            "Accept an order to cook it, or refuse the customer.", ui.LeaveCafeCashCounterUIPanelBtnClick);

        var card = panel.Row(Theme.Large);
        ui.cafeFinalProductImg = card.Area("Product").Sized(84, 84).Owner.Add(new Image());
        var order = card.Column(gap: Theme.Tiny).Growing();
        ui.cafeCustomerNameTxt = order.Text("", Theme.Note);
        ui.cafeCounterRecipeNameTxt = order.Text("", Theme.Title);
        var ingredients = order.Row(Theme.Tiny).Named("Ingredients");
        for (var i = 0; i < Slots; i++)
            ingredients.Area("Slot").Sized(34, 34).OnPlate(Theme.Well, Theme.Round).Area("Picture").Filling().Owner.Add(new Image());
        ui.cafeCounterRecipeOrderParent = ingredients.Owner;
        var terms = card.Column(gap: Theme.Small);
        terms.Figure("Order", out ui.cafeCounterOrderTypeText);
        terms.Figure("Price", out ui.cafeCounterOrderPriceText, Icons.Cash);
        ui.cafeCashCounterRefuseBtn = card.Button("Refuse", ui.RejectCafeCustomerBtnClick, Theme.Secondary);
        ui.cafeCashCounterIssueBtn = card.Button("Accept", ui.AcceptCafeCustomerBtnClick, Theme.Primary);
        ui.cafeCashCounterPanel = panel.Owner;
        panel.Owner.Active = false;
    }
}
