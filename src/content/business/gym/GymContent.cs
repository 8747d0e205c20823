namespace Kestoria.Content;

/// <summary>The gym in the scene and its emblem.</summary>
static class GymContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Gym, Icons.Dumbbell, GymHall.Orange, static scene => GymSetup.Build(scene.Root, scene.Hud))
    {
        RobPoint = new Spot(Site.Gym.Door.Center.X, Site.Gym.Door.Min.Z - 2.5f, Spot.North),
    };
}
