namespace Kestoria.Game;

/// <summary>A chapter of the tutorial.</summary>
public sealed class AreaTutorials
{
    public string areadId = "";

    /// <summary>It waits until an event of the game allows it.</summary>
    public bool isActionDependentTutorial;

    /// <summary>The objectives stay hidden while it is shown.</summary>
    public bool highPriorityTutorial = true;

    public List<TutorialTask> tutorialTasks = [];

    public bool areaTutorialComplete;
    public bool canShowAreaTutorial;

    /// <summary>The first task with something left to do.</summary>
    public TutorialTask? OpenTask => tutorialTasks.Find(static task => !task.taskComplete && task.OpenSubTask is not null);

    public TutorialTask? Task(string id)
    {
        foreach (var task in tutorialTasks)
        {
            if (task.taskId == id)
                return task;
        }

        return null;
    }
}
