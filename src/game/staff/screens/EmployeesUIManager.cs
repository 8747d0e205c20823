/*
 * Keeps one row for each spawned worker, in the list of the worker's department. InitializeTab
 * makes rows for the workers already there and then listens to Hired for later ones. Firing takes
 * two steps: a row's button stores the row in curSelectedEmpBtn and opens the question, and
 * OnConfirmFire acts on that stored row. Finished rows are swept out on enabling, on each update
 * and after a confirmed firing.
 */
namespace Kestoria.Game;

/// <summary>The staff list: who works in each department, for how much longer, and the button that fires them.</summary>
public sealed class EmployeesUIManager : ManagementTabUI
{
    public WorldObject firingConfirmPanel = null!;

    readonly List<EmployeeUIBtn> rows = [];
    EmployeeUIBtn? curSelectedEmpBtn;

    public override void InitializeTab()
    {
        // Must come first: it fills deptRefs, which OnSpawnNewEmployee indexes by department.
        base.InitializeTab();
        EmployeeManager.instance.spawnedEmployees.ForEach(OnSpawnNewEmployee);
        EmployeeManager.instance.Hired += OnSpawnNewEmployee;
    }

    public override void ResetPopUpPanels() => firingConfirmPanel.Active = false;

    public void EnableConfirmationPanel(EmployeeUIBtn row)
    {
        UIController.instance.PlayClick();
        curSelectedEmpBtn = row;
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

        // The worker's time may have run out while the question was open.
        if (curSelectedEmpBtn is { IsFinished: false } row && row.OnFireEmployee())
            RemoveBtn(row);
        curSelectedEmpBtn = null;
        RemoveFinishedRows();
    }

    protected override void OnEnable() => RemoveFinishedRows();

    protected override void OnUpdate() => RemoveFinishedRows();

    void OnSpawnNewEmployee(Employee worker)
    {
        var row = empBtnRef.Spawn(deptRefs[(int)worker.departmentId].deptContainerPanel.content).Require<EmployeeUIBtn>();
        row.InitializeEmployeeBtn(worker, EmployeeManager.instance.TierOf(worker));
        row.fireBtn.OnClick += () => EnableConfirmationPanel(row);
        rows.Add(row);
        SetContainerLength(worker.departmentId);
    }

    void RemoveFinishedRows()
    {
        // Searches afresh after each removal, because RemoveBtn changes the list and a foreach
        // over it would throw.
        while (rows.Find(static row => row.IsFinished) is { } row)
            RemoveBtn(row);
    }

    void RemoveBtn(EmployeeUIBtn row)
    {
        // The row leaves the list before the count is taken, so removing a department's last row
        // counts 0 and brings up the placeholder.
        rows.Remove(row);
        row.Owner.Destroy();
        SetContainerLength(row.departmentId);
    }

    void SetContainerLength(EmployeeType kind) =>
        deptRefs[(int)kind].deptContainerPanel.ShowCount(rows.Count(row => row.departmentId == kind));
}
