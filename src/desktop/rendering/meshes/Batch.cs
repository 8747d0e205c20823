using System.Runtime.InteropServices;

namespace Kestoria.Desktop;

/// <summary>The triangles of many views merged into one buffer. Each view is still culled by itself, and the rest go in one draw.</summary>
sealed class Batch(BatchKey key, RoomMap rooms) : IDisposable
{
    /// <summary>Seen through a window or a door, a room's things are dropped this much sooner.</summary>
    const float ReachFromOutside = 0.45f;

    static readonly TriangleList triangles = new();
    static readonly List<LitRoom> near = [];
    static readonly IndexRanges casters = new();

    readonly List<Piece> pieces = [];
    GpuMesh? geometry;
    Bounds bounds;
    bool isStale;

    public BatchKey Key => key;

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>Around all its triangles, as of the last rebuild.</summary>
    public Bounds Bounds => bounds;

    /// <param name="isShared">Some of the shape's triangles may belong to another room.</param>
    public void Add(TrackedView view, MeshPart shape, Material material, bool isShared)
    {
        pieces.Add(new Piece { View = view, Shape = shape, Material = material, IsShared = isShared });
        isStale = true;
    }

    /// <summary>Its triangles stay in the buffer, unused, until the next rebuild.</summary>
    public void Remove(TrackedView view)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i].View == view)
                pieces.RemoveAt(i);
        }
    }

    public void Clear() => pieces.Clear();

    public void Rebuild()
    {
        if (!isStale)
            return;
        isStale = false;
        triangles.Clear();
        bounds = Bounds.Empty;
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var firstVertex = triangles.Vertices.Count;
            (piece.First, piece.Bounds) = (triangles.Indices.Count, piece.View.Bounds);
            triangles.Add(piece.Shape, piece.View.Pose, piece.Material);
            if (piece.IsShared)
                piece.Bounds = KeepOwnTriangles(piece, firstVertex);
            piece.Count = triangles.Indices.Count - piece.First;
            bounds = bounds.Including(piece.Bounds);
        }

        pieces.RemoveAll(static piece => piece.Count == 0);
        if (!IsEmpty)
            (geometry ??= new GpuMesh()).Upload(triangles, key.Placing < Placing.Moving ? Gl.StaticDraw : Gl.StreamDraw);
    }

    /// <summary>Whether a movable thing in it reaches into a room, wherever the middles of its triangles lie.</summary>
    public bool PokesInto(LitRoom room)
    {
        if (key.Placing is Placing.Fixed or Placing.Vast || !bounds.Overlaps(room.Bounds))
            return false;
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Bounds.Overlaps(room.Bounds))
                return true;
        }
        return false;
    }

    /// <summary>Chooses what shows of it in a part of the picture. False if that is nothing.</summary>
    public bool Select(in CameraView view, in Glimpse glimpse, Sightlines sight, Selection chosen)
    {
        if (IsEmpty || !glimpse.Shows(bounds))
            return false;

        chosen.Ranges.Clear();
        var reach = key.Room == null || key.Room.Bounds.Contains(view.Position) ? 1 : ReachFromOutside;
        var mayBeHidden = key is { Room: null, Placing: not Placing.Held };
        var (nearest, top, flatness, seen) = (float.MaxValue, float.MinValue, 1f, Bounds.Empty);
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var distance = view.DistanceTo(piece.Bounds);
            if (distance > view.ReachOf(piece.View.Size) * reach || !piece.View.IsShownFrom(view.Position))
                continue;
            if (!glimpse.Shows(piece.Bounds))
                continue;
            if (mayBeHidden && sight.IsBehindObstacle(piece.Bounds))
                continue;
            chosen.Ranges.Add(piece.First, piece.Count);
            (nearest, top) = (MathF.Min(nearest, distance), MathF.Max(top, piece.Bounds.Max.Y));
            flatness = piece.Bounds.Size.Y > 0.5f ? 0 : flatness;
            seen = seen.Including(piece.Bounds);
        }

        (chosen.Batch, chosen.Part, chosen.Seen) = (this, glimpse.Part, seen);
        // Ground hides nothing but lower ground, so it waits for all that stands on it.
        chosen.Depth = key.Placing == Placing.Held ? -1
            : key.Placing == Placing.Vast ? 2000 - top
            : flatness > 0 && key.Room == null ? 1000 - top
            : nearest + (key.Room == null ? 3 : 0);
        return chosen.Ranges.Total > 0;
    }

    public void Draw(IndexRanges ranges) => geometry!.Draw(ranges);

    /// <summary>Draws what casts a shadow within a patch of the sun's map, and gives the part of the map that it covers.</summary>
    /// <param name="covering">Gets the part of the map that each of the drawn things covers.</param>
    public Bounds DrawCasters(in Matrix4x4 toMap, in Bounds patch, in CameraView view, float reach, List<Bounds>? covering = null)
    {
        var covered = FindCasters(toMap, patch, view, reach, covering);
        if (casters.Total > 0)
            geometry!.Draw(casters);
        return covered;
    }

    /// <summary>The parts of the map that <see cref="DrawCasters"/> would cover, found without drawing.</summary>
    public void MeasureCasters(in Matrix4x4 toMap, in Bounds patch, in CameraView view, float reach, List<Bounds> covering) =>
        FindCasters(toMap, patch, view, reach, covering);

    Bounds FindCasters(in Matrix4x4 toMap, in Bounds patch, in CameraView view, float reach, List<Bounds>? covering)
    {
        var covered = Bounds.Empty;
        casters.Clear();
        if (IsEmpty || key is { IsSeeThrough: true } or { Placing: Placing.Held } or { Room.Interior.IsSunlit: false })
            return covered;

        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!piece.View.CastsShadow || view.DistanceTo(piece.Bounds) >= reach)
                continue;
            if (piece.Bounds.Transformed(toMap) is var seen && seen.Overlaps(patch))
            {
                casters.Add(piece.First, piece.Count);
                covered = covered.Including(seen);
                covering?.Add(seen);
            }
        }
        return covered;
    }

    public void Dispose() => geometry?.Dispose();

    Bounds KeepOwnTriangles(in Piece piece, int firstVertex)
    {
        rooms.Around(piece.View.Bounds, near, out _);
        var vertices = CollectionsMarshal.AsSpan(triangles.Vertices);
        var indices = CollectionsMarshal.AsSpan(triangles.Indices);
        var (kept, own, lastVertex) = (piece.First, Bounds.Empty, firstVertex - 1);
        for (var i = piece.First; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (RoomMap.Facing(a, b, c, near) != key.Room)
                continue;
            lastVertex = Math.Max(Math.Max(lastVertex, indices[i]), Math.Max(indices[i + 1], indices[i + 2]));
            indices.Slice(i, 3).CopyTo(indices[kept..]);
            own = own.Including(a).Including(b).Including(c);
            kept += 3;
        }

        CollectionsMarshal.SetCount(triangles.Indices, kept);
        CollectionsMarshal.SetCount(triangles.Vertices, lastVertex + 1);
        return own;
    }

    /// <summary>One slot of one view, and where its triangles lie in the buffer.</summary>
    struct Piece
    {
        public TrackedView View;
        public MeshPart Shape;
        public Material Material;
        public bool IsShared;
        public Bounds Bounds;
        public int First;
        public int Count;
    }
}
