namespace Kestoria.Game;

/// <summary>
/// One thief of a robbery: it walks to an open business, takes its share of the cash, roams until the robbery's time is up and
/// runs for an exit. A hit stuns it and sends it running; enough of them kill it, and what it carried comes back one way or another.
/// </summary>
public sealed class Theifcontroller : Component, InteractableObjects
{
    const float OutlineDelay = 0.2f, BroomDamage = 2, HitLandsAfter = 0.5f, HitCooldown = 1, StarsSeconds = 2;
    const float RunFaster = 0.25f, CrossFade = 0.1f, MoneyRaise = 0.2f, SoulDelay = 1.8f, DeadFor = 3, LeftFor = 0.3f, DropDelay = 2;
    const int EmptyHandedDrop = 50, EscapeXP = 50;

    public string Name = "Thief";

    /// <summary>Walking speed, raised at the start by the theft level.</summary>
    public float speed = 0.5f;

    public const float UnhurtHealth = 3;

    public float currentHealth;
    public float maxHealth = UnhurtHealth;

    /// <summary>How long a hit stuns the thief.</summary>
    public float stopDuration = 1.5f;

    /// <summary>The most rob points that it visits, included.</summary>
    public int maxRoamPoints = 10;

    public bool isExiting;

    /// <summary>A guard has taken this thief for its target.</summary>
    public bool isInFocus;

    /// <summary>A guard's hit has landed; whoever ends the thief, it counts as the guard's catch.</summary>
    public bool hitByGuard;

    public Sound? hitSound;
    public Sound? deadSound;
    public ParticleEmitter soulVFX = null!;
    public ParticleEmitter starsVFX = null!;

    /// <summary>The pick-up that the thief drops when the player ends it.</summary>
    public Template moneyPrefab = null!;

    public NavAgent agent = null!;
    public Animator animator = null!;
    public Speaker voice = null!;
    public WorldObject? targetPoint;
    public WorldObject? money;
    public int hitAnimationCount = 6;
    public int remainingRoamPoints;
    public int AmountStolen;

    /// <summary>A hit is on its way, or the thief is still getting over it: the player's taps go unanswered meanwhile.</summary>
    public bool getHit;

    public bool isDead;
    public bool stolen;
    public bool makeExitNow;
    public bool isBeingChased;
    public bool exitPointReached;
    public bool robberyPointReached;

    /// <summary>Stunned by a hit: further hits go unanswered.</summary>
    public bool isHit;

    static TheifManager Manager => TheifManager.instance;

    protected override void OnCreate() => RegisterWithTheifManager();

    protected override void OnStart()
    {
        isInFocus = false;
        currentHealth = maxHealth;
        agent.Speed = speed = GetThiefSpeed();
        agent.Enabled = true;
        remainingRoamPoints = Rng.Range(2, maxRoamPoints + 1);
        SetNewTarget(Manager.GetRandomRobPoint());
        After(OutlineDelay, EnavleOutline);
        GameManager.instance.CallFireBase("Theif_Arrived");
    }

    protected override void OnDestroy()
    {
        if (Manager.Exists() && Manager.totalThiefsSpawned.Count > 0 && SecurityGuardManager.instance.Exists())
            SecurityGuardManager.instance.AssignNearestThiefWithDelay();
    }

    public void RegisterWithTheifManager() => Manager.totalThiefsSpawned.Add(this);

    public void UnRegisterWithTheifManager()
    {
        Manager.totalThiefsSpawned.Remove(this);
        Manager.UpdateGuardCount();
    }

    public float GetThiefSpeed() => speed *= Manager.theftLevel switch
    {
        TheftLevel.TheftLevel2 => 1.25f,
        TheftLevel.TheftLevel3 => 1.5f,
        _ => 1,
    };

    public void SetNewTarget(WorldObject? target)
    {
        targetPoint = target;
        if (target is null)
            return;
        agent.IsStopped = false;
        agent.SetDestination(target.Position);
    }

