/*
 * Checks which save the game plays when a local file and a cloud copy compete, and when it writes
 * to each. The Given methods set the stage before Launch, the game then runs, and results are read
 * from the live profile and from the two files. Local, Cloud and Fresh are cash amounts that
 * reveal which copy is in play: 11, 22, or the 1000 of a new profile. Cloud failures are named in
 * the settings ahead of the launch, so they already apply when the copies are compared.
 */
namespace Kestoria.Game.Tests;

public class CloudSaveTests : AppTest
{
    const int Local = 11, Cloud = 22, Fresh = 1000;

    /// <summary>
    /// A local save of the signed-in account wins on equal XP: 50 against 50 plays 11, while 49
    /// against 50 plays 22. One without an account may win too, as 51 against 50 does. One of
    /// another account loses even with 999 XP, and with no cloud copy to fall back on a new profile
    /// starts and nothing is uploaded.
    /// </summary>
    [Theory]
    [InlineData(50, Account, 50, Local, Local, false)]
    [InlineData(49, Account, 50, Cloud, Cloud, false)]
    [InlineData(51, null, 50, Local, Local, false)]
    [InlineData(999, "other", 50, Cloud, Cloud, true)]
    [InlineData(null, null, 50, Cloud, Cloud, false)]
    [InlineData(50, null, null, Local, Local, false)]
    [InlineData(50, "other", null, Fresh, null, true)]
    [InlineData(null, null, null, Fresh, null, false)]
    public void The_right_copy_is_played_and_only_a_winning_local_one_is_uploaded(
        int? localXp, string? localAccount, int? cloudXp, int played, int? inCloud, bool toldOfAccount)
    {
        GivenSignedIn();
        if (localXp is not null)
            GivenLocalSave(SaveWith(Local, localXp.Value, localAccount));
        if (cloudXp is not null)
            GivenCloudSave(SaveWith(Cloud, cloudXp.Value, Account));

        Launch();

        Assert.Equal((played, Account), (Profile.playerCash, Profile.playerAccountId));
        Assert.Equal(inCloud, File.Exists(CloudFile) ? CashIn(CloudSave) : null);
        Assert.Equal(toldOfAccount, MainMenu.instance.accountChangePanel.Active);
    }

    [Theory]
    [InlineData("cloudOpen")]
    [InlineData("cloudRead")]
    public void A_cloud_copy_that_could_not_be_read_is_never_written_over(string step)
    {
        GivenSignedIn();
        GivenLocalSave(SaveWith(Local, xp: 1));
        GivenCloudSave(SaveWith(Cloud, xp: 500));
        GivenSettings($"fail: [{step}]");
        Launch();
        Assert.Equal(Local, Profile.playerCash);
        // The service works again from here, so the refusal below must come from the read that
        // failed at launch, not from a write that fails now.
        App.Local.Settings.Failures.Clear();
        Play();

        GameController.instance.SaveData(onLeaving: false);
        Game.Wait(1);

        Assert.True(Shows("Progress Failed!"));
        Assert.Equal(Cloud, CashIn(CloudSave));
    }

