/*
 * Holds the HUD's animation graphs, shared by the widgets that use them, and Animate, which puts
 * one on a widget. Pose, Fold and Sweep build the clips. A pose has no length and is blended into
 * over 0.25 seconds, whereas clips with timed keys set FadeIn to 0, since their first keys already
 * say where the movement starts.
 */
using static Kestoria.Game.HudAnimations;

namespace Kestoria.Content;

/// <summary>How the HUD's parts come and go. Most states are one pose, into which the animator glides.</summary>
static class HudMotion
{
    /// <summary>
    /// Grows from 0.6 to 1.2 within 0.12 seconds and settles at 1 by 0.25. From 0.7 it drifts up 10
    /// units, fading out from 0.8, so it ends as transparent as the rest pose.
    /// </summary>
    public static readonly AnimationGraph Pop = new AnimationGraph(Pose("Rest", opacity: 0))
        .When(HudAnimations.Fade, 1, new AnimationClip("Pop", 1) { FadeIn = 0 }
            .Key("", UiChannels.Opacity, (0, 0), (0.1f, 1), (0.8f, 1), (1, 0))
            .Key("", UiChannels.Scale, (0, 0.6f), (0.12f, 1.2f), (0.25f, 1))
            .Key("", UiChannels.Offset, (0.7f, 0, 0, 0), (1, 0, -10, 0)));

    public static readonly AnimationGraph FoldingList = new AnimationGraph(Fold("Folded", 0)).When(MoveIn, true, Fold("Unfolded", 1));

    /// <summary>
    /// Has no conditions, unlike FoldingList, so its states are to be played by name. The rest
    /// state and the folded-in state are the same closed pose.
    /// </summary>
    public static readonly AnimationGraph FoldingAlerts = new(Fold(FoldAtRest, 0), Fold(FoldedOut, 1), Fold(FoldedIn, 0));

    public static readonly AnimationGraph Notice = new AnimationGraph(Pose("Away", opacity: 0, x: -60)).When(Display, true, Pose("Shown"));

    /// <summary>
    /// Drops from 70 units above, overshoots by 6 at 0.3 seconds and settles at 0, which is the
    /// OnScreen pose.
    /// </summary>
    public static readonly AnimationGraph Banner = new(
        Pose(GoingOut, opacity: 0, y: -70),
        Pose(OnScreen),
        new AnimationClip(ComingIn, 0.45f) { FadeIn = 0 }
            .Key("", UiChannels.Opacity, (0, 0), (0.2f, 1))
            .Key("", UiChannels.Offset, (0, 0, -70, 0), (0.3f, 0, 6, 0), (0.45f, 0, 0, 0)));

    /// <summary>
    /// Even rows come in from the left and odd rows from the right.
    /// </summary>
    public static readonly AnimationGraph RewardRows = new(Sweep(EvenRewardRow, -50), Sweep(OddRewardRow, 50));

    /// <summary>The animator moves the widget itself, also while the game is paused.</summary>
    public static Animator Animate(this UiComponent widget, AnimationGraph graph)
    {
        // The graphs here all key opacity, so the widget gets its Fade before the animator.
        widget.Fade();
        return widget.Owner.Add(new Animator { Graph = graph, UsesRealTime = true });
    }

    static AnimationClip Pose(string state, float opacity = 1, float x = 0, float y = 0) => new AnimationClip(state, 0) { FadeIn = 0.25f }
        .Key("", UiChannels.Opacity, (0, opacity))
        .Key("", UiChannels.Offset, (0, x, y, 0));

    /// <summary>
    /// One share drives both channels: at 0 the list is closed and transparent, at 1 open and
    /// opaque.
    /// </summary>
    static AnimationClip Fold(string state, float share) => Pose(state, opacity: share).Key("", UiChannels.Unfolded, (0, share));

    static AnimationClip Sweep(string state, float fromX) => new AnimationClip(state, 0.5f) { FadeIn = 0 }
        .Key("", UiChannels.Opacity, (0.15f, 0), (0.4f, 1))
        .Key("", UiChannels.Offset, (0.15f, fromX, 0, 0), (0.5f, 0, 0, 0));
}
