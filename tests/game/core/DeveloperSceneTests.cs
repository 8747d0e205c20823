/*
 * Starts the game with the developer scene switched on and presses its keys one after another,
 * comparing the scene's objects with the expected state after each. Two components listen side by
 * side, one for the sky and panel and one for the cut-out image, and F1 finally leads to the
 * ordinary menu.
 */
namespace Kestoria.Game.Tests;

public class DeveloperSceneTests
{
    [Fact]
    public void The_developer_scene_is_reached_by_its_switch_and_each_aid_answers_its_key()
    {
        using var play = Playing.BeforeLaunch(new PlaySettings { DeveloperScene = true });
        // Announced before the launch because the scene logs this error while it starts.
        play.ExpectError("Value for 'exampleKey': 7");
        play.Launch();
        var (bot, env, testing) = (play.Bot, World.Current.FindAll<EnvTesting>().Single(), World.Current.FindAll<Testing>().Single());
        Assert.Equal(SceneIds.Developer, Scenes.Current);
        Assert.Contains(play.LoggedErrors, error => error.Contains("Value for 'exampleKey': 7"));

        bot.Press(Key.S);
        play.Step();
        Assert.Equal(env.nightSkybox, env.atmosphere.Night);
        bot.Press(Key.A);
        play.Step();
        // The A key is answered by both components: the sky goes back to the day picture and the
        // cut-out moves to the first position.
        Assert.Equal(env.daySkybox, env.atmosphere.Night);
        Assert.Equal((testing.positions[0].Position, testing.hallowImgs[0]), (testing.cutOutImg.Position, testing.cutOutImg.Owner.Require<Image>().Picture));

        bot.Press(Key.D);
        bot.Press(Key.F);
        play.Step();
        Assert.Equal((0, 80), (env.testPanel.Margin.Right, env.testPanel.Margin.Top));
        Assert.Equal((testing.positions[3].Position, testing.hallowImgs[1]), (testing.cutOutImg.Position, testing.cutOutImg.Owner.Require<Image>().Picture));
        Assert.Equal((testing.cutOutParent.Owner, 0), (testing.cutOutImg.Owner.Parent, testing.cutOutImg.Owner.SiblingIndex));

        var walker = World.Current.FindAll<TestAgent>().Single();
        bot.Press(Key.Space);
        // The agent walks over many frames, so arrival is polled for and counts within half a unit
        // of the target.
        play.Until(() => Vector3.Distance(walker.Owner.Position, walker.target.Position) < 0.5f, withinSeconds: 10);

        bot.Press(Key.F1);
        play.Until(() => Scenes.Current == SceneIds.Menu && MainMenu.instance.Exists());
    }
}
