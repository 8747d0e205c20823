namespace Kestoria.Game;

/// <summary>
/// The machine on which burgers are stacked. Each tap on a container takes a unit from it and flies a copy onto the stack; a bun on
/// a stack that holds something closes it, and the stack becomes the recipe that it matches, as a tray on one of the machine's
/// spots, or goes back into the containers unused. While the player works it, the HUD shows the next waiting order.
/// </summary>
public sealed class BurgerMachine : CafeMachine
{
    /// <summary>The recipe book's grilled patty, which the grill makes.</summary>
    public const int CookedPattyRecipe = 4;

    const float NextOrderSeconds = 1;

    /// <summary>Where the stack starts and a finished product is made.</summary>
    public WorldObject makingPoint = null!;

    /// <summary>The spots where finished products wait, used in turn.</summary>
    public WorldObject[] finalProductSpawnPoint = [];

    public int finalProductSpawnIndex;

    /// <summary>The stack, bottom first.</summary>
    public List<StackedIngredients> stackedIngredients = [];

    /// <summary>How long each move of a copy or a product takes.</summary>
    public float placingProductDuration = 0.4f;

    public WorldObject? targetPoint;

    /// <summary>The layers that have arrived on the stack.</summary>
    public int spawnCounter;

    /// <summary>A copy is on its way to the stack; taps wait for it.</summary>
    public bool isPlacingItem;

    public Action? onReachTargetPos;

    /// <summary>The recipe shown as the current order, or -1.</summary>
    public int currentRecipeOrder = -1;

    static CafeManager Cafe => CafeManager.instance;

    static UIController Ui => UIController.instance;

    Recipe? CurrentRecipe => currentRecipeOrder >= 0 ? Cafe.allRecipes.ElementAtOrDefault(currentRecipeOrder) : null;

    public override void OnHoverItems()
    {
        base.OnHoverItems();
        if (userAtMachine || !IsFreeForEmptyHands || isChefOccupyMachine || !IsPlacedRight)
            return;
        Hover.Offer("Tap the Button To Enter Cooking Mode", HoverInstructionType.General);
        if (!userAtMachine)
            Cafe.PlayerTriggerWithMachine(this);
    }

    public override void OnCompleteEnterToCounter()
    {
        base.OnCompleteEnterToCounter();
        EnableCurrentRecipeOrderUI();
    }

    public override void ResetCurrentRecipeUIOrder() => currentRecipeOrder = -1;

    /// <summary>Shows the next waiting order, and what to tap for it.</summary>
    public void EnableCurrentRecipeOrderUI()
    {
        var recipe = Cafe.FindCurrentRecipe(cafeMachineCategory);
        if (recipe < 0 || Cafe.allRecipes.ElementAtOrDefault(recipe) is not { } order)
        {
            currentRecipeOrder = -1;
            Ui.DisableCurrentRecipeUI();
            UpdateIngredientInstruction(-1);
            return;
        }

        currentRecipeOrder = recipe;
        Ui.ShowRecipeUI(recipe);
        if (stackedIngredients.Count > 0)
            EnableAlreadyRecipeUIItem();
        if (spawnCounter < order.requiredIngredients.Count)
            UpdateIngredientInstruction(spawnCounter);
    }

    /// <summary>Marks the order's slots that the stack left from before already fills rightly.</summary>
    public void EnableAlreadyRecipeUIItem()
    {
        if (CurrentRecipe is not { } order)
            return;
        foreach (var (i, layer) in stackedIngredients.Index().Take(order.requiredIngredients.Count))
        {
            if (Matches(layer, order.requiredIngredients[i]))
                Ui.OnCorrectlyItemPlaced(i);
        }
    }

    /// <summary>The line that tells the player what to tap or fetch next.</summary>
    public void UpdateIngredientInstruction(int ingredientIndex)
    {
        if (CurrentRecipe is not { } order)
        {
            Ui.UpdateCafeMachineProgressText(true, CheckOrdersAtMachine() ? "Place order at delivery counter" : "Prepare recipe");
            return;
        }

        if (order.requiredIngredients.ElementAtOrDefault(ingredientIndex) is not { } ingredient)
            return;
        var container = machineContainers.Find(container => container.Accepted.itemId == ingredient.itemID);
        Phrase text = container switch
        {
            null => "",
            { placedItemsCount: > 0 } => new Phrase("Tap on the {0} to take it", new Phrase(ingredient.ingredientName)),
            _ when ingredient.itemStageValue == (int)ItemStage.Cooked => CheckForDependentMachineInstruction(CookedPattyRecipe),
            _ => new Phrase("Order Some {0} from Store", new Phrase(ingredient.ingredientName)),
        };
        Ui.UpdateCafeMachineProgressText(true, text);
    }

    /// <summary>A product of this machine is still here or carried, not yet on the counter.</summary>
    public bool CheckOrdersAtMachine() => finalProductPlacer.Any(place => place.finalProductProps is { delieveryCounterID: < 0 });

