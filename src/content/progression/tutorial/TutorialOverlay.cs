/*
 * Builds the tutorial's widgets once, nearly all of them hidden, and hands them to the
 * TutorialHighlight that `Build` returns. The parts that need the highlight, such as the box's
 * placement, the marker's guide and the hint for a dropped item, are wired after it exists.
 * Widgets go on the HUD's tutorial layer, except for the guide and the hint, which belong to the
 * walking layer.
 */
namespace Kestoria.Content;

/// <summary>What the tutorial draws with: the overlay and its cut-out, the hand, the instruction box and the marker in the world.</summary>
static class TutorialOverlay
{
    /// <summary>
    /// Each clip ends on the value it starts with, so the loop has no jump. Point moves out by 12
    /// and is back at 0.9, and Tap shrinks to 0.85 halfway. PointingHand plays them by these names.
    /// </summary>
    static readonly AnimationGraph HandMoves = new(
        new AnimationClip(PointingHand.Point, 0.9f, loops: true)
            .Key("", UiChannels.Offset, (0, 0, 0, 0), (0.45f, 0, 12, 0), (0.9f, 0, 0, 0)),
        new AnimationClip(PointingHand.Tap, 0.9f, loops: true).Key("", UiChannels.Scale, (0, 1), (0.45f, 0.85f), (0.9f, 1)));

    public static TutorialHighlight Build(WorldObject root, Hud hud, GameTutorialManager tutorial)
    {
        var layer = hud.Tutorial;
        var overlay = layer.Layer("Overlay").Owner.Add(new Image { Color = Theme.Scrim, BlocksClicks = true, Radius = Theme.CardRadius });

        // The radius is meant for the hole, but without one it would round the screen's corners.
        overlay.Filling(-Theme.CardRadius);
        var cutOut = layer.Layer("Cut-out").OnPlate(Color.Clear).Bordered(Theme.Reward, 3).Hidden();
        cutOut.Owner.Add(new AroundButton());

        var box = layer.Column(padding: Theme.Large).Named("Instruction").At(Anchor.Center).AtMost(460).Hidden();
        box.OnPlate(Theme.Panel).Floating(10).Bordered(Theme.Reward).EasingIn();

        // The plate is clear but still blocks clicks, so a click anywhere on it, or the Interact
        // key, counts as the tap.
        var catcher = layer.Layer("Tap catcher").OnPlate(Color.Clear, 0).FreeingPointer().Hidden();
        catcher.Plate.BlocksClicks = true;
        catcher.Owner.Add(new Button { OnClick = tutorial.OnTutorialInstructionTapped }).OnKey(Controls.Interact);

        var hand = Hand(layer);
        var highlight = root.Add(new TutorialHighlight
        {
            tutorialOverlayPanel = overlay.FreeingPointer().Hidden(),
            cutOutObject = cutOut,
            overlayTapPanel = catcher.Owner,
            overlayInstructionCntnr = box.Owner,
            overlayInstructionTxt = box.Text(style: Theme.Heading).Centered().Balanced(),
            overlayInstructionTapPress = box.Text(style: Theme.Note).Centered(),
            animHandObj = hand,
            targetPointer = Marker(root),
            dialogs = hud.Dialogs.Owner,
        });
        // This comes after the highlight, which it reads. It gets the rect of the animated icon,
        // not the hand's frame, which covers the whole button.
        box.Owner.Add(new BesideButton
        {
            highlight = highlight,
            content = hud.Layers.Owner,
            own = layer.Owner,
            hand = hand.animator.Owner.Require<UiRect>(),
        });
        Guide(hud.Walking, highlight.targetPointer);
        DroppedHint(hud, tutorial, highlight);
        return highlight;
    }

    /// <summary>A click throws what is held, and a bed that lands on its legs looks just like one that was placed.</summary>
    static void DroppedHint(Hud hud, GameTutorialManager tutorial, TutorialHighlight highlight)
    {
        var hint = hud.Walking.Chip("Dropped").At(Anchor.Bottom, y: -170).AtMost(560).Bordered(Theme.Reward).EasingIn().Hidden();
        hint.Icon(Icons.Throw, tint: Theme.Reward);
        hint.Caption("You dropped it. Click it to pick it up again, then press F.", Theme.Strong).Balanced();
        // The hint needs empty hands and a step that names a thing and also has somewhere to take
        // it, a mark or a button. A step with a thing alone is one for picking it up, so nothing
        // has been dropped yet.
        hud.Walking.Owner.Add(new ShownWhile
        {
            widget = hint.Owner,
            condition = () => highlight.Target.Exists() && Hands.Item is null && tutorial.DisplayedSubTask is { dynamicItemId: not "" } step
                && (step.taskTarget is not null || step.btnToBeCutOut is not null),
        });
    }

    static PointingHand Hand(UiRect layer)
    {
        var frame = layer.Layer("Hand").Hidden();
        // The arm is a tiny box at the fingertip, and the icon hangs from it by its top edge.
        // Turning the arm therefore swings the hand about the fingertip. The clips play on the
        // icon, so they don't fight the angle and anchors that PointingHand sets on the arm in
        // each late update.
        var arm = frame.Area("Arm").Sized(2, 2).At(Anchor.Center);
        var hand = arm.Icon(Icons.PointingHand, 56).At(Anchor.Center, x: 4, y: -10, pivot: Anchor.Top);
        return frame.Owner.Add(new PointingHand { frame = frame, arm = arm, animator = hand.Animate(HandMoves) });
    }

    static WorldObject Marker(WorldObject root) => HintArrow.Marker(root, "Marker", Vector3.Zero);

    static void Guide(UiRect parent, WorldObject marker)
    {
        var layer = parent.Layer("Marker guide");
        layer.Owner.SiblingIndex = 0;
        var disc = layer.Area("Arrow").Sized(40, 40).At(Anchor.Center).OnPlate(Theme.Reward, Theme.Round).Bordered(Theme.Panel, 3);
        // The quarter turn is on the icon alone, so the arrow points down while the disc's own
        // angle is still zero.
        disc.Floating().Hidden().Icon(Icons.ArrowRight, 24, Theme.Panel).Rect.Angle = 90;
        var tag = layer.Chip("Distance").At(Anchor.Center).Bordered(Theme.Reward, 2).Hidden();
        var distance = tag.Text(style: Theme.Strong);
        layer.Owner.Add(new MarkerGuide { marker = marker, arrow = disc, tag = tag.Rect, distance = distance });
    }
}
