/*
 * Checks what the game does with its data folder and its services on the local machine: the folder
 * lock, the settings file, the bounded log and the translation download. Files are written before
 * Launch, since the game reads them as it starts, and problems are then looked for in game.log.
 * The download test plays the web server itself.
 */
using System.Net;
using System.Net.Sockets;

namespace Kestoria.Game.Tests;

public class LocalServicesTests : AppTest
{
    string GameLog => File.ReadAllText(Path.Combine(Folder, "game.log"));

    [Fact]
    public void A_data_folder_is_refused_while_it_is_in_use()
    {
        // The lock lasts as long as the using statement. The launch after it succeeds only if
        // disposing gives the folder back.
        using (new DataFolder(Folder))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Game.Launch()).Message);

        Launch();
    }

    [Fact]
    public void Bad_settings_are_logged_by_line_and_the_good_ones_still_hold()
    {
        GivenSettings("""
            interstitials: perhaps
            account: ../elsewhere
            remote:
              adsTimer: soon
              interstitialDelay: 40
            links: { privacy: "file:///etc/passwd" }
            keys: { ads: s3cret, pusg: s3cret }
            """);

        Launch();

        Assert.All([1, 2, 4, 6, 7], line => Assert.Contains($"services.yaml, line {line}:", GameLog));
        Assert.DoesNotContain("s3cret", GameLog);
        Assert.Equal((true, Account, ""), (App.Local.Settings.Interstitials, App.Local.Settings.Account, App.Local.Settings.PrivacyLink));
        Assert.Equal((180, 40), (GameManager.instance.inGameAdsTimer, GameManager.instance.interDalayTime));
    }

    [Theory]
    [InlineData("remote: {a: [")]
    [InlineData("banner: true\nbanner: false")]
    [InlineData("- just\n- a list")]
    public void Settings_that_make_no_sense_at_all_do_not_stop_the_start(string yaml)
    {
        GivenSettings(yaml);
        GivenFile("preferences.json", yaml);

        Launch();

        Assert.Contains("services.yaml, line", GameLog);
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_bound()
    {
        Directory.CreateDirectory(Folder);
        // The log is disposed before it is read. The 500 lines come to at least 4390 bytes, well
        // over the limit, and the sum below covers all files in the folder.
        using (var log = new BoundedLog(Path.Combine(Folder, "game.log"), TimeProvider.System, limitBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                log.Write($"line {i}");
        }

        Assert.EndsWith("line 499\n", GameLog);
        Assert.InRange(new DirectoryInfo(Folder).GetFiles().Sum(file => file.Length), 900, 2000);
    }

    [Fact]
    public void A_table_with_a_web_address_is_really_downloaded()
    {
        // Port 0 lets the system pick a free port, so the address can be read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        GivenSettings($"translations: http://{server.LocalEndpoint}/table.tsv");
        Launch();

        using (var connection = server.AcceptSocket())
        {
            // The response has no length header, so its body ends when the using block closes the
            // connection.
            connection.Receive(new byte[4096]);
            connection.Send("HTTP/1.0 200 OK\r\n\r\nEnglish\tArabic -1\nQuit\tx"u8);
        }

        // The game's frames advance only through Step, so each probe runs one to let the finished
        // download be taken in.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Game.Step();
            return LocalizationManager.instance.IsLocalizationDataFethced();
        }, TimeSpan.FromSeconds(30)));
        Assert.Equal(["English", "Arabic"], GameManager.instance.availableLanguages.Options);
    }
}
