namespace Kestoria.Game;

/// <summary>One place on the delivery counter: the product standing there, and where its customer and a waiter stand.</summary>
public sealed class DelieveryCounterIndexData
{
    /// <summary>Its place in the counter's row, which a product's record names.</summary>
    public int deliverycontainerIndex;

    public WorldObject? spawnObj;
    public FinalProductSaved? finalProductSaved;
    public WorldObject placerPoint = null!;

    /// <summary>Set aside: for a customer walking to take its product, or for a waiter bringing one.</summary>
    public bool isOccupied;

    public WorldObject customerPoint = null!;
    public WorldObject dropPoint = null!;

    public bool IsFree => !spawnObj.Exists() && !isOccupied;
}

/// <summary>
/// The counter where finished products wait for their customers. Putting a tray down calls a waiting customer of its recipe, who
/// takes it and pays; a product's first arrival here pays the player XP.
/// </summary>
public sealed class CafeDeliveryCounter : Component, InteractableObjects
{
    public int xpPerDelivery = 3;
    public DelieveryCounterIndexData[] delieveryCounterIndexData = [];

    static CafeCustomerManager Customers => CafeCustomerManager.instance;

    public void OnHoverItems()
    {
        if (Hands.Tool is not null)
        {
            Hover.Show("Here we can only place the order tray", HoverInstructionType.Unknown);
        }
        else if (Hands.Item is { } held)
        {
            Owner.SetOutline(true);
            if (held is CafeTray)
                Hover.Offer("Tap To Place The Order At Counter", HoverInstructionType.General);
        }
        else
        {
            UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
            Hover.Show("Delivery Counter Table", HoverInstructionType.General);
        }
    }

    public void TurnOffOutline() => Owner.SetOutline(false);

    /// <summary>The player puts the carried tray on the first free place.</summary>
    public void OnInteract()
    {
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, false);
        if (Hands.Item is not CafeTray { finalProductSaved: { } record, isPlacingProducts: false } tray)
            return;
        if (Array.Find(delieveryCounterIndexData, slot => slot.IsFree) is not { } place)
        {
            UIController.instance.DisplayInstructions("No Empty Space Available");
            OnHoverItems();
            return;
        }

        Hover.Hide();
        PutDown(place, tray, record);
        if (tray.assignedCustomerRef?.Get<CafeCustomer>() is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting } assigned
            && assigned.recipeID == record.recipeId)
        {
            tray.canPick = false;
            place.isOccupied = true;
            assigned.SetValueFromWaitingToDeliveryCounter(place.deliverycontainerIndex);
        }
        else
        {
            Customers.CheckRecipeMatchWithAnyCustomer(place);
        }

        if (!record.isXpGivenOnDelivery)
        {
            record.isXpGivenOnDelivery = true;
            Purse.AddXP(xpPerDelivery, useXpBooster: true);
        }

        GameController.instance.currentPicketItem = null;
        CafeManager.instance.CheckCafeProgress(false);
    }

    /// <summary>A waiter puts its tray on the place it set aside; its own customer is called when the tray is what it ordered.</summary>
    public void PlaceTrayOnCounterByEmployee(int placerIndex, CafeTray tray, CafeCustomer? acquiredCustomer)
    {
        var place = delieveryCounterIndexData[placerIndex];
        PutDown(place, tray, tray.finalProductSaved!);
        place.isOccupied = false;
        if (acquiredCustomer is { customerStatus: CafeCustomer.CafeCustomerStatus.Waiting } customer && customer.recipeID == tray.finalProductSaved!.recipeId)
        {
            tray.canPick = false;
            place.isOccupied = true;
            customer.SetValueFromWaitingToDeliveryCounter(placerIndex);
            customer.movingToDeliveryCounter = true;
        }
    }

    /// <summary>The first place with nothing on it and not set aside, or -1.</summary>
    public int EmptyDeliveryCounterIndex() => Array.FindIndex(delieveryCounterIndexData, slot => slot.IsFree);

    /// <summary>The player takes a tray back off the counter.</summary>
    public void ResetDelieveryCounterIndexData(int index)
    {
        if (delieveryCounterIndexData.ElementAtOrDefault(index) is not { } place)
            return;
        place.spawnObj?.Get<CafeTray>()?.PickTray();
        (place.spawnObj, place.finalProductSaved, place.isOccupied) = (null, null, false);
    }

    /// <summary>Sets aside the first place on offer with a product of that recipe, and gives its index, or -1.</summary>
    public int IsMatchRecipe(int cusRecipeID)
    {
        var index = Array.FindIndex(delieveryCounterIndexData, slot => !slot.isOccupied && slot.spawnObj.Exists() && slot.finalProductSaved?.recipeId == cusRecipeID);
        if (index >= 0)
            delieveryCounterIndexData[index].isOccupied = true;
        return index;
    }

    /// <summary>A customer has taken the place's product: it goes, and the place is empty.</summary>
    public void InCaseOfCustomerTakeAwayOrder(int index, CafeCustomer customer) => Release(index, customer);

    public void InCaseOfCustomerDineInOrder(int index, CafeCustomer customer) => Release(index, customer);

    /// <summary>Brings a saved product back on its place, on offer and of no machine.</summary>
    public void OnSpawnSavedData(FinalProductSaved record)
    {
        if (delieveryCounterIndexData.ElementAtOrDefault(record.delieveryCounterID) is not { } place
            || CafeManager.instance.allRecipes.ElementAtOrDefault(record.recipeId)?.finalItemPrefab is not { } template)
            return;
        var product = template.Spawn(Owner);
        (product.Position, product.Rotation) = (place.placerPoint.Position, place.placerPoint.Rotation);
        product.Get<Body>()?.IsKinematic = true;
        if (product.Get<CafeTray>() is { } tray)
        {
            tray.finalProductSaved = tray.finalProductPlacerOnMachine.finalProductProps = record;
            (tray.finalProductPlacerOnMachine.isOccupied, tray.finalProductPlacerOnMachine.isPicked) = (true, true);
            tray.Board.Active = false;
        }

        (place.spawnObj, place.finalProductSaved, place.isOccupied) = (product, record, false);
        Log.Info($"Delivery counter id is: {record.delieveryCounterID}");
    }

    void PutDown(DelieveryCounterIndexData place, CafeTray tray, FinalProductSaved record)
    {
        (place.spawnObj, place.finalProductSaved) = (tray.Owner, record);
        tray.Owner.SetParent(Owner);
        tray.Owner.Get<Body>()?.IsKinematic = true;
        tray.PlaceItemOnCounter(place.placerPoint, record, place.deliverycontainerIndex);
    }

    void Release(int index, CafeCustomer taker)
    {
        if (delieveryCounterIndexData.ElementAtOrDefault(index) is not { } place)
            return;
        if (place.spawnObj?.Get<CafeTray>() is { } tray)
        {
            if (tray.assignedCustomerRef?.Get<CafeCustomer>() is { } other && other != taker)
                other.LoseAssignedProduct();
            if (PlayerInteraction.instance.currentInteractingObj == tray)
                PlayerInteraction.instance.UpdateCurrentInteractingObj();
            tray.machineRef?.RemoveFinalProduct(tray.finalProductPlacerOnMachine);
        }

        place.spawnObj?.Destroy();
        (place.spawnObj, place.finalProductSaved, place.isOccupied) = (null, null, false);
    }
}
