namespace Kestoria.Playtest;

/// <summary>
/// Finds a way for the player's body by feeling over a grid with the physics. The guests' navigation would not do: they are slimmer,
/// and it knows nothing of furniture and parked cars.
/// </summary>
sealed class Wayfinder(int mostCells)
{
    const float Grid = 0.25f;
    const float Radius = 0.5f;
    const float StepHeight = 0.36f;
    const float Elbowroom = 0.2f;

    static readonly LayerMask Scenery = LayerMask.All.Without(Layers.Player);

    readonly Dictionary<(int X, int Level, int Z), Cell?> cells = [];
    readonly List<Collider> touched = [];

    /// <summary>The way to the first place found that is a goal, searching towards <paramref name="near"/>.</summary>
    public List<Vector3>? Find(Vector3 from, Vector3 near, Func<Vector3, bool> isGoal) =>
        Find(from, near, isGoal, firstStride: 1) ?? Find(from, near, isGoal, firstStride: 2);

    /// <summary>A body that rests on the edge of a bed, against a wall, is more than one cell from anywhere that it fits.</summary>
    List<Vector3>? Find(Vector3 from, Vector3 near, Func<Vector3, bool> isGoal, int firstStride)
    {
        var frontier = new PriorityQueue<Cell, float>([(new Cell(from, 0) { Cost = 0 }, 0)]);
        while (cells.Count < mostCells && frontier.TryDequeue(out var cell, out _))
        {
            if (cell.IsSettled)
                continue;
            cell.IsSettled = true;
            if (cell.From is not null && cell.Toll < 5 && isGoal(cell.Feet))
                return WayTo(cell);

            var stride = cell.From is null ? firstStride : 1;
            for (var i = 0; i < 9; i++)
            {
                if (Beside(cell, (i % 3 - 1) * stride, (i / 3 - 1) * stride) is not { IsSettled: false } next)
                    continue;
                var cost = cell.Cost + Vector3.Distance(cell.Feet, next.Feet) * (1 + next.Toll);
                if (cost >= next.Cost)
                    continue;
                (next.Cost, next.From) = (cost, cell);
                frontier.Enqueue(next, cost + 1.3f * ((next.Feet - near) * new Vector3(1, 4, 1)).Length());
            }
        }
        return null;
    }

    static List<Vector3> WayTo(Cell end)
    {
        List<Vector3> way = [];
        for (var cell = end; cell is not null; cell = cell.From)
            way.Add(cell.Feet);
        way.Reverse();
        return way;
    }

    Cell? Beside(Cell cell, int stepX, int stepZ)
    {
        var (x, z) = ((int)MathF.Round(cell.Feet.X / Grid) + stepX, (int)MathF.Round(cell.Feet.Z / Grid) + stepZ);
        var above = new Vector3(x * Grid, cell.Feet.Y + StepHeight, z * Grid);
        if (!Physics.Raycast(above, -Vector3.UnitY, StepHeight + 1.2f, Scenery, out var floor, hitTriggers: false))
            return null;

        var key = (x, (int)MathF.Round(floor.Point.Y), z);
        if (!cells.TryGetValue(key, out var next))
            cells[key] = next = Toll(floor.Point) is { } toll ? new Cell(floor.Point, toll) : null;
        return next;
    }

    /// <summary>How much dearer than open ground it is to stand there, or none if the body does not fit.</summary>
    float? Toll(Vector3 feet)
    {
        if (!Touches(feet, Radius + Elbowroom))
            return 0;
        if (!Touches(feet, Radius - 0.02f))
            return 1;
        return touched.TrueForAll(GivesWay) ? 8 : null;
    }

    bool Touches(Vector3 feet, float radius)
    {
        const float Height = 2 - StepHeight;
        touched.Clear();
        Physics.OverlapCapsule(feet + Vector3.UnitY * (StepHeight + Height / 2), radius, Height, Scenery, touched, hitTriggers: false);
        touched.RemoveAll(collider => collider.Owner.GetInParents<DoorOpen>() is { Enabled: true, isLock: false, isOpen: false });
        return touched.Count > 0;
    }

    static bool GivesWay(Collider collider) =>
        collider.Body is { IsKinematic: false } || collider.Owner.GetInParents<NavAgent>() is not null;

    sealed class Cell(Vector3 feet, float toll)
    {
        public Vector3 Feet => feet;

        public float Toll => toll;

        public float Cost { get; set; } = float.MaxValue;

        public Cell? From { get; set; }

        public bool IsSettled { get; set; }
    }
}
