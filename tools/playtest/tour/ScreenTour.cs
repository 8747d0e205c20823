/*
 * Collects the screens for one folder from several games, run one after another. First come three
 * staged moments of a motel under way, then ScreenWalk's round in language 0, and last a fresh
 * game with the banner switched on.
 */
namespace Kestoria.Playtest;

/// <summary>Every screen in English, and the three that the README shows.</summary>
static class ScreenTour
{
    public static void Play(Session session, string folder)
    {
        ShowAGameUnderWay(session, folder);
        var settings = session.Settings with { DataFolder = null, AfterFrame = null };
        // Without every text the walk stops after the panels and leaves out the objectives and the
        // tutorial steps.
        new ScreenWalk(language: 0, settings, screen => session.Shoot($"{folder}/{screen}")).Walk(everyText: false);

        using var tour = new Photographer(session, folder, new PreparedSave(), services: "banner: true");
        tour.Screen("banner");
    }

    static void ShowAGameUnderWay(Session session, string folder)
    {
        using var tour = new Photographer(session, folder, ShowMotel.Save());
        var (bot, room) = (tour.Bot, Bot.Rooms[ShowMotel.Showpiece]);
        bot.EnterRoom(room);
        bot.WalkTo(room.Owner.ToWorld(new(2.1f, 0, 1.3f)), within: 0.3f);
        bot.LookAt(room.Owner.ToWorld(new(-1.3f, 1.15f, 4.1f)));
        tour.Screen("game-room", afterSeconds: 3);

        bot.OpenMotel();
        // The second item of each range is taken, so a range with fewer than two would throw here.
        foreach (var item in ((string[])["Floor Lamp", "Armchair", "Bed"]).Select(kind => ShowMotel.Range(kind)[1]))
            bot.AddToCart(item);
        tour.Screen("game-shop", afterSeconds: 4);

        // The way is cleared of the shop before the bot takes the counter, as the next picture
        // shows the reception itself.
        bot.ClearTheWay();
        bot.TakeCounter();
        tour.Play.Until(() => CustomerManager.instance.customersList.Count >= 3, 180);
        tour.Screen("game-reception", afterSeconds: 9);
    }
}
