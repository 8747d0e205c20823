namespace Kestoria.Game;

/// <summary>One upgrade's picture, name, price and buy button.</summary>
public sealed class UpgradeTile : Component
{
    public Image picture = null!;
    public Label nameText = null!;
    public Label priceText = null!;
    public StateButton buyButton = null!;

    Upgrade? upgrade;

    public void Show(Upgrade shown)
    {
        upgrade = shown;
        Owner.Name = shown.Name.ToString();
        picture.Picture = shown.Picture;
        nameText.Localize(shown.Name);
        Redraw();
    }

    public void OnUpgradeBtnPressed()
    {
        upgrade?.Buy();
        Redraw();
    }

    public void Redraw()
    {
        if (upgrade is null)
            return;

        var state = upgrade.State;
        // A piece that comes with its business, as the supermarket's first till does, costs nothing: "$0" beside "Purchase" reads as a fault.
        if (upgrade.Price() is var price && price > 0)
            priceText.Text = $"${price}";
        else
            priceText.Localize("Free");
        priceText.Owner.Active = state != LockState.Owned;
        buyButton.Show((int)state, state switch
        {
            LockState.Locked => new Phrase("Level {0}", upgrade.Level),
            LockState.Purchasable => "Purchase",
            _ => "Owned",
        });
    }
}
