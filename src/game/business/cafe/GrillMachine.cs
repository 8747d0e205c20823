namespace Kestoria.Game;

/// <summary>
/// The machine on which raw patties are grilled, a full plate at a time. Its switch starts a run: the plate smokes, its display counts
/// down, the patties brown, and once the time is up each becomes a cooked patty on one of the grill's spots, saved. Cooked patties
/// leave the grill six at a time, as a pack, which is emptied into a burger machine.
/// </summary>
public sealed class GrillMachine : CafeMachine
{
    public enum GrillMachineStatus
    {
        Free = 0,
        Working = 1,
        TaskComplete = 2,
    }

    /// <summary>Cooked patties go out in packs of this many; the plate holds as many raw ones.</summary>
    public const int PattySlots = 6;

    public const string TapToCook = "TAP TO COOK";

    const float SwitchSeconds = 1, SmokeSeconds = 2, CookSeconds = 4, SettleSeconds = 2, ClickGuardSeconds = 2, StaticSeconds = 2, SavedStaticSeconds = 6;

    public GrillMachineStatus currentStatus;
    public float machineTimer;

    /// <summary>How long a run counts down.</summary>
    public float machineWorkingTime = 8;

    public Label machineDisplayText = null!;
    public GrillMachineControlSwitch controlSwitch = null!;

