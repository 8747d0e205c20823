namespace Kestoria.Engine.Ui;

/// <summary>On or off. In a group, switching one on switches the others off, and a press never switches it off.</summary>
public sealed class Toggle : Control
{
    public Action<bool>? OnChanged { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (value && !field)
                Group?.Chosen?.IsOn = false;
            field = value;
        }
    }

    private protected override void OnPress()
    {
        if (IsOn && Group is not null)
            return;

        var previous = Group?.Chosen;
        IsOn = !IsOn;
        previous?.OnChanged?.Invoke(false);
        OnChanged?.Invoke(IsOn);
    }
}
