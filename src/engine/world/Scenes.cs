namespace Kestoria.Engine;

/// <summary>The numbered scenes of the app, each a method that builds its objects.</summary>
public static class Scenes
{
    const int None = -1;

    static readonly List<(Action Build, Action? OnFailure)> builders = [];
    static int asked = None;

    /// <summary>The loaded scene, or -1 before the first.</summary>
    public static int Current { get; private set; } = None;

    public static bool IsLoading => asked != None;

    /// <summary>Adds the next scene and gives its number.</summary>
    /// <param name="onFailure">Runs if building throws, once that is logged and the half-built scene is gone.</param>
    public static int Add(Action build, Action? onFailure = null)
    {
        builders.Add((build, onFailure));
        return builders.Count - 1;
    }

    /// <summary>At the start of the next frame, destroys all that is not persistent and builds the scene anew.</summary>
    public static void Load(int scene)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)scene, (uint)builders.Count);
        asked = scene;
    }

    internal static void LoadIfAsked()
    {
        if (!IsLoading)
            return;
        (Current, asked) = (asked, None);
        World.Current.DestroyRoots(includePersistent: false);
        var (build, onFailure) = builders[Current];
        try
        {
            World.Build(build);
        }
        catch (Exception failure) when (onFailure is not null)
        {
            Log.Failure($"Scene {Current}", failure);
            World.Current.DestroyRoots(includePersistent: false);
            onFailure();
        }
    }

    internal static void Reset()
    {
        builders.Clear();
        Current = asked = None;
    }
}
