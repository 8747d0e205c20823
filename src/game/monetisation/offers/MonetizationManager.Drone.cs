namespace Kestoria.Game;

/// <summary>One of the drone's routes, from where it appears to where it drops its box.</summary>
public sealed class DroneWavePoints
{
    public Vector3[] wavepoints = [];
    public bool isPathUsed;
}

// The delivery drone: three flights a cycle, each dropping a money box whose cash grows a fifth each time; then a pause until three
// boxes have been opened.
public sealed partial class MonetizationManager
{
    const float FirstBoxCash = 150, CashGrowthStopsAt = 1000, DeliveryGap = 40, LaunchDelay = 1;
    const int DronesInCycle = 3, BoxesToRestart = 3;

    public WorldObject deliveryDrone = null!;
    public List<DroneWavePoints> droneSpawnPoints = [];
    public int totalDroneArrived;
    public int totalMoneyBoxesAdsWatched;

    /// <summary>What the drone carries now: 1 a safe, 0 a briefcase.</summary>
    public int moneyItemToSpawn;

    public Template briefcase = null!;
    public Template safe = null!;

    /// <summary>The cash of the next money box.</summary>
    public float RVincremental;

    public bool startResponeDroneTimer;

    /// <summary>Seconds until the next flight. The scene's value is the pause before a new cycle.</summary>
    public float reSpawnDroneTimer = 120;

    public float reSpawnDroneTimerInitial;

    /// <summary>Counts the restarts of the cycle, so that a drone sent out before one is not counted in the next.</summary>
    int droneCycle;

    Drone Drone => deliveryDrone.Require<Drone>();

    public IEnumerator<Wait> StartDroneDelivery()
    {
        yield return Wait.Seconds(LaunchDelay);

        // The profile starts this on itself, and the scene may have gone meanwhile.
        if (IsDestroyed)
            yield break;
        var free = droneSpawnPoints.Select((route, index) => (route, index)).Where(static entry => !entry.route.isPathUsed).ToList();
        if (free.Count == 0)
            yield break;

        var route = Rng.Pick(free).route;
        route.isPathUsed = true;
        deliveryDrone.Active = true;
        Drone.SetWaypoints(route.wavepoints);
        Drone.cycle = droneCycle;
        moneyItemToSpawn = Rng.Range(0, 2);
        Drone.Safe.Active = moneyItemToSpawn == 1;
        Drone.briefcase.Active = moneyItemToSpawn == 0;
        deliveryDrone.Position = route.wavepoints[0];
        Drone.SetMovement(true);
    }

    public void SpawnMoneyBox(Vector3 point, Quaternion rotation)
    {
        Log.Info($"RV incrimental value:{RVincremental}");
        var box = (moneyItemToSpawn == 1 ? safe : briefcase).Spawn(point, rotation).Require<Moneyboxes>();
        box.cashReward = (int)RVincremental;
        box.Owner.Add(new Body());
        After(0, () =>
        {
            foreach (var collider in box.Owner.GetAll<BoxCollider>())
                Controlsmanager.instance.AddToIgnoreCollision(collider);
        });
        if (RVincremental < CashGrowthStopsAt)
            RVincremental += RVincremental / 100 * 20;
        UIController.instance.DisplayInstructions("Free stash of cash arrived outside!");
    }

    /// <summary>A drone is home. One sent out before the cycle restarted is not counted, nor does it move the countdown.</summary>
    public void StartNextDroneDeliveryTimer(int launchedInCycle)
    {
        if (launchedInCycle != droneCycle)
            return;

        totalDroneArrived++;
        Log.Info($"Total drone arrived {totalDroneArrived}");
        if (totalDroneArrived < DronesInCycle)
        {
            reSpawnDroneTimer = DeliveryGap;
            startResponeDroneTimer = true;
        }
        else
        {
            reSpawnDroneTimer = reSpawnDroneTimerInitial;
            startResponeDroneTimer = false;
        }
    }

    public void CheckForDronCoolDown()
    {
        if (totalMoneyBoxesAdsWatched >= BoxesToRestart)
            ResetDroneMechanism();
    }

    void ResetDroneMechanism()
    {
        foreach (var route in droneSpawnPoints)
            route.isPathUsed = false;
        totalDroneArrived = totalMoneyBoxesAdsWatched = 0;
        droneCycle++;
        reSpawnDroneTimer = reSpawnDroneTimerInitial;
        startResponeDroneTimer = true;
    }

    void CountDownToDrone()
    {
        if (!startResponeDroneTimer)
            return;
        reSpawnDroneTimer -= Time.Delta;
        if (reSpawnDroneTimer > 0)
            return;

        startResponeDroneTimer = false;
        if (totalDroneArrived >= DronesInCycle)
        {
            reSpawnDroneTimer = reSpawnDroneTimerInitial;
            Log.Info("waiting for three ads watch");
            return;
        }

        reSpawnDroneTimer = DeliveryGap;
        Log.Info("waiting for next delivery");
        Run(StartDroneDelivery());
    }
}
