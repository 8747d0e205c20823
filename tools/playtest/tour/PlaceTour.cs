namespace Kestoria.Playtest;

/// <summary>Each of the map's viewpoints by day and by night.</summary>
static class PlaceTour
{
    public static void Play(Session session) => Visit(session, name => session.Shoot(name));

    /// <summary>Sets up each view that the options want, and calls <paramref name="look"/> with its name.</summary>
    public static void Visit(Session session, Action<string> look)
    {
        var shots = (from night in (int[])[0, 1]
                     from viewpoint in Site.Viewpoints
                     let name = $"places/{viewpoint.Name}-{(night == 0 ? "day" : "night")}"
                     where session.Options.Wants(name)
                     select (name, viewpoint, night)).ToList();
        if (shots.Count == 0)
            return;

        using var world = session.NewWorld();
        World.Build(() => MapSetup.Build());
        var atmosphere = Atmosphere.Current ?? new WorldObject("Atmosphere").Add(new Atmosphere());
        var camera = Tour.AddCamera(session);
        foreach (var (name, viewpoint, night) in shots)
        {
            camera.Aim(viewpoint);
            world.Step(Session.FrameSeconds);
            atmosphere.Night = night;
            look(name);
        }
    }
}
