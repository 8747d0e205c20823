/*
 * Turns the level file into an array, read on first use and kept, where level n sits at index n -
 * 1.
 */
namespace Kestoria.Content;

/// <summary>data/levels.yaml.</summary>
public static class LevelTable
{
    const int FirstPaidLevel = 2;

    /// <summary>With the unused first and last rows that <see cref="LevelManager.levels"/> expects.</summary>
    public static LevelData[] All => field ??= DataTable.Read<LevelData[]>("levels.yaml", table =>
    {
        var next = FirstPaidLevel;
        return [default, .. table.List(row => Read(row, next++)), default];
    });

    /// <summary>
    /// The first row must say 2, the next 3, so a gap or a repeat throws.
    /// </summary>
    static LevelData Read(DataNode row, int level) => row["level"].Int() == level
        ? new LevelData(row["cash"].Int(min: 0), row["blitz"].Int(min: 0))
        : throw row.Mistake($"expected level {level}");
}
