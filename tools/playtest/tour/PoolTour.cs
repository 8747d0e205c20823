/*
 * Photographs the pool in two games, one with the water not ready and one with the pool open to
 * swimmers. Both take the same view of the water under different names, so the pictures can be
 * compared. In the open pool it waits for swimmers to reach a state, picks the first one in it and
 * places the camera around that swimmer.
 */
namespace Kestoria.Playtest;

/// <summary>The pool by day and by night: murky before it is drained, then clear and open with a swimmer in each lane.</summary>
public static class PoolTour
{
    public static void Play(Session session, string folder)
    {
        // The braces of this using end the first game before the second one starts.
        using (var dirty = new Photographer(session, folder, PoolScenario.AtThePool().With<PoolSavableData>(SaveKeys.Pool,
            pool => pool.poolStatus = (int)PoolManager.PoolStatus.NotReady)))
            dirty.Place(Water("dirty"));

        using var tour = new Photographer(session, folder, PoolScenario.ReadyAndOpen());
        var swimmers = PoolManager.instance.poolCustomerManager;
        tour.Play.Until(() => swimmers.Swimmers.Count(swimmer => swimmer.customerState == PoolCustomer.CustomerState.InPool) >= 2, 240);
        tour.Place(Water("clean"));
        foreach (var view in Site.Pool.Views)
            tour.Place(view);

        var swimming = swimmers.Swimmers.First(swimmer => swimmer.customerState == PoolCustomer.CustomerState.InPool);
        tour.Play.Wait(1.2f);
        tour.Place("swimmer", swimming.Owner, new(-1.8f, 2.2f, 2.6f), new(0, 0.8f, 0.3f));
        // A resting swimmer is known by the animator's number and not by customerState, which is
        // what the earlier wait reads.
        tour.Play.Until(() => swimmers.Swimmers.Any(swimmer => swimmer.anim.GetInt(GuestAnimation.Move) == SwimmerAnimation.Resting), 120);
        var resting = swimmers.Swimmers.First(swimmer => swimmer.anim.GetInt(GuestAnimation.Move) == SwimmerAnimation.Resting);
        tour.Play.Wait(1.2f);
        tour.Place("resting", resting.Owner, new(2.2f, 2.2f, 1.2f), new(0, 0.8f, 0));
    }

    /// <summary>
    /// Single throws unless exactly one view bears this name. The copy made by with leaves the view
    /// in the site's list under its own name.
    /// </summary>
    static Viewpoint Water(string state) => Site.Pool.Views.Single(view => view.Name == "pool-water") with { Name = $"water-{state}" };
}
