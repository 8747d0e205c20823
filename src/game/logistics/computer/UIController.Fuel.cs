using System.Globalization;

namespace Kestoria.Game;

// The computer's fuel tab: ordering fuel for the gas station, and a bigger tank. The station owns the figures; the tab keeps none.
public sealed partial class UIController
{
    /// <summary>The least order, and the least room in the tank that takes one.</summary>
    public const int LeastFuelOrder = 50;

    public Slider fuelOrderSlider = null!;
    public Label fuelPrice = null!, orderFuelQuantity = null!, orderFuelPrice = null!, fuelreserveText = null!, fuelTankUpgradeText = null!;
    public WorldObject upgradeFuelReserveBtn = null!;

    public WorldObject upgradeFuelReservePanel = null!;
    public Image upgradedFuelTankImg = null!;
    public Label currentTankCapacityText = null!, upgradeTankCapacityText = null!, upgradeTankPriceText = null!, totalAdsToUpgradeTankText = null!;

    /// <summary>The gauge of the station's tank on the home page.</summary>
    public Label gasReserveText = null!;

    public Image gasReserveBar = null!;

    static GasStationManager Station => GasStationManager.instance;

    /// <summary>Litres with a zero before the point, so that an empty tank reads 0.00L rather than .00L.</summary>
    const string Litres = "##0.00";

    static string Figure(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public void SetFuelPanelValues()
    {
        var data = Station.gasData;
        fuelreserveText.Text = $"{Figure(data.reserveGas, Litres)}L / {Figure(data.maxReserve, "##0.0")}L";
        fuelOrderSlider.Max = MathF.Floor(data.maxReserve - data.reserveGas);
        fuelOrderSlider.Value = 0;
        orderFuelQuantity.Text = "0L";
        orderFuelPrice.Text = "$0";
        fuelPrice.Text = $"$ {Figure(data.gasPurchasingPrice, "R")}";
        UpdateFuelReserveUpgradeButton();
    }

    public void UpdateFuelReserveUpgradeButton()
    {
        var next = Station.GetNextFuelCapacityLevel();
        upgradeFuelReserveBtn.Active = next is not null;
        if (next is not null)
            fuelTankUpgradeText.Text = $"{Figure(next.maxCapacity, "R")}.00 L";
    }

    public void OnChangeFuelSlider(float val)
    {
        orderFuelQuantity.Text = $"{Figure(val, Litres)}L";
        orderFuelPrice.Text = $"$ {Figure(Station.gasData.gasPurchasingPrice * val, "###0.00")}";
    }

    /// <summary>The order button: the litres on the slider, paid at once, come by the station's own truck.</summary>
    public void OrderFuel()
    {
        var litres = fuelOrderSlider.Value;
        if (fuelOrderSlider.Max < LeastFuelOrder)
        {
            Refuse("Your Fuel Reserves Are Full!", "FullReserveOrdered");
            return;
        }

        if (litres < LeastFuelOrder)
        {
            Refuse("Cannot Order Less than 50L fuel!", "LessFuelOrder");
            return;
        }

        if (Station.IsAlreadyFuelOrdered())
        {
            Refuse("Delivery On The Way!", "FuelInDelivery");
            return;
        }

        if (!Station.CanOrderFuel())
            return;

        var price = Station.gasData.gasPurchasingPrice * litres;
        var cost = (int)MathF.Ceiling(price);
        if (Purse.Cash < cost)
        {
            EnableNoCashPanel();
            GameManager.instance.CallFireBase("NoCashFuel");
            return;
        }

        PlayerDataManager.instance.UpdateCash(-cost);
        UpdateCurrency(-(int)price);
        var xp = (int)price / 2;
        PlayerDataManager.instance.UpdateXP(xp);
        UpdateXP(xp);
        DisplayInstructions("Fuel Delivery On The Way!");
        Station.OrderFuel(litres);
        GameManager.instance.CallFireBase("FuelOrdered");
        OnClosePCPanel();

        void Refuse(string text, string analyticsEvent)
        {
            DisplayInstructions(text);
            GameManager.instance.CallFireBase(analyticsEvent);
        }
    }

    public void OpenUpdrageFuelTankPanel()
    {
        if (Station.GetNextFuelCapacityLevel() is not { } next)
            return;
        upgradeFuelReservePanel.Active = true;
        upgradedFuelTankImg.Picture = next.fuelTankImg;
        currentTankCapacityText.Text = $"{Figure(Station.gasData.maxReserve, "R")}.00 L";
        upgradeTankCapacityText.Text = $"{Figure(next.maxCapacity, "R")}.00 L";
        ShowTankUpgradeOffer();
    }

    /// <summary>The price of the next tank and the ads still to watch for it, after each one watched.</summary>
    public void ShowTankUpgradeOffer()
    {
        upgradeTankPriceText.Text = $"${Station.NextTankPrice}";
        totalAdsToUpgradeTankText.Text = Station.CheckRVCountForUpgrade().ToString(CultureInfo.InvariantCulture);
    }

    public void UpgradeFuelTankBtnClicked()
    {
        if (Station.GetNextFuelCapacityLevel() is null)
            return;
        var price = Station.NextTankPrice;
        if (Purse.Cash < price)
        {
            EnableNoCashPanel();
            return;
        }

        Purse.Pay(price);
        Station.UpgradeFuelCapacity();
        DisplayInstructions("Fuel Tank Capacity Increased!");
    }

    public void UpgradeFuelTankByAd() => Station.UpgradeByAd();

    public void CloseFuelTankPanel() => upgradeFuelReservePanel.Active = false;

    public void UpgradeFuelCapacityUI()
    {
        SetFuelPanelValues();
        UpdateGasReserves();
        upgradeFuelReservePanel.Active = false;
    }

    /// <summary>The gauge of the station's tank.</summary>
    public void UpdateGasReserves()
    {
        var data = Station.gasData;
        gasReserveText.Text = string.Create(CultureInfo.InvariantCulture, stackalloc char[48], $"{data.reserveGas:##0.0#}L / {data.maxReserve:###.00}L");
        gasReserveBar.Fill = data.maxReserve > 0 ? data.reserveGas / data.maxReserve : 0;
    }

    /// <summary>A waiting car's countdown is shown above the car itself; the HUD shows nothing of it.</summary>
    public void UpdateGasStationWaitingVehicleTime(string text)
    {
    }

    public void OnPressOpenGasStation() => OnPressOpenBusiness(BusinessId.GasStation);
}
