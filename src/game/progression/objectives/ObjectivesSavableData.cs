namespace Kestoria.Game;

/// <summary>The saved progress along the chain of objectives.</summary>
public sealed class ObjectivesSavableData
{
    public string currentObjectiveId = "";

    /// <summary>Goes up with each completion. Records that predate <see cref="completedObjectiveIds"/> have only this.</summary>
    public int sequentialObjectiveIndex = -1;

    /// <summary>The counters of the active objective, in the order of its tasks.</summary>
    public List<ObjectiveSavableTask> currentObjectiveTasks = [];

    public List<CompletedObjectives> completedObjectiveIds = [];
}

/// <summary>How far one task of the active objective has come.</summary>
public sealed class ObjectiveSavableTask
{
    public string taskId = "";
    public int taskCount;
    public bool taskCompleted;
}

/// <summary>An objective that has been paid.</summary>
public sealed class CompletedObjectives
{
    public string objectiveId = "";
}
