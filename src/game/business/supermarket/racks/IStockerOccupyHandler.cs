namespace Kestoria.Game;

/// <summary>A source of products that a restocker can claim, carry to a rack and empty into it.</summary>
public interface IStockerOccupyHandler
{
    /// <summary>From now on the player cannot pick it up, and other restockers pass it by.</summary>
    void OnStockerOccupyObject();

    void OnStockerFreeObject();

    /// <summary>The restocker stands at the rack and hands the source over.</summary>
    void OnStartPlacingObject(WorldObject rack);

    bool CanStockerOccupyObject();

    /// <summary>The units that it holds.</summary>
    int GetObjectsCount();

    CategoryName GetObjectCategory();

    int GetObjectSubCategory();
}

/// <summary>A rack that a restocker can claim while it fills it.</summary>
public interface IStockerRackOccupyHandler
{
    void OnStockerOccupyRack();

    void OnStockerFreeRack();

    bool CanStockerOccupyRack();

    bool CanStockerPlaceItem(CategoryName mainCat, int subCatId);

    int GetRemainingPlaceCount();

    WorldObject GetRackStandingPoint();
}

/// <summary>What a store rack asks of the product box that is tapped onto it.</summary>
public interface ISuperStoreItem
{
    void PlaceItemsInRack(WorldObject rack);

    bool IsPlacingProducts();
}
