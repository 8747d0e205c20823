namespace Kestoria.Game;

// Bringing the scene up behind the loading screen.
public sealed partial class GameController
{
    /// <summary>The least cash that a player of the oldest layout is left with.</summary>
    const int RefundFloor = 1000;

    public WorldObject cinemaFrontWall = null!;
    public WorldObject cinemaPromoModel = null!;
    public WorldObject mallPromoModel = null!;

    /// <summary>The load sequence has ended. No save is made before, as it would lack whatever had not loaded yet.</summary>
    public bool isDataInitialized;

    bool initializationComplete;

    /// <summary>A player of the oldest layout was paid back what they had spent there.</summary>
    bool refundGiven;

    /// <summary>
    /// The load sequence, a frame between each step and the next. Items come first so that businesses find their furniture,
    /// then the businesses in the order of <see cref="Businesses.All"/>, their workers, and last the tutorial and the HUD, which
    /// look at all of it.
    /// </summary>
    LoadStep[] LoadSteps() =>
    [
        new(RegisterOwnRecords, "Loading Game Data"),
        new(LightEnvironment),
        new(RefundOldSave),
        new(LoadGameData),
        new(ItemsSavingManager.instance.LoadAndSpawnItems, "Loading Purchased Items Data"),
        .. Businesses.All.Select(static business => business.Load),
        .. WorkerSteps(),
        new(EmployeeManager.instance.InitializeEmployeeData),
        new(ShowPromotionalModels, "Setting Up Game"),
        new(() => ToolsManager.instance.UpdateSellMachineStatus(gameData.sellmachinePurchased)),
        new(ToolsManager.instance.RestoreBrushPaint),
        new(ApplySettings, "Finalizing Data"),
        new(IAPUiManager.Instance.InitializeIAPPanel),
        new(EnvironmentManager.instance.StartEnvironmentCycle),
        new(Playervehiclemanager.Instance.InitializeVehicleData),
        new(TrolleyManager.instance.InitilizeTrolleyManager),
        new(MonetizationManager.instance.InitilizeMonetizationManager),
        new(ContestManager.instance.InitializeContestData),
        new(ChallengesManager.instance.InitializeChallenges),
        new(GameBoostersManager.Instance.InitializeGameBoosters),
        new(GameObjectiveManager.instance.InitializeData),
        new(DeliveryTruckManager.instance.InitializeDeliveryTruckData),
        new(NotificationManager.instance.InitializeNotification),
        new(GameTutorialManager.instance.InitializeTutorial),
        new(() => GameManager.instance.CallFireBase("DataLoaded")),
        new(UIController.instance.InitializeUIController),
        new(ShowCashOrRefund),
        new(ReopenBusinesses),
    ];

    /// <summary>The offers of every business's workers, under one caption.</summary>
    static IEnumerable<LoadStep> WorkerSteps() => Businesses.All
        .SelectMany(static business => business.Workers)
        .Select(static (worker, index) => new LoadStep(worker.Refresh, index == 0 ? "Loading Employees Data" : null));

    /// <summary>Run by the tutorial whenever it leaves the player to themselves. The first time in a scene starts the objectives.</summary>
    public IEnumerator<Wait> OnTutorialComplete()
    {
        if (initializationComplete)
        {
            GameObjectiveUIManager.instance.DisplayObjectives();
            yield break;
        }

        initializationComplete = true;
        yield return Wait.Frame;
        IAPUiManager.Instance.CheckSpecialPkgDeliveredComplete();
        yield return Wait.Seconds(1);
        GameObjectiveManager.instance.SetNewObjective();

        // Thieves hold off until the first objective has had the screen to itself for a while.
        yield return Wait.Seconds(3);
        IAPUiManager.Instance.EnableHolidayPackPromotionalPanel();
        yield return Wait.Seconds(0.5f);
        TheifManager.instance.InitilizeTheifManager();
    }

    /// <summary>A step that throws ends the sequence with a logged error. What it had loaded by then must never be saved.</summary>
    IEnumerator<Wait> LoadOrGoBack()
    {
        yield return Wait.For(Run(InitilizeGame()));
        if (isDataInitialized)
            yield break;

        gameStarted = false;
        GameManager.instance.OnGameLoadFailed();
    }

    IEnumerator<Wait> InitilizeGame()
    {
        GameManager.instance.CallFireBase("ScnLoaded");
        foreach (var step in LoadSteps())
        {
            if (step.Caption is { } caption)
                GameManager.instance.EnableLoadingScreen(true, caption);
            yield return Wait.For(step.Routine());
            yield return Wait.Frame;
        }

        gameStarted = true;
        changeGameStatus?.Invoke(true);
        GameTutorialManager.instance.CheckToDisplayTutorial();
        isDataInitialized = true;
        GameManager.instance.EnableLoadingScreen(false, "");
        GameManager.instance.CallFireBase("CntrlGvn");
    }

    static IEnumerator<Wait> LightEnvironment()
    {
        EnvironmentManager.instance.SetEnvironmentLights();
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>
    /// A profile read from the oldest layout is replaced by a new one that keeps only the cash and a paid ad removal, and what had been
    /// spent in that layout is added to it, once.
    /// </summary>
    IEnumerator<Wait> RefundOldSave()
    {
        var profile = PlayerDataManager.instance.playerData;
        if (profile.playerRewardGivenState > 0)
            yield break;

        GameManager.instance.EnableLoadingScreen(true, "Loading Environment");
        yield return Wait.Seconds(0.5f);
        var calculator = TotalSpendingCalculator.instance;
        yield return Wait.For(calculator.CalculateTotalSpendings());

        PlayerDataManager.instance.playerData = new() { playerCash = profile.playerCash, isRemoveAdPurchase = profile.isRemoveAdPurchase };
        PlayerDataManager.instance.UpdateCash(calculator.totalSpent);
        if (Purse.Cash < RefundFloor)
            PlayerDataManager.instance.playerData.playerCash = RefundFloor;
        refundGiven = calculator.totalSpent >= 1;
    }

    void ShowCashOrRefund()
    {
        if (refundGiven)
            UIController.instance.EnableExistingUserUpdatePanel(TotalSpendingCalculator.instance.totalSpent);
        else
            UIController.instance.SetPlayerCurrency();
    }

    void LoadGameData()
    {
        var saved = SavedRecords.Find<GameData>(SaveKeys.GameData);
        if (saved is not null)
            Log.Info("Game Data Found Also");

        gameData = saved ?? GameData.ForANewGame();
        if (string.IsNullOrEmpty(gameData.motelName))
            gameData.motelName = GameData.DefaultMotelName;
    }

    void ShowPromotionalModels()
    {
        var level = PlayerDataManager.instance.playerData.playerLevel;
        bool IsDue(int fromLevel) => fromLevel != GameManager.NeverPromoted && level >= fromLevel;

        cinemaPromoModel.Active = IsDue(GameManager.instance.showCinemaPromo);
        cinemaFrontWall.Active = !cinemaPromoModel.Active;
        mallPromoModel.Active = IsDue(GameManager.instance.showMallPromo);
    }

    void ApplySettings()
    {
        UpdateGameQualitySettings(PlayerDataManager.instance.playerData.selectedQualitySettings);
        UpdatePlayerSensitivity(GameManager.Sensitivity);
    }

    void ReopenBusinesses()
    {
        foreach (var business in Businesses.All.Where(static business => business.IsOpen))
            OnOpenBusiness(business, true);
    }
}
