namespace Kestoria.Game;

/// <summary>The banner for level gates. A message that arrives while another shows is dropped.</summary>
public sealed class PopupNotification : Component
{
    public Label notificationText = null!;

    bool notificationRoutineRunning;

    public void Show(Phrase message, float seconds)
    {
        if (notificationRoutineRunning)
            return;

        notificationRoutineRunning = true;
        Owner.Active = true;
        notificationText.Localize(message);
        After(seconds, DisableNotification);
    }

    public void DisableNotification()
    {
        Owner.Active = false;
        notificationRoutineRunning = false;
    }
}
