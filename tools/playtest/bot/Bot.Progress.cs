namespace Kestoria.Playtest;

// Rewards and levels.
public sealed partial class Bot
{
    static bool IsBeingRewarded => UIController.instance.inGameRewardPanel.Owner.Active || LevelUpUiManager.instance.levelUpPanel.Active;

    /// <summary>An offer to keep a restocker on for an ad, which comes up when a hired one's time runs out.</summary>
    static bool IsOfferedARestocker =>
        UIController.instance.hireForSessionStoreRestokerPanel.Active || UIController.instance.storeRestockerExpiredPanel.Active;

    /// <summary>Closes ads, rewards and level-ups, turns down the offers of a restocker, and leaves what lies under them as it is.</summary>
    public void DismissRewards()
    {
        CloseAd();
        for (var deadline = play.Seconds + 20; IsBeingRewarded || IsOfferedARestocker; CloseAd())
        {
            play.Expect(play.Seconds < deadline, "the reward can be closed");
            play.Wait(0.5f);
            if (IsBeingRewarded)
                Press(Key.Enter);
            else
                Press(Controls.Close);
        }
    }

    /// <summary>Closes the store's offer card by its close button, when one lies over the view, as a player clears the screen for a look.</summary>
    public void CloseOffer()
    {
        var card = IAPUiManager.Instance.holidayPackPromo.promoPanel;
        if (!card.ActiveInWorld)
            return;
        Click(card.Find("Close promotion") ?? throw play.Failure("the offer card has no close button"));
        play.Expect(play.Happens(() => !card.ActiveInWorld, withinSeconds: 2), "the offer card closes");
        ClearTheWay();
    }

    /// <summary>A slow sweep to the right and back.</summary>
    public void LookAround()
    {
        ClearTheWay();
        for (var passed = 0f; passed < 1; passed += play.Settings.FrameSeconds)
        {
            Input.Feed.MoveMouse(new Vector2(passed < 0.5f ? 240 : -240, 0) * play.Settings.FrameSeconds);
            play.Step();
        }
    }
}
