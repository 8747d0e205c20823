namespace Kestoria.Game;

// What a freely placed object touches: things in its way, things it may stand on, and the areas it is in.
public partial class ItemPickandPlace : ITriggerListener
{
    /// <summary>Surfaces that it can be placed on, and may touch.</summary>
    public string[] placableTags = [];

    /// <summary>Volumes that are never in its way.</summary>
    public string[] ignoredTags = [];

    public readonly List<Collider> invalidTriggeredColliders = [];
    public readonly List<Collider> placableTriggerColliders = [];

    /// <summary>The area volumes that it is in, in the order entered.</summary>
    public readonly List<Collider> areaTriggers = [];

    protected TriggerArea? LastArea => areaTriggers.Count > 0 ? areaTriggers[^1].Owner.Get<TriggerArea>() : null;

    public void OnTriggerEnter(Collider other) => NoteOverlap(other);

    public void OnTriggerStay(Collider other) => NoteOverlap(other);

    // If another of its colliders still touches the same thing, the next physics step notes it again.
    public void OnTriggerLeave(Collider other) => ListFor(other)?.Remove(other);

    /// <summary>The id of the area of its own business whose volume it entered last, or first; -1 outside every one.</summary>
    protected int AreaIdAround(bool firstEntered = false)
    {
        var areas = areaTriggers
            .Select(volume => volume.Owner.Get<TriggerArea>())
            .OfType<TriggerArea>()
            .Where(volume => volume.relatedTo == objectRelatedTo && volume.Area?.PlacedItemParent is not null);
        return (firstEntered ? areas.FirstOrDefault() : areas.LastOrDefault())?.areaId ?? -1;
    }

    protected void SetOwnColliders(bool enabled, bool asTriggers)
    {
        foreach (var collider in Owner.GetAll<Collider>())
        {
            collider.IsTrigger = asTriggers;
            collider.Enabled = enabled;
        }
    }

    protected void SetChildColliders(bool enabled)
    {
        foreach (var collider in Owner.Children.SelectMany(child => child.GetAll<Collider>()))
            collider.Enabled = enabled;
    }

    /// <summary>Contacts arrive a physics step late, which a quick turn can outrun. This asks what it touches right now.</summary>
    void RefreshOverlaps()
    {
        List<Collider> touching = [], found = [];
        foreach (var collider in Owner.GetAll<Collider>())
        {
            Physics.OverlapCollider(collider, LayerMask.All, found);
            touching.AddRange(found.Where(other => !other.Owner.IsWithin(Owner)));
        }

        ForgetOverlaps();
        areaTriggers.RemoveAll(volume => !touching.Contains(volume));
        touching.ForEach(NoteOverlap);
    }

    void ForgetOverlaps()
    {
        invalidTriggeredColliders.Clear();
        placableTriggerColliders.Clear();
    }

    void NoteOverlap(Collider other)
    {
        if (canPlaceDynamically && ListFor(other) is { } list && !list.Contains(other))
            list.Add(other);
    }

    List<Collider>? ListFor(Collider other) => other.Owner.Tag switch
    {
        Tags.Area => areaTriggers,
        var tag when ignoredTags.Contains(tag) => null,
        var tag when placableTags.Contains(tag) => placableTriggerColliders,
        _ => invalidTriggeredColliders,
    };
}
