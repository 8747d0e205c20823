/*
 * Assembles the cafe under one root object and returns its CafeManager. The premises come first,
 * because the signs, the door and the manager all refer to their objects. The manager is then
 * filled with slots, pipelines, recipes and counters, and customers and staff are added last.
 * GameManager.instance must already exist, since both the recipes and the pipelines read the
 * catalogue through it.
 */
namespace Kestoria.Content;

/// <summary>Wires the cafe into the game scene: its lock and offers, its dirt and tiles, and the slots that it must have filled.</summary>
public static class CafeSetup
{
    public const int Price = 9000, Level = 14;

    /// <summary>Two tables and a burger machine make a cafe that can open.</summary>
    static readonly (int SubCatId, int Count)[] MustPlace = [(CafeManager.Furniture, 2), (CafeManager.Machines, 1)];

    public static CafeManager Build(WorldObject scene, EmployeeManager staff)
    {
        var parts = CafePremises.Build(scene);
        var root = parts.Root;
        Volumes.Area(root, Site.Cafe.Area, new TriggerArea { triggerAreaType = AreaType.Cafe, relatedTo = ObjectRelavance.Cafe });

        var (lockBoard, adsLeft) = PremisesParts.HangSigns(parts.Planks, parts.LockSign, parts.AdSign, new CafeUnlockCollider(), new UnlockCafeByAd());

        // Takes the same DoorLeavesClosed that CafePremises built the door with, so the closed
        // pose agrees with where the leaves start.
        var door = SlidingDoors.Fit(root, parts.Door, Site.Cafe.Door, Site.Cafe.DoorLeavesClosed, Site.Cafe.DoorLeavesOpen, ObjectRelavance.Cafe,
            "Cafe");
        // MustPlace unrolls to three separate slot objects: furniture, furniture, machine.
        // Ingredients without a catalogue item give a null pipeline, which OfType drops, so a
        // pipeline's position in the list need not match its IngredientType; its itemID identifies
        // it.
        var cafe = root.Add(new CafeManager
        {
            cafeProperties = new()
            {
                cafePrice = Price,
                cafeReqLevel = Level,
                lockBoard = lockBoard,
                trashContainer = parts.Trash,
                dustContainer = parts.Dust,
                placedItemParent = parts.PlacedItems,
                cafePlacedItems =
                [
                    .. MustPlace.SelectMany(slot => Enumerable.Range(0, slot.Count).Select(_ => new DynamicPlacedItems(CategoryName.Cafe, slot.SubCatId))),
                ],
                floorTilesParent = parts.FloorTiles,
                ceilTilesParent = parts.CeilingTiles,
                paintToolSound = Sounds.Paint,
                cafeSlidingDoor = door,
                cafeArea = Site.Cafe.Area,
            },
            processingPipelines = [.. Enum.GetValues<IngredientType>().Select(Pipeline).OfType<ProcessingPipeline>()],
            allRecipes = CafeBook.Build(),
            lowerBun = CafeIngredients.Unit("Lower bun", new(CafeIngredients.LowerBun)),
            upperBun = CafeIngredients.Unit("Upper bun", new(CafeIngredients.UpperBun)),
            deliverProdutPrefab = CafeIngredients.Bag(),
            cafeCashCounter = CafeCounters.Till(root),
            cafeDeliveryCounter = CafeCounters.Delivery(root),
            totalAdsWatchedToUnlockCafeText = adsLeft,
            unlockByAdsCollider = parts.AdSign,
            doubleEarning = BusinessSigns.Boost<DoubleCafeEarning>(parts.DoubleEarningSigns),
        });
        CafeCustomers.Build(root);
        // Adds the CafeEmployeeManager that the till's camera asks for its cashier.
        CafeStaffSetup.Build(staff, root);
        return cafe;
    }

    /// <summary>How an ingredient of the catalogue shows in a machine: as its own unit, at the one stage at which it comes.</summary>
    static ProcessingPipeline? Pipeline(IngredientType ingredient)
    {
        if (GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, (int)ingredient) is not { } item)
            return null;
        // The same rule as in CafeBook's Ingredient; change both together, or a recipe will ask
        // for a stage that no pipeline shows.
        var stage = ingredient == IngredientType.CookedPatty ? ItemStage.Cooked : ItemStage.Raw;
        // The single step has equal input and output stages, so a bun goes in Raw and stays Raw,
        // shown by its catalogue prefab.
        return new()
        {
            processName = item.itemName,
            mainCategory = (int)CategoryName.Cafe,
            subCategoryID = CafeManager.Ingredients,
            itemID = item.itemID,
            steps = [new() { inputStageValue = (int)stage, outputStageValue = (int)stage, outputPrefab = item.singleItemPrefab }],
        };
    }
}
