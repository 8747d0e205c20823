namespace Kestoria.Game;

/// <summary>One kind of worker: the tiers on offer and the places to put them.</summary>
public sealed class Departments
{
    public string deptName = "";

    /// <summary>Below this level the department shows a lock. Only a tier's own level refuses a hire.</summary>
    public int reqLevel;

    public EmployeeType deptEmployeeType;
    public Employeestate defaultState;

    /// <summary>Empty, one tier, or at least three.</summary>
    public List<EmployeeData> avlEmployees = [];

    public List<DepartmentsWorkPlace> departmentsWorkPlaces = [];

    public bool IsStaffed => avlEmployees.Count > 0;

    public int PermanentTier => avlEmployees.Count == 1 ? 0 : 2;
}
