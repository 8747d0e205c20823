/*
 * Runs the soak, monkey and kills scenarios in small doses, with the checks left to the scenarios
 * themselves; the monkey's seed is a parameter, so a failing seed can be run again alone.
 */
namespace Kestoria.Game.Tests;

/// <summary>Short forms of the playtest's soak, monkey and kills.</summary>
public class EnduranceTests
{
    [Fact]
    public void The_whole_town_runs_on_robberies_and_all_and_nothing_piles_up() => SoakScenario.Run(new PlaySettings(), spells: 3, daysEach: 0.125f);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_from_each_stage_breaks_nothing(int seed) => MonkeyScenario.Run(new PlaySettings { Seed = seed }, minutes: 2);

    [Fact]
    public void A_game_killed_as_it_saves_comes_back_whole() => KillsScenario.Run(new PlaySettings(), kills: 3);
}
