namespace Kestoria.Content;

/// <summary>What a tutorial task or an objective paid, and the offer to double it.</summary>
static class RewardScreen
{
    static readonly Template row = Containers.WidgetTemplate("Reward", parent =>
    {
        var card = parent.CardRow();
        card.Owner.Add(new RewardRow
        {
            image = card.Icon(Icons.Cash, 40),
            text = card.Text(style: Theme.Heading).Wrapping().Growing(),
            animator = card.Animate(HudMotion.RewardRows),
        });
    });

    public static void Build(Hud hud)
    {
        var ui = hud.Controller;
        var modal = hud.Rewards.Celebration("Well Done!", Icons.Gift, out var crown);
        var list = modal.Body.Sounding(Sounds.Reward).Column().Named("Rewards");
        modal.Body.Button("Double It", ui.OnInGameRewardDoublePressed, Theme.Rewarding, Icons.Video).WithKey(Controls.WatchAd);

        // The button comes late, and its place is kept so that the panel doesn't jump.
        var place = modal.Body.Area("Place").Tall(Theme.ControlHeight);
        var close = place.Button("Continue", () => ui.OnCloseInGameRewardPanel(true), Theme.Secondary).Filling().EasingIn();
        ui.inGameRewardPanel = modal.Root.Add(new RewardPanel
        {
            inGameRewardCntnrList = list.Owner,
            inGameRewardItemRef = row,
            inGameRwdPanelCloseBtn = close.WithKey(Controls.Close, Key.Enter).Owner,
            rewardPanelHeader = crown,
            rewardPanelHeaderImgs = [Icons.Gift, Icons.Trophy],
        });
    }
}
