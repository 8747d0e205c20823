using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// The base of everything that the player can carry, snap into a slot, throw, place freely or sell. Its mesh, body and colliders
/// lie on its own object, and any further colliders on that object's children.
/// </summary>
public partial class ItemPickandPlace : Component
{
    const float ResaleShare = 0.15f;

    public CategoryName mainCat;
    public int SubCatId;
    public int itemId;
    public string itemName = "";
    public ObjectRelavance objectRelatedTo = ObjectRelavance.Room;
    public int itemSellPrice;

    /// <summary>For a fixed piece of a room: that room, and the piece's place among those of its kind.</summary>
    public int placedRoomIndex = -1;
    public int indexInRoomList = -1;

    /// <summary>It rides on a trolley, and its record follows it there.</summary>
    public bool isAtTrolley;

    /// <summary>Shared with <see cref="ItemsSavingManager"/>, which saves whatever is written into it.</summary>
    public ItemSavingProps? itemsSavingProps;

    public Sound? itemPickSound;
    public Sound? itemPlaceSound;
    public Sound? itemThrowSound;
    public Sound? itemRotateSound;

    /// <summary>How the tutorial names this item.</summary>
    protected string TutorialKey => TutorialIds.Key(mainCat, SubCatId, itemId);

    /// <summary>How analytics events name this item.</summary>
    protected string AnalyticsId => $"{(int)mainCat}_{SubCatId}_{itemId}";

    protected override void OnStart()
    {
        if (saveInitialParent)
            defaultParent = Owner.Parent;
    }

    protected override void OnUpdate()
    {
        HandleDynamicPlacement();

        HandleObjectPlacement();
        if (isAtTrolley)
            UpdateItemSavingPosition();
    }

    /// <summary>Writes where it stands now into its record.</summary>
    public void UpdateItemSavingPosition() => SavePose();

    /// <summary>Takes on the look of a catalogue entry. Only paintable pieces do.</summary>
    public virtual void OnSpawnItem(ItemData item) { }

    /// <summary>Takes on its unpainted look. Only paintable pieces do.</summary>
    public virtual void OnResetMaterial(Material material) { }

    /// <summary>Made by a worker who opened its box, and taken by that worker rather than the player.</summary>
    public virtual void OnStockerSpawnItem() { }

    public void SetIndexes(int roomIndex, int indexInRoom) => (placedRoomIndex, indexInRoomList) = (roomIndex, indexInRoom);

    /// <summary>Makes it a new unit of a catalogue item, with a save record of its own.</summary>
    public void SetSpawnedItemProp(ItemData item)
    {
        (itemId, itemName) = (item.itemID, item.itemName);
        UpdateItemSavingData(ItemSavingProps.For(item));
    }

    public virtual void UpdateSellPrice(int price) => itemSellPrice = (int)(price * ResaleShare);

    public virtual void OnSellItem()
    {
        LeaveRoom();
        Purse.AddCash(itemSellPrice);
        UIController.instance.UpdateSellingPrice("");
        RemoveItemFromSavingList();
        Owner.Active = false;
        PlayerInteraction.instance.UpdateCurrentInteractingObj();
        PlayerInteraction.instance.MoveSellParticle(Owner);
    }

    public virtual void UpdateItemSavingData(ItemSavingProps record) => itemsSavingProps = record;

    public virtual void AddItemToSavingList()
    {
        if (itemsSavingProps is not null)
            ItemsSavingManager.instance.AddPurchasedItem(itemsSavingProps, true);
    }

    public virtual void RemoveItemFromSavingList()
    {
        if (itemsSavingProps is not null)
            ItemsSavingManager.instance.OnRemoveItem(itemsSavingProps);
    }

    /// <summary>Pays half the item's price in XP, the first time that it is placed.</summary>
    public void RewardXps()
    {
        if (itemsSavingProps is not { isXpGiven: false } record || GameManager.instance.GetItem(mainCat, SubCatId, itemId) is not { } item)
            return;

        record.isXpGiven = true;
        Purse.AddXP(item.itemPrice / 2);
        if (mainCat == CategoryName.Furniture)
            GameObjectiveManager.instance.OnPerformTask(Objectives.FurniturePlaced(SubCatId));
    }

    /// <summary>Writes where it stands into its save record.</summary>
    protected void SavePose()
    {
        itemsSavingProps?.itemPosition = Owner.Position;
        itemsSavingProps?.itemRotation = Owner.Rotation;
    }

    /// <summary>Stands where its record says that it was left, or else at the default position.</summary>
    protected void RestorePose(Vector3 defaultPosition)
    {
        if (itemsSavingProps is { } record && (record.isPlacedRight || record.positionSaved))
            (Owner.Position, Owner.Rotation) = (record.itemPosition, record.itemRotation);
        else
            Owner.Position = defaultPosition;
    }

    /// <summary>Asks the area to count the item. A full area refuses, and the player is told so.</summary>
    protected bool TryEnterArea(int areaId, bool eventNamesArea = true)
    {
        if (WorkAreas.Find(objectRelatedTo, areaId) is not { PlacedItemParent: { } parent } area)
            return false;
        if (!area.OnPlaceItem(mainCat, SubCatId, itemId))
        {
            UIController.instance.DisplayInstructions("Remove Some Items To Place New Item In This Room");
            return false;
        }

        itemsSavingProps?.placedAreaId = areaId;
        itemsSavingProps?.isPlacedRight = true;
        Owner.SetParent(parent);
        RewardXps();
        GameManager.instance.CallFireBase(eventNamesArea ? $"ItmPlcd_{areaId}_{AnalyticsId}" : $"ItmPlcd_{AnalyticsId}");
        if (area == WorkAreas.Current)
            area.CheckProgress();

        return true;
    }

    /// <summary>Gives up its place in the area that counts it, if one does.</summary>
    protected void LeaveRoom()
    {
        if (itemsSavingProps is not { placedAreaId: >= 0 } record)
            return;

        WorkAreas.Find(objectRelatedTo, record.placedAreaId)?.OnRemoveItem(mainCat, SubCatId, itemId);
        record.placedAreaId = -1;
    }

    /// <summary>Takes the place that a saved game gave it in an area, and says whether it has one.</summary>
    protected bool ReturnToSavedArea(ItemSavingProps record)
    {
        if (record.placedAreaId < 0 || WorkAreas.Find(objectRelatedTo, record.placedAreaId) is not { PlacedItemParent: { } parent } area)
            return false;
        area.OnPlaceSavedItem(mainCat, SubCatId, itemId);
        Owner.SetParent(parent);
        return true;
    }

    static void Play(Sound? sound) => SoundController.instance.OnPlayInteractionSound(sound);
}
