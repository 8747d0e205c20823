namespace Kestoria.Engine.Ui;

/// <summary>The opacity of an object and all below it. What has faded out altogether takes no clicks or keys.</summary>
public sealed class Fade : UiComponent
{
    public float Opacity { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;
}
