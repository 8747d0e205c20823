namespace Kestoria.Game;

public enum SaveCopy { None, Local, Cloud }

/// <summary>Which copy of the save a signed-in player goes on with, and the analytics event that says why.</summary>
public readonly record struct CopyChoice(SaveCopy Copy, string Event, bool IsAccountDifferent = false)
{
    /// <summary>A copy without a readable profile counts as absent. Between two copies of one account, XP alone decides.</summary>
    public static CopyChoice Between(PlayerData? local, PlayerData? cloud, string accountId)
    {
        var isForeign = !string.IsNullOrEmpty(local?.playerAccountId) && local.playerAccountId != accountId;
        return (local, cloud) switch
        {
            (null, null) => new(SaveCopy.None, "NoDataAvble"),
            (null, _) => new(SaveCopy.Cloud, "OnlyServerAvble"),
            (_, null) when isForeign => new(SaveCopy.None, "onlyLocalAccountDiff", IsAccountDifferent: true),
            (_, null) => new(SaveCopy.Local, "OnlyLocalAvble"),
            _ when isForeign => new(SaveCopy.Cloud, "BothPrsAccountDiff", IsAccountDifferent: true),
            _ when local.playerXP < cloud.playerXP => new(SaveCopy.Cloud, "XpServerDataUse"),
            _ => new(SaveCopy.Local, "XpLocalDataUse"),
        };
    }
}
