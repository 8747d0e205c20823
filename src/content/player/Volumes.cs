namespace Kestoria.Content;

/// <summary>Unseen boxes that notice who is in them or take the player's taps. A box is given in its parent's space.</summary>
public static class Volumes
{
    public static TriggerArea Area(WorldObject parent, Bounds box, TriggerArea area) => Hidden(parent, "Area", box, Tags.Area).Add(area);

    public static WorldObject DoorSensor(WorldObject parent, Bounds box, DoorOpen door) =>
        Hidden(parent, "Door sensor", box, Tags.DoorSensor).Add(new TriggerDetecter { door = door }).Owner;

    /// <summary>Keeps furniture out of a doorway and the floor its door swings over; everyone else passes through it.</summary>
    public static WorldObject DoorWay(WorldObject parent, Bounds box) => Hidden(parent, "Door way", box, Tags.DoorWay);

    public static WorldObject Tutorial(WorldObject parent, Bounds box) => Hidden(parent, "Tutorial volume", box, Tags.TutorialVolume);

    /// <summary>A box that can be looked at and tapped from outside, and that bodies and furniture pass through.</summary>
    public static T TapTarget<T>(WorldObject parent, Bounds box, T target)
        where T : Component, InteractableObjects => Trigger(parent, "Tap target", box, Tags.Volume, Layers.TapTarget).Add(target);

    /// <summary>A box that no ray sees.</summary>
    public static WorldObject Hidden(WorldObject parent, string name, Bounds box, string tag) =>
        Trigger(parent, name, box, tag, Layers.IgnoreRays);

    public static WorldObject Trigger(WorldObject parent, string name, Bounds box, string tag, int layer)
    {
        var volume = parent.AddChild(name, box.Center);
        (volume.Tag, volume.Layer) = (tag, layer);
        volume.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
        return volume;
    }
}
