/*
 * Checks that the local save file survives damage, failed writes, broken loads and quitting at
 * awkward moments. Tests put a file in place, launch the game, disturb it, and then compare the
 * file or the profile of a later launch. Saving goes through GameController in a game and through
 * leaving or quitting elsewhere. A recurring rule is that a save is replaced whole or not at all,
 * and that unreadable data is set aside instead of lost. Errors a test provokes are announced with
 * ExpectError first.
 */
using System.Text.Json.Nodes;

namespace Kestoria.Game.Tests;

public class LocalSaveTests : AppTest
{
    /// <summary>
    /// Must stay above Damage, whose entries are cut from it: static fields are initialised in the
    /// order they are written, and it would still be null there.
    /// </summary>
    static readonly byte[] Whole = NrbfWriter.Write(new ServicesData { gameData = SaveWith(cash: 77) });

    /// <summary>
    /// Damage at different depths: the first two break the record format, the third is a sound
    /// record of the wrong type, and the last two are sound records whose JSON text is broken or
    /// does not fit. They are looked up by name because attribute arguments must be constants.
    /// </summary>
    static readonly Dictionary<string, byte[]> Damage = new()
    {
        ["cut short"] = Whole[..(Whole.Length / 2)],
        ["garbled"] = [.. Whole.Reverse()],
        ["another record"] = NrbfWriter.Write(new GameData()),
        ["invalid JSON"] = NrbfWriter.Write(new ServicesData { gameData = """{"Player":{"playerCash":77""" }),
        ["wrong shape"] = NrbfWriter.Write(new ServicesData { gameData = """{"Player":{"playerCash":"lots"}}""" }),
    };

