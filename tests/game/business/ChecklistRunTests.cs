/*
 * Checks how ChecklistRun turns ordered phases of steps into a status, a heading and task rows,
 * and how CountedLitter turns a saved count into hidden pieces. The tests build these objects by
 * hand inside a Playing session, since the heading, toast and analytics are read from that
 * session's shared game objects. Delegates over local variables take the place of a real business:
 * a test changes a local, calls Check or a trigger update, then compares the result. The order of
 * those calls matters, because one run carries its state from each assertion to the next.
 */
namespace Kestoria.Game.Tests;

public class ChecklistRunTests
{
    enum Stage
    {
        Locked,
        NotReady,
        Ready,
        Messy,
    }

    static AreaProgressBar Bar => UIController.instance.areaProgressCntnr;

    /// <summary>
    /// Null stands for a hidden bar, so a test can tell "nothing shown" from a heading whose text
    /// is out of date.
    /// </summary>
    static string? Heading => Bar.Owner.Active ? Bar.areaProgressText.Text : null;

    [Fact]
    public void A_check_moves_only_a_bought_status_and_the_heading_waits_for_the_player_inside()
    {
        using var play = Playing.From(new PreparedSave());
        List<string> events = [];
        play.App.Local.Analytics.Logged += events.Add;
        var litter = new WorldObject("Litter");
        WorldObject[] pieces = [litter.AddChild("Can"), litter.AddChild("Box")];
        // The lambdas below capture these locals, so assigning one later changes what the run sees
        // at its next check without rebuilding it.
        var (stage, mess, open, readyHooks) = (Stage.Locked, 0, false, 0);
        var run = new ChecklistRun<Stage>
        {
            phases =
            [
                (new Checklist().Litter("Trash", "Trash {0}/{1}", new LitterPile(litter)), Stage.NotReady),
                (new Checklist().Step("Mess", () => "Clear the mess", () => mess == 0), Stage.Messy),
            ],
            ready = Stage.Ready,
            afterReady = new Checklist().Step("Open", () => "Open it", () => open).Step("Serve", () => "Serve it", () => false),
            status = () => stage,
            setStatus = value => stage = value,
            mayChange = value => value != Stage.Locked,
            announcement = new("It is Ready", "ItRdy", () => readyHooks++),
        };

        // Not bought: the status stays, and nothing is shown to a player outside.
        Assert.Equal(Stage.NotReady, run.Check(true));
        // Check still works out NotReady from the two pieces lying about, but mayChange is asked
        // about the present status. That is Locked, so setStatus is not used and the two values
        // differ.
        Assert.Equal(Stage.Locked, stage);
        Assert.Null(Heading);

        stage = Stage.NotReady;
        // Coming inside is enough to show the heading; no further Check is needed. It reads 0/2
        // because none of the two pieces has been removed yet.
        run.UpdateAroundTrigger(true);
        Assert.Equal("Trash 0/2", Heading);
        pieces[0].Active = pieces[1].Active = false;
        mess = 1;
        // With both pieces inactive the first phase is done, so the result is the status paired
        // with the first unfinished phase, here Messy because mess is 1.
        Assert.Equal(Stage.Messy, run.Check(true));
        Assert.Equal(("Clear the mess", Stage.Messy), (Heading, stage));

        // Ready leads on to opening, then to serving; the announcement answers work on the place alone.
        mess = 0;
        // The argument holds back only the announcement: this call still sets Ready and moves the
        // heading on, while readyHooks stays at 0. The later Check(true) finds the status already
        // Ready and announces all the same, so the announcement does not depend on the status
        // changing in that very call.
        run.Check(false);
        Assert.Equal(("Open it", Stage.Ready, 0), (Heading, stage, readyHooks));
        open = true;
        run.Check(true);
        Assert.Equal(("Serve it", 1), (Heading, readyHooks));
        Assert.Equal("It is Ready", UIController.instance.toast.instructionsText.Text);
        Assert.Equal(["ItRdy"], events);

        // A piece put back sets it back; a player who leaves takes the heading away, and a check outside does not bring it back.
        pieces[1].Active = true;
        // Being outside removes the heading but does not stop the status from following the
        // litter: the next Check still takes it from Ready back to NotReady.
        run.UpdateAroundTrigger(false);
        Assert.Equal(Stage.NotReady, run.Check(true));
        Assert.Equal((Stage.NotReady, (string?)null), (stage, Heading));
    }

