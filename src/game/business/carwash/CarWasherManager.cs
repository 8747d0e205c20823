namespace Kestoria.Game;

/// <summary>
/// The car wash: its row of sheds, each bought, cleared and boosted on its own; the cars that it sends to them and pays for; the water
/// guns, the automatic washer and the workers that it answers.
/// </summary>
public sealed partial class CarWasherManager : Manager<CarWasherManager>, IPieceAdSale
{
    public enum CarWasherStatus
    {
        Locked,
        NotPurchased,
        NotReady,
        Ready,
    }

    /// <summary>Seconds added to the wait when no shed has room.</summary>
    const float NoRoomDelay = 5;

    const int WashXp = 10;
    const int CarsPerShed = 2;

    public CarWasherProperties carWasherProperties = new();

    /// <summary>The index of a shed here is its id everywhere.</summary>
    public CarWashShed[] carWashShed = [];

    /// <summary>One spray for each level of water gun, as its children.</summary>
    public WorldObject particleSystemParent = null!;

    public Vector3 horizontalGunNozleRot, verticleGunNozleRot;

    /// <summary>The mask of a car that is clean all over.</summary>
    public Picture blackTexture = null!;

    /// <summary>How far the rays that find the dirt under the water reach.</summary>
    public int rayDistance = 20;

    public int washPrice = 50;

    public CarWasherSavableData carWasherSaveableData = new();

    public bool isDataInitialized;

    /// <summary>The shed whose volume the player stands in, or -1.</summary>
    public int playerAtShedIndex = -1;

    public int spawnedVehicleIndex;
    public float appproxVehicleSpawnDelay = 5;
    public bool startSpawning;
    public float spawningTimer;
    public int totalShed;

    /// <summary>The cars in the sheds' queues, as the HUD's alert counts them.</summary>
    public readonly WaitingCustomers waiting = new(BusinessCustomerType.CarWasher);

    readonly ArrivalClock gameStatus = new(ArrivalGap.Fixed);

    /// <summary>Each mask's pixels, read once, and the dirt of washed cars, kept for the next car as each is a megabyte.</summary>
    readonly Dictionary<Picture, Color[]> maskPixels = [];
    readonly Stack<Color[]> spareDirt = [];

    public bool gameStarted => gameStatus.gameStarted;

    protected override void OnStart() => gameStatus.FollowGameStatus();

    protected override void OnUpdate()
    {
        if (!gameStarted)
            return;
        if (startSpawning)
            TickSpawning(Time.Delta);
        foreach (var shed in carWashShed)
            shed.doubleEarning.Tick(Time.Delta);
    }

    public bool IsGameStarted() => gameStarted;

    /// <summary>A car's own copy of the dirt of its mask, to clean.</summary>
    public Color[] TakeDirt(Picture mask)
    {
        if (!maskPixels.TryGetValue(mask, out var pixels))
            maskPixels[mask] = pixels = mask.ReadPixels();
        var dirt = spareDirt.TryPop(out var spare) && spare.Length == pixels.Length ? spare : new Color[pixels.Length];
        pixels.CopyTo(dirt, 0);
        return dirt;
    }

    /// <summary>Takes back the dirt of a car that is washed or gone, for another.</summary>
    public void GiveBackDirt(Color[] dirt) => spareDirt.Push(dirt);

    public bool IsPlayerAtCarWasher() => playerAtShedIndex >= 0;

    CarWashShed? Shed(int index) => index >= 0 && index < carWashShed.Length ? carWashShed[index] : null;

    ShedSaveData Saved(int index) => carWasherSaveableData.shedSaveData[index];

    public CarWasherStatus StatusOf(int index) => (CarWasherStatus)Saved(index).shedStatus;

    /// <summary>Sets the open flag and the spawn timer only; the computer's switch opens through <see cref="OpenCarWasher"/>.</summary>
    public void OnOpenCarWasher(bool open) => (startSpawning, spawningTimer) = (open, appproxVehicleSpawnDelay);

    /// <summary>Opens or closes the car wash. Closing sends no more cars; those on their way are washed.</summary>
    public void OpenCarWasher(bool open)
    {
        OnOpenCarWasher(open);
        carWasherSaveableData.openStatus = open;
        GameManager.instance.CallFireBase(open ? "CarWasherOpened" : "CarWasherClosed");
        if (playerAtShedIndex >= 0)
            CheckCarWasherProgress(playerAtShedIndex, true);
    }

