namespace Kestoria.Engine;

/// <summary>Finds a chain of regions with A*, pulls a string tight through its portals, and drops the corners that can be cut.</summary>
sealed class Pathfinder(NavSurface surface)
{
    /// <summary>A point this close to the surface, such as one right at a counter, is walked to exactly.</summary>
    const float Reach = Navigation.AgentRadius + NavTileBaker.CellSize;

    /// <summary>Leaning a little towards the goal saves searching the many equally good ways over open ground.</summary>
    const float Greed = 1.05f;

    readonly PriorityQueue<NavRegion, float> frontier = new();
    readonly List<NavPortal> portals = [];
    int search;

    /// <summary>Fills in the corners after <paramref name="from"/>. False when they end only as near as one can get.</summary>
    public bool Find(Vector3 from, Vector3 to, float highest, List<Vector3> corners)
    {
        corners.Clear();
        if (surface.Nearest(from, float.MaxValue) is not { } first)
            return false;

        // Someone already above their limit may still come down.
        highest = MathF.Max(highest, first.Height);
        var goal = surface.Nearest(to, highest)!;
        var (start, end) = (first.Nearest(from), goal.Nearest(to));
        var isBesideBoth = IsWithinReach(from, end) && IsWithinReach(to, start);
        if (isBesideBoth && Vector3.Distance(start, end) < NavTileBaker.CellSize)
        {
            // Going by way of the surface would have someone at a counter step back from it and up to it again.
            corners.Add(to);
            return true;
        }

        corners.Add(start);
        if (!surface.IsClear(start, end, highest))
        {
            var last = Search(first, start, goal, end, highest);
            end = last.Nearest(to);
            PullString(start, last, end, corners);
        }
        corners.Add(end);
        CutCorners(corners, highest);

        var reached = IsWithinReach(to, end);
        if (reached && end.Flat() == to.Flat())
            corners[^1] = to;
        else if (reached)
            corners.Add(to);
        if (first.Covers(from))
            corners.RemoveAt(0);
        return reached;
    }

    static bool IsWithinReach(Vector3 point, Vector3 onSurface) =>
        (point - onSurface).Flat().Length() <= Reach && MathF.Abs(point.Y - onSurface.Y) <= Navigation.StepHeight;

    /// <summary>Gives the goal, or the region nearest to it that can be reached.</summary>
    NavRegion Search(NavRegion first, Vector3 start, NavRegion goal, Vector3 end, float highest)
    {
        search++;
        frontier.Clear();
        first.Visit = new NavVisit(search, null, default, start, 0, false);
        frontier.Enqueue(first, 0);

        var (nearest, least) = (first, float.MaxValue);
        while (frontier.TryDequeue(out var region, out _))
        {
            if (region == goal)
                return goal;
            if (region.Visit.IsSettled)
                continue;
            region.Visit.IsSettled = true;
            if (NavSurface.Gap(region, end) is var gap && gap < least)
                (nearest, least) = (region, gap);

            foreach (var portal in region.Portals)
            {
                var point = Crossing(portal, region.Visit.Point, end);
                var cost = region.Visit.Cost + Vector3.Distance(region.Visit.Point, point);
                var estimate = Vector3.Distance(point, end) * Greed;
                ref var visit = ref portal.To.Visit;
                var isNoBetter = visit.Search == search
                    && (visit.IsSettled || visit.Cost + Vector3.Distance(visit.Point, end) * Greed <= cost + estimate);
                if (portal.To.Height > highest || isNoBetter)
                    continue;
                visit = new NavVisit(search, region, portal, point, cost, false);
                frontier.Enqueue(portal.To, cost + estimate);
            }
        }
        return nearest;
    }

    /// <summary>The point of the portal that makes the shortest way from one point to the other.</summary>
    static Vector3 Crossing(NavPortal portal, Vector3 from, Vector3 to)
    {
        var (before, after) = (MathF.Abs(Side(portal.Left, portal.Right, from)), MathF.Abs(Side(portal.Left, portal.Right, to)));
        var aim = Vector3.Lerp(from, to, before + after > 0 ? before / (before + after) : 0);
        return Vector3.Clamp(aim, Vector3.Min(portal.Left, portal.Right), Vector3.Max(portal.Left, portal.Right));
    }

    void PullString(Vector3 start, NavRegion last, Vector3 end, List<Vector3> corners)
    {
        portals.Clear();
        portals.Add(new NavPortal(last, end, end));
        for (var region = last; region.Visit.From is { } before; region = before)
            portals.Add(region.Visit.Through);
        portals.Reverse();

        var (apex, left, right) = (start, start, start);
        var (leftAt, rightAt) = (-1, -1);
        for (var i = 0; i < portals.Count; i++)
        {
            var narrowsRight = Side(apex, right, portals[i].Right) <= 0;
            var crossesLeft = narrowsRight && Side(apex, left, portals[i].Right) < 0;
            if (narrowsRight && !crossesLeft)
                (right, rightAt) = (portals[i].Right, i);

            var narrowsLeft = !crossesLeft && Side(apex, left, portals[i].Left) >= 0;
            var crossesRight = narrowsLeft && Side(apex, right, portals[i].Left) > 0;
            if (narrowsLeft && !crossesRight)
                (left, leftAt) = (portals[i].Left, i);

            if (!crossesLeft && !crossesRight)
                continue;
            (apex, i) = crossesLeft ? (left, leftAt) : (right, rightAt);
            (left, right, leftAt, rightAt) = (apex, apex, i, i);
            corners.Add(apex);
        }
    }

    void CutCorners(List<Vector3> corners, float highest)
    {
        for (var i = 1; i < corners.Count - 1;)
        {
            if (surface.IsClear(corners[i - 1], corners[i + 1], highest))
                corners.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>Positive when the point lies to the right of someone walking from a to b.</summary>
    static float Side(Vector3 a, Vector3 b, Vector3 point) => (b.Z - a.Z) * (point.X - a.X) - (b.X - a.X) * (point.Z - a.Z);
}
