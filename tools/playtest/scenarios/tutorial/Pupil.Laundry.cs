namespace Kestoria.Playtest;

// The laundry's chapter, which comes once the laundry is in reach: it is bought, cleared, fitted out, opened and its first order
// carried through, as its steps say.
public sealed partial class Pupil
{
    /// <summary>Chapters that come long after the motel's, each learnt from a game that has reached them.</summary>
    public static readonly string[] LearntApart = [TutorialIds.Areas.Laundry];

    /// <summary>Every chapter is finished but those that come long after the motel's.</summary>
    public static bool IsThroughTheFirstChapters =>
        Tutorial.isTutorialComplete || Tutorial.tutorialAreas.All(area => area.areaTutorialComplete || LearntApart.Contains(area.areadId));

    /// <summary>Does what a step of the laundry's chapter asks, if it is one that the generic steps do not cover.</summary>
    bool LearnTheLaundry(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case TutorialIds.SubTasks.LaundryBought:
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
