namespace Kestoria.Game;

/// <summary>The button that appears while customers wait, and folds out to say how many and where.</summary>
public sealed class BusinessAlerts : Component
{
    const float FoldedOutSeconds = 3;

    public BusinessCustomerDisplay[] businessDisplays = [];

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
        if (!Owner.Active)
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

    void Fold(string state)
    {
        CancelCalls();
        businessAlertIcon.Active = false;
        animator.Play(state);
    }
}
