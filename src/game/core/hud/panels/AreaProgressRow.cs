namespace Kestoria.Game;

/// <summary>One step on the checklist.</summary>
public sealed class AreaProgressRow : Component
{
    public Label text = null!;
    public Color doneColor;
    public Color openColor;

    /// <summary>Shown only beside a finished step.</summary>
    public WorldObject? tick;

    public void Show(AreaProgressTask task)
    {
        text.Localize(task.taskText);
        text.Color = task.isTaskComplete ? doneColor : openColor;
        tick?.Active = task.isTaskComplete;
    }
}
