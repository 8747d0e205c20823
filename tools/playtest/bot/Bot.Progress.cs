namespace Kestoria.Playtest;

// Rewards and levels.
public sealed partial class Bot
{
    static bool IsBeingRewarded => UIController.instance.inGameRewardPanel.Owner.Active || LevelUpUiManager.instance.levelUpPanel.Active;

    /// <summary>An offer to keep a restocker on for an ad, which comes up when a hired one's time runs out.</summary>
    static bool IsOfferedARestocker =>
        UIController.instance.hireForSessionStoreRestokerPanel.Active || UIController.instance.storeRestockerExpiredPanel.Active;

    /// <summary>The thieves' introduction, which comes up beside the crosshair at the first lone thief and waits to be seen.</summary>
    static bool IsIntroducingThieves => UIController.instance.theifInstructionPanel.ActiveInWorld;

    /// <summary>A reward, a level-up or a restocker's offer has come up, and the control is not on it.</summary>
    static bool IsCoveredByARewardOrOffer(Control control)
    {
        var ui = UIController.instance;
        WorldObject[] panels =
            [
                ui.inGameRewardPanel.Owner, LevelUpUiManager.instance.levelUpPanel, ui.hireForSessionStoreRestokerPanel, ui.storeRestockerExpiredPanel,
            ];
        return panels.Any(panel => panel.Active) && !panels.Any(panel => panel.Active && control.Owner.IsWithin(panel));
    }

    /// <summary>
    /// Closes ads, rewards, level-ups and the thieves' introduction, turns down the offers of a restocker, and leaves what lies under
    /// them as it is.
    /// </summary>
    public void DismissRewards()
    {
        CloseAd();
        for (var deadline = play.Seconds + 20; IsBeingRewarded || IsIntroducingThieves || IsOfferedARestocker; CloseAd())
        {
            play.Expect(play.Seconds < deadline, "the reward can be closed");
            play.Wait(0.5f);
            if (IsBeingRewarded || IsIntroducingThieves)
                Press(Key.Enter);
            else
                TurnDownRestocker();
        }
    }

    /// <summary>
    /// Clicks the offer's own turn-down button: Esc would go to a dialog under it, such as the answer to a hire that the bot is about
    /// to read.
    /// </summary>
    void TurnDownRestocker()
    {
        var ui = UIController.instance;
        var (panel, caption) = ui.hireForSessionStoreRestokerPanel.Active
            ? (ui.hireForSessionStoreRestokerPanel, "No Thanks")
            : (ui.storeRestockerExpiredPanel, "Not Now");
        Click(panel.Find(caption) ?? throw play.Failure($"the restocker's offer has no {caption} button"));
    }

    /// <summary>Puts away, by the key on its cross, each promotion card that has come up beside the crosshair.</summary>
    public void PutPromotionsAway()
    {
        var store = IAPUiManager.Instance;
        foreach (var card in store.employeePromoPanels.Concat(store.vehiclesPromoPanels).Prepend(store.holidayPackPromo))
        {
            if (!card.promoPanel.ActiveInWorld)
                continue;
            Press(Controls.Close);
            play.Until(() => !card.promoPanel.ActiveInWorld, 2, "the promotion card is put away");
        }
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