    /// <summary>The computer's switch asks this first: the level, then a ready shed; each refusal is told.</summary>
    public bool CanOpenCarWasher()
    {
        if (carWashShed.Length == 0)
            return false;
        if (LevelManager.PlayerLevel < carWashShed[0].reqLevel)
        {
            UIController.instance.DisplayInstructions(TooEarly);
            return false;
        }

        var statuses = Enumerable.Range(0, carWashShed.Length).Select(StatusOf).ToList();
        if (statuses.Contains(CarWasherStatus.Ready))
            return true;
        if (statuses.Any(status => status is CarWasherStatus.Locked or CarWasherStatus.NotPurchased))
            UIController.instance.DisplayInstructions(PurchaseFirst);
        else if (statuses.Contains(CarWasherStatus.NotReady))
            UIController.instance.DisplayInstructions("Prepare Car Wash First!");
        return false;
    }

    /// <summary>What the computer's card says in place of the open switch until a shed is bought; none after.</summary>
    public Phrase? NotYours() => carWashShed.Length == 0 ? null : Premises.NotYours(carWashShed[0].reqLevel, TooEarly,
        Enumerable.Range(0, carWashShed.Length).Select(StatusOf).Any(static status => status > CarWasherStatus.NotPurchased), PurchaseFirst);

    const string PurchaseFirst = "Purchase Car Wash First!";

    Phrase TooEarly => new("Car Wash Will Unlock At Level {0}", carWashShed[0].reqLevel);

    void TickSpawning(float seconds)
    {
        spawningTimer -= seconds;
        if (spawningTimer >= 0)
            return;
        spawningTimer = appproxVehicleSpawnDelay;
        var target = Array.FindIndex(carWashShed, shed => StatusOf(shed.shedId) == CarWasherStatus.Ready && shed.carQueue.Count < CarsPerShed);
        if (target < 0 || carWasherProperties.carsPrefab.Count == 0)
        {
            Log.Info("No unlocked sheds with available space.");
            spawningTimer += NoRoomDelay;
            return;
        }

        var properties = carWasherProperties;
        var spawn = properties.carSpawnPos;
        var car = properties.carsPrefab[spawnedVehicleIndex].Spawn(spawn.Position, spawn.Rotation, properties.carSpawnParent).Get<CarWasherVehicle>()!;
        var shed = carWashShed[target];
        shed.carQueue.Add(car);
        car.OnSpawnVehicle(target, shed.carQueue.Count - 1, properties);
        spawnedVehicleIndex = (spawnedVehicleIndex + 1) % properties.carsPrefab.Count;
    }

    // The cars' side.

    public void RemoveCarFromShed(int shed, CarWasherVehicle car) => Shed(shed)?.carQueue.Remove(car);

    /// <summary>A washed car has backed out: the wash place is free for the next in the queue.</summary>
    public void OnCompleteWash(int shed, CarWasherVehicle car)
    {
        if (Shed(shed) is not { } washed)
            return;
        washed.carQueue.Remove(car);
        washed.isInUse = false;
        CheckAnyCarInWaiting(shed);
    }

    public void SetCarShedInUseOrNot(int shed, bool inUse) => Shed(shed)?.isInUse = inUse;

    public bool IsCarWashingInShed(int shed) => Shed(shed)?.isInUse == true;

    public void CheckAnyCarInWaiting(int shed)
    {
        if (Shed(shed) is not { carQueue.Count: > 0 } waiting)
            return;
        waiting.isInUse = true;
        waiting.carQueue[0].OnShedFree();
    }

    public int customersInWaiting => waiting.count;

    public void UpdateCustomersInWait(int delta) => waiting.Change(delta);

    public void UpdateWashPointEmployeeVehicle(int shed, CarWasherVehicle car)
    {
        if (Shed(shed) is not { } at)
        {
            Log.Info("Invalid Index For Customer Assignment");
            return;
        }
        at.carAtWashPoint ??= car;
    }

    /// <summary>The shed's worker forgets its car, and the wash place is free.</summary>
    public void RemoveCarRefForEmployee(int shed)
    {
        if (Shed(shed) is not { } at)
            return;
        (at.carWashShedEmp as ICarWashWorker)?.ForgetCar();
        at.carAtWashPoint = null;
    }

    public bool CheckShedHasMachine(int shed) => Shed(shed)?.IsAutomatic == true;

    /// <summary>The car on the shed's wash place, if one stands there.</summary>
    public CarWasherVehicle? GetCarInShed(int shed) =>
        Shed(shed) is { carQueue.Count: > 0 } at && at.carAtWashPoint.Exists() ? at.carAtWashPoint : null;

