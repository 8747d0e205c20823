namespace Kestoria.Content;

/// <summary>Colours a change of balance by its sign.</summary>
public sealed class GainOrLossTint : Component
{
    public Label label = null!;
    public Color gain;

    protected override void OnLateUpdate() => label.Color = label.Text.StartsWith('-') ? Theme.Bad : gain;
}
