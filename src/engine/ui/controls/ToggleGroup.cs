namespace Kestoria.Engine.Ui;

/// <summary>Sits above toggles of which only one is on.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Chosen => Owner.GetAllInChildren<Toggle>().Find(toggle => toggle.Group == this && toggle.IsOn);
}
