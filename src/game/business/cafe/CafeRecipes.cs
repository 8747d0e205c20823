namespace Kestoria.Game;

/// <summary>The kind of a machine, of the machine that makes a recipe, and of a processing step.</summary>
public enum CafeMachineCategory
{
    None = 0,
    BurgerMachine = 1,
    GrillMachine = 2,
    FryerMachine = 3,
}

/// <summary>The item ids of the cafe's ingredients among its ingredients.</summary>
public enum IngredientType
{
    Bun = 0,
    Tomato = 1,
    Cheese = 2,
    RawPatty = 3,
    CookedPatty = 4,
    Fries = 5,
}

/// <summary>What the cafe makes: its ingredients in stacking order, bottom first. A recipe's id is its place in the book.</summary>
public sealed class Recipe
{
    public string recipeName = "";
    public List<RecipeIngredient> requiredIngredients = [];
    public Template? finalItemPrefab;
    public int productSellingPrice;
    public Picture? finalProductSprite;

    /// <summary>A <see cref="CafeMachineCategory"/>.</summary>
    public int machineCategory;
}

public sealed class RecipeIngredient
{
    public string ingredientName = "";
    public int mainCategory;
    public int subCategoryID;
    public int itemID;
    public int itemStageValue;
    public Picture? itemSprite;

    public bool Is(CafeItems unit) =>
        (unit.catId, unit.subCatId, unit.itemId, unit.itemStageValue) == (mainCategory, subCategoryID, itemID, itemStageValue);

    public bool Is(PlaceableItemIdInContainer accepted) =>
        (accepted.placableCategories, accepted.placableSubCatIds, accepted.itemId, accepted.itemStage)
        == (mainCategory, subCategoryID, itemID, itemStageValue);
}

/// <summary>How an ingredient shows in a machine at each of its stages.</summary>
public sealed class ProcessingPipeline
{
    public string processName = "";
    public int mainCategory;
    public int subCategoryID;
    public int itemID;
    public List<ProcessingStep> steps = [];
}

public sealed class ProcessingStep
{
    public int inputStageValue;
    public int outputStageValue;
    public int machineType;

    /// <summary>What stands for the ingredient in a container when it arrives there at the input stage.</summary>
    public Template? outputPrefab;

    public int GetInputStage() => inputStageValue;

    public int GetOutputStage() => outputStageValue;
}

/// <summary>A recipe that a machine makes; one that customers cannot order feeds another machine.</summary>
public sealed class CafeMachineRecipes
{
    public int recipeID;
    public bool deliverableToCustomer;
}

/// <summary>One ingredient container of a machine, a row of slots.</summary>
public sealed class CafeMachineContainer
{
    public int processingPipelineIndex;

    /// <summary>What it takes. A pack may fill it with any of them; recipes look at the first only.</summary>
    public List<PlaceableItemIdInContainer> placeableItemIdsInContainer = [];

    /// <summary>Its children are the slots.</summary>
    public WorldObject containerParent = null!;

    public List<CafeMachineItemPlacers> itemPlacers = [];

    /// <summary>The slots that hold a unit.</summary>
    public int placedItemsCount => itemPlacers.Count(slot => slot.isOccupied);

    public PlaceableItemIdInContainer Accepted => placeableItemIdsInContainer[0];
}

public sealed class PlaceableItemIdInContainer
{
    public int placableCategories;
    public int placableSubCatIds;
    public int itemId;
    public int itemStage;
}

/// <summary>One slot of a container and the unit in it.</summary>
public sealed class CafeMachineItemPlacers : StockSlot<CafeItems>
{
    public int containerId;

    /// <summary>Its unit has been taken onto a stack and is hidden.</summary>
    public bool isPicked;

    public override void Fill(WorldObject unit, CafeItems record)
    {
        base.Fill(unit, record);
        isPicked = false;
    }

    public override bool Empty()
    {
        isPicked = false;
        return base.Empty();
    }
}

/// <summary>A finished product on a machine, from its making until a customer takes it from the delivery counter.</summary>
public sealed class CafeMachineFinalProductPlacers
{
    /// <summary>Nobody else may take it now: it is moving to its spot, reserved, carried or on the counter.</summary>
    public bool isOccupied;

    /// <summary>The player has taken it by hand.</summary>
    public bool isPicked;

    public FinalProductSaved? finalProductProps;
    public WorldObject? placedItemRef;
}

/// <summary>One layer of the stack on a burger machine: the slot its unit came from, and the copy shown on the stack.</summary>
public sealed class StackedIngredients
{
    public CafeMachineItemPlacers cafeMachineItemPlacers = null!;
    public WorldObject spawnObj = null!;
}
