namespace Kestoria.Content;

/// <summary>Added after a field, it lets the player type as soon as that appears.</summary>
public sealed class FocusWhenShown : Component
{
    protected override void OnEnable() => Owner.Require<InputField>().Focus();
}
