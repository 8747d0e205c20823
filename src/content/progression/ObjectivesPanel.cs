/*
 * Builds the objective card and hands its containers, reward text, task template and colours to
 * GameObjectiveUIManager. The slider column around the card carries the animation, so a pose moves
 * the card as a whole, and it starts hidden.
 */
namespace Kestoria.Content;

/// <summary>The card under the balances that lists the active objective's tasks.</summary>
static class ObjectivesPanel
{
    static readonly Template Task =
        Containers.WidgetTemplate("Task", parent => parent.Text(style: Theme.Body with { Size = 15 }).Wrapping());

    static readonly AnimationGraph Sliding = new(Pose(HudAnimations.GoingOut, shown: 0), Pose(HudAnimations.ComingIn, shown: 1));

    public static void Build(Hud hud)
    {
        var slider = hud.Objectives.Column().Named("Slider").Hidden();
        var card = slider.Column(6, Theme.Medium).Named("Objective").OnPlate(Theme.Glass).Floating();
        var header = card.Row();
        header.Icon(Icons.Target, 20, Theme.Reward);
        header.Caption("Objective", Theme.Strong, Theme.Reward);

        slider.Owner.Add(new GameObjectiveUIManager
        {
            objectiveCntnrAnim = slider.Animate(Sliding),
            objectivesContainer = card.Owner,
            objectiveTasksCntnrList = card.Column(Theme.Tiny).Named("Tasks").Owner,
            objectiveTaskPrefabRef = Task,
            objectiveRewardTxt = card.Text(style: Theme.Tag with { Size = 13 }, color: Theme.Ink).Wrapping(),
            openTaskColor = Theme.Ink,
            doneTaskColor = Theme.Good,
        });
    }

    /// <summary>
    /// The clip has no length and one key per channel, so the visible slide comes from the 0.3
    /// second fade into it. With shown 0 the offset is (1 - 0) * 80 = 80, and with shown 1 it is 0.
    /// </summary>
    static AnimationClip Pose(string state, float shown) => new AnimationClip(state, 0) { FadeIn = 0.3f }
        .Key("", UiChannels.Opacity, (0, shown))
        .Key("", UiChannels.Unfolded, (0, shown))
        .Key("", UiChannels.Offset, (0, (1 - shown) * 80, 0, 0));
}
