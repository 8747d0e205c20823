namespace Kestoria.Engine;

/// <summary>A channel's value at a moment of a clip, written as <c>(seconds, x, y, z)</c> or <c>(seconds, value)</c>.</summary>
public readonly record struct Keyframe(float At, Vector3 Value)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) => new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, Vector3 Value) key) => new(key.At, key.Value);

    /// <summary>One number stands for all three axes, as in an even scale.</summary>
    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, new Vector3(key.Value));
}

/// <summary>
/// Keyed poses of named joints, and events. Its name is that of the state that plays it. The joint "" is the animator's object.
/// Unless it loops, it holds its last pose.
/// </summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>Seconds over which the pose before it gives way.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>Metres that one loop covers. A clip that has one advances with the ground covered, so that feet never slide.</summary>
    public float? Stride { get; init; }

    /// <summary>Moves evenly from key to key rather than easing through them.</summary>
    public bool IsLinear { get; init; }

    internal Dictionary<(string Joint, Channel Channel), Keyframe[]> Tracks { get; } = [];

    internal List<(float At, string Name)> Events { get; } = [];

    /// <summary>Metres from where the joint rests.</summary>
    public AnimationClip Move(string joint, params Keyframe[] keys) => Key(joint, Channel.Position, keys);

    /// <summary>Degrees of pitch, yaw and roll from how the joint rests.</summary>
    public AnimationClip Turn(string joint, params Keyframe[] keys) => Key(joint, Channel.Angles, keys);

    public AnimationClip Scale(string joint, params Keyframe[] keys) => Key(joint, Channel.Scale, keys);

    /// <summary>The keys go in order of time. The first and the last hold before and after them.</summary>
    public AnimationClip Key(string joint, Channel channel, params Keyframe[] keys)
    {
        Tracks[(joint, channel)] = keys;
        return this;
    }

    /// <summary>Raised once each time the clip passes that moment, whether anything is drawn or not.</summary>
    public AnimationClip Event(float at, string eventName)
    {
        Events.Add((at, eventName));
        Events.Sort((a, b) => a.At.CompareTo(b.At));
        return this;
    }

    internal Vector3 Sample(Keyframe[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var t = (time - from.At) / span;
        if (IsLinear)
            return Vector3.Lerp(from.Value, to.Value, t);
        return Vector3.Lerp(from.Value, to.Value, Maths.Smooth(t))
            + (Slope(keys, next - 1) * (1 - t) - Slope(keys, next) * t) * (span * t * (1 - t));
    }

    /// <summary>Glides through a key that lies on the way and rests at one where the motion turns, so nothing overshoots.</summary>
    static Vector3 Slope(Keyframe[] keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector3.Zero;
        var before = (keys[index].Value - keys[index - 1].Value) / MathF.Max(keys[index].At - keys[index - 1].At, 1e-4f);
        var after = (keys[index + 1].Value - keys[index].Value) / MathF.Max(keys[index + 1].At - keys[index].At, 1e-4f);
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
