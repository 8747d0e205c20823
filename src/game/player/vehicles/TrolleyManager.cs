namespace Kestoria.Game;

/// <summary>The trolleys on offer, shown while the player owns none, and the panel that promotes owning one.</summary>
public sealed class TrolleyManager : Manager<TrolleyManager>
{
    /// <summary>Each a ride-on of kind <see cref="VehicleType.Trolly"/>.</summary>
    public WorldObject[] trolleys = [];

    public bool trolleyPromotionalPanelDisplayed;
    public int currentHoverdTrolley = -1;

    public void InitilizeTrolleyManager()
    {
        if (Playervehiclemanager.Instance.IsVehiclePurchased(VehicleType.Trolly))
            return;
        foreach (var trolley in trolleys)
            trolley.Active = true;
    }

    public void HideAllRVTrolleys()
    {
        foreach (var trolley in trolleys)
            trolley.Active = false;
    }

    public void DisableTrolley(int index) => trolleys[index].Active = false;

    /// <summary>Once a scene at most.</summary>
    public void ShowTrolleyPromotionalPanel()
    {
        if (trolleyPromotionalPanelDisplayed)
            return;
        UIController.instance.trolleyPromotionalPanel.Active = true;
        trolleyPromotionalPanelDisplayed = true;
        GameManager.instance.CallFireBase("trolleyPromopaneldisplayed");
    }

    public void HideTrolleyPromotionalPanel() => UIController.instance.trolleyPromotionalPanel.Active = false;
}
