/*
 * Keeps one alert on the bar and the rest in pooled rows, following the changes that
 * NotificationManager reports. A new alert takes the bar only if it outranks the one there, which
 * then moves to the list. When the bar's alert is cleared, one from the list takes its place, or
 * the whole feed is hidden. InitializeUI must run first, as changes before it are not drawn.
 */
namespace Kestoria.Game;

/// <summary>Draws the standing alerts: the most pressing on a bar, the others in a list that slides out from under it.</summary>
public sealed class NotificationUIManager : Manager<NotificationUIManager>
{
    /// <summary>The whole feed, shown only while an alert holds the bar.</summary>
    public WorldObject notificationUICntnr = null!;

    /// <summary>Slides the list by <see cref="HudAnimations.MoveIn"/>.</summary>
    public Animator notificationsCntnrAnim = null!;

    public NotificationUIDisplay topProrityNotification = null!;
    public WorldObject notificationCntnrList = null!;

    /// <summary>Lights up when something changes, until the player looks.</summary>
    public WorldObject notificationIndicater = null!;

    /// <summary>Makes a <see cref="NotificationUIDisplay"/> for the list.</summary>
    public Template notificationDisplayRef = null!;

    /// <summary>
    /// The rows in use, in the order they were added. The bar's alert is not among them.
    /// </summary>
    readonly List<NotificationUIDisplay> visibleNotifications = [];
    bool notificationsDisplayed;

    // Until the feed is built, changes only reach the record, from which it is then drawn.
    bool isBuilt;

    public IEnumerator<Wait> InitializeUI()
    {
        // Set before the loop, because OnAddNewNotification returns at once while it is false.
        isBuilt = true;
        notificationUICntnr.Active = false;
        foreach (var saved in NotificationManager.instance.Raised)
        {
            // A saved id that matches no known kind is skipped and gets no display.
            if (NotificationManager.instance.GetGameNotification(saved.notificationId) is { } kind)
                OnAddNewNotification(kind, saved.notificationCount);
        }

        // Each alert added above lit the indicator, but saved alerts are not news, so it is put
        // out again.
        notificationIndicater.Active = false;
        yield return Wait.Frame;
    }

    public void OnAddNewNotification(GameNotification notif, int count)
    {
        if (!isBuilt)
            return;

        notificationIndicater.Active = true;
        var bar = topProrityNotification;
        // Equal priority does not displace. With 2 on the bar, another 2 goes to the list, while a
        // 5 takes the bar and sends the old 2 to the list.
        if (notif.notificationPriority <= bar.GetNotificationPriority())
        {
            AddToList(notif, count);
            return;
        }

        // Has to happen before the bar is updated, which overwrites the alert and its count. An
        // empty bar has nothing to move.
        if (bar.Notification is { } displaced)
            AddToList(displaced, bar.NotificationCount);

        notificationUICntnr.Active = true;
        bar.UpdateNotification(notif, count);
    }

    public void OnUpdateExistingNotification(string notificationId, int count)
    {
        if (!isBuilt)
            return;

        notificationIndicater.Active = true;
        var display = topProrityNotification.GetNotificationId() == notificationId
            ? topProrityNotification
            : visibleNotifications.Find(entry => entry.GetNotificationId() == notificationId);

        // An id of no known kind can have a counter but no display.
        if (display is null)
            return;

        // A count of 0 or less means the alert is over, so its display is given up instead of
        // showing the number.
        if (count > 0)
            display.UpdateNotificationCount(count);
        else if (display == topProrityNotification)
            SetTopPriorityNotification();
        else
            RemoveFromList(display);
    }

    public void OnNotificationBarPressed()
    {
        notificationsDisplayed = !notificationsDisplayed;
        notificationsCntnrAnim.SetBool(HudAnimations.MoveIn, notificationsDisplayed);
        // Put out on closing as well as on opening.
        notificationIndicater.Active = false;
    }

    void SetTopPriorityNotification()
    {
        var next = visibleNotifications.FindLast(entry => entry.GetNotificationPriority() >= 0);
        // With no successor the bar is emptied, not just hidden. Its priority falls to -1, so the
        // next alert of 0 or more can take it.
        topProrityNotification.UpdateNotification(next?.Notification, next?.NotificationCount ?? 0);
        if (next is null)
            notificationUICntnr.Active = false;
        else
            RemoveFromList(next);
    }

    void AddToList(GameNotification kind, int count)
    {
        // Inactive children are rows given up earlier. They are used again before a new one is
        // spawned, so a row's place on the screen can differ from its place in
        // visibleNotifications.
        var row = notificationCntnrList.Children.FirstOrDefault(child => !child.Active)
            ?? notificationDisplayRef.Spawn(notificationCntnrList);
        row.Active = true;

        var entry = row.Require<NotificationUIDisplay>();
        entry.UpdateNotification(kind, count);
        visibleNotifications.Add(entry);
    }

    void RemoveFromList(NotificationUIDisplay entry)
    {
        // Being inactive marks the row as free for AddToList. It still holds its old alert, so it
        // must also leave the list that is searched by id.
        entry.Owner.Active = false;
        visibleNotifications.Remove(entry);
    }
}
