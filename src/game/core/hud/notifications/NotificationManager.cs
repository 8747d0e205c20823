namespace Kestoria.Game;

/// <summary>Keeps and saves the counters of the standing alerts, which the businesses raise and lower by id.</summary>
public sealed class NotificationManager : Manager<NotificationManager>
{
    public GameNotification[] gameNotifications = [];

    NotificationData? savedNotification;

    public IReadOnlyList<NotificationSavable> Raised => Record.notifications;

    // Fetched on first use: saved staff lower alerts as they are spawned, before this manager's turn in the load sequence.
    NotificationData Record => savedNotification ??= SavedRecords.Load<NotificationData>(SaveKeys.Notifications);

    public IEnumerator<Wait> InitializeNotification()
    {
        savedNotification = Record;
        yield return Wait.Frame;
        GameController.instance.AddSavingAction(SaveData);
    }

    public void OnAddNotification(string notificationId, int val) =>
        OnOverrideNotification(notificationId, (Find(notificationId)?.notificationCount ?? 0) + val);

    public void OnOverrideNotification(string notificationId, int val)
    {
        if (Find(notificationId) is { } saved)
        {
            saved.notificationCount = val;
            NotificationUIManager.instance.OnUpdateExistingNotification(notificationId, val);
            return;
        }

        Record.notifications.Add(new() { notificationId = notificationId, notificationCount = val });
        if (GetGameNotification(notificationId) is { } kind)
            NotificationUIManager.instance.OnAddNewNotification(kind, val);
    }

    /// <summary>Lowers an alert's counter; a negative <paramref name="removeVal"/> clears it.</summary>
    public void OnRemoveNotification(string notificationId, int removeVal)
    {
        if (Find(notificationId) is not { } saved)
            return;

        OnOverrideNotification(notificationId, removeVal < 0 ? 0 : saved.notificationCount - removeVal);
        if (saved.notificationCount <= 0)
            Record.notifications.Remove(saved);
    }

    /// <summary>The alert's counter, 0 when it is not raised.</summary>
    public int CountOf(string notificationId) => Find(notificationId)?.notificationCount ?? 0;

    public GameNotification? GetGameNotification(string id) => Array.Find(gameNotifications, kind => kind.notificationId == id);

    NotificationSavable? Find(string id) => Record.notifications.Find(saved => saved.notificationId == id);

    void SaveData(bool instantSaving) => SavedRecords.Store(SaveKeys.Notifications, Record);
}
