namespace Kestoria.Engine;

/// <summary>Good manners between walkers.</summary>
static class Crowd
{
    const float LookAhead = 2.5f;
    const float PersonalSpace = 0.9f;
    const float StrongestDodge = 1.6f;

    /// <summary>How much to lean across its heading to pass those ahead. Never backwards, so it always gets on.</summary>
    public static Vector3 Dodge(NavAgent agent, Vector3 heading)
    {
        var (position, right) = (agent.Owner.Position, new Vector3(heading.Z, 0, -heading.X));
        var lean = 0f;
        var (agents, crowd) = (Navigation.Current.Agents, Navigation.Current.Crowd);
        for (var index = 0; index < agents.Count; index++)
        {
            var (other, (at, isAbout)) = (agents[index], crowd[index]);
            if (other == agent || !isAbout)
                continue;
            var offset = at - position;
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            if (ahead is < -PersonalSpace / 2 or > LookAhead || MathF.Abs(aside) > PersonalSpace || MathF.Abs(offset.Y) > 1)
                continue;

            // Someone going the same way as fast is in nobody's way unless they are very close.
            var gaining = Maths.Clamp01(1 - Vector3.Dot(other.Velocity, heading) / agent.Speed);
            var urgency = MathF.Max(gaining * (1 - ahead / LookAhead), 1 - offset.Length() / PersonalSpace);

            // Head on, both keep to their right.
            lean += (aside > 0.05f ? -1 : 1) * urgency * (1 - MathF.Abs(aside) / PersonalSpace) * 3;
        }
        return right * Math.Clamp(lean, -StrongestDodge, StrongestDodge);
    }
}
