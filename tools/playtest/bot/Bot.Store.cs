namespace Kestoria.Playtest;

// The store: its tabs, its products' buttons and the stand-in's question.
public sealed partial class Bot
{
    /// <summary>Opens the store from the cash counter's key, on one of its tabs.</summary>
    public void OpenStore(IAPCategory tab)
    {
        var store = IAPUiManager.Instance;
        if (!UIController.instance.pcClickPanel.Active || UIController.instance.computer.CurrentTab != ComputerTab.Premium)
        {
            ClearTheWay();
            Press(Controls.Store);
            play.Until(() => UIController.instance.computer.CurrentTab == ComputerTab.Premium, 3, "the store opens");
        }
        if (store.currentSubPanelId != (int)tab)
            Click(store.iapSubPanels[(int)tab].subPanelBtn.button);
    }

    /// <summary>Presses a product's button, answers the stand-in store and waits for the store's answer.</summary>
    public void Buy(string productId, bool confirm = true)
    {
        var product = StoreManager.Instance.inAppProducts.Find(listed => listed.productID == productId)
            ?? throw play.Failure($"the store has no {productId}");
        OpenStore(product.inAppCategory);
        Click(product.displayBtnRef!.Require<InAppBtn>().button);
        var stage = play.App.Local.PurchaseStage;
        play.Until(() => stage.Asking is not null, 5, $"the stand-in store asks about {productId}");
        if (confirm)
            Click("Confirm");
        else
            Click("Cancel");
        play.Expect(stage.Asking is null, "the stand-in store has its answer");
    }

    /// <summary>Pauses the game, putting away first whatever Esc closes before it pauses.</summary>
    public void Pause()
    {
        ClearTheWay();
        for (var tries = 0; !UIController.instance.pausePanel.Active; tries++)
        {
            play.Expect(tries < 5, "Esc pauses the game");
            Press(Controls.Close);
        }
    }

    /// <summary>Closes the store's thanks, once it is up.</summary>
    public void TakeThanks()
    {
        var store = IAPUiManager.Instance;
        play.Until(() => store.successResponsePanel.Active, 5, "the store thanks the player");
        Click("Continue");
    }
}
