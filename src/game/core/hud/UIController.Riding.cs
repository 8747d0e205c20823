/*
 * Shows the two ad offers, for a vehicle and for a booster, and switches the HUD parts that go
 * with riding. An offer's panel keeps the callbacks it was shown with. A press on its watch button
 * asks for an ad through RewardedAds, and the answer hides the panel, then runs the matching
 * callback. ResetRiding puts all of this away when the scene starts.
 */
namespace Kestoria.Game;

// The vehicle and booster offers, the button to get off, and the running timers of rides and boosters.
public sealed partial class UIController
{
    public VehicleOfferPanel vehicleRVPanel = null!;
    public BoosterOfferPanel gameBoostersRVPanel = null!;
    public TimerContainer timerCntnrBtn = null!;

    /// <summary>Gets the player off the hoverboard or the trolley.</summary>
    public WorldObject vehicleUnmountBtn = null!;

    public WorldObject SpeedBoostTimerContainer = null!;
    public Label SpeedBoosterTimerText = null!;
    public WorldObject playerVehicleTimerContainer = null!;
    public Label playerVechicleTimerText = null!;

    /// <summary>Shown while the XP booster doubles the XP.</summary>
    public WorldObject xpbooster2xicon = null!;

    public WorldObject hoverboardInstructionPanel = null!;
    public WorldObject trolleyPromotionalPanel = null!;

    public void EnableMonetizationRVPanel(string name, Picture? icon, VehicleType type, float days, int ads, Action success,
        Action failure, int adsNeeded) => vehicleRVPanel.Show(name, icon, type, days, adsNeeded, success, failure);

    /// <summary>
    /// Switches only the panel's object: no callback runs, and the stored ones stay with the panel.
    /// </summary>
    public void ShowVehicleRVPanel(bool show) => vehicleRVPanel.Owner.Active = show;

    public void OnPressWatchRVMonetization() =>
        RewardedAds.Ask(OnSuccessMonetizationRV, OnFailMonetizationRV, "Clickhoverbox_no_net", "watchhoverboardad");

    /// <summary>
    /// Declining is not a failure: neither callback runs, so the maker of the offer hears nothing
    /// from here.
    /// </summary>
    public void OnCloseMonetizationRV() => ShowVehicleRVPanel(false);

    public void OnSuccessMonetizationRV(string message)
    {
        GameManager.instance.CallFireBase("hoverboardadacquired");
        ShowVehicleRVPanel(false);
        // Runs after the panel is hidden, so a callback that shows a new offer is not undone by
        // the hiding.
        vehicleRVPanel.successRvMonetization?.Invoke();
    }

    public void OnFailMonetizationRV(string message)
    {
        GameManager.instance.CallFireBase("hoverboardnoad");
        ShowVehicleRVPanel(false);
        vehicleRVPanel.failRVMonetization?.Invoke();
        // Comes after the callback, so the reason for the failure is the last thing this method
        // puts on the toast.
        DisplayInstructions(message);
    }

    public void ShowGameBoosterPanel(BoosterType type, int ads, float days, Picture? icon, string description, Action success,
        Action failure) => gameBoostersRVPanel.Show(type, days, icon, description, success, failure);

    public void EnableGameBoosterPanel(bool show) => gameBoostersRVPanel.Owner.Active = show;

    public void OnPressWatchRVGameBooster()
    {
        // Only XP has its own name here; whatever other type the panel holds is logged as the
        // speed booster.
        var watch = gameBoostersRVPanel.boosterType == BoosterType.XP ? "watchxpboosterad" : "watchspeedbootsad";
        // The offer goes away at once only if Ask returns true. On false it stays up and the
        // player can press again, unless the failure handler has closed it.
        if (RewardedAds.Ask(OnSuccessGameBoosterRV, OnFailGameBoosterRV, "Clickgamebooster_no_net", watch))
            EnableGameBoosterPanel(false);
    }

    /// <summary>
    /// Hides the panel again, although the press may have done so already; setting it twice does no
    /// harm, and a direct call needs it.
    /// </summary>
    public void OnSuccessGameBoosterRV(string message)
    {
        EnableGameBoosterPanel(false);
        gameBoostersRVPanel.successRvGameBooster?.Invoke();
    }

    public void OnFailGameBoosterRV(string message)
    {
        GameManager.instance.CallFireBase(gameBoostersRVPanel.boosterType == BoosterType.XP ? "noadsxpbooster" : "noadsspeedboot");
        EnableGameBoosterPanel(false);
        gameBoostersRVPanel.failureRvGameBooster?.Invoke();
        DisplayInstructions(message);
    }

    public void EnableVehicleControllerPanel(bool show) => vehicleUnmountBtn.Active = show;

    /// <summary>
    /// Only asks the vehicle interaction to end the ride. The button itself is switched by
    /// EnableVehicleControllerPanel.
    /// </summary>
    public void OnPressUnmount() => Controlsmanager.instance.playervehicleInteraction.OnExitVehicle();

    public void EnableTimerContainerBtn() => timerCntnrBtn.Enable();

    public void CheckToDisableTimerContainer() => timerCntnrBtn.CheckToDisable();

    public void TimerContainerBtnPressed() => timerCntnrBtn.FoldOut();

    public void DisableTimerContainer() => timerCntnrBtn.FoldIn();

    public void HideHoverboardInstruction() => MonetizationManager.instance.HideHoverboardInstruction();

    public void HideTrolleyPromotionalPanel() => TrolleyManager.instance.HideTrolleyPromotionalPanel();

    /// <summary>
    /// Called from OnStart. It sets the objects directly and runs no offer callback, so nothing is
    /// granted or refused by a reset.
    /// </summary>
    void ResetRiding()
    {
        ShowVehicleRVPanel(false);
        EnableGameBoosterPanel(false);
        EnableVehicleControllerPanel(false);
        timerCntnrBtn.Owner.Active = false;
        SpeedBoostTimerContainer.Active = playerVehicleTimerContainer.Active = xpbooster2xicon.Active = false;
        hoverboardInstructionPanel.Active = trolleyPromotionalPanel.Active = false;
    }
}
