namespace Kestoria.Game;

/// <summary>
/// A cooking machine of the cafe: stood freely in it, with ingredient containers that packs fill a unit at a time, the recipes that
/// it makes and the finished products waiting on it. It gets its id when it is first placed, keeps it and its units when moved, and
/// loses them when sold. The player works it from its own view, tapping its containers.
/// </summary>
public class CafeMachine : StandingFixture, InteractableObjects, IRuntimeSpawn
{
    const float TapGuardSeconds = 1;

    /// <summary>How far a tap on a container reaches from the machine's view.</summary>
    const float TapReach = 2;

    /// <summary>XP for a product finished by hand.</summary>
    public int xpPerProduct = 4;

    /// <summary>A <see cref="CafeMachineCategory"/>.</summary>
    public int cafeMachineCategory;

    /// <summary>A container's place here is its id.</summary>
    public List<CafeMachineContainer> machineContainers = [];

    public CafeMachineRecipes[] machineRecipes = [];

    /// <summary>The finished products on it, in the order they were made.</summary>
    public List<CafeMachineFinalProductPlacers> finalProductPlacer = [];

    /// <summary>Where the chef stands to cook, and how close it comes.</summary>
    public WorldObject machineChefPoint = null!;

    public float cookingPointStoppingDistance = 0.3f;

    /// <summary>Where the waiter picks finished products up, and how close it comes.</summary>
    public WorldObject machineProductPickPoint = null!;

    public float pickPointStoppingDistance = 0.3f;

    public bool isChefOccupyMachine;
    public bool isWaiterOccupyMachine;
    public bool isStockerOccupyMachine;

    /// <summary>The machine's own view: its camera, which glides in from the player's eyes and back.</summary>
    public CounterCamera machineCameraScript = null!;

    /// <summary>Where the machine's view looks from while the player works it, and how wide it sees.</summary>
    public WorldObject cameraPos = null!;

    public float focusCoustomerFieldOfView = 60;

    /// <summary>A pack is putting units into it.</summary>
    public bool isFillingRack;

    public bool userAtMachine;

    /// <summary>A tap came less than a second ago.</summary>
    public bool isButtonClicked;

    /// <summary>The id that its units' records name it by; negative until it is first placed.</summary>
    public int MachineId => itemsSavingProps?.itemUniqueId ?? -1;

    public Camera machineCamera => seat.counterCam;

    public CounterSeat seat => machineCameraScript.seat;

    public CounterCameraState cameraState => machineCameraScript.state;

