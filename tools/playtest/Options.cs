/*
 * Turns the words typed after the command into one immutable record that the rest of the run
 * reads. Parse takes the first word as the scenario, then folds each further option into a changed
 * copy of the record, so a repeated option keeps its last value. Whatever it can't read ends in a
 * FormatException, which Program prints above Usage. Session takes the window, seed and size from
 * here, and asks Wants before it shoots a picture.
 */
namespace Kestoria.Playtest;

/// <summary>The command line.</summary>
public sealed record Options(Scenario Scenario)
{
    public static string Usage => $"""
        playtest <scenario> [options]
          --window        show the game while it is played
          --seed N        the seed of the game's chances (1)
          --count N       how many days of soak, levels of career, seeds of monkey or kills
          --data DIR      keep the save there, to go on with KESTORIA_DATA=DIR ./play
          --shots DIR     where pictures go ({DefaultShots}); it opens the window too
          --size WxH      the size of the window and its pictures (1280x720)
          --quality Q     low, medium or high (medium)
          --only A,B      only the pictures or parts whose names hold one of these words: rooms,places/start

        {string.Join('\n', Scenario.All.Select(scenario => $"  {scenario.Name,-15} {scenario.Summary}"))}
        """;

    const string DefaultShots = "artifacts/shots";

    /// <summary>
    /// Starts from what the scenario needs, so tour has a window unasked; --window and --shots turn
    /// it on, and no option turns it off.
    /// </summary>
    public bool Window { get; init; } = Scenario.NeedsWindow;
    public int Seed { get; init; } = 1;
    public float FrameSeconds { get; init; } = Session.FrameSeconds;
    public int? Count { get; init; }
    public string? Data { get; init; }
    public string Shots { get; init; } = DefaultShots;
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public Quality Quality { get; init; } = Quality.Medium;
    public string[] Only { get; init; } = [];

    /// <exception cref="FormatException">With a message for the person who typed it.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var name = Next("a scenario");
        var options = new Options(Scenario.All.FirstOrDefault(known => known.Name == name) ?? throw Unknown(name));
        while (words.TryDequeue(out var word))
        {
            options = word switch
            {
                "--window" => options with { Window = true },
                "--seed" => options with { Seed = Number(Next("a seed")) },
                "--count" => options with { Count = Number(Next("a count")) },
                "--data" => options with { Data = Next("a data folder") },
                "--shots" => options with { Shots = Next("a folder for pictures"), Window = true },
                "--size" => options with { Size = SizeOf(Next("a size")) },
                "--quality" => options with { Quality = QualityOf(Next("a quality")) },
                "--only" => options with { Only = Next("a name").Split(',') },
                _ => throw Unknown(word),
            };
        }
        return options;

        // Takes the value off the queue, so that the loop doesn't meet it as an option; an empty
        // command line already throws here, at the scenario.
        string Next(string what) => words.TryDequeue(out var next) ? next : throw new FormatException($"Expected {what}.");
    }

    /// <summary>
    /// With no words everything is wanted; otherwise one word found inside the name is enough,
    /// whatever its capitals.
    /// </summary>
    public bool Wants(string name) => Only.Length == 0 || Only.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    static int Number(string text) => int.TryParse(text, out var number) ? number : throw Unknown(text);

    /// <summary>
    /// 1280x720 splits into [1280, 720] and passes; 1280, 0x720 and 1x2x3 fail the pattern, which
    /// demands exactly two numbers above zero.
    /// </summary>
    static (int, int) SizeOf(string text) =>
        text.Split('x').Select(Number).ToArray() is [> 0 and var width, > 0 and var height] ? (width, height) : throw Unknown(text);

    /// <summary>
    /// TryParse also accepts digits, even for a value that the enum lacks, so IsDefined turns those
    /// away.
    /// </summary>
    static Quality QualityOf(string text) =>
        Enum.TryParse<Quality>(text, ignoreCase: true, out var quality) && Enum.IsDefined(quality) ? quality : throw Unknown(text);

    static FormatException Unknown(string word) => new($"'{word}' is not understood.");
}
