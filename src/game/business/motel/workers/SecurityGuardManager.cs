namespace Kestoria.Game;

/// <summary>One guard post: the points that its guard walks round, and the spot where a guard for it can be had by ad.</summary>
public sealed class AllGuardsData
{
    /// <summary>Its children, in order, are the rounds.</summary>
    public WorldObject guardPetrolPointsParent = null!;

    public EmployeeRV securityGuardRV = null!;
}

/// <summary>The posts of the security guards, and who of them chases which thief.</summary>
public sealed class SecurityGuardManager() : WorkerPosts<SecurityGuardManager>(EmployeeType.SecurityGuard)
{
    const float ReassignDelay = 0.5f, BusterDays = 1;
    const int BusterTier = 1;

    public List<AllGuardsData> securityGuards = [];

    public int totalsecurityGuardSpawned => onDuty.Count;

    public void EnableAllSceuritysUponRequiredLevelReached() => OpenPosts();

    public void EnableSecurityGuardsRV() => OfferPostsAtStart();

    public void DisableSecurityGuardRV(int id) => adSpots[id].Owner.Active = false;

    /// <summary>Each free guard, in the order they came on duty, takes the nearest thief that nobody chases.</summary>
    public void AssignNearestThiefToGuard()
    {
        foreach (var guard in onDuty.OfType<GuardController>().Where(guard => guard.nearestThief is null).ToList())
            TheifManager.instance.AssignTheifToGuard(guard, float.PositiveInfinity);
    }

    public void AssignNearestThiefWithDelay() => After(ReassignDelay, AssignNearestThiefToGuard);

    /// <summary>A guard can be had by ad while a post is free, and only when a free post is open to a guard hired for a day.</summary>
    public bool CanShowThiefBusterBtn() =>
        onDuty.Count < securityGuards.Count && EmployeeManager.instance.GetWorkplaceIndex(EmployeeType.SecurityGuard) >= 0;

    /// <summary>The ad has paid for a guard for the day, at the first open post.</summary>
    public void ThiefBusterRewardSuccess()
    {
        var workplace = EmployeeManager.instance.GetWorkplaceIndex(EmployeeType.SecurityGuard);
        if (workplace < 0)
        {
            UIController.instance.DisplayInstructions("No More Workplace Available!");
            return;
        }

        EmployeeManager.instance.SpawnNewEmployee(EmployeeType.SecurityGuard, BusterTier, workplace, BusterDays);
        DisableSecurityGuardRV(workplace);
        UIController.instance.DisplayInstructions("SecurityGuard hired");
    }
}
