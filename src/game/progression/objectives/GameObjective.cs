namespace Kestoria.Game;

/// <summary>A link of the chain of goals. Its id and the order of its tasks are saved.</summary>
public sealed class GameObjective
{
    public string objectiveId = "";
    public ObjectiveTask[] objectiveTasks = [];
    public ObjectiveReward[] rewards = [];
}

/// <summary>One line of an objective: an event, and how often it must happen.</summary>
public sealed class ObjectiveTask
{
    /// <summary>The event that it counts.</summary>
    public string taskId = "";

    public string taskDescription = "";

    /// <summary>Its count starts from what the player had already done.</summary>
    public bool considerPreviousProgress;

    public int requiredAmount = 1;
}
