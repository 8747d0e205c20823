namespace Kestoria.Content;

/// <summary>Shows a widget other than its own for as long as a condition holds.</summary>
sealed class ShownWhile : Component
{
    public WorldObject widget = null!;
    public Func<bool> condition = null!;

    protected override void OnLateUpdate() => widget.Active = condition();
}
