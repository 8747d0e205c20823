namespace Kestoria.Engine.Tests;

/// <summary>A world with a thin floor whose top is at height zero, and ways to furnish it.</summary>
sealed class Yard : WorldTest
{
    public Yard() => Slab(new(-200, -0.05f, -200), new(200, 0, 200), "floor");

    public static WorldObject Slab(Vector3 min, Vector3 max, string name = "slab", bool isTrigger = false)
    {
        var slab = new WorldObject(name) { Position = (min + max) / 2 };
        slab.Add(new BoxCollider { Size = max - min, IsTrigger = isTrigger });
        return slab;
    }

    /// <summary>A loose cube with its origin under it, as the game's things have.</summary>
    public static Body Crate(Vector3 foot, float size = 0.5f)
    {
        var crate = new WorldObject("crate") { Position = foot };
        crate.Add(new BoxCollider { Size = new(size), Center = new(0, size / 2, 0) });
        return crate.Add<Body>();
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    public void Run(float seconds, float framesPerSecond = 50, Action? eachFrame = null)
    {
        for (var frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
        {
            World.Step(1 / framesPerSecond);
            eachFrame?.Invoke();
        }
    }

    public void Step() => Step(1);
}
