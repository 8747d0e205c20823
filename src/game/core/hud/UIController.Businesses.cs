/*
 * Opens, closes and renames businesses from their home-page cards. The motel and superstore
 * handlers pass their id to shared methods, which find the card with CardOf and take its rules,
 * notices and event names from the entry. SwitchBusiness carries out either change of state, and
 * TryRename serves both the cards' fields and the new player's prompt.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

public sealed partial class UIController
{
    /// <summary>The home page's cards, one for each business that has one.</summary>
    public List<BusinessCard> businessCards = [];

    /// <summary>The field of the prompt that asks a new player for the motel's name.</summary>
    public InputField initialMotelRenameField = null!;

    public BusinessSwitch motelToggleImage => CardOf(BusinessId.Motel).toggle;

    public InputField motelNameField => CardOf(BusinessId.Motel).nameField!;

    /// <summary>
    /// Single throws when a business has no card or more than one, so callers need an id with
    /// exactly one card in the list.
    /// </summary>
    public BusinessCard CardOf(BusinessId business) => businessCards.Single(card => card.business == business);

    public void OnPressOpenMotelToggle() => OnPressOpenBusiness(BusinessId.Motel);

    public void OnPressOpenSuperStore() => OnPressOpenBusiness(BusinessId.SuperStore);

    /// <summary>The switch on a business's card: it closes an open business, and opens a closed one that is ready.</summary>
    public void OnPressOpenBusiness(BusinessId id)
    {
        var card = CardOf(id);
        var home = card.Entry.Card!;
        // Asked before the state is looked at, so a refusal blocks closing as well as opening.
        if (!home.MayPress())
            return;

        if (card.Entry.IsOpen)
        {
            SwitchBusiness(card, open: false, home.Closed);
        }
        else if (home.CanOpen())
        {
            SwitchBusiness(card, open: true, home.Opened);
            // Reported only on opening, after the switch is done, and only for a business that has
            // such a step.
            if (home.OpenedStep is { } step)
                GameTutorialManager.instance.ReportOpened(step.Area, step.Task, step.SubTask);
        }
        else
        {
            GameManager.instance.CallFireBase(home.NotReadyEvent);
        }
    }

    public void OnSetInitialName()
    {
        if (TryRename(BusinessId.Motel, initialMotelRenameField))
            Tutorial.OnSubTaskComplete(Tasks.MotelName, SubTasks.MotelName);
    }

    public void OnUpdateMotelName() => OnUpdateBusinessName(BusinessId.Motel);

    public void OnUpdateSuperStoreName() => OnUpdateBusinessName(BusinessId.SuperStore);

    /// <summary>The end of editing a business's name field.</summary>
    public void OnUpdateBusinessName(BusinessId id)
    {
        var card = CardOf(id);
        if (TryRename(id, card.nameField!))
            GameManager.instance.CallFireBase(card.Entry.Card!.Name!.RenamedEvent);
    }

    public void UpdateMotelNameField(string name) => motelNameField.Text = name;

    void SwitchBusiness(BusinessCard card, bool open, Notice notice)
    {
        card.toggle.Show(open);
        GameController.instance.OnOpenBusiness(card.Entry, open);
        DisplayInstructions(notice.Text);
        GameManager.instance.CallFireBase(notice.Event);
    }

    /// <summary>
    /// Refuses only text of length 0: the field gets the saved name back, the player is told, and
    /// false makes the callers skip their tutorial step or event.
    /// </summary>
    bool TryRename(BusinessId id, InputField field)
    {
        var card = CardOf(id);
        var name = card.Entry.Card!.Name!;
        if (field.Text.Length == 0)
        {
            field.Text = name.Saved();
            DisplayInstructions("Must Be Given A Name!");
            return false;
        }

        name.Rename(field.Text);
        // The text may have come from the new player's prompt, so the card's own field is brought
        // into line with it.
        card.nameField!.Text = field.Text;
        return true;
    }

    void ShowSavedBusinesses()
    {
        foreach (var card in businessCards)
            card.ShowSaved();
        initialMotelRenameField.Text = GameController.instance.gameData.motelName;
    }
}
