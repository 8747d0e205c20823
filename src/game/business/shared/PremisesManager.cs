namespace Kestoria.Game;

/// <summary>
/// The manager of a business that is one place, bought at its boarded-up door and opened from the computer: the cafe, the gym, the
/// laundry, the pool and the supermarket. It holds what each of them holds alike: the ad offer at the door, the double-earning boost
/// and its clock, whether the game runs, and the load's handshake with the save, which keeps the record out of any save until the load
/// has finished.
/// </summary>
public abstract class PremisesManager<T> : Manager<T>
    where T : PremisesManager<T>
{
    /// <summary>The sign beside the lock's board that offers the place for ads instead.</summary>
    public WorldObject unlockByAdsCollider = null!;

    /// <summary>The boost, its signs and its clock.</summary>
    public DoubleEarningClock doubleEarning = new();

    /// <summary>The load has finished; nothing is saved before.</summary>
    public bool isDataInitialized;

    public bool gameStarted;

    (ObjectRelavance Place, IWorkArea Area)? workArea;

    protected override void OnUpdate() => doubleEarning.Tick(Time.Delta);

    /// <summary>Makes the place's work area known for as long as the manager lives, and offers the boost only while the place is open.</summary>
    protected void RegisterWorkArea(ObjectRelavance place, IWorkArea area, Func<bool> isOpen)
    {
        doubleEarning.canOffer = isOpen;
        workArea = (place, area);
        WorkAreas.Add(place, WorkAreas.Only, area);
    }

    protected override void OnDestroy()
    {
        if (workArea is var (place, area))
            WorkAreas.Remove(place, WorkAreas.Only, area);
    }

    public virtual void OnChangeGameStatus(bool enable) => gameStarted = enable;

    /// <summary>The record has been brought back: from now on every save takes it, and the game's start is heard.</summary>
    protected void OnLoaded(Action<bool> save)
    {
        isDataInitialized = true;
        GameController.instance.changeGameStatus += OnChangeGameStatus;
        GameController.instance.AddSavingAction(save);
    }

    /// <summary>Hands the live record to the save, once the load has finished.</summary>
    protected void Store<TRecord>(string key, TRecord record)
        where TRecord : class
    {
        if (isDataInitialized)
            SavedRecords.Store(key, record);
    }
}

/// <summary>
/// A <see cref="PremisesManager{T}"/> whose place is cleared, painted and fitted out through a <see cref="FitOut{TStatus}"/>, which is
/// also the place's work area while the manager lives.
/// </summary>
public abstract class FitOutManager<T, TStatus>(ObjectRelavance place) : PremisesManager<T>
    where T : FitOutManager<T, TStatus>
    where TStatus : struct
{
    /// <summary>The place as it is bought, cleared, painted and fitted out.</summary>
    public FitOut<TStatus> fitOut { get; private set; } = null!;

    /// <summary>Its lock, its price and its purchase.</summary>
    public Premises premises => fitOut.premises;

    /// <summary>The items placed, and the slots still to fill.</summary>
    public ItemSlots placedItems => fitOut.items;

    /// <summary>Takes the place's fit-out, with the boost offered only while the place is open, and makes it the place's work area.</summary>
    protected void FitOut(FitOut<TStatus> plan, Func<bool> isOpen)
    {
        fitOut = plan;
        RegisterWorkArea(place, plan, isOpen);
    }
}
