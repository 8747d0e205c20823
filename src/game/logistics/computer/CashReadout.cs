namespace Kestoria.Game;

/// <summary>The player's cash, for a screen that covers the HUD's own display of it.</summary>
public sealed class CashReadout : Component
{
    public Label amount = null!;

    int? shown;

    protected override void OnLateUpdate()
    {
        if (shown != Purse.Cash)
            amount.Text = $"${shown = Purse.Cash}";
    }
}
