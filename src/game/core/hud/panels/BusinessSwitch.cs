namespace Kestoria.Game;

/// <summary>The look of the switch that opens and closes a business.</summary>
public sealed class BusinessSwitch : Component
{
    public Image toggleImage = null!;

    /// <summary>Closed, then open.</summary>
    public Picture[] toggleSprite = [];

    public void Show(bool open) => toggleImage.Picture = toggleSprite[open ? 1 : 0];
}
