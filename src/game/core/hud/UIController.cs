using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// The game scene's HUD, through which everything else talks to the player. It is only a front: each partial file holds the
/// operations of one panel, and the panel's own component keeps its state and draws it.
/// </summary>
public sealed partial class UIController : Manager<UIController>
{
    /// <summary>The part of the HUD that is shown while the player walks about.</summary>
    public WorldObject fpsModePanel = null!;

    public Button playerToolsBtn = null!;
    public Button playerStoreBtn = null!;
    public Sound uiButtonSound = null!;

    /// <summary>The look of a lock button in the world while the player's level is too low.</summary>
    public Picture lock3dBtnImg = null!;
    public Color lock3dBtnTxtClr;

    /// <summary>The look of a lock button in the world once it can be bought.</summary>
    public Picture unPurchase3dBtnImg = null!;
    public Color unPurchasedBtnTxtClr;

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    protected override void OnStart()
    {
        ResetMessages();
        ResetActionButtons();
        HideComputer();
        ResetStatus();
        ResetRiding();
        ResetTheft();

        businessCards.ForEach(static card => card.toggle.Show(open: false));
        fpsModePanel.Active = true;
        pausePanel.Active = false;
        areaProgressCntnr.Hide();
        hiringRvPanel.Hide();
        customerRequestPanel.Hide();
        roomStatsPanel.Hide();
        inGameRewardPanel.Close();
        EnableContestBtn(false);
    }

    /// <summary>Builds the generated screens and shows what was saved. The load sequence waits for it.</summary>
    public IEnumerator<Wait> InitializeUIController()
    {
        UpdateStoreCartPanelVisibility();
        yield return Wait.For(SetGameStorePanel());
        yield return Wait.For(ManagementTabUIManager.instance.InitializeManagementTabs());
        yield return Wait.For(UpgradesUIManager.instance.InitializeUpgradePanels());
        yield return Wait.For(ReceptionUIManager.instance.InitializeRoomManagement());
        yield return Wait.For(DeliveryTruckUIManager.instance.InitializeVehiclePanels());
        yield return Wait.For(NotificationUIManager.instance.InitializeUI());
        yield return Wait.For(GameObjectiveUIManager.instance.InitializeUI());

        ShowSavedBusinesses();
        ShowBlitzBalance();
        UpdateMotelLevelAndXPBar();
        GameManager.instance.CallFireBase(GameManager.instance.selectedDeliveryMode == 0 ? "DeliveryMode" : "InHandMode");

        playerToolsBtn.Owner.Active = Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.EnterRoom);
        playerStoreBtn.Owner.Active = Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.TrashPick)
            && Tutorial.IsAreaTutorialComplete(Areas.Room1, Tasks.DustRemove);
    }

    /// <summary>Counters put the walking HUD away while the player works them.</summary>
    public void EnableFPSPanel(bool show)
    {
        fpsModePanel.Active = show;
        EnableCashContainers(show);
        GameObjectiveUIManager.instance.EnableObjectivesContainer(show);
    }

    public void EnablePlayerToolBtn() => playerToolsBtn.Owner.Active = true;

    public void EnablePlayerStoreBtn() => playerStoreBtn.Owner.Active = true;

    public void PlayClick() => SoundController.instance.OnPlayInteractionSound(uiButtonSound);
}
