namespace Kestoria.Game;

// The kitchen at work: the machine the player stands at and its view, the bun halves of a stack, and the finished products.
public sealed partial class CafeManager
{
    /// <summary>The bottom and the top half of a bun, as a stack shows them.</summary>
    public Template lowerBun = null!;

    public Template upperBun = null!;

    /// <summary>The machine whose button the HUD offers: the one the player looks at with empty hands, or works.</summary>
    public CafeMachine? currentPlayerMachine;

    /// <summary>The player looks at the machine with empty hands: the HUD offers its button.</summary>
    public void PlayerTriggerWithMachine(CafeMachine machine)
    {
        currentPlayerMachine = machine;
        UIController.instance.EnableMachineInteractBtn(true);
    }

    public void ResetPlayerTriggerWithMachine()
    {
        if (currentPlayerMachine is { userAtMachine: true })
            return;
        currentPlayerMachine = null;
        UIController.instance.EnableMachineInteractBtn(false);
    }

    /// <summary>The HUD's machine button.</summary>
    public void EnableCafeMachineCamera() => currentPlayerMachine?.SwitchToMachineCamera();

    /// <summary>The HUD's leave button at a machine.</summary>
    public void LeaveMachine() => currentPlayerMachine?.LeaveMachine();

    public void OnAddFinalProduct(FinalProductSaved product) => cafeSaveableData.finalProductsSaved.Add(product);

    public void RemoveFinalProduct(FinalProductSaved product) => cafeSaveableData.finalProductsSaved.Remove(product);

    /// <summary>A grilled patty has gone into a burger machine; no customer was served by it.</summary>
    public void OnRemoveGrillMachineFinalProduct(FinalProductSaved product) => cafeSaveableData.finalProductsSaved.Remove(product);

    /// <summary>The first machine standing in the cafe that makes that recipe, or none.</summary>
    public CafeMachine? GetMachineForRequiredRecipe(int recipeId) =>
        cafeMachines.FirstOrDefault(machine => machine.Exists() && machine.machineRecipes.Any(recipe => recipe.recipeID == recipeId));

    /// <summary>The recipe of the next order waiting for a machine of that kind, or -1.</summary>
    public int FindCurrentRecipe(int machineCategory) => CafeCustomerManager.instance.FindCurrentRecipe(machineCategory);

    /// <summary>
    /// Every saved product comes back: at the machine that made it, or on its place of the delivery counter, which needs no machine, so
    /// that a product on the counter outlives the sale of its machine.
    /// </summary>
    void RestoreFinalProducts()
    {
        foreach (var product in cafeSaveableData.finalProductsSaved.Where(product => product.recipeId >= 0).ToList())
        {
            if (product.delieveryCounterID >= 0)
                cafeDeliveryCounter.OnSpawnSavedData(product);
            else if (GetMachine(product.machineId) is { } machine)
                machine.SpawnSavedFinalProductAtMachine(product);
        }
    }
}
