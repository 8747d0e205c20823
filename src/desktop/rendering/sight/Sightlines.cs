using System.Runtime.InteropServices;

namespace Kestoria.Desktop;

/// <summary>
/// Follows the view from the camera's own room through doorways and windows, to find where in the picture each room and the open air
/// show. Of the rest nothing is drawn.
/// </summary>
sealed class Sightlines(RoomMap rooms)
{
    /// <summary>Each glimpse of a place draws its batches again, so more than these are joined.</summary>
    const int MostGlimpsesOfAPlace = 4;

    readonly List<Glimpse> glimpses = [];
    readonly List<Silhouette> obstacles = [];
    CameraView view;

    /// <summary>The room that the camera is in.</summary>
    public LitRoom? Here { get; private set; }

    /// <summary>Those of one place never overlap.</summary>
    public ReadOnlySpan<Glimpse> Glimpses => CollectionsMarshal.AsSpan(glimpses);

    /// <summary>With no rooms and nothing in the way.</summary>
    public static Sightlines InTheOpen(in CameraView view)
    {
        var sight = new Sightlines(new RoomMap());
        sight.glimpses.Add(new Glimpse(null, view, Glimpse.WholePicture));
        return sight;
    }

    public void Trace(in CameraView from)
    {
        (view, Here) = (from, rooms.At(from.Position));
        FindObstacles();
        glimpses.Clear();
        Add(Here, Glimpse.WholePicture);
        for (var hasGrown = true; hasGrown;)
        {
            hasGrown = false;
            foreach (var opening in rooms.Openings)
            {
                hasGrown |= LookThrough(opening, opening.Before, opening.Behind, way: 1);
                hasGrown |= LookThrough(opening, opening.Behind, opening.Before, way: -1);
            }
        }
    }

    /// <summary>Whether something in the open air has a building between it and the camera.</summary>
    public bool IsBehindObstacle(in Bounds bounds)
    {
        foreach (ref readonly var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            if (obstacle.Hides(bounds))
                return true;
        }
        return false;
    }

    /// <summary>Whether any of a thing may show, whichever rooms it is in, or the shadow that it throws in the open air.</summary>
    public bool MaySee(in Bounds bounds, float shadowLength)
    {
        var isIndoors = rooms.At(bounds.Center) is { } home && home.Bounds.Grown(Opening.Margin).Contains(bounds);
        var withShadow = bounds.Grown(shadowLength);
        foreach (ref readonly var glimpse in Glimpses)
        {
            var shows = glimpse.Room is { } room
                ? room.Bounds.Grown(RoomMap.WallDepth).Overlaps(bounds) && glimpse.Shows(bounds)
                : !isIndoors && glimpse.Shows(withShadow) && !IsBehindObstacle(withShadow);
            if (shows)
                return true;
        }
        return false;
    }

    void FindObstacles()
    {
        obstacles.Clear();
        for (var i = 0; i < Occluder.Running.Count; i++)
        {
            if (Silhouette.Of(Occluder.Running[i], view) is { } silhouette)
                obstacles.Add(silhouette);
        }
    }

    /// <param name="way">1 to look along the opening's axis, -1 against it.</param>
    bool LookThrough(Opening opening, LitRoom? from, LitRoom? into, int way)
    {
        if (opening.Reach.Contains(view.Position))
            return Add(into, Glimpse.WholePicture);
        if (!opening.IsAhead(view.Position, way) || (from == null && IsBehindObstacle(opening.Reach)))
            return false;

        var part = Bounds.Empty;
        foreach (ref readonly var glimpse in Glimpses)
        {
            if (glimpse.Room == from && glimpse.Shows(opening.Reach))
                part = part.Including(glimpse.PartCoveredBy(opening.Reach));
        }

        if (part.IsEmpty || !opening.IsShut)
            return Add(into, part);

        // The jambs and the sill on a room's side of a shut door count as lying beyond it.
        var farSide = view.DistanceTo(opening.Reach) + opening.Reach.Size.Length();
        return from != null && Add(into, part with { Max = part.Max with { Z = MathF.Min(part.Max.Z, farSide) } });
    }

    /// <summary>False if that much of the room was known to show already.</summary>
    bool Add(LitRoom? room, Bounds part)
    {
        if (part.IsEmpty)
            return false;

        for (var (i, count) = (0, 0); i < glimpses.Count; i++)
        {
            if (glimpses[i].Room != room)
                continue;
            var known = glimpses[i].Part;
            if (known.Contains(part))
                return false;
            if (known.Overlaps(part) || ++count == MostGlimpsesOfAPlace)
            {
                glimpses.RemoveAt(i);
                return Add(room, part.Including(known));
            }
        }

        glimpses.Add(new Glimpse(room, view, part));
        return true;
    }
}
