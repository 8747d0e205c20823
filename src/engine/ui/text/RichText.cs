/*
 * Takes the bold and colour tags out of a text and records a style for each character that stays.
 * Parse offers what stands between angle brackets to Apply, which updates the bold depth or the
 * colour stack and tells whether it knew the tag. The stack is static and cleared at the start of
 * each Parse, so two calls must not overlap.
 */
using System.Globalization;

namespace Kestoria.Engine.Ui;

readonly record struct TextStyle(bool Bold, Color? Color);

/// <summary>Reads the bold and colour tags, in any letter case. Anything else between angle brackets is plain text.</summary>
static class RichText
{
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
    const string ColorTag = "color=";

    static readonly Stack<Color> colors = new();

    // The named colours are softened so that they read on dark panels.
    static readonly Dictionary<string, string> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#FF6B66",
        ["green"] = "#5BD68A",
        ["blue"] = "#6FB7FF",
        ["yellow"] = "#F6B93B",
        ["orange"] = "#FF9A4D",
        ["cyan"] = "#5FDCDC",
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#9AA5B5",
    };

    /// <summary>Appends the characters to show and the style of each.</summary>
    public static void Parse(string text, bool readTags, List<char> characters, List<TextStyle> styles)
    {
        colors.Clear();
        var boldDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // When Apply refuses, the bracket is kept as text and the scan moves on by one
            // character, so a real tag further on is still read.
            if (readTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && Apply(text.AsSpan((i + 1)..end), ref boldDepth))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                // Both lists grow together, which keeps a character and its style at the same
                // index.
                characters.Add(text[i] == '\t' ? ' ' : text[i]);
                styles.Add(new TextStyle(boldDepth > 0, colors.Count > 0 ? colors.Peek() : null));
            }
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, ref int boldDepth)
    {
        // Bold is counted so that tags can nest. A surplus closing tag is swallowed and the depth
        // stays at zero, else the next opening tag would have no effect.
        if (tag.Equals("b", AnyCase))
            boldDepth++;
        else if (tag.Equals("/b", AnyCase))
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag.Equals("/color", AnyCase))
            colors.TryPop(out _);
        else if (tag.StartsWith(ColorTag, AnyCase) && ReadColor(tag[ColorTag.Length..].Trim("\" ")) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }

    static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var hex))
            value = hex;
        // A null here makes Apply refuse the tag, so a colour that can't be read, such as one of
        // three digits, shows up as plain text.
        if (value is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;

        // With eight digits the last two are the opacity: #FF000080 gives FF0000 and 128 / 255,
        // about a half.
        return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (bits & 255) / 255f);
    }
}
