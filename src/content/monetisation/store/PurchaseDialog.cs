/*
 * Shows the purchase that a PurchaseStage is asking about and passes the player's answer back to
 * it. Build lays out the dialog and wires its buttons straight to the stage. From then on
 * OnLateUpdate polls stage.Asking, which decides whether the dialog is open.
 */
namespace Kestoria.Content;

/// <summary>The stand-in store's question: it says that nothing is charged, and confirms or cancels the purchase.</summary>
sealed class PurchaseDialog : Component
{
    public PurchaseStage stage = null!;
    public WorldObject dialog = null!;
    public Label productText = null!;

    ProductOffer? shown;

    public static void Build(WorldObject app, PurchaseStage stage)
    {
        var screen = Containers.Screen("Purchases", ScreenOrder.Ads, app);
        var dialog = screen.Dialog("Stand-in Store", Icons.Shop, Theme.Good,
            "This copy of the game has no real store. Nothing is charged, and nothing is sent anywhere.", 460).Closable(stage.Cancel);
        var product = dialog.Body.Text(style: Theme.Heading).Centered().Wrapping();
        var actions = dialog.Actions();
        actions.Button("Cancel", stage.Cancel, Theme.Secondary).Growing();
        actions.Button("Confirm", stage.Confirm, Theme.Buying, Icons.Check).Growing().WithKey(Key.Enter);
        screen.Owner.Add(new PurchaseDialog { stage = stage, dialog = dialog.Root, productText = product });
    }

    protected override void OnLateUpdate()
    {
        dialog.Active = stage.Asking is not null;
        // The text is written only when the offer changes. A late update that finds Asking null
        // also clears shown, so the same offer asked for again is written afresh.
        if (stage.Asking == shown)
            return;
        shown = stage.Asking;
        if (shown is not null)
            productText.Localize("Buy {0} for {1}?", new Phrase(shown.Name), stage.PriceText);
    }
}
