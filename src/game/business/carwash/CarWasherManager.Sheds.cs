namespace Kestoria.Game;

// Buying the sheds, clearing them, and the guidance that a player inside a shed reads.
public sealed partial class CarWasherManager
{
    const string TrashStep = "DustBin", DustStep = "DustBrush";
    const string OpenStep = "OpenCarWasher", CarStep = "WaitForCar", WashStep = "WashCar";

    protected override void OnCreate()
    {
        totalShed = carWashShed.Length;
        foreach (var (index, shed) in carWashShed.Index())
        {
            shed.shedId = index;
            (shed.trash, shed.dust) = shed.Litter(() => ref Saved(index).dustBinTrashCounter, $"WasherTrashRmv{index}_",
                () => ref Saved(index).mopTrashCounter, $"WasherDustRmv{index}_");
            shed.premises = ShedPremises(shed);
            shed.checklist = ShedChecklist(shed);
            shed.doubleEarning.canOffer = () => StatusOf(index) == CarWasherStatus.Ready;
            WorkAreas.Add(ObjectRelavance.CarWasher, index, new ShedArea(this, index));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (index, _) in carWashShed.Index())
        {
            if (WorkAreas.Find(ObjectRelavance.CarWasher, index) is { } area)
                WorkAreas.Remove(ObjectRelavance.CarWasher, index, area);
        }
    }

    Premises ShedPremises(CarWashShed shed)
    {
        var index = shed.shedId;
        return new Premises
        {
            price = shed.carWasherPrice,
            reqLevel = shed.reqLevel,
            lockBoard = shed.lockBoard,
            texts = new("Car Washer Will Unlock At Level {0}", "washerUnlkBfLev", "NoCshWasher", "Car Washer Unlocked!",
                UnlockedEvent: "WasherUnLocked"),
            isBought = () => StatusOf(index) >= CarWasherStatus.NotReady,
            markBought = () => Saved(index).shedStatus = (int)CarWasherStatus.NotReady,
            onLevelReached = () =>
            {
                if (StatusOf(index) == CarWasherStatus.Locked)
                    Saved(index).shedStatus = (int)CarWasherStatus.NotPurchased;
            },
            onBought = () => OnShedBought(shed),
            chapter = TutorialIds.Areas.CarWasher,
            adsWatched = () => Saved(index).totalAdsWatched,
            countAd = () => Saved(index).totalAdsWatched++,
            adsLeftText = shed.totalAdsWatchedToUnlockShedText,
            adOffer = shed.unlockByAdsCollider is { } offer ? [offer] : [],
        };
    }

    ChecklistRun<CarWasherStatus> ShedChecklist(CarWashShed shed)
    {
        var index = shed.shedId;
        bool HasWorker() => shed.carWashShedEmp.Exists();
        bool CarWashing() => shed.carQueue.FirstOrDefault() is { vehicleStatus: CarWasherVehicleStatus.Washing };
        bool GunHeld() => shed.washerGun is { gunPicked: true };
        Phrase WashText() => shed.IsAutomatic ? "Use Control Switch To Start Automatic Washing Machine"
            : GunHeld() ? "Point At Car & Tap To Wash" : "Pick Gun To Wash The Car";
        return new()
        {
            phases =
            [
                (new Checklist()
                    .Litter(TrashStep, "Remove Dustbin Trash ({0}/{1})", shed.trash)
                    .Litter(DustStep, "Clean Mop Dust ({0}/{1})", shed.dust),
                    CarWasherStatus.NotReady),
            ],
            ready = CarWasherStatus.Ready,
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Car Washer From Store To Serve Customers", () => carWasherSaveableData.openStatus)
                .Step(CarStep, static () => "Wait For Car To Reach At Washer!", () => HasWorker() || CarWashing())
                .Step(WashStep, WashText, HasWorker),
            status = () => StatusOf(index),
            setStatus = status => Saved(index).shedStatus = (int)status,
            mayChange = static status => status is CarWasherStatus.NotReady or CarWasherStatus.Ready,
            isPlayerInside = () => playerAtShedIndex == index,
            runsOnlyInside = true,
        };
    }

    /// <summary>Buys the shed with cash, or tells the player why not.</summary>
    public bool OnPurchaseShed(int index) => Shed(index) is { } shed && shed.premises.TryBuy();

    /// <summary>The last ad for the shed has been watched.</summary>
    public void UnlockShedByAd(int index) => UnlockByAd(index);

    /// <summary>An ad watched at the shed's board: its price is worked out again from the full price and the ads.</summary>
    public AdUnlock CountAd(int index) => carWashShed[index].premises.CountAd();

    public bool UnlockByAd(int index)
    {
        if (Shed(index) is not { } shed || !shed.premises.UnlockByAd())
            return false;
        shed.EnableCarWashShedEmpRV();
        return true;
    }

    /// <summary>An ad has been counted: the price is worked out again from the full price and the ads, never lowered twice.</summary>
    public void ResetUnlockPrice(int priceToReduce, int index) => Shed(index)?.premises.SetLockStatus();

    /// <summary>A step of the car wash's chapter is done, whether or not the chapter shows yet.</summary>
    public static void ReportToChapter(string task, string subTask)
    {
        var tutorial = GameTutorialManager.instance;
        tutorial.OnSubTaskComplete(task, subTask, TutorialIds.Areas.CarWasher);
        tutorial.SetSubTaskToComplete(TutorialIds.Areas.CarWasher, task, true);
    }

