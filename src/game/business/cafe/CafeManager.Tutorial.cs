using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The cafe's chapter of the tutorial hears of each step once the cafe has got that far; a step already done is not told twice.
public sealed partial class CafeManager
{
    void ReportToChapter()
    {
        if (cafeStatus >= CafeStatus.NotReady)
            Report(Tasks.CafePurchase, SubTasks.CafeBought);
        if (fitOut.trash.IsCleaned && fitOut.dust.IsCleaned)
            Report(Tasks.CafeClean, SubTasks.CafeCleaned);
        if (cafeStatus == CafeStatus.Ready)
            Report(Tasks.CafeFit, SubTasks.CafeFitted);
        if (cafeSaveableData.openStatus)
            Report(Tasks.OpenCafe, SubTasks.CafeOpened);
        if (cafeSaveableData.totalServedCustomers > 0)
            Report(Tasks.CafeServe, SubTasks.CafeServed);
    }

    static void Report(string task, string subTask)
    {
        var tutorial = GameTutorialManager.instance;
        tutorial.OnSubTaskComplete(task, subTask, Areas.Cafe);
        tutorial.SetSubTaskToComplete(Areas.Cafe, task, true);
    }
}
