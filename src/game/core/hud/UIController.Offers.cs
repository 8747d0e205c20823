namespace Kestoria.Game;

// The HUD grants nothing itself: whoever makes an offer counts the ads and hands out the reward.
public sealed partial class UIController
{
    public HiringOfferPanel hiringRvPanel = null!;

    public void EnableHiringPanel(EmployeeType type, string name, float days, int ads, Action success, Action? failure) =>
        hiringRvPanel.Show(type, name, days, ads, success, failure);

    public void OnPressHiringRV() => RewardedAds.Ask(OnSuccessHiringRV, OnFailHiringRV, hiringRvPanel.NoInternetEvent);

    public void OnCloseHiringRV() => hiringRvPanel.Hide();

    void OnSuccessHiringRV(string message) => hiringRvPanel.Succeed();

    void OnFailHiringRV(string message)
    {
        hiringRvPanel.Fail();
        DisplayInstructions(message);
    }
}
