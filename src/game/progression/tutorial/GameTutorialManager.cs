using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>What the tutorial is showing, as far as the objectives care.</summary>
public enum ActiveTutorial
{
    None,
    LowPriority,
    HighPriority,
}

/// <summary>
/// Walks the player through the tutorial's chapters, one sub-task at a time. The whole game reports to it and asks it what is done;
/// an id that it does not know is ignored.
/// </summary>
public sealed partial class GameTutorialManager : Manager<GameTutorialManager>
{
    public AreaTutorials[] tutorialAreas = [];
    public TutorialHighlight highlight = null!;

    public AreaTutorials? currentArea { get; private set; }

    /// <summary>Progress has been restored. Until then a chapter that is allowed waits for the load to show it.</summary>
    bool isLoaded;

    /// <summary>No chapter is left. Every question about progress is then answered with yes.</summary>
    public bool isTutorialComplete { get; private set; }

    public TutorialSubTask? DisplayedSubTask => currentArea?.OpenTask?.OpenSubTask;

    bool EveryAreaIsFinished => Array.TrueForAll(tutorialAreas, area => area.areaTutorialComplete);

    public bool IsAreaTutorialComplete(string areaId, string? taskId = null, string? subTaskId = null)
    {
        if (isTutorialComplete)
            return true;
        if (Area(areaId) is not { } area)
            return false;
        if (area.areaTutorialComplete)
            return true;
        if (taskId is null || area.Task(taskId) is not { } task)
            return false;
        return task.taskComplete || (subTaskId is not null && task.SubTask(subTaskId) is { subTaskComplete: true });
    }

    public ActiveTutorial IsAnyActiveTutorial() => currentArea switch
    {
        null => ActiveTutorial.None,
        { highPriorityTutorial: true } => ActiveTutorial.HighPriority,
        _ => ActiveTutorial.LowPriority,
    };

    public string? GetActiveTutorialId() => currentArea?.areadId;

    /// <summary>Shows the first chapter that is due and, unless that one claims the screen, lets the objectives in.</summary>
    public void CheckToDisplayTutorial()
    {
        // A player who has just learnt the supermarket is told of the free hoverboards.
        if (currentArea?.areadId == Areas.SuperStore)
            MonetizationManager.instance.DisplayHoverBoardInstruction();

        while ((currentArea = Array.Find(tutorialAreas, IsDue)) is { OpenTask: null })
            currentArea.areaTutorialComplete = true;

        isTutorialComplete = EveryAreaIsFinished;
        DisplayCurrentAreaTutorialTask();
        if (IsAnyActiveTutorial() != ActiveTutorial.HighPriority)
            Run(GameController.instance.OnTutorialComplete());
    }

    /// <summary>Allows a chapter that waits for an event. It shows at once unless another is showing.</summary>
    public void SetAreaTutorialToShow(string areaId)
    {
        if (isTutorialComplete || !MayBeAllowed(areaId) || Area(areaId) is not { } area)
            return;

        area.canShowAreaTutorial = true;

        // Whichever chapter this allows, the gas station's may come next, with its pump bought already.
        Businesses.GasStation.InferTutorialProgress(this);
        if (!area.areaTutorialComplete && currentArea is null && isLoaded)
            CheckToDisplayTutorial();
    }

    /// <summary>Points the hand at the next button to press, while a panel takes the player through several.</summary>
    public void UpdateHandPointTarget(UiRect? target) => highlight.PointHandAt(target);

    public void UpdateTargetPointer(WorldObject target) => highlight.PointMarkerAt(target);

    static bool IsDue(AreaTutorials area) => area.canShowAreaTutorial && !area.areaTutorialComplete;

    /// <summary>The later chapters wait for the cleaning chapter, and the other businesses' for the supermarket's too.</summary>
    bool MayBeAllowed(string areaId) => areaId switch
    {
        Areas.RoomCleaning => true,
        Areas.Receptionist or Areas.SuperStore => IsAreaTutorialComplete(Areas.RoomCleaning),
        _ => IsAreaTutorialComplete(Areas.RoomCleaning) && IsAreaTutorialComplete(Areas.SuperStore),
    };

    AreaTutorials? Area(string id)
    {
        foreach (var area in tutorialAreas)
        {
            if (area.areadId == id)
                return area;
        }

        return null;
    }
}
