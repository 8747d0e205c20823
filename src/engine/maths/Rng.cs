namespace Kestoria.Engine;

/// <summary>The game's one source of chance, seeded by the world.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>. An empty range gives its start.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point in the ball of radius 1 about the origin, every part of it as likely as any other.</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    internal static void Seed(int seed) => source = new Random(seed);
}
