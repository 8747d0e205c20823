namespace Kestoria.Content;

/// <summary>The maps of the menu. A built-in map's place is its scene's number; a downloadable one names its pack in data/maps.</summary>
static class Maps
{
    public static MapInfo[] All =>
    [
        new() { mapID = "Canyon Pass", sceneKey = "canyon-pass", isAddressable = true },
        new() { mapID = "Kestoria", isAddressable = false },
    ];
}
