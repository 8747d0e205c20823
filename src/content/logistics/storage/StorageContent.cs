namespace Kestoria.Content;

/// <summary>The storage room in the scene. It has no card on the home page, so its emblem is never shown.</summary>
static class StorageContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Storage, Icons.Box, Theme.Muted, static scene => StorageSetup.Build(scene.Root));
}
