namespace Kestoria.Engine;

/// <summary>The arithmetic of moving things that System.Numerics lacks. Every blend here clamps its fraction to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Clamp01(fraction));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies from one end to the other.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction in and out.</summary>
    public static float Smooth(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The fraction of what is left to cover in this step, so that an approach looks the same at any frame rate.</summary>
    public static float Approach(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The short way round from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Of length one, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    public static Vector3 AtMost(this Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Where it lies on the ground, seen from above: its across and its along, without its height.</summary>
    public static Vector2 Ground(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The part of it that lies along <paramref name="direction"/>.</summary>
    public static Vector3 Along(this Vector3 vector, Vector3 direction) =>
        direction.Normalized() * Vector3.Dot(vector, direction.Normalized());

    /// <summary>The part of it that lies in the plane with that normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);
}
