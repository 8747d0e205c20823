namespace Kestoria.Playtest;

// Buying, clearing, painting, fitting out and opening the cafe.
public sealed partial class Bot
{
    public static CafeManager Cafe => CafeManager.instance;

    /// <summary>Pays at the board beside the cafe's door, and walks in through the door that then opens.</summary>
    public void BuyCafe()
    {
        EmptyHands();
        Use(Cafe.Owner.GetInChildren<CafeUnlockCollider>()!.Owner);
        play.Expect(Cafe.cafeStatus >= CafeManager.CafeStatus.NotReady, "the cafe is bought");
        EnterCafe();
    }

    public void EnterCafe()
    {
        if (Cafe.isAroundCafe)
            return;
        WalkTo(new(Site.Cafe.Door.Center.X, 0, Site.Cafe.Inside.Min.Z + 2.5f));
        play.Expect(Cafe.isAroundCafe, "the player is in the cafe");
    }

    /// <summary>Bins the cafe's trash and mops its dust.</summary>
    public void CleanCafe()
    {
        EnterCafe();
        ClearLitter(Cafe.cafeProperties.trashContainer);
        ClearLitter(Cafe.cafeProperties.dustContainer);
        play.Expect(Cafe.cafeSaveableData.mopTrashCounter == Cafe.fitOut.dust.Total, "the cafe is clean");
    }

    /// <summary>Brings the paint in its box into the cafe and paints every tile below the object with it.</summary>
    public void PaintCafe(ItemData paint, WorldObject tiles)
    {
        PickUpBoxOf(paint);
        EnterCafe();
        OpenHeldBox();
        PaintAll(tiles);
    }

    /// <summary>Carries the item in its box into the cafe, unpacks it and stands it at that point of the floor.</summary>
    public ItemPickandPlace PlaceInCafe(ItemData item, Vector3 at)
    {
        PickUpBoxOf(item);
        EnterCafe();
        OpenHeldBox();
        var placed = Hands.Item ?? throw play.Failure($"no {item.itemName} came out of its box");
        Place(at);
        return placed;
    }

    /// <summary>Carries a pack of the ingredient to the machine and taps the machine with it, until its units have flown in.</summary>
    public void FillMachine(CafeMachine machine, ItemData ingredient)
    {
        // The boxes of an order come in turn, and this one may still be on the truck.
        play.Until(() => UnpackedPastAnyAd(() => Boxes.Any(box => box.itemData == ingredient)), LongestDelivery,
            $"a box of {ingredient.itemName} arrives among {string.Join(",", BoxManager.instance.spawnedBoxes.Select(box => $"{box.itemData.itemName}:{box.boxCurrentStatus}"))}");
        PickUpBoxOf(ingredient);
        EnterCafe();
        OpenHeldBox();
        var pack = Hands.Item as CafeMachineItemDeliveryRack ?? throw play.Failure($"no pack of {ingredient.itemName} came out of its box");
        EmptyPackInto(machine, pack);
    }

    /// <summary>Taps the machine with the pack in hand, until its units have flown in.</summary>
    public void EmptyPackInto(CafeMachine machine, CafeMachineItemDeliveryRack pack)
    {
        Approach(machine.Owner, PickPointOf(machine));

        // A machine that the staff are working takes nothing from the player until they are done with it, and they may take it
        // again before the tap lands. A reward that comes up during the wait would take the tap, so it is closed first.
        for (var tries = 0; ; tries++)
        {
            play.Until(() => !machine.isChefOccupyMachine && !machine.isWaiterOccupyMachine && !machine.isFillingRack, 120, $"the staff leave the {machine.itemName} free");
            DismissRewards();
            Press(Key.MouseLeft);
            if (play.Happens(() => pack.isPlacingProducts || !pack.Exists() || machine.GetEmptyPlacerPointIndex(ContainerOf(machine, pack)) < 0, withinSeconds: 1.5f))
                break;
            play.Expect(tries < 10, $"the {machine.itemName} takes the {pack.itemName}");
        }

        play.Until(() => UnpackedPastAnyAd(() => !pack.isPlacingProducts && (!pack.Exists() || machine.GetEmptyPlacerPointIndex(ContainerOf(machine, pack)) < 0)), 20,
            $"the {pack.itemName} are in the {machine.itemName}");
        if (pack.Exists())
            DropHeldItem();
    }

