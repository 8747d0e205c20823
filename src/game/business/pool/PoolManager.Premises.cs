namespace Kestoria.Game;

// Buying the pool and its counter, clearing and painting it, the guidance that follows, and opening it.
public sealed partial class PoolManager
{
    const string TrashStep = "PoolTrash", DustStep = "PoolDust", DrainStep = "PoolDrain", InnerStep = "PoolInner", OuterStep = "PoolOuter";
    const string ItemStep = "PoolItems", CounterStep = "PoolCounter", FillStep = "PoolFill", OpenStep = "OpenPool";

    public int mustPlacedItemsCount => placedItems.mustPlacedItemsCount;

    public PaintedSurface innerTiles => fitOut.Surface(InnerPaints);

    public PaintedSurface outerTiles => fitOut.Surface(OuterPaints);

    public int inactiveCountofInnerTiles => innerTiles.PaintCount;

    public int inactiveCountofOuterTiles => outerTiles.PaintCount;

    protected override void OnCreate()
    {
        var props = poolProperties;
        FitOut(new FitOut<PoolStatus>
        {
            surfaces = [(InnerPaints, new(props.innerTilesParent), "PoolITilesDone"), (OuterPaints, new(props.outerTilesParent), "PoolOTilesDone")],
            items = new(props.poolPlacedItems),
        }.Fitted("Pool", props, () => ref poolSaveableData.dustBinTrashCounter, () => ref poolSaveableData.mopTrashCounter),
            isOpen: () => poolSaveableData.openStatus);
        fitOut.premises = Premises.OfPlace(props.poolPrice, props.poolReqLevel, props.lockBoard, PremisesTexts.For("Pool", "PoolUnlocked"), OnBought,
            (totalAdsWatchedToUnlockPoolText, unlockByAdsCollider), () => ref poolSaveableData.poolStatus, () => ref poolSaveableData.totalAdsWatchedForUnlockPool);
        fitOut.premises.chapter = TutorialIds.Areas.Pool;
        fitOut.checklistRun = new ChecklistRun<PoolStatus>
        {
            onChecked = ReportProgress,
            announcement = new("Pool is Ready", "PoolRdy"),
            afterReady = new Checklist()
                .Step(OpenStep, static () => "Open Pool To Serve This Pool To Customers", static () => GameController.instance.gameData.poolOpenStatus),
        }.OverStatus(() => poolStatus, status => poolStatus = status, PoolStatus.NotReady, PoolStatus.Ready, new Checklist()
            .Litter(TrashStep, "Dustbin Trash {0}/{1}", fitOut.trash)
            .Litter(DustStep, "Pool Dust {0}/{1}", fitOut.dust)
            .Step(DrainStep, static () => "Empty The Dirty Pool", () => poolSaveableData.poolWaterStatus != PoolWaterStatus.Dirty)
            .Step(InnerStep, () => new Phrase("Pool Inner Tiles Paint {0}/{1}", innerTiles.PaintCount, innerTiles.Total), AreAllPoolInnerTilesPainted)
            .Step(OuterStep, () => new Phrase("Pool Outer Tiles Paint {0}/{1}", outerTiles.PaintCount, outerTiles.Total), AreAllPoolOuterTilesPainted)
            .Step(ItemStep, ItemToPlace, () => AnyRemainingItemToPlace() < 0)
            .Step(CounterStep, static () => "Pruchase Pool Counter", () => poolSaveableData.isCounterBuy)
            .Step(FillStep, static () => "Fill Water In The Pool", () => poolSaveableData.poolWaterStatus == PoolWaterStatus.Filled));
    }

    protected override void OnStart() => UpdateCounterPriceText();

    /// <summary>The board's tap: buys the pool with cash, or tells the player why not.</summary>
    public bool OnPurchasePool()
    {
        if (!UIController.instance.TutorialAllows(TutorialIds.Areas.OpenMotel))
            return false;
        CheckPoolProgress(true);
        return premises.TryBuy();
    }

    /// <summary>
    /// Brings the board, its price and the ad offer up to date with the player's level and the ads watched. The price is always worked
    /// out from the full price, so a refresh after a level-up never takes an ad's share off twice.
    /// </summary>
    public void SetPoolLockStatus() => fitOut.Refresh();

    /// <summary>Entering counts the painted tiles again and checks the pool; leaving takes the heading and both pumps' hints down.</summary>
    public void UpdateAroundStoreTrigger(bool isAround)
    {
        fitOut.OnPlayerAround(isAround);
        if (!isAround)
            ShowPumpHints(drain: false, fill: false);
    }

