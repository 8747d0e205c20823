using static Kestoria.Content.Site.Cafe;

namespace Kestoria.Content;

/// <summary>
/// What of the cafe's building its business acts on: the door, the boards across it while it is for sale, the dirt inside (the bin's and
/// the mop's to clear), the
/// tiles of its floor and ceiling, and the boards for its lock and offers. Each is a named child of the business's object.
/// </summary>
public sealed record CafePremises(
    WorldObject Root,
    WorldObject Door,
    WorldObject Planks,
    WorldObject Trash,
    WorldObject Dust,
    WorldObject FloorTiles,
    WorldObject CeilingTiles,
    WorldObject LockSign,
    WorldObject AdSign,
    IReadOnlyList<WorldObject> DoubleEarningSigns,
    WorldObject PlacedItems)
{
    /// <summary>Bare screed underfoot and stained board overhead until the first coat.</summary>
    public static readonly Material BareFloor = Patterns.Concrete.Stained.Tinted("Bare cafe floor", Color.Hex(0xA39A8C));

    public static readonly Material BareCeiling = Patterns.Plaster.Stained.Tinted("Bare cafe ceiling", Color.Hex(0xCFC8B6));

    public static CafePremises Build(WorldObject scene)
    {
        var root = scene.AddChild("Cafe business");
        var door = SlidingDoors.Build(root, Site.Cafe.Door, DoorLeavesClosed);
        var planks = PremisesParts.Planks(root, Site.Cafe.Door, Site.Cafe.Planks);
        var (trash, dust) = PremisesParts.TrashAndDust(root, Inside, Site.Cafe.Trash, Site.Cafe.Dust, PremisesParts.LitterOnTiles, ObjectRelavance.Cafe);
        return new(root, door, planks, trash, dust,
            PremisesParts.FloorTiles(root, Inside, TilesAcross, TilesDeep, BareFloor, Tags.CafeFloor,
                static () => new CafePaint { itemName = "Cafe Floor", objectRelatedTo = ObjectRelavance.Cafe }),
            PremisesParts.CeilingTiles(root, Inside, TilesAcross, TilesDeep, BareCeiling, Tags.Ceiling,
                static () => new CafePaint { itemName = "Cafe Ceiling", objectRelatedTo = ObjectRelavance.Cafe }.AsCeiling()),
            Site.Cafe.LockSign.Mark(root, "Lock"), Site.Cafe.AdSign.Mark(root, "Ad offer"),
            [.. Site.Cafe.DoubleEarningSigns.Select(spot => spot.Mark(root, "Double earning"))],
            root.AddChild("Placed items"));
    }
}
