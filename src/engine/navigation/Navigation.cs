namespace Kestoria.Engine;

/// <summary>The scene's walkable surface, and everybody who walks on it.</summary>
public sealed class Navigation : WorldSystem<Navigation>
{
    /// <summary>The agent type that keeps to the ground.</summary>
    public const int GroundOnly = 0;

    /// <summary>The agent type that also takes the stairs.</summary>
    public const int AllFloors = 1;

    public const float AgentRadius = 0.3f;
    public const float AgentHeight = 1.9f;
    public const float StepHeight = 0.45f;

    /// <summary>Porches, kerbs and the foot of a flight of stairs are still the ground.</summary>
    const float HighestGround = 0.6f;

    readonly List<NavBox> obstacles = [];
    Pathfinder? pathfinder;

    internal NavSurface? Surface { get; private set; }

    /// <summary>Changes whenever paths found earlier may no longer hold.</summary>
    internal int Version { get; private set; }

    internal List<NavAgent> Agents { get; } = [];

    /// <summary>
    /// Where each agent stands while they walk, by the agent's place in <see cref="Agents"/>, kept up as each takes its step: those
    /// making way for others read it rather than look each of them up. Only those that are out in the world are about.
    /// </summary>
    internal List<(Vector3 At, bool IsAbout)> Crowd { get; } = [];

    /// <summary>Everybody who walks, running or not, as they stand; for those who look out for them, such as drivers.</summary>
    public IReadOnlyList<NavAgent> Walkers => Agents;

    /// <summary>
    /// Replaces the surface with the largest connected floor that the scenery makes within the area. Only solid colliders without a
    /// body count, so doors, vehicles and furniture never cut it.
    /// </summary>
    public void Bake(Bounds area, WorldObject scenery)
    {
        var solids = scenery.GetAllInChildren<Collider>()
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Body: null, Owner.ActiveInWorld: true });
        Surface = new NavSurface(area, solids.Select(NavBox.Around));
        pathfinder = new Pathfinder(Surface);
        obstacles.ForEach(Surface.Add);
        Version++;
    }

    /// <summary>Fills in the corners of the way after its start. False when it ends only as near to the goal as one can get.</summary>
    public bool FindPath(Vector3 from, Vector3 to, int agentType, List<Vector3> corners)
    {
        corners.Clear();
        return pathfinder?.Find(from, to, HighestFor(agentType), corners) ?? false;
    }

    internal static float HighestFor(int agentType) => agentType == GroundOnly ? HighestGround : float.MaxValue;

    internal void Add(NavBox obstacle)
    {
        obstacles.Add(obstacle);
        Surface?.Add(obstacle);
        Version++;
    }

    internal void Remove(NavBox obstacle)
    {
        obstacles.Remove(obstacle);
        Surface?.Remove(obstacle);
        Version++;
    }

    protected internal override void AfterUpdate()
    {
        if (Time.Delta == 0)
            return;
        Crowd.Clear();
        foreach (var agent in Agents)
            Crowd.Add(agent.Owner.ActiveInWorld ? (agent.Owner.Position, true) : default);
        var index = 0;
        foreach (var agent in Agents)
        {
            if (agent.IsRunning)
            {
                agent.Step(Time.Delta);
                if (Crowd[index].IsAbout)
                    Crowd[index] = (agent.Owner.Position, true);
            }
            index++;
        }
    }
}
