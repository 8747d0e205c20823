namespace Kestoria.Game;

public sealed partial class UIController
{
    public const string FollowTutorial = "Follow Tutorial Instructions!";

    /// <summary>As the tools and computer buttons spell it.</summary>
    const string FollowTutorialFromButton = "Follow Tutorial Instrucions!";

    public Toast toast = null!;
    public HoverLabel hoverLabel = null!;
    public PopupNotification notificationPopupPanel = null!;
    public WorldObject notEnoughCashPanel = null!;
    public WorldObject notEnoughBlitzPanel = null!;
    public WorldObject turnInternetOnPanel = null!;
    public WorldObject existingUserUpdateRewardPanel = null!;
    public Label existinUserUpdateRewardText = null!;
    public WorldObject storeAddressPanel = null!;
    public Label storeAddressText = null!;

    /// <summary>What the refund panel pays back.</summary>
    int updatePrice;

    /// <summary>The label of the tutorial's panel, which is its parent.</summary>
    public Label tutorialPanelText = null!;

    /// <summary>Tells the player, for three seconds, why something was refused or what just happened.</summary>
    public void DisplayInstructions(Phrase text) => toast.Show(text);

    /// <summary>Whether the tutorial is past an area. If it is not, the player is told to follow it.</summary>
    public bool TutorialAllows(string area, string refusal = FollowTutorial)
    {
        var isPast = Tutorial.IsAreaTutorialComplete(area);
        if (!isPast)
            DisplayInstructions(refusal);
        return isPast;
    }

    public void DisplayHoverObjectName(Phrase name, bool show, HoverInstructionType icon) => hoverLabel.Display(name, show, icon);

    public void EnablePopupNotification(Phrase message, float seconds) => notificationPopupPanel.Show(message, seconds);

    public void EnableNoCashPanel() => notEnoughCashPanel.Active = true;

    /// <summary>Its button leads to the store, where cash can be had.</summary>
    public void OnCloseNoCashPanel()
    {
        OnPressCashContainer();
        notEnoughCashPanel.Active = false;
    }

    public void EnableNotEnoughBlitzPanel() => notEnoughBlitzPanel.Active = true;

    /// <summary>Tells a player of the oldest save layout what they were paid back. The cash is theirs already.</summary>
    public void EnableExistingUserUpdatePanel(int amount)
    {
        updatePrice = amount;
        existinUserUpdateRewardText.Text = $"${amount} REFUNDED";
        existingUserUpdateRewardPanel.Active = true;
        GameManager.instance.CallFireBase("ExsRwdPnlDsply");
    }

    public void CloseExistingUpdatePanel()
    {
        existingUserUpdateRewardPanel.Active = false;
        UpdateCurrency(updatePrice);
        GameManager.instance.CallFireBase("ExsRwdPnlClsd");
    }

    /// <summary>Shows where a store page would have led, where no store can open it.</summary>
    public void ShowStoreAddress(string address)
    {
        // An address has no spaces to wrap at, so each of its parts takes a line.
        storeAddressText.Text = address.Replace("?", "?\n").Replace("&", "\n&");
        storeAddressPanel.Active = true;
    }

    public void CloseStoreAddress() => storeAddressPanel.Active = false;

    public void OpenNoNetPanel() => turnInternetOnPanel.Active = true;

    public void CloseNoNetPanel() => turnInternetOnPanel.Active = false;

    /// <summary>An empty text hides the panel.</summary>
    public void UpdateTutorialPanel(string text)
    {
        tutorialPanelText.Localize(text);
        tutorialPanelText.Owner.Parent!.Active = text.Length > 0;
    }

    void ResetMessages()
    {
        toast.TurnOffInstruction();
        hoverLabel.Display("", false, HoverInstructionType.Unknown);
        notificationPopupPanel.DisableNotification();
        notEnoughCashPanel.Active = false;
    }
}
