namespace Kestoria.Game;

/// <summary>
/// The repeatable tasks that earn trophy points. The businesses report progress by a challenge's id; each time a count reaches its
/// target the points go to the contest and the count starts again. Only a player who has joined the contest counts anything.
/// </summary>
public sealed class ChallengesManager : Manager<ChallengesManager>
{
    /// <summary>In the order of the list on the screen and in the save.</summary>
    public Challenge[] challenges = [];

    public bool isDataInitialized;
    public bool isGameStarted;

    public IEnumerator<Wait> InitializeChallenges()
    {
        var record = PlayServicesManager.instance.FetchData<ChallengeSavableData>(SaveKeys.Challenges)
            ?? SerializationManager.LoadFile<ChallengeSavableData>(SaveKeys.Challenges);
        if (record is not null)
        {
            foreach (var (index, row) in record.challengesData.Index())
            {
                if (Find(row.challengeId) is { } challenge)
                    challenge.currentValue = row.currentValue;
                if (index % 10 == 0)
                    yield return Wait.Frame;
            }
        }

        GameController.instance.AddSavingAction(SaveData);
        yield return Wait.For(ChallengesUIManager.instance.SetChallengesUI(challenges));
        isDataInitialized = true;
    }

    public void SaveData(bool saveOnLeaving)
    {
        if (!isDataInitialized)
            return;
        SavedRecords.Store(SaveKeys.Challenges, new ChallengeSavableData
        {
            challengesData = [.. challenges.Select(static challenge => new ChallengeData
            {
                challengeId = challenge.challengeID,
                currentValue = challenge.currentValue,
            })],
        });
    }

    /// <summary>One step of a challenge, from wherever it happens; nothing in a scene without challenges.</summary>
    public static void Report(string challengeId)
    {
        if (instance.Exists())
            instance.OnUpdateChallengeProgress(challengeId, 1);
    }

    /// <summary>A unit of the catalogue has been sold, at any business: a contest product counts towards its challenge.</summary>
    public static void ReportSold(CategoryName category, int subCatId, int itemId)
    {
        if (GameManager.instance.GetItem(category, subCatId, itemId) is { isContestItem: true })
            Report(ChallengeIds.ContestItemSold);
    }

    /// <summary>What goes past the target is dropped.</summary>
    public void OnUpdateChallengeProgress(string challengeId, int val)
    {
        if (!ContestManager.instance.Exists() || !ContestManager.instance.savedData.isContestJoined || Find(challengeId) is not { } challenge)
            return;

        challenge.currentValue += val;
        if (challenge.currentValue >= challenge.targetValue)
        {
            challenge.currentValue = 0;
            ContestManager.instance.UpdateContestPoints(challenge.rewardAmount);
            GameManager.instance.CallFireBase("TP_Obj_" + challengeId);
        }
        ChallengesUIManager.instance.UpdateChallengeData(challenge);
    }

    Challenge? Find(string id) => Array.Find(challenges, challenge => challenge.challengeID == id);
}

/// <summary>One challenge, as the designer sets it, with its running count.</summary>
public sealed class Challenge
{
    public string challengeID = "";
    public string description = "";
    public int targetValue = 1;
    public int currentValue;
    public int rewardAmount;
    public bool isCompleted;
}

/// <summary>The challenges' counts, saved under "_CTChallenges".</summary>
public sealed class ChallengeSavableData
{
    public List<ChallengeData> challengesData = [];
}

public sealed class ChallengeData
{
    public string challengeId = "";
    public int currentValue;
}
