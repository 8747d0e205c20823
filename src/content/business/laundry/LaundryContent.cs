namespace Kestoria.Content;

/// <summary>The laundry in the scene, its emblem, and what its chapter points at.</summary>
static class LaundryContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Laundry, Icons.Washer, Theme.Accent,
        static scene => LaundrySetup.Build(scene.Root, scene.Staff))
    {
        RobPoint = new Spot(Site.Laundry.Door.Center.X, Site.Laundry.Door.Min.Z - 2.5f, Spot.North),
        Places = LaundryTutorialPlaces.All,
        Switch = "LaundrySwitch",
    };
}
