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

    /// <summary>Hires for good: onto a free workplace even if it is locked, or else in place of the earliest temporary worker.</summary>
    public void SpawnPermanentEmployee(EmployeeType type)
    {
        var index = WorkPlacesOf(type).FindIndex(place => !place.isOccupied);
        if (index < 0 && WorkersOf(type).FirstOrDefault(worker => !worker.IsPermanent) is { } replaced)
        {
            index = replaced.WorkPlaceIndex;
            replaced.OnEndDuty();
        }
        if (index < 0)
        {
            UIController.instance.DisplayInstructions("No More Workplace Available!");
            return;
        }

        var record = new EmployeeSavableData { employeeType = type, departmentID = (int)type };
        MakePermanent(record, index);
        Hire(record);
    }

    /// <summary>Moves a worker whose own workplace is locked to a free, unlocked one, where it stays for good.</summary>
    public bool isWorkPlaceFreeAndUnlockYet(Employee worker)
    {
        var index = GetWorkplaceIndex(worker.Kind);
        if (index < 0)
            return false;

        worker.UnRegisterWithWorkManager();
        WorkPlacesOf(worker.Kind)[worker.WorkPlaceIndex].isOccupied = false;
        MakePermanent(worker.savableData, index);
        Post(worker, worker.savableData);
        return true;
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
