using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A shop's glass front door: two leaves in frames that part to either side when someone comes near.</summary>
public static class SlidingDoors
{
    /// <summary>The colour of a door's frames, and of the band across its glass at waist height that shows where the glass is.</summary>
    public sealed record Look(Color Frame, Color Band, Vector2 BandSize);

    /// <summary>Steel frames with a broad yellow band, as most shops have.</summary>
    public static Look Shop { get; } = new(Steel, SunYellow, new(0.5f, 0.12f));

    static readonly Finish DoorGlass = Sky.Glass(0.22f);

    /// <summary>How far in and out of the doorway nothing may be set down.</summary>
    const float WayThrough = 1;

    /// <summary>The two leaves, shut, each a child of the doorway's frame that slides along x: child 0 goes west, child 1 east.</summary>
    public static WorldObject Build(WorldObject root, Bounds hole, IReadOnlyList<Vector3> closed, Look? look = null)
    {
        var (frameColor, band, bandSize) = look ?? Shop;
        var frame = root.AddChild("Door", hole.Center with { Y = 0 });
        var size = new Vector3(hole.Size.X / 2 + 0.04f, hole.Size.Y - 0.02f, 0.05f);
        var leaf = new Model()
            .Box(new(0, size.Y / 2, 0), size with { X = size.X - 0.1f, Y = size.Y - 0.1f, Z = 0.01f }, DoorGlass)
            .Box(new(0, 0.05f, 0), size with { Y = 0.1f }, frameColor.Glossy())
            .Box(new(0, size.Y - 0.05f, 0), size with { Y = 0.1f }, frameColor.Glossy())
            .Box(new(-size.X / 2 + 0.03f, size.Y / 2, 0), size with { X = 0.06f }, frameColor.Glossy())
            .Box(new(size.X / 2 - 0.03f, size.Y / 2, 0), size with { X = 0.06f }, frameColor.Glossy())
            .Box(new(0, 1.05f, 0.03f), new(bandSize.X, bandSize.Y, 0.005f), band)
            .Box(new(0, 1.05f, -0.03f), new(bandSize.X, bandSize.Y, 0.005f), band);
        foreach (var (i, at) in closed.Index())
        {
            var pane = leaf.ShowUnder(frame, i == 0 ? "West leaf" : "East leaf", at);
            pane.Tag = Tags.Wall;
            pane.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });
            pane.Add(new Body { IsKinematic = true });
        }
        return frame;
    }

    /// <summary>Makes the leaves slide, with a sensor that reaches 3 metres out on either side.</summary>
    public static DoorOpen Fit(WorldObject root, WorldObject frame, Bounds hole, IReadOnlyList<Vector3> closed, IReadOnlyList<Vector3> open,
        ObjectRelavance relatedTo, string name) => Fit(root, frame, hole, closed, open, relatedTo, name, reach: 3).Door;

    /// <summary>Makes the leaves slide, with a sensor that reaches this far out on either side and that the business may switch off.</summary>
    public static (DoorOpen Door, WorldObject Sensor) Fit(WorldObject root, WorldObject frame, Bounds hole, IReadOnlyList<Vector3> closed,
        IReadOnlyList<Vector3> open, ObjectRelavance relatedTo, string name, float reach)
    {
        var door = frame.Add(new DoorOpen
        {
            isSlidingDoor = true,
            doorClosePositions = [.. closed],
            doorsOpenPositions = [.. open],
            relatedTo = relatedTo,
            interactName = name,
            smooth = 2,
        });
        Volumes.DoorWay(root, Bounds.Around(hole.Center, hole.Size with { Z = 2 * WayThrough }));
        return (door, Volumes.DoorSensor(root, Bounds.Around(hole.Center, hole.Size with { Z = 2 * reach }), door));
    }
}
