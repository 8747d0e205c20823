/*
 * Runs the truck's stay at the delivery point, unloaded either by the player or by the driver.
 * OnUpdate calls OnStartDelivery once the truck is parked and loaded, then calls Unload on each
 * frame while startUnloading is set. By hand, the stay closes through MannualDeliveryEnded; with
 * autoDeliveryOn, the boxes are set down in turn and the driver closes it through
 * AutoDeliveryEnded. Both ways finish in DeliveryEnded, which sends the truck onto its exit route.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The stay at the delivery point, from the arrival until the door is shut again.
public sealed partial class DeliveryTruck : ITriggerListener
{
    public WorldObject autoUnloadRVBtn = null!;
    public TruckDriver driver = null!;
    public Animator truckAnim = null!;

    /// <summary>
    /// Raised on arrival when unloading by hand, but only by the door's animation when the driver
    /// unloads. Unload lowers it at the end, so the closing steps are scheduled just once.
    /// </summary>
    bool startUnloading;
    bool playerDectected;

    public bool autoDeliveryOn { get; private set; }

    /// <summary>Called by the door's animation once it stands open.</summary>
    public void StartAutoDelivery()
    {
        // By hand the flag is already up, so the button appears, unless the boxes were cleared
        // before the door stood open and Unload has lowered it again.
        if (autoDeliveryOn)
            startUnloading = true;
        else
            autoUnloadRVBtn.Active = startUnloading;
    }

    /// <summary>Has the rest of a load that was being unloaded by hand set down for the player.</summary>
    public void AutoUnloadByRV()
    {
        if (autoDeliveryOn || !startUnloading)
            return;

        autoUnloadRVBtn.Active = false;
        truckSounds.PlayHornSound();
        // startUnloading is still true, so the next Unload takes the driver's branch.
        autoDeliveryOn = true;
        HandOverLoad();
    }

    /// <summary>Called by the driver, back at the cab after shutting the door.</summary>
    public void AutoDeliveryEnded()
    {
        DisableColliders();
        truckSounds.PlayEngineStartSound();
        After(2, DeliveryEnded);
    }

    public void PlayDoorAnim(bool open)
    {
        truckAnim.SetInt(TruckAnimation.State, open ? TruckAnimation.DoorOpening : TruckAnimation.DoorClosing);
        After(open ? 0.2f : 0.7f, truckSounds.PlayDoorSound);
    }

    /// <summary>
    /// Other colliders OR in false here and AND with true on leaving, so only the player changes
    /// the flag.
    /// </summary>
    public void OnTriggerEnter(Collider other) => playerDectected |= other.Owner.Tag == Tags.Player;

    public void OnTriggerLeave(Collider other) => playerDectected &= other.Owner.Tag != Tags.Player;

    protected override void OnLeaving(LeavingReason reason)
    {
        // Leaving in mid-delivery would otherwise lose the report that Unload makes after the last
        // box.
        if (autoDeliveryOn && truckState == DeliveryTruckStates.startDelivery)
            UpdateDepandentTutorialTasks();
    }

    void OnStartDelivery()
    {
        // Drops the raised speed of a skipped wait, so that the truck drives off at its normal
        // pace.
        speedMultiplier = 1;
        playerPushCollider.Active = false;
        navMeshObstacle.Enabled = true;
        truckState = DeliveryTruckStates.startDelivery;
        truckSounds.PlayEngineOffSound();
        // This marks the first saved load as reached, so it must run before this load is removed
        // from the list.
        DeliveryTruckManager.instance.OnTruckReached();
        UIController.instance.DisplayInstructions("Delivery Truck Arrived");

        if (autoDeliveryOn)
        {
            SpawnTruckDriver(endDelivery: false);
            HandOverLoad();
            After(0.3f, truckSounds.PlayHornSound);
            return;
        }

        startUnloading = true;
        foreach (var box in deliveryTruckBoxes)
            box.boxCurrentStatus = BoxDeliveryStatus.AwaitingPickup;
        truckSounds.PlayHornSound();
        PlayDoorAnim(open: true);
        UpdateDepandentTutorialTasks();
    }

    void Unload()
    {
        if (!autoDeliveryOn)
        {
            if (deliveryTruckBoxes.Count > 0 || playerDectected)
                return;

            startUnloading = false;
            autoUnloadRVBtn.Active = false;
            After(0.5f, MannualDeliveryEnded);
        }
        else if (movingItemsCount < deliveryTruckBoxes.Count)
        {
            SetDown(deliveryTruckBoxes[movingItemsCount]);
        }
        else
        {
            startUnloading = false;
            SpawnTruckDriver(endDelivery: true);
            UpdateDepandentTutorialTasks();
        }
    }

    /// <summary>
    /// Starts half a second after the last box is gone and the player is clear; the engine sounds 1
    /// second later and the truck leaves after 3.
    /// </summary>
    void MannualDeliveryEnded()
    {
        DisableColliders();
        DeliveryTruckManager.instance.RemovePlacedDelivery(load);
        PlayDoorAnim(open: false);
        After(1, truckSounds.PlayEngineStartSound);
        After(3, DeliveryEnded);
    }

    void SpawnTruckDriver(bool endDelivery)
    {
        driver.Owner.Active = true;
        driver.OnSpawn(endDelivery);
    }

    void DisableColliders()
    {
        foreach (var collider in allColliders)
            collider.Enabled = false;
    }

    void UpdateDepandentTutorialTasks()
    {
        var tutorial = GameTutorialManager.instance;
        tutorial.OnActionBtnPressed(Actions.DeliveryArrived);
        foreach (var subTask in new[] { SubTasks.PaintOrderWait, SubTasks.PaintOrderBlitz, SubTasks.PaintOrderDeliver })
            tutorial.OnSubTaskComplete(Tasks.OrderBlitz, subTask, Areas.Room1);

        // The store's lesson waits for the truck that brings its shelf and its drinks together.
        if (!tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreItemOrder)
            || tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreDeliveryWait))
            return;
        var aboard = deliveryTruckBoxes.Where(box => box.Exists()).Select(box => box.itemData.TutorialKey).ToList();
        if (aboard.Contains(Items.StoreRack) && aboard.Contains(Items.StoreProduct))
            tutorial.OnSubTaskComplete(Tasks.StoreDeliveryWait, SubTasks.StoreDeliveryWait, Areas.SuperStore);
    }
}
