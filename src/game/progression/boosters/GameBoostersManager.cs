/*
 * Keeps one countdown for speed and one for XP, both lowered by Time.Delta in OnUpdate.
 * InitializeGameBoosters has to run first: it records the normal pace and raises
 * isDataInitialized, without which the methods that start or end a boost return at once. A Booster
 * starts a boost and hides the pickups of its kind; when the countdown runs out, the boost's end
 * is shown on the HUD and the pickups come back.
 */
namespace Kestoria.Game;

/// <summary>Runs the boosters picked up in the world: the speed boots' pace and clock, and the XP booster's doubling.</summary>
public sealed class GameBoostersManager : Component
{
    public static GameBoostersManager Instance { get; private set; } = null!;

    public bool isDataInitialized;
    public bool isSpeedBoostActive;
    public float speedBoostTimer;

    /// <summary>The pace to go back to when the boots run out on a trolley, and on a hoverboard.</summary>
    public float trollySpeed = 4.5f;

    public float hoverSpeed = 6.75f;
    public float speedBoostSpeed = 7.5f;
    public float baseSpeed;
    /// <summary>
    /// Switched as a group: taking one pair hides the whole list until the boost ends.
    /// </summary>
    public List<WorldObject> availableSpeedBoots = [];

    /// <summary>Below this level the pickups are left as the scene has them.</summary>
    public int requiredLevelForSpeedBoots = 2;

    public bool XpBoosterActivated;
    public float xpBoostTimer;
    public List<WorldObject> availableXPBoots = [];

    static UIController Hud => UIController.instance;

    protected override void OnCreate() => Instance = this;

    public IEnumerator<Wait> InitializeGameBoosters()
    {
        yield return Wait.Frame;
        // Read before the flag goes up, while AddSpeedBoost still refuses to start. Read during a
        // boost, the boosted speed would be kept as the normal one.
        baseSpeed = Controlsmanager.instance.charactercontroller.MaxStableMoveSpeed;
        isDataInitialized = true;
        EnableSpeedBootsInEnv(true);
        EnableXPBootsInEnv(true);
    }

    /// <summary>A new boost replaces the time left of one running.</summary>
    public void AddSpeedBoost(float time)
    {
        if (!isDataInitialized)
            return;
        (speedBoostTimer, isSpeedBoostActive) = (time, true);
        Controlsmanager.instance?.UpdateCharacterSpeed(speedBoostSpeed);
        Hud.DisplayInstructions("Speed Boots enabled!");
        Hud.SpeedBoostTimerContainer.Active = true;
        Hud.EnableTimerContainerBtn();
    }

    public void ExitSpeedBoost()
    {
        if (!isDataInitialized)
            return;

        var vehicles = Playervehiclemanager.Instance;
        // The arms are tried in order, so the hoverboard wins over the trolley. A null vehicle
        // manager matches neither pattern and gives the normal pace.
        var speed = vehicles switch
        {
            { usingHoverBoard: true } => hoverSpeed,
            { usingTrolley: true } => trollySpeed,
            _ => baseSpeed,
        };
        Controlsmanager.instance.UpdateCharacterSpeed(speed);
        // Stops the countdown in OnUpdate, which would otherwise end the boost again on the next
        // frame.
        isSpeedBoostActive = false;
        Hud.DisplayInstructions("Speed Boots time finished!");
        Hud.SpeedBoostTimerContainer.Active = false;
        Hud.CheckToDisableTimerContainer();
        EnableSpeedBootsInEnv(true);
    }

    public void AddXPBooster(float time)
    {
        if (!isDataInitialized)
            return;
        (xpBoostTimer, XpBoosterActivated) = (time, true);
        Hud.xpbooster2xicon.Active = true;
    }

    public void RemoveXPBooster()
    {
        if (!isDataInitialized)
            return;
        XpBoosterActivated = false;
        EnableXPBootsInEnv(true);
        Hud.xpbooster2xicon.Active = false;
    }

    public void EnableSpeedBootsInEnv(bool state) => ShowPickups(availableSpeedBoots, state);

    public void EnableXPBootsInEnv(bool state) => ShowPickups(availableXPBoots, state);

    protected override void OnUpdate()
    {
        if (isSpeedBoostActive)
        {
            speedBoostTimer -= Time.Delta;
            if (speedBoostTimer <= 0)
            {
                ExitSpeedBoost();
                return;
            }
            // With 125.8 seconds left the floor is 125, and the label reads "2H : 5M": whole
            // sixties, then the rest without a leading zero.
            var seconds = (int)MathF.Floor(speedBoostTimer);
            Hud.SpeedBoosterTimerText.Text = $"{seconds / 60}H : {seconds % 60}M";
        }

        if (!XpBoosterActivated)
            return;
        xpBoostTimer -= Time.Delta;
        if (xpBoostTimer <= 0)
            RemoveXPBooster();
    }

    void ShowPickups(List<WorldObject> pickups, bool state)
    {
        // One level gate serves both lists, and it covers hiding as well as showing: at level 1,
        // with 2 required, no pickup is switched and no ad count is reset.
        if (PlayerDataManager.instance.playerData.playerLevel < requiredLevelForSpeedBoots)
            return;
        foreach (var pickup in pickups)
        {
            pickup.Active = state;
            // The reset happens on hiding and on showing, so a pickup that returns asks for one
            // ad, whatever it asked for before. An object without a Booster is only switched.
            if (pickup.Get<Booster>() is { } booster)
            {
                (booster.totalRVWatched, booster.requiredRVToUnlocked) = (0, 1);
                booster.updateUI();
            }
        }
    }
}