    public void EnavleOutline() => Owner.SetOutline(true);

    protected override void OnUpdate()
    {
        if (Manager.theifPaused || isDead)
            return;

        if (Manager.robberyDuration <= 0 && !makeExitNow)
        {
            MoveToExitPoint();
            makeExitNow = true;
        }

        if (agent.Destination is not null && !agent.IsStopped && agent.RemainingDistance <= agent.StoppingDistance)
        {
            if (isExiting)
                OnExitPointReached();
            else
                RoamOrExit();
        }
    }

    public void RoamOrExit()
    {
        if (remainingRoamPoints > 0)
        {
            remainingRoamPoints--;
            SetNewTarget(GetRandomPoint(Manager.RobPoints, false, false));
            if (!robberyPointReached)
            {
                robberyPointReached = true;
                MoneyStolen();
            }
        }
        else if (Manager.robberyDuration >= 0)
        {
            SetNewTarget(GetRandomPoint(Manager.freeRoomPoints, false, true));
        }
        else
        {
            MoveToExitPoint();
        }
    }

    /// <summary>A point of the exits or the free-roam points, or a rob point of the first rows that is open.</summary>
    public WorldObject? GetRandomPoint(WorldObject?[] points, bool isExitCondition, bool isFreeRoom)
    {
        if (points.Length == 0)
        {
            Log.Error("Points array is null or empty.");
            return null;
        }
        if (isExitCondition || isFreeRoom)
            return Rng.Pick(points);

        var open = Enumerable.Range(0, Math.Min(points.Length, TheifManager.RoamedRows)).Where(Manager.IsRobbable).ToList();
        if (open.Count == 0)
        {
            Log.Warning("No businesses are open.");
            return null;
        }
        return points[Rng.Pick(open)];
    }

    public void MoneyStolen()
    {
        stolen = true;
        AmountStolen = GetTheftAmount();
        if (Purse.Cash > 0)
            Purse.AddCash(-AmountStolen);
        UIController.instance.DisplayInstructions("You have lost money to the thief.");
    }

    public int GetTheftAmount() =>
        Math.Max(GameManager.instance.minimumTheftAmount, (int)(Manager.theftPercentagePerTheif / 100 * Purse.Cash));

    public void OnHoverItems()
    {
        Hover.Show(Name);
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
    }

    /// <summary>The player's broom.</summary>
    public void OnInteract()
    {
        if (GameController.instance.isMountedOnTrolley || getHit)
            return;
        Controlsmanager.instance.weaponsInteraction.MakeBroomHit();
        getHit = true;
        Run(ReactOnHit(BroomDamage, HitLandsAfter));
    }

    public void TurnOffOutline()
    {
    }

    public IEnumerator<Wait> ReactOnHit(float damage, float wait)
    {
        yield return Wait.Seconds(wait);
        OnHit(damage);
        After(HitCooldown, EnableHit);
    }

    public void ApplyDamage(float damage)
    {
        getHit = true;
        Run(ReactOnHit(damage, HitLandsAfter));
    }

    public void EnableHit() => getHit = false;

    /// <summary>
    /// A thief that has reached its exit has already been counted as escaped, with its loot, so a late blow must not kill it and give
    /// the same money back a second time.
    /// </summary>
    public void OnHit(float damageReceived)
    {
        if (isDead || isHit || exitPointReached)
            return;

        isBeingChased = true;
        if (hitSound is not null)
            voice.PlayOnce(hitSound);
        isHit = true;
        currentHealth -= damageReceived;
        agent.IsStopped = true;
        if (currentHealth <= 0)
        {
            OnDeath(hitByGuard);
        }
        else
        {
            animator.Play($"{ThiefAnimation.Hit}{Rng.Range(0, hitAnimationCount)}");
            Run(ResumeAfterHit());
        }

        starsVFX.Owner.Active = true;
        starsVFX.Play();
        After(StarsSeconds, HideStars);
    }

