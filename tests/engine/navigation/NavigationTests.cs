/*
 * Bakes a navigation mesh from box colliders and sends agents over it, checking routes, arrival,
 * obstacles and mutual avoidance. The constructor builds the level and bakes it last, since the
 * bake reads the finished geometry. Tests then place walkers through Agent, set destinations and
 * step the world. Expected positions are often compared exactly, because an arrived agent must
 * stand on its goal and not merely near it.
 */
namespace Kestoria.Engine.Tests;

/// <summary>A yard with a block of four rooms on each of two floors, a gallery, a flight of steps and a ramp.</summary>
public class NavigationTests : WorldTest
{
    const float Upstairs = 3.2f;

    readonly WorldObject level;

    public NavigationTests()
    {
        level = new WorldObject("level");
        Slab(new(-30, -1, -30), new(50, 0, 30));
        // The upper floor reaches out to z -2.5, past the rooms' front wall at 0, which makes the
        // gallery. The next slab is its parapet.
        Slab(new(0, 3, -2.5f), new(24, Upstairs, 6));
        Slab(new(0, Upstairs, -2.5f), new(24, Upstairs + 1, -2.4f));
        Slab(new(0, 0, 5.9f), new(24, 6, 6));
        for (var x = 0f; x <= 24; x += 6)
            Slab(new(x - 0.05f, 0, 0), new(x + 0.05f, 6, 6));
        for (var x = 0f; x < 24; x += 6)
        {
            Slab(new(x, 0, 0), new(x + 1, 6, 0.1f));
            Slab(new(x + 2.4f, 0, 0), new(x + 6, 6, 0.1f));
            // This slab fills the doorway, 1.4 wide, but carries a Body. Agents must still find a
            // way through it, or the rooms would be closed to them.
            Slab(new(x + 1, 0, 0), new(x + 2.4f, 6, 0.1f)).Add(new Body { IsKinematic = true });
        }
        // Sixteen steps climb towards the gallery: the lowest has its top at 0.2 and ends at x
        // -4.8, the highest is level with the floor at 3.2 and touches x 0.
        for (var step = 0; step < 16; step++)
            Slab(new(-0.3f * (step + 1), 0, -2.4f), new(-0.3f * step, Upstairs - 0.2f * step, 0));

        var ramp = level.AddChild("ramp", new Vector3(27, 1.5f, -1.2f));
        // Tilted by 28 degrees, the 6.9 long box spans about 6.1 across and 3.2 up, so its top end
        // meets the upper floor at x 24.
        ramp.Angles = new Vector3(0, 0, -28);
        ramp.Add(new BoxCollider { Size = new Vector3(6.9f, 0.2f, 2.4f) });
        Navigation.Current.Bake(new Bounds(new(-30, 0, -30), new(50, 9, 30)), level);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Fifty_agents_cross_the_building_and_end_exactly_on_their_points_without_touching_a_wall(int framesPerSecond)
    {
        // Doors are left out because they have a Body, and the ramp by its name, since the upright
        // bounds of a tilted box would take in open air.
        var walls = level.GetAllInChildren<BoxCollider>()
            .Where(box => box is { Body: null, Owner.Name: "slab" }).Select(box => box.Bounds).ToList();
        var agents = Enumerable.Range(0, 50).Select(i => Agent(i % 2 == 0 ? InYard() : InRoom(), Navigation.AllFloors)).ToList();
        // Seven agents (0, 10, 15, 20, 30, 35 and 40) share the point upstairs, so arrived agents
        // must be able to stand on one spot. Those with i % 4 == 1 start in a room and go out to
        // the yard.
        var goals = agents.Select((_, i) => i % 4 == 1 ? InYard() : i % 5 == 0 ? new Vector3(9, Upstairs, 3) : InRoom()).ToList();

        for (var frame = 0; frame < 45 * framesPerSecond; frame++)
        {
            // The same goal is set again before each frame, which must neither fail nor keep an
            // agent from arriving.
            foreach (var (agent, goal) in agents.Zip(goals))
                Assert.True(agent.SetDestination(goal));
            var before = agents.ConvertAll(agent => agent.Owner.Position);
            World.Step(1f / framesPerSecond);
            foreach (var (agent, from) in agents.Zip(before))
            {
                var chest = agent.Owner.Position + Vector3.UnitY;
                // Twice the agent's speed plus 0.1 leaves room for sidestepping and still catches
                // a jump through a wall or between floors.
                Assert.True(agent.Owner.DistanceTo(from) <= 2 * agent.Speed / framesPerSecond + 0.1f, $"Jumped from {from} to {chest}.");
                Assert.False(walls.Exists(wall => wall.Grown(0.1f).Contains(chest)), $"In a wall at {chest}.");
            }
        }
        Assert.Equal(goals, agents.Select(agent => agent.Owner.Position));
        Assert.All(agents, agent => Assert.True(agent.HasArrived));
    }

    [Theory]
    [InlineData(Navigation.GroundOnly, 9, Upstairs, 3)]
    [InlineData(Navigation.AllFloors, 9, 0, 40)]
    public void An_unreachable_point_is_reported_and_approached(int agentType, float x, float y, float z)
    {
        var agent = Agent(new Vector3(9, 0, -10), agentType);
        // The first point is upstairs for an agent kept to the ground; the second lies at z 40,
        // beyond the ground's edge at 30. That edge is 10 away, hence the limit of 11 below.
        Assert.False(agent.SetDestination(new Vector3(x, y, z)));

        RunFor(60);
        Assert.True(agent.HasArrived);
        Assert.InRange(agent.Owner.Position.Y, 0, 0.6f);
        Assert.True((agent.Owner.Position - new Vector3(x, y, z)).Flat().Length() < 11);
    }

    [Fact]
    public void An_obstacle_switched_on_mid_walk_is_walked_around_and_is_gone_when_switched_off()
    {
        var truck = new WorldObject("truck") { Position = new Vector3(10, 1, -15), Angles = new Vector3(0, 20, 0) };
        var obstacle = truck.Add(new NavObstacle { Size = new Vector3(2, 2, 10), Enabled = false });
        var agent = Agent(new Vector3(0, 0, -15));
        agent.SetDestination(new Vector3(20, 0, -15));
        RunFor(1);

        obstacle.Enabled = true;
        // The limit of 1000 steps only ends the loop if the agent gets stuck; the exact comparison
        // after it then fails.
        for (var frame = 0; frame < 1000 && !agent.HasArrived; frame++)
        {
            Step();
            // Tested in the truck's own space, where the obstacle is an upright box around zero
            // despite the turn of 20 degrees. Adding 1 to the height puts the point at the middle
            // of the box.
            Assert.False(Bounds.Around(default, obstacle.Size).Contains(truck.ToLocal(agent.Owner.Position + Vector3.UnitY)));
        }
        Assert.Equal(new Vector3(20, 0, -15), agent.Owner.Position);

        obstacle.Enabled = false;
        agent.SetDestination(new Vector3(0, 0, -15));
        // No step lies between switching off and this check, so the straight distance of 20 shows
        // that the route ignores the obstacle at once.
        Assert.Equal(20, agent.RemainingDistance, 0.01);
    }

    [Fact]
    public void Someone_who_has_arrived_close_to_a_wall_stays_put_when_an_obstacle_comes_elsewhere()
    {
        // Only 0.1 in front of the back wall at 5.9, so a new obstacle that makes agents look for
        // their place again could easily nudge this one away.
        var counter = new Vector3(4, 0, 5.8f);
        var agent = Agent(new Vector3(3, 0, 3));
        Assert.True(agent.SetDestination(counter));
        RunFor(5);

        new WorldObject("car") { Position = new Vector3(10, 1, -15) }.Add<NavObstacle>();
        Step();
        Assert.True(agent.HasArrived);
        Assert.Equal(counter, agent.Owner.Position);

        agent.ClearDestination();
        agent.SetDestination(counter);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void Walkers_step_around_each_other_and_around_someone_standing()
    {
        NavAgent[] people = [Agent(new(0, 0, -15)), Agent(new(20, 0, -15)), Agent(new(4, 0, -15))];
        people[0].SetDestination(people[1].Owner.Position);
        people[1].SetDestination(people[0].Owner.Position);
        // Switched off, the third person stands in the path at x 4 and must still be avoided.
        people[2].Enabled = false;

        for (var frame = 0; frame < 700; frame++)
        {
            Step();
            for (var i = 0; i < people.Length; i++)
                Assert.True(people[i].Owner.DistanceTo(people[(i + 1) % people.Length].Owner) > 0.5f);
        }
        Assert.True(people[0].HasArrived && people[1].HasArrived);
    }

    [Fact]
    public void An_agent_can_be_moved_and_sent_off_in_one_frame_and_keeps_its_distance_while_stopped()
    {
        var agent = Agent(new Vector3(0, 0, -15));
        agent.SetDestination(agent.Owner.Position);
        // Arrival is settled in a step, even for a goal underfoot.
        Assert.False(agent.HasArrived);
        Step();
        Assert.True(agent.HasArrived);

        agent.Enabled = false;
        // Moved while switched off, the agent must start from its new place when enabled: from z
        // -20 to -15 is 5.
        agent.Owner.Position = new Vector3(0, 0, -20);
        agent.Enabled = true;
        agent.SetDestination(new Vector3(0, 0, -15));
        agent.IsStopped = true;
        RunFor(1);
        Assert.False(agent.HasArrived);
        Assert.Equal(5, agent.RemainingDistance, 0.01);
    }

    static Vector3 InYard() => new(Rng.Range(-10f, 40f), 0, Rng.Range(-20f, -4f));

    /// <summary>
    /// Picks one of four rooms, 6 wide, and one of two floors, and keeps clear of the walls. Room 2
    /// upstairs gives x from 12.3 to 17.7 and y 3.2.
    /// </summary>
    static Vector3 InRoom() => new(Rng.Range(0, 4) * 6 + Rng.Range(0.3f, 5.7f), Rng.Range(0, 2) * Upstairs, Rng.Range(0.4f, 5.6f));

    static NavAgent Agent(Vector3 position, int agentType = Navigation.GroundOnly) =>
        new WorldObject("walker") { Position = position }.Add(new NavAgent { AgentType = agentType });

    WorldObject Slab(Vector3 min, Vector3 max) => level.AddChild("slab", (min + max) / 2).Add(new BoxCollider { Size = max - min }).Owner;
}
