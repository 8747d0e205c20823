using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The computer screen: opening, closing and changing tabs.
public sealed partial class UIController
{
    public ComputerScreen computer = null!;

    /// <summary>The computer screen is open while this is active.</summary>
    public WorldObject pcClickPanel => computer.Owner;

    /// <summary>Opens the computer on the tab that suits where the player stands.</summary>
    public void OnPressPC()
    {
        if (!TutorialAllows(Areas.OpenMotel, FollowTutorialFromButton))
            return;

        OpenComputer();
        if (Businesses.PlayerIsIn?.OpenComputerInside is { } turnToPage)
            turnToPage();
        else
            OnPcTabPressed(ComputerTab.Home);
    }

    /// <summary>Opens the computer while the tutorial still bars the ordinary way in.</summary>
    public void OnPressPcTutorial()
    {
        OpenComputer();
        OnPcTabPressed(ComputerTab.Home);
    }

    public void OnPcTabPressed(ComputerTab tabId)
    {
        if (!computer.pcTabs.ContainsKey(tabId))
        {
            Log.Error("Invalid TabId Pressed!");
            return;
        }

        if (tabId > ComputerTab.Shop && !TutorialAllows(Areas.Room1))
            return;

        Tutorial.OnActionBtnPressed(Actions.Tab((int)tabId));
        computer.Show(tabId);
        ShowFirstPageOf(tabId);
        GameManager.instance.CallFireBase($"TabBtnPressed_{(int)tabId}");
        PlayClick();
    }

    public void OnClosePCPanel()
    {
        HideComputer();
        PlayClick();
        AdsMediationManager.instance.DisplayBanner();
    }

    /// <summary>Turns to a tab and, in the shop, to a category and a sub-category. It does not open the screen.</summary>
    public void OpenGameStorePanel(ComputerTab tabPressed, CategoryName? mainCat = null, int subCatId = -1)
    {
        OnPcTabPressed(tabPressed);
        if (mainCat is { } category)
            StoreCategorySelected(category);
        if (subCatId >= 0)
            StoreSubCategorySelected(subCatId);
    }

    /// <summary>Lifts the locks that a new level opens on the tab being looked at.</summary>
    public void OnUpdateLevel()
    {
        if (!pcClickPanel.ActiveInWorld)
            return;

        switch (computer.CurrentTab)
        {
            case ComputerTab.Shop:
                shop.UpdateLocks();
                break;
            case ComputerTab.Management:
                ManagementTabUIManager.instance.OnLeveUpgrade();
                break;
            case ComputerTab.Upgrades:
                UpgradesUIManager.instance.UpdateLockStatus();
                break;
        }
    }

    void OpenComputer()
    {
        pcClickPanel.Active = true;
        Tutorial.OnActionBtnPressed(Actions.Computer);
        AdsMediationManager.instance.RemoveBannerAd();
    }

    void HideComputer()
    {
        OnCloseDeliveryCheckout();
        pcClickPanel.Active = false;
    }

    void ShowFirstPageOf(ComputerTab tabId)
    {
        switch (tabId)
        {
            case ComputerTab.Shop:
                StoreCategorySelected(CategoryName.Furniture);
                UpdateStoreCartPanelVisibility();
                break;
            case ComputerTab.Fuel:
                SetFuelPanelValues();
                break;
            case ComputerTab.Premium:
                IAPUiManager.Instance.OnSubPanelBtnPressed((int)IAPCategory.Package);
                break;
            case ComputerTab.Management:
                ManagementTabUIManager.instance.OnPressManagementTab(0);
                break;
            case ComputerTab.Upgrades:
                UpgradesUIManager.instance.OnUpgradeCatBtnPressed(UpgradeCategory.Motel);
                break;
            case ComputerTab.Trucks:
                DeliveryTruckUIManager.instance.OnDeliveryTabPressed();
                break;
        }
    }
}
