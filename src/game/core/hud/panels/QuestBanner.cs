namespace Kestoria.Game;

/// <summary>The tutorial's current instruction. It slides a moment after being asked, so the last request wins.</summary>
public sealed class QuestBanner : Component
{
    /// <summary>How far from the end of its siblings the banner goes to lie over the tutorial's overlay.</summary>
    const int OnTopFromEnd = 3;

    public Label questHeadingTxt = null!;
    public Label questInstructionTxt = null!;

    /// <summary>Has the three sliding states of <see cref="HudAnimations"/>.</summary>
    public Animator animator = null!;

    string questAnimation = "";
    bool isQuestRoutineCalled;
    bool questDisplayed;

    public void Display(string instruction, string heading, bool playAnim, bool displayOnTop, bool instantDisplay)
    {
        Owner.Active = true;
        questInstructionTxt.Localize(instruction);
        questHeadingTxt.Localize(heading);
        questDisplayed = true;
        questAnimation = playAnim ? HudAnimations.ComingIn : HudAnimations.OnScreen;
        if (instantDisplay)
            Slide();

        Owner.SiblingIndex = displayOnTop ? Math.Max(0, Owner.Parent!.Children.Count - OnTopFromEnd) : 0;
    }

    public void BringBack()
    {
        if (!questDisplayed || isQuestRoutineCalled)
            return;

        questAnimation = HudAnimations.ComingIn;
        Slide();
    }

    public void Remove(bool finished)
    {
        if (finished)
            questDisplayed = false;

        questAnimation = HudAnimations.GoingOut;
        Slide();
    }

    void Slide()
    {
        if (!isQuestRoutineCalled)
            Run(PlayQuestAnim());
    }

    IEnumerator<Wait> PlayQuestAnim()
    {
        isQuestRoutineCalled = true;
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (!Owner.ActiveInWorld)
            yield return Wait.Seconds(0.1f);

        animator.Play(questAnimation);
        isQuestRoutineCalled = false;
    }
}
