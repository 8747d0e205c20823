namespace Kestoria.Content;

/// <summary>The car wash in the scene, its emblem, and what its chapter points at.</summary>
static class CarWashContent
{
    public static BusinessContent Entry { get; } = new(Businesses.CarWash, Icons.Car, Theme.Good, static scene => CarWashSetup.Build(scene.Root, scene.Staff))
    {
        Places = CarWashTutorialPlaces.All,
        Switch = "WashSwitch",
    };
}
