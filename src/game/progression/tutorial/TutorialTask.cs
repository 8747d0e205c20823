namespace Kestoria.Game;

/// <summary>The smallest piece of the tutorial that is saved: one left half done starts again after a reload.</summary>
public sealed class TutorialTask
{
    public string taskId = "";
    public List<TutorialSubTask> subTasks = [];

    /// <summary>Paid when its last sub-task is done, but not when the whole task is completed at once.</summary>
    public ObjectiveReward[] taskCompleteRewards = [];

    public bool taskComplete;

    public TutorialSubTask? OpenSubTask => subTasks.Find(static subTask => !subTask.subTaskComplete);

    public TutorialSubTask? SubTask(string id)
    {
        foreach (var subTask in subTasks)
        {
            if (subTask.subTaskId == id)
                return subTask;
        }

        return null;
    }
}
