namespace Kestoria.Game;

/// <summary>The banner for level gates. A message that arrives while another shows is dropped.</summary>
public sealed class PopupNotification : Component
{
    public Label notificationText = null!;

    bool notificationRoutineRunning;

    public void Show(string message, float seconds)
    {
        if (notificationRoutineRunning)
            return;

        notificationRoutineRunning = true;
        Owner.Active = true;
        notificationText.Text = message;
        After(seconds, DisableNotification);
    }

    public void DisableNotification()
    {
        Owner.Active = false;
        notificationRoutineRunning = false;
    }
}
