namespace Kestoria.Game.Tests;

/// <summary>Small tutorials, put in place of the game's own.</summary>
static class Chapters
{
    public static GameTutorialManager Show(params AreaTutorials[] areas)
    {
        var tutorial = GameTutorialManager.instance;
        tutorial.tutorialAreas = areas;
        tutorial.CheckToDisplayTutorial();
        return tutorial;
    }

    public static AreaTutorials Area(string id, params TutorialTask[] tasks) =>
        new() { areadId = id, canShowAreaTutorial = true, tutorialTasks = [.. tasks] };

    /// <summary>Each sub-task also waits for the action of its own name.</summary>
    public static TutorialTask Task(string id, params string[] subTasks) =>
        new() { taskId = id, subTasks = [.. subTasks.Select(name => new TutorialSubTask { subTaskId = name, actionBtnId = name })] };
}
