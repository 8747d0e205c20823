namespace Kestoria.Game;

/// <summary>
/// A cooking machine of the cafe: stood freely in it, with ingredient containers that packs fill a unit at a time, and the recipes
/// that it makes. It gets its id when it is first placed, keeps it and its units when moved, and loses them when sold.
/// </summary>
public class CafeMachine : ItemPickandPlace, InteractableObjects, IRuntimeSpawn
{
    /// <summary>Frames for the machine to settle before its own box lets rays through to its containers.</summary>
    const int SettlingFrames = 3;

    const float TapGuardSeconds = 1;

    /// <summary>XP for a product finished by hand.</summary>
    public int xpPerProduct = 4;

    /// <summary>A <see cref="CafeMachineCategory"/>.</summary>
    public int cafeMachineCategory;

    /// <summary>A container's place here is its id.</summary>
    public List<CafeMachineContainer> machineContainers = [];

    public CafeMachineRecipes[] machineRecipes = [];

    public bool isChefOccupyMachine;
    public bool isWaiterOccupyMachine;
    public bool isStockerOccupyMachine;

    /// <summary>A pack is putting units into it.</summary>
    public bool isFillingRack;

    public bool isPlacingDynamically;
    public bool userAtMachine;

    /// <summary>A tap came less than a second ago.</summary>
    public bool isButtonClicked;

    /// <summary>The id that its units' records name it by; negative until it is first placed.</summary>
    public int MachineId => itemsSavingProps?.itemUniqueId ?? -1;

    public bool IsPlacedRight => itemsSavingProps?.isPlacedRight ?? false;

    ItemSavingProps Record => itemsSavingProps!;

    /// <summary>Makes an empty slot of every child of each container's parent.</summary>
    public void InitializeMachine()
    {
        foreach (var (id, container) in machineContainers.Index())
        {
            container.itemPlacers = [.. container.containerParent.Children.Select(point => new CafeMachineItemPlacers { containerId = id, itemPlacerPoint = point })];
            container.placedItemsCount = 0;
        }
    }

    /// <summary>The first free slot of the container, or -1.</summary>
    public int GetEmptyPlacerPointIndex(int containerId) =>
        machineContainers.ElementAtOrDefault(containerId)?.itemPlacers.FindIndex(slot => !slot.isOccupied) ?? -1;

    public WorldObject? GetMachineItemPlacerPoint(int containerId, int placerIndex) =>
        machineContainers.ElementAtOrDefault(containerId)?.itemPlacers.ElementAtOrDefault(placerIndex)?.itemPlacerPoint;

    /// <summary>A unit has come from a pack into a slot: it is saved with the cafe from now on.</summary>
    public void AddItemToMachine(int containerId, int placerIndex, int itemStageVal, WorldObject itemRef, ItemData item)
    {
        if (machineContainers.ElementAtOrDefault(containerId) is not { } container || container.itemPlacers.ElementAtOrDefault(placerIndex) is not { } slot)
        {
            Log.Error("Invalid container or placer index.");
            return;
        }

        var record = new CafeItems
        {
            catId = (int)item.mainCatID,
            subCatId = item.subCatID,
            itemId = item.itemID,
            machineId = MachineId,
            containerId = containerId,
            containerPlaceId = placerIndex,
            sellingPrice = item.itemSellingPrice,
            itemStageValue = itemStageVal,
        };
        Fill(container, slot, itemRef, record);
        CafeManager.instance.OnAddItem(record);
        Log.Info($"Added {item.itemName} to machine in container {containerId}, slot {placerIndex}");
    }

