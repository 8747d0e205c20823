/*
 * Passes the time and the business alerts on to their components, and draws the countdown to the
 * next ad itself.
 */
namespace Kestoria.Game;

public sealed partial class UIController
{
    public ClockDisplay clock = null!;
    public BusinessAlerts businessAlertBtn = null!;

    /// <summary>The label of the countdown to the next ad, whose container is its parent.</summary>
    public Label adsTimerDisplay = null!;

    int adSecondsShown;

    public void UpdateGameTime(float seconds, int day) => clock.Show(seconds, day);

    public void UpdateAdsTimer(int seconds)
    {
        adsTimerDisplay.Owner.Parent!.Active = seconds > 0;
        // The text is written only when the number changes. Calls with 5, 5, 4 write it twice; a 0
        // hides the container and is remembered, so a later 5 is written again.
        if (seconds > 0 && seconds != adSecondsShown)
            adsTimerDisplay.Localize("Displaying Ad In: {0} Seconds", seconds);

        adSecondsShown = seconds;
    }

    public void UpdateBusinessAlertText(int count, BusinessCustomerType business) => businessAlertBtn.Show(business, count);

    public void BusinessAlertBtnPressed() => businessAlertBtn.FoldOut();

    void ResetStatus()
    {
        UpdateAdsTimer(0);
        businessAlertBtn.Clear();
    }
}