    /// <summary>The pack of cooked patties that a pick hands out: the shop's pack of them, which is never sold.</summary>
    public static Template GrilledPattyRack =>
        GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, (int)IngredientType.CookedPatty)!.itemPrefab;

    public WorldObject[] smokeParticals = [];

    /// <summary>The spots for cooked patties; a new pack is made at the first.</summary>
    public WorldObject[] finalProductSpawnPoint = [];

    /// <summary>During a run, a browning copy over each raw patty.</summary>
    public List<StackedIngredients> stackedIngredients = [];

    public int finalProductSpawnIndex;
    public int matchedPattyCount;
    public float placingProductDuration = 0.5f;
    public WorldObject? targetPoint;

    /// <summary>How a patty on the plate looks when that share of the run is done: it browns from raw to cooked.</summary>
    public Action<WorldObject, float>? browning;

    /// <summary>The chef waiting here for a run's patties.</summary>
    public CafeChef? currentChefRef;

    /// <summary>
    /// A run is on from the press until its patties are made. The switch goes off a little earlier, while they still settle; a chef
    /// asking then must wait for them rather than start another run on a plate about to be emptied.
    /// </summary>
    public bool isRunOn;

    static CafeManager Cafe => CafeManager.instance;

    CafeMachineContainer Plate => machineContainers[0];

    /// <summary>Patties ready to be packed: not taken, and not on their way to a spot.</summary>
    IEnumerable<CafeMachineFinalProductPlacers> ReadyPatties => finalProductPlacer.Where(place =>
        !place.isPicked && place.placedItemRef.Exists() && place.placedItemRef.Get<CafeTray>() is { finalProductPlacerOnMachine.isOccupied: false });

    public int ItemsCountInGrillMachine() => Plate.placedItemsCount;

    public int PlaceableItemsLimitInGrillMachine() => Plate.itemPlacers.Count;

    /// <summary>The plate has some raw patties, but not a full load.</summary>
    public bool CheckIfPlacingItems() => Plate.placedItemsCount > 0 && Plate.placedItemsCount < Plate.itemPlacers.Count;

    public void SetMachineTimer(int remTimer) => machineDisplayText.Text = $"{remTimer / 60:00}:{remTimer % 60:00}";

    public override void OnHoverItems()
    {
        base.OnHoverItems();
        if (IsFreeForEmptyHands && !isChefOccupyMachine)
            Hover.Offer("Tap to Reposition Machine", HoverInstructionType.General);
    }

    protected override void OnStart()
    {
        base.OnStart();
        machineDisplayText.Localize(TapToCook);
    }

    /// <summary>The countdown of a run.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (currentStatus != GrillMachineStatus.Working)
            return;

        machineTimer += Time.Delta;
        foreach (var layer in stackedIngredients)
            browning?.Invoke(layer.spawnObj, machineTimer / machineWorkingTime);
        if (machineTimer < machineWorkingTime)
        {
            SetMachineTimer((int)(machineWorkingTime - machineTimer));
            return;
        }

        StopSmoke();
        machineTimer = 0;
        controlSwitch.StopGrillMachine();
        SetMachineTimer(0);
        currentStatus = GrillMachineStatus.TaskComplete;
        OnCompleteCooking();
    }

    /// <summary>The switch has been on a second: the smoke comes after two more, the browning after four.</summary>
    public void StartCooking() => Run(Cooking());

    public void StartSmoke()
    {
        if (smokeParticals.Length == 0)
            return;
        smokeParticals[GetRandomIndex()].Active = true;
        smokeParticals[GetRandomIndex()].Active = true;
    }

    public int GetRandomIndex() => Rng.Range(0, smokeParticals.Length);

    public void StopSmoke()
    {
        foreach (var smoke in smokeParticals)
            smoke.Active = false;
    }

    /// <summary>Each raw patty on the plate is hidden under a copy of it that browns as the run goes on.</summary>
    public void CookPatties()
    {
        foreach (var slot in Plate.itemPlacers)
        {
            if (slot.placedItemRef is not { } raw)
                continue;
            slot.isPicked = true;
            raw.Get<MeshView>()?.Enabled = false;
            var copy = raw.Clone(Owner);
            (copy.Position, copy.Rotation) = (raw.Position, raw.Rotation);
            copy.Get<MeshView>()?.Enabled = true;
            copy.Get<Body>()?.IsKinematic = true;
            copy.Get<Collider>()?.Enabled = false;
            browning?.Invoke(copy, machineTimer / machineWorkingTime);
            stackedIngredients.Add(new() { cafeMachineItemPlacers = slot, spawnObj = copy });
        }
    }

    public void OnCompleteCooking()
    {
        currentStatus = GrillMachineStatus.Free;
        machineDisplayText.Localize(TapToCook);
        Run(AfterCooking());
    }

    /// <summary>The run is over: a cooked patty for each raw one that fits the grill's recipe, on the next spot in turn.</summary>
    public void MovePattiesOnceCooked()
    {
        isRunOn = false;
        foreach (var _ in stackedIngredients.ToList())
            CheckPattyRecipe();
        Run(ResetClickFlag());

        if (matchedPattyCount == Plate.itemPlacers.Count)
        {
            matchedPattyCount = 0;
            OnIngredientUsedRemoveSaveItem();
            UIController.instance.DisplayInstructions("Patties Cooked, Now Place In Burger Machine");
            if (isChefOccupyMachine)
                After(1, PickPattyByChefWithDelay);
            else
                Purse.AddXP(xpPerProduct, useXpBooster: true);
        }
        else
        {
            matchedPattyCount = 0;
            Log.Info("No valid recipe found. Resetting ingredients...");
            UIController.instance.DisplayInstructions("Wrong Recipe");
            ResetPlacedStackedIngredients();
        }
    }

    /// <summary>Makes a cooked patty for every recipe of the grill that the plate's first layers fit.</summary>
    public void CheckPattyRecipe()
    {
        foreach (var entry in machineRecipes)
        {
            if (Cafe.allRecipes.ElementAtOrDefault(entry.recipeID) is not { finalItemPrefab: { } template } recipe || !Fits(recipe)
                || stackedIngredients.ElementAtOrDefault(matchedPattyCount) is not { } layer)
                continue;

            var record = new FinalProductSaved { machineId = MachineId, recipeId = entry.recipeID };
            Cafe.OnAddFinalProduct(record);
            var place = new CafeMachineFinalProductPlacers { finalProductProps = record };
            var patty = template.Spawn(Owner);
            (patty.Position, patty.Rotation) = (layer.spawnObj.Position, layer.spawnObj.Rotation);
            patty.Get<Body>()?.IsKinematic = true;
            place.placedItemRef = patty;
            patty.Get<CafeTray>()?.canPick = false;
            finalProductPlacer.Add(place);
            targetPoint = NextSpot();
            Run(MoveSmoothly(patty, targetPoint));
            matchedPattyCount++;
        }
    }

    /// <summary>The player's pick: six ready patties go into a pack in the hand.</summary>
    public override void PickFinalProduct()
    {
        var ready = ReadyPatties.Take(PattySlots).ToList();
        if (ready.Count < PattySlots)
        {
            UIController.instance.DisplayInstructions("Not Enough Patties Available");
            return;
        }

        foreach (var place in ready)
            TakeIntoPack(place, byHand: true);
        MakePack(forWorker: false).OnNewSpawnItem();
    }

    /// <summary>
    /// What the grill offers a chef looking for patties: itself, when six are ready or the plate is full of raw ones to grill, and it
    /// is free. A plate only partly filled is not offered, since a run grills a full plate.
    /// </summary>
    public GrillMachine? MachineHasRequiredIngredientsOrFinalProducts()
    {
        if (isFillingRack || isChefOccupyMachine || isPlacingDynamically || userAtMachine)
            return null;
        return ReadyPatties.Count() >= PattySlots || Plate.placedItemsCount == Plate.itemPlacers.Count ? this : null;
    }

    /// <summary>
    /// The chef's pick: six ready patties go into a pack in its hands at once; with fewer it waits for the run that is on, or starts
    /// one on the full plate.
    /// </summary>
    public void PickFinalProductByChef(WorldObject chefTrayPickPoint)
    {
        if (currentChefRef is not { } chef)
            return;
        var ready = ReadyPatties.Take(PattySlots).ToList();
        if (ready.Count < PattySlots)
        {
            if (isRunOn || controlSwitch.btnState)
                return;
            chef.ChangeCafeEmployeeState(CafeChefState.StartGrillMachine);
            After(1, WaitForGrill);
            isButtonClicked = true;
            controlSwitch.OperateGrillMachine(true);
            return;
        }

        foreach (var place in ready)
            TakeIntoPack(place, byHand: false);
        var pack = MakePack(forWorker: true);
        pack.OnStockerOccupyObject();
        pack.ChangeParentAndReposition(chefTrayPickPoint);
        chef.currentPattyTrayRef = pack;
        currentChefRef = null;
        chef.ReceiveOrderAtPickup();
    }

    void WaitForGrill() => currentChefRef?.ChangeCafeEmployeeState(CafeChefState.WaitingForGrill);

    void PickPattyByChefWithDelay()
    {
        if (currentChefRef is { } chef)
            PickFinalProductByChef(chef.trayPickupPoint);
    }

    /// <summary>A patty that a pack has put into a burger machine leaves the grill's list and the save.</summary>
    public void RemovePickedPatty()
    {
        var place = finalProductPlacer.Find(place => place.placedItemRef.Exists() && place.placedItemRef.Get<CafeTray>() is { finalProductPlacerOnMachine.isOccupied: true }
            && place.placedItemRef.Get<MeshView>() is { Enabled: false });
        if (place is null)
            return;
        if (place.finalProductProps is { } record)
            Cafe.OnRemoveGrillMachineFinalProduct(record);
        RemoveFinalProduct(place);
        place.placedItemRef?.Destroy();
    }

    public override void SpawnSavedFinalProductAtMachine(FinalProductSaved item)
    {
        if (Cafe.allRecipes.ElementAtOrDefault(item.recipeId)?.finalItemPrefab is not { } template)
            return;
        var place = new CafeMachineFinalProductPlacers { finalProductProps = item };
        var spot = NextSpot();
        var patty = template.Spawn(Owner);
        (patty.Position, patty.Rotation) = (spot.Position, spot.Rotation);
        place.placedItemRef = patty;
        finalProductPlacer.Add(place);
        if (patty.Get<CafeTray>() is { } tray)
            (tray.finalProductPlacerOnMachine, tray.canPick) = (new(), false);
        Run(ChangeFinalProductToStatic(patty, SavedStaticSeconds));
    }

    /// <summary>Every raw patty goes back to its slot, none used.</summary>
    public override void ResetPlacedStackedIngredients() => GiveBack(stackedIngredients);

    /// <summary>
    /// The pack made at the first spot, with the grill as where its patties came from. Its record is never saved: the patties stay
    /// saved at the grill until they are in a machine, and come back there after a restart.
    /// </summary>
    CafeMachineItemDeliveryRack MakePack(bool forWorker)
    {
        var made = GrilledPattyRack.Spawn(null);
        (made.Position, made.Rotation) = (finalProductSpawnPoint[0].Position, Quaternion.Identity);
        var pack = made.Require<CafeMachineItemDeliveryRack>();
        pack.lastMachineRef = this;
        pack.UpdateItemSavingData(ItemSavingProps.For(GameManager.instance.GetItem(pack.mainCat, pack.SubCatId, pack.itemId)!));
        if (forWorker)
            pack.OnStockerSpawnItem();
        made.Active = true;
        return pack;
    }

    /// <summary>A ready patty is taken for a pack: hidden, and kept in the list and the save until the pack has put it in a machine.</summary>
    void TakeIntoPack(CafeMachineFinalProductPlacers place, bool byHand)
    {
        var patty = place.placedItemRef!;
        if (patty.Get<CafeTray>() is { } tray)
            (tray.finalProductSaved, tray.finalProductPlacerOnMachine.isOccupied) = (place.finalProductProps, true);
        patty.Get<MeshView>()?.Enabled = false;
        patty.Get<Collider>()?.Enabled = false;
        place.isOccupied = true;
        place.isPicked = byHand;
    }

    void OnIngredientUsedRemoveSaveItem() => UseUp(stackedIngredients);

    /// <summary>The plate's first layers are the recipe's ingredients.</summary>
    bool Fits(Recipe recipe) =>
        recipe.requiredIngredients.Count <= stackedIngredients.Count
        && recipe.requiredIngredients.Index().All(ingredient =>
            stackedIngredients[ingredient.Index].cafeMachineItemPlacers.placedItemProps is { } unit && ingredient.Item.Is(unit));

    WorldObject NextSpot() => TakeSpot(finalProductSpawnPoint, ref finalProductSpawnIndex);

    IEnumerator<Wait> Cooking()
    {
        yield return Wait.Seconds(SmokeSeconds);
        StartSmoke();
        yield return Wait.Seconds(CookSeconds - SmokeSeconds);
        CookPatties();
    }

    IEnumerator<Wait> AfterCooking()
    {
        yield return Wait.Seconds(SettleSeconds);
        MovePattiesOnceCooked();
    }

    IEnumerator<Wait> ResetClickFlag()
    {
        yield return Wait.Seconds(ClickGuardSeconds);
        isButtonClicked = false;
    }

    /// <summary>A cooked patty slides to its spot, rests there under physics, and is held still a moment later.</summary>
    IEnumerator<Wait> MoveSmoothly(WorldObject patty, WorldObject spot)
    {
        var glide = Glide(patty, spot, placingProductDuration);
        while (glide.MoveNext())
            yield return glide.Current;
        if (!patty.Exists())
            yield break;
        patty.Get<Body>()?.IsKinematic = false;
        Run(ChangeFinalProductToStatic(patty, StaticSeconds));
    }

    IEnumerator<Wait> ChangeFinalProductToStatic(WorldObject patty, float wait)
    {
        yield return Wait.Seconds(wait);
        if (patty.Exists())
            patty.Get<Body>()?.IsKinematic = true;
    }
}