    /// <summary>Where the cooked ingredient comes from: the grill, and what it still needs.</summary>
    public string CheckForDependentMachineInstruction(int recipeId)
    {
        if (Cafe.GetMachineForRequiredRecipe(recipeId) is not { } grill)
            return "Order and place Grill Machine To Prepare Patties For Burger";
        var ready = grill.finalProductPlacer.Count >= GrillMachine.PattySlots
            && grill.finalProductPlacer.Any(place => place.placedItemRef.Exists() && place.finalProductProps?.recipeId == recipeId);
        return ready ? "Get Burger Patties From Grill Machine" : "Order Patties And Cook Patties in Grill Machine";
    }

    public override void OnContainerClicked(int containerID)
    {
        var containerId = containerID;
        if (machineContainers.ElementAtOrDefault(containerId) is not { } container)
        {
            Log.Warning("Invalid Container ID!");
            return;
        }

        Log.Info($"Container {containerId} clicked!");
        if (isPlacingItem)
            return;
        if (container.itemPlacers.Find(slot => slot is { isOccupied: true, isPicked: false }) is not { } slot)
        {
            Log.Info("No items available in this container.");
            var name = Cafe.processingPipelines.ElementAtOrDefault(container.processingPipelineIndex)?.processName ?? "";
            Ui.DisplayInstructions(new Phrase("No items available, Place {0} in it", new Phrase(name)));
            return;
        }

        var top = stackedIngredients.LastOrDefault()?.spawnObj.Child(0);
        targetPoint = top ?? makingPoint;
        var template = containerId == 0 ? (stackedIngredients.Count == 0 ? Cafe.lowerBun : Cafe.upperBun) : null;
        slot.isPicked = true;
        slot.placedItemRef?.Get<MeshView>()?.Enabled = false;
        MoveItemToMakingPoint(slot, template);
    }

    /// <summary>A copy of the unit, or of a bun half, sets off from the slot for the top of the stack.</summary>
    public void MoveItemToMakingPoint(CafeMachineItemPlacers availablePlacer, Template? template)
    {
        var unit = availablePlacer.placedItemRef!;
        var copy = template is not null ? template.Spawn(Owner) : unit.Clone(Owner);
        (copy.Position, copy.Rotation) = (unit.Position, unit.Rotation);
        copy.LocalScale = Vector3.One;
        copy.Get<MeshView>()?.Enabled = true;
        copy.Get<Collider>()?.Enabled = false;
        stackedIngredients.Add(new() { cafeMachineItemPlacers = availablePlacer, spawnObj = copy });
        onReachTargetPos = AllowToPlaceProduct;
        Run(MoveItemSmoothly(copy, true, availablePlacer, true, null));
    }

    public void AllowToPlaceProduct() => isPlacingItem = false;

    /// <summary>Eases the object to where the target point is now, over the machine's move time.</summary>
    IEnumerator<Wait> MoveItemSmoothly(WorldObject item, bool canCheckRecipe, CafeMachineItemPlacers? availablePlacer, bool placing,
        Action<WorldObject>? onReached)
    {
        isPlacingItem = placing;
        var glide = Glide(item, targetPoint!, placingProductDuration);
        while (glide.MoveNext())
            yield return glide.Current;
        if (!item.Exists())
            yield break;

        if (canCheckRecipe)
        {
            if (!isChefOccupyMachine)
                UpdateCurrentOrderUI();
            spawnCounter++;
            if (availablePlacer?.containerId == 0 && stackedIngredients.Count >= 2)
                CheckRecipe();
        }

        onReachTargetPos?.Invoke();
        onReached?.Invoke(item);
    }

    /// <summary>A layer has arrived: a right one marks its slot of the order and names the next.</summary>
    void UpdateCurrentOrderUI()
    {
        if (CurrentRecipe is not { } order)
        {
            Ui.UpdateCafeMachineProgressText(true, finalProductPlacer.Count == 0 ? "Prepare recipe" : "Place order at delivery counter");
            return;
        }

        if (spawnCounter >= order.requiredIngredients.Count || stackedIngredients.ElementAtOrDefault(spawnCounter) is not { } layer)
            return;
        if (!Matches(layer, order.requiredIngredients[spawnCounter]))
            return;
        Ui.OnCorrectlyItemPlaced(spawnCounter);
        if (spawnCounter + 1 < order.requiredIngredients.Count)
            UpdateIngredientInstruction(spawnCounter + 1);
    }

