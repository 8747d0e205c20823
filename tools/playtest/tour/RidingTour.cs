/*
 * Photographs the things a player can ride or push, then the timers that run after boosters and a
 * ride are taken. Everything happens in one game, so the order matters: the board is shot while it
 * stands free, and the timers are opened only once something is running.
 */
namespace Kestoria.Playtest;

/// <summary>A free hoverboard and its offer, a trolley loaded with four boxes, and the running timers folded out.</summary>
static class RidingTour
{
    public static void Play(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, RidingScenario.Prepared());
        var bot = tour.Bot;
        var board = MonetizationManager.instance.hoverboardlist[0];
        // The board is not there from the first moment, so the game runs until it is active, with
        // 5 as the limit.
        tour.Play.Until(() => board.Active, 5);
        tour.Place("hoverboard", board, new(1.6f, 1.3f, 1.8f), new(0, 0.15f, 0));
        bot.Approach(board);
        tour.Screen("hoverboard-offer");

        var trolley = RidingScenario.LoadATrolley(tour.Play);
        tour.Place("trolley-loaded", trolley, new(2.2f, 1.9f, 2.6f), new(0, 0.5f, 0.7f));

        var boosters = GameBoostersManager.Instance;
        bot.TakeBooster(boosters.availableSpeedBoots[0]);
        bot.TakeBooster(boosters.availableXPBoots[0]);
        bot.RideByAd(board);
        // The two boosters and the ride above each come before this key, so that their timers are
        // there to be folded out.
        bot.Press(Controls.Timers);
        tour.Screen("timers");
    }
}
