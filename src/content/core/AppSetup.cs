/*
 * Builds what outlives a single scene, on two world objects with separate lives. "App" carries the
 * services, the sound, the ads and the dialogs over the game, and Build makes it when no
 * PlayServicesManager is found. "Game manager" carries the GameManager and the settings screens,
 * and Build makes it anew when there is none, even if "App" is still there. Build can therefore be
 * called again at a later menu scene: each half that is still alive is left as it is.
 */
namespace Kestoria.Content;

/// <summary>The objects that last from the first menu scene to the end of the run.</summary>
static class AppSetup
{
    public static void Build(LocalServices local)
    {
        // PlayServicesManager stands for the whole "App" object here. AddCore adds it along with
        // the rest, so finding it means that none of the steps in this block may run again, or the
        // services would be doubled.
        if (!PlayServicesManager.instance.Exists())
        {
            var app = new WorldObject("App");
            AddCore(app, local);
            AddAds(app, local.Settings);
            AddOnlineServices(app, local.Settings);
            LoadingScreenSetup.Build();
            AdCardScreen.Build(app, local.AdStage);
            PurchaseDialog.Build(app, local.PurchaseStage);
        }

        // Clearing the save destroys this one, so that the next menu scene starts up from nothing.
        if (!GameManager.instance.Exists())
            BuildGameManager(local.Settings);
    }

    static void AddCore(WorldObject app, LocalServices local)
    {
        app.Add(new ServicePump { services = local });
        app.Add(new PlayServicesManager());
        app.Add(new PlayerDataManager());
        // The initializer runs before the outer Add, so the Purchaser is already on the object
        // when the StoreManager that refers to it joins.
        app.Add(new StoreManager { purchaserScript = app.Add(new Purchaser()), inAppProducts = StoreCatalogue.Products() });
        app.Add(new RestoreDataManager());
        app.Add(new LocalizationManager
        {
            localizationDataUrl = local.Settings.Translations,
            arabicSupportedFont = Typeface.Covering("ar", '\u0628'),
        });
        // Music and effects get a child object and a Speaker each. The music's Speaker has its
        // track and loops from the start, while the one for effects is given no sound here.
        app.Add(new SoundController
        {
            bgMusicPlayer = app.AddChild("Music").Add(new Speaker { Sound = Music.Roadside, Loops = true, PlaysMusic = true }),
            interactionSoundPlayer = app.AddChild("Effects").Add(new Speaker()),
        });
    }

    /// <summary>
    /// The two ad networks' components are added while the initializer runs, so both are on the
    /// object before the AdsMediationManager that holds them. The unit ids are plain names, while
    /// the key and the banner switch come from the settings.
    /// </summary>
    static void AddAds(WorldObject app, ServiceSettings settings) => app.Add(new AdsMediationManager
    {
        displayAdmobBanner = settings.Banner,
        maxAds = app.Add(new MaxAdsManager
        {
            InterstitialAdUnitId = "max-break",
            RewardedAdUnitId = "max-reward",
            sdkKey = settings.AdsKey,
        }),
        admobAds = app.Add(new AdMobController
        {
            InterstitialAdUnitId = "admob-break",
            RewardedAdUnitId = "admob-reward",
            androidBannerId = "admob-banner",
        }),
    });

    static void AddOnlineServices(WorldObject app, ServiceSettings settings)
    {
        app.Add(new FirebaseManager());
        app.Add(new Remoteconfig());
        app.Add(new TenjinManager { tenjinKey = settings.AttributionKey });
        app.Add(new PushNotificationsManager { appId = settings.PushKey });
        app.Add(new iOSReviewRequest());
        app.Add(new AddressableAssetsDownloadManager { maps = Maps.All, packScene = SceneIds.MapPack });

        // The dialog is made under "App", so it lasts as long as the InternetConnectivity that
        // receives its root below.
        var overlay = Containers.Screen("Offline", ScreenOrder.Notices, app)
            .Dialog("No Internet Connection", Icons.Offline, Theme.Bad, "The game goes on as soon as you are back online.");
        overlay.Body.Row(along: Align.Center).Spinner();
        app.Add(new InternetConnectivity { overlay = overlay.Root });
    }

    static void BuildGameManager(ServiceSettings settings)
    {
        var manager = new WorldObject("Game manager").Add(new GameManager
        {
            uiButtonSound = Sounds.Click,
            privacyUrl = settings.PrivacyLink,
            communityUrl = settings.CommunityLink,
            categoriesUIData = Catalogue.Categories(),
            itemsInFolder = Catalogue.InFolder,
        });
        // The screen hangs under the manager's own object, so destroying that object takes the
        // settings, the language list and the notices with it. Their builders are given this
        // manager, and a screen that outlived it would keep pointing at the old one.
        var screen = Containers.Screen("Settings", ScreenOrder.Settings, manager.Owner);
        MenuScreen.BuildNoticeBar(screen, manager);
        MenuScreen.BuildLoadFailedPanel(screen, manager);
        SettingsScreen.Build(screen, manager);
        LanguageScreen.Build(screen, manager);
    }
}
