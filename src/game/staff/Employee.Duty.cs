namespace Kestoria.Game;

// When a worker may start, how long it stays, and how it goes.
public abstract partial class Employee
{
    const float RecheckSeconds = 3;

    /// <summary>The panel over a temporary worker's head.</summary>
    public WorldObject timerCanvas = null!;

    public Label remaningutyTimeText = null!;

    /// <summary>The tutorial chapter that a worker in <see cref="Employeestate.WaitingForTutorial"/> waits for.</summary>
    public string tutorialCompletionAreaId = TutorialIds.Areas.SuperStore;

    float workPlaceUnlockTimer = RecheckSeconds;
    float tutorialCheckTimer = RecheckSeconds;
    int shownSeconds = -1;
    bool isHiredForSession;

    public bool CanBeFired => !isPermanent && !isHiredForSession;

    /// <summary>Keeps the worker for as long as the game runs. The next load finds no time left.</summary>
    public void OnHireForSession()
    {
        isHiredForSession = true;
        savableData.remDutyTime = 0;
        timerCanvas.Active = false;
    }

    /// <summary>
    /// Drops whatever the worker was about to do, frees its workplace and its claims, and sends it home; the store may then offer a
    /// permanent worker for the place. A worker sent home to make way for a permanent one just bought goes without that offer.
    /// </summary>
    public void OnEndDuty(bool offerPermanent = true)
    {
        // By now the workplace may be somebody else's.
        if (employeestate == Employeestate.Leaving)
            return;

        StopRoutines();
        CancelCalls();
        deptWorkPlaceRefs.isOccupied = false;
        timerCanvas.Active = false;
        EmployeeManager.instance.OnRemoveEmployee(this);
        ChangeEmployeeState(Employeestate.Leaving);
        UnRegisterWithWorkManager();
        if (offerPermanent && EmployeeManager.instance.CanDisplayIAPPermotionPanel(departmentId))
            IAPUiManager.Instance.DisplayEmployeePromoPanel((int)departmentId);
    }

    void WaitingForTutorialComplete()
    {
        if (WaitAtRestPoint(ref tutorialCheckTimer) && GameTutorialManager.instance.IsAreaTutorialComplete(tutorialCompletionAreaId))
            ChangeEmployeeState(deptWorkPlaceRefs.isUnlocked ? Employeestate.MovingToWorkPlace : Employeestate.WaitingForWorkPlaceToUnlock);
    }

    void WorkPlaceIsLocked()
    {
        if (!WaitAtRestPoint(ref workPlaceUnlockTimer))
            return;
        if (deptWorkPlaceRefs.isUnlocked || EmployeeManager.instance.isWorkPlaceFreeAndUnlockYet(this))
            ChangeEmployeeState(Employeestate.MovingToWorkPlace);
    }

    /// <summary>Called every frame of a wait, it is true whenever it is time to see if the wait is over.</summary>
    bool WaitAtRestPoint(ref float timer)
    {
        if (WalkTo(deptWorkPlaceRefs.restPoint.Position))
            SetWorkerToIdle();
        return CountDown(ref timer, RecheckSeconds);
    }

    void RunDutyClock()
    {
        if (!CanBeFired || employeestate is not (Employeestate.Waiting or Employeestate.Serving or Employeestate.Rest))
            return;

        // A worker whose time was gone before this session, as one kept only for the last, leaves without a word.
        var hadTimeLeft = savableData.remDutyTime > 0;
        savableData.remDutyTime -= Time.Delta;
        if (savableData.remDutyTime <= 0)
        {
            OnEndDuty();
            if (hadTimeLeft)
                TellTimeIsUp();
            GameManager.instance.CallFireBase($"EmpLeav_{(int)departmentId}_{savableData.employeeId}");
            return;
        }

        timerCanvas.Active = true;
        if (shownSeconds == (int)savableData.remDutyTime)
            return;
        shownSeconds = (int)savableData.remDutyTime;
        remaningutyTimeText.Localize(DutyTime.Format(shownSeconds));
    }

    void TellTimeIsUp()
    {
        var name = EmployeeManager.instance.TierOf(this).DisplayName;
        UIController.instance.DisplayInstructions(new Phrase("Hire Over: {0} Has Gone Home!", name));
    }

    void WalkHome()
    {
        if (WalkTo(deptWorkPlaceRefs.leavingPoint.Position))
            Owner.Destroy();
    }
}
