using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

public sealed partial class UIController
{
    public AreaProgressBar areaProgressCntnr = null!;

    /// <summary>Shows a checklist headed by its step at <paramref name="current"/>; past the last step it hides.</summary>
    public void UpdateAreaProgressBar(int current, IReadOnlyList<AreaProgressTask>? tasks)
    {
        if (tasks is not null && current >= 0 && current < tasks.Count)
            areaProgressCntnr.Show(tasks[current].taskText, tasks);
        else
            areaProgressCntnr.Hide();
    }

    public void UpdateAreaProgressBar(Phrase heading, IReadOnlyList<AreaProgressTask> tasks) => areaProgressCntnr.Show(heading, tasks);

    /// <summary>
    /// A heading that stands alone, for a place that lists no steps: the rows that another place left under it go, or they would
    /// fold out there. False takes the checklist down.
    /// </summary>
    public void UpdateGameProgressText(bool show, Phrase heading)
    {
        if (show)
            areaProgressCntnr.Show(heading, []);
        else
            areaProgressCntnr.ShowHeading(false, heading);
    }

    public void DisableProgressBar() => areaProgressCntnr.Hide();

    public void OnProgressBarPressed()
    {
        areaProgressCntnr.ToggleTasks();
        Tutorial.OnActionBtnPressed(Actions.AreaProgress);
        if (Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.EnterRoom))
            EnablePlayerToolBtn();
    }
}
