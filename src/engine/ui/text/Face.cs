using System.Diagnostics.CodeAnalysis;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kestoria.Engine.Ui;

/// <summary>One typeface: turns characters into positioned glyphs, measured in ems.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Faces live as long as the process.")]
sealed class Face
{
    const int UnitsPerEm = 4096;

    static readonly HarfBuzzSharp.Buffer buffer = new();

    // Figures of one width keep a ticking counter from shivering.
    static readonly Feature[] tabularFigures = [Feature.Parse("tnum")];

    readonly Font font;

    public Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        font = new Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => font.TryGetGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of the text, left to right from 0, and returns their width.</summary>
    public float Shape(ReadOnlySpan<char> text, int start, int length, bool rightToLeft, bool tabular, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer, tabular ? tabularFigures : []);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var pen = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            var advance = positions[i].XAdvance / (float)UnitsPerEm;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, offset + new Vector2(pen, 0), advance, (int)infos[i].Cluster));
            pen += advance;
        }
        return pen;
    }
}

/// <summary>A glyph's place within its run, and the index of the first character that it stands for.</summary>
readonly record struct Glyph(ushort Id, Vector2 Offset, float Advance, int Character);
