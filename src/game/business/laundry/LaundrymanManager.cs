/*
 * Keeps the rosters of laundrymen and laundry receptionists, and shows or hides the hire-by-ad
 * figure at each post. A worker's RegisterWithWorkManager puts him on the roster and hides the
 * figure at his workPlaceIndex; UnRegisterWithWorkManager takes him off and shows it again. Both
 * managers work on the inherited onDuty and adSpots lists, so a post's index must match its
 * figure's place in adSpots.
 */
namespace Kestoria.Game;

/// <summary>The laundrymen's posts, with a hire-by-ad figure at each.</summary>
public sealed class LaundrymanManager() : WorkerPosts<LaundrymanManager>(EmployeeType.Laundryman)
{
    public int totalLaundrymans;
    /// <summary>
    /// Register and UnRegister change this only when they also change onDuty, which keeps the two
    /// in step.
    /// </summary>
    public int totalLaundrymanSpawned;

    /// <summary>
    /// Hands out the roster itself; adding or removing through it would leave
    /// totalLaundrymanSpawned behind.
    /// </summary>
    public List<Employee> laundrymanStaff => onDuty;

    public List<EmployeeRV> LaundrymanRV => adSpots;

    public int laundrymanRequiredLevel => requiredLevel;

    public void RegisterLaundryman(Laundryman worker)
    {
        // Registering the same worker twice must not count him twice.
        if (onDuty.Contains(worker))
            return;
        onDuty.Add(worker);
        totalLaundrymanSpawned++;
    }

    public void UnRegisterLaundryman(Laundryman worker)
    {
        // Remove is false for a worker who is not on the roster, so a repeated call lowers the
        // count once only.
        if (onDuty.Remove(worker))
            totalLaundrymanSpawned--;
    }

    public void DisableLaundrymanAtWorkPlace(int id) => ShowFigure(id, false);

    public void EnableLaundrymanAtWorkPlace(int id) => ShowFigure(id, true);

    public void DisableLaundrymanRV(int id) => ShowFigure(id, false);

    public void EnableLaundrymanRV(int id) => ShowFigure(id, true);

    /// <summary>A second after the load, every figure is shown if nobody works here yet and the level allows.</summary>
    public void EnableLaundrymanRV() => OfferPostsAtStart();

    public void EnableAllLaundrymanUponRequiredLevelReached()
    {
        Log.Info($"Player level is:{LevelManager.PlayerLevel}");
        Log.Info($"Required level is:{requiredLevel}");
        OpenPosts();
    }

    public List<int> GetOccopiedLaundrymanWorkPlaces(int deptId) => OccupiedPosts(deptId);

    void ShowFigure(int id, bool shown)
    {
        // An index without a figure is ignored: with two figures, 0 and 1 work, while -1 and 2 do
        // nothing.
        if (id >= 0 && id < adSpots.Count)
            adSpots[id].Owner.Active = shown;
    }

    /// <summary>
    /// Reads the spawned employees, not onDuty, and filters by department alone, whatever their
    /// job. Workers at posts 0 and 2 give [0, 2]; an empty department gives an empty list.
    /// </summary>
    internal static List<int> OccupiedPosts(int deptId) =>
        [.. EmployeeManager.instance.spawnedEmployees.Where(worker => (int)worker.departmentId == deptId).Select(worker => worker.workPlaceIndex)];
}

/// <summary>The laundry receptionist's post, with its hire-by-ad figure.</summary>
public sealed class LaundryReceptionistManager() : WorkerPosts<LaundryReceptionistManager>(EmployeeType.LaundryReceptionist)
{
    public int totalLaundryReceptionists;
    public int totalLaundryReceptionistSpawned;

    public List<Employee> laundryReceptionistStaff => onDuty;

    public List<EmployeeRV> LaundryReceptionistRV => adSpots;

    public int laundryReceptionistRequiredLevel => requiredLevel;

    public void RegisterLaundryReceptionist(LaundryReceptionist worker)
    {
        if (onDuty.Contains(worker))
            return;
        onDuty.Add(worker);
        totalLaundryReceptionistSpawned++;
    }

    public void UnRegisterLaundryReceptionist(LaundryReceptionist worker)
    {
        // The count falls only if he was really on the roster.
        if (onDuty.Remove(worker))
            totalLaundryReceptionistSpawned--;
    }

    public void DisableLaundryReceptionistAtWorkPlace(int id) => ShowFigure(id, false);

    public void EnableLaundryReceptionistAtWorkPlace(int id) => ShowFigure(id, true);

    public void DisableLaundryReceptionistRV(int id) => ShowFigure(id, false);

    public void EnableLaundryReceptionistRV(int id) => ShowFigure(id, true);

    public void EnableLaundryReceptionistRV() => OfferPostsAtStart();

    public void EnableAllLaundryReceptionistUponRequiredLevelReached()
    {
        Log.Info($"Player level is:{LevelManager.PlayerLevel}");
        Log.Info($"Required level is:{requiredLevel}");
        OpenPosts();
    }

    public List<int> GetOccopiedLaundryReceptionistWorkPlaces(int deptId) => LaundrymanManager.OccupiedPosts(deptId);

    void ShowFigure(int id, bool shown)
    {
        // The same bounds rule as for the laundrymen, against this manager's own figures.
        if (id >= 0 && id < adSpots.Count)
            adSpots[id].Owner.Active = shown;
    }
}
