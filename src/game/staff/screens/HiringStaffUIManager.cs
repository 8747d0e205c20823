/*
 * Builds the hiring tab's cards and keeps its locks, panels and tutorial reports up to date.
 * InitializeTab lets the base class fill deptRefs and then adds one list of cards per department
 * in the same order, so one index fits AllDepartments, deptRefs and cards alike.
 * SetMangementTabBtns refreshes the locks on the department buttons and OnSetPanelBtns those on
 * the cards. A press on a card goes to OnpurchaseEmployee with the tier's id.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The hiring tab: a card for each tier, hired for cash by the day or for one day by an ad.</summary>
public sealed partial class HiringStaffUIManager : ManagementTabUI
{
    public WorldObject responsePanel = null!;
    public Label responseText = null!;
    public WorldObject hiringConfirmPanel = null!;
    public Label workerTypeHeading = null!;
    public Label hiringPeriodText = null!;
    public Label hiringPriceText = null!;

    /// <summary>The two panels' buttons, for the tutorial to point at.</summary>
    public Button confirmHireBtn = null!, closeResponseBtn = null!;

    readonly List<List<EmployeeDisplayButton>> cards = [];

    /// <summary>
    /// Looked up at each read, so managementTabs must already hold this tab at HiringTab; the cast
    /// throws if another kind of tab stands there.
    /// </summary>
    public static HiringStaffUIManager instance =>
        (HiringStaffUIManager)ManagementTabUIManager.instance.managementTabs[ManagementTabUIManager.HiringTab].tabUI;

    /// <summary>
    /// Reopening the tab returns to the department chosen last. Before any choice curDeptId is -1,
    /// and the base class picks the department.
    /// </summary>
    public override int OpeningDepartment => curDeptId >= 0 ? curDeptId : base.OpeningDepartment;

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static bool IsTeaching => Tutorial.GetActiveTutorialId() == Areas.Receptionist;

    public override void InitializeTab()
    {
        base.InitializeTab();
        // Zip pairs departments with their lists by position and stops at the shorter side, so
        // without the base call above there would be no pairs and no cards.
        foreach (var (department, (_, list)) in AllDepartments.Zip(deptRefs))
        {
            cards.Add([.. department.avlEmployees.Select(tier => AddCard(list, tier, department.reqLevel))]);
            list.ShowCount(department.avlEmployees.Count);
        }
        SetMangementTabBtns();
    }

    public override void SetMangementTabBtns()
    {
        foreach (var (department, (button, _)) in AllDepartments.Zip(deptRefs))
            button.lockIcon?.Active = LevelManager.PlayerLevel < department.reqLevel;
    }

    public override void OnSetPanelBtns()
    {
        foreach (var card in cards.SelectMany(department => department))
            card.UpdateItemUI();
    }

    public override void ResetPopUpPanels() => hiringConfirmPanel.Active = responsePanel.Active = false;

    public override void OnSelectDept(int index)
    {
        base.OnSelectDept(index);
        Tutorial.OnActionBtnPressed(Actions.Department(index));
    }

    public void OnCloseConfirmPanel()
    {
        UIController.instance.PlayClick();
        hiringConfirmPanel.Active = false;
    }

    public void CloseResponsePanel()
    {
        UIController.instance.PlayClick();
        responsePanel.Active = false;
        if (!IsTeaching)
            return;
        Tutorial.OnSubTaskComplete(Tasks.HiredEmployee, SubTasks.Employee0);
        Tutorial.OnSubTaskComplete(Tasks.HiredEmployee, SubTasks.Employee1);
    }

    /// <summary>The button that the tutorial means by a department's index, or by that and a tier's.</summary>
    public WorldObject? FetchEmployeeDynamicBtn(IReadOnlyList<string> ids)
    {
        if (ids.Count == 0)
            return null;
        if (!int.TryParse(ids[0], out var department))
        {
            Log.Error("Some Error Occured at parsing Dept Index");
            return null;
        }
        if (department < 0 || department >= deptRefs.Count)
        {
            Log.Error("Invalid Dept Index For Employees");
            return null;
        }

        if (ids.Count == 1)
            return deptRefs[department].deptBtn.Owner;
        // For example, "2" alone gives the button of department 2, and "2" with "0" gives the hire
        // button on that department's first card. A tier that is not a number or lies outside the
        // list gives null without a log entry.
        return int.TryParse(ids[1], out var tier) ? cards[department].ElementAtOrDefault(tier)?.employeeHireBtn.Owner : null;
    }

    EmployeeDisplayButton AddCard(DepartmentList list, EmployeeData tier, int reqLevel)
    {
        var card = empBtnRef.Spawn(list.content).Require<EmployeeDisplayButton>();
        card.SetItemUI(tier, reqLevel);
        card.employeeHireBtn.OnClick += () => OnpurchaseEmployee(tier.employeeId);
        return card;
    }
}
