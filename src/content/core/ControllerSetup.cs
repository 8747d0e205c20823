namespace Kestoria.Content;

/// <summary>The game scene's controller and the keeper of bought items. The player's rig gives it the camera and the mounts.</summary>
static class ControllerSetup
{
    /// <summary>The HUD's clock counts a second as a minute, so a whole day takes 24 minutes.</summary>
    const int DayMinutes = 24;

    public static GameController Build(WorldObject root)
    {
        var controller = root.AddChild("Controller").Add(new GameController
        {
            dayCycleMinutes = DayMinutes,
            FurnitureParent = root.AddChild("Furniture"),
        });
        var items = root.AddChild("Saved items");
        items.Add(new ItemsSavingManager
        {
            itemsSpawnPoint = Site.ItemsSpawnPoint.Mark(items, "Drop spot"),
            spawnPoints = [.. Site.ItemSpawnPoints.Select(spot => spot.Mark(items, "Spawn point"))],
        });
        return controller;
    }

    /// <summary>What the oldest save layout's records are priced by: the rooms' slots, the paints, the pumps and the staff's table.</summary>
    public static void AddRefund(WorldObject root, EmployeeManager staff)
    {
        static RequiredID Paint(ItemKind kind)
        {
            var row = SubCategoryRow.Of(CategoryName.Paint).First(row => row.Kind == kind);
            return new() { mainCat = row.Category, subCatId = row.Id };
        }

        root.AddChild("Refund").Add(new TotalSpendingCalculator
        {
            rooms = [.. RoomRow.All.Select(row => new RoomIndicaters
            {
                indicatorIds = [.. row.Needs.Select(need => new RequiredID { mainCat = need.Category, subCatId = need.Id })],
            })],
            wallId = Paint(ItemKind.WallPaint),
            floorId = Paint(ItemKind.FloorPaint),
            ceilingId = Paint(ItemKind.CeilingPaint),
            fillingPointsPrices = [.. root.GetInChildren<GasStationManager>()!.fillingPoints.Select(point => point.fillingStationPrice)],
            departments = staff.departments,
        });
    }

    public static void TakeRig(this GameController controller, PlayerRig rig)
    {
        controller.gameMainCamera = rig.Camera;
        controller.parentOFPickedObj = rig.HandMount;
        controller.toolParent = rig.ToolMount;
        controller.invalidPlacerMaterial = rig.InvalidPlacement;
    }
}
