namespace Kestoria.Game;

/// <summary>What a reward is. Employee and Vehicle grant nothing.</summary>
public enum ObjectiveRewardType
{
    Cash,
    Blitz,
    Employee,
    Vehicle,

    /// <summary>Allows a chapter of the tutorial.</summary>
    Tutorial,

    /// <summary>A box of a catalogue item.</summary>
    GameItem,
}

/// <summary>Something earned by an objective or a tutorial task.</summary>
public sealed class ObjectiveReward
{
    public ObjectiveRewardType rewardType;

    /// <summary>The chapter's id, or the item's key.</summary>
    public string rewardId = "";

    public int rewardAmount;

    /// <summary>The picture of cash or Blitz on the reward panel.</summary>
    public Picture? rewardImg;

    public ItemData? Item => rewardType == ObjectiveRewardType.GameItem ? ItemKey.Parse(rewardId)?.Item : null;

    /// <summary>"500 Cash" or "10 Blitz".</summary>
    public Phrase? Amount => rewardType switch
    {
        ObjectiveRewardType.Cash => new Phrase("{0} Cash", rewardAmount),
        ObjectiveRewardType.Blitz => new Phrase("{0} Blitz", rewardAmount),
        _ => default(Phrase?),
    };
}

/// <summary>A row of the reward panel.</summary>
public sealed record RewardDisplay(Phrase rewardDesc, Picture? rewardImg);
