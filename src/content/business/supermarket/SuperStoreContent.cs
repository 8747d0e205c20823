namespace Kestoria.Content;

/// <summary>The store in the scene, its emblem, and what its chapter points at.</summary>
static class SuperStoreContent
{
    public static BusinessContent Entry { get; } = new(Businesses.SuperStore, Icons.Cart, Theme.Good, static scene => SuperStoreSetup.Build(scene.Root, scene.Staff))
    {
        RobPoint = Site.SuperStore.Doorway.Ahead(2.5f),
        Places = SuperStoreTutorialPlaces.All,
        Switch = "StoreSwitch",
    };
}
