namespace Kestoria.Game;

/// <summary>One worker's row in the staff list.</summary>
public sealed class EmployeeUIBtn : Component
{
    public Label employeeHeading = null!;
    public Label tagText = null!;
    public Image employeeTagImg = null!;
    public Image employeeDisplayImg = null!;
    public Label remTimeText = null!;
    public Button fireBtn = null!;

    Employee employeeRef = null!;
    int shownSeconds = -1;

    public EmployeeType departmentId => employeeRef.departmentId;

    /// <summary>A worker sent home to make room for a permanent one keeps its row until it is out of sight.</summary>
    public bool IsFinished => !employeeRef.Exists() || employeeRef is { isPermanent: false, savableData.remDutyTime: <= 0 };

    public void InitializeEmployeeBtn(Employee employee, EmployeeData tier)
    {
        employeeRef = employee;
        employeeHeading.Localize(tier.DisplayName);
        tagText.Localize(tier.employeeTag);
        employeeTagImg.Picture = tier.tagSprite;
        employeeDisplayImg.Picture = tier.displayImg;
        fireBtn.Owner.Active = !employeeRef.isPermanent;
        if (employeeRef.isPermanent)
            remTimeText.Localize("Hired Permanently");
    }

    /// <summary>True when the worker is fired, and its row is to go.</summary>
    public bool OnFireEmployee()
    {
        if (!employeeRef.CanBeFired)
        {
            UIController.instance.DisplayInstructions("Cannot fire this employee!");
            return false;
        }

        UIController.instance.DisplayInstructions("Employee Fired");
        employeeRef.OnEndDuty();
        GameManager.instance.CallFireBase($"EmpFrd_{(int)departmentId}_{employeeRef.savableData.employeeId}");
        return true;
    }

    protected override void OnUpdate()
    {
        if (employeeRef.isPermanent || shownSeconds == (int)employeeRef.savableData.remDutyTime)
            return;
        shownSeconds = (int)employeeRef.savableData.remDutyTime;
        remTimeText.Localize("Remaining Time: {0}", DutyTime.Format(shownSeconds));
    }
}
