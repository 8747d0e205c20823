namespace Kestoria.Engine.Ui;

/// <summary>Glyphs of one face, style and direction that are never parted. Its width is in ems.</summary>
readonly record struct TextRun(
    Face Face, Color? Color, byte Level, int FirstGlyph, int GlyphCount, float Width, RunKind Kind, bool BreaksAfter);

enum RunKind { Letters, Space, NewLine }

/// <summary>The runs from <paramref name="First"/> up to <paramref name="End"/>, without trailing spaces.</summary>
readonly record struct TextLine(int First, int End, float Width);
