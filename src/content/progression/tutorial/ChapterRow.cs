/*
 * Reads the tutorial's chapters, tasks and steps from the table into records, and stops with an
 * error at the offending row on a repeated id, an empty list or a misplaced popup.
 */
namespace Kestoria.Content;

/// <summary>A chapter of data/tutorial.yaml.</summary>
public sealed record ChapterRow(string Id, bool Waits, bool IsQuiet, IReadOnlyList<TaskRow> Tasks)
{
    /// <summary>
    /// Read on first use and then kept; a read that throws keeps nothing, so the next use tries
    /// again.
    /// </summary>
    public static IReadOnlyList<ChapterRow> All => field ??= DataTable.Read("tutorial.yaml", Read);

    public static List<ChapterRow> Read(DataNode table) => Distinct(table, ReadChapter, chapter => chapter.Id);

    static ChapterRow ReadChapter(DataNode row)
    {
        // Set once per chapter and passed down to its steps.
        var heading = row.Optional("heading")?.Text() ?? "Tutorial";
        return new(
            row["chapter"].Text(),
            row.Optional("waits")?.Bool() ?? false,
            row.Optional("quiet")?.Bool() ?? false,
            Distinct(row["tasks"], task => ReadTask(task, heading), task => task.Id));
    }

    static TaskRow ReadTask(DataNode row, string heading)
    {
        // The counter numbers steps from zero, so the third step of task "Intro" is offered
        // "Intro_Step2".
        var (id, count) = (row["task"].Text(), 0);
        var steps = Distinct(row["steps"], step => StepRow.Read(step, $"{id}_Step{count++}", heading), step => step.Id);
        if (id != TutorialIds.Tasks.Info && steps.Exists(step => step.Look == StepLook.Popup))
            throw row.Mistake($"only a task named {TutorialIds.Tasks.Info} can have a popup");
        return new(id, steps, RewardRows.Read(row.Optional("rewards")));
    }

    /// <summary>An empty chapter would be saved as finished, and an empty task would stop the tutorial.</summary>
    static List<T> Distinct<T>(DataNode list, Func<DataNode, T> read, Func<T, string> idOf)
    {
        // The set is new for each list, so two chapters may each have a task of the same id, but
        // one chapter may not.
        HashSet<string> ids = [];
        var rows = list.List(row => read(row) is var entry && ids.Add(idOf(entry)) ? entry : throw row.Mistake("this id is used twice"));
        return rows.Count > 0 ? rows : throw list.Mistake("this list is empty");
    }
}

/// <summary>A task of a chapter.</summary>
public sealed record TaskRow(string Id, IReadOnlyList<StepRow> Steps, ObjectiveReward[] Rewards);
