namespace Kestoria.Game;

/// <summary>
/// Runs the robberies: a countdown between them, then a thief or a gang that heads for the open businesses, takes a share of the
/// cash and runs for an exit when the robbery's time is up. What escaped thieves carried off can be won back by an ad for a while.
/// </summary>
public sealed class TheifManager : Manager<TheifManager>
{
    /// <summary>Below this much cash there is nothing worth a robbery.</summary>
    const int LeastCashToRob = 50;

    /// <summary>A robbery put off, for too little cash or a player away from the world, is tried again this much later.</summary>
    const float TryAgainAfter = 10;

    /// <summary>A robbery lasts at least this long, even when its thieves are all gone sooner.</summary>
    const float ShortestRobbery = 10;

    const float IntroDelay = 4, AssignDelay = 0.5f, RecoverOfferSeconds = 15;

    /// <summary>
    /// The introduction only tells, and leaves the walking keys to the player: left open, it goes by itself once it has been in view this
    /// long, so that a card nobody closes does not hold the robbery still for good.
    /// </summary>
    const float IntroReadSeconds = 20;

    /// <summary>The businesses of the rob points, in the order of <see cref="RobPoints"/>.</summary>
    public static readonly BusinessId[] RobRows =
        [BusinessId.SuperStore, BusinessId.GasStation, BusinessId.Motel, BusinessId.Pool, BusinessId.Laundry, BusinessId.Gym];

    /// <summary>Only these first rows are roamed between, once a thief has robbed.</summary>
    public const int RoamedRows = 4;

    public TheftLevel theftLevel;

    /// <summary>The thieves alive in the current robbery.</summary>
    public List<Theifcontroller> totalThiefsSpawned = [];

    /// <summary>Thief number i of a robbery is made of template i, or the last one.</summary>
    public List<Template> avlTheifs = [];

    public List<WorldObject> ThiefSpawnPoints = [];

    /// <summary>One per row of <see cref="RobRows"/>; none for a business that the map does not have.</summary>
    public WorldObject?[] RobPoints = [];

    public WorldObject[] exitPoints = [];
    public WorldObject[] freeRoomPoints = [];

    /// <summary>The time left of the current robbery. The scene's value is the length of every robbery.</summary>
    public float robberyDuration = 120;

    /// <summary>The countdown to the next robbery. The scene's value is the delay at the first level.</summary>
    public float theifSpawnTimer;

    public int theifCount;

    /// <summary>The percentage of the cash that each thief of the current robbery takes.</summary>
    public float theftPercentagePerTheif;

    /// <summary>Cash carried off by the thieves that got away in the current robbery.</summary>
    public int totalRobberyAmount;

    /// <summary>The introduction is open: the manager, the thieves and the guards stand still.</summary>
    public bool theifPaused;

    public bool startRobberyTimer;
    public float totalTheftAmount;
    public float initialSpawnTimer;
    public float initialRobberyTime;
    public List<int> usedRobPointIndexes = [];
    public bool isInitilized;

    /// <summary>Plays the alarm as each thief turns up.</summary>
    public Speaker alarm = null!;

    /// <summary>
    /// Whether the player is at the computer or answering a card that holds them, and cannot see the world: no robbery begins then. The
    /// game's clock runs on there on purpose, and one already under way goes on.
    /// </summary>
    public Func<bool> isPlayerAway = static () => false;

    float introInView;

    static UIController Hud => UIController.instance;

    /// <summary>Starts the countdown. Until then no thief comes.</summary>
    public void InitilizeTheifManager()
    {
        initialSpawnTimer = theifSpawnTimer;
        initialRobberyTime = robberyDuration;
        UpdatedTheftLevel();
        theifSpawnTimer = SpawnDelay();
        startRobberyTimer = false;
        isInitilized = true;
    }

    public void UpdatedTheftLevel()
    {
        var cash = Purse.Cash;
        (theftLevel, theifCount) = cash switch
        {
            <= 3000 => (TheftLevel.TheftLevel1, 1),
            <= 10000 => (TheftLevel.TheftLevel2, Rng.Range(1, avlTheifs.Count - 1)),
            _ => (TheftLevel.TheftLevel3, Rng.Range(3, avlTheifs.Count + 1)),
        };
    }

    public float GetSpawnTimer() => theifSpawnTimer = SpawnDelay();

