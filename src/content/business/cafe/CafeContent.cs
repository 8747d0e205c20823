namespace Kestoria.Content;

/// <summary>The cafe in the scene and its emblem.</summary>
static class CafeContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Cafe, Icons.Burger, Palette.Coral, static scene => CafeSetup.Build(scene.Root, scene.Staff))
    {
        Places = CafeTutorialPlaces.All,
        Switch = "CafeSwitch",
    };
}
