/*
 * Checks that alerts raised through the notification manager reach the HUD bar in order of
 * priority, keep their counts over a restart and reuse their row. The first class leans on its
 * base class for a running game. The second starts its own from the menu, because it has to call
 * the manager before play has begun.
 */
namespace Kestoria.Game.Tests;

public sealed class NotificationTests : HandsTest
{
    static NotificationManager Feed => NotificationManager.instance;

    static NotificationUIManager View => NotificationUIManager.instance;

    /// <summary>
    /// Ranks the game's own list of kinds, so the tests name no kind themselves; they only need two
    /// that differ in priority.
    /// </summary>
    static (string Urgent, string Minor) Kinds => (
        Feed.gameNotifications.MaxBy(kind => kind.notificationPriority)!.notificationId,
        Feed.gameNotifications.MinBy(kind => kind.notificationPriority)!.notificationId);

    [Fact]
    public void The_more_urgent_alert_takes_the_bar_and_gives_it_back_also_across_a_restart()
    {
        var (urgent, minor) = Kinds;
        Feed.OnAddNotification(minor, 1);
        Feed.OnAddNotification(minor, 1);
        Feed.OnAddNotification(urgent, 7);
        Assert.Equal(urgent, View.topProrityNotification.GetNotificationId());

        Play.Restart();
        Assert.Equal(urgent, View.topProrityNotification.GetNotificationId());

        // A count of -1 clears the whole alert, here all 7 at once, while the minor one still
        // holds its 1 + 1 = 2.
        Feed.OnRemoveNotification(urgent, -1);
        Assert.Equal(minor, View.topProrityNotification.GetNotificationId());
        Assert.Equal(2, View.topProrityNotification.NotificationCount);

        Feed.OnRemoveNotification(minor, 2);
        Assert.False(View.notificationUICntnr.Active);
        Assert.Empty(Feed.Raised);
    }

    [Fact]
    public void An_alert_that_comes_and_goes_keeps_one_row()
    {
        var (urgent, minor) = Kinds;
        Feed.OnAddNotification(urgent, 1);
        for (var round = 0; round < 5; round++)
        {
            Feed.OnAddNotification(minor, 1);
            Feed.OnRemoveNotification(minor, 1);
        }

        Assert.Single(View.notificationCntnrList.Children);
    }
}

public sealed class EarlyNotificationTests
{
    [Fact]
    public void Calls_made_while_the_scene_loads_reach_the_saved_record_and_are_drawn_later()
    {
        var save = new PreparedSave().With<NotificationData>(SaveKeys.Notifications, saved =>
            saved.notifications.Add(new() { notificationId = NotificationIds.SuperStoreStockOut, notificationCount = 3 }));
        using var play = Playing.AtMenu(save, new PlaySettings().WithoutInterstitials());
        MainMenu.instance.OnPressPlay();
        play.Until(() => NotificationManager.instance.Exists());

        // Called as soon as the manager exists and before the wait for gameStarted: the saved 3
        // less this 1 gives the 2 drawn later.
        NotificationManager.instance.OnRemoveNotification(NotificationIds.SuperStoreStockOut, 1);
        play.Until(() => GameController.instance.gameStarted);

        Assert.Equal(2, NotificationUIManager.instance.topProrityNotification.NotificationCount);
    }
}
