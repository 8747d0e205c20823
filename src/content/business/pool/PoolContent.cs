namespace Kestoria.Content;

/// <summary>The pool in the scene, its emblem, and what its chapter points at.</summary>
static class PoolContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Pool, Icons.Drop, PoolYard.Aqua, static scene => PoolSetup.Build(scene.Root))
    {
        RobPoint = new Spot(Site.Pool.Counter.Center.X, Site.Pool.Counter.Min.Z - 1.6f, Spot.North),
        Places = PoolTutorialPlaces.All,
        Switch = "PoolSwitch",
    };
}