    /// <summary>The closing bun has arrived: the stack becomes the first recipe of the machine that it matches, or goes back.</summary>
    void CheckRecipe()
    {
        var recipe = machineRecipes.Select(entry => entry.recipeID).Cast<int?>()
            .FirstOrDefault(id => Cafe.allRecipes.ElementAtOrDefault(id!.Value) is { } book && Fits(book));
        if (recipe is not { } id)
        {
            Log.Info("No valid recipe found. Resetting ingredients...");
            Ui.DisplayInstructions("Wrong Recipe");
            Ui.OnWrongRecipeResetPlacedProductUI();
            ResetPlacedStackedIngredients();
            if (!isChefOccupyMachine)
                UpdateIngredientInstruction(spawnCounter);
            return;
        }

        Log.Info("Valid recipe found! Creating final product...");
        var record = new FinalProductSaved { machineId = MachineId, recipeId = id };
        Cafe.OnAddFinalProduct(record);
        var place = new CafeMachineFinalProductPlacers { finalProductProps = record };
        var product = Cafe.allRecipes[id].finalItemPrefab!.Spawn(null);
        (product.Position, product.Rotation) = (makingPoint.Position, makingPoint.Rotation);
        product.Get<Body>()?.IsKinematic = true;
        place.placedItemRef = product;
        if (product.Get<CafeTray>() is { } tray)
        {
            place.isOccupied = true;
            (tray.finalProductPlacerOnMachine, tray.finalProductSaved, tray.machineRef) = (place, record, this);
        }

        finalProductPlacer.Add(place);
        targetPoint = NextSpot();
        Run(MoveItemSmoothly(product, false, null, false, OnReachFinalProductAtTargetPos));
        OnIngredientUsedRemoveSaveItem();
        Ui.DisplayInstructions("Order prepared, place at delivery counter");
        currentRecipeOrder = -1;
        Ui.DisableCurrentRecipeUI();
        if (isChefOccupyMachine)
            return;
        Purse.AddXP(xpPerProduct, useXpBooster: true);
        Run(EnableNextRecipeWithDelay());
    }

    /// <summary>Every unit of the stack goes back to its slot, none used.</summary>
    public override void ResetPlacedStackedIngredients()
    {
        onReachTargetPos = null;
        isPlacingItem = false;
        GiveBack(stackedIngredients);
        spawnCounter = 0;
    }

    /// <summary>The stack's units are used up: out of their slots and the save.</summary>
    void OnIngredientUsedRemoveSaveItem()
    {
        UseUp(stackedIngredients);
        spawnCounter = 0;
        isPlacingItem = false;
    }

    IEnumerator<Wait> EnableNextRecipeWithDelay()
    {
        yield return Wait.Seconds(NextOrderSeconds);
        if (userAtMachine)
            EnableCurrentRecipeOrderUI();
    }

    /// <summary>A product has reached its spot: it rests there under physics, and may be taken.</summary>
    void OnReachFinalProductAtTargetPos(WorldObject product)
    {
        product.Get<Body>()?.IsKinematic = false;
        if (product.Get<CafeTray>() is { } tray)
            tray.finalProductPlacerOnMachine.isOccupied = false;
    }

    /// <summary>A saved product comes back on the machine's next spot.</summary>
    public override void SpawnSavedFinalProductAtMachine(FinalProductSaved item)
    {
        if (Cafe.allRecipes.ElementAtOrDefault(item.recipeId)?.finalItemPrefab is not { } template)
            return;
        var place = new CafeMachineFinalProductPlacers { finalProductProps = item };
        var spot = NextSpot();
        var product = template.Spawn(null);
        (product.Position, product.Rotation) = (spot.Position, spot.Rotation);
        place.placedItemRef = product;
        finalProductPlacer.Add(place);
        if (product.Get<CafeTray>() is { } tray)
            (tray.finalProductPlacerOnMachine, tray.finalProductSaved, tray.machineRef) = (place, item, this);
    }

    /// <summary>The player takes the first product that is free to take into the hand.</summary>
    public override void PickFinalProduct()
    {
        foreach (var (index, place) in finalProductPlacer.Index())
        {
            if (place.isPicked || !place.placedItemRef.Exists() || place.placedItemRef.Get<CafeTray>() is not { } tray
                || tray.finalProductPlacerOnMachine.isOccupied)
                continue;
            (tray.machineRef, tray.machineFinalProductIndex) = (this, index);
            tray.OnPickObject(place);
            (tray.finalProductPlacerOnMachine.isOccupied, place.isPicked) = (true, true);
            return;
        }
    }

    /// <summary>The first container of a raw ingredient with nothing in it, while the player is in the cafe.</summary>
    public override (bool Missing, Phrase Text) CheckAnyProductMissingInMachine()
    {
        foreach (var container in machineContainers)
        {
            if (container.placedItemsCount > 0 || container.Accepted.itemStage == (int)ItemStage.Cooked)
                continue;
            if (!Cafe.isAroundCafe)
                break;
            var name = Cafe.processingPipelines.ElementAtOrDefault(container.processingPipelineIndex)?.processName ?? "";
            return (true, new Phrase("Place {0} At {1}", new Phrase(name), new Phrase(itemName)));
        }

        return (false, "");
    }

    bool Fits(Recipe recipe) =>
        recipe.requiredIngredients.Count == stackedIngredients.Count
        && stackedIngredients.Index().All(layer => Matches(layer.Item, recipe.requiredIngredients[layer.Index]));

    static bool Matches(StackedIngredients layer, RecipeIngredient ingredient) =>
        layer.cafeMachineItemPlacers.placedItemProps is { } unit && ingredient.Is(unit);

    WorldObject NextSpot() => TakeSpot(finalProductSpawnPoint, ref finalProductSpawnIndex);
}
