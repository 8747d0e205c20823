namespace Kestoria.Game;

// These only show: callers change the player's profile first and then pass the same amount.
public sealed partial class UIController
{
    public BalanceDisplay cash = null!;
    public BalanceDisplay blitz = null!;
    public BalanceDisplay xp = null!;
    public Image xpBar = null!;
    public Label motelLevelText = null!;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    public void UpdateCurrency(int change) => cash.Pop(change >= 0 ? $"+${change}" : $"-${-(long)change}", SetPlayerCurrency);

    public void UpdateBlitz(int change) => blitz.Pop(change >= 0 ? $"+{change}" : $"{change}", ShowBlitzBalance);

    public void UpdateXP(int amount) => xp.Pop($"+{amount}", SettleXP);

    public void SetPlayerCurrency() => cash.balanceText.Text = $"${Profile.playerCash}";

    public void UpdateMotelLevelAndXPBar()
    {
        xpBar.Fill = LevelManager.instance.GetLevelBarFillValue();
        motelLevelText.Text = Profile.playerLevel.ToString();
        xp.balanceText.Text = LevelManager.instance.GetCurrentAndNextLevelRequiredXPS();
    }

    public void EnableCashContainers(bool show)
    {
        cash.Owner.Active = show;
        blitz.Owner.Active = show;
    }

    void ShowBlitzBalance() => blitz.balanceText.Text = Profile.playerBlitz.ToString();

    void SettleXP()
    {
        UpdateMotelLevelAndXPBar();
        LevelManager.instance.CheckForLevelUp();
    }
}
