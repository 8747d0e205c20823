using System.Runtime.InteropServices;

namespace Kestoria.Engine.Ui;

/// <summary>A corner of a quad. Its texture coordinates run from (0, 0) at the picture's top left to (1, 1).</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A piece of a picture, tinted. The tint is not premultiplied. The corners go clockwise from the top left.</summary>
public readonly record struct UiQuad(Picture Picture, UiVertex A, UiVertex B, UiVertex C, UiVertex D);

/// <summary>All that a canvas shows, back to front and already clipped.</summary>
public sealed class DrawList
{
    readonly List<UiQuad> quads = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    internal void Clear() => quads.Clear();

    internal void Add(in UiQuad quad) => quads.Add(quad);
}
