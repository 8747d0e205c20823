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

    Employee worker = null!;
    int shownSeconds = -1;

    public EmployeeType departmentId => worker.departmentId;

    public bool IsFinished =>
        !worker.Exists() || worker is { employeestate: Employeestate.Leaving } or { isPermanent: false, savableData.remDutyTime: <= 0 };

    public void InitializeEmployeeBtn(Employee employee, EmployeeData tier)
    {
        worker = employee;
        employeeHeading.Localize(tier.DisplayName);
        tagText.Localize(tier.employeeTag);
        employeeTagImg.Picture = tier.tagSprite;
        employeeDisplayImg.Picture = tier.displayImg;
        fireBtn.Owner.Active = !worker.isPermanent;
        if (worker.isPermanent)
            remTimeText.Localize("Hired Permanently");
    }

    protected override void OnUpdate()
    {
        if (worker.isPermanent || shownSeconds == (int)worker.savableData.remDutyTime)
            return;
        shownSeconds = (int)worker.savableData.remDutyTime;
        remTimeText.Localize("Remaining Time: {0}", DutyTime.Format(shownSeconds));
    }
}
