namespace Kestoria.Game;

// The promotions that other parts of the game raise: the holiday pack, a permanent worker, a vehicle.
public sealed partial class IAPUiManager
{
    public void EnableHolidayPackPromotionalPanel()
    {
        var index = Catalogue.FindIndex(static product => product.productID == HolidayPackId);
        if (index < 0)
            return;

        Bind(holidayPackPromo, Catalogue[index], () => OnHolidayPromoPressed(index));
        ShowAlone(holidayPackPromo);
        GameManager.instance.CallFireBase("PromoHldy_Dsply");
    }

    /// <summary>The cards share one place beside the crosshair, so the newest offer takes it from any other.</summary>
    void ShowAlone(PromoPanels promo)
    {
        foreach (var other in employeePromoPanels.Concat(vehiclesPromoPanels).Append(holidayPackPromo))
            other.promoPanel.Active = false;
        promo.promoPanel.Active = true;
    }

    public void OnHolidayPromoPressed(int index)
    {
        if (!RefusedByButton(index))
        {
            OpenStoreAt(IAPCategory.Package);
            OnIAPButtonClicked(index);
        }
        holidayPackPromo.promoPanel.Active = false;
        GameManager.instance.CallFireBase("PrmHldyPrsd");
    }

    public void OnCloseHolidayPromo()
    {
        holidayPackPromo.promoPanel.Active = false;
        PlayBtnSound();
        GameManager.instance.CallFireBase("PrmHldyClsd");
    }

    /// <summary>Offers a permanent worker of the department, when a product holds one; otherwise nothing is shown.</summary>
    public void DisplayEmployeePromoPanel(int departmentType)
    {
        var department = (EmployeeType)departmentType;
        var index = Catalogue.FindIndex(product => product.inAppCategory == IAPCategory.Package
            && product.rewards.Count < MaxStaffPromoRewards
            && product.rewards.Any(reward => reward.rewardType.IsWorker() && reward.rewardType.Department() == department));
        if (index < 0 || departmentType >= employeePromoPanels.Length)
            return;

        var promo = employeePromoPanels[departmentType];
        ShowAlone(promo);
        Bind(promo, Catalogue[index], () => OnEmployeePromoPressed(index, departmentType));
        GameManager.instance.CallFireBase($"PromoEmp_{departmentType}_Dsply");
    }

    public void OnEmployeePromoPressed(int id, int departmentId)
    {
        if (!RefusedByButton(id))
        {
            OpenStoreAt(IAPCategory.Package);
            OnIAPButtonClicked(id);
        }
        employeePromoPanels[departmentId].promoPanel.Active = false;
        GameManager.instance.CallFireBase($"PromoEmp_{departmentId}_Prsd");
    }

    public void OnCloseEmpPromoPanel()
    {
        foreach (var promo in employeePromoPanels)
            promo.promoPanel.Active = false;
        GameManager.instance.CallFireBase("PrmEmpClsd");
    }

    /// <summary>Offers vehicles once a ride has run out, or every vehicle once the player has ridden a lot.</summary>
    public void DisplayVehiclePromoPanel(VehicleType type, bool ultimate)
    {
        var panel = ultimate ? 2 : type == VehicleType.HoverBoard ? 0 : 1;
        var index = Catalogue.FindIndex(product => product.inAppCategory == IAPCategory.VehiclePackage
            && (ultimate ? product.rewards.Count > UltimateVehicleRewards : product.rewards.Any(reward => reward.amount == (int)type)));
        if (index < 0)
            return;

        var promo = vehiclesPromoPanels[panel];
        ShowAlone(promo);
        GameManager.instance.CallFireBase($"PromoVeh_{panel}_Dsply");
        Bind(promo, Catalogue[index], () => OnVehiclePromoPressed(index, panel));
    }

    public void OnVehiclePromoPressed(int id, int panel)
    {
        if (!RefusedByButton(id))
        {
            OpenStoreAt(IAPCategory.VehiclePackage);
            OnIAPButtonClicked(id);
        }
        vehiclesPromoPanels[panel].promoPanel.Active = false;
        GameManager.instance.CallFireBase($"PromoVeh_{panel}_Prsd");
    }

    public void OnCloseVehiclePromoPanel()
    {
        foreach (var promo in vehiclesPromoPanels)
            promo.promoPanel.Active = false;
        GameManager.instance.CallFireBase("PrmVehClsd");
    }

    /// <summary>
    /// Whether the product's own button would refuse it, as it then says. A promotion or an offer on the HUD asks the button first,
    /// so that nothing is paid for that can't be given.
    /// </summary>
    public bool RefusedByButton(int index)
    {
        if (index < 0 || index >= Catalogue.Count || !Catalogue[index].displayBtnRef.Exists())
            return false;
        if (Catalogue[index].displayBtnRef!.Require<InAppBtn>().Refusal() is not { } refusal)
            return false;

        PlayBtnSound();
        OnFailPurchase(refusal);
        return true;
    }

    void OpenStoreAt(IAPCategory tab)
    {
        UIController.instance.OnPressCashContainer();
        OnSubPanelBtnPressed((int)tab);
    }

    /// <summary>Each showing binds the button anew, so that one press asks for one purchase.</summary>
    static void Bind(PromoPanels promo, InAppProduct product, Action onPressed)
    {
        promo.promoPriceText.Text = product.localizedPriceString;
        promo.promoTitleText?.Localize(product.productName);
        promo.promoButton.OnClick = onPressed;
    }
}
