namespace Kestoria.Game;

/// <summary>A tab of the computer's management page: a column of departments beside the selected one's list.</summary>
public abstract class ManagementTabUI : Component
{
    public WorldObject deptBtnsContainer = null!;
    public WorldObject deptPanelsContainer = null!;

    /// <summary>Makes a <see cref="TabButton"/>.</summary>
    public Template deptBtnRef = null!;

    /// <summary>Makes a <see cref="DepartmentList"/>.</summary>
    public Template deptEmpBtnContainerRef = null!;

    /// <summary>Makes one entry of a list.</summary>
    public Template empBtnRef = null!;

    public int curDeptId = -1;

    /// <summary>One for every department, so that an index is a department's id; those without workers to hire are hidden.</summary>
    protected readonly List<DeptReferences> deptRefs = [];

    protected static List<Departments> AllDepartments => EmployeeManager.instance.departments;

    /// <summary>The department that the tab shows when it is opened.</summary>
    public virtual int OpeningDepartment => Math.Max(0, AllDepartments.FindIndex(department => department.IsStaffed));

    public virtual void InitializeTab()
    {
        ResetPopUpPanels();
        foreach (var (index, department) in AllDepartments.Index())
        {
            var caption = department.IsStaffed ? department.deptName : "";
            var button = TabButton.Spawn(deptBtnRef, deptBtnsContainer, caption, () => OnSelectDept(index));
            button.Owner.Name = department.deptEmployeeType.ToString();
            button.Owner.Active = department.IsStaffed;

            var list = deptEmpBtnContainerRef.Spawn(deptPanelsContainer).Require<DepartmentList>();
            list.Owner.Active = false;
            list.ShowCount(0);
            deptRefs.Add(new(button, list));
        }
    }

    /// <summary>Brings the locks on the departments' buttons up to date with the player's level.</summary>
    public virtual void SetMangementTabBtns()
    {
    }

    /// <summary>Does the same for the locks in the departments' lists.</summary>
    public virtual void OnSetPanelBtns()
    {
    }

    public abstract void ResetPopUpPanels();

    public virtual void OnSelectDept(int index)
    {
        UIController.instance.PlayClick();
        OnSelectBtn(index);
        GameManager.instance.CallFireBase($"MngmtTab_{index}");
    }

    public void OnSelectBtn(int index)
    {
        if (index == curDeptId)
            return;
        curDeptId = index;
        foreach (var (department, (button, list)) in deptRefs.Index())
        {
            button.Selected = department == index;
            list.Owner.Active = department == index;
        }
        ResetPopUpPanels();
    }

    /// <summary>A department's button and the list that it brings up.</summary>
    protected sealed record DeptReferences(TabButton deptBtn, DepartmentList deptContainerPanel);
}
