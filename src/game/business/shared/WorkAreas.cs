namespace Kestoria.Game;

/// <summary>
/// A place that the player works on: a motel room, the storage room, a shop floor. Its litter, paint pieces, placed items, volume,
/// door and the tools used in it tell it what happens there, and find it through <see cref="WorkAreas"/>.
/// </summary>
public interface IWorkArea
{
    /// <summary>The player has walked into its volume, or out of it.</summary>
    void OnPlayerAround(bool isAround);

    /// <summary>A piece of its litter has been cleared away.</summary>
    void OnLitterRemoved(Litter piece) { }

    /// <summary>A tool has been swung in it. The hammer's planks only count towards the litter, not the rest of the checklist.</summary>
    void TakeStock(bool withChecklist) { }

    /// <summary>Runs its checklist, as after any work done in it.</summary>
    void CheckProgress() { }

    /// <summary>A piece of its surfaces has taken a coat of paint, already on the piece's <c>itemId</c>.</summary>
    void OnPainted(PaintableSurface piece) { }

    /// <summary>Where the items that count for it are kept. An area without one counts no items.</summary>
    WorldObject? PlacedItemParent => null;

    /// <summary>Counts an item in. False when it is full.</summary>
    bool OnPlaceItem(CategoryName category, int subCatId, int itemId) => false;

    /// <summary>Counts in an item that a saved game had placed in it.</summary>
    void OnPlaceSavedItem(CategoryName category, int subCatId, int itemId) { }

    void OnRemoveItem(CategoryName category, int subCatId, int itemId) { }

    /// <summary>Someone else works in it, and its door holds the player off.</summary>
    bool IsBeingCleaned => false;

    /// <summary>Its door has begun to open, or has come to rest shut.</summary>
    void OnDoorMoved(bool open) { }
}

/// <summary>
/// Every work area of the scene, by the business that owns it and the area's id within it. Saves and scene data hold that id: a
/// motel room is known by its index, and a business of one area by <see cref="Only"/>.
/// </summary>
public static class WorkAreas
{
    public const int Only = 0;

    static readonly Dictionary<(ObjectRelavance, int), IWorkArea> areas = [];

    static (ObjectRelavance RelatedTo, int AreaId)? current;

    /// <summary>The area whose volume the player came into last and has not left.</summary>
    public static IWorkArea? Current => current is { } key ? Find(key.RelatedTo, key.AreaId) : null;

    public static IWorkArea? Find(ObjectRelavance relatedTo, int areaId) => areas.GetValueOrDefault((relatedTo, areaId));

    /// <summary>Whether the player stands in any area of the business, or in that one area of it.</summary>
    public static bool IsPlayerIn(ObjectRelavance relatedTo, int? areaId = null) =>
        current is { } key && key.RelatedTo == relatedTo && (areaId is null || key.AreaId == areaId);

    /// <summary>Called from the area's creation hook; <see cref="Remove"/> from its destruction.</summary>
    public static void Add(ObjectRelavance relatedTo, int areaId, IWorkArea area) => areas[(relatedTo, areaId)] = area;

    public static void Remove(ObjectRelavance relatedTo, int areaId, IWorkArea area)
    {
        if (Find(relatedTo, areaId) != area)
            return;
        areas.Remove((relatedTo, areaId));
        if (current == (relatedTo, areaId))
            current = null;
    }

    /// <summary>What an area's volume reports.</summary>
    public static void PlayerAround(ObjectRelavance relatedTo, int areaId, bool isAround)
    {
        if (isAround)
            current = (relatedTo, areaId);
        else if (current == (relatedTo, areaId))
            current = null;
        Find(relatedTo, areaId)?.OnPlayerAround(isAround);
    }
}
