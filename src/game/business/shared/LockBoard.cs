namespace Kestoria.Game;

/// <summary>The barrier and sign on something not bought yet: it shows the level needed, then the price.</summary>
public sealed class LockBoard
{
    /// <summary>Everything that goes away with the purchase.</summary>
    public WorldObject root = null!;

    public Image image = null!;
    public Label text = null!;

    public void Show(bool bought, int reqLevel, int price)
    {
        var hud = UIController.instance;
        var tooLow = LevelManager.PlayerLevel < reqLevel;
        root.Active = !bought;
        image.Picture = tooLow ? hud.lock3dBtnImg : hud.unPurchase3dBtnImg;
        text.Color = tooLow ? hud.lock3dBtnTxtClr : hud.unPurchasedBtnTxtClr;
        text.Localize(tooLow ? new Phrase("Level {0}", reqLevel) : $"${price}");
    }
}