    /// <summary>Brings a saved unit back, into the first free slot of its container.</summary>
    public void SpawnItemToMachine(CafeItems item)
    {
        if (machineContainers.ElementAtOrDefault(item.containerId) is not { } container)
        {
            Log.Warning($"Invalid container ID {item.containerId} for item placement.");
            return;
        }

        var index = GetEmptyPlacerPointIndex(item.containerId);
        if (index < 0)
        {
            Log.Warning($"No empty slot available in container {item.containerId}");
            return;
        }

        if (GameManager.instance.GetItem((CategoryName)item.catId, item.subCatId, item.itemId) is not { singleItemPrefab: not null })
        {
            Log.Error($"No single item for {item.catId} - {item.subCatId} - {item.itemId}");
            return;
        }

        if (CafeManager.instance.GetProcessedPrefab(item.catId, item.subCatId, item.itemId, item.itemStageValue) is not { } template)
            return;

        var slot = container.itemPlacers[index];
        var unit = template.Spawn(slot.itemPlacerPoint);
        (unit.LocalPosition, unit.LocalRotation, unit.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        unit.Get<Collider>()?.Enabled = false;
        Fill(container, slot, unit, item);
    }

    public void RemoveItemFromMachine(int containerId, int placerIndex)
    {
        if (machineContainers.ElementAtOrDefault(containerId) is not { } container || container.itemPlacers.ElementAtOrDefault(placerIndex) is not { } slot)
        {
            Log.Error("Invalid container or placer index.");
            return;
        }

        slot.placedItemRef?.Destroy();
        (slot.isOccupied, slot.isPicked, slot.placedItemProps, slot.placedItemRef) = (false, false, null, null);
        container.placedItemsCount--;
    }

    /// <summary>
    /// Whether it holds enough for the recipe: -2 when it cannot make it, -1 when everything is there, 0 when something is missing, whose
    /// places in the recipe are added to the list. A bun counts once for both halves, so two are enough.
    /// </summary>
    public int MachineHasRecipeAndAllRequiredIngredients(int recipeIndex, List<int> missingIngredients)
    {
        if (!machineRecipes.Any(recipe => recipe.recipeID == recipeIndex) || CafeManager.instance.allRecipes.ElementAtOrDefault(recipeIndex) is not { } book)
            return -2;

        var before = missingIngredients.Count;
        foreach (var (position, ingredient) in book.requiredIngredients.Index())
        {
            var containers = machineContainers.Where(container => ingredient.Is(container.Accepted)).ToList();
            if (containers.Count == 0)
                return -2;
            var needed = ingredient.itemID == (int)IngredientType.Bun ? 2 : 1;
            missingIngredients.AddRange(containers.Where(container => container.placedItemsCount < needed).Select(_ => position));
        }

        return missingIngredients.Count == before ? -1 : 0;
    }

    /// <summary>Nothing finished waits on it.</summary>
    public virtual bool IsMachineEmpty() => true;

    /// <summary>What the cafe's checklist still needs of it: whether an ingredient is missing, and what to do about it.</summary>
    public virtual (bool Missing, Phrase Text) CheckAnyProductMissingInMachine() => (false, "");

    /// <summary>A pack is offered: its units go to the last container that takes them.</summary>
    public void PlaceRackItemsInMachineContainer(CafeMachineItemDeliveryRack pack)
    {
        var target = -1;
        foreach (var (id, container) in machineContainers.Index())
        {
            if (container.placeableItemIdsInContainer.Any(accepted => pack.Takes(accepted))
                && CafeManager.instance.IsValidProcessingStage((int)pack.mainCat, pack.SubCatId, pack.itemId, pack.itemStage))
                target = id;
        }

        if (target < 0)
            UIController.instance.DisplayInstructions("This item cannot be placed in this machine.");
        else if (GetEmptyPlacerPointIndex(target) < 0)
            UIController.instance.DisplayInstructions("Container Filled");
        else if (pack.IsPlacingProducts())
            Log.Info($"{pack.itemName} is placing its units already");
        else if (isPlacingDynamically || !IsPlacedRight)
            UIController.instance.DisplayInstructions("Cannot place item in the machine.");
        else
            pack.PlaceItemsInMachine(target, this);
    }

    public virtual void OnHoverItems()
    {
        if (Hands.AreEmpty && !isStockerOccupyMachine)
        {
            Owner.SetOutline(true);
            Hover.Offer(itemName, HoverInstructionType.Unknown);
        }
        else if (Hands.Item is not null && !isStockerOccupyMachine && !isChefOccupyMachine && !isPlacingDynamically && IsPlacedRight)
        {
            Hover.Show("Tap to Place Item in Machine", HoverInstructionType.Warning);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine) && !isStockerOccupyMachine)
        {
            if (!IsMachineEmpty())
                return;
            UIController.instance.UpdateSellingPrice($"${itemSellPrice}");
            Hover.Offer("Tap to Sell Machine!", HoverInstructionType.General);
        }
        else
        {
            Hover.Show(isStockerOccupyMachine ? "Stocker is Placing Items in Machine" : itemName,
                isStockerOccupyMachine ? HoverInstructionType.Warning : HoverInstructionType.Unknown);
        }
    }

    public void TurnOffOutline()
    {
        Owner.SetOutline(false);
        if (Hands.Holds(ToolName.SellMachine))
            UIController.instance.UpdateSellingPrice("");
    }

    public void OnInteract()
    {
        if (isButtonClicked)
            return;
        if (isWaiterOccupyMachine || isChefOccupyMachine)
        {
            UIController.instance.DisplayInstructions("Machine Already Occupied by Employee");
            return;
        }

        isButtonClicked = true;
        Run(ResetClickFlag());
        if (Hands.AreEmpty && !isStockerOccupyMachine)
            PickUpToMove();
        else if (Hands.Item is CafeMachineItemDeliveryRack pack && !isStockerOccupyMachine)
            PlaceRackItemsInMachineContainer(pack);
        else if (Hands.Tool is null || isStockerOccupyMachine)
            UIController.instance.DisplayInstructions(isStockerOccupyMachine ? "Stocker is placing items in the machine." : "Already Picked An Item!");
        else if (Hands.Holds(ToolName.SellMachine))
            Sell();
    }

