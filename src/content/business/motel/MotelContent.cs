namespace Kestoria.Content;

/// <summary>The motel's rooms, reception and staff in the scene, its emblem, and what its chapters point at.</summary>
static class MotelContent
{
    public static BusinessContent Entry { get; } = new(Businesses.Motel, Icons.Bed, Theme.Reward, static scene => MotelSetup.Build(scene.Root, scene.Hud, scene.Staff))
    {
        RobPoint = Site.Theft.MotelRobPoint,
        Places = MotelTutorialPlaces.All,
        Buttons = new Dictionary<string, TutorialButton>
        {
            ["MotelSwitch"] = new(Find: hud => hud.Controller.motelToggleImage.Owner),
            ["FirstRoomKey"] = new(DynamicId: $"{TutorialTargets.ReceptionButton}_0"),
            ["LeaveCounter"] = new(Find: hud => TutorialButtons.OfScene<ReceptionUIManager>(hud).ReceptionRoomManagerPanel.Find("Leave counter")!),
        },
    };
}
