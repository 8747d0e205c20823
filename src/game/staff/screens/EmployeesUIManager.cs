namespace Kestoria.Game;

/// <summary>The staff list: who works in each department, for how much longer, and the button that fires them.</summary>
public sealed class EmployeesUIManager : ManagementTabUI
{
    public WorldObject firingConfirmPanel = null!;

    readonly List<EmployeeUIBtn> rows = [];
    Employee? toFire;

    public override void InitializeTab()
    {
        base.InitializeTab();
        EmployeeManager.instance.spawnedEmployees.ForEach(OnSpawnNewEmployee);
        EmployeeManager.instance.Hired += OnSpawnNewEmployee;
    }

    public override void ResetPopUpPanels() => firingConfirmPanel.Active = false;

    public void EnableConfirmationPanel(Employee worker)
    {
        UIController.instance.PlayClick();
        toFire = worker;
        firingConfirmPanel.Active = true;
    }

    public void OnCloseFirePanel()
    {
        UIController.instance.PlayClick();
        ResetPopUpPanels();
    }

    public void OnConfirmFire()
    {
        OnCloseFirePanel();
        if (!toFire.Exists())
            return;
        if (!toFire.CanBeFired)
        {
            UIController.instance.DisplayInstructions("Cannot fire this employee!");
            return;
        }

        UIController.instance.DisplayInstructions("Employee Fired");
        toFire.OnEndDuty();
        GameManager.instance.CallFireBase($"EmpFrd_{(int)toFire.departmentId}_{toFire.savableData.employeeId}");
        RemoveFinishedRows();
    }

    protected override void OnEnable() => RemoveFinishedRows();

    protected override void OnUpdate() => RemoveFinishedRows();

    void OnSpawnNewEmployee(Employee worker)
    {
        var row = empBtnRef.Spawn(deptRefs[(int)worker.departmentId].List.content).Require<EmployeeUIBtn>();
        row.InitializeEmployeeBtn(worker, EmployeeManager.instance.TierOf(worker));
        row.fireBtn.OnClick += () => EnableConfirmationPanel(worker);
        rows.Add(row);
        SetContainerLength(worker.departmentId);
    }

    void RemoveFinishedRows()
    {
        while (rows.Find(static row => row.IsFinished) is { } row)
        {
            rows.Remove(row);
            row.Owner.Destroy();
            SetContainerLength(row.departmentId);
        }
    }

    void SetContainerLength(EmployeeType kind) => deptRefs[(int)kind].List.ShowCount(rows.Count(row => row.departmentId == kind));
}
