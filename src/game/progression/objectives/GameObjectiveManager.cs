/*
 * Leads the player through the objectives in the order of their array and keeps the progress in a
 * saved record. InitializeData must run first to restore the record; SetNewObjective then shows,
 * chooses or pays an objective, and OnPerformTask feeds events to the active one. When all
 * counters are done, OnObjectiveComplete pays the rewards and calls SetNewObjective again, so the
 * chain moves itself on. Counters and tasks are paired by position.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>The chain of short goals that follows the tutorial. One is active at a time, and only that one counts events.</summary>
public sealed class GameObjectiveManager : Manager<GameObjectiveManager>
{
    public GameObjective[] gameObjectives = [];

    readonly Rewards rewards = new(RewardSource.Objective);

    public ObjectivesSavableData objectiveData { get; private set; } = new();
    public GameObjective? currentObjective { get; private set; }

    List<ObjectiveSavableTask> Counters => objectiveData.currentObjectiveTasks;

    /// <summary>
    /// Also true for an empty list, so an objective without tasks is complete as soon as it is
    /// looked at.
    /// </summary>
    bool AllTasksAreDone => Counters.TrueForAll(counter => counter.taskCompleted);

    public bool IsAnyActiveObjective() => currentObjective is not null;

    public bool IsObjectiveCompleted(string objectiveId) =>
        objectiveData.completedObjectiveIds.Exists(done => done.objectiveId == objectiveId);

    public IEnumerator<Wait> InitializeData()
    {
        objectiveData = PlayServicesManager.instance.FetchData<ObjectivesSavableData>(SaveKeys.Objectives) ?? new();
        objectiveData.completedObjectiveIds ??= [];
        // Comes before the lookup below, because it may fill in the current id or mark an
        // objective as completed.
        MigrateRecordWithoutIds();
        yield return Wait.Frame;

        // An objective already struck off is not resumed, since it would be paid twice. With none
        // found, currentObjective stays null and SetNewObjective chooses the next.
        if (!IsObjectiveCompleted(objectiveData.currentObjectiveId))
            currentObjective = Array.Find(gameObjectives, objective => objective.objectiveId == objectiveData.currentObjectiveId);
        MatchCountersToTasks();
        GameController.instance.AddSavingAction(SaveObjectivesData);
    }

    /// <summary>Reports one event. True when the active objective was waiting for it.</summary>
    public bool OnPerformTask(string taskId)
    {
        // Without an active objective the search runs over an empty array and gives -1, which the
        // next test turns into false.
        var index = Array.FindIndex(currentObjective?.objectiveTasks ?? [], task => task.taskId == taskId);
        if (currentObjective is not { } objective || index < 0 || Counters[index].taskCompleted)
            return false;

        var counter = Counters[index];
        // The count is raised before it is compared: with 3 required, the third event completes
        // the task. Later events of that kind are refused above, so the count stops there.
        counter.taskCompleted = ++counter.taskCount >= objective.objectiveTasks[index].requiredAmount;
        GameObjectiveUIManager.instance.OnPerformTask(objective.objectiveTasks[index], counter);
        if (AllTasksAreDone)
            OnObjectiveComplete(objective);
        return true;
    }

    /// <summary>Shows the active objective, first choosing one if there is none. One that is already fulfilled is paid at once.</summary>
    public void SetNewObjective()
    {
        // Chosen by id, as the first in the array not yet completed, and not by the saved index.
        if (currentObjective is null)
            Activate(Array.Find(gameObjectives, objective => !IsObjectiveCompleted(objective.objectiveId)));

        if (currentObjective is null)
        {
            GameObjectiveUIManager.instance.HideObjectivesVisibility();
            UIController.instance.DisplayQuest();
        }
        else if (AllTasksAreDone)
        {
            OnObjectiveComplete(currentObjective);
        }
        else
        {
            GameObjectiveUIManager.instance.OnUpdateNewObjective(currentObjective, Counters);
        }
    }

    void SaveObjectivesData(bool saveOnLeave) => SavedRecords.Store(SaveKeys.Objectives, objectiveData);

    void Activate(GameObjective? objective)
    {
        currentObjective = objective;
        objectiveData.currentObjectiveId = objective?.objectiveId ?? "";
        if (objective is null)
            return;

        // Counters are matched by position alone, so those of the previous objective would
        // otherwise be taken over by the new one.
        Counters.Clear();
        MatchCountersToTasks();
        GameManager.instance.CallFireBase($"Obj_{objective.objectiveId}_strtd");
    }

    /// <summary>A record may be older than a task of its objective, and without a counter that task could never be done.</summary>
    void MatchCountersToTasks()
    {
        // With three tasks and two saved counters, the two are kept and a third is made; surplus
        // counters are dropped. OnPerformTask relies on there being one counter for each task.
        if (currentObjective is { objectiveTasks: var tasks })
            objectiveData.currentObjectiveTasks = [.. tasks.Select((task, i) => Counters.ElementAtOrDefault(i) ?? NewCounter(task))];
    }

    /// <summary>It is struck off before it is paid, since a reward can lead back here through the tutorial.</summary>
    void OnObjectiveComplete(GameObjective objective)
    {
        currentObjective = null;
        objectiveData.completedObjectiveIds.Add(new CompletedObjectives { objectiveId = objective.objectiveId });
        if (objectiveData.sequentialObjectiveIndex < gameObjectives.Length)
            objectiveData.sequentialObjectiveIndex++;

        rewards.ApplyReward(objective.objectiveId, objective.rewards);
        GameManager.instance.CallFireBase($"Obj_{objective.objectiveId}_cmpltd");
        GameObjectiveUIManager.instance.HideObjectivesVisibility();
        // If a reward has already activated another objective, that one is kept and shown.
        // Otherwise the next is chosen, and may be paid at once in turn; each round strikes off
        // one id, which ends the chain.
        SetNewObjective();
    }

    void MigrateRecordWithoutIds()
    {
        if (objectiveData.completedObjectiveIds.Count > 0 || gameObjectives is not [var first, ..])
            return;

        // A record with an index but no completed ids has just the first objective marked as done,
        // be the index 1 or 5. At index 0 with no current id, the first becomes the current one.
        if (objectiveData.sequentialObjectiveIndex > 0)
            objectiveData.completedObjectiveIds.Add(new CompletedObjectives { objectiveId = first.objectiveId });
        else if (objectiveData is { sequentialObjectiveIndex: 0, currentObjectiveId: "" })
            objectiveData.currentObjectiveId = first.objectiveId;
    }

    static ObjectiveSavableTask NewCounter(ObjectiveTask task)
    {
        // Earlier progress is capped at the amount required: five already done for a task of three
        // gives 3, completed from the start.
        var count = task.considerPreviousProgress ? Math.Min(CheckPreviousCompletedTaskCount(task.taskId), task.requiredAmount) : 0;
        return new ObjectiveSavableTask { taskId = task.taskId, taskCount = count, taskCompleted = count >= task.requiredAmount };
    }

    /// <summary>
    /// Tries the id as a room, then as the gas station, then as a department's hires. An id that
    /// fits none of them matches no department, and the sum is 0.
    /// </summary>
    static int CheckPreviousCompletedTaskCount(string taskId)
    {
        var room = RoomManager.instance.rooms.FindIndex(room => Objectives.RoomReady(room.roomProperties.roomDisplayNumber) == taskId);
        if (room >= 0)
            return RoomManager.instance.CheckSpecificRoomReadyOnce(room) ? 1 : 0;
        if (taskId == TutorialIds.Objectives.OpenGasStation)
            return GameController.instance.gameData.stationOpenStatus ? 1 : 0;

        return Enum.GetValues<EmployeeType>()
            .Where(department => Objectives.Hired((int)department) == taskId)
            .Sum(EmployeeManager.instance.GetDeptEmployeesCount);
    }
}
