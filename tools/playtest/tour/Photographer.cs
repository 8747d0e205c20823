namespace Kestoria.Playtest;

/// <summary>Takes pictures of a game that is being played, into one folder. The game's clock is kept at daytime meanwhile.</summary>
sealed class Photographer : IDisposable
{
    const float Morning = 9 * 60, Midnight = 0;

    readonly Session session;
    readonly string folder;

    public Photographer(Session session, string folder, PreparedSave save, string? services = null, bool thieves = false)
    {
        (this.session, this.folder) = (session, folder);
        var settings = session.Settings with { Services = services, DataFolder = null, AfterFrame = null, Thieves = thieves };
        Play = Playing.From(save, settings.WithoutInterstitials());
        Play.Stepped += () => GameController.instance.gameData.currentTime = Morning;
    }

    public Playing Play { get; }

    public Bot Bot => Play.Bot;

    /// <summary>What the player sees, after a moment for it to settle.</summary>
    public void Screen(string name, float afterSeconds = 0.6f)
    {
        Play.Wait(afterSeconds);
        session.Shoot($"{folder}/{name}");
    }

    /// <summary>By day and by night, through the player's lens but without the HUD.</summary>
    public void Place(Viewpoint view)
    {
        var lens = GameController.instance.gameMainCamera;
        var camera = new WorldObject("Tour camera");
        camera.Add(new Camera { Priority = int.MaxValue, FieldOfView = lens.FieldOfView, FarPlane = lens.FarPlane });
        camera.Aim(view);

        var screens = Canvas.Running.Where(canvas => !canvas.IsWorld).ToList();
        screens.ForEach(screen => screen.Enabled = false);
        foreach (var (time, night) in (ReadOnlySpan<(string, int)>)[("night", 1), ("day", 0)])
        {
            (Atmosphere.Current!.Night, GameController.instance.gameData.currentTime) = (night, night == 1 ? Midnight : Morning);
            session.Shoot($"{folder}/{view.Name}-{time}");
        }
        screens.ForEach(screen => screen.Enabled = true);
        camera.Active = false;
        camera.Destroy();
    }

    /// <summary>The same, with the eye and the target given in an object's own space.</summary>
    public void Place(string name, WorldObject around, Vector3 eye, Vector3 target) =>
        Place(new Viewpoint(name, around.ToWorld(eye), around.ToWorld(target)));

    public void Dispose() => Play.Dispose();
}
