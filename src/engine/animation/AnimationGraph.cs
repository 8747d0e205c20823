namespace Kestoria.Engine;

/// <summary>The states of an animator and what leads to each. It holds no state itself, so every figure of a kind shares one.</summary>
public sealed class AnimationGraph
{
    readonly List<AnimationClip> clips = [];
    readonly List<(string Parameter, int Value, AnimationClip Clip)> rules = [];
    readonly Dictionary<string, AnimationClip> triggers = [];

    /// <param name="first">Plays when nothing else is asked for.</param>
    /// <param name="others">States that are only ever played by name. Those given to a rule need not be listed.</param>
    public AnimationGraph(AnimationClip first, params AnimationClip[] others) => clips = [first, .. others];

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Plays the clip while the parameter has that value. The first rule that holds wins; parameters start at 0.</summary>
    public AnimationGraph When(string parameter, int value, AnimationClip clip)
    {
        rules.Add((parameter, value, Know(clip)));
        return this;
    }

    public AnimationGraph When(string parameter, bool value, AnimationClip clip) => When(parameter, value ? 1 : 0, clip);

    /// <summary>Plays the clip once through, after which the parameters decide again.</summary>
    public AnimationGraph OnTrigger(string trigger, AnimationClip clip)
    {
        triggers[trigger] = Know(clip);
        return this;
    }

    internal AnimationClip? Named(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }
        return null;
    }

    internal AnimationClip? Triggered(string trigger) => triggers.GetValueOrDefault(trigger);

    internal AnimationClip Chosen(Dictionary<string, int> parameters)
    {
        foreach (var (parameter, value, clip) in rules)
        {
            if (parameters.GetValueOrDefault(parameter) == value)
                return clip;
        }
        return clips[0];
    }

    AnimationClip Know(AnimationClip clip)
    {
        if (!clips.Contains(clip))
            clips.Add(clip);
        return clip;
    }
}
