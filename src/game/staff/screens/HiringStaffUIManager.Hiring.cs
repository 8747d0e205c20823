/*
 * Turns a press on a card into a hired worker. OnpurchaseEmployee stores the tier and a period of
 * one day, then either starts the ad path or opens the confirm panel, whose handlers work on those
 * same two fields. Both paths require an open business, a workplace and the tier's level before
 * they reach SpawnNewEmployee. Kind, Tier, TierId and Price are worked out anew at each read, so
 * they follow curDeptId and the stored fields as these change.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The two ways from a card to a worker, and their refusals.
public sealed partial class HiringStaffUIManager
{
    const string HiredMessage = "Employee Hired Successfully!";
    /// <summary>
    /// Length in days of a cash-path hire that costs nothing; it replaces the period chosen on the
    /// panel.
    /// </summary>
    const float FreeHireDays = 0.5f;

    int purchasingEmployeeId;
    float hiringPeriod;

    EmployeeType Kind => (EmployeeType)curDeptId;

    /// <summary>
    /// The stored id serves as a position in avlEmployees, so each tier's employeeId must equal its
    /// place in that list. A tier added or moved without keeping to this would hire the wrong one
    /// or throw.
    /// </summary>
    EmployeeData Tier => AllDepartments[curDeptId].avlEmployees[purchasingEmployeeId];

    string TierId => $"{curDeptId}_{purchasingEmployeeId}";

    static bool IsOnTheHouse => IsTeaching && !Tutorial.IsAreaTutorialComplete(Areas.Receptionist, Tasks.HireReceptionist);

    float Price => IsOnTheHouse ? 0 : Tier.DailyPrice * hiringPeriod;

    /// <summary>A card's hire button.</summary>
    public void OnpurchaseEmployee(int index)
    {
        UIController.instance.PlayClick();
        purchasingEmployeeId = index;
        hiringPeriod = 1;
        if (Tier.IsHiredByAd)
        {
            PurchaseEmployeeOnRV();
            return;
        }

        hiringConfirmPanel.Active = true;
        workerTypeHeading.Localize(EmployeeManager.instance.Department(Kind).deptName);
        ShowTerms();
        Tutorial.OnActionBtnPressed(Actions.Hire(curDeptId, index));
    }

    public void OnChangeHiringPeriod(float days)
    {
        UIController.instance.PlayClick();
        // The period cannot go below one day: from 3 a change of -1 gives 2, but from 1 it gives
        // 0, which is raised back to 1.
        hiringPeriod = Math.Max(hiringPeriod + days, 1);
        ShowTerms();
    }

    public void OnConfirmPurchase()
    {
        UIController.instance.PlayClick();
        if (!RequireOpenBusiness(eventPrefix: ""))
            return;

        // Read once, so that the check, the length of the hire and the payment agree even if the
        // tutorial state behind Price changes on the way.
        var price = Price;
        if (price > Purse.Cash)
        {
            Purse.Refuse($"NoCshEmp_{TierId}");
            hiringConfirmPanel.Active = false;
            return;
        }
        if (RequireWorkplace("You do not have any counter for additional Employees!") is not { } workplace)
            return;

        Respond(HiredMessage);
        hiringConfirmPanel.Active = false;
        // At a daily price of 200 and a period of 3, the price is 600 and the worker stays 3 days;
        // when the hire is on the house, the price is 0 and the worker stays half a day.
        EmployeeManager.instance.SpawnNewEmployee(Kind, purchasingEmployeeId, workplace, price > 0 ? hiringPeriod : FreeHireDays);
        Purse.Pay((int)price);
        GameManager.instance.CallFireBase($"Cshr_{TierId}_Hrd");
    }

    void PurchaseEmployeeOnRV()
    {
        if (!RewardedAds.RequireInternet(null) || !RequireOpenBusiness(eventPrefix: "RV"))
            return;
        if (RequireWorkplace("You do not have any Space for additional Employees!") is not { } workplace)
            return;

        // Copied before the ad starts, because the callback runs later and the properties would
        // then describe whatever department and card are selected by that time.
        var (kind, tier, tierId) = (Kind, purchasingEmployeeId, TierId);
        AdsMediationManager.instance.ShowRewardedVideo(OnRVSuccess, OnRVFailed);

        void OnRVSuccess(string message)
        {
            Respond(HiredMessage);
            EmployeeManager.instance.SpawnNewEmployee(kind, tier, workplace, 1);
            GameManager.instance.CallFireBase($"Emp_{tierId}_HrdRV");
        }
    }

    /// <summary>
    /// The hire did not happen, and under that why, as the ad network tells it: no ad ready, or how long until the next. Each line
    /// starts at the toast's edge, though the network's own may come with blanks round its breaks.
    /// </summary>
    static void OnRVFailed(string reason)
    {
        // A reason such as "No ad ready \n\n Try later" becomes the two lines "No ad ready" and
        // "Try later": the blanks are trimmed and the empty line is dropped.
        var why = new Phrase(reason).ToString().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        UIController.instance.DisplayInstructions(string.Join("\n", [new Phrase("Hiring Failed!").ToString(), .. why]));
    }

    bool RequireOpenBusiness(string eventPrefix)
    {
        // Null means that the business is open; otherwise the answer carries the text for the
        // player and the event to report.
        if (HiringTexts.BusinessClosed(Kind, GameController.instance.gameData) is not var (instruction, analyticsEvent))
            return true;
        UIController.instance.DisplayInstructions(instruction);
        GameManager.instance.CallFireBase(eventPrefix + analyticsEvent);
        return false;
    }

    /// <summary>The workplace that the hire would take, or none after telling the player why it is refused.</summary>
    int? RequireWorkplace(string noPlaceMessage)
    {
        // A negative index means that no workplace is to be had. That refusal takes precedence, so
        // a player who lacks both a place and the level is told about the place.
        var workplace = EmployeeManager.instance.GetWorkplaceIndex(Kind);
        if (workplace >= 0 && LevelManager.PlayerLevel >= Tier.unlockLevel)
            return workplace;

        Respond(workplace < 0 ? noPlaceMessage : new Phrase("Need Level {0} to Unlock", Tier.unlockLevel));
        GameManager.instance.CallFireBase(workplace < 0 ? $"NoCntrEmp_{TierId}" : $"EmpUnlkBfLev_{TierId}");
        return null;
    }

    void ShowTerms()
    {
        hiringPeriodText.Text = hiringPeriod.ToString();
        hiringPriceText.Localize(IsOnTheHouse ? "Free" : Price.ToString());
    }

    void Respond(Phrase message)
    {
        responsePanel.Active = true;
        responseText.Localize(message);
    }
}
