using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>One place on a store rack, which holds at most one unit.</summary>
public sealed class RackItemPlacers : StockSlot<SuperStoreItems>;

/// <summary>
/// A supermarket rack: placed freely on the shop floor, filled from product boxes by the player or a restocker, and emptied a unit
/// at a time by shoppers. Its units stand on its places and move with it.
/// </summary>
public sealed partial class StoreRack : StandingFixture, InteractableObjects, IRuntimeSpawn, IStockerRackOccupyHandler
{
    public List<CategoryName> placableCategories = [CategoryName.Products];

    /// <summary>A box is taken when its category is in the first list and its sub-category in this one.</summary>
    public List<int> placableSubCatIds = [];

    /// <summary>Each child is one place, in the order in which they fill.</summary>
    public WorldObject placersContainer = null!;

    public List<RackItemPlacers> rackItemPlacers = [];

    /// <summary>Where shoppers and restockers stand to use it.</summary>
    public WorldObject rackCustomerPoint = null!;

    public bool isStockerOccupyRack;

    /// <summary>A product box is moving its units onto it.</summary>
    public bool isFillingRack;

    /// <summary>The places that hold a unit.</summary>
    public int placedItemsCount => rackItemPlacers.Count(place => place.isOccupied);

    /// <summary>The id that its units' records name it by; negative until it is first placed.</summary>
    public int RackId => itemsSavingProps?.itemUniqueId ?? -1;

    public int Capacity => rackItemPlacers.Count;

    bool IsFull => placedItemsCount >= Capacity;

    /// <summary>Its item as the tutorial names it, from its save record.</summary>
    string RecordKey => itemsSavingProps is { } record ? Key(record.mainCatId, record.subCatId, record.itemId) : TutorialKey;

    /// <summary>Makes a free place for every child of the places' container.</summary>
    public void InitializeRack()
    {
        rackItemPlacers = [.. placersContainer.Children.Select(point => new RackItemPlacers { itemPlacerPoint = point })];
    }

    /// <summary>The first free place, or -1 when the rack is full.</summary>
    public int GetEmptyPlacerPointIndex() => rackItemPlacers.FindIndex(place => !place.isOccupied);

    public WorldObject? GetRackItemPlacerPoint(int index) => rackItemPlacers.ElementAtOrDefault(index)?.itemPlacerPoint;

    /// <summary>A unit arrives from a product box. Its price is fixed now.</summary>
    public void AddItemToRack(int rackPlacerIndex, WorldObject unit, ItemData item)
    {
        if (rackItemPlacers.ElementAtOrDefault(rackPlacerIndex) is not { } place)
        {
            Log.Error("Invalid Placer index Given");
            return;
        }

        var record = new SuperStoreItems
        {
            catId = (int)item.mainCatID,
            subCatId = item.subCatID,
            itemId = item.itemID,
            rackId = RackId,
            rackPlaceId = rackPlacerIndex,
            sellingPrice = item.itemSellingPrice,
        };
        place.Fill(unit, record);
        SuperStoreManager.instance.OnAddItem(record);
        if (item.isContestItem)
            ChallengesManager.Report(ChallengeIds.ContestItemStocked);
    }

    /// <summary>A shopper has taken the unit of this place.</summary>
    public void RemoveItemFromRack(int itemPlacerIndex)
    {
        if (rackItemPlacers.ElementAtOrDefault(itemPlacerIndex) is not { } place)
        {
            Log.Error("Invalid Index");
            return;
        }

        place.Empty();
    }

    /// <summary>Rebuilds a saved unit on its place, with its saved price.</summary>
    public void SpawnItemToPlace(SuperStoreItems record)
    {
        if (rackItemPlacers.ElementAtOrDefault(record.rackPlaceId) is not { } place)
            return;
        if (GameManager.instance.GetItem((CategoryName)record.catId, record.subCatId, record.itemId) is not { } item)
        {
            Log.Error("Invalid Item Saved!");
            return;
        }

        if (item.singleItemPrefab is not { } single)
        {
            Log.Error("Non Interactable Mesh Required For " + item.itemName);
            return;
        }

        var unit = single.Spawn(placersContainer);
        unit.Active = true;
        StandOnPlace(unit, place.itemPlacerPoint);
        place.Fill(unit, record);
    }

