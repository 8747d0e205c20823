namespace Kestoria.Playtest;

// The car wash's chapter: the first shed bought and cleared, the car wash opened, and the first car washed with the gun.
public sealed partial class Pupil
{
    /// <summary>Does what a step of the car wash's chapter asks, if it is one that the generic steps do not cover.</summary>
    bool LearnTheCarWash(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case TutorialIds.SubTasks.ShedBought:
                if (IsInReach(Bot.Wash.carWashShed[0].premises))
                    Bot.BuyShed(0);
                return true;
            case TutorialIds.SubTasks.ShedCleaned:
                Bot.ClearShed(0);
                return true;
            case TutorialIds.SubTasks.CarWashed:
                Bot.WashWithGun(0);
                return true;
        }

        if (step.taskTarget is { Name: "WashFront" } front)
        {
            Bot.WalkTo(front.Position.Flat());
            return true;
        }

        return false;
    }
}