    /// <summary>The pick point in front of the machine, which is not the machine when the machine itself is meant.</summary>
    static WorldObject PickPointOf(CafeMachine machine) => machine.Owner.GetInChildren<FinalProductInteraction>()!.Owner;

    static int ContainerOf(CafeMachine machine, CafeMachineItemDeliveryRack pack) =>
        machine.machineContainers.FindLastIndex(container => container.placeableItemIdsInContainer.Any(pack.Takes));

    /// <summary>Looks at the machine with empty hands and presses its button, until the view has glided in.</summary>
    public void StepUpTo(CafeMachine machine)
    {
        EmptyHands();
        EnterCafe();
        Approach(machine.Owner, PickPointOf(machine));
        play.Until(() => UIController.instance.cafeMachineInteractBtn.ActiveInWorld, 3, $"the {machine.itemName} offers its button");

        // The machine lets a second pass after a tap before its button answers.
        play.Until(() =>
        {
            if (!machine.userAtMachine && UIController.instance.cafeMachineInteractBtn.ActiveInWorld)
                Press(Controls.SecondAction);
            return machine.userAtMachine;
        }, 3, $"the {machine.itemName} takes the player");
        play.Until(() => machine.cameraState == CounterCameraState.Enter && !machine.seat.IsGliding, 5, $"the {machine.itemName}'s view");
    }

    /// <summary>Clicks the container where the machine's view shows it, and waits for the layer to land on the stack.</summary>
    public void TapContainer(BurgerMachine machine, int containerId)
    {
        var camera = machine.machineCamera;
        var at = machine.machineContainers[containerId].containerParent.Position;
        var pixel = camera.ToScreen(at) ?? throw play.Failure($"container {containerId} is behind the machine's view");
        var (layers, made) = (machine.stackedIngredients.Count, machine.finalProductPlacer.Count);
        ClickAt(pixel);
        play.Until(() => !machine.isPlacingItem && (machine.stackedIngredients.Count != layers || machine.finalProductPlacer.Count != made), 3,
            $"a layer from container {containerId} lands on the stack");
    }

    /// <summary>Stacks these ingredients bottom first, each from the first container that holds it.</summary>
    public void Stack(BurgerMachine machine, params IngredientType[] layers)
    {
        foreach (var layer in layers)
            TapContainer(machine, machine.machineContainers.FindIndex(container => container.Accepted.itemId == (int)layer));
        play.Step();
    }

    /// <summary>Stacks the recipe, as its book lists it.</summary>
    public void Stack(BurgerMachine machine, Recipe recipe) =>
        Stack(machine, [.. recipe.requiredIngredients.Select(layer => (IngredientType)layer.itemID)]);

    public void StepAway(CafeMachine machine)
    {
        Press(Controls.Close);
        play.Until(() => machine.cameraState == CounterCameraState.Default, 5, $"the player leaves the {machine.itemName}");
    }

    /// <summary>Taps the machine's pick point with empty hands, for the next finished product.</summary>
    public ItemPickandPlace PickOrder(CafeMachine machine)
    {
        EmptyHands();
        EnterCafe();
        Use(PickPointOf(machine));
        play.Until(() => Hands.Item is not null, 3, $"something comes from the {machine.itemName}, which holds "
            + string.Join(",", machine.finalProductPlacer.Select(place => $"{place.isPicked}/{place.isOccupied}/{place.placedItemRef.Exists()}")));
        return Hands.Item!;
    }

