using static Kestoria.Content.TutorialPlaces;

namespace Kestoria.Content;

/// <summary>Where the store's chapter sends the player: its front and lock board, its litter, its floor and racks, and its first till.</summary>
static class SuperStoreTutorialPlaces
{
    static readonly Vector3 StoreFloor = new(Site.SuperStore.Doorway.Position.X + 3, 0.1f, Site.SuperStore.MainFloor.Center.Z);

    static SuperStoreManager Store => SuperStoreManager.instance;

    public static Dictionary<string, TutorialPlace> All { get; } = new()
    {
        // The ground under the canopy, the trolley bay's side too: wherever the lock board is clicked from, the door has been reached.
        ["StoreFront"] = new(Site.SuperStore.Doorway.Ahead(2).Position + Vector3.UnitY)
        {
            Volume = Site.Span(61.5f, -2, 21.5f, 72.5f, 2, Site.SuperStore.Door.Min.Z),
        },
        ["StoreLock"] = new(Site.SuperStore.LockSign.Ahead(0.4f).Position + Vector3.UnitY * 0.6f),
        ["StoreTrash"] = new(StoreFloor) { NextPiece = () => First(Store.storeTrashContainer, IsLying) },
        ["StoreDust"] = new(StoreFloor) { NextPiece = () => First(Store.storeDustContainer, IsLying) },
        ["StoreFloor"] = new(StoreFloor),
        ["StoreRack"] = new(StoreFloor) { NextPiece = () => Store.storeRacks?.FirstOrDefault(static rack => rack.Exists()) },
        ["StoreTill"] = new(Site.SuperStore.Checkouts[0].Cashier.Position + Vector3.UnitY * 1.2f),
    };
}
