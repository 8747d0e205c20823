using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The thieves who raid the open businesses, the cash they drop, and the guards who go after them.</summary>
static class TheftSetup
{
    /// <summary>
    /// Fifteen minutes between robberies at the first level, and ten for the richest player. A thief takes at least 50, and a motel of
    /// one or two rooms that earns 9 a guest, a guest a minute or so, made little more than that in five minutes: a new owner's cash
    /// stood still until the supermarket. Later a gang takes a seventh of the cash each time: with a raid every eight or nine minutes,
    /// as there were at ten minutes' base, it took about all that a player walking between the businesses earned in between.
    /// </summary>
    const float FirstDelay = 900, RobberySeconds = 120;

    /// <summary>Metres a second at the first level. Each is quick enough to reach the farthest business in well under a minute.</summary>
    static readonly float[] ThiefSpeeds = [1.5f, 1.3f, 1.7f, 1.4f];

    static readonly Trade Guarding = new("Security Guard", Icons.Shield, People.Guards, FigureMoves.Guard, () => new GuardController())
    {
        Equip = static (figure, _) => Baton().ShowOn(figure.Find(Joints.RightHand)!.AddChild("Baton")),
    };

    /// <summary>A bundle of notes with a band round it, that lies where a thief fell until the player walks into it.</summary>
    static readonly Template Money = new("Stolen money", root =>
    {
        var bundle = root.AddChild("Bundle");
        new Model()
            .Box(new(0, 0.06f, 0), new(0.36f, 0.12f, 0.18f), CashGreen.Darker(0.1f), 0.01f)
            .Box(new(0.02f, 0.15f, 0.01f), new(0.34f, 0.06f, 0.17f), CashGreen, 0.01f)
            .Box(new(0, 0.095f, 0), new(0.06f, 0.13f, 0.19f), Cream)
            .ShowOn(bundle);
        bundle.Add(new Outline { Color = Highlights.Usable });
        root.Add(new SphereCollider { Radius = 0.7f, Center = new(0, 0.4f, 0), IsTrigger = true });
        root.Layer = Layers.IgnoreRays;
        root.Add(new StolenMoney());
    });

    public static void Build(WorldObject scene, EmployeeManager staff)
    {
        var root = scene.AddChild("Thieves");
        root.Add(new TheifManager
        {
            avlTheifs = [.. People.Thieves.Select((person, index) => Thief(person, ThiefSpeeds[index]))],
            ThiefSpawnPoints = [.. Site.Theft.Spawns.Select(spot => spot.Mark(root, "Thieves come in"))],
            RobPoints = [.. TheifManager.RobRows.Select(id => RobPoint(root, id))],
            exitPoints = [.. Site.Theft.Exits.Select(spot => spot.Mark(root, "Thieves get away"))],
            freeRoomPoints = [.. Site.Theft.Roaming.Select(spot => spot.Mark(root, "Thieves hang about"))],
            robberyDuration = RobberySeconds,
            theifSpawnTimer = FirstDelay,
            alarm = root.Add(new Speaker { Sound = Sounds.TheftAlarm, Volume = 0.6f }),
            isPlayerAway = static () => UIController.instance.pcClickPanel.ActiveInWorld || ModalCover.AnyOpen,
        });
        BuildGuards(scene, staff);
    }

    /// <summary>A business that the map lacks, or that cannot be robbed, leaves its row empty: its place in the order stays.</summary>
    static WorldObject? RobPoint(WorldObject root, BusinessId business) =>
        BusinessContents.All.FirstOrDefault(content => content.Business.Id == business)?.RobPoint?.Mark(root, $"{business} rob point");

    static void BuildGuards(WorldObject scene, EmployeeManager staff)
    {
        var guards = staff.Department(EmployeeType.SecurityGuard);
        var root = scene.AddChild("Guards' posts");
        var spots = StaffSetup.Fill(guards, Guarding, Site.Theft.Guards.Select(post => post.Post), root);
        root.Add(new SecurityGuardManager
        {
            adSpots = spots,
            requiredLevel = guards.reqLevel,
            securityGuards =
            [
                .. Site.Theft.Guards.Select((post, index) => new AllGuardsData
                {
                    guardPetrolPointsParent = Rounds(root, post, index),
                    securityGuardRV = spots[index],
                }),
            ],
        });
    }

    static WorldObject Rounds(WorldObject root, GuardPost post, int index)
    {
        var rounds = root.AddChild($"Rounds {index}");
        foreach (var spot in post.Rounds)
            spot.Mark(rounds, "Round point");
        return rounds;
    }

    static Template Thief(Person person, float speed) => new(person.Name, root =>
    {
        var animator = Figure.Build(root, person, FigureMoves.Thief);
        var agent = Walkers.SetUp(root, Tags.Thief, person);
        agent.StoppingDistance = 0.3f;
        root.Require<Outline>().Color = WarningRed;
        root.Add(new Theifcontroller
        {
            Name = "Thief",
            speed = speed,
            hitSound = Sounds.ThiefHit,
            deadSound = Sounds.ThiefDown,
            starsVFX = Effect(root, "Stars", new(0, 2.05f, 0), Stars),
            soulVFX = Effect(root, "Soul", new(0, 0.5f, 0), Soul),
            moneyPrefab = Money,
            agent = agent,
            animator = animator,
            voice = root.Add(new Speaker { Range = 20 }),
            hitAnimationCount = FigureMoves.ThiefHits,
        });
    });

    /// <summary>Sparks that circle a dazed head.</summary>
    static readonly ParticleStyle Stars = new()
    {
        Rate = 14,
        Life = (0.5f, 0.8f),
        Speed = (0.3f, 0.6f),
        Spread = 180,
        Area = new(0.5f, 0.05f, 0.5f),
        Size = (0.06f, 0.1f),
        Growth = 0.4f,
        Spin = (-180, 180),
        Colors = [SunYellow, SunYellow.Lighter(0.4f), Color.White],
        Glows = true,
    };

    /// <summary>A pale wisp that rises off a fallen thief.</summary>
    static readonly ParticleStyle Soul = new()
    {
        Burst = 24,
        Rate = 10,
        Life = (1, 1.6f),
        Speed = (0.5f, 1),
        Spread = 15,
        Area = new(0.5f, 0.1f, 1.2f),
        Size = (0.12f, 0.25f),
        Growth = 1.6f,
        Colors = [Color.White.WithAlpha(0.7f), Sky.Lighter(0.5f).WithAlpha(0.6f)],
        Glows = true,
    };

    static ParticleEmitter Effect(WorldObject root, string name, Vector3 at, ParticleStyle style)
    {
        var effect = root.AddChild(name, at).Add(new ParticleEmitter { Style = style });
        effect.Owner.Active = false;
        return effect;
    }

    /// <summary>Gripped in the fist and held out forward, clear of the forearm.</summary>
    static Model Baton() => new Model()
        .Rod(new(0, -0.04f, -0.06f), new(0, -0.04f, 0.05f), 0.024f, Rubber)
        .Rod(new(0, -0.04f, 0.05f), new(0, -0.1f, 0.5f), 0.019f, Black.Glossy());
}
