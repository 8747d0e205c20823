/*
 * Reads one row of the tutorial's table into a step, and refuses a row that the scene could not be
 * built from. `Read` settles the look and text first, then the button and the place, and throws at
 * the node that holds the mistake. TutorialSetup leans on these checks: it uses a step's place and
 * volume without testing them again.
 */
using System.Text.RegularExpressions;

namespace Kestoria.Content;

/// <summary>How a step is put to the player. The names are the table's keys.</summary>
public enum StepLook
{
    Say,
    Press,
    Read,
    Popup,
}

/// <summary>A step of data/tutorial.yaml, whose head explains the keys.</summary>
public sealed partial record StepRow(string Id, StepLook Look, string Heading, string Text)
{
    public TutorialButton? Button { get; init; }
    public string Action { get; init; } = "";
    public string? Place { get; init; }
    public bool EndsOnEntering { get; init; }
    public string Thing { get; init; } = "";
    public bool IsForTool { get; init; }
    public bool EndsWhenButtonGone { get; init; }
    public bool IsOnTop { get; init; }

    [GeneratedRegex(@"\[([^\]]+)\]")]
    static partial Regex KeyName { get; }

    public static StepRow Read(DataNode row, string defaultId, string heading)
    {
        var (look, text) = ReadText(row);
        var id = row.Optional("id")?.Text();
        var button = row.Optional("button") is { } name ? TutorialButtons.Read(name) : null;
        if (look == StepLook.Press && button is null)
            throw row.Mistake("a spotlight needs a button");
        // The check is for the key and not its value, so `untilGone: false` without a button is
        // refused too.
        if (row.Optional("untilGone") is { } untilGone && button is null)
            throw untilGone.Mistake("only a step with a button can end when it is gone");

        // `enter` names a place just as `place` does, and wins if a row has both.
        var enter = row.Optional("enter");
        var placeName = enter ?? row.Optional("place");
        var place = placeName?.Text();
        if (place is not null && TutorialPlaces.Find(place) is null)
            throw placeName!.Mistake($"the tutorial knows no place '{place}'");
        if (enter is not null && TutorialPlaces.Find(place!)!.Volume is null)
            throw enter.Mistake("this place cannot be walked into");

        // The row's own action comes before its button's. A key written as `[F]` in the text loses
        // its brackets and turns yellow.
        return new(id ?? defaultId, look, row.Optional("heading")?.Text() ?? heading, KeyName.Replace(text, "<color=yellow>$1</color>"))
        {
            Button = button,
            Action = row.Optional("action")?.Text() ?? button?.Action ?? "",
            Place = place,
            EndsOnEntering = enter is not null,
            Thing = row.Optional("thing") is { } thing ? ReadThing(thing) : "",
            IsOnTop = row.Optional("onTop")?.Bool() ?? false,
            IsForTool = row.Optional("forTool")?.Bool() ?? false,
            EndsWhenButtonGone = row.Optional("untilGone")?.Bool() ?? false,
        };
    }

    static (StepLook, string) ReadText(DataNode row)
    {
        // Looks are tried in declared order, so a row with both `say` and `press` becomes a Say
        // and its `press` is ignored.
        foreach (var look in Enum.GetValues<StepLook>())
        {
            if (row.Optional($"{look}".ToLowerInvariant()) is { } text)
                return (look, text.Text());
        }

        throw row.Mistake("a step has its text under say, press, read or popup");
    }

    /// <summary>
    /// Only the first underscore splits: `Box_a_b` looks up the item `a_b`. The result holds that
    /// item's TutorialKey instead of the table's name.
    /// </summary>
    static string ReadThing(DataNode thing) =>
        thing.Text().Split('_', 2) is [(TutorialTargets.Box or TutorialTargets.Item) and var kind, var key]
            ? $"{kind}_{RewardRows.Item(thing, key).TutorialKey}"
            : throw thing.Mistake("a thing is Box_<item> or Item_<item>");
}
