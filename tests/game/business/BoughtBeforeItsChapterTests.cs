using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game.Tests;

/// <summary>
/// A business can be bought from its level on, before the objective whose reward brings its chapter: the purchase brings the chapter,
/// at the step after the purchase, and the reward later brings nothing twice.
/// </summary>
public class BoughtBeforeItsChapterTests
{
    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    /// <summary>Each business at its level with its chapter still waiting, how the bot buys it, and the task that follows the purchase.</summary>
    static readonly Dictionary<string, (int Level, Action<Bot> Buy, string Next)> Businesses = new()
    {
        [Areas.SuperStore] = (SuperStoreSetup.Level, static bot => bot.PayForStore(), Tasks.StoreTrash),
        [Areas.Laundry] = (LaundrySetup.Level, static bot => bot.BuyLaundry(), Tasks.LaundryClean),
        [Areas.Gym] = (GymSetup.Level, static bot => bot.BuyGym(), Tasks.GymClean),
        [Areas.Pool] = (PoolSetup.Level, static bot => bot.BuyPool(), Tasks.PoolClean),
        [Areas.CarWasher] = (ShowCarWash.Level, static bot => bot.BuyShed(0), Tasks.CarWashClean),
        [Areas.Cafe] = (CafeSetup.Level, static bot => bot.BuyCafe(), Tasks.CafeClean),
    };

    /// <summary>The motel runs, the player has the level and the cash for the business, and every chapter before its own is done.</summary>
    static PreparedSave AtItsLevel(int level) => new PreparedSave(cash: 40_000, level).WithReadyRooms(2).Opened()
        .With<GameData>(SaveKeys.GameData, game => game.motelCustomerServed = 2);

    public static TheoryData<string> Chapters => [.. Businesses.Keys];

    static string? OpenTask => Tutorial.currentArea?.OpenTask?.taskId;

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Buying_the_business_before_its_chapter_starts_the_chapter_after_the_purchase_once(string chapter)
    {
        var (level, buy, next) = Businesses[chapter];
        using var play = Playing.From(AtItsLevel(level).WithChaptersDoneBefore(chapter), new PlaySettings().WithoutInterstitials());
        Assert.Null(Tutorial.GetActiveTutorialId());

        buy(play.Bot);
        // The step that sends the player to the door the player stands at passes at once.
        play.Until(() => Tutorial.GetActiveTutorialId() == chapter && OpenTask == next, 5, "the purchase brings the business's chapter");

        // The objective's reward that would have brought it later finds it under way, and the restart neither drops it nor asks
        // for the purchase again.
        Tutorial.SetAreaTutorialToShow(chapter);
        Assert.Equal((chapter, next), (Tutorial.GetActiveTutorialId(), OpenTask));
        play.Restart();
        Assert.Equal((chapter, next), (Tutorial.GetActiveTutorialId(), OpenTask));
    }

    [Fact]
    public void A_business_bought_after_its_chapter_is_done_brings_nothing()
    {
        using var play = Playing.From(AtItsLevel(GymSetup.Level), new PlaySettings().WithoutInterstitials());
        play.Bot.BuyGym();
        play.Wait(1);
        Assert.Null(Tutorial.GetActiveTutorialId());
        Assert.True(Tutorial.IsAreaTutorialComplete(Areas.Gym));
    }
}
