namespace Kestoria.Game;

/// <summary>No boost runs, one runs, or the offer rests.</summary>
public enum DoubleEarning
{
    NotValid,
    Double,
    CoolDown,
}

/// <summary>One sign that offers the boost, with the time left on it while one runs.</summary>
public sealed class DoubleEarningSign
{
    public WorldObject sign = null!;
    public MeshView signFace = null!;
    public Animator signAnimator = null!;
    public Label doubleEarningTimer = null!;

    internal int shownSeconds = -1;
}

/// <summary>Which clock a frame runs when both might.</summary>
public enum DoubleEarningTickOrder
{
    /// <summary>The boost, then the cool-down that its end may have begun, in the same frame.</summary>
    BoostThenCoolDown,

    /// <summary>The cool-down while one runs, else the boost.</summary>
    CoolDownElseBoost,
}

/// <summary>A business's double-earning boost and its signs: three boosts may follow each other, then the offer rests.</summary>
public sealed class DoubleEarningClock
{
    const int BoostsBeforeCoolDown = 3;

    public DoubleEarningSign[] signs = [];
    public Material doubleEarningMat = null!;
    public Material doubleEarningTimerMat = null!;

    /// <summary>Seconds that a boost lasts, and every cool-down after the first.</summary>
    public float remDoubleEarningTimeInitial = 720;

    public float remDoubleEarningTime = 720;
    public float coolDownTime = 720;
    public int totalDoubleEarningConsumed;
    public DoubleEarning doubleEarningState;

    public DoubleEarningTickOrder tickOrder;

    /// <summary>Whether the business is in a state to make the offer.</summary>
    public Func<bool>? canOffer;

    /// <summary>Told when a boost begins (true) and ends (false).</summary>
    public Action<bool>? onChanged;

    public bool IsDoubling => doubleEarningState == DoubleEarning.Double;

    public int Apply(int earning) => IsDoubling ? earning * 2 : earning;

    /// <summary>Puts the signs up, even during a cool-down.</summary>
    public void EnableDoubleEarningTag()
    {
        if (IsDoubling || canOffer?.Invoke() == false)
            return;
        foreach (var each in signs)
            each.sign.Active = true;
        Dress(running: false);
    }

    /// <summary>Takes the signs down, dressed as for an offer.</summary>
    public void DisableDoubleEarningTag()
    {
        foreach (var each in signs)
            each.sign.Active = false;
        Dress(running: false);
        foreach (var each in signs)
            each.signAnimator.Enabled = false;
    }

    public void OnSuccessDoubleEarning()
    {
        doubleEarningState = DoubleEarning.Double;
        Dress(running: true);
        onChanged?.Invoke(true);
    }

    public void Tick(float seconds)
    {
        if (tickOrder == DoubleEarningTickOrder.CoolDownElseBoost && doubleEarningState == DoubleEarning.CoolDown)
        {
            UpdateDoubleEarningCoolDown(seconds);
            return;
        }

        if (IsDoubling)
            UpdateDoubleEarningTimer(seconds);
        if (tickOrder == DoubleEarningTickOrder.BoostThenCoolDown && doubleEarningState == DoubleEarning.CoolDown)
            UpdateDoubleEarningCoolDown(seconds);
    }

    void UpdateDoubleEarningTimer(float seconds)
    {
        remDoubleEarningTime -= seconds;
        if (remDoubleEarningTime > 0)
        {
            ShowTime((int)remDoubleEarningTime);
            return;
        }

        doubleEarningState = DoubleEarning.NotValid;
        remDoubleEarningTime = remDoubleEarningTimeInitial;
        onChanged?.Invoke(false);
        if (++totalDoubleEarningConsumed < BoostsBeforeCoolDown)
        {
            EnableDoubleEarningTag();
            return;
        }

        doubleEarningState = DoubleEarning.CoolDown;
        DisableDoubleEarningTag();
    }

    void UpdateDoubleEarningCoolDown(float seconds)
    {
        coolDownTime -= seconds;
        if (coolDownTime > 0)
            return;
        totalDoubleEarningConsumed = 0;
        doubleEarningState = DoubleEarning.NotValid;
        coolDownTime = remDoubleEarningTimeInitial;
        EnableDoubleEarningTag();
    }

    void ShowTime(int seconds)
    {
        foreach (var each in signs)
        {
            if (seconds == each.shownSeconds)
                continue;
            each.shownSeconds = seconds;
            each.doubleEarningTimer.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }

    void Dress(bool running)
    {
        foreach (var each in signs)
        {
            each.doubleEarningTimer.Owner.Active = running;
            each.signFace.Material = running ? doubleEarningTimerMat : doubleEarningMat;
            each.signAnimator.Enabled = !running;
        }
    }
}
