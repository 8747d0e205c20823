namespace Kestoria.Game;

/// <summary>Shows how much of the truck an order fills.</summary>
public sealed class TruckFillBar : Component
{
    public Image bar = null!;
    public Label deliveryPercent = null!;
    public Color normalColor;
    public Color overfullColor;

    public void Show(Quote quote)
    {
        bar.Fill = quote.Fill;
        deliveryPercent.Text = $"{quote.FillPercent}%";
        bar.Color = deliveryPercent.Color = quote.Overfull ? overfullColor : normalColor;
    }
}
