namespace Kestoria.Game;

/// <summary>The one-line message that reports refusals and results.</summary>
public sealed class Toast : Component
{
    const float SecondsShown = 3;

    public Label instructionsText = null!;

    /// <summary>Replaces the text at once. The hide that an earlier message set going still fires.</summary>
    public void Show(Phrase text)
    {
        Owner.Active = true;
        instructionsText.Localize(text);
        After(SecondsShown, TurnOffInstruction);
    }

    public void TurnOffInstruction()
    {
        Owner.Active = false;
        instructionsText.Text = "";
    }
}
