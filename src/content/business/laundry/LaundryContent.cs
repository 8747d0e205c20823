namespace Kestoria.Content;

/// <summary>The laundry in the scene, its emblem, and what its chapter points at.</summary>
static class LaundryContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Laundry, Icons.Washer, Theme.Accent,
        static scene => LaundrySetup.Build(scene.Root, scene.Staff))
    {
        Places = LaundryTutorialPlaces.All,
        Buttons = new Dictionary<string, TutorialButton>
        {
            ["LaundrySwitch"] = new(Find: hud => hud.Controller.CardOf(BusinessId.Laundry).toggle.Owner),
        },
    };
}
