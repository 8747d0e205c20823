/*
 * Build creates the gym's premises under one root, hands them to a GymManager, and then adds the
 * members and the staff. The order matters at the end: the members' setup reads the manager's
 * placed-item parent, and the staff's setup reads the customer manager that the members' setup
 * returns.
 */
using static Kestoria.Content.Site.Gym;

namespace Kestoria.Content;

/// <summary>Wires the gym into the game scene: its door, lock and offers, its dirt and floor tiles, and the machine slots it must fill.</summary>
public static class GymSetup
{
    /// <summary>
    /// MachineSlots sets how many placed-item entries the manager starts with.
    /// </summary>
    public const int Price = 6000, Level = 8, MachineSlots = 4;

    /// <summary>Bare screed until the first coat.</summary>
    public static readonly Material BareFloor = Patterns.Concrete.Stained.Tinted("Bare gym floor", Color.Hex(0x8F949B));

    public static GymManager Build(WorldObject scene, Hud hud, EmployeeManager staff)
    {
        var root = scene.AddChild("Gym business");
        Volumes.Area(root, Area, new TriggerArea { triggerAreaType = AreaType.Gym, relatedTo = ObjectRelavance.Gym });

        var (_, lockBoard, adSign, adsLeft) = PremisesParts.Boarded(root, Door, Planks, LockSign, AdSign, new GymUnlockCollider(), new UnlockGymByAd());

        var (trash, dust) = PremisesParts.TrashAndDust<GymDustBinTrash, GymMopDust>(root, Inside, Trash, Dust, PremisesParts.LitterOnTiles);
        // Each tile is a thin slab from the floor's level up to the tile thickness, starting in
        // the bare material and carrying its own GymFloorPaint.
        var tiles = PremisesParts.Tiles(root, "Floor tiles",
            [.. FloorTiles.Select(static floor => (floor.Floor.Between(Inside.Min.Y, Inside.Min.Y + PremisesParts.TileThickness), floor.Across, floor.Deep))],
            BareFloor, Tags.GymFloor, static () => new GymFloorPaint { itemName = "Gym Floor", objectRelatedTo = ObjectRelavance.Gym });

        // The frame is built with the leaves closed; Fit then takes that frame with both the
        // closed and open positions.
        var frame = SlidingDoors.Build(root, Door, DoorLeavesClosed);
        var door = SlidingDoors.Fit(root, frame, Door, DoorLeavesClosed, DoorLeavesOpen, ObjectRelavance.Gym, "Gym");
        // Every slot gets its own DynamicPlacedItems, so filling one leaves the others alone.
        var gym = root.Add(new GymManager
        {
            gymProperties = new()
            {
                lockBoard = lockBoard,
                trashContainer = trash,
                dustContainer = dust,
                gymPrice = Price,
                gymReqLevel = Level,
                placedItemParent = root.AddChild("Placed items"),
                gymPlacedItems = [.. Enumerable.Range(0, MachineSlots).Select(_ => new DynamicPlacedItems(CategoryName.Gym, GymManager.Machines))],
                floorTilesParent = tiles,
                paintToolSound = Sounds.Paint,
                gymSlidingDoor = door,
            },
            totalAdsWatchedToUnlockGymText = adsLeft,
            unlockByAdsCollider = adSign,
            doubleEarning = BusinessSigns.Boost<DubleGymEarning>(root, DoubleEarningSigns, seconds: 600),
        });
        // Must be assigned before the staff are built, because GymStaffSetup sets the ad spots and
        // required level on this customer manager.
        gym.gymCustomerManager = GymMembers.Build(root, hud, gym);
        GymStaffSetup.Build(staff, root, gym);
        return gym;
    }
}