    public void UpdateRackFillingStatus(bool filling) => isFillingRack = filling;

    /// <summary>Puts a unit exactly on a place, where nothing but the rack itself can be clicked.</summary>
    public static void StandOnPlace(WorldObject unit, WorldObject point)
    {
        unit.Position = point.Position;
        unit.Rotation = point.Rotation;
        unit.LocalScale = point.LocalScale;
        unit.Get<Collider>()?.Enabled = false;
    }

    public void OnStockerOccupyRack() => isStockerOccupyRack = true;

    public void OnStockerFreeRack() => isStockerOccupyRack = false;

    public bool CanStockerOccupyRack() => !isPlacingDynamically && IsPlacedRight && !isStockerOccupyRack && !isFillingRack;

    public bool CanStockerPlaceItem(CategoryName mainCat, int subCatId) =>
        placableCategories.Contains(mainCat) && placableSubCatIds.Contains(subCatId);

    public int GetRemainingPlaceCount() => Capacity - placedItemsCount;

    public WorldObject GetRackStandingPoint() => rackCustomerPoint;

    public void OnHoverItems()
    {
        var held = Hands.Item;
        if (Hands.AreEmpty && !isStockerOccupyRack)
        {
            Hover.Offer("Tap to Reposition Rack");
            Owner.SetOutline(true);
        }
        else if (held is not null && !isStockerOccupyRack && Fits(held))
        {
            Hover.Show(IsFull ? "This Rack Is Full" : "Tap to Place Items In Rack", HoverInstructionType.Warning);
            Owner.SetOutline(!IsFull);
        }
        else if (Hands.Holds(ToolName.SellMachine) && !isStockerOccupyRack)
        {
            ShowFixtureSale(placedItemsCount == 0, "Tap to Sell Rack!");
        }
        else if (isStockerOccupyRack)
        {
            Hover.Show("Stocker Is Placing Items In Rack", HoverInstructionType.Warning);
        }
        else
        {
            Hover.Show(itemName, HoverInstructionType.Unknown);
        }
    }

    public void TurnOffOutline() => EndHover();

    public void OnInteract()
    {
        if (Hands.Item is { } held && !isStockerOccupyRack)
        {
            if (!Accepts(held.mainCat, held.SubCatId) || isPlacingDynamically || !IsPlacedRight)
                UIController.instance.DisplayInstructions("Can Not Place Item In This Rack");
            else if (held is ISuperStoreItem box && !box.IsPlacingProducts())
                box.PlaceItemsInRack(Owner);
        }
        else if (Hands.AreEmpty && !isStockerOccupyRack)
        {
            StartRepositioning();
        }
        else if (isStockerOccupyRack)
        {
            UIController.instance.DisplayInstructions("Stocker Is Placing Items In This Rack");
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            Sell();
        }
    }

    bool Accepts(CategoryName category, int subCategory) => placableCategories.Contains(category) && placableSubCatIds.Contains(subCategory);

    bool Fits(ItemPickandPlace held) => Accepts(held.mainCat, held.SubCatId) && !isPlacingDynamically && IsPlacedRight;

    void Sell()
    {
        if (placedItemsCount > 0)
        {
            UIController.instance.DisplayInstructions("Can Not Sell Filled Rack!");
            return;
        }

        SuperStoreManager.instance.RemoveRack(Owner);
        OnSellItem();
    }

    void StartRepositioning()
    {
        if (!MayMove())
            return;

        StartMoving();
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.SuperStore))
            GameTutorialManager.instance.OnSubTaskComplete(Tasks.StorePlace(RecordKey), SubTasks.StoreItemPicked(RecordKey), Areas.SuperStore);
    }
}