    /// <summary>The richer the player, the sooner the next robbery.</summary>
    float SpawnDelay() => theftLevel switch
    {
        TheftLevel.TheftLevel2 => initialSpawnTimer / 1.2f,
        TheftLevel.TheftLevel3 => initialSpawnTimer / 1.5f,
        _ => initialSpawnTimer,
    };

    /// <summary>A robbery at once, whatever the cash.</summary>
    public void RobberyBtnPressed()
    {
        startRobberyTimer = true;
        Run(StartRobbery());
    }

    public float GetTheftPercentage() => totalTheftAmount = GameManager.instance.theftPercent * ((int)theftLevel + 1);

    public IEnumerator<Wait> StartRobbery()
    {
        startRobberyTimer = true;
        totalRobberyAmount = 0;
        UpdatedTheftLevel();
        Hud.theifTimeContainer.Active = true;
        Hud.EnableTimerContainerBtn();
        if (SecurityGuardManager.instance.CanShowThiefBusterBtn())
            Hud.thiefBusterBtn.Active = true;
        theftPercentagePerTheif = GetTheftPercentage() / theifCount;

        var pool = new List<WorldObject>(ThiefSpawnPoints);
        for (var i = 0; i < theifCount && avlTheifs.Count > 0; i++)
        {
            var point = Rng.Pick(pool);
            SpawnThief(avlTheifs[Math.Min(i, avlTheifs.Count - 1)], point);
            pool.Remove(point);
            if (pool.Count == 0)
                pool.AddRange(ThiefSpawnPoints);
            if (i % 2 == 0)
                yield return Wait.Frame;
        }
        // Each thief picks the business it makes for as it starts.
        if (theifCount % 2 == 0)
            yield return Wait.Frame;

        if (theifCount == 1)
        {
            Alert("Thief Alert!");
            GameManager.instance.CallFireBase("thiefspawned");
            if (Services.Preferences.GetInt(PreferenceKeys.ShowThiefIntro, 0) == 0)
                After(IntroDelay, CheckThiefInstructionPanel);
        }
        else
        {
            Alert("Thieves Gang Alert!");
            GameManager.instance.CallFireBase("thiefgangspawned");
        }

        UpdateGuardCount();
        After(AssignDelay, AssigntoGuard);
    }

    /// <summary>The alarm, and where the thieves are making for, so that the player knows where to run with the broom.</summary>
    void Alert(string alarm)
    {
        var targets = totalThiefsSpawned.Select(thief => Array.IndexOf(RobPoints, thief.targetPoint)).Where(row => row >= 0).Distinct()
            .Select(row => Businesses.All.FirstOrDefault(entry => entry.Id == RobRows[row])?.Card?.Title).OfType<string>().ToList();
        if (targets.Count == 0)
            Hud.DisplayInstructions(alarm);
        else
            Hud.DisplayInstructions(new Phrase("{0} Heading for: {1}", new Phrase(alarm), new BusinessNames(targets)));
    }

    /// <summary>Business names in the shown language, one after another.</summary>
    sealed record BusinessNames(List<string> English)
    {
        public override string ToString() => string.Join(", ", English.Select(static name => new Phrase(name).ToString()));
    }

    public void EndRobbery()
    {
        UpdatedTheftLevel();
        usedRobPointIndexes.Clear();
        startRobberyTimer = false;
        theifSpawnTimer = SpawnDelay();
        robberyDuration = initialRobberyTime;
        HideRobberyRow();
        if (totalRobberyAmount > 0)
            ShowRecoverMoneyBtn();
    }

    public void SpawnThief(Template thief, WorldObject spawnPoint)
    {
        thief.Spawn(spawnPoint.Position, Quaternion.Identity, Owner);
        alarm.Play();
    }

    public void UpdateGuardCount() => Hud.theifCountText.Text = $"{totalThiefsSpawned.Count}";

    /// <summary>Once per installation, at the first robbery of a lone thief: what thieves are and what to do about them.</summary>
    public void CheckThiefInstructionPanel()
    {
        if (Services.Preferences.GetInt(PreferenceKeys.ShowThiefIntro, 0) != 0)
            return;
        Hud.theifInstructionPanel.Active = true;
        theifPaused = true;
        introInView = 0;
        Services.Preferences.SetInt(PreferenceKeys.ShowThiefIntro, 1);
    }

    public void HideThiefInstructionPanel()
    {
        Hud.theifInstructionPanel.Active = false;
        theifPaused = false;
    }

