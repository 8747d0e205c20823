namespace Kestoria.Game;

/// <summary>What a business says and sends when a check finds it ready, and what it does then.</summary>
public sealed record ReadyAnnouncement(string? Toast = null, string? Event = null, Action? Then = null);

/// <summary>
/// A business's checklist at work: it finds the first step not done, moves the owner's status with it, announces that the place is
/// ready, and shows the step in the HUD's area progress heading while the player is inside. The owner keeps its status in its own
/// record and lends it through <see cref="status"/> and <see cref="setStatus"/>; a place whose record holds no such status lends none.
/// </summary>
public sealed class ChecklistRun<TStatus>
    where TStatus : struct
{
    /// <summary>The lists of steps in order, each with the status that a step of it left undone gives.</summary>
    public (Checklist Steps, TStatus Status)[] phases = [];

    /// <summary>The status once every step of <see cref="phases"/> is done.</summary>
    public TStatus ready;

    /// <summary>What the HUD leads on to once the place is ready, such as opening the business and serving it. No status hangs on it.</summary>
    public Checklist afterReady = new();

    public Func<TStatus>? status;
    public Action<TStatus>? setStatus;

    /// <summary>The statuses that a check moves: a place not bought yet keeps its own.</summary>
    public Func<TStatus, bool> mayChange = static _ => true;

    /// <summary>Told after every check that has written the status, with the step that the check found first undone.</summary>
    public Action<TStatus, ChecklistStep?>? onChecked;

    /// <summary>Said on a check for work on the place that finds it ready.</summary>
    public ReadyAnnouncement? announcement;

    /// <summary>The HUD lists every row under the heading; without it the heading stands alone.</summary>
    public bool showRows;

    /// <summary>The list whose rows the HUD shows; by default the one that the current step belongs to, the first once all are done.</summary>
    public Func<Checklist>? rows;

    /// <summary>
    /// Whether the player is inside: only then does the HUD show the step. By default the area volume says so through
    /// <see cref="UpdateAroundTrigger"/>.
    /// </summary>
    public Func<bool>? isPlayerInside;

    /// <summary>Nothing at all is checked while the player is elsewhere, as for one piece that only its visitor prepares.</summary>
    public bool runsOnlyInside;

    /// <summary>The player stands in the area volume.</summary>
    public bool isAround;

    /// <summary>Whether the last check found every step done.</summary>
    public bool foundReady { get; private set; }

    /// <summary>The HUD's rows, as they stood at the last check.</summary>
    public List<AreaProgressTask> progressTasks { get; } = [];

    /// <summary>
    /// One list of steps over a status that the owner keeps: a place that is bought stays <paramref name="notReady"/> until every step
    /// is done, and then becomes <paramref name="readyStatus"/>; before it is bought the checklist moves nothing.
    /// </summary>
    public ChecklistRun<TStatus> OverStatus(Func<TStatus> get, Action<TStatus> set, TStatus notReady, TStatus readyStatus, Checklist steps)
    {
        phases = [(steps, notReady)];
        (ready, status, setStatus) = (readyStatus, get, set);
        mayChange = state => Comparer<TStatus>.Default.Compare(state, notReady) >= 0;
        return this;
    }

    public bool IsPlayerInside => isPlayerInside?.Invoke() ?? isAround;

    /// <summary>The first step not done, and the status that it gives; no step and <see cref="ready"/> when all are done.</summary>
    public (ChecklistStep? Step, TStatus State) Evaluate()
    {
        foreach (var (steps, state) in phases)
        {
            if (steps.FirstUnmet() is { } step)
                return (step, state);
        }

        return (null, ready);
    }

    /// <summary>
    /// Checks the place: writes the status when the place is in one that a check moves, shows the current step to a player inside,
    /// and, for work on the place (<paramref name="isPreparing"/>), announces that it is ready. Returns what the check found.
    /// </summary>
    public TStatus Check(bool isPreparing)
    {
        if (runsOnlyInside && !IsPlayerInside)
            return status?.Invoke() ?? ready;

        var (step, state) = Evaluate();
        if (status is not null && setStatus is not null && mayChange(status()))
        {
            setStatus(state);
            onChecked?.Invoke(state, step);
        }

        ShowStep(step ?? afterReady.FirstUnmet());
        if (step is null && isPreparing && announcement is { } said)
            Announce(said);
        foundReady = step is null;
        return state;
    }

    /// <summary>
    /// Checks the place after a piece of work that need not have been on its list, such as an item placed or a piece painted: it is
    /// announced ready only if this work is what made it so, not after every later touch.
    /// </summary>
    public TStatus CheckWork() => Check(isPreparing: !foundReady);

    /// <summary>The area volume: entering checks the place, leaving takes the heading down.</summary>
    public void UpdateAroundTrigger(bool inside, bool isPreparing = true)
    {
        isAround = inside;
        if (inside)
            Check(isPreparing);
        else
            Hide();
    }

    /// <summary>Builds the rows again from the steps as they stand.</summary>
    public void SetProgressTasks()
    {
        progressTasks.Clear();
        progressTasks.AddRange(RowsList().Tasks());
        progressTasks.AddRange(afterReady.Tasks());
    }

    /// <summary>Ticks every row whose step is done, and clears the others; the rows keep their texts.</summary>
    public void TickRows()
    {
        foreach (var step in phases.SelectMany(phase => phase.Steps.Steps).Concat(afterReady.Steps))
            UpdateProgressTask(step.Id, step.IsMet());
    }

    /// <summary>Ticks or clears the rows with that id, and gives them a new text when one is given.</summary>
    public void UpdateProgressTask(string taskId, bool isCompleted, Phrase? text = null)
    {
        foreach (var task in progressTasks.Where(task => task.taskId == taskId))
        {
            task.isTaskComplete = isCompleted;
            task.taskText = text ?? task.taskText;
        }
    }

    /// <summary>Shows the step with that id to a player inside; with none, takes the heading down.</summary>
    public void DisplayProgressTask(string? taskId)
    {
        if (!IsPlayerInside)
            return;
        var index = taskId is null ? -1 : progressTasks.FindIndex(task => task.taskId == taskId);
        var hud = UIController.instance;
        if (index < 0 && taskId is not null)
            return;
        if (index < 0)
            Hide();
        else if (showRows)
            hud.UpdateAreaProgressBar(index, progressTasks);
        else
            hud.UpdateGameProgressText(true, progressTasks[index].taskText);
    }

    // The heading alone says the step as it stands; the rows keep what their owner last wrote in them.
    void ShowStep(ChecklistStep? step)
    {
        if (showRows)
        {
            if (progressTasks.Count == 0)
                SetProgressTasks();
            else
                TickRows();
            DisplayProgressTask(step?.Id);
        }
        else if (IsPlayerInside)
        {
            if (step is null)
                Hide();
            else
                UIController.instance.UpdateGameProgressText(true, step.Text());
        }
    }

    public void Hide() => UIController.instance.UpdateGameProgressText(false, "");

    Checklist RowsList()
    {
        if (rows is not null)
            return rows();
        foreach (var (steps, _) in phases)
        {
            if (steps.FirstUnmet() is not null)
                return steps;
        }

        return phases.Length > 0 ? phases[0].Steps : new();
    }

    static void Announce(ReadyAnnouncement said)
    {
        if (said.Toast is { } toast)
            UIController.instance.DisplayInstructions(toast);
        if (said.Event is { } name)
            GameManager.instance.CallFireBase(name);
        said.Then?.Invoke();
    }
}
