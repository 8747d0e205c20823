namespace Kestoria.Content;

/// <summary>
/// A downloaded map: its map.yaml names it and lists the landforms that it raises around the grounds, beyond the fence, where they
/// stand in nobody's way.
/// </summary>
public sealed record MapPack(string Name, IReadOnlyList<(Vector2 At, Vector3 Size, int Seed)> Mesas)
{
    const string File = "map.yaml";

    /// <exception cref="DataTableException">The pack's map.yaml is missing or has a mistake.</exception>
    public static MapPack Read(string? folder)
    {
        var path = folder is null ? "" : Path.Combine(folder, File);
        var text = System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path) : throw new DataTableException(path, 0, "the pack has no map");
        return DataTable.Parse(path, text, root => new MapPack(
            root["name"].Text(),
            root["mesas"].List(mesa => (
                new Vector2(mesa["x"].Float(), mesa["z"].Float()),
                new Vector3(mesa["width"].Float(), mesa["height"].Float(), mesa["width"].Float()),
                mesa["seed"].Int()))));
    }

    public void Build(WorldObject root)
    {
        var scenery = new Scenery(root.AddChild(Name));
        foreach (var (at, size, seed) in Mesas)
            scenery.Show("Mesa", Landforms.Mesa(seed, size), new Spot(at.X, at.Y));
    }
}
