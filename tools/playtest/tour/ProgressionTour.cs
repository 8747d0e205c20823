/*
 * Shoots the tutorial step by step, and an objective from its progress to the reward and the next
 * level. The two halves are asked for separately and play separate games with the same settings.
 * The tutorial is played by TutorialScenario, which calls back with the name of each step.
 */
namespace Kestoria.Playtest;

/// <summary>Every step of the tutorial as a new player meets it, then an objective, its reward and a new level.</summary>
static class ProgressionTour
{
    public static void Play(Session session)
    {
        var settings = session.Settings.WithoutInterstitials() with { DataFolder = null, AfterFrame = null };
        if (session.Options.Wants("tutorial/"))
            TutorialScenario.Straight(settings, step => session.Shoot($"tutorial/{step}"));
        if (session.Options.Wants("progression/"))
            ShowObjectives(session, settings);
    }

    static void ShowObjectives(Session session, PlaySettings settings)
    {
        using var play = Playing.From(new PreparedSave(cash: 640), settings);
        var objectives = GameObjectiveManager.instance;
        play.Until(objectives.IsAnyActiveObjective);
        // Tasks are reported straight to the manager instead of being played. One guest and one
        // room give a picture of an objective partly done, and the second room below leads to its
        // reward.
        objectives.OnPerformTask(TutorialIds.Objectives.GuestServed);
        objectives.OnPerformTask(TutorialIds.Objectives.RoomCleaned);
        Shoot("objective");

        objectives.OnPerformTask(TutorialIds.Objectives.RoomCleaned);
        Shoot("objective-reward");

        play.Bot.DismissRewards();
        // Adding exactly the points still asked for at this level brings the player to level 2,
        // which the next line waits for.
        Purse.AddXP(LevelManager.instance.GetRequiredXP());
        play.Until(() => LevelManager.PlayerLevel == 2);
        Shoot("level-up");

        void Shoot(string name)
        {
            play.Wait(2.5f);
            session.Shoot($"progression/{name}");
        }
    }
}