    public bool CanStartWashing(int shed) => Shed(shed) is { canStartAutoWash: true } && GetCarInShed(shed) is not null;

    /// <summary>Pays for a washed car, once its glow has faded: twice during a boost, with XP unless a worker washed it.</summary>
    public void GiveCashAndXpsOnWashComplete(bool canGiveXps, int shed)
    {
        if (Shed(shed) is not { } paid)
            return;
        var amount = paid.doubleEarning.Apply(washPrice);
        PlayerDataManager.instance.playerData.playerCash += amount;
        UIController.instance.UpdateCurrency(amount);
        UIController.instance.DisplayInstructions(new Phrase("${0} is Added!", amount));
        if (canGiveXps)
        {
            PlayerDataManager.instance.UpdateXP(WashXp, useXpBooster: true);
            UIController.instance.UpdateXP(WashXp);
            ReportToChapter(TutorialIds.Tasks.CarWashServe, TutorialIds.SubTasks.CarWashed);
        }

        PlaySoundForHappyCustomer();
        CheckCarWasherProgress(shed, true);
        carWasherSaveableData.servedCustomers++;
    }

    // The sounds.

    public void UpdatePlayWasherSound(bool play, int shed) => Play(Shed(shed)?.waterSoundAudioSoure, Shed(shed)?.waterSound, play);

    public void UpdatePlayMachineSound(bool play, int shed) => Play(Shed(shed)?.machineSoundAudioSoure, Shed(shed)?.machineSound, play);

    public void PlayNozelSound() => SoundController.instance.OnPlayInteractionSound(carWasherProperties.waterGunNozleSound);

    public void PlaySoundForHappyCustomer()
    {
        if (playerAtShedIndex >= 0)
            SoundController.instance.OnPlayInteractionSound(carWasherProperties.customerHappySound);
    }

    static void Play(Speaker? speaker, Sound? sound, bool play)
    {
        if (speaker is null)
            return;
        speaker.Stop();
        if (!play || sound is null || !SoundController.instance.isSoundOn)
            return;
        (speaker.Sound, speaker.Loops) = (sound, true);
        speaker.Play();
    }

    // The HUD's buttons.

    /// <summary>Lights up the dirt left on the car being washed in the player's shed.</summary>
    public void ShowCarDust()
    {
        if (Shed(playerAtShedIndex) is not { } at)
            return;
        foreach (var car in at.carQueue.Where(car => car.vehicleStatus == CarWasherVehicleStatus.Washing))
            car.HighlightTheDustPart();
    }

    public void OnRotateWaterNozle() => Shed(playerAtShedIndex)?.washerGun?.RotateGunNozle();

    public void SetGunPickedStatus(int shed, bool picked)
    {
        UIController.instance.EnableShowDustBtn(picked);
        UIController.instance.EnableRotateWaterNozleBtn(picked);
        CheckCarWasherProgress(shed, true);
    }

    public WorldObject GetWaterParticle(int level) => particleSystemParent.Child(Math.Clamp(level, 0, particleSystemParent.ChildCount - 1));

    /// <summary>Hangs the gun that the player holds back on its holster.</summary>
    public void PutGunBack()
    {
        if (Hands.Item is WaterGun gun)
            gun.PutGunBack();
    }

    // The workers' side.

    public void AddEmployeeToCarWashShed(int shed, Employee worker)
    {
        if (Shed(shed) is not { } at)
            return;
        if (at.carWashShedEmp.Exists())
        {
            Log.Info("Already Employee At Filling Point!");
            return;
        }
        at.carWashShedEmp = worker;
        at.DisableCarWashShedEmpRV();
    }

    public void RemoveEmployeeFromCarWashShed(int shed)
    {
        if (Shed(shed) is not { } at)
            return;
        if (!at.carWashShedEmp.Exists())
        {
            Log.Info("No Employee At Filling Point!");
            return;
        }
        at.carWashShedEmp = null;
        at.EnableCarWashShedEmpRV();
    }

    public WorldObject? GetWaterGunPickPoint(int shed) => Checked(shed)?.waterGunPickPoint;

    public WaterGun? GetWaterGun(int shed) => Checked(shed)?.washerGun;

    public WorldObject? GetAutoMachineOperatePoint(int shed) => Checked(shed)?.autoMachineOperatePoint;

    CarWashShed? Checked(int shed)
    {
        if (Shed(shed) is { } found)
            return found;
        Log.Info("Invalid Index For Filling Point");
        return null;
    }
}

/// <summary>A worker of the car wash, who can be told to forget the car it serves.</summary>
public interface ICarWashWorker
{
    void ForgetCar();
}
