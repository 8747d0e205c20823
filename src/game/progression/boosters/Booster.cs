/*
 * Carries a world pickup from hover to reward. Hovering hands the booster's terms and two
 * callbacks to the HUD panel; a watched ad comes back through OnSuccessRV, and the last one needed
 * runs Take, which hides the pickup and passes the time to GameBoostersManager. The manager later
 * shows it again with its ad count reset.
 */
namespace Kestoria.Game;

public enum BoosterType
{
    XP = 0,
    Speed = 1,
}

/// <summary>A booster to pick up in the world, for a rewarded ad: double XP, or speed boots.</summary>
public sealed class Booster : Component, InteractableObjects
{
    public BoosterType boosterType;
    public string description = "";

    /// <summary>How long it lasts, in game days.</summary>
    public float acquireTime = 0.25f;

    public int requiredRVToUnlocked = 1;
    public int totalRVWatched;
    public Label? totalAdsText;
    public Picture? icon;
    public Vector3 initialPosition;

    protected override void OnCreate()
    {
        initialPosition = Owner.LocalPosition;
        updateUI();
    }

    public Vector3 GetInitialPosition() => initialPosition;

    public void EnableOutline() => Owner.SetOutline(true);

    public void updateUI() => totalAdsText?.Text = (requiredRVToUnlocked - totalRVWatched).ToString();

    public void OnHoverItems() => UIController.instance.ShowGameBoosterPanel(boosterType, requiredRVToUnlocked, acquireTime, icon,
        description, OnSuccessRV, OnFailureRV);

    public void OnInteract() { }

    public void TurnOffOutline() => UIController.instance.EnableGameBoosterPanel(false);

    public void OnSuccessRV()
    {
        // Counts first, then compares, so with 1 ad required the first one already takes the
        // booster.
        if (++totalRVWatched >= requiredRVToUnlocked)
            Take();
        // Comes after Take, whose manager call can set the counts back to 0 of 1; the label then
        // reads 1 for the next round.
        updateUI();
    }

    public void OnFailureRV() { }

    void Take()
    {
        var boosters = GameBoostersManager.Instance;
        // Game days to seconds: 0.25 of a day at 20 minutes a day is 0.25 * 20 * 60 = 300.
        var seconds = acquireTime * GameController.instance.dayCycleMinutes * 60;
        Owner.Active = false;
        if (boosterType == BoosterType.Speed)
        {
            GameManager.instance.CallFireBase("speedboostertaken");
            boosters.AddSpeedBoost(seconds);
            boosters.EnableSpeedBootsInEnv(false);
        }
        else
        {
            GameManager.instance.CallFireBase("xpboostertaken");
            boosters.AddXPBooster(seconds);
            boosters.EnableXPBootsInEnv(false);
        }
    }
}