    [Fact]
    public void Rows_keep_what_their_owner_wrote_and_follow_the_list_of_the_current_step()
    {
        using var play = Playing.From(new PreparedSave());
        var (trash, mess) = (1, 0);
        // No status, setStatus or announcement is given, so this run must manage without them.
        // With isAround set from the start, the heading shows without a call to
        // UpdateAroundTrigger.
        var run = new ChecklistRun<Stage>
        {
            phases =
            [
                (new Checklist().Step("Trash", () => "Trash", () => trash == 0), Stage.NotReady),
                (new Checklist().Step("Mess", () => "Mess", () => mess == 0), Stage.Messy),
            ],
            ready = Stage.Ready,
            afterReady = new Checklist().Step("Serve", () => "Serve", () => false),
            showRows = true,
            isAround = true,
        };

        run.Check(true);
        // Rows hold the steps of the current phase followed by those of afterReady. Mess is left
        // out while Trash is unfinished.
        Assert.Equal(["Trash", "Serve"], Rows());
        // The step's own delegate would give "Trash". Finding the owner's text still there after
        // the next Check shows that checking updates the row's completion without writing its text
        // again.
        run.UpdateProgressTask("Trash", false, "Trash, again");
        trash = 0;
        run.Check(true);
        Assert.Equal(("Serve", "Trash, again", true), (Heading, run.progressTasks[0].taskText.ToString(), run.progressTasks[0].isTaskComplete));

        mess = 1;
        // Trash is still 0, so the first phase passes and Mess becomes the current one. Its row
        // takes the place of the Trash row, and Serve stays last.
        run.SetProgressTasks();
        run.Check(true);
        Assert.Equal(["Mess", "Serve"], Rows());
        Assert.Equal("Mess", Heading);

        IEnumerable<string> Rows() => run.progressTasks.Select(task => task.taskId);
    }

    [Fact]
    public void A_run_for_one_piece_checks_nothing_while_its_visitor_is_elsewhere()
    {
        using var play = Playing.From(new PreparedSave());
        var (stage, atShed) = (Stage.NotReady, false);
        // An empty checklist has nothing left to do, so the run would be Ready at once. Only
        // runsOnlyInside together with isPlayerInside can hold it at NotReady, which makes the
        // visitor the one thing tested.
        var run = new ChecklistRun<Stage>
        {
            phases = [(new Checklist(), Stage.NotReady)],
            ready = Stage.Ready,
            status = () => stage,
            setStatus = value => stage = value,
            isPlayerInside = () => atShed,
            runsOnlyInside = true,
        };

        Assert.Equal(Stage.NotReady, run.Check(true));
        Assert.Equal(Stage.NotReady, stage);
        atShed = true;
        Assert.Equal(Stage.Ready, run.Check(true));
        Assert.Equal(Stage.Ready, stage);
    }

    /// <summary>
    /// The cases cover a count below zero, one within range and one above the three pieces. The
    /// number hidden is limited to 0 through 3: -1 hides none and 9 hides all three.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void A_counted_pile_hides_its_first_pieces_at_load_and_reports_each_removal(int saved, int hidden)
    {
        using var play = Playing.From(new PreparedSave());
        List<string> events = [];
        play.App.Local.Analytics.Logged += events.Add;
        var parent = new WorldObject("Litter");
        WorldObject[] pieces = [parent.AddChild("A"), parent.AddChild("B"), parent.AddChild("C")];
        var record = new StorageRoomSavableData { trashCount = saved };
        // The delegate returns a reference, so a removal is written straight into the record's
        // trashCount.
        var litter = new CountedLitter(new(parent), () => ref record.trashCount, "TrashRmv");

        litter.Restore();
        Assert.Equal(hidden, pieces.Count(piece => !piece.Active));
        // The hidden pieces are the first in child order: a count of 2 hides A and B and leaves C.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i >= hidden), pieces.Select(piece => piece.Active));
        Assert.Equal(saved >= 3, litter.IsCleaned);

        // The stored count is raised as it stands, without the limit used for hiding: -1 becomes 0
        // and 9 becomes 10. From 2 it becomes 3, which logs TrashRmv3 and makes the litter count
        // as cleaned.
        litter.OnRemove();
        Assert.Equal(saved + 1, record.trashCount);
        Assert.Equal([$"TrashRmv{saved + 1}"], events);
        Assert.Equal(saved + 1 >= 3, litter.IsCleaned);
    }
}
