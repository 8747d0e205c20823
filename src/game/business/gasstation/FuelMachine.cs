/*
 * Keeps one flag, isFueling, that both the player's taps and the attendant's calls switch, and
 * while it is set OnUpdate has the station add fuel to the car every frame. Starting needs the
 * nozzle in the car, fuel in the tank and the station's consent through UpdateFuelingStatus, and
 * only then is the flag raised. OnInteract leaves nozzle work to the nozzle and its holster. The
 * displays only show what they are given: maxFuel has to be set before UpdateCurrentFuelText can
 * scale the bar.
 */
using System.Globalization;

namespace Kestoria.Game;

/// <summary>
/// A filling point's pump: the player's tap picks or hangs up the nozzle and starts or stops the flow. It shows the running fill,
/// the tank's fuel and the price a litre, its boost and its offer to be bought with ads, and is the bay's buy button until bought.
/// </summary>
public sealed class FuelMachine : Component, InteractableObjects
{
    public Label reserveGasText = null!, currentFuelText = null!, fuelPriceText = null!, currentPriceText = null!, orderedFuelText = null!;

    /// <summary>Its scale across shows how far the fill has gone.</summary>
    public WorldObject fuelBar = null!;

    public WorldObject fuelNozel = null!;
    public WorldObject fuelNozelPoint = null!;
    /// <summary>
    /// Passed to the station in every call about this bay, so it must be the bay's index in the
    /// station's list; a wrong one would fuel or sell another bay.
    /// </summary>
    public int connectedFillingPointIndex;

    /// <summary>Litres the car being filled holds.</summary>
    public float maxFuel = 1;

    /// <summary>
    /// The attendant reads it too, to notice that the player has started or stopped the pump.
    /// </summary>
    public bool isFueling;
    public bool isUnlocked;

    /// <summary>The boost of this pump alone, and its sign.</summary>
    public DoubleEarningClock doubleEarning = new();

    public Label[] totalAdsWatchedToUnlockFuelMachineText = [];
    public WorldObject[] unlockByAdsCollider = [];

    /// <summary>The offer to hire an attendant for this pump by an ad.</summary>
    public WorldObject? FuelAttendantRV;

    /// <summary>Hums while the pump runs.</summary>
    public Speaker? pumpSpeaker;

    static GasStationManager Station => GasStationManager.instance;

    public DoubleEarning doubleEarningState => doubleEarning.doubleEarningState;

    protected override void OnUpdate()
    {
        if (isFueling)
            Station.AddFuelToVehicle(connectedFillingPointIndex);
        // The boost's clock is no component, so it is moved on from here, whether or not the pump
        // is running.
        doubleEarning.Tick(Time.Delta);
    }

    /// <summary>
    /// Tests in the same order as OnInteract, so that the label names what a tap would do. Keep the
    /// two in step.
    /// </summary>
    public void OnHoverItems()
    {
        Owner.SetOutline(true);
        if (!isUnlocked)
            Hover.Offer("Unlock Fuel Machine!", HoverInstructionType.Warning);
        else if (isFueling)
            Hover.Offer("Stop Fueling", HoverInstructionType.Warning);
        else if (Station.IsNozelAttachedToVehicle(connectedFillingPointIndex))
            Hover.Offer("Start Fueling");
        else if (Nozzle.fuelNozelSelected)
            Hover.Offer("Tap To Place Fuel Nozel!");
        else
            Hover.Offer("Tap to pick up the fuel pump nozzle");
    }

