using System.Text;
using System.Text.RegularExpressions;

namespace Kestoria.Game.Tests;

public class TranslationTests
{
    [Fact]
    public void Every_row_of_the_shipped_table_is_whole_and_can_be_reached()
    {
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, new ServiceSettings().Translations)));
        var rows = text.TrimEnd('\n').Split('\n').Select(row => row.Split('\t')).ToList();

        Assert.Equal(["English", "Español", "Deutsch", "Français", "Português", "Русский"], rows[0], StringComparer.Ordinal);
        Assert.Distinct(rows.Select(row => row[0]), StringComparer.OrdinalIgnoreCase);
        Assert.All(rows, row =>
        {
            Assert.Equal(rows[0].Length, row.Count(cell => cell != "" && !cell.Contains('\r')));
            Assert.Equal(TranslationTable.KeyOf(row[0]), row[0]);
            Assert.All(row, cell => Assert.Equal(Blanks(row[0]), Blanks(cell)));
        });

        static IEnumerable<string> Blanks(string cell) => Regex.Matches(cell, @"\{\d\}").Select(blank => blank.Value).Order();
    }

    [Theory]
    [InlineData("open", 0, "Open")]
    [InlineData("OPEN", 1, "Ouvert")]
    [InlineData("<color=#00ff00>Open</color>", 1, "Ouvert")]
    [InlineData("<color=#00ff00>Open</color>", 0, "")]
    [InlineData("Open", 2, "")]
    public void A_text_is_found_whatever_its_case_and_the_first_row_wins(string text, int language, string found) =>
        Assert.Equal(found, new TranslationTable("English\tFrench\tArabic -1\nOpen\tOuvert\nOPEN\tNon\tx\n").Find(text, language));
}