    /// <summary>Taps the grill's switch and waits for the run's patties.</summary>
    public void Grill(GrillMachine grill)
    {
        EmptyHands();
        EnterCafe();
        var before = grill.finalProductPlacer.Count;
        Use(grill.controlSwitch.Owner);
        play.Until(() => grill.controlSwitch.btnState, 2, "the grill's run starts");
        play.Until(() => grill.finalProductPlacer.Count >= before + GrillMachine.PattySlots && !grill.isButtonClicked, grill.machineWorkingTime + 10,
            "the grill's patties are cooked");
    }

    /// <summary>Taps the till and waits for the counter's view and its panel.</summary>
    public void StepUpToTill()
    {
        EmptyHands();
        EnterCafe();
        var till = Cafe.cafeCashCounter;
        Use(till.Owner);
        play.Until(() => till.camScript.state == CounterCameraState.Enter && !till.camScript.seat.IsGliding
            && UIController.instance.cafeCashCounterPanel.ActiveInWorld, 5, "the order counter's view");
    }

    public void AcceptOrder() => Click(UIController.instance.cafeCashCounterIssueBtn.Owner);

    public void RefuseCustomer() => Click(UIController.instance.cafeCashCounterRefuseBtn.Owner);

    public void StepAwayFromTill()
    {
        var till = Cafe.cafeCashCounter;
        Press(Controls.Close);
        play.Until(() => till.camScript.state == CounterCameraState.Default, 5, "the player leaves the order counter");
    }

    /// <summary>Taps the delivery counter with the tray in hand, and waits for it to stand there.</summary>
    public void PutOnDeliveryCounter()
    {
        var tray = Hands.Item as CafeTray ?? throw play.Failure("no tray in hand for the delivery counter");
        EnterCafe();
        Use(Cafe.cafeDeliveryCounter.Owner);
        play.Until(() => Hands.Item is null && !tray.isPlacingProducts, 3, "the tray stands on the delivery counter");
    }

    static ItemData Ingredient(IngredientType kind) => GameManager.instance.GetItem(CategoryName.Cafe, CafeManager.Ingredients, (int)kind)!;

    /// <summary>The grilled patties that the grill's pick point would pack.</summary>
    public static int ReadyPatties(GrillMachine grill) => grill.finalProductPlacer.Count(place =>
        !place.isPicked && place.placedItemRef.Exists() && place.placedItemRef.Get<CafeTray>() is { finalProductPlacerOnMachine.isOccupied: false });

    /// <summary>Fills every container that the recipe needs more of than it holds: from the shop's packs, or from the grill.</summary>
    public void StockFor(BurgerMachine burgers, GrillMachine grill, Recipe recipe)
    {
        foreach (var layer in recipe.requiredIngredients.DistinctBy(layer => layer.itemID))
        {
            var container = burgers.machineContainers.Single(container => container.Accepted.itemId == layer.itemID);
            var needed = recipe.requiredIngredients.Count(each => each.itemID == layer.itemID);
            if (container.placedItemsCount - container.itemPlacers.Count(slot => slot.isPicked) >= needed)
                continue;
            if (layer.itemID != (int)IngredientType.CookedPatty)
            {
                FillMachine(burgers, Ingredient((IngredientType)layer.itemID));
                continue;
            }

            for (var run = 0; ReadyPatties(grill) < GrillMachine.PattySlots; run++)
            {
                play.Expect(run < 2, "the grill makes patties ready to pack");
                if (grill.ItemsCountInGrillMachine() == 0)
                    FillMachine(grill, Ingredient(IngredientType.RawPatty));
                Grill(grill);
            }

            var pack = PickOrder(grill) as CafeMachineItemDeliveryRack ?? throw play.Failure("the grill hands out no pack");
            EmptyPackInto(burgers, pack);
        }
    }

    /// <summary>Stacks the recipe at the machine, then carries every tray waiting there to the delivery counter.</summary>
    public void CookAndDeliver(BurgerMachine burgers, Recipe recipe)
    {
        StepUpTo(burgers);
        Stack(burgers, recipe);
        StepAway(burgers);
        play.Wait(0.6f);
        while (burgers.finalProductPlacer.Any(place => !place.isPicked && place.placedItemRef.Exists()))
        {
            PickOrder(burgers);
            PutOnDeliveryCounter();
        }
    }

