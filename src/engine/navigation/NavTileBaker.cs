/*
 * Turns the boxes around one tile into level rectangles where a walker's centre may be. Bake
 * stamps each solid's upper face into a grid of cells as floor heights, then stamps solids and
 * obstacles again, widened by the walker's radius, to strike out floors without room. What
 * survives is taken out of the grid rectangle by rectangle until it is empty. The grid is scratch
 * space reused by each call, so one baker must not serve two threads at once.
 */
namespace Kestoria.Engine;

/// <summary>Samples a square tile's floors on a fine grid, drops what is too near a wall, and merges the rest into regions.</summary>
sealed class NavTileBaker
{
    public const float CellSize = 0.25f;
    public const float TileSize = CellSize * Cells;

    const int Cells = 32;
    const int MostFloors = 6;
    const float SteepestFloor = 0.7f;
    const float SameLevel = 0.03f;

    /// <summary>Closes the hairline cracks between slabs that meet.</summary>
    const float FloorOverlap = 0.02f;

    /// <summary>
    /// Each cell owns MostFloors slots in a row, of which the first floorCounts[cell] hold heights,
    /// in no particular order.
    /// </summary>
    readonly float[] floors = new float[Cells * Cells * MostFloors];
    readonly int[] floorCounts = new int[Cells * Cells];
    Vector2 origin;

    public List<NavRegion> Bake(Vector2 tileOrigin, List<NavBox> solids, List<NavBox> obstacles)
    {
        origin = tileOrigin;
        Array.Clear(floorCounts);
        foreach (var solid in solids)
            Stamp(solid.Widened(FloorOverlap), asFloor: true);
        // Must follow the loop above: blocking only removes floors already there, so one added
        // later would escape it.
        foreach (var solid in solids.Concat(obstacles))
            Stamp(solid.Widened(Navigation.AgentRadius), asFloor: false);

        List<NavRegion> regions = [];
        for (var cell = 0; cell < floorCounts.Length; cell++)
        {
            // Ends because TakeRegion removes at least the floor it starts from.
            while (floorCounts[cell] > 0)
                regions.Add(TakeRegion(cell % Cells, cell / Cells, floors[cell * MostFloors]));
        }
        return regions;
    }

    void Stamp(NavBox box, bool asFloor)
    {
        var bounds = box.Bounds;
        var toLocal = Quaternion.Conjugate(box.Rotation);
        var (up, alongX, alongZ) = (toLocal.Turn(Vector3.UnitY), toLocal.Turn(Vector3.UnitX), toLocal.Turn(Vector3.UnitZ));
        // The centre of cell (0, 0) at world height zero, in the box's space, so distances that
        // Pierce measures along up are world heights.
        var corner = toLocal.Turn(new Vector3(origin.X + CellSize / 2, 0, origin.Y + CellSize / 2) - box.Center);
        var (firstX, lastX) = (CellAt(bounds.Min.X - origin.X), CellAt(bounds.Max.X - origin.X));
        var (firstZ, lastZ) = (CellAt(bounds.Min.Z - origin.Y), CellAt(bounds.Max.Z - origin.Y));

        for (var z = firstZ; z <= lastZ; z++)
        {
            for (var x = firstX; x <= lastX; x++)
            {
                var (bottom, top, flatness) = Pierce(corner + (alongX * x + alongZ * z) * CellSize, up, box.Size / 2);
                if (bottom > top)
                    continue;
                if (!asFloor)
                    Block(z * Cells + x, bottom, top);
                else if (flatness >= SteepestFloor)
                    AddFloor(z * Cells + x, top);
            }
        }
    }

    static int CellAt(float offset) => Math.Clamp((int)MathF.Floor(offset / CellSize), 0, Cells - 1);

    /// <summary>Where an upright line enters and leaves a box, and how level the face it leaves by is. All in the box's space.</summary>
    static (float Bottom, float Top, float Flatness) Pierce(Vector3 start, Vector3 up, Vector3 half)
    {
        var (bottom, top, flatness) = (float.MinValue, float.MaxValue, 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            var slope = MathF.Abs(up[axis]);
            // Nearly parallel to this pair of faces, the line never usefully crosses them, and
            // dividing by the slope would blow up.
            if (slope < 1e-4f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return (1, 0, 0);
                continue;
            }
            var (middle, reach) = (-start[axis] / up[axis], half[axis] / slope);
            bottom = MathF.Max(bottom, middle - reach);
            // The nearest exit wins, and its slope tells how level that face is: 1 when flat, 0.7
            // at about 45 degrees.
            if (middle + reach < top)
                (top, flatness) = (middle + reach, slope);
        }
        return (bottom, top, flatness);
    }

    Span<float> FloorsOf(int cell) => floors.AsSpan(cell * MostFloors, floorCounts[cell]);

    /// <summary>
    /// Runs backwards because RemoveFloor moves the last height into the gap. A floor beyond the
    /// sixth is dropped.
    /// </summary>
    void AddFloor(int cell, float height)
    {
        // A kerb laid on the road is one floor, at the kerb's height.
        for (var i = floorCounts[cell] - 1; i >= 0; i--)
        {
            if (MathF.Abs(FloorsOf(cell)[i] - height) <= Navigation.StepHeight)
                height = MathF.Max(height, RemoveFloor(cell, i));
        }
        if (floorCounts[cell] < MostFloors)
            floors[cell * MostFloors + floorCounts[cell]++] = height;
    }

    /// <summary>
    /// Over a floor at 0, a box from 0.2 to 0.4 is stepped over and one from 2 up is walked under,
    /// but one from 1 to 2 removes the floor.
    /// </summary>
    void Block(int cell, float bottom, float top)
    {
        for (var i = floorCounts[cell] - 1; i >= 0; i--)
        {
            var floor = FloorsOf(cell)[i];
            if (top > floor + Navigation.StepHeight && bottom < floor + Navigation.AgentHeight)
                RemoveFloor(cell, i);
        }
    }

    float RemoveFloor(int cell, int index)
    {
        var heights = FloorsOf(cell);
        var removed = heights[index];
        heights[index] = heights[^1];
        floorCounts[cell]--;
        return removed;
    }

    int FloorNear(int x, int z, float height)
    {
        var heights = FloorsOf(z * Cells + x);
        for (var i = 0; i < heights.Length; i++)
        {
            if (MathF.Abs(heights[i] - height) <= SameLevel)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Grows along X, then by whole rows along Z. Heights are compared with the starting one, not
    /// the neighbour's, so a gentle ramp splits: at 0, 0.025 and 0.05 the third cell starts another
    /// region.
    /// </summary>
    NavRegion TakeRegion(int startX, int startZ, float height)
    {
        var (endX, endZ) = (startX, startZ);
        while (endX < Cells && FloorNear(endX, startZ, height) >= 0)
            endX++;
        for (; endZ < Cells && RowIsLevel(startX, endX, endZ, height); endZ++)
        {
            for (var x = startX; x < endX; x++)
                RemoveFloor(endZ * Cells + x, FloorNear(x, endZ, height));
        }
        // The end cells are exclusive, so cells 4 to 7 span 1 to 2 metres and adjoining regions
        // share an edge.
        return new NavRegion(origin + new Vector2(startX, startZ) * CellSize, origin + new Vector2(endX, endZ) * CellSize, height);
    }

    bool RowIsLevel(int startX, int endX, int z, float height)
    {
        for (var x = startX; x < endX; x++)
        {
            if (FloorNear(x, z, height) < 0)
                return false;
        }
        return true;
    }
}
