using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What the laundry tells its chapter of the tutorial. The chapter comes late, so a task that the player has done before it came is
// marked done at once and not asked for again.
public sealed partial class LaundaryManager
{
    static void ReportToChapter(string task, string subTask)
    {
        var tutorial = GameTutorialManager.instance;
        tutorial.OnSubTaskComplete(task, subTask, Areas.Laundry);
        tutorial.SetSubTaskToComplete(Areas.Laundry, task, true);
    }

    void ReportCleaning()
    {
        if (trash.IsCleaned && dust.IsCleaned)
            ReportToChapter(Tasks.LaundryClean, SubTasks.LaundryCleaned);
    }
}
