/*
 * Leads from the cash counter to the store's page in the computer, and runs the ad offer for a
 * money box. The offer keeps its two callbacks here, not in a panel component. The answer to the
 * ad hides the panel and runs one of them.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The way into the store from the cash counter, and the offer of a money box that the drone dropped.
public sealed partial class UIController
{
    public WorldObject moneyBoxPanel = null!;
    public Label MoneyBoxRewardNameText = null!;
    public Label totalRVNeededTextMoneyBox = null!;
    public Label MoneyBoxQuantityText = null!;

    /// <summary>
    /// Replaced by each new offer and not cleared on closing, so they belong to the offer shown
    /// last.
    /// </summary>
    Action? moneyBoxSuccess;
    Action? moneyBoxFailure;

    /// <summary>Opens the computer on the store's single items, once the tutorial has shown the motel.</summary>
    public void OnPressCashContainer()
    {
        // The "no cash" panel's button comes through here too, so it is also refused until this
        // area is complete.
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.OpenMotel))
        {
            DisplayInstructions("Follow Tutorial Steps!");
            return;
        }

        OpenComputer();
        SetFuelPanelValues();
        AdsMediationManager.instance.RemoveBannerAd();
        // The computer is opened first, then the tab, then the category inside that tab.
        OnPcTabPressed(ComputerTab.Premium);
        IAPUiManager.Instance.OnSubPanelBtnPressed((int)IAPCategory.SingleItem);
    }

    public void EnableMoneyBoxPanel(int amount, int ads, Action success, Action failure)
    {
        MoneyBoxRewardNameText.Localize("STASH OF CASH");
        totalRVNeededTextMoneyBox.Text = ads.ToString();
        MoneyBoxQuantityText.Text = $"${amount}";
        (moneyBoxSuccess, moneyBoxFailure) = (success, failure);
        moneyBoxPanel.Active = true;
    }

    public void ShowMoneyBoxRVPanel(bool show) => moneyBoxPanel.Active = show;

    public void OnPressWatchRVMoneyBox() => RewardedAds.Ask(OnSuccessRVMoneyBox, OnFailRVMoneyBox, "ClickMoneybox_no_net", "ClickMoneybox");

    /// <summary>
    /// Closing runs neither callback.
    /// </summary>
    public void OnCloseRVMoneyBox() => ShowMoneyBoxRVPanel(false);

    public void OnSuccessRVMoneyBox(string message)
    {
        GameManager.instance.CallFireBase("moneyboxcashcollected");
        ShowMoneyBoxRVPanel(false);
        moneyBoxSuccess?.Invoke();
    }

    public void OnFailRVMoneyBox(string message)
    {
        GameManager.instance.CallFireBase("failmoneyboxnoAd");
        ShowMoneyBoxRVPanel(false);
        // The panel is hidden before the callback, and the reason is shown after it.
        moneyBoxFailure?.Invoke();
        DisplayInstructions(message);
    }
}
