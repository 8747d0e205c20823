/*
 * Guards the translation table and its use on screen. One test reads the shipped file cell by
 * cell, another asks for texts that have no row, and a third walks the game's screens once per
 * language, collecting missed look-ups and labels that do not fit. A small table in the code pins
 * down the look-up rules.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Kestoria.Game.Tests;

public class TranslationTests
{
    const float SmallestScale = 0.75f;

    [Fact]
    public void Every_row_of_the_shipped_table_is_whole_and_can_be_reached()
    {
        // Decoding the raw bytes keeps a byte order mark, which File.ReadAllText would drop. The
        // ordinal comparison of the header then fails on it.
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, new ServiceSettings().Translations)));
        var rows = text.TrimEnd('\n').Split('\n').Select(row => row.Split('\t')).ToList();

        Assert.Equal(["English", "Español", "Deutsch", "Français", "Português", "Русский", "العربية -1"], rows[0], StringComparer.Ordinal);
        // Look-ups ignore case and the first row wins, so a second row that differs only in case
        // could never be reached.
        Assert.Distinct(rows.Select(row => row[0]), StringComparer.OrdinalIgnoreCase);
        Assert.All(rows, row =>
        {
            Assert.Equal(rows[0].Length, row.Count(cell => cell != "" && !cell.Contains('\r')));
            Assert.Equal(TranslationTable.KeyOf(row[0]), row[0]);
            // Blanks are sorted first, so a translation may move them: "{1} of {0}" matches "{0}
            // of {1}", but a lost or repeated one fails.
            Assert.All(row, cell => Assert.Equal(Blanks(row[0]), Blanks(cell)));
            // The translation's tags are counted only when closed with no other tag between, so a
            // broken closing tag lowers the count.
            Assert.All(row[1..], cell => Assert.Equal(Regex.Count(row[0], "<color="), Regex.Count(cell, "<color=[^<]+</color>")));
        });

        static IEnumerable<string> Blanks(string cell) => Regex.Matches(cell, @"\{\d\}").Select(blank => blank.Value).Order();
    }

    [Fact]
    public void Every_text_of_the_game_has_its_row() =>
        AssertNone(MissingTexts.Find().Select(missing => $"{missing.Place} needs a row in translations.tsv: {missing.Text}"));

    /// <summary>
    /// The numbers are columns of the table, with English as 0. A new language needs a row here as
    /// well as in the header test.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_screen_is_translated_and_keeps_its_texts_whole(int language)
    {
        Dictionary<string, string> faults = [];
        using var missed = new MissedLookUps();
        new ScreenWalk(language, new PlaySettings { FrameSeconds = 0.05f }, screen =>
        {
            foreach (var size in (Vector2[])[new(1024, 768), new(1280, 720)])
            {
                Input.Feed.ScreenSize = size;
                // A step of no time runs the world at the new size before the labels are measured.
                World.Current.Step(0);
                foreach (var label in SpoiltLabels())
                    faults.TryAdd(label.Text, $"does not fit on {screen} at {size.X}: {label.Text}");
            }
        }).Walk();

        AssertNone(faults.Values.Concat(missed.Texts.Select(text => $"no row in translations.tsv: {text}")));
    }

    /// <summary>
    /// The last case is empty because the first "Open" row has no third cell; the later row's "x"
    /// is not used in its place.
    /// </summary>
    [Theory]
    [InlineData("open", 0, "Open")]
    [InlineData("OPEN", 1, "Ouvert")]
    [InlineData("<color=#00ff00>Open</color>", 1, "Ouvert")]
    [InlineData("<color=#00ff00>Open</color>", 0, "")]
    [InlineData("Open", 2, "")]
    public void A_text_is_found_whatever_its_case_and_the_first_row_wins(string text, int language, string found) =>
        Assert.Equal(found, new TranslationTable("English\tFrench\tArabic -1\nOpen\tOuvert\nOPEN\tNon\tx\n").Find(text, language));

    /// <summary>Those that are clipped, shrunk past easy reading, or over the edge of the screen.</summary>
    static IEnumerable<Label> SpoiltLabels()
    {
        var screen = new UiBox(Vector2.Zero, Input.ScreenSize);
        foreach (var label in World.Current.FindAll<Label>().Where(label => label.IsRunning && label.Text != "" && IsSeen(label.Owner)))
        {
            var isOnScreen = label.Owner.GetInParents<Canvas>() is { IsWorld: false };
            // Raising the minimum scale makes a label that would have shrunk below 0.75 count as
            // clipped instead. It stays raised on the label, so this has to come before IsClipped
            // is read.
            if (isOnScreen)
                label.MinScale = Math.Max(label.MinScale, SmallestScale);
            // Text in a scroll view may lie past the edge, since the player can scroll to it.
            var staysPut = isOnScreen && label.Owner.GetInParents<ScrollView>() is null;
            if (label.IsClipped || (staysPut && label.Rect.ScreenBox.Within(screen) != label.Rect.ScreenBox))
                yield return label;
        }

        // A part is hidden once it or any ancestor has faded to zero; running out of parents means
        // that it is seen.
        static bool IsSeen(WorldObject? part) => part is null || (part.Get<Fade>() is not { Opacity: 0 } && IsSeen(part.Parent));
    }

    /// <summary>Names every fault in full, which a failed <c>Assert.Empty</c> does not.</summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }
}
