/*
 * Builds the drone with both loads slung beneath it, and hands it, its routes and the two box
 * templates to the monetisation manager. The templates build their boxes through MoneyBox, which
 * joins a shell to a hinged lid or door and wires the parts to a Moneyboxes component. Shell and
 * lid are modelled in the same coordinates with the origin at the box's foot, so the sizes, hinges
 * and load offsets written here have to change together with the shapes.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The delivery drone, its routes, and the briefcase and safe full of cash that it drops.</summary>
public static class DroneSetup
{
    /// <summary>
    /// Names both the pivot that MoneyBox adds and the joint that the two clips turn; if they
    /// differed, the clips would not find the lid.
    /// </summary>
    const string LidJoint = "Lid";

    static readonly Color Body = Color.Hex(0xE9EEF3), Trim = Color.Hex(0xFF8A1E), Led = Color.Hex(0x47E6FF);

    /// <summary>A briefcase needs one ad to open; the heavier safe two.</summary>
    const int BriefcaseAds = 1, SafeAds = 2;

    /// <summary>The lid, once it has landed: it pops ajar and rattles, as if the cash inside pushed at it.</summary>
    static readonly AnimationGraph LidRattling = new(new AnimationClip("Rattle", 1.2f, loops: true)
        .Turn(LidJoint, (0, -6, 0, 0), (0.3f, -14, 0, 0), (0.6f, -6, 0, 0), (0.9f, -11, 0, 0), (1.2f, -6, 0, 0)));

    /// <summary>The same for the safe's door, which swings about its upright hinge.</summary>
    static readonly AnimationGraph DoorRattling = new(new AnimationClip("Rattle", 1.2f, loops: true)
        .Turn(LidJoint, (0, 0, -6, 0), (0.3f, 0, -14, 0), (0.6f, 0, -6, 0), (0.9f, 0, -11, 0), (1.2f, 0, -6, 0)));

    /// <summary>
    /// A single burst with no steady rate, for the moment of the drop.
    /// </summary>
    static readonly ParticleStyle Dust = new()
    {
        Burst = 26,
        Life = (0.5f, 1),
        Speed = (1.2f, 2.6f),
        Spread = 80,
        Size = (0.12f, 0.24f),
        Growth = 2.2f,
        Gravity = 1.5f,
        Drag = 2,
        Colors = [Sand, Sand.Lighter(0.2f), Concrete],
    };

    /// <summary>
    /// The opposite of the dust: a steady rate with no burst, rising from a flat patch about as
    /// wide as the boxes.
    /// </summary>
    static readonly ParticleStyle Glow = new()
    {
        Rate = 9,
        Life = (1.2f, 1.8f),
        Speed = (0.25f, 0.6f),
        Spread = 25,
        Area = new(0.7f, 0.05f, 0.7f),
        Size = (0.06f, 0.12f),
        Growth = 0.3f,
        Colors = [SunYellow, CashGreen.Lighter(0.3f)],
        Glows = true,
    };

    /// <summary>
    /// Filled on first use by the properties below and shared from then on. The templates don't use
    /// them, but build their own shells and lids.
    /// </summary>
    static Model? drone, briefcase, safe;

    public static Model DroneModel => drone ??= Quadcopter();

    public static Model BriefcaseModel => briefcase ??= Case(lid: false);

    public static Model SafeModel => safe ??= Vault(door: false);

    public static readonly Template Briefcase = new("Briefcase", root => MoneyBox(root, "Briefcase", Case(lid: false), Case(lid: true),
        new(0.72f, 0.5f, 0.26f), hinge: new(0, 0.5f, -0.13f), LidRattling, BriefcaseAds));

    /// <summary>
    /// The hinge is the door's left front edge: the door is 0.72 wide, so its edge is at x = -0.36,
    /// and its face is at z = 0.37 + 0.03 = 0.4.
    /// </summary>
    public static readonly Template Safe = new("Safe", root => MoneyBox(root, "Safe", Vault(door: false), Vault(door: true),
        new(0.8f, 0.8f, 0.8f), hinge: new(-0.36f, 0, 0.4f), DoorRattling, SafeAds));

    public static void Build(WorldObject root, MonetizationManager manager)
    {
        // This local hides the cached model field of the same name, so the model has to be reached
        // through DroneModel.
        var drone = root.AddChild("Delivery drone");
        DroneModel.ShowOn(drone);
        // Each load hangs by its box's full height plus 0.12: 0.5 + 0.12 = 0.62 here and 0.8 +
        // 0.12 = 0.92 for the safe. A box of that height then ends just under the drone's body,
        // whose underside is at -0.11.
        var briefcaseLoad = BriefcaseModel.ShowUnder(drone, "Briefcase load", new(0, -0.62f, 0));
        var safeLoad = SafeModel.ShowUnder(drone, "Safe load", new(0, -0.92f, 0));
        drone.Add(new Drone
        {
            briefcase = briefcaseLoad,
            Safe = safeLoad,
            sound = drone.Add(new Speaker { Sound = Sounds.DroneBuzz, Loops = true, Range = 45, Volume = 0.7f }),
        });
        // Nothing in this method switches it on again; the manager gets the reference for that.
        drone.Active = false;

        manager.deliveryDrone = drone;
        manager.reSpawnDroneTimer = 120;
        // Takes every route in the order of the site's list, so a route added there needs no
        // change here.
        manager.droneSpawnPoints = [.. Site.Riding.DroneRoutes.Select(static route => new DroneWavePoints { wavepoints = route })];
        (manager.briefcase, manager.safe) = (Briefcase, Safe);
    }

    /// <summary>
    /// Size is the closed box's, from the foot up, and sets the collider and the label's height;
    /// hinge is measured from the same foot.
    /// </summary>
    static void MoneyBox(WorldObject root, string name, Model shell, Model lid, Vector3 size, Vector3 hinge, AnimationGraph rattle, int ads)
    {
        shell.ShowOn(root);
        var pivot = root.AddChild(LidJoint, hinge);
        // Shifting the lid back by the hinge cancels the pivot's own offset, so it sits shut just
        // where it was modelled, yet turns about the hinge. For the safe, the door's middle stays
        // at z = 0.4 - 0.4 + 0.37 = 0.37.
        lid.ShowUnder(pivot, "Leaf", -hinge);
        // While this is off the lid stays shut; once it runs, the clip keeps the lid turned by 6
        // to 14, never quite closed, and ends where it began so that the loop shows no jump.
        root.Add(new Animator { Graph = rattle, Enabled = false });
        root.Add(new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size });
        root.Add(new Outline { Color = Highlights.Usable });
        root.Add(new Rotatereward { rotationSpeed = 60, Enabled = false });
        root.Add(new BillBoard { Enabled = false });

        // Floats 0.55 above the top: at 1.05 for the briefcase and 1.35 for the safe.
        var label = root.WorldScreen("Ads", new(0, size.Y + 0.55f, 0), metresPerUnit: 0.006f, facesCamera: true)
            .Row(6, new Edges(Theme.Medium, 5)).At(Anchor.Center).OnPlate(Theme.Glass, Theme.Round);
        label.Icon(Icons.Video, 18, Theme.Reward);
        var adsLeft = label.Text(style: Theme.Heading, color: Theme.Reward);

        var drop = root.AddChild("Drop dust").Add(new ParticleEmitter { Style = Dust });
        var glow = root.AddChild("Glow").Add(new ParticleEmitter { Style = Glow });
        // The glow emits steadily, so its object stays off until it is wanted.
        glow.Owner.Active = false;
        root.Add(new Moneyboxes
        {
            boxName = name,
            requiredRVToUnlocked = ads,
            totalAdsText = adsLeft,
            lid = pivot,
            canvas = label.Owner.Parent!,
            dropEffect = drop,
            glowEffect = glow,
        });
    }

    /// <summary>A four-rotor drone: a rounded body, four arms with a motor and two blades at each end, skids and a winch.</summary>
    static Model Quadcopter()
    {
        var model = new Model();
        model.Box(Vector3.Zero, new(0.7f, 0.22f, 0.7f), Body.Glossy(), 0.08f)
            .Box(new(0, 0.13f, 0), new(0.4f, 0.06f, 0.4f), Charcoal, 0.03f)
            .Box(new(0, 0, 0.36f), new(0.3f, 0.06f, 0.02f), Led.Glowing())
            .Box(new(0, 0.02f, -0.36f), new(0.3f, 0.04f, 0.02f), WarningRed.Glowing());
        model.Corners(() =>
        {
            // One blade lies 0.002 above the one it crosses, so that their faces don't share a
            // plane and flicker.
            model.Rod(new(0.2f, 0, 0.2f), new(0.72f, 0.05f, 0.72f), 0.035f, Charcoal)
                .Cylinder(new(0.72f, 0.02f, 0.72f), 0.07f, 0.12f, Trim, 12)
                .Box(new(0.72f, 0.15f, 0.72f), new(0.62f, 0.012f, 0.06f), Charcoal.Lighter(0.1f))
                .Box(new(0.72f, 0.152f, 0.72f), new(0.06f, 0.012f, 0.62f), Charcoal.Lighter(0.1f));
        });
        model.Mirror(() => model.Rod(new(0.22f, -0.1f, -0.25f), new(0.28f, -0.36f, -0.25f), 0.018f, Chrome)
            .Rod(new(0.22f, -0.1f, 0.25f), new(0.28f, -0.36f, 0.25f), 0.018f, Chrome)
            .Rod(new(0.28f, -0.36f, -0.35f), new(0.28f, -0.36f, 0.35f), 0.022f, Charcoal));
        // The winch's cable starts at the body's underside, half of 0.22 below the middle.
        return model.Rod(new(0, -0.11f, 0), new(0, -0.5f, 0), 0.008f, Steel).Cylinder(new(0, -0.2f, 0), 0.05f, 0.09f, Steel, 8);
    }

    /// <summary>An aluminium briefcase with a handle and two clasps; its lid is the top half, hinged along the back.</summary>
    static Model Case(bool lid)
    {
        var model = new Model();
        if (!lid)
        {
            // The cash reaches from 0.24 to 0.26, just over the rim at 0.25, so green shows when
            // the lid is ajar. The dark seam stands slightly proud of the front face at z = 0.13.
            return model.Block(Vector3.Zero, new(0.72f, 0.25f, 0.26f), Chrome, 0.02f)
                .Block(new(0, 0.24f, 0), new(0.66f, 0.02f, 0.2f), CashGreen)
                .Box(new(0, 0.24f, 0.132f), new(0.7f, 0.012f, 0.006f), Charcoal)
                .Grounded();
        }
        model.Block(new(0, 0.25f, 0), new(0.72f, 0.25f, 0.26f), Chrome, 0.02f)
            .Box(new(0, 0.5f, 0), new(0.74f, 0.015f, 0.28f), Steel)
            .Rod(new(-0.12f, 0.51f, 0), new(-0.09f, 0.58f, 0), 0.014f, Charcoal)
            .Rod(new(0.12f, 0.51f, 0), new(0.09f, 0.58f, 0), 0.014f, Charcoal)
            .Rod(new(-0.09f, 0.58f, 0), new(0.09f, 0.58f, 0), 0.02f, Charcoal, 10);
        // The clasps are part of the lid and swing with it, though they reach down to 0.245, over
        // the seam.
        model.Mirror(() => model.Box(new(0.22f, 0.27f, 0.133f), new(0.07f, 0.05f, 0.012f), Brass));
        return model;
    }

    /// <summary>A squat steel safe on four feet, with a dial and a handle on its door, which swings on the left.</summary>
    static Model Vault(bool door)
    {
        var model = new Model();
        if (!door)
        {
            // The body runs from z = -0.4 to 0.36 and the door on to 0.4, which together make the
            // 0.8 depth of the collider.
            model.Block(new(0, 0.05f, -0.02f), new(0.8f, 0.75f, 0.76f), Charcoal.Lighter(0.15f), 0.03f)
                .Block(new(0, 0.12f, 0.3f), new(0.62f, 0.6f, 0.04f), CashGreen);
            // The feet are 0.06 high and the body starts at 0.05, so they overlap and leave no
            // gap.
            model.Corners(() => model.Block(new(0.32f, 0, 0.32f), new(0.1f, 0.06f, 0.1f), Charcoal));
            return model.Grounded();
        }
        // Widening or thickening the door moves its left front edge, and the hinge given in the
        // Safe template must follow.
        return model.Block(new(0, 0.08f, 0.37f), new(0.72f, 0.68f, 0.06f), Steel.Darker(0.1f), 0.02f)
            .Cylinder(new(0.12f, 0.42f, 0.4f), 0.08f, 0.03f, Brass, 16)
            .Rod(new(-0.2f, 0.3f, 0.42f), new(-0.2f, 0.5f, 0.42f), 0.02f, Chrome)
            .Box(new(0, 0.24f, 0.405f), new(0.4f, 0.03f, 0.01f), SunYellow);
    }
}
