/*
 * Starts a save with the whole town, checks that no business is shut, no post empty and no worker
 * idle, then restarts and checks the same again.
 */
namespace Kestoria.Game.Tests;

public class TownTests
{
    [Fact]
    public void The_whole_town_opens_with_every_post_held_and_comes_back_so_after_a_restart()
    {
        using var play = Playing.From(PreparedSave.WholeTown(), new PlaySettings().WithoutInterstitials());
        for (var sitting = 0; sitting < 2; sitting++)
        {
            // Gives the staff time to take their posts.
            play.Wait(20);
            var shut = Businesses.All.Where(business => business.Opening is not null && !business.IsOpen).Select(business => business.Id);
            Assert.Empty(shut);

            var staff = EmployeeManager.instance.spawnedEmployees;
            foreach (var row in StaffRow.All)
            {
                var posts = staff.Where(worker => worker.departmentId == row.Department).Select(worker => worker.workPlaceIndex).Order();
                // Sorted indices must equal 0, 1, 2 and so on, so both a gap and two workers at
                // one post fail.
                Assert.Equal([.. Enumerable.Range(0, row.Spots.Count)], posts);
            }
            var idle = staff.Where(worker => worker.employeestate is Employeestate.Leaving or Employeestate.WaitingForWorkPlaceToUnlock)
                .Select(worker => $"{worker.departmentId} {worker.workPlaceIndex}: {worker.employeestate}");
            Assert.Empty(idle);
            play.Restart();
        }
    }
}
