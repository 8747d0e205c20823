namespace Kestoria.Game;

/// <summary>What reaching a level pays.</summary>
public readonly record struct LevelData(int cashReward, int blitzReward);

/// <summary>Raises the player's level as the total XP grows, and has everything that a level opens look again.</summary>
public sealed class LevelManager : Manager<LevelManager>
{
    /// <summary>Row L - 1 pays level L. The first and the last row are never used.</summary>
    public LevelData[] levels = [];

    public static int PlayerLevel => PlayerDataManager.instance.playerData.playerLevel;

    static int PlayerXP => PlayerDataManager.instance.playerData.playerXP;

    /// <summary>The total XP at which a level is left.</summary>
    public static int GetLeveRequiredXPs(int level) => level <= 0 ? 0 : level * (level + 3) * 100;

    public int GetRequiredXP() => GetLeveRequiredXPs(Math.Max(PlayerLevel, 1));

    public float GetLevelBarFillValue()
    {
        var start = GetLeveRequiredXPs(PlayerLevel - 1);
        return (float)(PlayerXP - start) / (GetRequiredXP() - start);
    }

    public string GetCurrentAndNextLevelRequiredXPS() => $"{PlayerXP}/{GetRequiredXP()}";

    public LevelData RewardFor(int level) => level < levels.Length ? levels[level - 1] : new LevelData(10 * level - 10, level);

    /// <summary>Gains one level at most; XP that reaches further counts at the next check.</summary>
    public void CheckForLevelUp()
    {
        if (PlayerXP >= GetRequiredXP())
            LevelUp();
        UIController.instance.UpdateMotelLevelAndXPBar();
    }

    void LevelUp()
    {
        GameManager.instance.CallFireBase($"Level_{PlayerLevel}_Up");
        PlayerDataManager.instance.UpdateLevel(1);
        LevelUpUiManager.instance.ShowLevelUpPanel(RewardFor(PlayerLevel));

        foreach (var business in Businesses.All)
            business.LevelUp();
        GameBoostersManager.Instance.EnableSpeedBootsInEnv(true);
        GameBoostersManager.Instance.EnableXPBootsInEnv(true);
        UIController.instance.OnUpdateLevel();
        GameController.instance.SaveData(false);
    }
}
