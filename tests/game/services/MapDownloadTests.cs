/*
 * Checks how the menu downloads a map, records it and loads it, including a failed download, a
 * missing pack and a wrong index. LaunchToMenu prepares the save and preferences and waits for the
 * menu; the tests then press the map's button by its label and look at its badges, the stored
 * record and the scene. The record in the preferences and the pack on disk are separate, and one
 * can exist without the other.
 */
using System.Text.Json.Nodes;

namespace Kestoria.Game.Tests;

public class MapDownloadTests : AppTest
{
    const int Canyon = 0;

    static NewMapsUI Badges => MainMenu.instance.mapsDownloadUI[Canyon];

    static AddressableAssetsDownloadManager Maps => AddressableAssetsDownloadManager.instance;

    string Pack => Path.Combine(Folder, "maps", "canyon-pass", "map.yaml");

    /// <summary>A player who has seen the first-start panels, at the menu.</summary>
    void LaunchToMenu(string preferences = "")
    {
        GivenLocalSave(SaveWith(cash: 5));
        // The extra preferences are pasted in after the first entry, so a text that isn't empty
        // has to begin with a comma.
        GivenFile("preferences.json", $$"""{"IsAuthCancelShow":"1"{{preferences}}}""");
        Launch();
        WaitForMenu();
    }

    [Fact]
    public void A_map_downloads_on_the_first_press_and_plays_from_its_pack_on_the_next()
    {
        LaunchToMenu();
        Assert.Equal([true, false], MainMenu.instance.mapsDownloadUI.Select(badges => badges.downloadingTag.Active));

        Game.Bot.Click("Canyon Pass");
        Game.Step();
        Assert.True(Shows("Downloading"));
        Assert.True(Badges.downloadingAnim.ActiveInWorld);
        Game.Wait(1);
        // After a second the spinner is still on and nothing is on disk: the pack must not appear
        // before the download ends.
        Assert.False(File.Exists(Pack));
        Game.Until(() => !Badges.downloadingAnim.Active, withinSeconds: 5);

        Assert.False(Badges.downloadingTag.Active);
        Assert.True(File.Exists(Pack));
        // Kestoria stays recorded as not downloaded although its badge never asked for a download,
        // so the record alone doesn't say whether a map can be played.
        Assert.Equal("""{"mapToDownload":[{"mapID":"Canyon Pass","isDownloaded":true},{"mapID":"Kestoria","isDownloaded":false}]}""",
            Services.Preferences.GetString("MapsData"));
        // The first press only downloads; the map starts on the second.
        Assert.Equal(SceneIds.Menu, Scenes.Current);

        Game.Bot.Click("Canyon Pass");
        Game.Until(() => GameController.instance.Exists() && GameController.instance.gameStarted);
        Assert.Equal(SceneIds.MapPack, Scenes.Current);
        var scenery = GameController.instance.Owner.Parent!.Find("Canyon Pass");
        Assert.Equal(5, scenery!.Children.Count(mesa => mesa.Name == "Mesa"));
        Assert.Contains("Scene_loaded_successfully", Events);
    }

    [Fact]
    public void A_failed_download_stops_its_spinner_says_so_and_keeps_the_map_to_download()
    {
        GivenSettings("fail: [mapDownloads]");
        LaunchToMenu();

        Game.Bot.Click("Canyon Pass");
        Game.Wait(4);

        Assert.False(Badges.downloadingAnim.Active);
        Assert.False(Shows("Downloading"));
        Assert.True(Badges.downloadingTag.Active);
        Assert.True(Shows("Canyon Pass could not be downloaded. Try again later."));
        // Nothing is written for a failed download, so the map is offered again.
        Assert.Equal("", Services.Preferences.GetString("MapsData"));
    }

    [Fact]
    public void Stored_entries_follow_their_maps_by_id_and_a_pack_gone_missing_takes_the_loading_screen_down()
    {
        // The entries stand in the reverse of the maps' order, and Kestoria's has no isDownloaded,
        // which reads as false. Matched by id they give true, false; matched by position they
        // would give false, true. The quotes are escaped because the text becomes a string inside
        // the preferences' JSON.
        const string Stored = """{\"mapToDownload\":[{\"mapID\":\"Kestoria\"},{\"mapID\":\"Canyon Pass\",\"isDownloaded\":true}]}""";
        LaunchToMenu($$""", "MapsData":"{{Stored}}" """);
        Assert.Equal([true, false], Maps.mapsDownloadData.mapToDownload.Select(entry => entry.isDownloaded));
        // The record says the map is downloaded, so the badge is off although no pack was put on
        // disk. The press below therefore tries to load, fails, and has to end back in the menu.
        Assert.False(Badges.downloadingTag.Active);

        Game.Bot.Click("Canyon Pass");
        Game.Wait(1);

        Assert.Equal(SceneIds.Menu, Scenes.Current);
        Assert.False(LoadingScreen.instance.IsShown);
        Assert.True(Shows("The map could not be loaded."));
        Assert.Contains("Scene_load_failed", Events);
    }

    [Fact]
    public void An_index_outside_the_list_is_only_logged()
    {
        LaunchToMenu();
        // Announces the error before the call that logs it.
        ExpectError("Invalid scene index");
        Maps.LoadSceneByIndex(-1);
        Game.Step(2);
        Assert.Equal((-1, SceneIds.Menu), (Maps.currentMap, Scenes.Current));
    }
}
