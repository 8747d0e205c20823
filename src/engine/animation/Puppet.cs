/*
 * Poses a tree of objects from animation clips. The constructor matches each distinct track to a
 * joint and keeps its resting value. Pose then blends from rest towards the clip's sample by
 * weight, and from the remembered pose towards that by fade. RememberPose has to run before a fade
 * starts, since Pose reads what it stored.
 */
namespace Kestoria.Engine;

/// <summary>Every channel of every joint that a graph's clips touch, found once on one tree of objects.</summary>
sealed class Puppet
{
    readonly List<Control> controls = [];

    public Puppet(WorldObject root, AnimationGraph graph)
    {
        foreach (var track in graph.Clips.SelectMany(clip => clip.Tracks.Keys).Distinct())
        {
            if ((track.Joint == "" ? root : root.Find(track.Joint)) is { } joint)
                controls.Add(new Control(track, joint));
            else
                Log.Error($"{root.Path} has no joint \"{track.Joint}\" to animate.");
        }
    }

    /// <summary>Takes the present pose as the one that the next clip fades in from.</summary>
    public void RememberPose()
    {
        foreach (var control in controls)
            control.FadeFrom = control.Shown;
    }

    public void Pose(AnimationClip clip, float time, float weight, float fade)
    {
        foreach (var control in controls)
        {
            var value = control.Rest;
            // For an offset channel, rest 2, key 3 and weight 0.5 give 3.5, half way from 2 to 5.
            if (control.KeysIn(clip) is { } keys)
                value = Vector3.Lerp(value, clip.Sample(keys, time) + (control.Channel.IsOffset ? value : Vector3.Zero), weight);
            control.Show(fade < 1 ? Vector3.Lerp(control.FadeFrom, value, fade) : value);
        }
    }

    sealed class Control
    {
        readonly (string Joint, Channel Channel) track;
        readonly WorldObject joint;
        AnimationClip? keysAreOf;
        Keyframe[]? keys;

        public Control((string Joint, Channel Channel) track, WorldObject joint)
        {
            (this.track, this.joint) = (track, joint);
            Rest = Shown = FadeFrom = Channel.Read(joint);
        }

        public Channel Channel => track.Channel;

        public Vector3 Rest { get; }

        public Vector3 Shown { get; private set; }

        public Vector3 FadeFrom { get; set; }

        public Keyframe[]? KeysIn(AnimationClip clip)
        {
            // The last lookup is kept, even a null one, so posing the same clip again doesn't
            // search its tracks.
            if (keysAreOf != clip)
                (keysAreOf, keys) = (clip, clip.Tracks.GetValueOrDefault(track));
            return keys;
        }

        public void Show(Vector3 value)
        {
            // Compares with the value last shown, not the joint's present one, so a change made
            // elsewhere stays until the pose itself moves.
            if (value != Shown)
                Channel.Write(joint, Shown = value);
        }
    }
}
