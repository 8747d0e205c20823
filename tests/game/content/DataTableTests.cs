/*
 * Checks that a mistake in a data table is reported with its file, line and cause, and that the
 * staff table repeats no name. The mistakes are read through a small schema of the test's own, so
 * these cases don't depend on the game's tables.
 */
namespace Kestoria.Game.Tests;

public class DataTableTests
{
    const string GoodRow = "- { name: Bed, price: 5, needs: [Sheet] }\n";

    static readonly Dictionary<string, int> Known = new() { ["Sheet"] = 7 };

    /// <summary>
    /// The last case breaks the syntax itself; its empty text leaves only the file and the line to
    /// be checked.
    /// </summary>
    [Theory]
    [InlineData("- { name: Sofa, price: 5, colour: red }", "'colour' is not a known key")]
    [InlineData("- { name: Sofa, price: 5, needs: [Cushion] }", "there is no item 'Cushion'")]
    [InlineData("- { name: Sofa }", "'price' is missing")]
    [InlineData("- { name: Sofa, price: cheap }", "'cheap' is not a whole number")]
    [InlineData("- { name: Sofa, price: -1 }", "-1 is too small")]
    [InlineData("- { name: Sofa, price: 5, needs: Sheet }", "expected a list")]
    [InlineData("- { name: Sofa, name: Couch }", "Duplicate key")]
    [InlineData("- { name: Sofa, price: [5 }", "")]
    public void A_mistake_is_told_with_its_file_and_line(string row, string problem) =>
        Assert.StartsWith($"data/items.yaml, line 2: {problem}", Assert.Throws<DataTableException>(() => Read(GoodRow + row)).Message);

    [Fact]
    public void No_two_workers_on_offer_share_a_name()
    {
        var names = StaffRow.All.SelectMany(static row => row.Tiers).Select(static tier => tier.Name);
        // Collects the repeated names, so that a failure shows which they are.
        Assert.Empty(names.GroupBy(static name => name).Where(static same => same.Count() > 1).Select(static same => same.Key));
    }

    /// <summary>
    /// Wants a name, a whole price of at least 0 and, if given, a list of needs that are all in
    /// Known.
    /// </summary>
    static object Read(string text) => DataTable.Parse("items.yaml", text, root => root.List(row =>
        (row["name"].Text(), row["price"].Int(min: 0), row.Optional("needs")?.List(need => need.OneOf(Known, "item")))));
}
