/*
 * Builds the motel under one root: the RoomManager with its rooms and name signs, then the
 * reception, the guests and the staff. The theft parts go on the scene itself, beside that root.
 */
namespace Kestoria.Content;

/// <summary>Wires the motel into the game scene: its rooms, its name, its reception, its guests and its workers.</summary>
public static class MotelSetup
{
    public static void Build(WorldObject scene, Hud hud, EmployeeManager staff)
    {
        var root = scene.AddChild("Motel business");
        // Zip pairs sites with rows by position and stops at the shorter list, so a room site
        // without a matching row in RoomRow.All is silently left out.
        root.Add(new RoomManager
        {
            rooms = [.. Site.Motel.Rooms.Zip(RoomRow.All, (site, row) => RoomSetup.Build(root, site, row))],
            motelNameTexts = NameSigns(root),
            stairsPoints = [.. Site.Motel.StairsPoints.Select(spot => spot.Mark(root, "Stairs"))],
            roomRentSound = Sounds.Cash,
            dirtyWallMat = RoomSetup.DirtyWall,
            dirtyFlooorMat = RoomSetup.DirtyFloor,
            dirtyCeilingMat = RoomSetup.DirtyCeiling,
        });
        ReceptionSetup.Build(root, hud);
        // The guests are built first, as the argument, because the staff setup writes the
        // receptionist's offers into their manager.
        MotelStaffSetup.Build(root, GuestSetup.Build(root), staff);
        TheftSetup.Build(scene, staff);
    }

    static List<Label> NameSigns(WorldObject root) =>
    [
        .. Site.NameBoards.Select(board => Name(root, board, Site.NameBoardSize)),
        Name(root, Site.Reception.NameBoard, new(2.8f, 0.52f)),
    ];

    static Label Name(WorldObject root, Spot board, Vector2 size) =>
        SignText.Line(board.Mark(root, "Motel name"), Vector3.Zero, size, Palette.SunYellow.Lighter(0.25f));
}
