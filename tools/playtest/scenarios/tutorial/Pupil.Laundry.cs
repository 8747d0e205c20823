namespace Kestoria.Playtest;

// The laundry's chapter, which comes once the laundry is in reach: it is bought, cleared, fitted out, opened and its first order
// carried through, as its steps say.
public sealed partial class Pupil
{
    /// <summary>Does what a step of the laundry's chapter asks, if it is one that the generic steps do not cover.</summary>
    bool LearnTheLaundry(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case TutorialIds.SubTasks.LaundryBought:
                if (IsInReach(Bot.Laundry.premises, Fitting))
                    Bot.BuyLaundry();
                return true;
            case TutorialIds.SubTasks.LaundryCleaned:
                Bot.CleanLaundry();
                return true;
            case TutorialIds.SubTasks.LaundryFitted:
                Bot.FitOutLaundry();
                return true;
            case TutorialIds.SubTasks.LaundryServed:
                Bot.TendLaundry();
                return true;
        }

        if (step.taskTarget is { Name: "LaundryFront" } front)
        {
            Bot.WalkTo(front.Position.Flat());
            return true;
        }

        return false;
    }
}
