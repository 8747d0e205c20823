namespace Kestoria.Game;

/// <summary>A business's card on the computer's home page: its open switch and, for a business the player names, its name field.</summary>
public sealed class BusinessCard : Component
{
    public BusinessId business;
    public BusinessSwitch toggle = null!;
    public InputField? nameField;

    /// <summary>What the card shows of a business that is the player's, and the note that stands in its place until it is.</summary>
    public WorldObject owned = null!, notYours = null!;

    public Label notYoursText = null!;

    string? shownNote;
    int shownAtLevel;

    public BusinessEntry Entry => Businesses.Of(business);

    /// <summary>Swaps the switch and the rest for the note of a business not bought yet, or back once it is bought.</summary>
    public void ShowOwnership()
    {
        shownAtLevel = LevelManager.PlayerLevel;
        var note = Entry.Card?.NotYours();
        owned.Active = note is null;
        notYours.Active = note is not null;
        if (note is not { } text || text.ToString() == shownNote)
            return;
        notYoursText.Localize(text);
        shownNote = text.ToString();
    }

    // A business is bought with the computer shut or on another of its pages, and the home page is looked at again when it comes
    // back; only a level reached while the page is up has to be watched for.
    protected override void OnEnable() => ShowOwnership();

    protected override void OnLateUpdate()
    {
        if (LevelManager.PlayerLevel != shownAtLevel)
            ShowOwnership();
    }

    /// <summary>Puts the saved open flag on the switch and the saved name in the field.</summary>
    public void ShowSaved()
    {
        toggle.Show(Entry.IsOpen);
        if (nameField is not null && Entry.Card?.Name is { } name)
            nameField.Text = name.Saved();
    }
}
