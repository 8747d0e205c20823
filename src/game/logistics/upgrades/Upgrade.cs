namespace Kestoria.Game;

/// <summary>The categories of the upgrades tab.</summary>
public enum UpgradeCategory
{
    Motel,
    GasStation,
    SuperMarket,
    Storage,
}

public enum LockState
{
    Locked,
    Purchasable,
    Owned,
}

/// <summary>Something that enlarges a business. Its owner decides whether it can be bought, takes the cash and tells the player.</summary>
public sealed record Upgrade(Phrase Name, Picture? Picture, int Level, Func<int> Price, Func<bool> IsOwned, Action Buy)
{
    public LockState State => IsOwned() ? LockState.Owned : LevelManager.PlayerLevel < Level ? LockState.Locked : LockState.Purchasable;
}
