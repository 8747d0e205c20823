/*
 * Times the wait before the first saved load arrives and lets the player cut it short with blitz
 * or a rewarded ad. EnableTruckDeliveryTimer starts the wait, and OnUpdate advances it and spawns
 * the truck early enough to cover its drive in. Both ways of skipping meet in OnFastDelivery,
 * which moves the timer to its end. The wait lasts until OnTruckReached calls EndWait, so a load
 * must stay in the list throughout, as FirstLoad is read all the while.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The wait for the first load, and skipping it.
public sealed partial class DeliveryTruckManager
{
    const int FirstWait = 25;
    const int EarlyWait = 15;
    const int ShortestWait = 45;
    const int LongestWait = 180;
    const int LastEarlyDelivery = 2;
    const int SecondsPerPriceStep = 30;
    const int MostPriceSteps = 6;
    const int SkipSpeed = 5;

    /// <summary>The last seconds of a wait are not worth paying to skip.</summary>
    const int TooLateToSkip = 5;

    int truckSpeedMultiplier = 1;
    float deliveryTimer;
    float deliveryTruckSpawnTime;
    int? shownSeconds;

    /// <summary>True from the start of a wait until its truck arrives.</summary>
    public bool isDeliveryTruckInQueue { get; private set; }

    /// <summary>What skipping costs now. The first delivery's skip is free.</summary>
    public int deliveryTruckBlitzCount => truckData.deliveryCount switch
    {
        0 => 0,
        <= LastEarlyDelivery => Screen.BlitzAmountForSkip,
        _ => GetBlitzCount(SecondsLeft),
    };

    static DeliveryTruckUIManager Screen => DeliveryTruckUIManager.instance;

    /// <summary>
    /// Taken from the model that the load was cut for, so choosing another active truck does not
    /// change a trip already ordered.
    /// </summary>
    float deliveryTruckTravelTime => availabeDeliveryTruck[FirstLoad.deliveryTruckId].remainingDeliveryTime;

    /// <summary>
    /// Rounded up, so 0.2 seconds left still shows as 1, and held at 0 when the truck is late.
    /// </summary>
    int SecondsLeft => Math.Max(0, (int)MathF.Ceiling(deliveryTruckSpawnTime - deliveryTimer));

    /// <summary>
    /// The price is the base times one more than the full 30-second steps left: 20 seconds cost 1
    /// base, 100 seconds cost 4, and 180 or more cost 7.
    /// </summary>
    public int GetBlitzCount(float remainingSeconds) =>
        Screen.BlitzAmountForSkip * (Math.Clamp((int)remainingSeconds / SecondsPerPriceStep, 0, MostPriceSteps) + 1);

    public void OnBlitzBtnPressed()
    {
        UIController.instance.PlayClick();
        if (Purse.Blitz < deliveryTruckBlitzCount)
        {
            UIController.instance.EnableNotEnoughBlitzPanel();
            GameManager.instance.CallFireBase("NoBlitz_");
            return;
        }

        // Charge before OnFastDelivery: that call leaves no seconds on the timer, which would drop
        // a later delivery's price to a single base.
        if (deliveryTruckBlitzCount > 0)
            Purse.AddBlitz(-deliveryTruckBlitzCount);
        OnFastDelivery();
    }

    public void OnRVBtnPressed()
    {
        UIController.instance.PlayClick();
        AdsMediationManager.instance.ShowRewardedVideo(OnAdSuccess, OnAdFailed);
        GameManager.instance.CallFireBase("DelTruck_RV");
    }

    /// <summary>Ends the running wait and hurries its truck.</summary>
    public void OnFastDelivery()
    {
        // The truck may have arrived while the ad was playing.
        if (!isDeliveryTruckInQueue)
            return;

        // The multiplier serves a truck that has yet to spawn, and currentActiveTruck one already
        // driving in. The flag on the load is saved, so a reload repeats the skip.
        truckSpeedMultiplier = SkipSpeed;
        deliveryTimer = deliveryTruckSpawnTime;
        FirstLoad.fastDelivery = true;
        currentActiveTruck?.speedMultiplier = SkipSpeed;
        Screen.UpdateFastDeliveryBtns(false);
        Screen.UpdateDeliveryTimer("Truck Arriving!");
    }

    protected override void OnUpdate()
    {
        if (!isDeliveryTruckInQueue)
            return;

        deliveryTimer += Time.Delta;
        ShowCountdown();
        // With a wait of 25 seconds and a drive of 10, the truck sets out just after second 15.
        // The wait goes on during the drive, and isRouteOccupied keeps a second truck from
        // spawning.
        if (deliveryTimer <= deliveryTruckSpawnTime - deliveryTruckTravelTime)
            return;

        if (!isRouteOccupied)
            SpawnDeliveryTruck(instantSpawn: false);
        var canSkip = deliveryTimer < deliveryTruckSpawnTime - TooLateToSkip;
        Screen.UpdateFastDeliveryBtns(canSkip);

        // A lesson that still asks for the skip when it is gone moves on to the truck coming in.
        if (!canSkip)
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.OrderBlitz, SubTasks.PaintOrderBlitz, Areas.Room1);
    }

    void EnableTruckDeliveryTimer()
    {
        isDeliveryTruckInQueue = true;
        truckSpeedMultiplier = 1;
        deliveryTimer = 0;
        deliveryTruckSpawnTime = truckData.deliveryCount switch
        {
            0 => FirstWait,
            <= LastEarlyDelivery => EarlyWait,
            _ => Rng.Range(ShortestWait, LongestWait + 1),
        };

        // Forces the first ShowCountdown to write time and price, even if the last wait ended on
        // the same number.
        shownSeconds = null;
        ShowCountdown();
        Screen.EnableDeliveryCounterPanel(true);
        Screen.UpdateFastDeliveryBtns(true);
    }

    void EndWait()
    {
        isDeliveryTruckInQueue = false;
        Screen.EnableDeliveryCounterPanel(false);
    }

    void ShowCountdown()
    {
        // Writes only when the whole second changes, and leaves the arrival message of a skipped
        // wait in place.
        if (FirstLoad.fastDelivery || shownSeconds == SecondsLeft)
            return;

        shownSeconds = SecondsLeft;
        Screen.UpdateDeliveryTimer(SecondsLeft);
        Screen.UpdateBlitzCounter(deliveryTruckBlitzCount);
    }

    void OnAdSuccess(string message)
    {
        OnFastDelivery();
        GameManager.instance.CallFireBase("successRVAd_DelTruck");
    }

    void OnAdFailed(string message)
    {
        UIController.instance.DisplayInstructions("Ad not Available!");
        GameManager.instance.CallFireBase("failRVAd_DelTruck");
    }
}
