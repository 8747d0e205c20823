namespace Kestoria.Game;

/// <summary>The saved state of the car wash: whether it is open, the cars paid for ever, and each shed's progress by its index.</summary>
public sealed class CarWasherSavableData
{
    public bool openStatus;
    public int servedCustomers;
    public List<ShedSaveData> shedSaveData = [];
}

/// <summary>One shed's saved progress.</summary>
public sealed class ShedSaveData
{
    /// <summary>A <see cref="CarWasherManager.CarWasherStatus"/>.</summary>
    public int shedStatus;

    public int dustBinTrashCounter;
    public int mopTrashCounter;

    /// <summary>Rewarded ads counted towards buying it.</summary>
    public int totalAdsWatched;
}
