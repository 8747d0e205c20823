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

    public void Show(Phrase heading, IReadOnlyList<AreaProgressTask> tasks)
    {
        if (!Owner.Active)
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

    public void ToggleTasks() => Expand(!areaProgressTasksDisplayed);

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
