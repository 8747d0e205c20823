namespace Kestoria.Game;

/// <summary>No boost runs, one runs, or the offer rests.</summary>
public enum DoubleEarning
{
    NotValid,
    Double,
    CoolDown,
}

/// <summary>A business's double-earning boost and its sign: three boosts may follow each other, then the offer rests.</summary>
public sealed class DoubleEarningClock
{
    const int BoostsBeforeCoolDown = 3;

    public WorldObject sign = null!;
    public MeshView signFace = null!;
    public Animator signAnimator = null!;
    public Label doubleEarningTimer = null!;
    public Material doubleEarningMat = null!;
    public Material doubleEarningTimerMat = null!;

    /// <summary>Seconds that a boost lasts, and every cool-down after the first.</summary>
    public float remDoubleEarningTimeInitial = 720;

    public float remDoubleEarningTime = 720;
    public float coolDownTime = 720;
    public int totalDoubleEarningConsumed;
    public DoubleEarning doubleEarningState;

    /// <summary>Whether the business is in a state to make the offer.</summary>
    public Func<bool>? canOffer;

    /// <summary>Told when a boost begins (true) and ends (false).</summary>
    public Action<bool>? onChanged;

    int shownSeconds = -1;

    public bool IsDoubling => doubleEarningState == DoubleEarning.Double;

    public int Apply(int earning) => IsDoubling ? earning * 2 : earning;

    /// <summary>Puts the sign up, even during a cool-down.</summary>
    public void EnableDoubleEarningTag()
    {
        if (IsDoubling || canOffer?.Invoke() == false)
            return;
        sign.Active = true;
        Dress(running: false);
    }

    public void OnSuccessDoubleEarning()
    {
        doubleEarningState = DoubleEarning.Double;
        Dress(running: true);
        onChanged?.Invoke(true);
    }

    public void Tick(float seconds)
    {
        if (IsDoubling)
            UpdateDoubleEarningTimer(seconds);
        if (doubleEarningState == DoubleEarning.CoolDown)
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
        sign.Active = false;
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
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        doubleEarningTimer.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    void Dress(bool running)
    {
        doubleEarningTimer.Owner.Active = running;
        signFace.Material = running ? doubleEarningTimerMat : doubleEarningMat;
        signAnimator.Enabled = !running;
    }
}
