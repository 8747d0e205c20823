namespace Kestoria.Game;

/// <summary>
/// The restockers' posts, and two offers: to keep a restocker just hired for an ad for the rest of the session, and, once a
/// session, to hire a new one when the first has gone home.
/// </summary>
public sealed class StoreRestockerManager() : WorkerPosts<StoreRestockerManager>(EmployeeType.StoreRestocker)
{
    const float OfferDelay = 1.5f;
    const int RenewalTier = 0;
    const float RenewalDays = 1;
    const string NoWorkplace = "No More Workplace Available!";

    public int totalStoreRestockers;
    public int totalRestockerSpawned;

    /// <summary>The panel that offers a new restocker has been shown since the game scene was loaded.</summary>
    public bool restockerExpiredDisplayed;

    public int recentlyHiredWorkPlaceIndex = -1;
    public int recentlyFiredWorkPlaceIndex = -1;

    public List<Employee> restockingStaff => onDuty;

    public List<EmployeeRV> StoreRestockerRV => adSpots;

    public int storeRestockerRequiredLevel => requiredLevel;

    static UIController Ui => UIController.instance;

    /// <summary>The restocker hired last for an ad, if it is still at work.</summary>
    Employee? RecentlyHired =>
        EmployeeManager.instance.GetEmployeeByDeptIdAndWorkPlace(EmployeeType.StoreRestocker, recentlyHiredWorkPlaceIndex) is
        { employeestate: not Employeestate.Leaving } worker ? worker : null;

    public void EnableAllStoreRestockerUponRequiredLevelReached()
    {
        Log.Info($"Player level is:{LevelManager.PlayerLevel}");
        Log.Info($"Required level is:{requiredLevel}");
        OpenPosts();
    }

    public void EnableRestockerRV() => OfferPostsAtStart();

    public List<int> GetOccopiedStoreRestockerWorkPlaces(int deptId) =>
        [.. EmployeeManager.instance.spawnedEmployees.Where(worker => (int)worker.departmentId == deptId).Select(worker => worker.workPlaceIndex)];

    public void RegisterRestocker(StoreRestocker restocker)
    {
        totalStoreRestockers++;
        totalRestockerSpawned++;
        Register(restocker);
    }

    /// <summary>The restocker leaves its post, whose spot is offered again.</summary>
    public void UnRegisterFromPost(StoreRestocker restocker)
    {
        totalRestockerSpawned--;
        Unregister(restocker);
    }

    /// <summary>A restocker has been hired at a spot for an ad: a moment later, the offer to keep it all session.</summary>
    public void OnHiredByAd(int workPlaceIndex)
    {
        recentlyHiredWorkPlaceIndex = workPlaceIndex;
        CheckForPromotionalPanelRestocker();
    }

    public void CheckForPromotionalPanelRestocker() => After(OfferDelay, EnablePromotionalPanel);

    public void EnablePromotionalPanel()
    {
        GameManager.instance.CallFireBase("stocker_for_session_panel");
        Ui.hireForSessionStoreRestokerPanel.Active = true;
    }

    /// <summary>A restocker who has gone home already is not offered: the panel closes without an ad.</summary>
    public void OnPressHireStoreRestockerForSession()
    {
        if (RecentlyHired is null)
            OnCloseHireStoreRestockerForSession();
        else
            RewardedAds.Ask(OnSuccessHiringRV, OnFailHiringRV, "StockerSessnRV_no_net");
    }

    public void OnCloseHireStoreRestockerForSession() => Ui.hireForSessionStoreRestokerPanel.Active = false;

    public void OnSuccessHiringRV(string msg)
    {
        OnCloseHireStoreRestockerForSession();
        if (RecentlyHired is not { } worker)
            return;
        worker.OnHireForSession();
        GameManager.instance.CallFireBase("stocker_for_session_hired");
        Ui.DisplayInstructions("Store Restocker Hired For whole session!");
    }

    public void OnFailHiringRV(string msg) => Ui.DisplayInstructions(msg);

    /// <summary>The first restocker whose time runs out in a session brings up the offer of another.</summary>
    public void CheckForStoreRestockerExpiredPanel(int index)
    {
        if (restockerExpiredDisplayed)
            return;
        GameManager.instance.CallFireBase("stocker_exp_panel");
        After(OfferDelay, EnableExpiredPanel);
        restockerExpiredDisplayed = true;
        recentlyFiredWorkPlaceIndex = index;
    }

    public void EnableExpiredPanel()
    {
        Ui.storeRestockerExpiredPanel.Active = true;
        Ui.expireRestockerPirceText.Text = IAPUiManager.Instance.GetEmployeeIAPPrice((int)RewardType.StoreRestocker);
    }

    /// <summary>The offer's buy button puts it away as the store takes over.</summary>
    public void OnRenewStockerIAP() => Ui.storeRestockerExpiredPanel.Active = false;

    /// <summary>Asks for the ad only while a workplace is free for the new restocker.</summary>
    public void OnPressRenewStoreRestocker()
    {
        if (FreeWorkplace() >= 0)
            RewardedAds.Ask(OnSuccessRenewRestockerHiringRV, OnFailRenewRestockerRV, "restorerestocker_no_net");
        else
            OnCloseRenewStoreRestocker();
    }

    public void OnCloseRenewStoreRestocker() => Ui.storeRestockerExpiredPanel.Active = false;

    public void OnSuccessRenewRestockerHiringRV(string msg)
    {
        OnCloseRenewStoreRestocker();
        if (FreeWorkplace() is not (>= 0 and var workplace))
            return;
        GameManager.instance.CallFireBase("stocker_renewd");
        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.StoreRestocker, RenewalTier, workplace, RenewalDays);
        Ui.DisplayInstructions("Store Restocker Hired!");
    }

    public void OnFailRenewRestockerRV(string msg) => Ui.DisplayInstructions(msg);

    /// <summary>The first free, unlocked restocker workplace; with none, the player is told so.</summary>
    static int FreeWorkplace()
    {
        var workplace = EmployeeManager.instance.GetWorkplaceIndex(EmployeeType.StoreRestocker);
        if (workplace < 0)
            Ui.DisplayInstructions(NoWorkplace);
        return workplace;
    }
}
