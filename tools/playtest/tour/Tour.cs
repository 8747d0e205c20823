namespace Kestoria.Playtest;

/// <summary>Pictures of all there is to see, in <c>places/</c>, <c>screens/</c>, <c>tools/</c> and <c>models/</c>.</summary>
static class Tour
{
    public static void Play(Session session)
    {
        PlaceTour.Play(session);
        EffectTour.Play(session);
        ScreenTour.Play(session);
        MotelTour.Play(session);
        MenuTour.Play(session);
        ComputerTour.Play(session);
        HudTour.Play(session);
        ProgressionTour.Play(session);
        ToolTour.Play(session);
        ModelTour.Play(session);
        CatalogueTour.Play(session);
        FigureTour.Play(session);
    }

    /// <summary>A camera that overrules the game's own, with the lens of the session's quality level.</summary>
    public static WorldObject AddCamera(Session session)
    {
        var (fieldOfView, far) = session.Options.Quality switch { Quality.Low => (45, 60), Quality.Medium => (55, 75), _ => (60, 300) };
        return new WorldObject("Tour camera").Add(new Camera { Priority = int.MaxValue, FieldOfView = fieldOfView, FarPlane = far }).Owner;
    }

    public static void Aim(this WorldObject camera, Viewpoint viewpoint)
    {
        camera.Position = viewpoint.Eye;
        camera.LookAt(viewpoint.Target);
    }
}
