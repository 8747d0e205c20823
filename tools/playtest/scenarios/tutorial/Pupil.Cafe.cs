namespace Kestoria.Playtest;

// The cafe's chapter, which comes once the cafe is in reach: it is bought, cleared, fitted out, opened and its first customer
// served, as its steps say.
public sealed partial class Pupil
{
    /// <summary>Does what a step of the cafe's chapter asks, if it is one that the generic steps do not cover.</summary>
    bool LearnTheCafe(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case TutorialIds.SubTasks.CafeBought:
                if (IsInReach(Bot.Cafe.premises, Fitting))
                    Bot.BuyCafe();
                return true;
            case TutorialIds.SubTasks.CafeCleaned:
                Bot.CleanCafe();
                return true;
            case TutorialIds.SubTasks.CafeFitted:
                Bot.FitOutCafe();
                return true;
            case TutorialIds.SubTasks.CafeServed:
                Bot.ServeCafeCustomer();
                return true;
        }

        if (step.taskTarget is { Name: "CafeFront" } front)
        {
            Bot.WalkTo(front.Position.Flat());
            return true;
        }

        return false;
    }
}
