namespace Kestoria.Game;

/// <summary>A button with one look for each state of the thing that it buys or selects.</summary>
public sealed class StateButton : UiComponent
{
    public Image background = null!;
    public Label caption = null!;
    public (Color Background, Color Caption)[] looks = [];

    public void Show(int state, Phrase text)
    {
        (background.Color, caption.Color) = looks[state];
        caption.Localize(text);
    }
}
