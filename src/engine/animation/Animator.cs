namespace Kestoria.Engine;

/// <summary>Plays the states of a graph on the objects below it. While it is not running it takes calls, and their clips wait.</summary>
public sealed class Animator : Listed<Animator>
{
    /// <summary>Below this many metres a second a striding clip eases into the resting pose.</summary>
    const float FullStrideSpeed = 0.6f;

    /// <summary>A longer move in one frame is a teleport, not a step.</summary>
    const float LongestStep = 2;

    const float ShortestStride = 0.01f;

    readonly Dictionary<string, int> parameters = [];
    AnimationClip? clip;
    Puppet? puppet;
    float time;
    float faded = 1;
    float strideWeight;
    int eventsRaised;
    int entries;
    bool isTriggered;
    bool isFinished;
    Vector3 lastPosition;

    public required AnimationGraph Graph { get; set; }

    /// <summary>Goes on while game time stands still, as the screens' animations must.</summary>
    public bool UsesRealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Receives the name of each event that a clip passes.</summary>
    public Action<string>? OnEvent { get; set; }

    public string State => Clip.Name;

    AnimationClip Clip => clip ??= Graph.Chosen(parameters);

    public Animator On(string eventName, Action handler)
    {
        OnEvent += raised =>
        {
            if (raised == eventName)
                handler();
        };
        return this;
    }

    /// <summary>Plays a state from its start. It stays until another is played or a parameter changes.</summary>
    public void Play(string state)
    {
        if (Graph.Named(state) is { } named)
            Enter(named);
        else
            Log.Error($"{this} has no state \"{state}\".");
    }

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetInt(string parameter, int value)
    {
        if (GetInt(parameter) == value)
            return;
        var playing = Clip;
        parameters[parameter] = value;
        if (!isTriggered && Graph.Chosen(parameters) is var chosen && chosen != playing)
            Enter(chosen);
    }

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public void SetTrigger(string trigger)
    {
        if (Graph.Triggered(trigger) is { } triggered)
            Enter(triggered, byTrigger: true);
        else
            Log.Error($"{this} has no trigger \"{trigger}\".");
    }

    protected override void OnEnable()
    {
        _ = Animation.Current;
        puppet ??= new Puppet(Owner, Graph);
        // Switched on again after its clip ran out, it plays that clip once more from the start.
        if (isFinished)
            Enter(Clip);
        lastPosition = Owner.Position;
        faded = 1;
        Pose();
    }

    internal void Step()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (seconds == 0 || (isFinished && faded >= 1))
            return;
        faded = Clip.FadeIn > 0 ? MathF.Min(faded + seconds / Clip.FadeIn, 1) : 1;
        Advance(Clip.Stride is { } stride ? Stride(stride, seconds) : seconds * Speed);
        Pose();
    }

    void Enter(AnimationClip next, bool byTrigger = false)
    {
        (clip, isTriggered, isFinished) = (next, byTrigger, false);
        (time, faded, strideWeight, eventsRaised) = (0, 0, 0, 0);
        entries++;
        lastPosition = Owner?.Position ?? default;
        puppet?.RememberPose();
    }

    float Stride(float stride, float seconds)
    {
        var metres = (Owner.Position - lastPosition).Flat().Length();
        lastPosition = Owner.Position;
        var strideLength = stride * Owner.Scale.Y;
        if (metres > LongestStep || strideLength < ShortestStride)
            return 0;
        strideWeight = Maths.Lerp(strideWeight, Maths.Clamp01(metres / seconds / FullStrideSpeed), Maths.Approach(12, seconds));
        return metres / strideLength * Clip.Seconds;
    }

    void Advance(float seconds)
    {
        var (playing, entry) = (Clip, entries);
        time += seconds;
        while (true)
        {
            // A handler may well start another state, which leaves this one's later events unraised.
            while (entry == entries && eventsRaised < playing.Events.Count && playing.Events[eventsRaised].At <= time)
                Raise(playing.Events[eventsRaised++].Name);
            if (entry != entries || time < playing.Seconds)
                return;
            if (!playing.Loops || isTriggered || playing.Seconds <= 0)
                break;
            (time, eventsRaised) = (time - playing.Seconds, 0);
        }

        (time, isFinished) = (playing.Seconds, true);
        if (isTriggered)
        {
            Pose();
            Enter(Graph.Chosen(parameters));
        }
    }

    void Raise(string eventName)
    {
        try
        {
            OnEvent?.Invoke(eventName);
        }
        catch (Exception failure)
        {
            Log.Failure(this, failure);
        }
    }

    void Pose() => puppet?.Pose(Clip, time, Clip.Stride is null ? 1 : strideWeight, Maths.Smooth(faded));
}
