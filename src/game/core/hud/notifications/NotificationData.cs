namespace Kestoria.Game;

/// <summary>The saved counters of the notification feed, in the order they were first raised.</summary>
public sealed class NotificationData
{
    public List<NotificationSavable> notifications = [];
}

public sealed class NotificationSavable
{
    public string notificationId = "";
    public int notificationCount;
}
