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

    internal static void Seed(int seed) => source = new Random(seed);
}
