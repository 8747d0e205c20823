namespace Kestoria.Game;

/// <summary>Who pays a reward, as the index of the reward panel's header.</summary>
enum RewardSource
{
    Tutorial,
    Objective,
}

/// <summary>Pays the rewards of a tutorial task or an objective and shows them, with the offer to double them by an ad.</summary>
sealed class Rewards(RewardSource source)
{
    /// <summary>Doubling pays twice the reward on top of the first payment.</summary>
    const int DoubledPayments = 2;

    public void ApplyReward(string eventId, ObjectiveReward[] rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.rewardType == ObjectiveRewardType.Tutorial)
                GameTutorialManager.instance.SetAreaTutorialToShow(reward.rewardId);
            else
                Pay(reward, times: 1);
        }

        UIController.instance.Run(ShowInTurn(eventId, rewards));
    }

    /// <summary>An objective that was fulfilled beforehand is paid right behind the last one, whose panel it must not take.</summary>
    IEnumerator<Wait> ShowInTurn(string eventId, ObjectiveReward[] rewards)
    {
        while (UIController.instance.inGameRewardPanel.Owner.Active)
            yield return Wait.Frame;

        List<RewardDisplay> rows = [.. rewards.Select(Row).OfType<RewardDisplay>()];
        UIController.instance.EnableInGameRewardPanel((int)source, eventId, rows, _ => OnSuccessDoubleReward(rewards));
    }

    void OnSuccessDoubleReward(ObjectiveReward[] rewards)
    {
        UIController.instance.OnCloseInGameRewardPanel(true);
        UIController.instance.DisplayInstructions("Reward Doubled Successfully");
        if (source == RewardSource.Objective)
            GameManager.instance.CallFireBase("ObjctvRwdDbld");
        foreach (var reward in rewards)
            Pay(reward, DoubledPayments);
    }

    static void Pay(ObjectiveReward reward, int times)
    {
        if (reward.rewardType == ObjectiveRewardType.Cash)
            Purse.AddCash(times * reward.rewardAmount);
        else if (reward.rewardType == ObjectiveRewardType.Blitz)
            Purse.AddBlitz(times * reward.rewardAmount);
        else if (reward.Item is { } item)
            BoxManager.instance.StartSpawnBoxes([new BoxDataToSpawn(item, times)]);
    }

    static RewardDisplay? Row(ObjectiveReward reward) =>
        reward.Amount is { } amount ? new RewardDisplay(amount, reward.rewardImg)
        : reward.Item is { } item ? new RewardDisplay(item.itemName, item.itemSprite)
        : null;
}
