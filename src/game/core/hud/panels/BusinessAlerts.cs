namespace Kestoria.Game;

/// <summary>The button that appears while customers wait, and folds out to say how many and where.</summary>
public sealed class BusinessAlerts : Component
{
    const float FoldedOutSeconds = 3;

    /// <summary>The entries stand side by side, this wide and as tall; more than three scroll.</summary>
    const float EntrySize = 60;
    const int EntriesInView = 3;
    const float NarrowestView = 20;

    public BusinessCustomerDisplay[] businessDisplays = [];

    /// <summary>The parent of the entries.</summary>
    public WorldObject businessCntnrContent = null!;

    /// <summary>The visible area of the entries.</summary>
    public UiRect businessCntnrScroll = null!;

    /// <summary>The mark that asks for a look.</summary>
    public WorldObject businessAlertIcon = null!;

    /// <summary>Has the three fold states of <see cref="HudAnimations"/>.</summary>
    public Animator animator = null!;

    public void Show(BusinessCustomerType business, int count)
    {
        if (Array.Find(businessDisplays, display => display.businessType == business) is not { } entry)
            return;

        entry.businessCustomerCount.Text = count.ToString();
        entry.businessDisplayCntnr.Active = count > 0;
        if (count > 0)
            businessAlertIcon.Active = true;

        Owner.Active = businessDisplays.Any(display => display.businessDisplayCntnr.Active);
        if (Owner.Active)
            Resize();
        else
            animator.Play(HudAnimations.FoldAtRest);
    }

    public void FoldOut()
    {
        Fold(HudAnimations.FoldedOut);
        After(FoldedOutSeconds, DisableBusinessAlerts);
    }

    public void DisableBusinessAlerts() => Fold(HudAnimations.FoldedIn);

    public void Clear()
    {
        Owner.Active = false;
        foreach (var display in businessDisplays)
            display.businessDisplayCntnr.Active = false;
    }

    void Resize()
    {
        var shown = businessCntnrContent.Children.Where(entry => entry.Active).Take(EntriesInView).Count();
        businessCntnrScroll.Size = new(Math.Clamp(shown * EntrySize, NarrowestView, EntriesInView * EntrySize), EntrySize);
    }

    void Fold(string state)
    {
        CancelCalls();
        businessAlertIcon.Active = false;
        animator.Play(state);
    }
}
