/*
 * Builds the notices that inform the player, and stores most of them on the UIController for other
 * code to fill and show. There are two entry points because depth follows build order: Build makes
 * the quest banner and the tutorial's hint, while BuildToasts makes the corner notices, the toast,
 * the level gate popup and the ad countdown. Both need a Hud whose layers already exist. Where a
 * component takes labels or icons, they are created inside its initialiser, so the order of the
 * assignments there is also the order on the screen.
 */
namespace Kestoria.Content;

/// <summary>What the HUD says without waiting for an answer.</summary>
static class HudMessages
{
    public static void Build(Hud hud)
    {
        BuildQuestBanner(hud);

        var hint = hud.Tutorial.Chip("Hint").At(Anchor.Bottom, y: -170).AtMost(560).Hidden();
        hud.Controller.tutorialPanelText = hint.Text(style: Theme.Strong).Balanced();
    }

    /// <summary>These also show over the pause menu.</summary>
    public static void BuildToasts(Hud hud)
    {
        // Goes first because the saving notice and the countdown share the Messages layer with the
        // toast and the popup, which then lie in front of them.
        BuildCornerNotices(hud);

        var ui = hud.Controller;
        // LabelOffSigns keeps the hover label 160 units off the foot of the screen to clear this
        // toast. If the toast moves up or grows taller, FootClearance there has to follow.
        var toast = hud.Messages.Row(padding: new Edges(Theme.Large, 10, 20, 10)).Named("Toast").At(Anchor.Bottom, y: -108).AtMost(620);
        toast.OnPlate(Theme.Ink, 22).Floating(10).EasingIn(y: 12).Hidden().Icon(Icons.Info, tint: Theme.Accent);
        toast.Owner.Add(new ClearOfPanels { walkingHud = hud.Walking.Owner, dialogs = [hud.Dialogs.Owner, hud.Rewards.Owner] });
        ui.toast = toast.Owner.Add(new Toast { instructionsText = toast.Text(style: Theme.Strong, color: Theme.Panel).Wrapping() });

        var popup = hud.Messages.Row(Theme.Medium, new Edges(20, Theme.Medium)).Named("Level gate").At(Anchor.Top, y: 150).AtMost(600);
        popup.OnPlate(Theme.Panel).Floating(10).Bordered(Theme.Reward).EasingIn(y: -12).Sounding(Sounds.Notification).Hidden();
        popup.Icon(Icons.Lock, 26, Theme.Reward);
        var message = popup.Text(style: Theme.Heading).Wrapping();
        ui.notificationPopupPanel = popup.Owner.Add(new PopupNotification { notificationText = message });
    }

    static void BuildQuestBanner(Hud hud)
    {
        // A child of Layers itself and not of one layer, so that its sibling index can place it
        // behind or between whole layers.
        var banner = hud.Layers.Row(Theme.Medium, new Edges(Theme.Medium, 10, 20, 10)).Named("Quest").At(Anchor.Top, y: Hud.Margin);
        // Narrow enough to leave the XP gained, which pops up beyond the clock, in sight.
        banner.AtLeast(340).AtMost(480).OnPlate(Theme.Panel.WithAlpha(0.95f), 16).Floating(10)
            .Bordered(Theme.Reward.WithAlpha(0.8f)).Hidden();
        // The Hud's constructor has made the layers by now, so a new child would lie in front of
        // them all. Index 0 puts the banner behind even the Walking layer.
        banner.Owner.SiblingIndex = 0;
        banner.Emblem(Icons.Flag, out _, Theme.Reward);
        var lines = banner.Column(0).Growing();
        // The heading is created before the instruction and so stands above it in the column.
        hud.Controller.questInstructionCntnr = banner.Owner.Add(new QuestBanner
        {
            questHeadingTxt = lines.Text(style: Theme.Tag with { Size = 13 }, color: Theme.Reward),
            questInstructionTxt = lines.Text(style: Theme.Strong with { Size = 17 }).Balanced(),
            animator = banner.Animate(HudMotion.Banner),
        });
    }

    static void BuildCornerNotices(Hud hud)
    {
        var ui = hud.Controller;
        // On a plate rather than outlined: small text, as on a small screen, closes up under an outline over a bright floor.
        var pointerHint = hud.Walking.Row(6, new Edges(3, 3, Theme.Small, 3)).Named("Pointer hint");
        pointerHint.At(Anchor.BottomLeft, Hud.Margin, -Hud.Margin).OnPlate(Theme.Glass.WithAlpha(0.7f), 7);
        pointerHint.KeyCap(Key.Alt);
        pointerHint.Caption("Hold for the pointer", Theme.Tag with { Weight = FontWeight.SemiBold }, Theme.Ink);
        pointerHint.Fade().Opacity = 0.85f;

        // Starts 30 units higher than the pointer hint, which sits in the same corner on another
        // layer, so that the two don't overlap.
        var corner = hud.Messages.Column(across: Align.Start).Named("Notices").At(Anchor.BottomLeft, Hud.Margin, -Hud.Margin - 30);
        var saving = corner.Chip("Saving");
        // The icon and the spinner share this one area, so the spinner turns around the icon
        // instead of taking a place of its own in the row.
        var icon = saving.Area("State").Sized(28, 28);
        ui.savingNotification = saving.Owner.Add(new SavingNotice
        {
            savingNotificationImg = icon.Icon(Icons.Save, 20, Theme.Ink),
            spinner = icon.Spinner(34).Owner,
            savingNotificationText = saving.Text(style: Theme.Note, color: Theme.Ink),
            savingNotificationImgs = [Icons.Save, Icons.NotSaved, Icons.Saved],
            animator = saving.Animate(HudMotion.Notice),
        });

        var countdown = hud.Messages.Chip("Ad countdown").Bordered(Theme.Reward.WithAlpha(0.6f)).EasingIn(1, y: 8).Hidden();
        countdown.Icon(Icons.Video, tint: Theme.Reward);
        ui.adsTimerDisplay = countdown.Text(style: Theme.Strong).Counting();
        // The chip gets no position above. This component is handed what it needs for that: the
        // layers that may be up, the saving notice's rectangle and the chip itself.
        countdown.Owner.Add(new CountdownPlace
        {
            walkingHud = hud.Walking.Owner,
            computer = [hud.Computer.Owner],
            panels = [hud.Dialogs.Owner],
            saving = saving.Rect,
            chip = countdown,
        });
    }
}
