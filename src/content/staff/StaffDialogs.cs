/*
 * Builds the dialogs of the two staff tabs and stores their roots and changing parts in the tab's
 * manager. Firing makes one confirmation, while Hiring makes the terms of a contract and a
 * separate answer. The buttons only call the manager's methods, so all decisions stay there.
 */
namespace Kestoria.Content;

/// <summary>The questions and answers that open over the management page.</summary>
static class StaffDialogs
{
    public static void Firing(UiComponent parent, EmployeesUIManager list)
    {
        var dialog = parent.Dialog("Fire This Employee?", Icons.Warning, Theme.Bad, "They leave at once. Wages are not refunded.");
        var actions = dialog.Actions();
        actions.Button("Keep", list.OnCloseFirePanel, Theme.Secondary).WithKey(Controls.Close).Growing();
        actions.Button("Fire", list.OnConfirmFire, Theme.Danger).Named("Confirm firing").Growing();
        list.firingConfirmPanel = dialog.Root;
    }

    public static void Hiring(UiComponent parent, HiringStaffUIManager hiring)
    {
        // The title is blank because it becomes workerTypeHeading below, a label that the manager
        // holds.
        var terms = parent.Modal("", Icons.Staff, 420).Closable(hiring.OnCloseConfirmPanel);
        var figures = terms.Body.Column();
        var days = figures.CardRow();
        days.Icon(Icons.Calendar, tint: Theme.Muted);
        days.Caption("Days").Growing();
        // The stepper passes on only a step of one day down or up; the label it returns is the
        // manager's.
        hiring.hiringPeriodText = days.Stepper(() => hiring.OnChangeHiringPeriod(-1), () => hiring.OnChangeHiringPeriod(1));
        figures.Figure("Wages", out hiring.hiringPriceText, Icons.Tag, Theme.Good);
        hiring.confirmHireBtn = terms.Body.Button("Hire", hiring.OnConfirmPurchase, Theme.Buying).WithKey(Key.Enter);
        (hiring.hiringConfirmPanel, hiring.workerTypeHeading) = (terms.Root, terms.Title);

        var answer = parent.Dialog("", Icons.Staff, Theme.AccentInk);
        hiring.closeResponseBtn = answer.Body.Button("OK", hiring.CloseResponsePanel).WithKey(Key.Enter, Controls.Close);
        (hiring.responsePanel, hiring.responseText) = (answer.Root, answer.Title);
    }
}
