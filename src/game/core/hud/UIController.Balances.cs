/*
 * Shows the player's cash, blitz and experience at the HUD. A change pops on its BalanceDisplay,
 * which is handed a callback that writes the settled figure from Purse or LevelManager. A cash or
 * blitz change of zero skips the pop and writes the figure at once.
 */
namespace Kestoria.Game;

// These only show: callers change the player's profile first and then pass the same amount.
public sealed partial class UIController
{
    public BalanceDisplay CashText = null!;
    public BalanceDisplay BlitzText = null!;
    public BalanceDisplay XPText = null!;
    public Image xpBar = null!;
    public Label motelLevelText = null!;

    /// <summary>A free thing changes nothing, and "+$0" would read as a payment.</summary>
    public void UpdateCurrency(int change)
    {
        if (roomStatsPanel.Owner.Active)
            roomStatsPanel.ShowCash(Purse.Cash);
        // A change of -50 pops as "-$50". Widening to long before negating keeps int.MinValue from
        // overflowing.
        if (change == 0)
            SetPlayerCurrency();
        else
            CashText.Pop(change > 0 ? $"+${change}" : $"-${-(long)change}", SetPlayerCurrency);
    }

    public void UpdateBlitz(int change)
    {
        if (change == 0)
            ShowBlitzBalance();
        else
            BlitzText.Pop(change > 0 ? $"+{change}" : $"{change}", ShowBlitzBalance);
    }

    public void UpdateXP(int amount, bool useXpBooster = false) =>
        XPText.Pop($"+{PlayerDataManager.Boosted(amount, useXpBooster)}", SettleXP);

    public void SetPlayerCurrency() => CashText.balanceText.Text = $"${Purse.Cash}";

    public void UpdateMotelLevelAndXPBar()
    {
        xpBar.Fill = LevelManager.instance.GetLevelBarFillValue();
        motelLevelText.Text = LevelManager.PlayerLevel.ToString();
        XPText.balanceText.Text = LevelManager.instance.GetCurrentAndNextLevelRequiredXPS();
    }

    public void EnableCashContainers(bool show)
    {
        CashText.Owner.Active = show;
        BlitzText.Owner.Active = show;
    }

    void ShowBlitzBalance() => BlitzText.balanceText.Text = Purse.Blitz.ToString();

    /// <summary>
    /// UpdateXP hands this to Pop. The bar and texts are redrawn first, then the level-up check
    /// runs.
    /// </summary>
    void SettleXP()
    {
        UpdateMotelLevelAndXPBar();
        LevelManager.instance.CheckForLevelUp();
    }
}
