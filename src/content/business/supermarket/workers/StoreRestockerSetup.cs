namespace Kestoria.Content;

/// <summary>The supermarket's restockers: their posts along the west wall, their looks, and the two offers that keep them on.</summary>
public static class StoreRestockerSetup
{
    /// <summary>In front of the chest, where a box is held in both arms.</summary>
    static readonly Vector3 CarriedBox = new(0, 0.98f, 0.36f);

    static readonly Trade Restocking = new("Store Restocker", Icons.Box, People.Restockers, FigureMoves.Restocker, () => new StoreRestocker())
    {
        Equip = static (figure, worker) => ((StoreRestocker)worker).stockerItemPickingPoint = figure.AddChild("Carried box", CarriedBox),
    };

    public static StoreRestockerManager Build(WorldObject root, Hud hud)
    {
        var staff = root.GetInChildren<EmployeeManager>()!;
        var restockers = staff.Department(EmployeeType.StoreRestocker);
        var posts = root.AddChild("Restockers' posts").Add(new StoreRestockerManager
        {
            adSpots = StaffSetup.Fill(restockers, Restocking, Site.SuperStore.Restockers, root),
            requiredLevel = restockers.reqLevel,
        });
        BuildOffers(hud, posts);
        return posts;
    }

    static void BuildOffers(Hud hud, StoreRestockerManager posts)
    {
        var ui = hud.Controller;
        var keep = hud.Rewards.Dialog("Keep Your Restocker?", Icons.Box, Theme.Reward,
            "Watch an ad and the restocker you just hired stays until you leave the game.");
        keep.Body.Button("Watch Ad", posts.OnPressHireStoreRestockerForSession, Theme.Rewarding, Icons.Video).WithKey(Controls.WatchAd);
        keep.Body.Button("No Thanks", posts.OnCloseHireStoreRestockerForSession, Theme.Secondary).WithKey(Controls.Close);
        ui.hireForSessionStoreRestokerPanel = keep.Root;

        var renew = hud.Rewards.Dialog("Restocker Gone Home", Icons.Clock, Theme.Reward,
            "The shelves will empty without one. Watch an ad to hire another for a day.");
        renew.Body.Button("Watch Ad", posts.OnPressRenewStoreRestocker, Theme.Rewarding, Icons.Video).WithKey(Controls.WatchAd);
        renew.Body.Button("Not Now", posts.OnCloseRenewStoreRestocker, Theme.Secondary).WithKey(Controls.Close);
        ui.storeRestockerExpiredPanel = renew.Root;
    }
}
