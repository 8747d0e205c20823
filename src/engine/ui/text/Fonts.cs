using System.Reflection;
using SkiaSharp;

namespace Kestoria.Engine.Ui;

/// <summary>Inter in its four weights, and the system's faces for the scripts that it lacks.</summary>
static class Fonts
{
    static readonly Face[] inter = LoadInter();
    static readonly Dictionary<(int CodePoint, bool Bold), Face?> fallbacks = [];
    static readonly Dictionary<(string Family, int Weight), Face> systemFaces = [];

    public static Face Main(FontWeight weight) => inter[(int)weight];

    /// <summary>The face that draws a character: Inter if it can, else whatever the system offers.</summary>
    public static Face For(int codePoint, FontWeight weight)
    {
        var main = Main(weight);
        if (codePoint < 0x80 || main.Has(codePoint))
            return main;

        var key = (CodePoint: codePoint, Bold: weight >= FontWeight.SemiBold);
        if (!fallbacks.TryGetValue(key, out var face))
            fallbacks[key] = face = FromSystem(key.CodePoint, key.Bold);
        return face ?? main;
    }

    static Face? FromSystem(int codePoint, bool bold)
    {
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal, [], codePoint);
        if (typeface is null)
            return null;

        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!systemFaces.TryGetValue(key, out var face))
            systemFaces[key] = face = new Face(typeface);
        return face;
    }

    static Face[] LoadInter()
    {
        var files = ReadFontPackage(Path.Combine(AppContext.BaseDirectory, "Inter.fonts"));
        return [.. Enum.GetValues<FontWeight>().Select(weight => new Face(SKTypeface.FromData(files[$"/Assets/Inter-{weight}.ttf"])))];
    }

    /// <summary>The package keeps its files in one resource: an index of paths, offsets and sizes, then the bytes.</summary>
    static Dictionary<string, SKData> ReadFontPackage(string path)
    {
        using var reader = new BinaryReader(Assembly.LoadFile(path).GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        var index = new (string Path, int Offset, int Size)[reader.ReadInt32()];
        for (var i = 0; i < index.Length; i++)
            index[i] = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());

        return index.ToDictionary(file => file.Path, file =>
        {
            reader.BaseStream.Position = filesStart + file.Offset;
            return SKData.CreateCopy(reader.ReadBytes(file.Size));
        });
    }
}
