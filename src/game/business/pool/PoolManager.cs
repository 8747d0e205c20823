namespace Kestoria.Game;

/// <summary>
/// The pool: its purchase and lock, its checklist of litter, dirty water, basin and deck tiles, counter and clean water, opening it,
/// and the double-earning boost.
/// </summary>
public sealed partial class PoolManager() : FitOutManager<PoolManager, PoolManager.PoolStatus>(ObjectRelavance.Pool)
{
    public enum PoolStatus
    {
        Locked = 0,
        NotPurchased = 1,
        NotReady = 2,
        Ready = 3,
    }

    /// <summary>Sub-categories of the pool's page of the shop: the two pool paints, then decorations.</summary>
    public const int InnerPaints = 0, OuterPaints = 1;

    public PoolProperties poolProperties = new();
    public PoolSavableData poolSaveableData = new();

    /// <summary>Sends the swimmers in while the pool is open.</summary>
    public PoolCustomerManager poolCustomerManager = null!;

    public Label totalAdsWatchedToUnlockPoolText = null!;

    public bool isAroundPool => fitOut.IsAround;

    public PoolStatus poolStatus
    {
        get => (PoolStatus)poolSaveableData.poolStatus;
        set => poolSaveableData.poolStatus = (int)value;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        MoveWater(Time.Delta);
    }

    public bool IsGameStarted() => gameStarted;

    public bool IsPlayerAtPoolArea() => isAroundPool;

    public bool IsBusinessOpend() => poolSaveableData.openStatus;

    public bool IsCounterBuyed() => poolSaveableData.isCounterBuy;

    public void OnSuccessDoubleEarning() => doubleEarning.OnSuccessDoubleEarning();

    public void EnableGymDoubleEarningTag() => doubleEarning.EnableDoubleEarningTag();

    public void DisableGymDoubleEarningTag() => doubleEarning.DisableDoubleEarningTag();

    bool musicPlaying;

    public void PlayPoolMusic()
    {
        if (musicPlaying || poolProperties.poolMusicAudioSource is not { } music)
            return;
        music.Play();
        musicPlaying = true;
    }

    public void StopPoolMusic()
    {
        if (!musicPlaying)
            return;
        poolProperties.poolMusicAudioSource?.Stop();
        musicPlaying = false;
    }
}
