namespace Kestoria.Game;

/// <summary>Offers a worker for a while in return for watching ads. It is opened again every frame that the offer is looked at.</summary>
public sealed class HiringOfferPanel : Component
{
    public Label hiringHeadingText = null!;
    public Label hiringTimeText = null!;
    public Label rvCountText = null!;

    /// <summary>Shown in place of this card for a restocker: the same ad, or a restocker for good at the store's price.</summary>
    public WorldObject storeRestokerHiringPanel = null!;

    public Label RestockerCostOnPromotionPanel = null!;

    (EmployeeType Type, string Name, float Days, int Ads) offer;
    Action? successRv;
    Action? failRV;

    public string? NoInternetEvent => offer.Type switch
    {
        EmployeeType.Cashier => "hirecashier_no_net",
        EmployeeType.Cleaner => "hirecleaner_no_net",
        EmployeeType.StoreRestocker => "hirerestocker_no_net",
        _ => null,
    };

    public void Show(EmployeeType type, string name, float days, int ads, Action success, Action? failure)
    {
        successRv = success;
        failRV = failure;
        if (type == EmployeeType.StoreRestocker)
        {
            offer = (type, name, days, ads);
            storeRestokerHiringPanel.Active = true;
            RestockerCostOnPromotionPanel.Text = IAPUiManager.Instance.GetEmployeeIAPPrice((int)RewardType.StoreRestocker);
            return;
        }

        Owner.Active = true;
        if (offer == (type, name, days, ads))
            return;

        offer = (type, name, days, ads);
        hiringHeadingText.Localize("Hire A {0}", new Phrase(name.Length > 0 ? name : type.ToString()));
        hiringTimeText.Text = $"{(int)(GameController.instance.dayCycleMinutes * days):00}:00h";
        rvCountText.Text = ads.ToString();
    }

    public void Hide() => Owner.Active = storeRestokerHiringPanel.Active = false;

    public void Succeed()
    {
        Hide();
        successRv?.Invoke();
    }

    public void Fail()
    {
        Hide();
        failRV?.Invoke();
    }
}
