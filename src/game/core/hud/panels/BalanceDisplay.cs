namespace Kestoria.Game;

/// <summary>A balance, with a label beside it that shows each change for a second before the balance catches up.</summary>
public sealed class BalanceDisplay : Component
{
    const float PopSeconds = 1;

    public Label balanceText = null!;
    public Label popText = null!;

    /// <summary>Fades the pop label by <see cref="HudAnimations.Fade"/>.</summary>
    public Animator popAnimator = null!;

    bool isPlaying;

    /// <summary>Changes that follow each other closely share one pop, which shows the latest and settles once.</summary>
    public void Pop(string change, Action settle)
    {
        popText.Text = change;
        if (!isPlaying)
            Run(PlayPop(settle));
    }

    IEnumerator<Wait> PlayPop(Action settle)
    {
        isPlaying = true;
        popText.Owner.Active = true;
        popAnimator.SetInt(HudAnimations.Fade, 1);
        yield return Wait.Seconds(PopSeconds);

        popAnimator.SetInt(HudAnimations.Fade, 0);
        isPlaying = false;
        settle();
        yield return Wait.Frame;

        // The next pop may have begun in between.
        popText.Owner.Active = isPlaying;
    }
}
