namespace Kestoria.Game;

/// <summary>The checklist of the area the player stands in: a heading with a list of steps that folds out.</summary>
public sealed class AreaProgressBar : Component
{
    public Label areaProgressText = null!;
    public WorldObject areaProgressTasksContent = null!;

    /// <summary>Makes an <see cref="AreaProgressRow"/>.</summary>
    public Template areaProgressTextBar = null!;

    /// <summary>Folds the list out by <see cref="HudAnimations.MoveIn"/>.</summary>
    public Animator animator = null!;

    bool areaProgressTasksDisplayed;

    /// <summary>A heading with no steps has no list to fold out: one that was out for another place goes away.</summary>
    public void Show(Phrase heading, IReadOnlyList<AreaProgressTask> tasks)
    {
        if (!Owner.Active || tasks.Count == 0)
            Expand(false);

        ShowHeading(true, heading);
        Rows.Show(areaProgressTasksContent, areaProgressTextBar, tasks.Count);
        for (var i = 0; i < tasks.Count; i++)
            areaProgressTasksContent.Child(i).Require<AreaProgressRow>().Show(tasks[i]);
    }

    public void ShowHeading(bool show, Phrase heading)
    {
        if (!show)
            Expand(false);

        Owner.Active = show;
        areaProgressText.Localize(heading);
    }

    public void Hide() => Owner.Active = false;

    /// <summary>Folds the list out or away; a heading that stands alone stays as it is, rather than opening onto an empty band.</summary>
    public void ToggleTasks() => Expand(!areaProgressTasksDisplayed && areaProgressTasksContent.Children.Any(row => row.Active));

    /// <summary>Puts the list away and leaves the heading.</summary>
    public void FoldTasks()
    {
        if (areaProgressTasksDisplayed)
            Expand(false);
    }

    public bool AreTasksShown => Owner.Active && areaProgressTasksDisplayed;

    void Expand(bool expanded)
    {
        areaProgressTasksDisplayed = expanded;
        animator.SetBool(HudAnimations.MoveIn, expanded);
    }
}
