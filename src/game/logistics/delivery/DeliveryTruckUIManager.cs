/*
 * Shows the truck models for sale or selection, edits the delivery settings, and displays the
 * countdown that DeliveryTruckManager feeds it. InitializeVehiclePanels builds one button for each
 * model, and OnSelectVehicle redraws the whole tab from the manager's data for the model on show.
 * Purchases and settings are written to the manager, which holds the saved state; only the model
 * on show is remembered here. Skip clicks are passed on to the manager as well.
 */
namespace Kestoria.Game;

/// <summary>The computer's trucks tab, and the HUD panel that counts down to the next delivery.</summary>
public sealed class DeliveryTruckUIManager : Manager<DeliveryTruckUIManager>
{
    /// <summary>The looks of <see cref="purchaseBtnImg"/>, in order.</summary>
    enum Ownership
    {
        ForSale,
        Owned,
        Active,
    }

    public WorldObject vehicleBtnsContentCntnr = null!;
    public Template vehicleBtnRef = null!;
    public Image vehicleDisplyImg = null!;
    public Label vehicleNameText = null!;
    public Label vehicleCapacityText = null!;
    public Label vehicleChargesText = null!;
    public Label vehicleUnloadingCharges = null!;
    public StateButton purchaseBtnImg = null!;
    public Toggle unloadToggle = null!;
    public Toggle saveSettingToggle = null!;

    public WorldObject deliveryCountPanel = null!;
    public Label nextDeliveryTimer = null!;
    public Button blitzButton = null!;
    public Label blitzPriceText = null!;
    public Button adButton = null!;

    /// <summary>The base price of skipping a wait.</summary>
    public int BlitzAmountForSkip;

    /// <summary>
    /// In the order of the truck table, so a position here is also the truck's id.
    /// </summary>
    readonly List<TruckButton> vehiclePanelList = [];
    /// <summary>
    /// Used both as a position in the truck table and as a truck id, so the two must stay equal.
    /// </summary>
    int currentVehicleIndex;

    static DeliveryTruckManager Trucks => DeliveryTruckManager.instance;

    /// <summary>
    /// Worked out afresh on each read. The active truck is tested first because it is normally a
    /// purchased one too, and would otherwise show as merely owned.
    /// </summary>
    Ownership ShownOwnership =>
        currentVehicleIndex == Trucks.activeTruckData.deliveryTruckId ? Ownership.Active
        : Trucks.IsVehiclePurchased(currentVehicleIndex) ? Ownership.Owned
        : Ownership.ForSale;

    /// <summary>
    /// Run it once only: each run spawns and appends a full set of buttons. The click handler
    /// captures its own truck, as foreach gives each pass a new variable.
    /// </summary>
    public IEnumerator<Wait> InitializeVehiclePanels()
    {
        yield return Wait.Frame;
        foreach (var truck in Trucks.availabeDeliveryTruck)
        {
            var entry = vehicleBtnRef.Spawn(vehicleBtnsContentCntnr).Require<TruckButton>();
            entry.Owner.Name = truck.truckname;
            entry.nameText.Text = truck.truckname.ToUpperInvariant();
            entry.picture.Picture = truck.deliveryTruckImage;
            entry.button.OnClick = () => OnSelectVehicle(truck.deliveryTruckId);
            vehiclePanelList.Add(entry);
        }
    }

    public void OnDeliveryTabPressed() => OnSelectVehicle(Trucks.activeTruckData.deliveryTruckId);

    public void OnSelectVehicle(int index)
    {
        // Set before anything is drawn, because ShownOwnership below reads it.
        currentVehicleIndex = index;
        for (var i = 0; i < vehiclePanelList.Count; i++)
            vehiclePanelList[i].shownFrame.Active = i == index;

        var truck = Trucks.availabeDeliveryTruck[index];
        vehicleDisplyImg.Picture = truck.deliveryTruckImage;
        vehicleNameText.Text = truck.truckname.ToUpperInvariant();
        vehicleCapacityText.Localize("{0} boxes", truck.deliveryTruckCapacity);
        vehicleChargesText.Text = $"$ {truck.deliveryCharges}.00";
        vehicleUnloadingCharges.Text = $"$ {truck.unloadingCharges}.00";
        unloadToggle.IsOn = Trucks.IsAutoUnloadingEnabled;
        saveSettingToggle.IsOn = Trucks.IsDeliverySettingsSaved;
        // The enum's number picks the look, so its order matters. A truck priced 500 shows look 0
        // with "$500", then look 1 with "Select" once bought, and look 2 with "Selected" when
        // active.
        purchaseBtnImg.Show((int)ShownOwnership, ShownOwnership switch
        {
            Ownership.Active => "Selected",
            Ownership.Owned => "Select",
            _ => $"${truck.truckPrice}",
        });
    }

    /// <summary>Buys the truck on show or, when it is owned, makes it the active one.</summary>
    public void OnPurchaseVehiclePressed()
    {
        var hud = UIController.instance;
        // Buying does not activate: a new truck needs a second press, which lands in this branch.
        // The cart is refreshed because the active truck sets the capacity by which orders are cut
        // into loads.
        if (ShownOwnership == Ownership.Owned)
        {
            Trucks.SetActiveTruckData(currentVehicleIndex);
            hud.UpdateCart();
            hud.DisplayInstructions("Vehicle Selected Successfully!");
        }
        else if (ShownOwnership == Ownership.ForSale && Trucks.OnPurchasedVehicle(currentVehicleIndex))
        {
            hud.DisplayInstructions("Vehicle Purchased Successfully!");
        }

        // Redraws after a refused payment or a press on the active truck as well, when nothing has
        // changed.
        OnSelectVehicle(currentVehicleIndex);
    }

    public void UpdateAutoUnloading(bool isOn)
    {
        // The setting is stored before the cart is refreshed. Loads already ordered keep the
        // choice they were placed with.
        unloadToggle.IsOn = Trucks.IsAutoUnloadingEnabled = isOn;
        UIController.instance.UpdateCart();
        UIController.instance.DisplayInstructions("Delivery Unloading Updated!");
    }

    public void UpdateSettingSave(bool isOn)
    {
        saveSettingToggle.IsOn = Trucks.IsDeliverySettingsSaved = isOn;
        UIController.instance.DisplayInstructions("Save Delivery Settings Updated!");
    }

    public void UpdateDeliveryTimer(string text) => nextDeliveryTimer.Localize(text);

    /// <summary>
    /// Minutes and seconds are padded to two digits, so 125 shows as 02:05.
    /// </summary>
    public void UpdateDeliveryTimer(int seconds) =>
        nextDeliveryTimer.Localize("Delivery Arrives In: {0}", $"{seconds / 60:00}:{seconds % 60:00}");

    public void UpdateBlitzCounter(int price) => blitzPriceText.Text = price.ToString();

    public void UpdateFastDeliveryBtns(bool interactable) => blitzButton.Interactable = adButton.Interactable = interactable;

    public void EnableDeliveryCounterPanel(bool show) => deliveryCountPanel.Active = show;

    public void OnClickBlitz()
    {
        // The lesson hears of the press even if the player turns out to have too little blitz.
        GameTutorialManager.instance.OnActionBtnPressed(TutorialIds.Actions.Blitz);
        Trucks.OnBlitzBtnPressed();
    }

    public void OnClickRV() => Trucks.OnRVBtnPressed();
}
