using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The cargo, from loading until the door is shut again. At every moment each box is saved in exactly one place:
// in the load while it is the truck's, among the bought items once it is the player's.
public sealed partial class DeliveryTruck : ITriggerListener
{
    /// <summary>More than a box is tall, and than a stack of them ever grows.</summary>
    const float AboveABox = 0.6f, AboveAStack = 5;

    /// <summary>Its children are the cargo slots, at least one for each box of a full load.</summary>
    public WorldObject boxSpawnPointsParent = null!;

    /// <summary>Its children are the spots on the ground where the driver's unloading stacks the boxes, used in turn.</summary>
    public WorldObject itemSpwanPoint = null!;

    public WorldObject autoUnloadRVBtn = null!;
    public TruckDriver driver = null!;
    public Animator truckAnim = null!;

    /// <summary>The boxes that have not been taken off by hand, in slot order.</summary>
    public readonly List<Box> deliveryTruckBoxes = [];

    PlacedDelivery load = new();
    int boxesExpected;
    bool startUnloading;
    bool playerDectected;
    int movingItemsCount;
    float transitionVal;

    public bool autoDeliveryOn { get; private set; }

    /// <summary>Boxes appear over several frames, and a hurried truck can be quicker than that.</summary>
    bool IsFullyLoaded => deliveryTruckBoxes.Count >= boxesExpected;

    /// <summary>Called by the door's animation once it stands open.</summary>
    public void StartAutoDelivery()
    {
        if (autoDeliveryOn)
            startUnloading = true;
        else
            autoUnloadRVBtn.Active = startUnloading;
    }

    public void RemoveItemFromDeliveryData(Box box) => deliveryTruckBoxes.Remove(box);

    /// <summary>Has the rest of a load that was being unloaded by hand set down for the player.</summary>
    public void AutoUnloadByRV()
    {
        if (autoDeliveryOn || !startUnloading)
            return;

        autoUnloadRVBtn.Active = false;
        truckSounds.PlayHornSound();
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

    public void OnTriggerEnter(Collider other) => playerDectected |= other.Owner.Tag == Tags.Player;

    public void OnTriggerLeave(Collider other) => playerDectected &= other.Owner.Tag != Tags.Player;

    protected override void OnLeaving(LeavingReason reason)
    {
        if (autoDeliveryOn && truckState == DeliveryTruckStates.startDelivery)
            UpdateDepandentTutorialTasks();
    }

    void SpawnItemsWithDelay(PlacedDelivery delivery)
    {
        load = delivery;
        autoDeliveryOn = delivery.autoUnloadingDelivery;
        List<BoxDataToSpawn> cargo =
        [
            .. delivery.deliveryItems.Select(box => GameManager.instance.GetItem(box.catId, box.subCatId, box.itemId))
                .OfType<ItemData>()
                .Select(item => new BoxDataToSpawn(item, 1)),
        ];
        boxesExpected = cargo.Count;
        BoxManager.instance.StartSpawnBoxes(cargo, this);
    }

    void OnStartDelivery()
    {
        speedMultiplier = 1;
        playerPushCollider.Active = false;
        navMeshObstacle.Enabled = true;
        truckState = DeliveryTruckStates.startDelivery;
        truckSounds.PlayEngineOffSound();
        DeliveryTruckManager.instance.OnTruckReached();
        UIController.instance.DisplayInstructions("Delivery Truck Arrived");

        if (autoDeliveryOn)
        {
            SpawnTruckDriver(closing: false);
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

    /// <summary>Makes every box still aboard the player's, so a reload finds them delivered and brings no truck.</summary>
    void HandOverLoad()
    {
        DeliveryTruckManager.instance.RemovePlacedDelivery(load);
        foreach (var (index, box) in deliveryTruckBoxes.Index())
        {
            box.boxCurrentStatus = BoxDeliveryStatus.InTransit;
            box.SaveDeliveredBox();
            box.SaveAsLyingAt(LandingPoint(index) + Vector3.UnitY * AboveABox * (index / itemSpwanPoint.ChildCount));
        }
    }

    /// <summary>Just above whatever stands on that box's spot now.</summary>
    Vector3 LandingPoint(int boxIndex)
    {
        var spot = itemSpwanPoint.Child(boxIndex % itemSpwanPoint.ChildCount).Position;
        var solids = LayerMask.All.Without(Layers.Player);
        var above = spot + Vector3.UnitY * AboveAStack;
        var isBlocked = Physics.Raycast(above, -Vector3.UnitY, AboveAStack, solids, out var hit, hitTriggers: false);
        return (isBlocked ? hit.Point : spot) + Vector3.UnitY * 0.1f;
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
            SpawnTruckDriver(closing: true);
            UpdateDepandentTutorialTasks();
        }
    }

    void SetDown(Box box)
    {
        transitionVal = Math.Min(transitionVal + Time.Delta, 1);
        box.EaseTowards(LandingPoint(movingItemsCount), transitionVal);
        if (transitionVal < 1)
            return;

        box.OnSetDownByDriver();
        movingItemsCount++;
        transitionVal = 0;
    }

    void MannualDeliveryEnded()
    {
        DisableColliders();
        DeliveryTruckManager.instance.RemovePlacedDelivery(load);
        PlayDoorAnim(open: false);
        After(1, truckSounds.PlayEngineStartSound);
        After(3, DeliveryEnded);
    }

    void SpawnTruckDriver(bool closing)
    {
        driver.Owner.Active = true;
        driver.OnSpawn(closing);
    }

    void DisableColliders()
    {
        foreach (var collider in allColliders)
            collider.Enabled = false;
    }

    static void UpdateDepandentTutorialTasks()
    {
        var tutorial = GameTutorialManager.instance;
        tutorial.OnActionBtnPressed(Actions.DeliveryArrived);
        foreach (var subTask in new[] { SubTasks.PaintOrderWait, SubTasks.PaintOrderBlitz, SubTasks.PaintOrderDeliver })
            tutorial.OnSubTaskComplete(Tasks.OrderBlitz, subTask, Areas.Room1);
    }
}
