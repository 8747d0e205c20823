/*
 * Checks when routines and delayed calls start, resume, stop and clean up, by the order of lines
 * in a diary. The diary is the probe's own, so its update and other callbacks stand among the
 * routines' lines and mark the place in the frame. The constructor adds the probe switched off and
 * empties the diary. A test then starts routines with Run or calls with After and moves time on
 * with Step or RunFor.
 */
namespace Kestoria.Engine.Tests;

public class RoutineTests : WorldTest
{
    readonly Probe owner = new();
    readonly List<string> diary;

    public RoutineTests()
    {
        diary = owner.diary;
        // Switched off, the probe writes no updates into the diary, yet its routines and delayed
        // calls still run.
        new WorldObject("o").Add(owner).Enabled = false;
        diary.Clear();
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_at_its_place_in_the_frame()
    {
        owner.Enabled = true;
        owner.Run(Outer());
        Assert.Equal(["outer", "inner"], diary);

        Step();
        // A frame wait ends between update and late update, and the outer routine goes on in the
        // same frame as the inner one it waited for. Only the last five lines count, whatever came
        // before them.
        Assert.Equal(["o.update", "inner done", "outer done", "o.late", "end"], diary[^5..]);

        IEnumerator<Wait> Outer()
        {
            diary.Add("outer");
            yield return Wait.For(Around("inner", Wait.Frame));
            diary.Add("outer done");
            yield return Wait.EndOfFrame;
            diary.Add("end");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_waits_for_game_seconds_stand_still_with_game_time(bool byHold)
    {
        // Game time is stopped either by a hold or by a scale of zero, and both must act alike.
        var hold = byHold ? Time.Hold() : null;
        Time.Scale = byHold ? 1 : 0;
        var game = owner.Run(Around("game", Wait.Seconds(0.5f)));
        var follower = owner.Run(Around("follower", Wait.For(game)));
        Wait[] others = [Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0), Wait.RealSeconds(0.5f), Wait.Until(() => Time.Frame > 9)];
        // ConvertAll starts the routines here and now, where a lazy Select would start them only
        // when read.
        var rest = Array.ConvertAll(others, wait => owner.Run(Around("other", wait)));

        RunFor(1);
        Assert.DoesNotContain(rest, routine => routine.IsRunning);

        hold?.Dispose();
        Time.Scale = 1;
        // The half second counts only from here: 0.46 is short of it and 0.56 is past it.
        RunFor(0.46f);
        Assert.True(game.IsRunning && follower.IsRunning);
        RunFor(0.1f);
        Assert.False(game.IsRunning || follower.IsRunning);
    }

    [Fact]
    public void Stopping_all_works_from_inside_and_spares_delayed_calls()
    {
        owner.After(0.5f, Ring);
        owner.Run(Around("sleeper", Wait.Seconds(0.5f)));
        owner.Run(Quitter());

        RunFor(1);
        Assert.Equal(["sleeper", "cleaned up", "ring"], diary);

        IEnumerator<Wait> Quitter()
        {
            try
            {
                yield return Wait.Frame;
                // The call returns into the routine it stops, which runs on to its next yield. Its
                // finally block still runs, but "went on" is never written.
                owner.StopRoutines();
                yield return Wait.Frame;
                diary.Add("went on");
            }
            finally
            {
                diary.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void A_routine_that_throws_while_it_is_unwound_does_not_save_its_object()
    {
        var thing = new WorldObject("thing");
        thing.Add<Probe>().Run(Untidy());
        // The wait of nine seconds is cut short here, which runs the finally block that throws.
        // The error is recorded and the object goes all the same.
        thing.Destroy();
        Step();

        Assert.False(thing.Exists());
        Assert.Single(Errors);
        Errors.Clear();

        static IEnumerator<Wait> Untidy()
        {
            try
            {
                yield return Wait.Seconds(9);
            }
            finally
            {
                Fail();
            }
        }

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void Delayed_calls_stack_are_cancelled_apart_from_routines_and_end_with_their_owner()
    {
        owner.Owner.Active = false;
        owner.After(0.1f, Ring);
        owner.After(0.2f, Ring);
        owner.After(0.2f, Knock);
        owner.Run(Around("a", Wait.Seconds(0.3f)));
        owner.CancelCalls(Knock);
        // Past both rings and the cancelled knock at 0.2, but before the routine ends at 0.3, so
        // cancelling all calls below must leave that routine alone.
        RunFor(0.24f);
        owner.After(0.1f, Knock);
        owner.CancelCalls();
        RunFor(0.2f);
        Assert.Equal(["a", "ring", "ring", "a done"], diary);

        owner.After(0.1f, Knock);
        owner.Run(Around("b", Wait.Seconds(0.1f)));
        owner.Owner.Destroy();
        RunFor(0.2f);
        // Skips the four lines checked above. Neither "b done" nor "knock" follows, as both ended
        // with the object.
        Assert.Equal(["b", "o.destroy"], diary[4..]);
    }

    void Ring() => diary.Add("ring");

    void Knock() => diary.Add("knock");

    /// <summary>
    /// The body of an iterator starts only when it is first advanced, so the name is written by Run
    /// and not by the call to Around.
    /// </summary>
    IEnumerator<Wait> Around(string name, Wait wait)
    {
        diary.Add(name);
        yield return wait;
        diary.Add($"{name} done");
    }
}
