namespace Kestoria.Game;

/// <summary>Who waits at the reception, and for how long they want a room.</summary>
public sealed class CustomerRequestPanel : Component
{
    public Label customerName = null!;
    public Label stayTimeTxt = null!;

    public void Show(string name, Phrase stayTime)
    {
        Owner.Active = true;
        customerName.Localize(name);
        stayTimeTxt.Localize(stayTime);
    }

    public void Hide() => Owner.Active = false;
}
