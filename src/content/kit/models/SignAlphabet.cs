/*
 * Turns text into strokes that can be drawn as lines on a sign. StrokesOf parses a letter's digits
 * into points, WidthOf measures them, and Width adds the letters up so that Strokes can start half
 * a line to the side and walk a pen across. Both go through WidthOf and Gap, which keeps the line
 * centred.
 */
namespace Kestoria.Content;

/// <summary>Stroked capitals for signs. A glyph is a list of strokes, each a run of digit pairs on a grid 4 wide and 6 high.</summary>
public static class SignAlphabet
{
    const float GridHeight = 6, Gap = 2, SpaceWidth = 2;

    /// <summary>
    /// Each stroke needs an even number of digits, x before y: "0242" runs from (0, 2) to (4, 2),
    /// the bar of the A.
    /// </summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "0333424130000636454433",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "4641301001",
        ['K'] = "0006 4613 031340",
        ['L'] = "060040",
        ['M'] = "0006336660",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610345066",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "052620",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443323 334241301001",
        ['4'] = "30360242",
        ['5'] = "460604344341301001",
        ['6'] = "4536160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "0110304145361605041343",
        ['-'] = "0333",
        ['+'] = "0343 2125",
        ['/'] = "0036",
        ['.'] = "0010",
        ['\''] = "0605",
        ['>'] = "0363 456341",
        ['<'] = "6303 250321",
        ['$'] = "4515041333423101 2026",
    };

    /// <summary>How wide a line of capitals of some height is.</summary>
    public static float Width(string text, float height) => (text.Sum(letter => WidthOf(letter) + Gap) - Gap) * height / GridHeight;

    /// <summary>The strokes of a centred line, running towards -x so that it reads from the front.</summary>
    public static IEnumerable<Vector2[]> Strokes(string text, float height)
    {
        var unit = height / GridHeight;
        var pen = Width(text, height) / 2;
        foreach (var letter in text)
        {
            // The points are gathered into an array at once, because the lambda reads the pen,
            // which moves after each letter.
            foreach (var stroke in StrokesOf(letter))
                yield return [.. stroke.Select(point => new Vector2(pen - point.X * unit, point.Y * unit - height / 2))];
            pen -= (WidthOf(letter) + Gap) * unit;
        }
    }

    static float WidthOf(char letter) => StrokesOf(letter)
        .SelectMany(stroke => stroke, (_, point) => point.X).DefaultIfEmpty(SpaceWidth).Max();

    /// <summary>
    /// Lower case is read as capitals. A character with no glyph draws nothing but still takes up
    /// room.
    /// </summary>
    static IEnumerable<IEnumerable<Vector2>> StrokesOf(char letter) =>
        Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(stroke => stroke.Chunk(2).Select(pair => new Vector2(pair[0] - '0', pair[1] - '0')));
}
