/*
 * Plays at random for a given time, then proves that the game can still be played properly. Play
 * draws one antic after another by weight, notes it in the trail and runs it; fidgets run bare,
 * while errands go through RunErrand, which limits their time and forgives their failures. The
 * limit works by exception: RunErrand sets distractedAt, and LoseInterestInTime, called as play
 * steps, throws once it has passed. All choices come from one seeded random source, so an added or
 * removed draw changes everything after it.
 */
namespace Kestoria.Playtest;

/// <summary>
/// A player with no plan. It may well fail at what it tries, and be distracted halfway; what it may never do is break the game.
/// This file chooses its antics, and the others hold them.
/// </summary>
sealed partial class Monkey
{
    const int TrailLength = 12;

    readonly Playing play;
    readonly Random chance;
    readonly List<string> trail = [];
    /// <summary>
    /// The play time at which the errand under way is dropped; the maximum value means that none is
    /// under way.
    /// </summary>
    double distractedAt = double.MaxValue;
    int errandsDone, errandsBegun, returns;

    public Monkey(Playing play)
    {
        this.play = play;
        chance = new Random(play.Settings.Seed);
        PlayerWatch.Keep(play);
        Restarts.Follow(play);
        TrafficWatch.Keep(play);
        GoodsWatch.Keep(play);
        // Throws from within whatever step an errand is taking, so errands need no time checks of
        // their own.
        play.Stepped += LoseInterestInTime;
    }

    public string Trail => string.Join(", ", trail.TakeLast(TrailLength));

    public string Summary => $"{trail.Count} antics, {errandsDone} of {errandsBegun} errands done, {returns} restarts, "
        + $"{Belongings.InGame().Items.Count} things, ${Purse.Cash}";

    Bot Bot => play.Bot;

    /// <summary>What needs no more than a window, and so is done in the menu too.</summary>
    Antic[] Fidgets =>
    [
        new(20, PressAKey), new(8, MashKeys), new(8, SweepTheMouse), new(6, ClickAnywhere), new(30, ClickAControl), new(3, Drag),
        new(3, Scroll), new(3, TypeNonsense), new(1, LoseFocus), new(1, ResizeTheWindow), new(2, Stall), new(2, Idle),
        new(0.5f, SwitchAdsOnOrOff), new(0.6f, Quit), new(0.2f, Crash),
    ];

    /// <summary>
    /// Built anew for each choice, so that weights follow the state of the game. A weight of 0, as
    /// for getting rid of something with empty hands, can't be drawn.
    /// </summary>
    Antic[] InGame =>
    [
        .. Fidgets, new(8, RunAbout), new(2, CheckUp), new(0.5f, Minimise),
        Errand(14, UseSomething), Errand(8, FetchGoods), Errand(Hands.Item is null ? 0 : 50, GetRidOfIt), Errand(4, SwitchTool),
        Errand(2, Order), Errand(1, HurryTheTruck), Errand(1, Sell), Errand(1, Hire), Errand(0.7f, Fire), Errand(2, ServeAGuest),
        Errand(1, CleanARoom), Errand(3, LeafThroughTheComputer), Errand(0.3f, GoHome),
        Errand(Pupil.IsTaught ? 0 : 25, FollowTheTutorial),
    ];

    public void Play(float seconds)
    {
        Bot.IsImpatient = true;
        // The end is looked at between antics, so the last one may run past it.
        for (var end = play.Seconds + seconds; play.Seconds < end;)
        {
            // In the menu the fidgets weigh 88.3 together, so entering the game, at 8, comes up
            // about one time in twelve.
            var antic = Choose(Restarts.IsInGame ? InGame : [.. Fidgets, new(8, EnterTheGame)]);
            // Written before the antic runs, so that one which breaks the game is the last on the
            // trail.
            trail.Add($"{antic.Act.Method.Name} at {play.Seconds:0.0}");
            if (antic.IsErrand)
                RunErrand(antic.Act);
            else
                antic.Act();
            // An antic may have made the game ask to close; the restart answers that.
            if (play.App.World.WantsToQuit)
                Quit();
        }

        // Half the time the aftermath starts from the state just as it was left. Out of the game
        // or behind a loading screen it can't, so then a restart always comes first.
        if (OneIn(2) || !Restarts.IsInGame || LoadingScreen.instance.IsShown)
            Quit();
        CarryOnSensibly();
        Quit();
    }

    static Antic Errand(float weight, Action act) => new(weight, act, IsErrand: true);

    Antic Choose(Antic[] antics)
    {
        var left = chance.NextSingle() * antics.Sum(antic => antic.Weight);
        // Takes each weight off the draw until it falls below zero: with weights 20, 8, 8 and a
        // draw of 25, 5 is left, then -3, so the second is chosen. The first stands in if rounding
        // leaves none.
        return antics.FirstOrDefault(antic => (left -= antic.Weight) < 0) ?? antics[0];
    }

    /// <summary>
    /// Forgives failed expectations and timeouts only while no error has been logged; anything else
    /// goes on up and ends the play. An errand cut short counts as begun but not done.
    /// </summary>
    void RunErrand(Action errand)
    {
        errandsBegun++;
        // One errand in five is dropped after 0.1 to 3 seconds, the others after 20.
        distractedAt = play.Seconds + (OneIn(5) ? Between(0.1f, 3) : 20);
        try
        {
            LetGo();
            errand();
            errandsDone++;
        }
        catch (Exception excuse) when (excuse is PlayException or TimeoutException && play.LoggedErrors.Count == 0)
        {
            // Errands are begun with no thought for whether they can be done.
        }
        finally
        {
            // Must be reset however the errand ended, or a later step outside any errand would
            // throw.
            distractedAt = double.MaxValue;
            LetGo();
        }
    }

    /// <summary>An errand also ends with the scene that it was about.</summary>
    void LoseInterestInTime()
    {
        // Outside an errand both halves are false, because distractedAt is then the maximum value.
        if (play.Seconds > distractedAt || (distractedAt < double.MaxValue && !Restarts.IsInGame))
            throw new TimeoutException();
    }

    static void LetGo()
    {
        // Releases every key in the feed, mouse buttons included; callers step afterwards where
        // the game should notice at once.
        foreach (var key in Enum.GetValues<Key>())
            Input.Feed.Release(key);
    }

    bool OneIn(int times) => chance.Next(times) == 0;

    float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    /// <summary>
    /// Throws on an empty choice instead of giving a default. The source is enumerated just once,
    /// so lazy queries are fine.
    /// </summary>
    T AnyOf<T>(IEnumerable<T> choices) =>
        choices.ToList() is { Count: > 0 } all ? all[chance.Next(all.Count)] : throw play.Failure("There is none");

    sealed record Antic(float Weight, Action Act, bool IsErrand = false);
}
