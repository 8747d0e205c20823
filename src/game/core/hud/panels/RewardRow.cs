namespace Kestoria.Game;

/// <summary>One reward on the reward panel. Neighbouring rows come in from opposite sides.</summary>
public sealed class RewardRow : Component
{
    public Image image = null!;
    public Label text = null!;
    public Animator animator = null!;

    public void Show(RewardDisplay reward, int position)
    {
        animator.Play(position % 2 == 0 ? HudAnimations.EvenRewardRow : HudAnimations.OddRewardRow);
        image.Picture = reward.rewardImg;
        text.Localize(reward.rewardDesc);
    }
}
