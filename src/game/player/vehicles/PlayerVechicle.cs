namespace Kestoria.Game;

/// <summary>
/// A hoverboard or a trolley standing in the world. One on offer is unlocked by rewarded ads; one the player owns is ridden at once.
/// </summary>
public sealed class PlayerVechicle : Component, InteractableObjects
{
    const float OutlineDelay = 0.5f;

    public VehicleType vechicleType;
    public string vehicleName = "";

    /// <summary>The player's speed while riding it.</summary>
    public float vehicleSpeed;

    /// <summary>How long an offered hoverboard may be ridden, in game days.</summary>
    public float acquireTime;

    public int requiredRVToUnlocked;
    public int totalRVWatched;

    /// <summary>What the trolley carries sits under this.</summary>
    public WorldObject? itemsContainer;

    /// <summary>Where a worker takes a box off the trolley.</summary>
    public WorldObject? itemsThrowPoint;

    /// <summary>The ads still needed, on the vehicle itself.</summary>
    public Label? totalAdsText;

    public Picture? icon;

    /// <summary>Tells the offered hoverboards apart.</summary>
    public int vehicleId;

    public bool purchasedVehicle;
    public Vector3 initialPosition;

    static PlayervehicleInteraction Rider => Controlsmanager.instance.playervehicleInteraction;

    bool NeedsAds => totalRVWatched < requiredRVToUnlocked;

    protected override void OnCreate()
    {
        initialPosition = Owner.LocalPosition;
        updateUI();
        After(OutlineDelay, EnableOutline);
    }

    public Vector3 GetInitialPosition() => initialPosition;

    public void updateUI() => totalAdsText?.Text = (requiredRVToUnlocked - totalRVWatched).ToString();

    public void OnHoverItems()
    {
        if (purchasedVehicle)
        {
            Hover.Offer(vehicleName);
            return;
        }

        if (Rider.IsRiding())
            return;
        if (NeedsAds)
            OpenOffer();
        else
            Hover.Offer(vehicleName);
    }

    public void OnInteract()
    {
        if (Rider.IsRiding())
            return;

        if (purchasedVehicle)
        {
            if (Rider.EnterVechicle(vehicleSpeed, vechicleType, acquireTime, 0, Owner, true, -1))
                GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.HoverBoardUsed);
            return;
        }

        if (NeedsAds)
        {
            OpenOffer();
            return;
        }

        if (!Rider.EnterVechicleAgain(vehicleSpeed, vechicleType, 0, Owner, vehicleId))
            return;
        GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.HoverBoardUsed);
        if (vechicleType == VehicleType.HoverBoard)
            MonetizationManager.instance.DisableAllHoverBoardsVehicle();
    }

    public void TurnOffOutline() => UIController.instance.ShowVehicleRVPanel(false);

    public void OnSuccessRV()
    {
        totalRVWatched++;
        if (totalRVWatched == requiredRVToUnlocked)
            Unlock();
        updateUI();
    }

    public void OnFailureRV() { }

    /// <summary>Switches the colliders of what the trolley carries. Switched back on, each piece first notes where it now is.</summary>
    public void EnableContainerItemColliders(bool enable)
    {
        if (itemsContainer is null)
            return;

        foreach (var child in itemsContainer.Children)
        {
            if (enable && child.Get<ItemPickandPlace>() is { } item)
                item.UpdateItemSavingPosition();
            foreach (var collider in child.GetAll<Collider>())
                collider.Enabled = enable;
        }
    }

    void EnableOutline()
    {
        if (!purchasedVehicle)
            Owner.SetOutline(true);
    }

    void OpenOffer() => UIController.instance.EnableMonetizationRVPanel(vehicleName, icon, vechicleType, acquireTime, requiredRVToUnlocked,
        OnSuccessRV, OnFailureRV, requiredRVToUnlocked - totalRVWatched);

    void Unlock()
    {
        switch (vechicleType)
        {
            case VehicleType.Trolly:
                GameManager.instance.CallFireBase("trolleytaken");
                break;
            case VehicleType.SpeedBoots:
                GameManager.instance.CallFireBase("SpeedBootstaken");
                break;
            case VehicleType.HoverBoard:
                MonetizationManager.instance.DisableAllHoverBoardsVehicle();
                MonetizationManager.instance.totalHoverBoardsAdsWatched++;
                Owner.Active = false;
                GameManager.instance.CallFireBase("hoverboardtaken");
                break;
        }

        Rider.EnterVechicle(vehicleSpeed, vechicleType, acquireTime, 0, Owner, purchasedVehicle, vehicleId);
    }
}