    public void OnNewSpawnItem()
    {
        SetDefaultValues();
        saveInitialParent = false;
        isPlacingDynamically = true;
        HandOverNew();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (!canPlaceDynamically)
            return;

        isPlacingDynamically = false;
        Owner.Position = defaultPosition;
        SetDefaultValues();
        var placed = itemsSavingProps is { isPlacedRight: true };
        ResetDynamicItemColliders(placed, true);
        Run(ResetMachineBaseCollider());
        if (!placed)
            return;

        (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
        if (objectRelatedTo == ObjectRelavance.Cafe)
        {
            InitializeMachine();
            CafeManager.instance.OnPlaceItemInCafe(this);
        }
    }

    public override void OnPlaceItemDynamically()
    {
        if (!canPlaceDynamically || !ConfirmSpot())
            return;

        var inCafe = LastArea?.triggerAreaType == AreaType.Cafe && objectRelatedTo == ObjectRelavance.Cafe;
        FinishPlacement();
        if (inCafe)
        {
            RewardXps();
            GameManager.instance.CallFireBase($"ItmPlcdCafe_{(int)Record.mainCatId}_{Record.subCatId}_{Record.itemId}");
        }

        Record.isPlacedRight = true;
        isPlacingDynamically = false;
        Run(ResetMachineBaseCollider());
        if (MachineId < 0)
        {
            InitializeMachine();
            Record.itemUniqueId = CafeManager.instance.NextMachineId();
        }

        if (objectRelatedTo == ObjectRelavance.Cafe)
            CafeManager.instance.OnPlaceItemInCafe(this);
    }

    /// <summary>A move is called off and the machine goes back where it stood; a new machine is thrown like anything else.</summary>
    public override void ThrowPickedObjects()
    {
        if (!canPlaceDynamically)
        {
            base.ThrowPickedObjects();
            return;
        }

        isPlacingDynamically = false;
        if (IsPlacedRight)
        {
            ResetDynamicItemColliders(true, true);
            Run(ResetMachineBaseCollider());
            Owner.Layer = defaultLayer;
            (Owner.Position, Owner.Rotation) = (Record.itemPosition, Record.itemRotation);
            GameController.instance.currentPicketItem = null;
            OnEndPlacement();
        }
        else
        {
            ThrowFromPreview(enableChildColliders: true);
            Run(ResetMachineBaseCollider());
        }
    }

    protected static void Fill(CafeMachineContainer container, CafeMachineItemPlacers slot, WorldObject unit, CafeItems record)
    {
        (slot.isOccupied, slot.isPicked, slot.placedItemProps, slot.placedItemRef) = (true, false, record, unit);
        container.placedItemsCount++;
    }

    void PickUpToMove()
    {
        if (!canPlaceDynamically)
        {
            Log.Info($"{itemName} cannot be moved");
            return;
        }

        isPlacingDynamically = true;
        OnStartItemPlacement();
        ReportPickedUp();
        BecomeHeldItem();
        Hover.Hide();
    }

    void Sell()
    {
        if (!IsMachineEmpty())
        {
            UIController.instance.DisplayInstructions("Cannot Sell A Machine With Undelivered Products!");
            return;
        }

        CafeManager.instance.OnRemoveMachine(this);
        OnSellItem();
    }

    IEnumerator<Wait> ResetClickFlag()
    {
        yield return Wait.Seconds(TapGuardSeconds);
        isButtonClicked = false;
    }

    /// <summary>Once it stands, its own box is only a trigger: rays pass to its containers, and its solid child keeps it in the way.</summary>
    IEnumerator<Wait> ResetMachineBaseCollider()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        if (isPlacingDynamically)
            yield break;
        foreach (var collider in Owner.GetAll<Collider>())
            collider.IsTrigger = true;
    }
}

/// <summary>The machine on which burgers are stacked from its containers.</summary>
public sealed class BurgerMachine : CafeMachine
{
    /// <summary>The first container of a raw ingredient with nothing in it, while the player is in the cafe.</summary>
    public override (bool Missing, Phrase Text) CheckAnyProductMissingInMachine()
    {
        var cafe = CafeManager.instance;
        foreach (var container in machineContainers)
        {
            if (container.placedItemsCount > 0 || container.Accepted.itemStage == (int)ItemStage.Cooked)
                continue;
            if (!cafe.isAroundCafe)
                break;
            var name = cafe.processingPipelines.ElementAtOrDefault(container.processingPipelineIndex)?.processName ?? "";
            return (true, new Phrase("Place {0} At {1}", new Phrase(name), new Phrase(itemName)));
        }

        return (false, "");
    }
}

/// <summary>The machine on which raw patties are grilled.</summary>
public sealed class GrillMachine : CafeMachine;
