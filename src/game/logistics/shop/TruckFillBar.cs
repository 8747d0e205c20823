namespace Kestoria.Game;

/// <summary>Shows how much of the truck an order fills.</summary>
public sealed class TruckFillBar : Component
{
    public Image bar = null!;
    public Label percent = null!;
    public Color normalColor;
    public Color overfullColor;

    public void Show(Quote quote)
    {
        bar.Fill = quote.Fill;
        percent.Text = $"{quote.FillPercent}%";
        bar.Color = percent.Color = quote.Overfull ? overfullColor : normalColor;
    }
}
