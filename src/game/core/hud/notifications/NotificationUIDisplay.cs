/*
 * Holds one alert with its count and draws both, so that the feed can ask a display what it shows.
 */
namespace Kestoria.Game;

/// <summary>One alert of the feed, on the bar or in the list.</summary>
public sealed class NotificationUIDisplay : Component
{
    public Label notificationDesc = null!;
    public Label notificationCountTxt = null!;
    public Image notificationImg = null!;

    public GameNotification? Notification { get; private set; }

    public int NotificationCount { get; private set; }

    public string? GetNotificationId() => Notification?.notificationId;

    /// <summary>
    /// An empty display gives -1, so an alert of priority 0 or more outranks it and a negative one
    /// does not.
    /// </summary>
    public int GetNotificationPriority() => Notification?.notificationPriority ?? -1;

    public void UpdateNotification(GameNotification? notification, int count)
    {
        Notification = notification;
        UpdateNotificationCount(count);
        // Without an alert only the count is redrawn. The old text and picture stay, so the caller
        // has to hide the display.
        if (notification is null)
            return;

        notificationDesc.Localize(notification.description);
        notificationImg.Picture = notification.notificationIcon;
    }

    public void UpdateNotificationCount(int count)
    {
        NotificationCount = count;
        notificationCountTxt.Text = count.ToString();
        // A single alert shows no number: 1 hides the label, 2 shows it.
        notificationCountTxt.Owner.Active = count > 1;
    }
}