/// <summary>The grill's switch: tapped with a full plate of raw patties, it starts a run.</summary>
public sealed class GrillMachineControlSwitch : Component, InteractableObjects
{
    public MeshView machineControlBtn = null!;
    public Material btnOnTex = null!, btnOffTex = null!;
    public Animator? machineAnim;
    public GrillMachine grillMachineRef = null!;

    /// <summary>A chef has claimed the grill.</summary>
    public bool isOccupied;

    /// <summary>The run is on.</summary>
    public bool btnState;

    public void OnHoverItems()
    {
        Owner.SetOutline(true);
        Hover.Offer("Tap Here To Start Machine", HoverInstructionType.General);
    }

    public void OnInteract()
    {
        var grill = grillMachineRef;
        if (grill.isButtonClicked)
            return;
        var toast = isOccupied ? "Already in Use!"
            : grill.ItemsCountInGrillMachine() == 0 ? "No Item Placed in Machine!"
            : grill.CheckIfPlacingItems() ? "Placing Items in Machine!"
            : btnState ? "Grilling in Process!"
            : null;
        if (toast is not null)
        {
            UIController.instance.DisplayInstructions(toast);
            return;
        }

        grill.isButtonClicked = true;
        OperateGrillMachine(true);
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    public void OperateGrillMachine(bool status)
    {
        btnState = status;
        if (status)
            grillMachineRef.isRunOn = true;
        SetMachineAnimationState(status ? 1 : 0);
        if (status)
            Run(MachineStartDelay());
        else
            machineControlBtn.Materials = [btnOffTex];
    }

    public void StopGrillMachine()
    {
        btnState = false;
        SetMachineAnimationState(0);
        machineControlBtn.Materials = [btnOffTex];
    }

    public void SetMachineAnimationState(int value) => machineAnim?.SetInt(GrillAnimation.State, value);

    IEnumerator<Wait> MachineStartDelay()
    {
        yield return Wait.Seconds(1);
        machineControlBtn.Materials = [btnOnTex];
        grillMachineRef.currentStatus = GrillMachine.GrillMachineStatus.Working;
        grillMachineRef.StartCooking();
    }
}