    [Theory]
    [InlineData("cut short", "Failed to load Data")]
    [InlineData("garbled", "Failed to load Data")]
    [InlineData("another record", "Failed to load Data")]
    [InlineData("invalid JSON", "Failed to parse JSON string")]
    [InlineData("wrong shape", "The saved entry Player")]
    public void A_damaged_save_is_kept_aside_and_the_game_starts_afresh(string damage, string error)
    {
        ExpectError(error);
        Disk.Replace(SaveFile, Damage[damage]);

        Launch();
        Game.Quit();

        Assert.Equal(1000, CashIn(LocalSave));
        // The set-aside file must hold the damaged bytes unchanged, and there must be just one.
        Assert.Equal(Damage[damage], File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!, "*.damaged-*"))));
    }

    /// <summary>
    /// The second path has no separator, so that file lies beside the data folder, with the
    /// folder's name as the start of its own.
    /// </summary>
    [Theory]
    [InlineData("/Kestoria/Player.meta")]
    [InlineData("Player.meta")]
    public void A_profile_in_an_older_file_is_read_and_put_right(string afterDataFolder)
    {
        // Cash is valid and must be kept. The other values are out of range and come back as 100
        // blitz, level 1 and 0 XP.
        var stored = new PlayerData { playerCash = 77, playerBlitz = -5, playerLevel = 0, playerXP = -3 };
        Disk.Replace(Folder + afterDataFolder, NrbfWriter.Write(stored));

        Launch();

        Assert.Equal((77, 100, 1, 0), (Profile.playerCash, Profile.playerBlitz, Profile.playerLevel, Profile.playerXP));
    }

    [Fact]
    public void Leaving_the_menu_saves_the_profile_and_keeps_the_other_entries()
    {
        // The trailing zero of 1.50 survives only if the entry is carried along as it was written,
        // not read into a number and formatted again.
        GivenLocalSave("""{"_GasData":{"fuel":1.50},"Player":{"playerCash":77}}""");
        Launch();

        GameManager.instance.OnChangeLanguage(2);
        GameManager.instance.UpdateQualitySettings(0);
        Game.Quit();
        Launch();

        Assert.Equal((77, 2, Quality.Low), (Profile.playerCash, LocalizationManager.instance.curSelectedLanguage, Graphics.Quality));
        Assert.Equal("""{"fuel":1.50}""", LocalSave["_GasData"]!.ToJsonString());
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole_and_the_next_one_works()
    {
        ExpectError("Failed to write");
        Launch();
        Play();
        // A folder with the name of the temporary file makes the write fail before the real save
        // is touched.
        var blocker = Directory.CreateDirectory(SaveFile + ".tmp");
        PlayerDataManager.instance.UpdateCash(5);

        GameController.instance.SaveData(onLeaving: false);

        Assert.True(Shows("Progress Failed!"));
        Assert.Equal(1000, CashIn(LocalSave));

        blocker.Delete();
        // The failed save keeps its flag up for a while, and the next regular save has to wait for
        // it to drop.
        Game.Until(() => !GameController.instance.isSavingData, withinSeconds: 3);
        GameController.instance.SaveData(onLeaving: false);
        // Without a sign-in the notice asks for one, yet the local file is written all the same.
        Assert.True(Shows("Login To Save"));
        Assert.Equal(1005, CashIn(LocalSave));
    }

    [Fact]
    public void A_manager_that_fails_to_hand_in_its_record_does_not_thin_out_the_save()
    {
        ExpectError("A record could not be collected");
        Launch();
        Play();
        GameController.instance.SaveData(onLeaving: true);
        var before = File.ReadAllBytes(SaveFile);
        // Replaces the registered collectors with one that works and one that throws. Writing what
        // the first handed in would lose the other records, so the file must stay as it was, byte
        // for byte.
        GameController.instance.ClearSavedActions();
        GameController.instance.AddSavingAction(PlayerDataManager.instance.SavePlayerData);
        GameController.instance.AddSavingAction(_ => throw new InvalidOperationException());

        GameController.instance.SaveData(onLeaving: false);

        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        // The flag must drop after a failed save as well, or later saves would be blocked.
        Game.Until(() => !GameController.instance.isSavingData, withinSeconds: 3);
    }

    [Fact]
    public void Quitting_saves_even_while_the_notice_of_a_regular_save_is_up()
    {
        Launch();
        Play();
        GameController.instance.SaveData(onLeaving: false);
        PlayerDataManager.instance.UpdateCash(5);
        GameController.instance.gameData.currentTime = 1400;

        App.World.Leave(LeavingReason.Quit);

        // The flag is still up from the regular save, which proves that the quit came during its
        // notice. The 5 added after that save must be in the file even so.
        Assert.True(GameController.instance.isSavingData);
        Launch();
        Play();
        Assert.Equal(1005, Profile.playerCash);
        Assert.Equal(1, Atmosphere.Current!.Night);
    }

    [Fact]
    public void Quitting_while_the_game_scene_loads_loses_nothing()
    {
        GivenLocalSave("""{"_gameData":{"currentDay":9}}""");
        Launch();
        PlayerDataManager.instance.UpdateCash(5);

        MainMenu.instance.OnPressPlay();
        // Long enough for the load to begin, and meant to end before it is done. The quit must
        // save the menu's cash without replacing the stored day 9 by a new game's record.
        Game.Wait(0.2f);
        Game.Quit();

        Assert.Equal((1005, 9), (CashIn(LocalSave), (int)LocalSave[SaveKeys.GameData]!["currentDay"]!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_that_breaks_off_leads_back_to_the_menu_and_nothing_of_it_is_saved(bool atTheVeryEnd)
    {
        ExpectError("GameController");
        GivenLocalSave(SaveWith(cash: 77));
        Launch();
        MainMenu.instance.OnPressPlay();
        // The controller exists but the load is still going on, which leaves room to sabotage it:
        // through a handler that throws when the status changes, or through a model that is
        // missing.
        Game.Until(() => GameController.instance.Exists());
        var before = LocalSaveWithoutTheVisit();

        PlayerDataManager.instance.UpdateCash(5);
        if (atTheVeryEnd)
            GameController.instance.changeGameStatus += _ => throw new InvalidOperationException();
        else
            GameController.instance.mallPromoModel = null!;
        // Going to the background on each poll tries to save the half-loaded game again and again.
        Game.Until(() =>
        {
            App.World.Leave(LeavingReason.Background);
            return !LoadingScreen.instance.IsShown;
        });
        Game.Wait(0.5f);

        Assert.True(Shows("Loading Failed"));
        Assert.True(JsonNode.DeepEquals(before, LocalSaveWithoutTheVisit()));
        Press(Key.Enter);
        Assert.False(Shows("Loading Failed"));
        // The 5 added during the broken load is gone, because the profile is back to what was
        // stored.
        Assert.Equal(77, Profile.playerCash);
        Play();
    }

    [Fact]
    public void Clearing_the_save_in_a_game_starts_over_and_nothing_writes_it_back()
    {
        GivenLocalSave(SaveWith(cash: 77));
        Launch();
        Play();

        GameManager.instance.OnClearDataBtnClicked();
        Game.Until(() => Scenes.Current == SceneIds.Menu);
        // A background save at the first moment in the menu is the likeliest to write the cleared
        // profile back.
        App.World.Leave(LeavingReason.Background);

        Assert.False(File.Exists(SaveFile));
        WaitForMenu();
        Assert.Equal(1000, Profile.playerCash);
        Assert.True(Shows("Choose Your Language"));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_leads_back_to_the_menu_too_and_can_be_tried_again()
    {
        ExpectError(nameof(GameScene));
        GivenLocalSave(SaveWith(cash: 7700));
        Launch();
        // The room table is shared by the whole process. Its last row is put back in the finally
        // block, since other tests and the second attempt below need it.
        var rooms = (IList<RoomRow>)RoomRow.All;
        var last = rooms[^1];
        try
        {
            rooms[^1] = null!;
            MainMenu.instance.OnPressPlay();
            WaitForMenu();
        }
        finally
        {
            rooms[^1] = last;
        }

        Assert.True(Shows("Loading Failed"));
        Press(Key.Enter);
        Play();
        Assert.Equal(7700, Profile.playerCash);
    }

    /// <summary>The menu notes the moment whenever the window goes to the background, which this test makes it do over and over.</summary>
    JsonNode LocalSaveWithoutTheVisit()
    {
        var save = LocalSave;
        save[SaveKeys.Player]!.AsObject().Remove("utcforwelcomebackreward");
        return save;
    }
}
