namespace Kestoria.Game;

/// <summary>What a room cost and what it will earn, shown when it is ready for the first time.</summary>
public sealed class RoomStatsPanel : Component
{
    public Label roomStatsHeading = null!;
    public Label roomExpenseText = null!;
    public Label roomInitialRentText = null!;
    public Label remainingCashText = null!;

    public void Show(string roomNumber, int expense, int rent, int cash)
    {
        Owner.Active = true;
        roomStatsHeading.Localize("Room {0} Ready", roomNumber);
        roomExpenseText.Text = $"${expense}";
        roomInitialRentText.Text = $"${rent}";
        ShowCash(cash);
    }

    /// <summary>A reward paid while the card is up, such as the objective's for this very room, shows in its figure too.</summary>
    public void ShowCash(int cash) => remainingCashText.Text = $"${cash}";

    public void Hide() => Owner.Active = false;
}
