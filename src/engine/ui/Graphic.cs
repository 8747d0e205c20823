namespace Kestoria.Engine.Ui;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    internal abstract void Paint(Painter painter);
}
