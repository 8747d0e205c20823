namespace Kestoria.Game;

/// <summary>The list of challenges on the contest's home screen, a row to each, refreshed when a count changes.</summary>
public sealed class ChallengesUIManager : Manager<ChallengesUIManager>
{
    public WorldObject challengesContainer = null!;

    /// <summary>A row, carrying a <see cref="ChallengeUIData"/>.</summary>
    public Template challengeUiPrefab = null!;

    public Dictionary<string, WorldObject> challengesUIData = [];

    public IEnumerator<Wait> SetChallengesUI(Challenge[] challenges)
    {
        yield return Wait.Frame;
        challengesUIData = [];
        Log.Info("Spawning Data 00--------" + challenges.Length);
        foreach (var (index, challenge) in challenges.Index())
        {
            var row = challengeUiPrefab.Spawn(challengesContainer);
            row.Require<ChallengeUIData>().InitializeChallengeData(challenge);
            challengesUIData[challenge.challengeID] = row;
            if (index % 5 == 0)
                yield return Wait.Frame;
        }
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    public void UpdateChallengeData(Challenge challenge)
    {
        if (challengesUIData.TryGetValue(challenge.challengeID, out var row))
            row.Require<ChallengeUIData>().UpdateChallengeData(challenge.currentValue, challenge.targetValue);
    }
}

/// <summary>One row of the challenges: what to do, how far along, and the trophy points it earns.</summary>
public sealed class ChallengeUIData : Component
{
    public Label descriptionText = null!;
    public Label counterText = null!;
    public Label rewardText = null!;

    public void InitializeChallengeData(Challenge challenge)
    {
        descriptionText.Localize(challenge.description);
        UpdateChallengeData(challenge.currentValue, challenge.targetValue);
        rewardText.Text = $"{challenge.rewardAmount}";
    }

    public void UpdateChallengeData(int currentValue, int targetValue) => counterText.Text = $"({currentValue} / {targetValue})";
}
