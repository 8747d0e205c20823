namespace Kestoria.Engine;

/// <summary>Two colliders that overlap, one of them a trigger, or two solid ones in contact.</summary>
readonly record struct Touch(ColliderProxy A, ColliderProxy B, bool IsTrigger)
{
    public Touch Flipped => new(B, A, IsTrigger);

    /// <summary>The same whichever side it is seen from.</summary>
    public Touch Ordered => A.Id < B.Id ? this : Flipped;
}

/// <summary>Keeps track of what touches what, looking only at colliders that changed, and tells the listeners.</summary>
sealed class TouchTracker(ColliderSpace space)
{
    /// <summary>Things that only lie flush against a trigger are not in it.</summary>
    const float TriggerMargin = -0.001f;

    /// <summary>Solid things rest a little apart.</summary>
    const float ContactMargin = 0.025f;

    static readonly Dictionary<Type, bool> hearsStays = [];

    readonly List<ColliderProxy> near = [];
    readonly List<Touch> inTriggers = [];
    readonly List<Touch> begun = [];
    readonly List<Touch> ended = [];

    enum News
    {
        Began,
        Lasts,
        Ended,
    }

    public void Update(ColliderProxy proxy)
    {
        for (var i = proxy.Touches.Count - 1; i >= 0; i--)
        {
            if (!Holds(proxy.Touches[i]))
                End(proxy.Touches[i]);
        }
        if (!proxy.InTree)
            return;

        foreach (var other in space.Near(proxy.Volume, ContactMargin, near))
        {
            var touch = new Touch(proxy, other, proxy.IsTrigger || other.IsTrigger);
            if (!(proxy.IsStatic && other.IsStatic) && !proxy.Touches.Contains(touch) && Holds(touch))
                Begin(touch);
        }
    }

    /// <summary>Listeners may change anything: it is only looked at in the next step.</summary>
    public void Report()
    {
        foreach (var touch in ended)
            Tell(touch, News.Ended);
        foreach (var touch in begun)
            Tell(touch, News.Began);
        foreach (var touch in inTriggers)
        {
            if (touch.A.IsLive && touch.B.IsLive)
                Tell(touch, News.Lasts);
        }

        foreach (var touch in begun)
        {
            if (touch.IsTrigger)
                inTriggers.Add(touch);
        }
        begun.Clear();
        ended.Clear();
    }

    static bool Holds(Touch touch)
    {
        var (a, b, isTrigger) = touch.Ordered;
        return a.InTree && b.InTree
            && isTrigger == (a.IsTrigger || b.IsTrigger)
            && a.Collider.Owner != b.Collider.Owner
            && (a.Body is null || a.Body != b.Body)
            && Geometry.Touch(a.Volume, b.Volume, isTrigger ? TriggerMargin : ContactMargin);
    }

    void Begin(Touch touch)
    {
        touch.A.Touches.Add(touch);
        touch.B.Touches.Add(touch.Flipped);
        begun.Add(touch.Ordered);
    }

    void End(Touch touch)
    {
        touch.A.Touches.Remove(touch);
        touch.B.Touches.Remove(touch.Flipped);
        if (touch.IsTrigger)
            inTriggers.Remove(touch.Ordered);
        ended.Add(touch.Ordered);
    }

    static void Tell(Touch touch, News news)
    {
        TellFirst(touch, news);
        TellFirst(touch.Flipped, news);
    }

    static void TellFirst(Touch touch, News news)
    {
        var owner = touch.A.Collider.Owner;
        Tell(owner, touch, news);
        if (touch.A.Body is { } body && body.Owner != owner)
            Tell(body.Owner, touch, news);
    }

    static void Tell(WorldObject hearer, Touch touch, News news)
    {
        if (news == News.Lasts)
        {
            TellStay(hearer, touch.B.Collider);
            return;
        }
        for (var i = 0; hearer.Exists() && i < hearer.Components.Count; i++)
        {
            var component = hearer.Components[i];
            try
            {
                if (touch.IsTrigger && component is ITriggerListener triggerListener)
                    Tell(triggerListener, touch.B.Collider, news);
                else if (!touch.IsTrigger && component is IContactListener contactListener)
                    Tell(contactListener, touch.B.Collider, news);
            }
            catch (Exception error)
            {
                Log.Failure(component, error);
            }
        }
    }

    /// <summary>Only triggers last, and most of what stands in one has nothing to say to a stay: only its own hearers are told.</summary>
    static void TellStay(WorldObject hearer, Collider other)
    {
        if (hearer.StayHearers is not { } listeners)
            return;
        for (var i = 0; hearer.Exists() && i < listeners.Count; i++)
        {
            try
            {
                listeners[i].OnTriggerStay(other);
            }
            catch (Exception error)
            {
                Log.Failure((Component)listeners[i], error);
            }
        }
    }

    /// <summary>
    /// Most listeners only care for comings and goings, and a trigger holds hundreds of stays at each step: only those that have a
    /// word of their own for a stay are told of it.
    /// </summary>
    internal static bool HearsStays(Component listener)
    {
        var type = listener.GetType();
        if (!hearsStays.TryGetValue(type, out var hears))
        {
            var map = type.GetInterfaceMap(typeof(ITriggerListener));
            var stay = Array.FindIndex(map.InterfaceMethods, method => method.Name == nameof(ITriggerListener.OnTriggerStay));
            hearsStays[type] = hears = map.TargetMethods[stay].DeclaringType != typeof(ITriggerListener);
        }
        return hears;
    }

    static void Tell(ITriggerListener listener, Collider other, News news)
    {
        if (news == News.Began)
            listener.OnTriggerEnter(other);
        else if (news == News.Lasts)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerLeave(other);
    }

    static void Tell(IContactListener listener, Collider other, News news)
    {
        if (news == News.Began)
            listener.OnContactBegin(other);
        else
            listener.OnContactEnd(other);
    }
}
