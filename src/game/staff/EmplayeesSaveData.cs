namespace Kestoria.Game;

/// <summary>The save record of the whole staff, in hiring order.</summary>
public sealed class EmplayeesSaveData
{
    public List<EmployeeSavableData> savedEmployees = [];
}

/// <summary>One worker's entry. The worker counts its time down in it, so it is always current.</summary>
public sealed class EmployeeSavableData
{
    public EmployeeType employeeType;

    /// <summary>The tier.</summary>
    public int employeeId;

    /// <summary>The state the worker starts in; the running state is not written back.</summary>
    public Employeestate employeeState;

    public int workPointIndex;

    /// <summary>Seconds of duty left, or -1 for a permanent worker.</summary>
    public float remDutyTime;

    public int departmentID;
    public bool isPermanent;
}
