/*
 * Drives level-ups in a running game started from a save with no cash, then reads the outcome from
 * the game's singletons and from Purse. One test calls the level check by hand and restarts the
 * game to prove the result was saved; the other goes through the panel's button and an advert.
 */
namespace Kestoria.Game.Tests;

public class LevelTests
{
    [Fact]
    public void Each_check_gains_one_level_which_pays_from_the_table_then_by_formula_and_is_saved()
    {
        using var play = Stock.Start(new PreparedSave(cash: 0));
        var levels = LevelManager.instance;
        levels.levels = [new(1, 1), new(70, 3), new(1, 1)];
        PlayerDataManager.instance.UpdateXP(1000);
        levels.CheckForLevelUp();
        Assert.Equal((2, 70, 1f), (LevelManager.PlayerLevel, Purse.Cash, levels.GetLevelBarFillValue()));
        Assert.Equal($"${StorageRoomManager.instance.storageRoomPrice}", StorageRoomManager.instance.storeLockContainer.text.Text);

        play.Wait(5);
        // Only one of these two checks gains a level, as 1000 XP falls short of the 1800 then
        // needed. Level 3 adds 20 to the 70.
        levels.CheckForLevelUp();
        levels.CheckForLevelUp();
        Assert.Equal((3, 90, "1000/1800"), (LevelManager.PlayerLevel, Purse.Cash, levels.GetCurrentAndNextLevelRequiredXPS()));

        play.Wait(1);
        play.Crash();
        play.Launch();
        Assert.Equal((3, 90), (LevelManager.PlayerLevel, Purse.Cash));
    }

    [Fact]
    public void An_ad_pays_the_reward_once_more_and_one_closed_early_can_be_tried_again()
    {
        using var play = Stock.Start(new PreparedSave(cash: 0));
        Purse.AddXP(400);
        play.Bot.Click("Double It");
        var reward = LevelManager.instance.RewardFor(2).cashReward;
        play.Wait(0.5f);
        play.Bot.CloseAd();
        play.Wait(3);
        // Half a second of the advert earns nothing, so the cash is still the single reward.
        Assert.Equal(reward, Purse.Cash);

        play.Bot.Click("Double It");
        play.Wait(AdStage.RewardSeconds + 0.5f);
        play.Bot.CloseAd();
        play.Wait(0.5f);
        Assert.Equal((2 * reward, false), (Purse.Cash, LevelUpUiManager.instance.levelUpPanel.Active));
    }
}
