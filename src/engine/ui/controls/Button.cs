namespace Kestoria.Engine.Ui;

public sealed class Button : Control
{
    public Action? OnClick { get; set; }

    /// <summary>For what goes on while the button is held. Each is followed by <see cref="OnUp"/>, however the hold ends.</summary>
    public Action? OnDown { get; set; }

    public Action? OnUp { get; set; }

    private protected override void OnPress() => OnClick?.Invoke();

    private protected override void OnHeldChanged() => (IsHeld ? OnDown : OnUp)?.Invoke();
}
