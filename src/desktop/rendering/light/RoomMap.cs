namespace Kestoria.Desktop;

/// <summary>Says which room, if any, lights a point or a triangle. No room means the open air.</summary>
sealed class RoomMap
{
    /// <summary>Door leaves, jambs and sills lie within the wall, up to this far outside the room that they face.</summary>
    public const float WallDepth = 0.4f;

    const float Skin = 0.02f;

    /// <summary>A triangle that reaches farther out of a room is only passing by, like the ground beneath it.</summary>
    const float LongestOverhang = 4;

    readonly List<LitRoom> rooms = [];
    readonly HashSet<Interior> known = [];

    /// <summary>The smallest first, so that a washroom wins over the room around it.</summary>
    public List<LitRoom> All => rooms;

    public List<Opening> Openings { get; } = [];

    /// <summary>Where a room has come or gone in the last <see cref="Refresh"/>.</summary>
    public List<Bounds> Changes { get; } = [];

    public void Refresh()
    {
        Changes.Clear();
        for (var i = rooms.Count - 1; i >= 0; i--)
        {
            if (rooms[i].Interior.IsRunning && rooms[i].Interior.Bounds == rooms[i].Bounds)
                continue;
            Changes.Add(rooms[i].Bounds.Grown(WallDepth));
            known.Remove(rooms[i].Interior);
            rooms.RemoveAt(i);
        }

        for (var i = 0; i < Interior.Running.Count; i++)
        {
            if (!known.Add(Interior.Running[i]))
                continue;
            rooms.Add(new LitRoom(Interior.Running[i]));
            Changes.Add(rooms[^1].Bounds.Grown(WallDepth));
        }

        if (Changes.Count > 0)
            Rearrange();
    }

    public LitRoom? At(Vector3 point)
    {
        foreach (var room in rooms)
        {
            if (room.Bounds.Contains(point))
                return room;
        }
        return null;
    }

    /// <summary>Lists the rooms that may light some of what is in the box. True if there is no need to look at its triangles.</summary>
    public bool Around(in Bounds bounds, List<LitRoom> near, out LitRoom? whole)
    {
        near.Clear();
        whole = null;
        var (reach, core, isCrossed) = (bounds.Grown(WallDepth), bounds.Grown(-Skin), false);
        foreach (var room in rooms)
        {
            if (!room.Bounds.Overlaps(reach))
                continue;
            if (!isCrossed && room.Bounds.Contains(core) && IsSolid(core))
            {
                whole = room;
                return true;
            }
            isCrossed |= room.Bounds.Overlaps(bounds);
            near.Add(room);
        }
        return near.Count == 0;
    }

    /// <summary>The room that the triangle's front looks into.</summary>
    public static LitRoom? Facing(Vector3 a, Vector3 b, Vector3 c, List<LitRoom> near)
    {
        var (middle, normal) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a));
        normal /= MathF.Max(normal.Length(), 1e-12f);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        foreach (var room in near)
        {
            if (room.Bounds.Grown(Skin / 2).Contains(middle + normal * Skin) && Holds(room.Bounds.Grown(LongestOverhang), min, max))
                return room;
        }

        var ahead = middle + normal * WallDepth;
        LitRoom? beside = null;
        foreach (var room in near)
        {
            if (!Holds(room.Bounds.Grown(WallDepth), min, max) || !room.Bounds.Grown(WallDepth / 2).Contains(ahead))
                continue;
            // Beside two rooms at once is the doorway between them.
            if (room.Bounds.Contains(ahead) || beside != null)
                return room;
            beside = room;
        }
        return null;
    }

    void Rearrange()
    {
        rooms.Sort(static (a, b) => a.Bounds.Size.LengthSquared().CompareTo(b.Bounds.Size.LengthSquared()));
        Openings.Clear();
        Openings.AddRange(
            from room in rooms
            from hole in room.Interior.Openings
            select new Opening(hole.Transformed(room.Interior.Owner.Matrix), this));
    }

    static bool Holds(in Bounds box, Vector3 min, Vector3 max) => box.Contains(min) && box.Contains(max);

    // A pane or a thin door can lie in a room's skin and still have one face outside.
    static bool IsSolid(in Bounds core) => core.Min.X < core.Max.X && core.Min.Z < core.Max.Z;
}
