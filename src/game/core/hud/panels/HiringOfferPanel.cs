namespace Kestoria.Game;

/// <summary>Offers a worker for a while in return for watching ads. It is opened again every frame that the offer is looked at.</summary>
public sealed class HiringOfferPanel : Component
{
    public Label hiringHeadingText = null!;
    public Label hiringTimeText = null!;
    public Label rvCountText = null!;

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
        Owner.Active = true;
        successRv = success;
        failRV = failure;
        if (offer == (type, name, days, ads))
            return;

        offer = (type, name, days, ads);
        hiringHeadingText.Localize("Hire A {0}", new Phrase(name.Length > 0 ? name : type.ToString()));
        hiringTimeText.Text = $"{(int)(GameController.instance.dayCycleMinutes * days):00}:00h";
        rvCountText.Text = ads.ToString();
    }

    public void Hide() => Owner.Active = false;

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
