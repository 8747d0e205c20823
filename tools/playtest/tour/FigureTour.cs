namespace Kestoria.Playtest;

/// <summary>A sheet of everybody, and a line-up that shows each clip in mid-movement.</summary>
static class FigureTour
{
    const float Apart = 1.3f;
    const float Pace = 2;

    static readonly (Person Person, AnimationClip Clip)[] LineUp =
    [
        (People.Guests[0], FigureClips.Idle),
        (People.Guests[1], FigureClips.Walk),
        (People.Guests[2], FigureClips.Run),
        (People.Guests[7], FigureClips.Carry),
        (People.Guests[4], FigureClips.Take(GuestAnimation.TakeKeySeconds)),
        (People.Receptionists[0], FigureClips.Type),
        (People.Cleaners[1], FigureClips.Mop),
        (People.Driver, FigureClips.WorkDoor("Open", opens: true)),
    ];

    public static void Play(Session session)
    {
        if (!session.Options.Wants("figures/People") && !session.Options.Wants("figures/Clips"))
            return;
        using var world = session.NewWorld();
        Person[] everybody = [.. People.Guests, .. People.Receptionists, .. People.Cleaners, People.Driver];
        new ContactSheets(session).Save("figures/People", everybody.Select(person => Posed(person, FigureClips.Idle)));

        var stage = new WorldObject("Line-up");
        foreach (var (i, (person, clip)) in LineUp.Index())
            Posed(person, clip).Spawn(new Vector3(i * Apart, 0, 0), Rotations.Yaw(125), stage);
        for (var frame = 0; frame < 50; frame++)
        {
            stage.Position += Vector3.UnitX * (Pace * Session.FrameSeconds);
            world.Step(Session.FrameSeconds);
        }

        var camera = Tour.AddCamera(session);
        var middle = stage.Position + new Vector3((LineUp.Length - 1) * Apart / 2, 1, 0);
        camera.Position = middle + new Vector3(0, 0.5f, -6.5f);
        camera.LookAt(middle);
        session.Shoot("figures/Clips");
    }

    static Template Posed(Person person, AnimationClip clip) => new(person.Name, root => Figure.Build(root, person, new AnimationGraph(clip)));
}
