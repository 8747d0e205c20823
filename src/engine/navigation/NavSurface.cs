namespace Kestoria.Engine;

/// <summary>Where walkers can go, kept in tiles so that an obstacle costs only the tiles that it touches.</summary>
sealed class NavSurface
{
    const float TileSize = NavTileBaker.TileSize;
    const float SightStep = 0.2f;

    /// <summary>A point is rather on a floor a little way off than on the one straight above or below it.</summary>
    const float HeightCounts = 4;

    /// <summary>So many changed tiles, as a whole scene has, are baked on every core, each with its own baker.</summary>
    const int BakedTogether = 64;

    static readonly (int X, int Z)[] selfAndNeighbours = [(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)];

    readonly NavTileBaker baker = new();
    readonly Vector2 origin;
    readonly Tile[,] tiles;
    readonly List<NavRegion> everyRegion = [], nearby = [];
    List<NavRegion> island = [], largest = [];

    public NavSurface(Bounds area, IEnumerable<NavBox> solids)
    {
        // On whole metres every cell edge is an exact float, so regions that touch compare equal.
        origin = new Vector2(MathF.Floor(area.Min.X), MathF.Floor(area.Min.Z));
        tiles = new Tile[(int)MathF.Ceiling((area.Max.X - origin.X) / TileSize), (int)MathF.Ceiling((area.Max.Z - origin.Y) / TileSize)];
        for (var x = 0; x < tiles.GetLength(0); x++)
        {
            for (var z = 0; z < tiles.GetLength(1); z++)
                tiles[x, z] = new Tile(x, z);
        }
        foreach (var solid in solids)
            TilesUnder(solid).ForEach(tile => tile.Solids.Add(solid));
        Rebake([.. tiles.Cast<Tile>()]);
    }

    public void Add(NavBox obstacle)
    {
        var touched = TilesUnder(obstacle);
        touched.ForEach(tile => tile.Obstacles.Add(obstacle));
        Rebake(touched);
    }

    public void Remove(NavBox obstacle)
    {
        var touched = TilesUnder(obstacle);
        touched.ForEach(tile => tile.Obstacles.Remove(obstacle));
        Rebake(touched);
    }

    /// <summary>The region that someone at that point stands on, give or take a step.</summary>
    public NavRegion? Under(Vector3 point)
    {
        var (x, z) = TileOf(point);
        if (Under(point, TileAt(x, z)) is { } region)
            return region;
        for (var i = 0; i < 9; i++)
        {
            if (Under(point, TileAt(x + i % 3 - 1, z + i / 3 - 1)) is { } acrossTheEdge)
                return acrossTheEdge;
        }
        return null;
    }

    public NavRegion? Nearest(Vector3 point, float highest)
    {
        var (centerX, centerZ) = TileOf(point);
        var (best, least) = (default(NavRegion), float.MaxValue);
        for (var ring = 0; ring <= tiles.GetLength(0) + tiles.GetLength(1) && (ring - 1) * TileSize < least; ring++)
        {
            for (var x = -ring; x <= ring; x++)
            {
                for (var z = -ring; z <= ring; z += Math.Abs(x) == ring ? 1 : 2 * ring)
                {
                    if (TileAt(centerX + x, centerZ + z) is not { } tile)
                        continue;
                    foreach (var region in tile.Regions)
                    {
                        if (region.IsOpen && region.Height <= highest && Gap(region, point) is var gap && gap < least)
                            (best, least) = (region, gap);
                    }
                }
            }
        }
        return best;
    }

    public static float Gap(NavRegion region, Vector3 point) =>
        ((region.Nearest(point) - point) * new Vector3(1, HeightCounts, 1)).Length();

    /// <summary>Whether one can walk straight from one point to the other and end on its floor.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float highest)
    {
        var region = Under(from);
        var steps = (int)((to - from).Flat().Length() / SightStep) + 1;
        for (var step = 1; step <= steps && region is not null; step++)
        {
            var point = Vector3.Lerp(from, to, (float)step / steps) with { Y = region.Height };
            if (!region.Covers(point))
                region = Under(point) is { } next && next.Height <= highest ? next : null;
        }
        return region is not null && MathF.Abs(region.Height - to.Y) <= Navigation.StepHeight;
    }

