namespace Kestoria.Game;

// The start-up sequence. It runs with every menu scene and after a sign-in, and skips what is already done.
public sealed partial class GameManager
{
    public bool isDataLoaded;

    /// <summary>The reward for coming back has been offered in this run of the app.</summary>
    public bool welcomeBackRewardDisplayed;

    /// <summary>Tells that the game scene could not be loaded.</summary>
    public WorldObject loadFailedPanel = null!;

    bool isAuthComplete;
    bool isServiceDataLoad;
    bool isSignInBtnClicked;

    public IEnumerator<Wait> InitializeGameData()
    {
        EnableLoadingScreen(true, "");
        yield return Wait.Seconds(0.1f);
        if (!isAuthComplete)
            yield return Wait.For(SignIn());
        if (StoreManager.instance.Exists() && !StoreManager.Instance.isIAPInitialized)
        {
            EnableLoadingScreen(true, "Loading Store Data");
            StoreManager.Instance.InitializeStore();
            yield return Wait.Seconds(0.5f);
        }
        if (itemCategories.Count == 0)
            yield return Wait.For(LoadCatalogue());
        if (!isDataLoaded)
            yield return Wait.For(LoadProfile());
        yield return Wait.For(StartOnlineServices());
        yield return Wait.For(StartLocalization());
        if (Welcomebackreward.instance.Exists())
            Welcomebackreward.instance.CheckForRewardPanel();
        if (RestoreDataManager.instance.Exists())
            RecoverCarryOver(RestoreDataManager.instance);
        yield return Wait.Frame;

        if (MainMenu.instance.Exists())
            MainMenu.instance.InitializeMenu();
        yield return Wait.Frame;
        PushNotificationsManager.instance.InitializePushNotificationService();
        if (AddressableAssetsDownloadManager.instance.Exists())
            AddressableAssetsDownloadManager.instance.InitializeMapsData();
    }

    /// <summary>Signs in and loads the profile again, as the account's cloud copy may take the place of the guest's save.</summary>
    public void OnSignInBtnClicked()
    {
        ForgetLoadedData();
        isSignInBtnClicked = true;
        Run(InitializeGameData());
    }

    /// <summary>Goes back to the menu, which reads the save anew: a load that broke off may have left records half changed.</summary>
    public void OnGameLoadFailed()
    {
        ForgetLoadedData();
        loadFailedPanel.Active = true;
        Scenes.Load(SceneIds.Menu);
    }

    public void OnCloseLoadFailedPanel() => loadFailedPanel.Active = false;

    void ForgetLoadedData()
    {
        PlayServicesManager.instance.OnProfileDiscarded();
        isAuthComplete = false;
        isServiceDataLoad = false;
        isDataLoaded = false;
    }

    static void RecoverCarryOver(RestoreDataManager restore)
    {
        restore.ReadCarryOver();
        if (restore.restorePurchasedInApps)
            restore.RecoverRestoredData();
    }

    IEnumerator<Wait> SignIn()
    {
        var saves = PlayServicesManager.instance;
        saves.OnAuthenticationComplete = OnAuthComplete;
        saves.OnDataLoadedComplete = OnServicesDataLoaded;
        saves.InitializeGooglePlay(isSignInBtnClicked);
        isSignInBtnClicked = false;
        yield return Wait.Until(() => isAuthComplete);
    }

    void OnAuthComplete()
    {
        Log.Info("Authentication procedure complete");
        isAuthComplete = true;
    }

    void OnServicesDataLoaded()
    {
        Log.Info("Services Data Loaded complete");
        isServiceDataLoad = true;
        CallFireBase("DataDecided");
    }

    IEnumerator<Wait> LoadProfile()
    {
        EnableLoadingScreen(true, "Loading Game Data");
        yield return Wait.Until(() => isServiceDataLoad);
        PlayServicesManager.instance.AddUserDeviceID();
        PlayerDataManager.instance.LoadPlayerData();
        isDataLoaded = true;
        yield return Wait.Frame;
        ApplyProfileQuality();
    }

    IEnumerator<Wait> StartOnlineServices()
    {
        if (!AdsMediationManager.instance.IsAdsInitialized())
        {
            EnableLoadingScreen(true, "Loading Game Ads..");
            AdsMediationManager.instance.InitializeMediationAds(0);
            yield return Wait.Seconds(0.5f);
        }

        if (!FirebaseManager.instance.isInitialized)
        {
            EnableLoadingScreen(true, "Connecting With Remote..");
            FirebaseManager.instance.InitializeFirebase();
            yield return Wait.Seconds(0.1f);
        }
    }

    IEnumerator<Wait> StartLocalization()
    {
        var localization = LocalizationManager.instance;
        localization.RegisterUIUpdateCallback(SetLocalizationDropdown);
        localization.RegisterFailedCallback(OnLanguageFetchingFailed);
        if (localization.IsLocalizationDataFethced())
            SetLocalizationDropdown();
        else
            localization.InitializeLocalization();

        // Long enough for the bundled table to arrive, so that the menu's first frame is in the player's language.
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
