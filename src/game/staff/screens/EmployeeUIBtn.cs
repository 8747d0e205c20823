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

    public EmployeeType Kind => worker.Kind;

    public bool IsFinished =>
        !worker.Exists() || worker is { employeestate: Employeestate.Leaving } or { IsPermanent: false, savableData.remDutyTime: <= 0 };

    public void InitializeEmployeeBtn(Employee employee, EmployeeData tier)
    {
        worker = employee;
        employeeHeading.Localize(tier.DisplayName);
        tagText.Localize(tier.employeeTag);
        employeeTagImg.Picture = tier.tagSprite;
        employeeDisplayImg.Picture = tier.displayImg;
        fireBtn.Owner.Active = !worker.IsPermanent;
        if (worker.IsPermanent)
            remTimeText.Localize("Hired Permanently");
    }

    protected override void OnUpdate()
    {
        if (worker.IsPermanent || shownSeconds == (int)worker.savableData.remDutyTime)
            return;
        shownSeconds = (int)worker.savableData.remDutyTime;
        remTimeText.Localize("Remaining Time: {0}", DutyTime.Format(shownSeconds));
    }
}
