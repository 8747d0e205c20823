namespace Kestoria.Engine.Tests;

/// <summary>A world with a thin floor whose top is at height zero, and ways to furnish it. A logged error fails the test.</summary>
sealed class Yard : IDisposable
{
    readonly World world = new(seed: 1);
    readonly List<string> errors = [];

    public Yard()
    {
        Log.Written += Note;
        Floor = Slab(new(-200, -0.05f, -200), new(200, 0, 200), "floor");
    }

    public WorldObject Floor { get; }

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
            world.Step(1 / framesPerSecond);
            eachFrame?.Invoke();
        }
    }

    public void Step() => world.Step(Time.FixedStep);

    public void Dispose()
    {
        world.Dispose();
        Log.Written -= Note;
        Assert.Empty(errors);
    }

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