    public WorldObject? GetRandomRobPoint()
    {
        if (RobPoints.Length == 0)
        {
            Log.Error("RobPoints array is null or empty.");
            return null;
        }

        var open = Enumerable.Range(0, RobPoints.Length).Where(IsRobbable).ToList();
        if (open.Count == 0)
        {
            Log.Warning("No businesses are open.");
            return null;
        }
        return RobPoints[Rng.Pick(open)];
    }

    public bool CanSpawnThief(WorldObject?[] points)
    {
        if (Enumerable.Range(0, Math.Min(points.Length, RoamedRows)).Any(IsRobbable))
            return true;
        Log.Warning("No businesses are open.");
        return false;
    }

    /// <summary>Whether the rob point of that row may be robbed now: the motel always, any other business while it is open.</summary>
    public bool IsRobbable(int row)
    {
        if (row >= RobPoints.Length || row >= RobRows.Length || RobPoints[row] is null)
            return false;
        var business = RobRows[row];
        return business == BusinessId.Motel || Businesses.All.FirstOrDefault(entry => entry.Id == business) is { IsOpen: true };
    }

    public WorldObject?[] GetRobPoints() => RobPoints;

    public WorldObject[] GetExitPoints() => exitPoints;

    public WorldObject[] GetFreeRoamPoints() => freeRoomPoints;

    /// <summary>Gives the guard the nearest thief that nobody chases yet, or sends it back to its rounds.</summary>
    public void AssignTheifToGuard(GuardController guard, float closestDistance)
    {
        Theifcontroller? nearest = null;
        foreach (var thief in totalThiefsSpawned.Where(thief => thief.Exists() && !thief.isInFocus))
        {
            var distance = Vector3.Distance(guard.Owner.Position, thief.Owner.Position);
            if (closestDistance > distance)
                (nearest, closestDistance) = (thief, distance);
        }

        guard.nearestThief = nearest;
        if (nearest is not null)
            nearest.isInFocus = true;
        else
            guard.ResetPatrolStateWithDelay();
    }

    public void AssigntoGuard() => SecurityGuardManager.instance.AssignNearestThiefToGuard();

    public void ShowRecoverMoneyBtn()
    {
        Hud.recoverTheftMoneyBtn.Active = true;
        CancelCalls(HideRecoverMoneyBtn);
        After(RecoverOfferSeconds, HideRecoverMoneyBtn);
    }

    public void HideRecoverMoneyBtn() => Hud.recoverTheftMoneyBtn.Active = false;

    public void ShowBtnWithDelay()
    {
    }

    /// <summary>The ad has paid for the loot of the last robbery's escaped thieves.</summary>
    public void TheftMoneyRecoverSuccess()
    {
        Purse.AddCash(totalRobberyAmount);
        Hud.DisplayInstructions(new Phrase("Successfully recovered your stolen money of ${0}", totalRobberyAmount));
    }

    protected override void OnUpdate()
    {
        if (theifPaused && Hud.theifInstructionPanel.ActiveInWorld && (introInView += Time.Delta) >= IntroReadSeconds)
            HideThiefInstructionPanel();
        if (!isInitilized || theifPaused)
            return;

        if (!startRobberyTimer)
        {
            CountDownToRobbery();
            if (!startRobberyTimer)
                return;
        }

        if (robberyDuration > 0)
        {
            robberyDuration -= Time.Delta;
            var shown = MathF.Max(robberyDuration, 0);
            Hud.theifTimer.Text = $"{MathF.Floor(shown / 60):00} : {MathF.Floor(shown % 60):00}";
        }
        else if (Hud.theifTimeContainer.Active)
        {
            HideRobberyRow();
        }

        if (totalThiefsSpawned.Count == 0 && robberyDuration < initialRobberyTime - ShortestRobbery)
            EndRobbery();
    }

    void CountDownToRobbery()
    {
        theifSpawnTimer -= Time.Delta;
        if (theifSpawnTimer > 0)
            return;
        if (Purse.Cash < LeastCashToRob || isPlayerAway())
        {
            theifSpawnTimer += TryAgainAfter;
            return;
        }
        startRobberyTimer = true;
        Run(StartRobbery());
    }

    /// <summary>The countdown and the ad for a guard go once the robbery's time is up; the robbery itself lasts while a thief does.</summary>
    static void HideRobberyRow()
    {
        Hud.theifTimeContainer.Active = false;
        Hud.CheckToDisableTimerContainer();
        Hud.thiefBusterBtn.Active = false;
    }
}
