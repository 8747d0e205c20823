namespace Kestoria.Content;

/// <summary>The HUD's countdown to the next truck, with the two ways to skip it.</summary>
static class DeliveryWaitPanel
{
    public static void Build(UiComponent parent, DeliveryTruckUIManager screen)
    {
        var panel = parent.Column(padding: Theme.Medium).Named("Delivery wait").OnPlate(Theme.Glass).Floating().EasingIn().Hidden();
        screen.deliveryCountPanel = panel.Owner;

        var line = panel.Row();
        line.Icon(Icons.Truck, 24, Theme.AccentInk);
        screen.nextDeliveryTimer = line.Text(style: Theme.Strong).Counting().Growing();

        // One under the other, for side by side they have room only for the English words.
        screen.blitzButton = panel.Button("Skip", screen.OnClickBlitz).Tall(32);
        screen.blitzButton.Icon(Icons.Blitz, 18);
        screen.blitzPriceText = screen.blitzButton.Text(style: Theme.Strong);
        screen.blitzButton.WithKey(Controls.SkipWait);
        screen.adButton = panel.Button("Ad", screen.OnClickRV, Theme.Rewarding, Icons.Video).Tall(32).WithKey(Controls.WatchAd);
    }
}