    static NavRegion? Under(Vector3 point, Tile? tile)
    {
        if (tile is null)
            return null;
        foreach (var region in tile.Regions)
        {
            if (region.Covers(point) && region.IsOpen && MathF.Abs(region.Height - point.Y) <= Navigation.StepHeight)
                return region;
        }
        return null;
    }

    (int X, int Z) TileOf(Vector3 point) => (
        Math.Clamp((int)MathF.Floor((point.X - origin.X) / TileSize), 0, tiles.GetLength(0) - 1),
        Math.Clamp((int)MathF.Floor((point.Z - origin.Y) / TileSize), 0, tiles.GetLength(1) - 1));

    Tile? TileAt(int x, int z) => (uint)x < tiles.GetLength(0) && (uint)z < tiles.GetLength(1) ? tiles[x, z] : null;

    List<Tile> TilesUnder(NavBox box)
    {
        var bounds = box.Widened(Navigation.AgentRadius).Bounds;
        var (first, last) = (TileOf(bounds.Min), TileOf(bounds.Max));
        List<Tile> under = [];
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
                under.Add(tiles[x, z]);
        }
        return under;
    }

    IEnumerable<Tile> Around(Tile tile) => selfAndNeighbours.Select(step => TileAt(tile.X + step.X, tile.Z + step.Z)).OfType<Tile>();

    void Rebake(List<Tile> changed)
    {
        // A search's trail runs from region to region, so a replaced region that kept its portals and its visit would hold on to
        // every older floor behind it.
        foreach (var tile in changed)
            tile.Regions.ForEach(static replaced => replaced.Forget());

        // A tile's floors depend on its own boxes alone, so the order in which tiles are baked changes nothing.
        if (changed.Count < BakedTogether)
            changed.ForEach(tile => Bake(tile, baker));
        else
            Parallel.ForEach(changed, () => new NavTileBaker(), (tile, _, own) => Bake(tile, own), static _ => { });
        foreach (var tile in changed.SelectMany(Around).Distinct())
            Link(tile);
        OpenLargestIsland();
    }

    NavTileBaker Bake(Tile tile, NavTileBaker with)
    {
        tile.Regions = with.Bake(origin + new Vector2(tile.X, tile.Z) * TileSize, tile.Solids, tile.Obstacles);
        return with;
    }

    void Link(Tile tile)
    {
        nearby.Clear();
        foreach (var (x, z) in selfAndNeighbours)
        {
            if (TileAt(tile.X + x, tile.Z + z) is { } other)
                nearby.AddRange(other.Regions);
        }
        foreach (var region in tile.Regions)
        {
            region.Portals.Clear();
            foreach (var other in nearby)
                region.LinkIfTouching(other);
        }
    }

    /// <summary>Runs whenever an obstacle comes or goes, as cars park all day, so it works in lists that it keeps.</summary>
    void OpenLargestIsland()
    {
        everyRegion.Clear();
        foreach (var tile in tiles)
            everyRegion.AddRange(tile.Regions);
        foreach (var region in everyRegion)
            region.IsOpen = false;

        largest.Clear();
        var largestArea = float.NegativeInfinity;
        foreach (var region in everyRegion)
        {
            if (region.IsOpen)
                continue;
            Flood(region, island);
            var area = 0f;
            foreach (var reached in island)
                area += reached.Area;
            if (area > largestArea)
                (largest, island, largestArea) = (island, largest, area);
        }

        foreach (var region in everyRegion)
            region.IsOpen = false;
        foreach (var region in largest)
            region.IsOpen = true;
    }

    static void Flood(NavRegion start, List<NavRegion> reached)
    {
        reached.Clear();
        reached.Add(start);
        start.IsOpen = true;
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var portal in reached[i].Portals)
            {
                if (!portal.To.IsOpen)
                    reached.Add(portal.To);
                portal.To.IsOpen = true;
            }
        }
    }

    sealed class Tile(int x, int z)
    {
        public int X => x;

        public int Z => z;

        public List<NavBox> Solids { get; } = [];

        public List<NavBox> Obstacles { get; } = [];

        public List<NavRegion> Regions { get; set; } = [];
    }
}
