/*
 * Switches between the management page's tabs and refreshes the one that is shown.
 * InitializeManagementTabs has to run before a tab is selected, since it makes the departments
 * that a selection then works on. SelectManagementTab shows the chosen tab, closes its panels and
 * selects its opening department, but only when the tab changes.
 */
namespace Kestoria.Game;

/// <summary>One tab of the management page: its button, its page and what runs it.</summary>
public sealed record ManagementTabs(TabButton tabBtn, WorldObject tabPanel, ManagementTabUI tabUI);

/// <summary>The management page of the computer: the staff list is tab 0 and hiring is tab 1.</summary>
public sealed class ManagementTabUIManager : Manager<ManagementTabUIManager>
{
    public const int HiringTab = 1;

    public List<ManagementTabs> managementTabs = [];
    public int currentSelectedTab = -1;

    /// <summary>
    /// As an iterator it does nothing when merely called; the set-up runs once the caller steps
    /// through the result.
    /// </summary>
    public IEnumerator<Wait> InitializeManagementTabs()
    {
        foreach (var tab in managementTabs)
            tab.tabUI.InitializeTab();
        ShowSelectedTab();
        yield break;
    }

    public void OnPressManagementTab(int id)
    {
        UIController.instance.PlayClick();
        SelectManagementTab(id);
    }

    public void OnLeveUpgrade()
    {
        // While no tab is selected the index is -1, which yields null, and both refreshes are
        // skipped.
        var tab = managementTabs.ElementAtOrDefault(currentSelectedTab)?.tabUI;
        tab?.SetMangementTabBtns();
        tab?.OnSetPanelBtns();
    }

    void SelectManagementTab(int id)
    {
        if (GameTutorialManager.instance.GetActiveTutorialId() == TutorialIds.Areas.Receptionist)
            GameTutorialManager.instance.OnActionBtnPressed(TutorialIds.Actions.ManagementTab(id));

        if (id != currentSelectedTab)
        {
            currentSelectedTab = id;
            ShowSelectedTab();
            var tab = managementTabs[id].tabUI;
            tab.ResetPopUpPanels();
            tab.OnSelectBtn(tab.OpeningDepartment);
        }
        // Needed on selection too: a level gained earlier refreshed only the tab selected then, so
        // this one's locks may be out of date.
        OnLeveUpgrade();
    }

    void ShowSelectedTab()
    {
        foreach (var (id, tab) in managementTabs.Index())
        {
            tab.tabBtn.Selected = id == currentSelectedTab;
            tab.tabPanel.Active = id == currentSelectedTab;
        }
    }
}
