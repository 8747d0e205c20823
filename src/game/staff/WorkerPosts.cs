namespace Kestoria.Game;

/// <summary>The numbered posts of one kind of worker. Post i is its department's workplace i and has hire-by-ad spot i.</summary>
public abstract class WorkerPosts<T>(EmployeeType kind) : Manager<T>
    where T : WorkerPosts<T>
{
    public List<EmployeeRV> adSpots = [];

    /// <summary>The player level that opens the posts.</summary>
    public int requiredLevel;

    public List<Employee> onDuty = [];

    public void Register(Employee worker)
    {
        onDuty.Add(worker);
        adSpots[worker.workPlaceIndex].Owner.Active = false;
    }

    public void Unregister(Employee worker)
    {
        onDuty.Remove(worker);
        OfferPost(worker.workPlaceIndex);
    }

    /// <summary>
    /// Shows the hire-by-ad spot of a post that its worker has left, once the department's level is reached and unless another worker
    /// has taken the post meanwhile.
    /// </summary>
    protected virtual void OfferPost(int post)
    {
        if (LevelManager.PlayerLevel >= requiredLevel && adSpots.ElementAtOrDefault(post) is { } spot
            && !onDuty.Any(worker => worker.workPlaceIndex == post))
            spot.Owner.Active = true;
    }

    /// <summary>Once the level is reached, unlocks every post and shows the spots of the free ones.</summary>
    protected void OpenPosts()
    {
        if (LevelManager.PlayerLevel < requiredLevel)
            return;
        foreach (var (post, spot) in adSpots.Index())
        {
            EmployeeManager.instance.SetDeptWorkPlaceLockState(kind, post, true);
            spot.Owner.Active = EmployeeManager.instance.GetEmployeeByDeptIdAndWorkPlace(kind, post) is null;
        }
    }

    /// <summary>
    /// The spot of a post that one worker holds, shown only while nobody works it, no permanent worker has been hired into the
    /// department and the level allows; otherwise it is left as it is.
    /// </summary>
    protected void OfferVacantPost()
    {
        if (onDuty.FirstOrDefault().Exists() || EmployeeManager.instance.isPermanentEmployexist(kind))
            return;
        if (LevelManager.PlayerLevel >= requiredLevel)
            adSpots[0].Owner.Active = true;
    }

    /// <summary>Gives the saved workers a second to take their posts, then shows every spot if there were none.</summary>
    protected void OfferPostsAtStart() => After(1, () =>
    {
        if (onDuty.Count == 0 && LevelManager.PlayerLevel >= requiredLevel)
            adSpots.ForEach(spot => spot.Owner.Active = true);
    });
}
