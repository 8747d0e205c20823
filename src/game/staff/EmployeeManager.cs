namespace Kestoria.Game;

/// <summary>The departments, their workplaces, the workers on duty and their save record.</summary>
public sealed partial class EmployeeManager : Manager<EmployeeManager>
{
    /// <summary>One for each <see cref="EmployeeType"/>, in its order.</summary>
    public List<Departments> departments = [];

    /// <summary>In the order they came. A worker on its way home is no longer among them.</summary>
    public List<Employee> spawnedEmployees = [];

    public EmplayeesSaveData saveData = new();

    /// <summary>The departments whose permanent worker the store has offered in this scene.</summary>
    readonly HashSet<EmployeeType> storeOffersShown = [];

    public Departments Department(EmployeeType type) => departments[(int)type];

    public EmployeeData TierOf(Employee worker) => Department(worker.departmentId).avlEmployees[worker.savableData.employeeId];

    /// <summary>Brings the saved workers back, then joins the save.</summary>
    public IEnumerator<Wait> InitializeEmployeeData()
    {
        LoadData();
        yield return Wait.Frame;

        foreach (var record in saveData.savedEmployees)
            SpawnSavedEmployee(record);
        GameController.instance.AddSavingAction(SaveData);
    }

    public void SetDeptWorkPlaceLockState(EmployeeType type, int workPlaceIndex, bool isUnlocked) =>
        WorkPlacesOf(type).ElementAtOrDefault(workPlaceIndex)?.isUnlocked = isUnlocked;

    public bool IsWorkPlaceUnlocked(EmployeeType type, int workPlaceIndex) =>
        WorkPlacesOf(type).ElementAtOrDefault(workPlaceIndex)?.isUnlocked == true;

    public void OnRemoveEmployee(Employee worker)
    {
        spawnedEmployees.Remove(worker);
        saveData.savedEmployees.Remove(worker.savableData);
    }

    public IEnumerable<Employee> WorkersOf(EmployeeType type) => spawnedEmployees.Where(worker => worker.departmentId == type);

    public Employee? GetEmployeeByDeptIdAndWorkPlace(EmployeeType type, int workPlaceIndex) =>
        WorkersOf(type).FirstOrDefault(worker => worker.workPlaceIndex == workPlaceIndex);

    /// <summary>How many of the tier's workers are on the staff now, each at a post of its own.</summary>
    public int OnStaff(EmployeeData tier) =>
        WorkersOf(tier.employeeType).Count(worker => worker.savableData.employeeId == tier.employeeId);

    public bool IsAnyEmployeeExist(EmployeeType type) => WorkersOf(type).Any();

    public bool isPermanentEmployexist(EmployeeType type) => WorkersOf(type).Any(worker => worker.isPermanent);

    /// <summary>Whether the department has room for one more permanent worker.</summary>
    /// <summary>Whether the store may offer a permanent worker of the department: once a scene, and only while it has none.</summary>
    public bool CanDisplayIAPPermotionPanel(EmployeeType type)
    {
        if (type == EmployeeType.StoreRestocker || !Enum.IsDefined(type) || WorkersOf(type).Any(static worker => worker.isPermanent))
            return false;
        return storeOffersShown.Add(type);
    }

    public bool CanPurchaseEmployee(EmployeeType type) => WorkersOf(type).Count(worker => worker.isPermanent) < WorkPlacesOf(type).Count;

    /// <summary>Every worker of the kind in the staff record: permanent, temporary or hired by ad.</summary>
    public int GetHiredEmployeeCount(EmployeeType type) => saveData.savedEmployees.Count(worker => worker.employeeType == type);

    /// <summary>1 however many workers the department has, which is all that an objective asks.</summary>
    public int GetDeptEmployeesCount(EmployeeType type) => IsAnyEmployeeExist(type) ? 1 : 0;

    public int GetSpawnedEmployeeCount() => spawnedEmployees.Count;

    List<DepartmentsWorkPlace> WorkPlacesOf(EmployeeType type) => departments.ElementAtOrDefault((int)type)?.departmentsWorkPlaces ?? [];

    void LoadData()
    {
        saveData = SavedRecords.Load<EmplayeesSaveData>(SaveKeys.Employees);

        // A saved receptionist hides the spot again on taking the post.
        CustomerManager.instance.EnableReceptionistRV();
    }

    void SaveData(bool saveOnLeaving) => SavedRecords.Store(SaveKeys.Employees, saveData);

    // An entry that fits no post stays in the record, in case a later version of the game has one for it.
    void SpawnSavedEmployee(EmployeeSavableData record)
    {
        if (departments.ElementAtOrDefault((int)record.employeeType) is not { } department)
            Log.Warning("Invalid Department");
        else if (department.avlEmployees.ElementAtOrDefault(record.employeeId) is null)
            Log.Warning("Invalid Employe ID");
        else if (department.departmentsWorkPlaces.ElementAtOrDefault(record.workPointIndex) is null)
            Log.Warning("Invalid Work Place");
        else
            Spawn(record);
    }

    Employee Spawn(EmployeeSavableData record)
    {
        var worker = Department(record.employeeType).avlEmployees[record.employeeId].emplyeeTemplate.Spawn().Require<Employee>();
        Post(worker, record);
        spawnedEmployees.Add(worker);
        return worker;
    }

    void Post(Employee worker, EmployeeSavableData record)
    {
        var department = Department(record.employeeType);
        worker.OnSpawn(record, department.departmentsWorkPlaces[record.workPointIndex], department.avlEmployees[record.employeeId]);
    }
}
