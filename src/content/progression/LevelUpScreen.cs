namespace Kestoria.Content;

/// <summary>The new level, what it paid, and the offer to double that.</summary>
static class LevelUpScreen
{
    public static void Build(Hud hud)
    {
        var modal = hud.Rewards.Celebration("", Icons.Star, out _);
        var screen = hud.Rewards.Owner.Add(new LevelUpUiManager
        {
            levelUpPanel = modal.Root,
            currentLevelupText = modal.Title,
            levelUpSound = Sounds.LevelUp,
            levelUpVFX = Confetti.Build(hud.Rewards),
        });

        var rewards = modal.Body.Row(Theme.Medium);
        screen.CashRewardText = Reward(rewards, Icons.Cash);
        screen.BlitzRewardText = Reward(rewards, Icons.Blitz);
        screen.doubleRewardButton = modal.Body.Button("Double It", screen.OnDoubleLevelUpReward, Theme.Rewarding, Icons.Video)
            .WithKey(Controls.WatchAd);

        // The button comes late, and its place is kept so that the panel doesn't jump.
        var place = modal.Body.Area("Place").Tall(Theme.ControlHeight);
        screen.noThankxButton = place.Button("Continue", screen.HideLevelUpPanel, Theme.Secondary).Filling().EasingIn()
            .WithKey(Controls.Close, Key.Enter).Owner;
    }

    static Label Reward(RowLayout row, Picture currency)
    {
        var card = row.Card(Theme.Large).Growing();
        card.Icon(currency, 48);
        return card.Text(style: Theme.Title).Centered();
    }
}
