namespace Kestoria.Content;

/// <summary>A counter that the player serves from: the camera that glides to the view over it, and the counter as a tap target.</summary>
public static class CounterDesk
{
    /// <summary>The camera behind the counter, off until the player sits down, and the seat that glides the view to it.</summary>
    public static T Camera<T>(WorldObject root, string name, CounterSeat seat, Viewpoint view)
        where T : CounterCamera, new()
    {
        var camera = root.AddChild(name);
        camera.Active = false;
        seat.glide.transitionSpeed = 1.4f;
        seat.counterCam = camera.Add(new Camera { Priority = 1 });
        seat.counterView = new(view.Eye, Rotations.Look(view.Target - view.Eye), 56);
        return camera.Add(new T { seat = seat });
    }

    /// <summary>
    /// The whole counter answers for what stands on it, up to a little over its top, so that there is nothing small to aim at. It is
    /// outlined while it can be used.
    /// </summary>
    public static WorldObject TapTarget<T>(WorldObject root, Bounds counter, T target)
        where T : Component, InteractableObjects
    {
        var owner = Volumes.TapTarget(root, counter.Between(0, counter.Max.Y + 0.45f).Widened(0.03f), target).Owner;
        owner.Add(new Outline { Color = Highlights.Usable });
        return owner;
    }
}
