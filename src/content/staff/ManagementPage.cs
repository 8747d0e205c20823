/*
 * Builds the two tabs of the management page and registers them with one ManagementTabUIManager.
 * Build lays out the tab bar and the area under it, and its local function Tab makes the row, the
 * widget templates and the bar button of one tab. StaffList and TierList are the templates for a
 * department's list, and StaffCards supplies the entries that go into it. Each finished tab is
 * then passed to StaffDialogs, which gives it its dialogs.
 */
namespace Kestoria.Content;

/// <summary>The computer's management page: the staff list and the hiring tab, each with its departments down the left.</summary>
static class ManagementPage
{
    public static void Build(UiComponent page, UiComponent dialogs)
    {
        var manager = page.Owner.Add(new ManagementTabUIManager());
        var column = page.Column(Theme.Medium).Filling();
        var bar = column.Row().TabBar();
        var pages = column.Area("Tabs").Growing();

        T Tab<T>(string caption, Picture icon, T tab, Action<UiComponent> list, Action<UiComponent> entry)
            where T : ManagementTabUI
        {
            // Taken before the Add below, so it is the index this tab is about to get. The
            // button's callback captures it, so tabs must not be reordered or removed later.
            var id = manager.managementTabs.Count;
            var row = pages.Row(Theme.Medium, across: Align.Stretch).Named(caption).Filling().Hidden();
            tab.deptBtnsContainer = row.Column(2, 6).Named("Departments").Wide(224).OnPlate(Theme.Well).Owner;
            tab.deptPanelsContainer = row.Area("Lists").Growing().Owner;
            // Every kind of worker is listed at once, so the rows are a little lower than the shop's to fit a 16:9 page.
            tab.deptBtnRef = Containers.WidgetTemplate("Department", button => StoreWidgets.SubCategoryButton(button, 34));
            tab.deptEmpBtnContainerRef = Containers.WidgetTemplate("List", list);
            tab.empBtnRef = Containers.WidgetTemplate("Worker", entry);
            manager.managementTabs.Add(new(bar.Choice(caption, icon, () => manager.OnPressManagementTab(id)).AtLeast(150), row.Owner, tab));
            // Added only now, with its containers and templates already set.
            return row.Owner.Add(tab);
        }

        // Tab runs before Firing, as its argument, so the dialogs always get a tab that is already
        // registered. The order of these two statements is the order of the tabs.
        StaffDialogs.Firing(dialogs, Tab("My Staff", Icons.Staff, new EmployeesUIManager(), StaffList, StaffCards.Worker));
        StaffDialogs.Hiring(dialogs, Tab("Hire Staff", Icons.Plus, new HiringStaffUIManager(), TierList, StaffCards.Tier));
    }

    static void StaffList(UiComponent parent)
    {
        var root = parent.Layer("Workers");
        var list = root.ScrollList(out var rows).Filling();
        var nobody = Nobody(root, "Nobody works here yet. Find someone under Hire Staff.");
        // DepartmentList gets the scrolling list and its content separately, along with the note
        // to show in their place.
        root.Owner.Add(new DepartmentList { list = list.Owner, content = rows.Owner, placeholder = nobody });
    }

    static void TierList(UiComponent parent)
    {
        var root = parent.Layer("Tiers");
        var list = root.ScrollGrid(out var cards, StaffCards.TierSize.X, StaffCards.TierSize.Y).Filling();
        var nobody = Nobody(root, "Nobody is looking for work.");
        root.Owner.Add(new DepartmentList { list = list.Owner, content = cards.Owner, placeholder = nobody });
    }

    static WorldObject Nobody(UiComponent parent, string message)
    {
        var note = parent.Column(along: Align.Center).Named("Nobody").Filling();
        note.Emblem(Icons.Staff, out _, Theme.Muted, 72);
        note.Caption(message, color: Theme.Muted).Centered();
        return note.Owner;
    }
}
