using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestoria.Engine.Ui;

/// <summary>A text shaped once, in ems, so that wrapping it at any size and width is plain arithmetic.</summary>
sealed class ShapedText
{
    const float Slack = 0.002f;

    static readonly List<char> characters = [];
    static readonly List<TextStyle> styles = [];
    static readonly List<byte> levels = [];

    public List<Glyph> Glyphs { get; } = [];
    public List<TextRun> Runs { get; } = [];

    /// <summary>The outcome of the last <see cref="Wrap"/>.</summary>
    public List<TextLine> Lines { get; } = [];

    public bool RightToLeft { get; private set; }

    // The narrowest width found for a count of lines, which holds at every width that gives that count.
    (int Lines, float Width) balanced;

    public void Shape(string source, FontWeight weight, bool readTags, bool tabular, Typeface? typeface = null)
    {
        characters.Clear();
        styles.Clear();
        Glyphs.Clear();
        Runs.Clear();
        balanced = default;
        RichText.Parse(source, readTags, characters, styles);
        CollectionsMarshal.SetCount(levels, characters.Count);
        var text = CollectionsMarshal.AsSpan(characters);
        RightToLeft = Bidi.Resolve(text, CollectionsMarshal.AsSpan(levels));

        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = FaceAt(text, start, weight, typeface);
            end = start + 1;
            while (end < text.Length && Continues(text, end, face, weight, typeface))
                end++;

            var kind = KindOf(text[start]);
            var first = Glyphs.Count;
            var width = kind == RunKind.NewLine ? 0 : face.Shape(text, start, end - start, levels[start] % 2 == 1, tabular, Glyphs);
            Runs.Add(
                new TextRun(face, styles[start].Color, levels[start], first, Glyphs.Count - first, width, kind, BreaksBefore(text, end)));
        }
    }

    /// <summary>Breaks the text into lines no wider than the given ems where it can, and returns the widest.</summary>
    public float Wrap(float maxWidth)
    {
        Lines.Clear();
        var line = new TextLine(0, 0, 0);
        var pen = 0f;
        for (int start = 0, end; start < Runs.Count; start = end)
        {
            var width = WordAt(start, out end);
            var kind = Runs[start].Kind;
            if (kind == RunKind.NewLine || (kind == RunKind.Letters && line.End > line.First && pen + width > maxWidth + Slack))
            {
                Lines.Add(line);
                var first = kind == RunKind.NewLine ? end : start;
                line = new TextLine(first, first, 0);
                pen = 0;
            }

            pen += width;
            if (kind == RunKind.Letters)
                line = line with { End = end, Width = pen };
        }
        Lines.Add(line);

        var widest = 0f;
        foreach (var each in Lines)
            widest = Math.Max(widest, each.Width);
        return widest;
    }

    /// <summary>
    /// Wraps into as many lines as <see cref="Wrap"/> would, but at the narrowest width that keeps their count, so that the lines
    /// come out even and the last is no lone word. Returns the widest.
    /// </summary>
    public float WrapBalanced(float maxWidth)
    {
        var widest = Wrap(maxWidth);
        var count = Lines.Count;
        if (count < 2 || float.IsInfinity(maxWidth))
            return widest;

        if (balanced.Lines != count)
        {
            // The fewer lines a width gives, the wider it is, so halving the range finds the narrowest.
            var (low, high) = (0f, widest);
            while (high - low > 0.01f)
            {
                var middle = (low + high) / 2;
                Wrap(middle);
                if (Lines.Count > count)
                    low = middle;
                else
                    high = middle;
            }
            balanced = (count, high);
        }
        return Wrap(balanced.Width);
    }

    /// <summary>How many ems of a single line come before a character, in reading order.</summary>
    public float WidthBefore(int character)
    {
        var width = 0f;
        foreach (var glyph in Glyphs)
        {
            if (glyph.Character < character)
                width += glyph.Advance;
        }
        return width;
    }

    float WordAt(int start, out int end)
    {
        var width = 0f;
        end = start;
        do
            width += Runs[end].Width;
        while (!Runs[end++].BreaksAfter);
        return width;
    }

    static bool Continues(ReadOnlySpan<char> text, int i, Face face, FontWeight weight, Typeface? typeface) =>
        !BreaksBefore(text, i)
            && (ClingsToPrevious(text[i])
                || (styles[i] == styles[i - 1] && levels[i] == levels[i - 1] && FaceAt(text, i, weight, typeface) == face));

    static bool ClingsToPrevious(char c) => char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    static Face FaceAt(ReadOnlySpan<char> text, int i, FontWeight weight, Typeface? typeface)
    {
        System.Text.Rune.DecodeFromUtf16(text[i..], out var rune, out _);
        var wanted = styles[i].Bold ? FontWeight.Bold : weight;
        return typeface?.For(rune.Value, wanted) ?? Fonts.For(rune.Value, wanted);
    }

    static RunKind KindOf(char c) => c switch { ' ' => RunKind.Space, '\n' => RunKind.NewLine, _ => RunKind.Letters };

    static bool BreaksBefore(ReadOnlySpan<char> text, int i) =>
        i == text.Length
        || text[i - 1] is ' ' or '\n'
        || text[i] is ' ' or '\n'
        || (text[i - 1] == '-' && i > 1 && char.IsLetter(text[i - 2]) && char.IsLetter(text[i]))
        || ((IsIdeograph(text[i - 1]) || IsIdeograph(text[i])) && !char.IsPunctuation(text[i]));

    static bool IsIdeograph(char c) => c is >= '\u3000' and <= '\u9FFF';
}