    void OnShedBought(CarWashShed shed)
    {
        ReportToChapter(TutorialIds.Tasks.CarWashPurchase, TutorialIds.SubTasks.ShedBought);
        UnlockWorkPlace(shed);
        SetGivenShedLockStauts(shed);
        CheckCarWasherProgress(shed.shedId, true);
    }

    /// <summary>The shed's worker may come: a washer at the shed's own place, the operator at the one place it has.</summary>
    void UnlockWorkPlace(CarWashShed shed) =>
        EmployeeManager.instance.SetDeptWorkPlaceLockState((EmployeeType)shed.ShedEmpDeptId, shed.WorkPlaceIndex, true);

    /// <summary>Brings every shed's lock, board and ad offer up to date with the player's level, at load and at each new level.</summary>
    public void SetCarWasherLockStatus()
    {
        foreach (var shed in carWashShed)
        {
            EnsureShedRecord(shed);
            shed.premises.SetLockStatus();
            shed.requiredRVToUnlockedShed = shed.premises.RequiredAds;
            shed.unitPricePerAd = shed.premises.AdUnlock.PricePerAd;
            SetGivenShedLockStauts(shed);
        }
    }

    void EnsureShedRecord(CarWashShed shed)
    {
        while (carWasherSaveableData.shedSaveData.Count <= shed.shedId)
            carWasherSaveableData.shedSaveData.Add(new ShedSaveData());
    }

    void SetGivenShedLockStauts(CarWashShed shed)
    {
        shed.EnableCarWashShedEmpRV();
        if (StatusOf(shed.shedId) < CarWasherStatus.NotReady)
            return;
        if (StatusOf(shed.shedId) == CarWasherStatus.Ready)
            EnableShedDoubleEarningTag(shed);
    }

    /// <summary>The tag shows on a ready shed whose boost is not running, open or not.</summary>
    void EnableShedDoubleEarningTag(CarWashShed shed)
    {
        if (StatusOf(shed.shedId) == CarWasherStatus.Ready && !shed.doubleEarning.IsDoubling)
            shed.doubleEarning.EnableDoubleEarningTag();
    }

    /// <summary>
    /// Runs the shed's checklist while the player stands in it: the litter, then the dust, then what to do next. A bought shed found
    /// clean becomes ready.
    /// </summary>
    public void CheckCarWasherProgress(int index, bool preparing)
    {
        if (index == -1)
        {
            UIController.instance.UpdateGameProgressText(false, "");
            return;
        }

        if (playerAtShedIndex != index || Shed(index) is not { } shed)
            return;
        var before = StatusOf(index);
        var found = shed.checklist.Check(preparing);
        if (found != CarWasherStatus.Ready)
            return;
        ReportToChapter(TutorialIds.Tasks.CarWashClean, TutorialIds.SubTasks.ShedCleaned);

        // Until the player has used them once, the lever and the gun are outlined while the heading asks for them.
        var usePrefs = Services.Preferences;
        var askedToWash = shed.checklist.afterReady.FirstUnmet()?.Id == WashStep;
        if (shed.IsAutomatic && usePrefs.GetInt(PreferenceKeys.SwitchUsed) == 0)
            shed.autoMachineControlSwitch?.HandleLeverOutline(askedToWash);
        else if (!shed.IsAutomatic && usePrefs.GetInt(PreferenceKeys.GunPicked) == 0)
            shed.washerGun?.EnableOutline(askedToWash && shed.washerGun is { gunPicked: false });
        if (before < CarWasherStatus.NotReady)
            return;
        if (before != CarWasherStatus.Ready)
            UIController.instance.DisplayInstructions("Car Washer is Ready");
        EnableShedDoubleEarningTag(shed);
        GameManager.instance.CallFireBase("CarWasherReady");
    }

    /// <summary>The player has come into a shed's volume, or left the car wash (-1).</summary>
    public void UpdateAroundShedTrigger(bool isAround, int index)
    {
        playerAtShedIndex = isAround ? index : -1;
        if (playerAtShedIndex >= 0)
        {
            CheckCarWasherProgress(index, true);
            return;
        }

        CheckCarWasherProgress(-1, true);
        PutGunBack();
    }

    public void OnRemoveDustBinTrash(int index)
    {
        Shed(index)?.trash.OnRemove();
        CheckCarWasherProgress(index, true);
    }

    public void OnRemoveMopDust(int index)
    {
        Shed(index)?.dust.OnRemove();
        CheckCarWasherProgress(index, true);
    }

    public static bool IsTrashCleaned(int counter, int total) => counter >= total;

    /// <summary>The heading with that text, while the player is at a shed.</summary>
    public void UpdateGameProgressText(Phrase text)
    {
        if (playerAtShedIndex >= 0)
            UIController.instance.UpdateGameProgressText(true, text);
    }

    /// <summary>One shed as a work area: its volume, litter and dust find it by the shed's index.</summary>
    sealed class ShedArea(CarWasherManager manager, int index) : IWorkArea
    {
        public void OnPlayerAround(bool isAround)
        {
            // Stepping from one shed into the next, the second has already said so before the first says it is left.
            if (isAround || manager.playerAtShedIndex == index)
                manager.UpdateAroundShedTrigger(isAround, index);
        }

        public void OnLitterRemoved(Litter piece)
        {
            if (piece is RemovableDust)
                manager.OnRemoveMopDust(index);
            else
                manager.OnRemoveDustBinTrash(index);
        }

        public void CheckProgress() => manager.CheckCarWasherProgress(index, true);
    }
}