    /// <summary>
    /// The order of the checks decides what a tap means: a locked pump is bought, a running one is
    /// stopped, one whose nozzle is out of the car has it picked or hung up, and only what is left
    /// starts the flow.
    /// </summary>
    public void OnInteract()
    {
        if (!isUnlocked)
        {
            // Cash equal to the price is enough. With less, the no-cash panel opens and the
            // station is not asked.
            if (Purse.Cash < Station.GetFillingPointPrice(connectedFillingPointIndex))
            {
                UIController.instance.EnableNoCashPanel();
                GameManager.instance.CallFireBase("NoCshFlMchn");
            }
            else if (Station.UnlockFillingPoint(connectedFillingPointIndex))
            {
                UpgradesUIManager.instance.UpdateLockStatus();
            }

            return;
        }

        if (isFueling)
        {
            GameManager.instance.CallFireBase("FuelingStopped");
            Station.UpdateFuelingStatus(connectedFillingPointIndex, false);
            pumpSpeaker?.Stop();
            // Cleared before the progress text is refreshed, so that the refresh finds the pump
            // already stopped.
            isFueling = false;
            Station.UpdateGameProgressText();
            return;
        }

        if (!Station.IsNozelAttachedToVehicle(connectedFillingPointIndex))
        {
            // While an attendant carries the nozzle, the tap does nothing.
            if (Nozzle.employeeHaveNozel)
                return;
            if (Nozzle.fuelNozelSelected)
                Holster.OnInteract();
            else
                Nozzle.OnInteract();
            return;
        }

        if (Station.gasData.reserveGas <= 0)
        {
            UIController.instance.DisplayInstructions("Do Not Have Fuel Order Fuel From PC!");
            return;
        }

        // The station may refuse, and then the flag, the sound and the progress text stay as they
        // were.
        if (!Station.UpdateFuelingStatus(connectedFillingPointIndex, true))
            return;
        GameManager.instance.CallFireBase("FuelingStarted");
        isFueling = true;
        Station.UpdateGameProgressText();
        PlayPump();
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    /// <summary>
    /// Makes the same checks as the player's start but shows no message when one fails. The caller
    /// has to read isFueling afterwards to learn whether the pump runs.
    /// </summary>
    public void OnEmployeeStartFueling()
    {
        if (isFueling || !Station.IsNozelAttachedToVehicle(connectedFillingPointIndex) || Station.gasData.reserveGas <= 0
            || !Station.UpdateFuelingStatus(connectedFillingPointIndex, true))
            return;
        isFueling = true;
        PlayPump();
    }

    public void OnEmployeeStopFueling()
    {
        if (!isFueling)
            return;
        if (Station.UpdateFuelingStatus(connectedFillingPointIndex, false))
        {
            Log.Info("Called To Stop Fueling!");
            pumpSpeaker?.Stop();
        }

        // Cleared whatever the station answered, so OnUpdate adds no more fuel.
        isFueling = false;
    }

    public bool IsFueling() => isFueling;

    public void UpdateGasReserve() => reserveGasText.Text = Station.ReserveText;

    public void UpdateFuelPriceText() => fuelPriceText.Text = Station.gasData.gasPrice.ToString(CultureInfo.InvariantCulture);

    public void UpdateCurrentFuelText(float litres)
    {
        // Capped at maxFuel, so the litres, the price and the bar never run past a full car.
        var shown = Math.Min(litres, maxFuel);
        currentFuelText.Text = NumberTexts.Of(shown, "#0.0#");
        currentPriceText.Text = NumberTexts.Of(shown * Station.gasData.gasPrice, "####.##");
        // The filled share of maxFuel: 10 litres of 40 give 1 - 30 / 40 = 0.25, and 50 litres are
        // capped to 40 and give 1. A maxFuel of zero gives an empty bar instead of a division by
        // zero.
        var fill = maxFuel > 0 ? 1 - (maxFuel - shown) / maxFuel : 0;
        fuelBar.LocalScale = new(fill, 1, 1);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot whatever the player's system uses.
    /// </summary>
    public void SetOrderedFuelText(float litres) => orderedFuelText.Text = litres.ToString("#0.00", CultureInfo.InvariantCulture);

    public void SetmaxFuel(float litres) => maxFuel = litres;

    /// <summary>
    /// Leaves maxFuel as it was, so SetmaxFuel must be called for the next car before its fill is
    /// shown, or the bar is measured against the previous one.
    /// </summary>
    public void ResetValues()
    {
        fuelBar.LocalScale = new(0, 1, 1);
        currentFuelText.Text = currentPriceText.Text = orderedFuelText.Text = "00.00";
    }

    public void EnableFillingPointDoubleEarningTag()
    {
        // The offer appears only on a bought pump, and not while a boost is already running.
        if (isUnlocked && !doubleEarning.IsDoubling)
            doubleEarning.EnableDoubleEarningTag();
    }

    public void DisableFillingPointDoubleEarningTag() => doubleEarning.DisableDoubleEarningTag();

    public void OnSuccessDoubleEarning() => doubleEarning.OnSuccessDoubleEarning();

    /// <summary>Shows the offer to hire an attendant here, unless one works here already.</summary>
    public void EnableFuelAttendantRV() => FuelAttendantRV?.Active =
        EmployeeManager.instance.GetEmployeeByDeptIdAndWorkPlace(EmployeeType.FuelAttendants, connectedFillingPointIndex) is null;

    public void DisableFuelAttendantRV() => FuelAttendantRV?.Active = false;

    /// <summary>
    /// Looked up at each use; fuelNozel must be set and carry the component, or the first tap or
    /// hover that needs it fails.
    /// </summary>
    FuelNozel Nozzle => fuelNozel.Get<FuelNozel>()!;

    FuelMachineNozelPoint Holster => fuelNozelPoint.Get<FuelMachineNozelPoint>()!;

    void PlayPump()
    {
        // The sound setting is read only when the pump starts, so switching it during a fill
        // changes nothing here until the next start.
        if (SoundController.instance.isSoundOn)
            pumpSpeaker?.Play();
    }
}
