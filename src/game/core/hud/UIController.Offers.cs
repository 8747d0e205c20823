namespace Kestoria.Game;

// The HUD grants nothing itself: whoever makes an offer counts the ads and hands out the reward.
public sealed partial class UIController
{
    public HiringOfferPanel hiringOffer = null!;

    public void EnableHiringPanel(EmployeeType type, string name, float days, int ads, Action success, Action? failure) =>
        hiringOffer.Show(type, name, days, ads, success, failure);

    public void OnPressHiringRV() => RewardedAds.Ask(OnSuccessHiringRV, OnFailHiringRV, hiringOffer.NoInternetEvent);

    public void OnCloseHiringRV() => hiringOffer.Hide();

    void OnSuccessHiringRV(string message) => hiringOffer.Succeed();

    void OnFailHiringRV(string message)
    {
        hiringOffer.Fail();
        DisplayInstructions(message);
    }
}
