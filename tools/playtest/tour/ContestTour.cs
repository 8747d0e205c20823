/*
 * Shoots the trophy contest in three games, each from its own save and closed before the next
 * starts. The first lacks the prerequisites and stops at the panel that lists them, the second has
 * them but a failing leaderboard service, and the third goes all the way through the panels.
 */
namespace Kestoria.Playtest;

/// <summary>The trophy contest's seven panels, and its button on the HUD.</summary>
static class ContestTour
{
    static ContestUIManager Screens => ContestUIManager.instance;

    public static void Play(Session session, string folder)
    {
        using (var tour = new Photographer(session, folder, Save().WithStaff(EmployeeType.Cleaner)))
        {
            tour.Screen("hud");
            tour.Bot.Press(Controls.Contest);
            tour.Screen("promo");
            tour.Bot.Click("Join");
            tour.Screen("prerequisites");
        }

        // With the leaderboard failing, the shot can be taken while the contest is still trying to
        // connect.
        using (var tour = new Photographer(session, folder, Save().WithContestPrerequisites(), services: "fail: [leaderboard]"))
        {
            tour.Bot.Press(Controls.Contest);
            tour.Bot.Click("Join");
            tour.Screen("connecting");
        }

        using (var tour = new Photographer(session, folder, Save().WithContestPrerequisites()))
        {
            var bot = tour.Bot;
            bot.Press(Controls.Contest);
            bot.Click("Join");
            // The avatars can be clicked only once the loading panel has gone.
            tour.Play.Until(() => !Screens.authenticateLoadingPanel.ActiveInWorld, 12);
            bot.Click(Screens.avatarBtnImgs[2].Owner);
            tour.Screen("avatar");
            bot.Click("Continue");
            tour.Screen("challenges");
            bot.Click("Leaderboard");
            tour.Play.Until(() => !Screens.ldrBrdLoadingPanel.ActiveInWorld, 12);
            tour.Screen("leaderboard");
            bot.Click("Prizes");
            tour.Screen("prizes");
            bot.Press(Controls.Close);

            // The winner and update panels are called up directly, as nothing the bot does here
            // leads to them. Each is hidden again so that it doesn't cover the next shot.
            Screens.DisplayWinnerPanel(ContestManager.instance.winnerPrizes[0]);
            tour.Screen("winner", afterSeconds: 1.5f);
            Screens.DisableWinnerPanel();
            Screens.DisplayUpdateRequiredPanel();
            tour.Screen("update-required");
            Screens.HideGameUpdatePanel();

            // Contest products wear a trophy in the shop.
            bot.Browse(GameManager.instance.GetItem(CategoryName.Products, 1, 0)!);
            tour.Screen("shop-products");
        }
    }

    static PreparedSave Save() => new PreparedSave(cash: 20_000, level: 12).WithReadyRooms(2).Opened();
}
