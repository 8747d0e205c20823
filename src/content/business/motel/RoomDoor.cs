/*
 * Builds what fills a guest room's doorway. Build hangs a coloured leaf on its hinge and gives it
 * colliders, a speaker and the DoorOpen that the sensor is tied to, while BuildBarrier lays a bare
 * collider over the same opening. Portrait picks its leaf through LeafOf, as Build does, so that
 * picture and door agree in colour.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>A guest room's door: the leaf, its sensor and the picture of it that the computer shows.</summary>
static class RoomDoor
{
    const float Thickness = 0.06f;

    static readonly Bounds Hole = RoomPlan.Door;
    /// <summary>
    /// Two centimetres narrower than the opening: hung 0.01 in from Hole.Max.X, the leaf ends 0.01
    /// short of Hole.Min.X.
    /// </summary>
    static readonly Vector3 Size = new(Hole.Size.X - 0.02f, Hole.Size.Y - 0.02f, Thickness);
    static readonly Model[] Leaves = [Leaf(Teal), Leaf(Mustard), Leaf(Coral)];

    /// <summary>It reaches well in, where the leaf swings, but only a step out, so that passers-by leave the door shut.</summary>
    static readonly Bounds Sensor = Site.Span(Hole.Min.X, 0, Hole.Min.Z - 0.75f, Hole.Max.X, 2, 1.9f);

    public static DoorOpen Build(WorldObject room, RoomSite site)
    {
        // The origin of this object is the hinge, so turning it swings the door, and its shapes
        // lie on the negative X side.
        var leaf = room.AddChild("Door", new(Hole.Max.X - 0.01f, 0, Hole.Min.Z + Thickness));
        leaf.Tag = Tags.Wall;
        LeafOf(site).ShowOn(leaf);
        leaf.Add(new Occluder { Space = Bounds.Around(new(-Size.X / 2, Hole.Center.Y, 0), Size) });
        leaf.Add(new BoxCollider { Center = new(-Size.X / 2, Size.Y / 2, 0), Size = Size });
        leaf.Add(new Body { IsKinematic = true });
        var door = leaf.Add(new DoorOpen { doorRoomId = site.Index, doorOpenAngle = 89, interactName = Room.Titled(site.Number) });
        var speaker = leaf.Add(new Speaker { Range = 9, Volume = 0.7f });
        door.onSwing = opening => speaker.PlayOnce(opening ? Sounds.DoorOpen : Sounds.DoorClose);
        // Given the room and not the leaf, because Sensor is measured in the room's coordinates
        // and must not swing with the door.
        Volumes.DoorSensor(room, Sensor, door);
        return door;
    }

    /// <summary>Takes the place of the doorway while somebody else has the room.</summary>
    public static WorldObject BuildBarrier(WorldObject room)
    {
        var barrier = room.AddChild("Barrier");
        barrier.Layer = Layers.Barrier;
        barrier.Add(new BoxCollider { Center = Hole.Center, Size = Hole.Size });
        return barrier;
    }

    public static Picture Portrait(RoomSite site) => new($"Room {site.Number}", 192, new Template("Door", root => new Model()
        .Block(new(0, 0, -0.1f), new(Size.X + 0.3f, Size.Y + 0.14f, 0.14f), Cream, 0.02f)
        .Add(LeafOf(site), new(-Size.X / 2, 0, 0), Spot.South)
        .Extrude(new(0, 1.75f, 0.06f), Shapes.RoundedRectangle(1.2f, 0.6f, 0.12f), 0.05f, Navy)
        .Letters($"{site.Number}", new(0, 1.75f, 0.09f), 0.34f, Cream, 0.2f)
        .ShowOn(root)));

    /// <summary>
    /// The floor's number shifts the colours along. With six rooms to a floor, say, index 0 takes
    /// leaf 0 and index 6 takes (6 + 1) % 3 = 1, where the index alone would give 0 again.
    /// </summary>
    static Model LeafOf(RoomSite site) => Leaves[(site.Index + site.Index / Site.Motel.RoomsPerFloor) % Leaves.Length];

    /// <summary>Hinged at the origin, and the same on both faces.</summary>
    static Model Leaf(Color paint)
    {
        var middle = -Size.X / 2;
        var model = new Model().Block(new(middle, 0.01f, 0), Size, paint);
        foreach (var side in (float[])[-1, 1])
        {
            var face = side * Thickness / 2;
            foreach (var x in (float[])[middle - 0.31f, middle + 0.31f])
            {
                model.Box(new(x, 1.68f, face), new(0.48f, 0.95f, 0.02f), paint.Lighter(0.12f))
                    .Box(new(x, 0.68f, face), new(0.48f, 0.7f, 0.02f), paint.Lighter(0.12f));
            }
            // The hinge edge is at X 0 and the free edge at -Size.X, so the handle sits 0.12 in
            // from the free edge. Multiplying by side pushes each knob outwards from its own face.
            model.Box(new(middle, 0.13f, face), new(Size.X - 0.1f, 0.17f, 0.008f), Brass.Glossy())
                .Box(new(0.12f - Size.X, 1.1f, face), new(0.08f, 0.24f, 0.016f), Brass.Glossy())
                .Sphere(new(0.12f - Size.X, 1.14f, face + side * 0.05f), 0.045f, Brass.Glossy(), 6);
        }
        return model;
    }
}
