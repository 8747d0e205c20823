namespace Kestoria.Playtest;

// The gym's chapter, which comes once the gym is in reach: it is bought, cleared, painted and fitted with machines, opened, and its
// first member let in at the desk, as its steps say.
public sealed partial class Pupil
{
    /// <summary>Does what a step of the gym's chapter asks, if it is one that the generic steps do not cover.</summary>
    bool LearnTheGym(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case TutorialIds.SubTasks.GymBought:
                if (IsInReach(Bot.Gym.premises, Fitting))
                    Bot.BuyGym();
                return true;
            case TutorialIds.SubTasks.GymCleaned:
                Bot.CleanGym();
                return true;
            case TutorialIds.SubTasks.GymFitted:
                Bot.FitOutGym();
                return true;
            case TutorialIds.SubTasks.GymServed:
                Bot.LetInAtGymDesk();
                return true;
        }

        if (step.taskTarget is { Name: "GymFront" } front)
        {
            Bot.WalkTo(front.Position.Flat());
            return true;
        }

        return false;
    }
}
