namespace Kestoria.Game;

/// <summary>The saved progress of the tutorial.</summary>
public sealed class TutorialSavable
{
    public int tutorialBuildIndex;
    public List<TutorialSavableArea> areas = [];
}

/// <summary>The saved progress of one chapter.</summary>
public sealed class TutorialSavableArea
{
    public string areaId = "";
    public bool isTutorialCompleted;
    public bool canShowAreaTutorial;

    /// <summary>The completed tasks.</summary>
    public List<string> taskIds = [];
}
