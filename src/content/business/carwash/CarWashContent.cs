namespace Kestoria.Content;

/// <summary>The car wash in the scene and its emblem.</summary>
static class CarWashContent
{
    public static BusinessContent Entry { get; } = new(Businesses.CarWash, Icons.Car, Theme.Good, static scene => CarWashSetup.Build(scene.Root, scene.Staff));
}
