namespace Kestoria.Game;

// The robbery's row among the timers, its two ad offers and the thieves' introduction. The theft manager shows and hides them.
public sealed partial class UIController
{
    public WorldObject theifTimeContainer = null!;
    public Label theifTimer = null!;
    public Label theifCountText = null!;

    /// <summary>Hires a guard for a day by ad, while a robbery runs.</summary>
    public WorldObject thiefBusterBtn = null!;

    /// <summary>Wins back what escaped thieves carried off, for a little while after a robbery.</summary>
    public WorldObject recoverTheftMoneyBtn = null!;

    public WorldObject theifInstructionPanel = null!;

    public void OnPressThiefBusterRVMonetization() => RewardedAds.Ask(
        OnSuccessMonetizationRVTheifBuster, OnFailMonetizationRVThiefBuster, "Clicthiefbuster_no_net", "watchthiefbbusterad");

    public void OnSuccessMonetizationRVTheifBuster(string message)
    {
        thiefBusterBtn.Active = false;
        SecurityGuardManager.instance.ThiefBusterRewardSuccess();
        GameManager.instance.CallFireBase("theifbusteraquired");
    }

    public void OnFailMonetizationRVThiefBuster(string message)
    {
        GameManager.instance.CallFireBase("theifbusteraquirfailed");
        DisplayInstructions(message);
    }

    public void OnPressTheftMoneyRecoverRVMonetization() => RewardedAds.Ask(OnSuccessMonetizationRVTheftMoneyRecover,
        OnFailMonetizationRVTheftMoneyRecover, "Clicktheftmoneyrecover_no_net", "watchtheftmoneyrecoverad");

    public void OnSuccessMonetizationRVTheftMoneyRecover(string message)
    {
        recoverTheftMoneyBtn.Active = false;
        TheifManager.instance.TheftMoneyRecoverSuccess();
        GameManager.instance.CallFireBase("theftmoneyrecovered");
    }

    public void OnFailMonetizationRVTheftMoneyRecover(string message)
    {
        GameManager.instance.CallFireBase("theftmoneyrecoverfailed");
        DisplayInstructions(message);
    }

    public void HideThiefInstructionPanel() => TheifManager.instance.HideThiefInstructionPanel();

    void ResetTheft() => theifTimeContainer.Active = thiefBusterBtn.Active = recoverTheftMoneyBtn.Active = theifInstructionPanel.Active = false;
}