    /// <summary>Paints the cafe, stands its tables, burger machine and grill, and fills them, as its chapter asks.</summary>
    public void FitOutCafe()
    {
        ItemData Of(int subCategory, int id) => GameManager.instance.GetItem(CategoryName.Cafe, subCategory, id)!;
        var (floor, ceiling) = (Of(CafeManager.FloorPaints, 0), Of(CafeManager.CeilingPaints, 0));
        var cans = (int)MathF.Ceiling(Cafe.fitOut.Surface(CafeManager.FloorPaints).Total / (float)floor.itemquantity);
        ItemData[] tables = [Of(CafeManager.Furniture, 0), Of(CafeManager.Furniture, 1)];
        var (burgers, grill) = (Of(CafeManager.Machines, CafeManager.BurgerMachineId), Of(CafeManager.Machines, 1));
        IngredientType[] raw = [IngredientType.Bun, IngredientType.Tomato, IngredientType.Cheese];
        Order([.. Enumerable.Repeat(floor, cans), .. Enumerable.Repeat(ceiling, cans), .. tables, burgers, grill, .. raw.Select(Ingredient),
            Ingredient(IngredientType.RawPatty)]);
        AwaitBoxes();
        for (var can = 0; can < cans; can++)
        {
            play.Until(() => Boxes.Any(box => box.itemData == floor), LongestDelivery, "the floor paint arrives");
            PaintCafe(floor, Cafe.cafeProperties.floorTilesParent);
        }
        for (var can = 0; can < cans; can++)
        {
            play.Until(() => Boxes.Any(box => box.itemData == ceiling), LongestDelivery, "the ceiling paint arrives");
            PaintCafe(ceiling, Cafe.cafeProperties.ceilTilesParent);
        }

        foreach (var (table, at) in tables.Zip((Vector3[])[new(98, 0.02f, 18.5f), new(107, 0.02f, 18)]))
        {
            play.Until(() => Boxes.Any(box => box.itemData == table), LongestDelivery, $"the {table.itemName} arrives");
            PlaceInCafe(table, at);
        }

        play.Until(() => Boxes.Any(box => box.itemData == grill) && Boxes.Any(box => box.itemData == burgers), LongestDelivery, "the machines arrive");
        var grilling = (CafeMachine)PlaceInCafe(grill, new(104, 0.02f, 28.6f));
        var stacking = (CafeMachine)PlaceInCafe(burgers, new(108, 0.02f, 28.6f));
        foreach (var kind in raw)
            FillMachine(stacking, Ingredient(kind));
        FillMachine(grilling, Ingredient(IngredientType.RawPatty));
    }

    /// <summary>Takes the next customer's order at the till, cooks it and puts it on the delivery counter, until the customer has paid.</summary>
    public void ServeCafeCustomer()
    {
        var people = CafeCustomerManager.instance;
        var served = Cafe.cafeSaveableData.totalServedCustomers;
        play.Until(() => people.GetCustomerAtCounter() is not null, 120, "a customer waits at the till");
        StepUpToTill();
        var customer = people.GetCustomerAtCounter()!;
        AcceptOrder();
        play.Until(() => customer.customerStatus != CafeCustomer.CafeCustomerStatus.AtCounter, 3, "the customer goes from the counter");
        StepAwayFromTill();
        var burgers = (BurgerMachine)Cafe.cafeMachines.Single(machine => machine is BurgerMachine);
        var grill = (GrillMachine)Cafe.cafeMachines.Single(machine => machine is GrillMachine);
        var recipe = Cafe.allRecipes[customer.recipeID];
        StockFor(burgers, grill, recipe);
        CookAndDeliver(burgers, recipe);
        play.Until(() => Cafe.cafeSaveableData.totalServedCustomers > served, 60, "the customer takes the order and pays");
    }
}
