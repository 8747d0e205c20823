/*
 * Gives characters their levels and puts the runs of a line in display order. Resolve sorts each
 * character into a Kind and derives level 0, 1 or 2 from it and its surroundings. ShapedText
 * starts a new run where the level changes, and Reorder relies on the levels those runs carry.
 */
namespace Kestoria.Engine.Ui;

/// <summary>As much of the bidirectional algorithm as captions need: odd levels run right to left.</summary>
static class Bidi
{
    enum Kind { Neutral, Left, Right, Number }

    /// <summary>Gives each character its level, and returns whether the text as a whole runs right to left.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var whole = FirstLetter(text);
        var before = whole;
        var lastLetter = whole;
        for (var i = 0; i < text.Length; i++)
        {
            var kind = KindAt(text, i);
            if (kind == Kind.Neutral)
            {
                // A neutral takes the direction that both its sides share, else that of the whole
                // text. In a left-to-right text, a space between two Hebrew words gets 1, and one
                // between a Latin and a Hebrew word gets 0.
                levels[i] = Level(before == Following(text, i, lastLetter, whole) ? before : whole, whole);
                continue;
            }

            // A number leaves lastLetter alone, so what follows it still goes by the last real
            // letter.
            if (kind != Kind.Number)
                lastLetter = kind;
            before = lastLetter;
            // Digits after a right-to-left letter get 2, an even level, so they still read left to
            // right.
            levels[i] = kind == Kind.Number && lastLetter == Kind.Right ? (byte)2 : Level(lastLetter, whole);
        }
        return whole == Kind.Right;
    }

    /// <summary>Turns the runs of one line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<TextRun> line)
    {
        // Level 2 runs are turned first and then again along with level 1, which restores their
        // own order: A B C D with levels 1, 2, 2, 1 becomes A C B D, then D B C A.
        for (var level = 2; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    static byte Level(Kind direction, Kind whole) => (byte)(direction == Kind.Right ? 1 : whole == Kind.Right ? 2 : 0);

    static Kind FirstLetter(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (KindAt(text, i) is (Kind.Left or Kind.Right) and var kind)
                return kind;
        }
        // A text without letters, such as a bare number, counts as left to right.
        return Kind.Left;
    }

    static Kind Following(ReadOnlySpan<char> text, int from, Kind lastLetter, Kind whole)
    {
        // The search ends at a line break, where the whole text's direction stands in for a
        // letter.
        for (var i = from; i < text.Length && text[i] != '\n'; i++)
        {
            if (KindAt(text, i) is not Kind.Neutral and var kind)
                return kind == Kind.Number ? lastLetter : kind;
        }
        return whole;
    }

    static Kind KindAt(ReadOnlySpan<char> text, int i)
    {
        // The digits on either side decide for signs: the point in 3.5 is part of the number, but
        // the one after a final 3 is neutral.
        var digitBefore = i > 0 && char.IsDigit(text[i - 1]);
        var digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            var c when char.IsDigit(c) => Kind.Number,
            '.' or ',' or ':' or '/' when digitBefore && digitAfter => Kind.Number,
            '$' or '%' or '+' when digitBefore || digitAfter => Kind.Number,
            (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
            var c => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
        };
    }
}
