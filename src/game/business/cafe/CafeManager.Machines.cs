namespace Kestoria.Game;

// The recipe book and the pipelines, the register of the machines placed, and the ingredient units that they hold.
public sealed partial class CafeManager
{
    /// <summary>A recipe's id is its place here.</summary>
    public List<Recipe> allRecipes = [];

    public List<ProcessingPipeline> processingPipelines = [];

    /// <summary>Every machine standing in the cafe.</summary>
    public List<CafeMachine> cafeMachines = [];

    /// <summary>The id that the next machine placed for the first time gets.</summary>
    public int newSpawnedMachineId;

    /// <summary>What stands for the item in a machine when it arrives there at that stage.</summary>
    public Template? GetProcessedPrefab(int mainCategory, int subCategoryID, int itemID, int currentStageValue)
    {
        if (Pipeline(mainCategory, subCategoryID, itemID) is not { } pipeline)
            return null;
        return pipeline.steps.FirstOrDefault(step => step.inputStageValue == currentStageValue)?.outputPrefab;
    }

    /// <summary>Whether the item may go into a machine at that stage. One that no pipeline knows may, after a warning.</summary>
    public bool IsValidProcessingStage(int mainCategory, int subCategoryID, int itemID, int currentStageValue)
    {
        if (Pipeline(mainCategory, subCategoryID, itemID) is not { } pipeline)
            return true;
        if (pipeline.steps.Any(step => step.inputStageValue == currentStageValue))
            return true;
        Log.Warning($"Item stage {currentStageValue} not found in pipeline for {(CategoryName)mainCategory} - {subCategoryID} - {itemID}");
        return false;
    }

    public CafeMachine? GetMachine(int machineId) => cafeMachines.Find(machine => machine.Exists() && machine.MachineId == machineId);

    /// <summary>A machine counts for the cafe while it stands inside, and is counted out when it is stood elsewhere.</summary>
    public void OnPlaceItemInCafe(CafeMachine machine)
    {
        var inside = cafeProperties.cafeArea.Contains(machine.Owner.Position);
        if (inside == cafeMachines.Contains(machine))
            return;
        if (inside)
        {
            cafeMachines.Add(machine);
            items.Place(machine.mainCat, machine.SubCatId, machine.itemId);
        }
        else
        {
            cafeMachines.Remove(machine);
            items.Remove(machine.mainCat, machine.SubCatId, machine.itemId);
        }

        if (isDataInitialized)
            CheckCafeProgress(false);
    }

    /// <summary>The id for a machine placed for the first time, never handed out before in this game.</summary>
    public int NextMachineId() => newSpawnedMachineId++;

    /// <summary>A machine is sold: it is counted out, and its units go with it, so that no later machine of its id finds them.</summary>
    public void OnRemoveMachine(CafeMachine machine)
    {
        cafeSaveableData.placedItems.RemoveAll(unit => unit.machineId == machine.MachineId);
        if (!cafeMachines.Remove(machine))
            return;
        items.Remove(machine.mainCat, machine.SubCatId, machine.itemId);
        CheckCafeProgress(true);
    }

    public void OnAddItem(CafeItems item) => cafeSaveableData.placedItems.Add(item);

    public void RemoveIngredientItem(CafeItems item) => cafeSaveableData.placedItems.Remove(item);

    /// <summary>Units sold from the machines: each leaves its slot and the record, and a contest ingredient counts for the contest.</summary>
    public void RemoveItemsFromStore(List<CafeItems> units)
    {
        foreach (var unit in units)
        {
            if (unit.machineId < 0)
            {
                Log.Info("Invalid Rack Id For Item");
                continue;
            }

            GetMachine(unit.machineId)?.RemoveItemFromMachine(unit.containerId, unit.containerPlaceId);
            cafeSaveableData.placedItems.Remove(unit);
            ChallengesManager.ReportSold((CategoryName)unit.catId, unit.subCatId, unit.itemId);
        }

        if (cafeSaveableData.placedItems.Count == 0)
            UIController.instance.DisplayInstructions("Cafe Item Finished. Order More Items!");
    }

    /// <summary>The next id follows every id that a machine or a saved unit or product holds, so none is handed out twice.</summary>
    public void SetNewSpawningMachineId()
    {
        var ids = cafeMachines.Select(machine => machine.MachineId)
            .Concat(cafeSaveableData.placedItems.Select(unit => unit.machineId))
            .Concat(cafeSaveableData.finalProductsSaved.Select(product => product.machineId))
            .Concat(ItemsSavingManager.instance.saveData.savedItems.Where(record => record.mainCatId == CategoryName.Cafe).Select(record => record.itemUniqueId));
        newSpawnedMachineId = ids.Append(-1).Max() + 1;
    }

    /// <summary>
    /// Whether every burger machine lacks a raw ingredient, with what the last one asks for. One that lacks nothing, or none placed at
    /// all, answers no.
    /// </summary>
    public (bool Missing, Phrase Text) IsAnyProductPlacedInBurgerMachine()
    {
        (bool, Phrase) answer = (false, "");
        foreach (var machine in cafeMachines.Where(machine => machine.Exists() && machine.cafeMachineCategory == (int)CafeMachineCategory.BurgerMachine))
        {
            var (missing, text) = machine.CheckAnyProductMissingInMachine();
            if (!missing)
                return (false, text);
            answer = (true, text);
        }

        return answer;
    }

    /// <summary>Puts every saved unit back in its machine; a unit whose machine is gone stays in the record.</summary>
    IEnumerator<Wait> RestoreUnits()
    {
        var units = cafeSaveableData.placedItems.ToList();
        foreach (var (index, unit) in units.Index())
        {
            if (unit is { machineId: >= 0, containerPlaceId: >= 0 })
                GetMachine(unit.machineId)?.SpawnItemToMachine(unit);
            if (index % 10 == 9)
                yield return Wait.Frame;
        }
    }

    ProcessingPipeline? Pipeline(int mainCategory, int subCategoryID, int itemID)
    {
        var pipeline = processingPipelines.Find(line => (line.mainCategory, line.subCategoryID, line.itemID) == (mainCategory, subCategoryID, itemID));
        if (pipeline is null)
            Log.Warning($"No pipeline found for Item: {(CategoryName)mainCategory} - {subCategoryID} - {itemID}");
        return pipeline;
    }
}
