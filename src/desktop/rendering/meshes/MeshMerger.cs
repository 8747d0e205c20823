namespace Kestoria.Desktop;

/// <summary>
/// Keeps the world's mesh views merged. What is at rest is merged once, by room or by cell of the map; what moves is merged anew
/// each frame, if it is near the view. Nobody has to say which is which.
/// </summary>
sealed class MeshMerger(RoomMap rooms, Sightlines sight) : IDisposable
{
    const int FramesToRest = 120;
    const float VastSize = 90;

    /// <summary>A mover this far out of view can still throw its shadow into it.</summary>
    const float ShadowLength = 2.5f;

    readonly List<TrackedView> tracked = [];
    readonly HashSet<MeshView> known = [];
    int seenVersion = -1;

    public BatchSet Still { get; } = new(rooms);
    public BatchSet Moving { get; } = new(rooms);

    /// <summary>Where a shadow caster has come to rest or left its place in the last <see cref="Refresh"/>.</summary>
    public List<Bounds> StaleShadows { get; } = [];

    public void Refresh(in CameraView view, WorldObject? hands)
    {
        StaleShadows.Clear();
        if (rooms.Changes.Count > 0)
            Moving.DropEmpty();
        Moving.Clear();
        if (seenVersion != MeshView.RunningVersion)
            TakeRollCall();

        foreach (var item in tracked)
            Follow(item, view, hands);

        Still.Rebuild();
        Still.DropEmpty();
        Moving.Rebuild();
    }

    public void Dispose()
    {
        Still.Dispose();
        Moving.Dispose();
    }

    void TakeRollCall()
    {
        seenVersion = MeshView.RunningVersion;
        for (var i = tracked.Count - 1; i >= 0; i--)
        {
            if (tracked[i].View.IsRunning)
                continue;
            Lift(tracked[i]);
            known.Remove(tracked[i].View);
            tracked[i] = tracked[^1];
            tracked.RemoveAt(tracked.Count - 1);
        }

        for (var i = 0; i < MeshView.Running.Count; i++)
        {
            if (known.Add(MeshView.Running[i]))
                tracked.Add(new TrackedView(MeshView.Running[i]));
        }
    }

    void Follow(TrackedView item, in CameraView view, WorldObject? hands)
    {
        var hasMoved = item.HasMoved;
        if (hasMoved || item.LooksDifferent || HasNewRoom(item))
        {
            Lift(item);
            item.Look();
            item.RestlessFrames = hasMoved ? FramesToRest : Math.Max(item.RestlessFrames, 1);
        }

        if (item.RestlessFrames == 0 || item.Size == 0)
            return;
        if (hands != null && item.View.Owner.IsWithin(hands))
            Moving.Add(item, Placing.Held, rooms.At(view.Position));
        else if (--item.RestlessFrames == 0)
            Settle(item);
        else if (view.DistanceTo(item.Bounds) <= view.ReachOf(item.Size) && (item.CastsShadow || item.IsShownFrom(view.Position))
            && sight.MaySee(item.Bounds, ShadowLength))
            Moving.Add(item, Placing.Moving);
    }

    bool HasNewRoom(TrackedView item)
    {
        foreach (var change in rooms.Changes)
        {
            if (item.Size < VastSize && change.Overlaps(item.Bounds))
                return true;
        }
        return false;
    }

    void Settle(TrackedView item)
    {
        if (item.Size >= VastSize)
            Still.Add(item, Placing.Vast, room: null);
        else
            Still.Add(item, item.View.IsStatic ? Placing.Fixed : Placing.Resting);
        if (item.CastsShadow)
            StaleShadows.Add(item.Bounds);
    }

    void Lift(TrackedView item)
    {
        if (item.Homes.Count > 0 && item.CastsShadow)
            StaleShadows.Add(item.Bounds);
        foreach (var batch in item.Homes)
            batch.Remove(item);
        item.Homes.Clear();
    }
}
