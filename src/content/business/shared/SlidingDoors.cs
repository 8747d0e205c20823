using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A shop's glass front door: two leaves in steel frames that part to either side when someone comes near.</summary>
public static class SlidingDoors
{
    static readonly Finish DoorGlass = Sky.Glass(0.22f);

    /// <summary>The two leaves, shut, each a child of the doorway's frame that slides along x: child 0 goes west, child 1 east.</summary>
    public static WorldObject Build(WorldObject root, Bounds hole, IReadOnlyList<Vector3> closed)
    {
        var frame = root.AddChild("Door", hole.Center with { Y = 0 });
        var size = new Vector3(hole.Size.X / 2 + 0.04f, hole.Size.Y - 0.02f, 0.05f);
        var leaf = new Model()
            .Box(new(0, size.Y / 2, 0), size with { X = size.X - 0.1f, Y = size.Y - 0.1f, Z = 0.01f }, DoorGlass)
            .Box(new(0, 0.05f, 0), size with { Y = 0.1f }, Steel.Glossy())
            .Box(new(0, size.Y - 0.05f, 0), size with { Y = 0.1f }, Steel.Glossy())
            .Box(new(-size.X / 2 + 0.03f, size.Y / 2, 0), size with { X = 0.06f }, Steel.Glossy())
            .Box(new(size.X / 2 - 0.03f, size.Y / 2, 0), size with { X = 0.06f }, Steel.Glossy())
            .Box(new(0, 1.05f, 0.03f), new(0.5f, 0.12f, 0.005f), SunYellow)
            .Box(new(0, 1.05f, -0.03f), new(0.5f, 0.12f, 0.005f), SunYellow);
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
        ObjectRelavance relatedTo, string name)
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
        Volumes.DoorSensor(root, Bounds.Around(hole.Center, hole.Size with { Z = 6 }), door);
        return door;
    }
}
