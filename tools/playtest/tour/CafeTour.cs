namespace Kestoria.Playtest;

/// <summary>The cafe at work by day and night: its dining room and kitchen, a burger half built at the machine, and the grill cooking.</summary>
static class CafeTour
{
    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowCafe.Save());
        var cafe = CafeManager.instance;
        tour.Play.Until(() => CafeCustomerManager.instance.customersList.Count >= 2, 60);
        tour.Play.Wait(6);
        foreach (var view in Site.Cafe.Views)
            tour.Place(view);

        var grill = (GrillMachine)cafe.cafeMachines.Single(machine => machine is GrillMachine);
        tour.Bot.EnterCafe();
        tour.Bot.Use(grill.controlSwitch.Owner);
        tour.Play.Until(() => grill.stackedIngredients.Count > 0, 10);
        tour.Play.Wait(2);
        tour.Place("cafe-grill", grill.Owner, new(0.9f, 1.75f, 1.3f), new(-0.1f, 0.95f, 0));

        var burgers = (BurgerMachine)cafe.cafeMachines.Single(machine => machine is BurgerMachine);
        tour.Bot.StepUpTo(burgers);
        tour.Bot.Stack(burgers, IngredientType.Bun, IngredientType.CookedPatty, IngredientType.Cheese);
        tour.Screen("cafe-half-built");
    }
}

/// <summary>A save with the cafe bought, fitted out, stocked and open.</summary>
public static class ShowCafe
{
    public const int BurgerMachineId = 0, GrillId = 1;

    /// <summary>The units in each of the burger machine's containers, by its containers' order, and on the grill's plate.</summary>
    static readonly (IngredientType Kind, int Container, int Units)[] Burgers =
        [(IngredientType.Bun, 0, 10), (IngredientType.Tomato, 1, 6), (IngredientType.Cheese, 2, 6), (IngredientType.CookedPatty, 3, 6)];

    public static PreparedSave Save() => new PreparedSave(cash: 20_000, CafeSetup.Level)
        .With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems.AddRange(
            Placed(CafeManager.Machines, CafeManager.BurgerMachineId, BurgerMachineId, new(108, 0.02f, 28.6f), Spot.South),
            Placed(CafeManager.Machines, 1, GrillId, new(104, 0.02f, 28.6f), Spot.South),
            Placed(CafeManager.Furniture, 0, -1, new(98, 0.02f, 18.5f), Spot.North),
            Placed(CafeManager.Furniture, 1, -1, new(107, 0.02f, 18), Spot.North)))
        .With<CafeSavableData>(SaveKeys.Cafe, record =>
        {
            record.cafeStatus = (int)CafeManager.CafeStatus.Ready;
            record.openStatus = true;
            (record.dustBinTrashCounter, record.mopTrashCounter) = (Site.Cafe.Trash.Count, Site.Cafe.Dust.Count);
            var tiles = Site.Cafe.TilesAcross * Site.Cafe.TilesDeep;
            (record.floorTilesTextureIds, record.ceilTilesTextureIds) = ([.. Enumerable.Repeat(0, tiles)], [.. Enumerable.Repeat(0, tiles)]);
            record.placedItems =
            [
                .. Burgers.SelectMany(tray => Enumerable.Range(0, tray.Units).Select(slot => Unit(tray.Kind, BurgerMachineId, tray.Container, slot))),
                .. Enumerable.Range(0, GrillMachine.PattySlots).Select(slot => Unit(IngredientType.RawPatty, GrillId, 0, slot)),
            ];
        })
        .With<GameData>(SaveKeys.GameData, game => game.cafeOpenStatus = true);

    static ItemSavingProps Placed(int subCatId, int itemId, int id, Vector3 at, float yaw) => new()
    {
        mainCatId = CategoryName.Cafe,
        subCatId = subCatId,
        itemId = itemId,
        itemUniqueId = id,
        isPlacedRight = true,
        placedAreaId = WorkAreas.Only,
        itemPosition = at,
        itemRotation = Rotations.Yaw(yaw),
    };

    static CafeItems Unit(IngredientType kind, int machine, int container, int slot) => new()
    {
        catId = (int)CategoryName.Cafe,
        subCatId = CafeManager.Ingredients,
        itemId = (int)kind,
        itemStageValue = (int)(kind == IngredientType.CookedPatty ? ItemStage.Cooked : ItemStage.Raw),
        machineId = machine,
        containerId = container,
        containerPlaceId = slot,
    };
}