    /// <summary>Makes an empty slot of every child of each container's parent.</summary>
    public void InitializeMachine()
    {
        foreach (var (id, container) in machineContainers.Index())
        {
            container.itemPlacers = [.. container.containerParent.Children.Select(point => new CafeMachineItemPlacers { containerId = id, itemPlacerPoint = point })];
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
        slot.Fill(itemRef, record);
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
        slot.Fill(unit, item);
    }

    public void RemoveItemFromMachine(int containerId, int placerIndex)
    {
        if (machineContainers.ElementAtOrDefault(containerId) is not { } container || container.itemPlacers.ElementAtOrDefault(placerIndex) is not { } slot)
        {
            Log.Error("Invalid container or placer index.");
            return;
        }

        slot.Empty();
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
    public bool IsMachineEmpty() => finalProductPlacer.All(place => !place.placedItemRef.Exists());

    /// <summary>Takes that product off its list, once a customer has it.</summary>
    public void RemoveFinalProduct(CafeMachineFinalProductPlacers item) => finalProductPlacer.Remove(item);

    /// <summary>The chef takes one ingredient for its stack from the first container that holds it.</summary>
    public void PlaceIngredients(RecipeIngredient reqIngredient)
    {
        var container = machineContainers.FindIndex(container => reqIngredient.Is(container.Accepted));
        if (container >= 0)
            OnContainerClicked(container);
    }

    // The hooks that each kind of machine fills in.

    public virtual void OnContainerClicked(int containerID)
    {
    }

    public virtual void ResetCurrentRecipeUIOrder()
    {
    }

    public virtual void SpawnSavedFinalProductAtMachine(FinalProductSaved item)
    {
    }

    public virtual void PickFinalProduct()
    {
    }

    /// <summary>A waiter takes that product of that recipe; the place's flags are the waiter's to set.</summary>
    public void PickFinalProductByEmployee(int recipeID, WorldObject requiredTray)
    {
        foreach (var (index, place) in finalProductPlacer.Index())
        {
            if (place.placedItemRef != requiredTray || place.finalProductProps?.recipeId != recipeID || requiredTray.Get<CafeTray>() is not { } tray)
                continue;
            (tray.machineRef, tray.machineFinalProductIndex) = (this, index);
            tray.OnPickObjectByEmployee(place);
            return;
        }
    }

    public virtual void ResetPlacedStackedIngredients()
    {
    }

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

    /// <summary>Nothing held, not riding, and no stocker at it: the player could work it or move it.</summary>
    protected bool IsFreeForEmptyHands => Hands.AreEmpty && !GameController.instance.isMountedOnTrolley && !isStockerOccupyMachine;

    public virtual void OnHoverItems()
    {
        if (userAtMachine)
            return;
        if (IsFreeForEmptyHands)
        {
            Owner.SetOutline(true);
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
        if (!userAtMachine)
            CafeManager.instance.ResetPlayerTriggerWithMachine();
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

        GuardTaps();
        if (IsFreeForEmptyHands)
            PickUpToMove();
        else if (Hands.Item is CafeMachineItemDeliveryRack pack && !isStockerOccupyMachine)
            PlaceRackItemsInMachineContainer(pack);
        else if (Hands.Tool is null || isStockerOccupyMachine)
            UIController.instance.DisplayInstructions(isStockerOccupyMachine ? "Stocker is placing items in the machine." : "Already Picked An Item!");
        else if (Hands.Holds(ToolName.SellMachine))
            Sell();
    }

    public void OnSpawnSavedItem(Vector3 defaultPosition)
    {
        if (!RestoreStanding(defaultPosition) || objectRelatedTo != ObjectRelavance.Cafe)
            return;
        InitializeMachine();
        CafeManager.instance.OnPlaceItemInCafe(this);
    }

    public override void OnPlaceItemDynamically()
    {
        if (!Stand(AreaType.Cafe, ObjectRelavance.Cafe, $"ItmPlcdCafe_{(int)Record.mainCatId}_{Record.subCatId}_{Record.itemId}"))
            return;

        if (MachineId < 0)
        {
            InitializeMachine();
            Record.itemUniqueId = CafeManager.instance.NextMachineId();
        }

        if (objectRelatedTo == ObjectRelavance.Cafe)
            CafeManager.instance.OnPlaceItemInCafe(this);
    }

    // The machine's own view ------------------------------------------------------------------------------------------------------

    /// <summary>The HUD's machine button: the view glides to the machine's, where its containers can be tapped.</summary>
    public void SwitchToMachineCamera()
    {
        if (isButtonClicked)
            return;
        GuardTaps();
        if (GameController.instance.isMountedOnTrolley)
        {
            Hover.Show("Cannot use machine with trolly", HoverInstructionType.General);
            return;
        }

        userAtMachine = true;
        UIController.instance.EnableMachineInteractBtn(false);
        UIController.instance.EnableTransparentImgOnMachine(true);
        PlayerEntersCounter();
        Owner.SetOutline(false);
    }

    public void PlayerEntersCounter()
    {
        seat.counterView = new(cameraPos.Position, cameraPos.Rotation, focusCoustomerFieldOfView);
        machineCameraScript.SetCameraState(CounterCameraState.Enter, OnCompleteEnterToCounter);
    }

    /// <summary>The HUD's leave button: the view glides back to the player's eyes.</summary>
    public void LeaveMachine()
    {
        UIController.instance.EnableCafeMachineLeaveBtn(false);
        UIController.instance.EnableCashContainers(false);
        machineCameraScript.SetCameraState(CounterCameraState.Exit, OnCompleteLeaveToCounter);
    }

    public virtual void OnCompleteEnterToCounter()
    {
        UIController.instance.EnableCafeMachineLeaveBtn(true);
        UIController.instance.EnableCashContainers(true);
    }

    public void OnCompleteLeaveToCounter()
    {
        machineCameraScript.state = CounterCameraState.Default;
        userAtMachine = false;
        if (PlayerInteraction.instance.currentInteractingObj != this)
            CafeManager.instance.ResetPlayerTriggerWithMachine();
        var ui = UIController.instance;
        ui.DisableCurrentRecipeUI();
        ResetCurrentRecipeUIOrder();
        ui.EnableCafeMachineProgressText(false);
        ui.EnableTransparentImgOnMachine(false);
        CafeManager.instance.CheckCafeProgress(false);
    }

    /// <summary>While the player works the machine, a click that no panel took taps the container under the pointer.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (userAtMachine && cameraState == CounterCameraState.Enter && !seat.IsGliding && Input.WasPressed(Key.MouseLeft))
            TapContainer(Input.Pointer);
    }

    void TapContainer(Vector2 pixel)
    {
        var camera = machineCamera;
        if (Physics.Raycast(camera.Owner.Position, camera.DirectionThrough(pixel), TapReach, LayerMask.Of(Layers.TapTarget), out var hit)
            && hit.Collider.Owner.Get<CafeMachineContainerClickHandler>() is { } handler && handler.machineRef == Owner)
            OnContainerClicked(handler.containerId);
    }

    /// <summary>Eases the object to where the point is now, over that time; it ends early if the object goes.</summary>
    protected static IEnumerator<Wait> Glide(WorldObject item, WorldObject point, float seconds)
    {
        var elapsed = 0f;
        var (fromPosition, fromRotation) = (item.Position, item.Rotation);
        var (toPosition, toRotation) = (point.Position, point.Rotation);
        while (elapsed < seconds)
        {
            elapsed += Time.Delta;
            if (!item.Exists())
                yield break;
            var share = Math.Clamp(elapsed / seconds, 0, 1);
            item.Position = Vector3.Lerp(fromPosition, toPosition, share);
            item.Rotation = Rotations.Slerp(fromRotation, toRotation, share);
            yield return Wait.Frame;
        }

        if (item.Exists())
            (item.Position, item.Rotation) = (toPosition, toRotation);
    }

    /// <summary>Every unit under the stack goes back to its slot, shown again and none used; the stack's copies go.</summary>
    protected static void GiveBack(List<StackedIngredients> stack)
    {
        foreach (var layer in Enumerable.Reverse(stack))
        {
            var slot = layer.cafeMachineItemPlacers;
            (slot.isOccupied, slot.isPicked) = (true, false);
            slot.placedItemRef?.Get<MeshView>()?.Enabled = true;
        }

        ClearStack(stack);
    }

    /// <summary>The units under the stack are used up: out of their slots and the save; the stack's copies go.</summary>
    protected void UseUp(List<StackedIngredients> stack)
    {
        foreach (var layer in stack)
        {
            var slot = layer.cafeMachineItemPlacers;
            if (slot.placedItemProps is { } unit)
                CafeManager.instance.RemoveIngredientItem(unit);
            slot.Empty();
        }

        ClearStack(stack);
    }

    protected static void ClearStack(List<StackedIngredients> stack)
    {
        foreach (var layer in stack)
            layer.spawnObj.Destroy();
        stack.Clear();
    }

    /// <summary>The spot after that one, in turn, whether or not something still stands on it.</summary>
    protected static WorldObject TakeSpot(WorldObject[] spots, ref int index)
    {
        var spot = spots[index];
        index = (index + 1) % spots.Length;
        return spot;
    }

    void GuardTaps()
    {
        isButtonClicked = true;
        Run(ResetClickFlag());
    }

    void PickUpToMove()
    {
        if (!MayMove())
            return;

        CafeManager.instance.ResetPlayerTriggerWithMachine();
        StartMoving();
        ReportPickedUp();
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
}

/// <summary>The tap volume over one container of a machine; taps reach it only from the machine's own view.</summary>
public sealed class CafeMachineContainerClickHandler : Component
{
    public int containerId;
    public WorldObject machineRef = null!;
}
