/*
 * Checks the running game scene from outside: sky and clock, bought items, promotional buildings,
 * the banner, prices and spending, the language list and the settings. Most tests prepare a save,
 * start a game with Playing.From and then act through its bot or read the managers' instances. The
 * sky table, the ad prices and the purse need no scene and call the logic directly. Where
 * something has to survive, the game is restarted before the final assertions.
 */
namespace Kestoria.Game.Tests;

public class GameSceneTests
{
    /// <summary>
    /// Looked up afresh on each use, so it follows the controller of the scene that is running now.
    /// </summary>
    static GameData Data => GameController.instance.gameData;

    /// <summary>
    /// One unit of the clock is a minute of the game day: 400 is 6 hours 40 minutes and 1439 the
    /// last minute before midnight. Darkness runs from 0 to 1, with a tolerance of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, 1)] // 12:00 AM
    [InlineData(300, 1)] // 05:00 AM, before the dawn
    [InlineData(400, 0)] // 06:40 AM
    [InlineData(720, 0)] // 12:00 PM
    [InlineData(1140, 0)] // 07:00 PM, dusk begins
    [InlineData(1230, 1)] // 08:30 PM
    [InlineData(1439, 1)] // 11:59 PM
    public void The_sky_follows_the_clock(float seconds, float darkness) =>
        Assert.Equal(darkness, EnvironmentManager.DarknessAt(seconds), 0.05f);

    [Fact]
    public void A_new_game_begins_on_the_first_morning_by_daylight()
    {
        using var play = Playing.From(null);
        Assert.Equal((1, CurrentTimeSpan.Day, 0f), (Data.currentDay, EnvironmentManager.instance.timeSpan, Atmosphere.Current!.Night));
        // The clock already runs while the scene starts, so up to an hour of game time after the
        // set morning is accepted.
        Assert.InRange(Data.currentTime, GameData.NewGameMorning, GameData.NewGameMorning + 60);
    }

    [Fact]
    public void Dusk_and_dawn_pass_gradually_and_a_night_saved_loads_as_night()
    {
        // 1380 is 23:00, well into the night, so the scene has to load dark instead of fading into
        // it.
        var save = new PreparedSave().With<GameData>(SaveKeys.GameData, data => (data.currentTime, data.motelName) = (1380, ""));
        using var play = Playing.From(save);
        Assert.Equal((CurrentTimeSpan.Night, 1, "MOTEL"), (EnvironmentManager.instance.timeSpan, Atmosphere.Current!.Night, Data.motelName));

        // One minute before midnight, so that the day rolls over soon. The sky must stay fully
        // dark across the change of date.
        Data.currentTime = 1439;
        play.Until(() => Data.currentDay == 2);
        Assert.Equal(1, Atmosphere.Current.Night);

        // 05:30 is still dark. Darkness is sampled on each poll until it reaches 0, which is
        // expected about an hour later, near 390 or 06:30.
        Data.currentTime = 330;
        var darkness = new List<float>();
        play.Until(() =>
        {
            darkness.Add(Atmosphere.Current.Night);
            return Atmosphere.Current.Night == 0;
        }, withinSeconds: 120);
        Assert.InRange(Data.currentTime, 389, 391);
        // A sample between 0.3 and 0.7 shows that the sky did not jump from night to day, and the
        // sorted comparison that it never darkened again on the way.
        Assert.Contains(darkness, shade => shade is > 0.3f and < 0.7f);
        Assert.Equal(darkness.OrderDescending(), darkness);
        Assert.Equal(CurrentTimeSpan.Day, EnvironmentManager.instance.timeSpan);
    }

    [Fact]
    public void Bought_things_come_back_boxed_or_not_and_one_that_left_the_catalogue_stays_in_the_save()
    {
        var spot = Site.ItemsSpawnPoint.Position + new Vector3(1, 0, 0);
        // One item still in its box, one whose id 9999 the catalogue does not have, and one
        // unpacked with a saved position. Ids that are not set stay 0.
        var save = new PreparedSave().With<PurchasedItemsData>(SaveKeys.PurchasedItems, items => items.savedItems =
        [
            new() { subCatId = 1, isInBox = true, itemCount = 1, itemPosition = spot + new Vector3(0, 0, 2) },
            new() { subCatId = 1, itemId = 9999 },
            new() { subCatId = 0, positionSaved = true, itemPosition = spot },
        ]);
        using var play = Playing.From(save);

        // The list is checked after a second start, so an entry dropped on the first load or by a
        // save in between would be noticed.
        play.Restart();

        Assert.Equal([0, 9999, 0], ItemsSavingManager.instance.saveData.savedItems.Select(item => item.itemId));
        Assert.Single(play.App.World.FindAll<Box>());
        // The path is category, subcategory and item. The boxed item is not found by it, while the
        // unpacked one is.
        Assert.Null(ItemsSavingManager.instance.GetItemById(["Furniture", "1", "0"]));
        Assert.InRange(Vector3.Distance(ItemsSavingManager.instance.GetItemById(["Furniture", "0", "0"])!.Position, spot), 0, 1);
    }

