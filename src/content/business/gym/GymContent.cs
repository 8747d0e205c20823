namespace Kestoria.Content;

/// <summary>The gym in the scene and its emblem.</summary>
static class GymContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Gym, Icons.Dumbbell, GymHall.Orange, static scene => GymSetup.Build(scene.Root, scene.Hud));
}
