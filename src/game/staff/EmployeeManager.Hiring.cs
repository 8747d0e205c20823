using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// Every hire, whoever pays for it.
public sealed partial class EmployeeManager
{
    /// <summary>Raised for each new hire, but not for a worker brought back from the save.</summary>
    public event Action<Employee>? Hired;

    /// <summary>Where a temporary hire would go: the first workplace that is free and unlocked, or -1.</summary>
    public int GetWorkplaceIndex(EmployeeType type) => WorkPlacesOf(type).FindIndex(place => place.isUnlocked && !place.isOccupied);

    public void SpawnNewEmployee(EmployeeType type, int tier, int workPlaceIndex, float dutyTimeInDays) => Hire(new()
    {
        employeeType = type,
        departmentID = (int)type,
        employeeId = tier,
        workPointIndex = workPlaceIndex,
        remDutyTime = DutyTime.FromDays(dutyTimeInDays),
        employeeState = Department(type).defaultState,
    });

    /// <summary>Hires for good, sending a temporary worker home if that is the only way to make room.</summary>
    public void SpawnPermanentEmployee(EmployeeType type)
    {
        var index = GetWorkplaceIndexByDeptId(type);
        if (index < 0)
        {
            UIController.instance.DisplayInstructions("No More Workplace Available!");
            Log.Warning("No available workplace for a permanent employee.");
            return;
        }

        FireNonPermanentEmployee(type, index);
        var record = new EmployeeSavableData { employeeType = type, departmentID = (int)type };
        MakePermanent(record, index);
        Hire(record);
    }

    /// <summary>Moves a worker whose own workplace is locked to a free, unlocked one, where it stays for good.</summary>
    public bool isWorkPlaceFreeAndUnlockYet(Employee worker)
    {
        var index = GetWorkplaceIndex(worker.departmentId);
        if (index < 0)
            return false;

        worker.UnRegisterWithWorkManager();
        WorkPlacesOf(worker.departmentId)[worker.workPlaceIndex].isOccupied = false;
        ReassignData(worker, index);
        return true;
    }

    /// <summary>Where a permanent hire would go: a free workplace even if it is locked, the earliest temporary worker's, or -1.</summary>
    int GetWorkplaceIndexByDeptId(EmployeeType type)
    {
        var free = WorkPlacesOf(type).FindIndex(place => !place.isOccupied);
        return free >= 0 ? free : WorkersOf(type).FirstOrDefault(worker => !worker.isPermanent)?.workPlaceIndex ?? -1;
    }

    void FireNonPermanentEmployee(EmployeeType type, int workPlaceIndex)
    {
        if (GetEmployeeByDeptIdAndWorkPlace(type, workPlaceIndex) is { isPermanent: false } worker)
            worker.OnEndDuty(offerPermanent: false);
    }

    void ReassignData(Employee worker, int workPlaceIndex)
    {
        MakePermanent(worker.savableData, workPlaceIndex);
        Post(worker, worker.savableData);
    }

    void MakePermanent(EmployeeSavableData record, int workPlaceIndex)
    {
        var department = Department(record.employeeType);
        record.isPermanent = true;
        record.employeeId = department.PermanentTier;
        record.workPointIndex = workPlaceIndex;
        record.remDutyTime = -1;
        record.employeeState = department.departmentsWorkPlaces[workPlaceIndex].isUnlocked
            ? department.defaultState
            : Employeestate.WaitingForWorkPlaceToUnlock;
    }

    void Hire(EmployeeSavableData record)
    {
        if (record.employeeType == EmployeeType.Cashier)
            ChallengesManager.Report(ChallengeIds.CashierHired);
        var worker = Spawn(record);
        saveData.savedEmployees.Add(record);
        Hired?.Invoke(worker);

        // Whoever finds out how to hire on their own is spared the whole chapter.
        var tutorial = GameTutorialManager.instance;
        var task = tutorial.GetActiveTutorialId() == Areas.Receptionist ? Tasks.HireReceptionist : null;
        tutorial.SetSubTaskToComplete(Areas.Receptionist, task, true);

        // A hire made at a spot in the world brings up no answer to close.
        if (!HiringStaffUIManager.instance.responsePanel.ActiveInWorld)
            tutorial.SetSubTaskToComplete(Areas.Receptionist, Tasks.HiredEmployee, true);
        GameObjectiveManager.instance.OnPerformTask(Objectives.Hired(record.departmentID));
    }
}