    IEnumerator<Wait> ResumeAfterHit()
    {
        yield return Wait.Seconds(stopDuration);
        isHit = false;
        if (!isDead)
            SwitchToExitAfterHit();
    }

    public void SwitchToExitAfterHit()
    {
        if (isDead)
            return;
        isExiting = true;
        SetNewTarget(GetRandomPoint(Manager.exitPoints, true, false));
        animator.Play(ThiefAnimation.Running);
    }

    public void HideStars()
    {
        starsVFX.Stop();
        starsVFX.Owner.Active = false;
    }

    public void OnDeath(bool killedByGuard)
    {
        if (isDead)
            return;
        isDead = true;
        agent.IsStopped = true;
        agent.Enabled = false;
        UnRegisterWithTheifManager();
        if (deadSound is not null)
            voice.PlayOnce(deadSound);
        animator.Play(ThiefAnimation.Death);
        Owner.SetOutline(false);
        Owner.Get<Collider>()?.Enabled = false;

        if (stolen && killedByGuard)
        {
            Purse.AddCash(AmountStolen);
            UIController.instance.DisplayInstructions(new Phrase("Stolen Money ${0} Recovered!", AmountStolen));
        }
        else if (stolen)
        {
            After(DropDelay, CreateStolenMoney);
        }
        else
        {
            GameManager.instance.CallFireBase("thiefdied_notstolen");
            GameManager.instance.CallFireBase("TheifEscaped_Withoutcash");
            UIController.instance.DisplayInstructions("Thief Killed.");
            if (!killedByGuard)
                DropMoney(EmptyHandedDrop);
        }

        Owner.Destroy(DeadFor);
        After(SoulDelay, showSoulPartical);
        if (Manager.totalThiefsSpawned.Count == 0)
            UIController.instance.DisplayInstructions("Congratulations! You have saved your motel from theft.");
    }

    public void showSoulPartical()
    {
        soulVFX.Owner.Active = true;
        soulVFX.Play();
    }

    public void CreateStolenMoney()
    {
        DropMoney(AmountStolen);
        GameManager.instance.CallFireBase("thiefdied_stolen");
    }

    public void EnableMoneyOutline()
    {
        if (!money.Exists())
            return;
        foreach (var outline in money.GetAllInChildren<Outline>())
            outline.Enabled = true;
    }

    /// <summary>The pick-up outlives the thief, so it goes into the thief's parent.</summary>
    void DropMoney(int amount)
    {
        money = moneyPrefab.Spawn(Owner.Position + Vector3.UnitY * MoneyRaise, Quaternion.Identity, Owner.Parent);
        money.Require<StolenMoney>().moneytoAddBack = amount;
        After(0.5f, EnableMoneyOutline);
    }

    public void MoveToExitPoint()
    {
        isExiting = true;
        agent.Speed = speed + RunFaster;
        SetNewTarget(GetRandomPoint(Manager.exitPoints, true, false));
        animator.Play(ThiefAnimation.Running);
    }

    public void OnExitPointReached()
    {
        if (exitPointReached)
            return;
        UnRegisterWithTheifManager();
        if (stolen)
        {
            GameManager.instance.CallFireBase("thiefescaped_stolen");
            UIController.instance.DisplayInstructions("Thief Escaped with your Money.");
            Manager.totalRobberyAmount += AmountStolen;
        }
        else if (isBeingChased)
        {
            Purse.AddXP(EscapeXP, useXpBooster: true);
            GameManager.instance.CallFireBase("thiefescaped_notstolen");
            if (Manager.totalThiefsSpawned.Count == 0)
                UIController.instance.DisplayInstructions("Congratulations! Your motel is saved from theft.");
        }

        exitPointReached = true;
        agent.IsStopped = true;
        Owner.SetOutline(false);
        Owner.Destroy(LeftFor);
    }
}
