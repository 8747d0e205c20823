namespace Kestoria.Game;

/// <summary>A business's card on the computer's home page: its open switch and, for a business the player names, its name field.</summary>
public sealed class BusinessCard : Component
{
    public BusinessId business;
    public BusinessSwitch toggle = null!;
    public InputField? nameField;

    public BusinessEntry Entry => Businesses.Of(business);

    /// <summary>Puts the saved open flag on the switch and the saved name in the field.</summary>
    public void ShowSaved()
    {
        toggle.Show(Entry.IsOpen);
        if (nameField is not null && Entry.Card?.Name is { } name)
            nameField.Text = name.Saved();
    }
}
