namespace Kestoria.Content;

/// <summary>The game scene: the map, the controller that every manager reports to, and then one area after another, each business from one line.</summary>
public static class GameScene
{
    /// <summary>Adds the lot where guests come the older way, as the --older-guests switch asks.</summary>
    public static bool OlderGuests { get; set; }

    /// <param name="pack">A downloaded map's pack, whose scenery is added to the map.</param>
    public static void Build(MapPack? pack = null)
    {
        var root = new WorldObject("Game");
        var map = MapSetup.Build(root);
        pack?.Build(root);
        Navigation.Current.Bake(Site.Grounds.Grown(1), map);

        var controller = ControllerSetup.Build(root);
        controller.TakeRig(PlayerSetup.Build(root));
        EnvironmentSetup.Build(root, controller);
        LogisticsSetup.Build(root);
        PromoSetup.Build(root);
        UpcomingPlots.Build(root);

        var hud = HudSetup.Build(root);
        root.GetInChildren<Controlsmanager>()!.crosshair = hud.Crosshair;
        ComputerSetup.Build(hud);
        var staff = StaffSetup.Build(root);
        foreach (var business in BusinessContents.All)
            business.Build(new(root, hud, staff));
        ControllerSetup.AddRefund(root, staff);
        ProgressionSetup.Build(root, hud);
        RideSetup.Build(root);
        if (OlderGuests)
            OlderLotSetup.Build(root);
        if (pack is not null)
            AddressableAssetsDownloadManager.instance.OnSceneLoaded(true);
    }
}