    [Fact]
    public void The_promotional_buildings_open_at_their_remote_levels()
    {
        using var play = Playing.From(new PreparedSave(level: 3), new() { Services = "remote: { showCinemaPromo: 3, showMallPromo: 4 }" });

        var scene = GameController.instance;
        // Level 3 reaches the cinema's 3 but not the mall's 4. The cinema's front wall must be
        // gone once its model stands there.
        Assert.Equal((true, false, false), (scene.cinemaPromoModel.Active, scene.cinemaFrontWall.Active, scene.mallPromoModel.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_makes_way_for_the_computer_and_comes_back_unless_ads_are_removed(bool removed)
    {
        var save = new PreparedSave().With<PlayerData>(SaveKeys.Player, profile => profile.isRemoveAdPurchase = removed);
        using var play = Playing.From(save, new() { Services = "banner: true" });
        var stage = play.App.Local.AdStage;
        Assert.Equal(!removed, stage.BannerShowing);

        play.Bot.OpenComputer(ComputerTab.Shop);
        Assert.False(stage.BannerShowing);

        play.Bot.Press(Controls.Close);
        play.Wait(1);
        Assert.Equal(!removed, stage.BannerShowing);
    }

    [Fact]
    public void The_ads_that_unlock_a_business_go_by_its_price()
    {
        // The prices sit on both sides of the steps: 999 needs one ad and 1000 two, 1999 two and
        // 2000 four. The count is not steadily rising, since 9999 needs 11 and 10000 needs 10.
        int[] prices = [999, 1000, 1999, 2000, 3000, 4999, 5000, 5999, 6000, 9999, 10000, 25000];

        Assert.Equal([1, 2, 2, 4, 5, 6, 7, 7, 8, 11, 10, 25], prices.Select(new GameController().CalculateAdsRequired));
    }

    [Fact]
    public void Spending_stops_at_no_cash_and_is_counted_up_to_its_threshold()
    {
        var purse = new PlayerDataManager { playerData = new() { playerCash = 200 } };
        (int Change, int Cash, int Spent)[] steps = [(-300, 0, 300), (500, 500, 300), (-199, 301, 499), (-1, 300, -1), (-50, 250, -1)];

        // The steps build on one another. Spending 300 out of 200 leaves 0 but counts the full
        // 300, and income of 500 leaves the count alone. Then 199 brings it to 499, and one more
        // reaches 500, where it turns to -1 and stays there.
        Assert.All(steps, step =>
        {
            purse.UpdateCash(step.Change);
            Assert.Equal((step.Cash, step.Spent), (purse.playerData.playerCash, purse.playerData.playerTotalSpending));
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_language_list_shows_every_language_whole_without_scrolling(int width, int height)
    {
        using var play = Playing.From(new PreparedSave(), new PlaySettings { ScreenSize = new(width, height) });
        var languages = GameManager.instance.availableLanguages;
        play.Bot.Press(Controls.Close);
        play.Bot.Click("Settings");
        play.Bot.Click(languages);
        play.Wait(0.5f);

        // The visible area is the part of the scroll view that lies on the screen, since a list
        // may also be cut off by the screen's edge.
        var seen = languages.Rows.GetInParents<ScrollView>()!.Rect.ScreenBox.Within(new UiBox(0, 0, width, height));
        var rows = languages.Rows.GetAllInChildren<Label>().Where(label => label.Text.Length > 0).ToList();
        Assert.Equal(languages.Options, rows.Select(label => label.Text));
        // A label is whole when clipping it to the visible area changes nothing.
        Assert.All(rows, label => Assert.Equal(label.Rect.ScreenBox, label.Rect.ScreenBox.Within(seen)));
    }

    [Fact]
    public void Settings_changed_in_a_game_hold_after_going_home_and_quitting()
    {
        using var play = Playing.From(new PreparedSave(cash: 77));
        var (bot, settings) = (play.Bot, GameManager.instance);

        bot.Press(Controls.Close);
        bot.Click("Settings");
        bot.Click(settings.soundBtn);
        bot.Click(settings.sensitivitySlider);
        bot.Click(settings.avlQualityStngs);
        bot.Click("Low");
        bot.Click(settings.availableLanguages);
        bot.Click("Deutsch");
        // Changing the language brings up the loading screen, and the next key press has to wait
        // until it is gone.
        play.Until(() => !LoadingScreen.instance.IsShown);
        bot.Press(Controls.Close);
        bot.Click("Main Menu");
        play.Until(() => MainMenu.instance.Exists() && !LoadingScreen.instance.IsShown);
        play.Restart();

        Assert.Equal((false, true), (SoundController.instance.isSoundOn, SoundController.instance.isMusicOn));
        // With sound off, a played effect must have no volume, which leaves the music as the one
        // audible voice.
        new WorldObject("Door").Add<Speaker>().PlayOnce(Sounds.DoorOpen);
        Assert.Equal([Music.Roadside], Audio.Current.Voices.Where(voice => voice.Volume > 0).Select(voice => voice.Sound));
        Assert.Equal(10.5f, GameManager.instance.sensitivitySlider.Value, tolerance: 0.2f);
        Assert.Equal((Quality.Low, 45), (Graphics.Quality, GameController.instance.gameMainCamera.FieldOfView));
        Assert.Equal((2, 77), (LocalizationManager.instance.curSelectedLanguage, PlayerDataManager.instance.playerData.playerCash));
    }
}
