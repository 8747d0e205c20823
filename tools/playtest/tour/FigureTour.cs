/*
 * Shows the people and their clips without a game around them. Play saves a contact sheet of
 * everybody standing idle, then for each row lines up six copies of one person, aims a camera at
 * them and shoots. LineUp gets the different moments by spawning the copies at intervals while it
 * steps the world itself, so they are all alive together and only their ages differ.
 */
namespace Kestoria.Playtest;

/// <summary>A sheet of everybody, and for each clip a row of figures at successive moments of it.</summary>
static class FigureTour
{
    const int Moments = 6;
    const float Apart = 1.15f;
    /// <summary>
    /// How far the stage moves in a second, so that clips driven by distance advance too.
    /// </summary>
    const float Pace = 2;

    /// <summary>Walks last a stride rather than a time, so each says how many seconds to spread its row over.</summary>
    static readonly (Person Person, AnimationClip Clip, float Seconds)[] Rows =
    [
        (People.Guests[0], FigureClips.Idle, 7),
        (People.Guests[1], FigureClips.Walk, 0.8f),
        (People.Guests[2], FigureClips.Run, 1.1f),
        (People.Guests[7], FigureClips.Carry, 0.7f),
        (People.Guests[4], FigureClips.Take(GuestAnimation.TakeKeySeconds), 2.5f),
        (People.Receptionists[0], FigureClips.Type, 0.6f),
        (People.Cleaners[1], FigureClips.Mop, 1.3f),
        (People.Driver, FigureClips.WorkDoor("Open", opens: true), 1.2f),
        (People.Shoppers[2], FigureClips.HoldOut, 2),
        (People.Thieves[0], FigureClips.RunAs(ThiefAnimation.Running), 0.8f),
        (People.Thieves[1], FigureClips.Reel("Reel", side: 1, force: 1), 0.7f),
        (People.Thieves[3], FigureClips.FallBack("Fall"), 0.9f),
        (People.Guards[0], FigureClips.Strike("Strike", GuardAnimation.Impact), 0.6f),
    ];

    public static void Play(Session session, string folder)
    {
        using var world = session.NewWorld();
        Person[] everybody =
            [.. People.Guests, .. People.Receptionists, .. People.Cleaners, People.Driver, .. People.Shoppers, .. People.Cashiers, .. People.Restockers,
            .. People.Thieves, .. People.Guards];
        new ContactSheets(session).Save($"{folder}/people", everybody.Select(person => Posed(person, FigureClips.Idle)));

        // The ContactSheets camera is still in this world, so this one carries a priority of its
        // own.
        var camera = new WorldObject("Line-up camera").Add(new Camera { Priority = 1, FieldOfView = 14 }).Owner;
        foreach (var (person, clip, seconds) in Rows)
        {
            var stage = LineUp(world, Posed(person, clip), seconds / Moments);
            // Read after LineUp has moved the stage. The row spans 5 gaps of 1.15, so its middle
            // lies 2.875 along from the first place.
            var middle = stage.Position + new Vector3((Moments - 1) * Apart / 2, 1, 0);
            camera.Aim(new Viewpoint(clip.Name, middle + new Vector3(0, 0.6f, -10), middle));
            session.Shoot($"{folder}/clip-{clip.Name.ToLowerInvariant()}", (1500, 500));
            stage.Destroy();
        }
    }

    /// <summary>Each joins a moving stage a moment after the one to its right.</summary>
    static WorldObject LineUp(World world, Template figure, float secondsApart)
    {
        const float FadeIn = 0.3f;

        var stage = new WorldObject("Line-up");
        // Spawns from the far end down, so place 5 is the oldest. A figure's age at the shot is
        // about its place times secondsApart, plus FadeIn: for the walk, 0.8 / 6 gives 0.13 a
        // place, so ages run from 0.3 to 0.97 seconds.
        for (var place = Moments - 1; place >= 0; place--)
        {
            figure.Spawn(stage.Position + Vector3.UnitX * place * Apart, Rotations.Yaw(115), stage);
            // The last figure still gets FadeIn, or it would be shot at the very start of its
            // clip.
            for (var passed = 0f; passed < (place == 0 ? FadeIn : secondsApart); passed += Session.FrameSeconds)
            {
                // The figures are the stage's children and ride along, which keeps their spacing
                // while they walk.
                stage.Position += Vector3.UnitX * (Pace * Session.FrameSeconds);
                world.Step(Session.FrameSeconds);
            }
        }
        return stage;
    }

    /// <summary>
    /// The graph is made inside the builder, so each copy has its own and plays at its own time.
    /// </summary>
    static Template Posed(Person person, AnimationClip clip) =>
        new(person.Name, root => Figure.Build(root, person, new AnimationGraph(clip)));
}
