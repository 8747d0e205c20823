namespace Kestoria.Game;

/// <summary>For steps that must react once, at the moment that they are completed.</summary>
static class TutorialSteps
{
    /// <summary>Completes a step that is still open, and says whether it was.</summary>
    public static bool TryComplete(this GameTutorialManager tutorial, string area, string task, string subTask)
    {
        if (tutorial.IsAreaTutorialComplete(area, task, subTask))
            return false;

        tutorial.OnSubTaskComplete(task, subTask, area);
        return tutorial.IsAreaTutorialComplete(area, task, subTask);
    }

    /// <summary>A business has opened: its chapter's step that asks for it is reported, and the whole task is done with it.</summary>
    public static void ReportOpened(this GameTutorialManager tutorial, string area, string task, string subTask)
    {
        if (tutorial.IsAreaTutorialComplete(area, task))
            return;
        tutorial.OnSubTaskComplete(task, subTask, area);
        tutorial.SetSubTaskToComplete(area, task, true);
    }

    /// <summary>A step of a business's chapter is done, whether or not the chapter shows yet.</summary>
    public static void ReportDone(this GameTutorialManager tutorial, string area, string task, string subTask)
    {
        tutorial.OnSubTaskComplete(task, subTask, area);
        tutorial.SetSubTaskToComplete(area, task, true);
    }
}
