namespace Kestoria.Game;

/// <summary>
/// What the laundry's counters, racks and machines share: each comes from the shop in a box, is placed freely, counts for the laundry
/// the first time it is placed in it, can be lifted again and moved, and is rebuilt from the save where it stood.
/// </summary>
public abstract class LaundryFixture : StandingFixture, IRuntimeSpawn
{
    /// <summary>Whether it counts for the laundry when it is placed there; only the laundry's own fixtures do.</summary>
    protected virtual bool BelongsToLaundry => objectRelatedTo == ObjectRelavance.Laundary;

    /// <summary>The analytics event of a placement in the laundry, and whether it goes with every placement or only the first.</summary>
    protected abstract string PlacedEvent { get; }

    protected virtual bool EventOnEveryPlacement => true;

    protected static LaundaryManager Laundry => LaundaryManager.instance;

    protected abstract void Register(bool whileLoading);

    protected virtual void OnPlaced()
    {
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (RestoreStanding(defaultPosition) && BelongsToLaundry)
            Register(whileLoading: true);
    }

    public override void OnPlaceItemDynamically()
    {
        if (!isPlacingDynamically || !canPlaceDynamically || !ConfirmSpot())
            return;

        var area = LastArea;
        var wasPlacedRight = IsPlacedRight;
        FinishPlacement();
        switch (area?.triggerAreaType)
        {
            case AreaType.Trolley:
                Owner.SetParent(area.Owner);
                itemsSavingProps?.positionSaved = true;
                isAtTrolley = true;
                break;

            // It stays where it was put, among the storage room's things, and is found there again after a restart.
            case AreaType.StorageRoom:
                itemsSavingProps?.positionSaved = true;
                break;
            case AreaType.Laundary when BelongsToLaundry:
                if (!wasPlacedRight)
                    Register(whileLoading: false);
                RewardXps();
                if (EventOnEveryPlacement || !wasPlacedRight)
                    GameManager.instance.CallFireBase($"{PlacedEvent}_{AnalyticsId}");
                itemsSavingProps?.isPlacedRight = true;
                break;
        }

        OnPlaced();
        if (!IsPlacedRight)
            return;
        isPlacingDynamically = false;
        Settle();
    }

    /// <summary>Sells it with the sell machine, unless it is in use; a fixture that counts for the laundry leaves its books first.</summary>
    protected void Sell(Action unregister)
    {
        if (IsPlacedRight && BelongsToLaundry)
            unregister();
        OnSellItem();
    }

    /// <summary>Empty hands, and the player on foot: a fixture is moved only then.</summary>
    protected static bool HandsAreFree => Hands.AreEmpty && !GameController.instance.isMountedOnTrolley;
}
