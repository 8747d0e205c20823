/*
 * Turns rows of a single entry into rewards, the entry's key choosing the kind, and finds
 * catalogue items by their tutorial key.
 */
namespace Kestoria.Content;

/// <summary>Reads the rewards of an objective or of a tutorial task.</summary>
static class RewardRows
{
    /// <summary>
    /// A missing list gives an empty array, so rewards may be left out.
    /// </summary>
    public static ObjectiveReward[] Read(DataNode? list) => [.. list?.List(ReadOne) ?? []];

    /// <summary>
    /// The source node serves only to report an unknown key.
    /// </summary>
    public static ItemData Item(DataNode source, string key) =>
        Catalogue.Items.FirstOrDefault(item => item.TutorialKey == key) ?? throw source.Mistake($"there is no item '{key}'");

    /// <summary>
    /// Each pattern matches exactly one entry, so a row with both cash and blitz throws; two
    /// rewards take two rows.
    /// </summary>
    static ObjectiveReward ReadOne(DataNode row) => row.Entries() switch
    {
        [("cash", var amount)] => Money(ObjectiveRewardType.Cash, amount, Icons.Cash),
        [("blitz", var amount)] => Money(ObjectiveRewardType.Blitz, amount, Icons.Blitz),
        [("item", var key)] => new() { rewardType = ObjectiveRewardType.GameItem, rewardId = Item(key, key.Text()).TutorialKey },
        [("chapter", var id)] => new() { rewardType = ObjectiveRewardType.Tutorial, rewardId = id.Text() },
        _ => throw row.Mistake("a reward is one of cash, blitz, item and chapter"),
    };

    static ObjectiveReward Money(ObjectiveRewardType type, DataNode amount, Picture icon) =>
        new() { rewardType = type, rewardAmount = amount.Int(min: 1), rewardImg = icon };
}