    /// <summary>
    /// The first text breaks off and is not JSON. The second parses, but its cash is a word, so it
    /// fails a step later, when the entry is turned into a record.
    /// </summary>
    [Theory]
    [InlineData("""{"Player":{"playerCash":22""", "Failed to parse JSON string")]
    [InlineData("""{"Player":{"playerCash":"lots"}}""", "The saved entry Player")]
    public void A_damaged_cloud_copy_is_kept_aside_before_the_local_one_replaces_it(string damaged, string error)
    {
        ExpectError(error);
        GivenSignedIn();
        GivenLocalSave(SaveWith(Local, xp: 1));
        GivenCloudSave(damaged);

        Launch();

        Assert.Equal((Local, Local), (Profile.playerCash, CashIn(CloudSave)));
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!, "*.damaged-*"));
        // The copy lies beside the local save, and .cloud in its name tells it from a damaged
        // local file.
        Assert.StartsWith(SaveFile.Replace(".meta", ".cloud.meta"), kept);
        Assert.Equal(damaged, File.ReadAllText(kept));
    }

    [Fact]
    public void The_auto_save_reaches_the_cloud_and_a_save_on_leaving_does_not()
    {
        GivenSignedIn();
        GivenSettings("interstitials: false");
        Launch();
        Play();

        App.World.Leave(LeavingReason.Background);
        Game.Wait(1);
        Assert.False(File.Exists(CloudFile));

        // This comes on top of the second already waited, so a full interval has passed since play
        // began.
        Game.Wait(GameController.instance.autoSaveTimeInterval);
        Assert.True(Shows("Progress Saved!"));
        Assert.Equal(LocalSave.ToJsonString(), CloudSave.ToJsonString());
    }

    /// <summary>
    /// The local cash stands at 11 + 5 = 16 when the player signs in. Cloud XP of 500 beats the
    /// local 1 and gives 22; XP of 0 loses, and then the 16 must be in both copies, including the 5
    /// added after the launch.
    /// </summary>
    [Theory]
    [InlineData(500, Cloud)]
    [InlineData(0, Local + 5)]
    public void Signing_in_from_the_menu_reloads_the_profile_from_the_better_copy(int cloudXp, int played)
    {
        GivenLocalSave(SaveWith(Local, xp: 1));
        GivenCloudSave(SaveWith(Cloud, cloudXp));
        Launch();
        PlayerDataManager.instance.UpdateCash(5);

        // Minimising the window at any moment of the refill must write nothing wrong.
        MainMenu.instance.SignInBtnClicked();
        Game.Until(() =>
        {
            App.World.Leave(LeavingReason.Background);
            return !LoadingScreen.instance.IsShown;
        });

        Assert.Equal((played, played, played), (Profile.playerCash, CashIn(LocalSave), CashIn(CloudSave)));
        Assert.True(Shows("PLAY"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("cloudDelete", true)]
    public void The_save_is_cleared_only_once_the_cloud_copy_is_gone(string failing, bool survives)
    {
        GivenSignedIn();
        GivenLocalSave(SaveWith(Local));
        GivenSettings($"fail: [{failing}]");
        Launch();

        GameManager.instance.OnClearDataBtnClicked();
        WaitForMenu();

        Assert.Equal((survives, survives), (File.Exists(SaveFile), File.Exists(CloudFile)));
        Assert.Equal(!survives, Events.Contains("gamedatacleared"));
        PlayerDataManager.instance.UpdateCash(5);
        Game.Quit();
        // The 5 lands on whichever profile is live after the clearing: 11 + 5 = 16 if the deletion
        // failed, 1000 + 5 = 1005 if it succeeded.
        Assert.Equal((survives ? Local : Fresh) + 5, CashIn(LocalSave));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("cloudDelete", true)]
    public void While_the_cloud_copy_is_deleted_minimising_saves_the_file_and_the_auto_save_waits(string failing, bool survives)
    {
        GivenSignedIn();
        GivenLocalSave(SaveWith(Local));
        GivenSettings($"fail: [{failing}]");
        Launch();
        Play();
        // The launch has already uploaded the local save. This is the amount the cloud must still
        // hold if the deletion fails.
        var uploaded = CashIn(CloudSave);

        // The cloud answers on a later frame, so the player is still in the motel.
        PlayServicesManager.instance.DeleteAllData();
        PlayerDataManager.instance.UpdateCash(5);
        var cash = Profile.playerCash;
        GameController.instance.SaveData(onLeaving: false);
        App.World.Leave(LeavingReason.Background);
        Assert.Equal(cash, CashIn(LocalSave));

        // A failed deletion leaves the player in the motel, so there is no menu to wait for.
        if (survives)
            Game.Wait(1);
        else
            WaitForMenu();
        Assert.Equal((survives, survives), (File.Exists(SaveFile), File.Exists(CloudFile)));
        if (survives)
            Assert.Equal((cash, uploaded), (CashIn(LocalSave), CashIn(CloudSave)));
    }
}
