namespace Kestoria.Game;

// Finding work for the kitchen's staff: a machine for a chef to cook an order at, and a finished tray for a waiter to carry.
public sealed partial class CafeManager
{
    /// <summary>
    /// Gives the chef the customer's order at the first free machine that holds all of it, or else at the first that lacks only
    /// cooked patties, with a grill to fetch them from. Nothing changes when no machine will do.
    /// </summary>
    public bool CheckSuitableMachine(CafeChef chef, CafeCustomer cus)
    {
        var lacking = new List<(CafeMachine Machine, List<int> Missing)>();
        foreach (var machine in cafeMachines.Where(IsFreeForChef))
        {
            var missing = new List<int>();
            switch (machine.MachineHasRecipeAndAllRequiredIngredients(cus.recipeID, missing))
            {
                case -1:
                    Give(chef, cus, machine, grill: null);
                    return true;
                case 0:
                    lacking.Add((machine, missing));
                    break;
            }
        }

        var recipe = allRecipes[cus.recipeID];
        foreach (var (machine, missing) in lacking)
        {
            if (missing is not [var only] || recipe.requiredIngredients[only] is not { itemID: (int)IngredientType.CookedPatty, itemStageValue: (int)ItemStage.Cooked })
                continue;
            if (CheckForGrillMachine() is not { } grill)
                continue;
            Give(chef, cus, machine, grill);
            return true;
        }

        return false;
    }

    /// <summary>The first grill that can hand a chef six patties, now or after a run.</summary>
    public GrillMachine? CheckForGrillMachine() =>
        cafeMachines.OfType<GrillMachine>().Select(grill => grill.MachineHasRequiredIngredientsOrFinalProducts()).FirstOrDefault(grill => grill is not null);

    /// <summary>
    /// Gives the waiter a finished tray of that recipe, waiting free on a machine, for the customer. When several machines have one,
    /// the last of them in the cafe's list is the one given.
    /// </summary>
    public void CheckForRequiredRecipe(CafeWaiter cafeWaiter, int requiredRecipeID, CafeCustomer currentCustomer)
    {
        foreach (var machine in cafeMachines.Where(machine => machine.Exists() && !machine.isWaiterOccupyMachine && !machine.isPlacingDynamically))
        {
            var tray = machine.finalProductPlacer
                .Where(place => place.finalProductProps?.recipeId == requiredRecipeID && place.placedItemRef.Exists())
                .Select(place => place.placedItemRef!.Get<CafeTray>())
                .FirstOrDefault(tray => tray is { finalProductPlacerOnMachine.isOccupied: false, canPick: true });
            if (tray is null)
                continue;
            (cafeWaiter.currentRecipeID, cafeWaiter.currentRecipeTrayRef) = (requiredRecipeID, tray);
            (cafeWaiter.currentMachineRef, cafeWaiter.currentAquiredCustomerRef) = (machine, currentCustomer);
        }
    }

    bool IsFreeForChef(CafeMachine machine) =>
        machine.Exists() && !machine.isChefOccupyMachine && !machine.isFillingRack && !machine.isPlacingDynamically && !machine.userAtMachine;

    void Give(CafeChef chef, CafeCustomer cus, CafeMachine machine, GrillMachine? grill)
    {
        (chef.currentAquiredCustomerRef, chef.currentMachineRef, chef.currentRecipeID, chef.currentGrillMachineRef) = (cus, machine, cus.recipeID, grill);
        if (currentPlayerMachine == machine)
            ResetPlayerTriggerWithMachine();
    }
}
