namespace Kestoria.Game.Tests;

/// <summary>The playtests that go through one part of the game from end to end, with no window.</summary>
public class ScenarioTests
{
    [Theory]
    [InlineData("hands")]
    [InlineData("ordering")]
    [InlineData("motel")]
    [InlineData("staff")]
    [InlineData("riding")]
    [InlineData("carwash")]
    [InlineData("cafe")]
    [InlineData("laundry")]
    [InlineData("supermarket")]
    [InlineData("gasstation")]
    [InlineData("contest")]
    [InlineData("theft")]
    [InlineData("pool")]
    public void The_scenario_plays_to_its_end(string name)
    {
        var options = Options.Parse([name]) with { FrameSeconds = 1 / 30f };
        using var session = new Session(options);
        options.Scenario.Play(session);
    }

    /// <summary>Its short form: one cycle of the drone's boxes, not the wait for the next.</summary>
    [Fact]
    public void The_store_scenario_plays_to_its_end() =>
        StoreScenario.Play(new PlaySettings { FrameSeconds = 1 / 30f }.WithoutInterstitials(), boxCycles: 1);
}
