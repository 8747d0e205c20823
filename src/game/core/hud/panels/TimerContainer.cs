namespace Kestoria.Game;

/// <summary>The button of the running timers, whose list folds out for a look. Each timer's owner shows and hides its row.</summary>
public sealed class TimerContainer : Component
{
    const float FoldedOutSeconds = 3;

    /// <summary>Rows that stay shown, such as a heading, count too: the button stays while this many are shown.</summary>
    const int ShownToStay = 2;

    /// <summary>The rows: every shown one counts.</summary>
    public WorldObject timerList = null!;

    public WorldObject timerIndicaterIcon = null!;

    /// <summary>Has the three fold states of <see cref="HudAnimations"/>.</summary>
    public Animator animator = null!;

    public void Enable()
    {
        Owner.Active = true;
        timerIndicaterIcon.Active = true;
    }

    public void CheckToDisable()
    {
        if (timerList.Children.Where(row => row.Active).Take(ShownToStay).Count() >= ShownToStay)
            return;
        Owner.Active = false;
        animator.Play(HudAnimations.FoldAtRest);
    }

    public void FoldOut()
    {
        Fold(HudAnimations.FoldedOut);
        After(FoldedOutSeconds, FoldIn);
    }

    public void FoldIn() => Fold(HudAnimations.FoldedIn);

    void Fold(string state)
    {
        CancelCalls();
        timerIndicaterIcon.Active = false;
        animator.Play(state);
    }
}
