namespace Kestoria.Game;

/// <summary>Offers a hoverboard or a trolley for rewarded ads. While it is shown, it keeps the offer that opened it.</summary>
public sealed class VehicleOfferPanel : Component
{
    const string LineBreak = @"\n";

    public Label vehicleRVPanelHeadingText = null!;

    /// <summary>The first line of what the vehicle gives, in bold, and the rest.</summary>
    public Label vehicleBenifit = null!;

    public Label vehicleBenifitNote = null!;
    public Image vehicleIcon = null!;
    public Label totalRVNeededVehicleText = null!;

    /// <summary>Buys a vehicle of this kind in the store.</summary>
    public Button vehicleRvPanelBuyBtn = null!;

    public Label vehicleRvPanelBuyText = null!;

    public Action? successRvMonetization;
    public Action? failRVMonetization;

    public void Show(string name, Picture? icon, VehicleType type, float days, int adsNeeded, Action success, Action failure)
    {
        if (Owner.Active)
            return;

        Owner.Active = true;
        (successRvMonetization, failRVMonetization) = (success, failure);
        vehicleRVPanelHeadingText.Localize("ACQUIRE A {0}", new Phrase(name));
        Phrase? benefit = type switch
        {
            VehicleType.Trolly => @"<b>Watch 2 ADS</b>\n (Use for session!)",
            VehicleType.HoverBoard => new Phrase(@"<b>+50% Speed</b>\n (For {0} Minutes)", (int)(GameController.instance.dayCycleMinutes * days)),
            _ => (Phrase?)null,
        };
        if (benefit is { } shown)
            WriteBenefit(shown.ToString());
        vehicleRvPanelBuyBtn.OnClick = null;
        vehicleRvPanelBuyBtn.Owner.Active = type is VehicleType.Trolly or VehicleType.HoverBoard;
        if (vehicleRvPanelBuyBtn.Owner.Active)
            OfferToBuy(type);
        if (icon is not null)
            vehicleIcon.Picture = icon;
        totalRVNeededVehicleText.Text = adsNeeded.ToString();
    }

    void OfferToBuy(VehicleType type)
    {
        var (index, price) = IAPUiManager.Instance.GetVehicleIAPPrice((int)RewardType.Vehicle, (int)type);
        vehicleRvPanelBuyText.Localize("Own One For {0}", price);
        vehicleRvPanelBuyBtn.OnClick = () =>
        {
            Owner.Active = false;
            IAPUiManager.Instance.OnVehicleRvPanelBuyPressed(index);
        };
    }

    /// <summary>Its first line is marked bold, and the break is written as the table keeps it; the labels show it without the marks.</summary>
    void WriteBenefit(string text)
    {
        var lines = text.Split(LineBreak, 2);
        vehicleBenifit.Text = lines[0].Replace("<b>", "").Replace("</b>", "").Trim();
        vehicleBenifitNote.Text = lines.Length > 1 ? lines[1].Trim() : "";
    }
}