    /// <summary>The first step not done, which moves a bought pool between not ready and ready, and the pump that it points at.</summary>
    public void CheckPoolProgress(bool isPreparingPool) => fitOut.Check(isPreparingPool);

    public bool CanOpenPool() => premises.CanOpen(() => poolStatus == PoolStatus.Ready, "Prepare Pool First!");

    /// <summary>Opening lets a swimmer in at once; closing lets those in the water finish their stay.</summary>
    public void OpenPool(bool open)
    {
        poolCustomerManager.startSpawning = open;
        poolSaveableData.openStatus = open;
        if (open)
        {
            poolCustomerManager.SpawnCustomer();
            PlayPoolMusic();
        }
        else
        {
            StopPoolMusic();
        }
        fitOut.Opened(open, doubleEarning);
    }

    /// <summary>Opens the computer's shop on the paint that the pool needs next, or on the home page where a ready pool is opened.</summary>
    public void OpenGameStore()
    {
        if (!outerTiles.IsComplete && innerTiles.IsComplete)
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Pool, OuterPaints);
        else if (poolStatus == PoolStatus.Ready && !poolSaveableData.openStatus)
            UIController.instance.OpenGameStorePanel(ComputerTab.Home);
        else
            UIController.instance.OpenGameStorePanel(ComputerTab.Shop, CategoryName.Pool, InnerPaints);
    }

    /// <summary>The counter's tap while it is for sale: it is bought whatever the pool's status or the player's level.</summary>
    public void OnCounterPurchase()
    {
        if (poolSaveableData.isCounterBuy || !Purse.TryPay(poolProperties.counterPrice, "NoCshPoolCounter"))
            return;
        poolSaveableData.isCounterBuy = true;
        GameManager.instance.CallFireBase("PoolCounterPurchased");
        HideCounterLockObj();
        CheckPoolProgress(true);
    }

    public void UpdateCounterPriceText()
    {
        foreach (var text in poolProperties.counterPriceTexts)
            text.Text = $"${poolProperties.counterPrice}";
    }

    public void HideCounterLockObj() => poolProperties.poolCounterLockObj.Active = false;

    public void CheckPoolCounterBuyed()
    {
        if (poolSaveableData.isCounterBuy)
            HideCounterLockObj();
    }

    /// <summary>Every basin tile has paint; said to analytics on every check that finds it so.</summary>
    public bool AreAllPoolInnerTilesPainted() => fitOut.IsPainted(InnerPaints);

    public bool AreAllPoolOuterTilesPainted() => fitOut.IsPainted(OuterPaints);

    public void SetInnerTileItemId(int indicaterId, int itemId) => fitOut.StorePaint(InnerPaints, indicaterId, itemId);

    public void SetOuterTileItemId(int indicaterId, int itemId) => fitOut.StorePaint(OuterPaints, indicaterId, itemId);

    /// <summary>The index of the first slot still empty, or -1.</summary>
    public int AnyRemainingItemToPlace() => placedItems.AnyRemainingItemToPlace();

    Phrase ItemToPlace() => new("Now Place {0}", new Phrase(placedItems.Slots[Math.Max(AnyRemainingItemToPlace(), 0)].KindName));

    void OnBought()
    {
        ReportToChapter(TutorialIds.Tasks.PoolPurchase, TutorialIds.SubTasks.PoolBought);
        CheckPoolProgress(true);
    }

    /// <summary>
    /// Points at the pump that the check's step wants, and tells the pool's chapter that the deck is clear, and that the pool is ready.
    /// The step is the one the check found: looking again would count the painted tiles, and report them, a second time.
    /// </summary>
    void ReportProgress(PoolStatus status, ChecklistStep? found)
    {
        var step = found?.Id;
        if (step == DrainStep)
            ShowPumpHints(drain: true, fill: false);
        else if (step == FillStep)
            ShowPumpHints(drain: false, fill: true);
        fitOut.ReportToChapter(TutorialIds.Areas.Pool, status == PoolStatus.Ready, (TutorialIds.Tasks.PoolClean, TutorialIds.SubTasks.PoolCleaned),
            (TutorialIds.Tasks.PoolFit, TutorialIds.SubTasks.PoolFitted));
    }

    /// <summary>A step of the pool's chapter is done, whether or not the chapter shows yet.</summary>
    public static void ReportToChapter(string task, string subTask) => GameTutorialManager.instance.ReportDone(TutorialIds.Areas.Pool, task, subTask);
}
