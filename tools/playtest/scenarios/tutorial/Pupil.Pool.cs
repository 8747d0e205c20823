namespace Kestoria.Playtest;

// The pool's chapter, which comes once the pool is in reach: it is bought, cleared, drained, painted, its counter bought, filled and
// opened, as its steps say.
public sealed partial class Pupil
{
    /// <summary>Does what a step of the pool's chapter asks, if it is one that the generic steps do not cover.</summary>
    bool LearnThePool(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case TutorialIds.SubTasks.PoolBought:
                if (IsInReach(Bot.Pool.premises, Fitting))
                    Bot.BuyPool();
                return true;
            case TutorialIds.SubTasks.PoolCleaned:
                Bot.CleanPool();
                return true;
            case TutorialIds.SubTasks.PoolFitted:
                Bot.FitOutPool();
                return true;
        }

        if (step.taskTarget is { Name: "PoolFront" } front)
        {
            Bot.WalkTo(front.Position.Flat());
            return true;
        }

        return false;
    }
}
