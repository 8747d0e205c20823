namespace Kestoria.Game;

// Serving: the counters, the tables that seat diners, what a new customer orders, and what a served order pays.
public sealed partial class CafeManager
{
    /// <summary>While no more than this many orders have been served, and this many customers have come, they order the first two burgers.</summary>
    const int FirstCustomers = 4;

    public CafeCashCounter cafeCashCounter = null!;
    public CafeDeliveryCounter cafeDeliveryCounter = null!;

    /// <summary>The bag that a take-away customer carries off.</summary>
    public Template deliverProdutPrefab = null!;

    /// <summary>The recipes that a machine standing in the cafe makes for customers.</summary>
    public List<int> cafeDeliverableRecipes => [.. cafeMachines.Where(machine => machine.Exists())
        .SelectMany(machine => machine.machineRecipes.Where(recipe => recipe.deliverableToCustomer).Select(recipe => recipe.recipeID)).Distinct()];

    /// <summary>
    /// The tables that seat diners: those placed inside the cafe, in the order they stand among its placed items. A table left in the
    /// storage room, or anywhere else, seats nobody.
    /// </summary>
    public List<CafeFurniture> sittingTables => [.. cafeProperties.placedItemParent.GetAllInChildren<CafeFurniture>()
        .Where(table => table.Owner.ActiveInWorld && cafeProperties.cafeArea.Contains(table.Owner.Position)
            && table.Owner.Get<ItemPickandPlace>()?.itemsSavingProps is { isPlacedRight: true })];

    public bool IsRecipeMachineAvailable() => cafeDeliverableRecipes.Count > 0;

    /// <summary>What a new customer orders: one of the first two burgers while the cafe is new, else anything a machine here makes.</summary>
    public int GetCustomerOrderOfRecipe()
    {
        var deliverable = cafeDeliverableRecipes;
        if (cafeMachines.Count == 0 || deliverable.Count == 0)
            return -1;
        if (cafeSaveableData.totalServedCustomers <= FirstCustomers && cafeProperties.totalSpawnedCustomers <= FirstCustomers)
            return Rng.Range(0, 2);
        return Rng.Pick(deliverable);
    }

    /// <summary>Reserves the first free seat of the first table that has one.</summary>
    public (CafeFurniture? Table, int Seat) FindFreeSpaceAvailableAtTable()
    {
        foreach (var table in sittingTables)
        {
            if (table.GetFreeSpaceAtTable() is var seat and >= 0)
                return (table, seat);
        }

        return (null, -1);
    }

    /// <summary>A product of that recipe waits at a machine, not yet on the delivery counter.</summary>
    public bool InquireMachinesForRequiredProduct(int requiredRecipeID) => cafeMachines.Any(machine => machine.finalProductPlacer.Any(place =>
        place.placedItemRef.Exists() && place.finalProductProps is { delieveryCounterID: < 0 } product && product.recipeId == requiredRecipeID));

    /// <summary>A customer has taken its order: it leaves the save, and one more order counts as served.</summary>
    public void OnRemoveFinalProduct(FinalProductSaved product)
    {
        cafeSaveableData.finalProductsSaved.Remove(product);
        cafeSaveableData.totalServedCustomers++;
        ReportToChapter();
    }

    /// <summary>What an order pays: its price, twice over while the boost runs.</summary>
    public int SalePrice(int price) => doubleEarning.Apply(price);

    /// <summary>The order counter panel's leave button.</summary>
    public void LeaveCashCounter() => cafeCashCounter.LeaveCounter();

    /// <summary>The heading once the cafe is open: what the waiting customers need next.</summary>
    static Phrase ServeText()
    {
        var customers = CafeCustomerManager.instance;
        if (!customers.CheckWaitingCustomer())
            return "Serve Customers At The Counter";
        return customers.SearchForRequiredProduct() ? "Place Prepared Product on Delivery Counter" : "Prepare Required Product At Burger Machine";
    }
}
