namespace Kestoria.Playtest;

/// <summary>
/// A new player finishes the tutorial and then follows the objectives with no ads and no gifts. It prints when each objective and
/// level is reached, and how long each objective was out of reach, for whoever tunes the tables.
/// </summary>
static class CareerScenario
{
    const int UsualLastLevel = 7;
    const double LongestHours = 6;

    static PlayerData Profile => PlayerDataManager.instance.playerData;

    public static void Play(Session session)
    {
        using var play = Playing.From(null, session.Settings.WithoutInterstitials() with { FrameSeconds = 1 / 30f });
        new Pupil(play).FinishTutorial();
        Print(play, "tutorial finished");

        var (owner, lastLevel) = (new Owner(play), session.Options.Count ?? UsualLastLevel);
        var (level, objective) = (Profile.playerLevel, GameObjectiveManager.instance.currentObjective);
        var secondsLacking = new float[Enum.GetValues<Owner.Want>().Length];
        play.Stepped += Watch;
        while (level < lastLevel)
        {
            play.Expect(play.Seconds < LongestHours * 3600, $"level {lastLevel} is reached");
            owner.Work();
        }

        void Watch()
        {
            secondsLacking[(int)owner.Lacks] += play.Settings.FrameSeconds;
            if (level != Profile.playerLevel)
                Print(play, $"LEVEL {level = Profile.playerLevel}");
            if (objective == GameObjectiveManager.instance.currentObjective)
                return;

            var (cash, levels) = (secondsLacking[(int)Owner.Want.Cash], secondsLacking[(int)Owner.Want.Level]);
            Print(play, $"{objective?.objectiveId} (short of cash for {cash:0} s, of a level for {levels:0} s)");
            objective = GameObjectiveManager.instance.currentObjective;
            Array.Clear(secondsLacking);
        }
    }

    static void Print(Playing play, string what) => Console.WriteLine(
        $"{TimeSpan.FromSeconds(play.Seconds):h\\:mm\\:ss} {Profile.playerCash,6} cash "
        + $"{Profile.playerBlitz,3} Blitz {Profile.playerXP,5} XP  {what}");
}
