/*
 * Builds a person out of seven models and hangs them on a tree of named joints. Of makes one
 * Figure for each person and keeps it, so bodies of the same person share their meshes. Build puts
 * up the whole tree and adds the animator, BuildBust makes only the upper part, and Wardrobe later
 * swaps the meshes on a tree that already stands. All three depend on the same joint names, and
 * the limb lengths serve both to shape a part and to place the next joint at its end.
 */
namespace Kestoria.Content;

/// <summary>A person's jointed body, standing on its origin and facing +z. Each part is modelled about the joint that turns it.</summary>
public sealed partial class Figure
{
    /// <summary>
    /// The height at which everything is modelled. The joints put the skull's top at 0.9 + 0.08 +
    /// 0.5 + 0.165 + 0.155 = 1.8, and hair or a hat goes on top.
    /// </summary>
    const float ModelledHeight = 1.82f;
    /// <summary>
    /// The legs hang 0.04 below this joint, and 0.9 - 0.04 = 0.42 + 0.44, so the soles meet y = 0.
    /// Change one length and another must make up for it.
    /// </summary>
    const float HipHeight = 0.9f;
    const float ThighLength = 0.42f;
    const float ShinLength = 0.44f;
    const float UpperArmLength = 0.27f;
    const float ForearmLength = 0.27f;

    static readonly Vector3 Neck = new(0, 0.5f, 0);
    /// <summary>
    /// A Dictionary does not support writes from several threads at once, so figures must be made
    /// on one thread at a time.
    /// </summary>
    static readonly Dictionary<Person, Figure> made = [];

    readonly Person person;
    readonly Model hips, chest, head, upperArm, forearm, thigh, shin;

    Figure(Person person)
    {
        // The part builders read this field, so it has to be set before they run.
        this.person = person;
        (hips, chest, head) = (Hips(), Chest(), Head());
        (upperArm, forearm, thigh, shin) = (UpperArm(), Forearm(), Thigh(), Shin());
    }

    /// <summary>Gives the object that person's body and an animator to move it.</summary>
    public static Animator Build(WorldObject root, Person person, AnimationGraph moves)
    {
        // The joints are put up first, so they are in place under the root when the animator is
        // added.
        Of(person).Assemble(root);
        return root.Add(new Animator { Graph = moves });
    }

    /// <summary>Only head, chest and shoulders, leaning back to meet the eye of a portrait's camera, which looks down.</summary>
    public static void BuildBust(WorldObject root, Person person)
    {
        var figure = Of(person);
        // The chest goes straight under the root, with no hips and no scaled Body between, so the
        // person's height has no effect on a bust.
        var trunk = figure.chest.ShowUnder(root, Joints.Chest, Vector3.Zero);
        trunk.LocalAngles = new Vector3(-18, 0, 0);
        figure.head.ShowUnder(trunk, Joints.Head, Neck);
        figure.Shoulder(trunk, Joints.LeftArm, -1);
        figure.Shoulder(trunk, Joints.RightArm, 1);
    }

    /// <summary>
    /// Lets a body that <see cref="Build"/> made of <paramref name="person"/> change into <paramref name="changed"/>'s clothes and back,
    /// part by part, so that its animator keeps hold of its joints. The two must differ only in what they wear.
    /// </summary>
    public static Action<bool> Wardrobe(WorldObject root, Person person, Person changed)
    {
        // Both figures are fetched here, so the cost of modelling the second outfit falls on this
        // call and not on the first change.
        var (own, other) = (Of(person), Of(changed));
        return wearChanged =>
        {
            var figure = wearChanged ? other : own;
            foreach (var (joint, part) in figure.Parts())
            {
                // A joint that is not there, or that shows nothing, is passed over. Only meshes
                // and materials change: scale, joint positions, a suitcase or a mop stay as Build
                // left them, which is why the two people may differ only in clothes.
                if (root.Find(joint)?.Get<MeshView>() is { } view)
                    (view.Mesh, view.Materials) = (part.Mesh, part.Materials);
            }
        };
    }

    /// <summary>
    /// Pairs the eleven joints with the seven models. Left and right share a model, so a limb must
    /// look right on both sides. The names must match those that Assemble gives out.
    /// </summary>
    IEnumerable<(string Joint, Model Part)> Parts() =>
    [
        (Joints.Hips, hips), (Joints.Chest, chest), (Joints.Head, head), (Joints.LeftArm, upperArm), (Joints.RightArm, upperArm),
        (Joints.LeftForearm, forearm), (Joints.RightForearm, forearm), (Joints.LeftLeg, thigh), (Joints.RightLeg, thigh),
        (Joints.LeftShin, shin), (Joints.RightShin, shin),
    ];

    static Figure Of(Person person) => made.TryGetValue(person, out var figure) ? figure : made[person] = new Figure(person);

    /// <summary>
    /// Hangs the chest and legs from the hips, and the head and arms from the chest, so turning the
    /// chest carries the head and arms along and leaves the legs.
    /// </summary>
    void Assemble(WorldObject root)
    {
        var body = root.AddChild("Body");
        // Only Body is scaled, so the root keeps its own scale. A person 1.638 tall gets 1.638 /
        // 1.82 = 0.9.
        body.LocalScale = new Vector3(person.Height / ModelledHeight);
        body.Add(new ContactShadow { Footprint = new(new(-0.28f, 0, -0.22f), new(0.28f, ModelledHeight, 0.28f)) });

        var pelvis = hips.ShowUnder(body, Joints.Hips, new(0, HipHeight, 0));
        var trunk = chest.ShowUnder(pelvis, Joints.Chest, new(0, 0.08f, 0));
        head.ShowUnder(trunk, Joints.Head, Neck);
        Leg(pelvis, Joints.LeftLeg, Joints.LeftShin, -1);
        Leg(pelvis, Joints.RightLeg, Joints.RightShin, 1);
        var left = Arm(trunk, Joints.LeftArm, Joints.LeftForearm, -1);
        // The hand is an empty joint at the end of the forearm, made with or without a mop. The
        // left arm has none, so the suitcase is given the same drop itself.
        var rightHand = Arm(trunk, Joints.RightArm, Joints.RightForearm, 1).AddChild(Joints.RightHand, new(0, -ForearmLength, 0));

        if (person.Has(Trimmings.Suitcase))
            Suitcase().ShowUnder(left, "Suitcase", new(-0.02f, -ForearmLength, 0));
        if (person.Has(Trimmings.Mop))
            Mop().ShowOn(rightHand);
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. The hips widen with build and the legs move out with
    /// them: 0.092 becomes 0.115 at a build of 1.25. The inner call returns the thigh's object,
    /// which carries the shin.
    /// </summary>
    void Leg(WorldObject pelvis, string leg, string lowerLeg, int side) =>
        shin.ShowUnder(thigh.ShowUnder(pelvis, leg, new(side * 0.092f * person.Build, -0.04f, 0)), lowerLeg, new(0, -ThighLength, 0));

    WorldObject Shoulder(WorldObject trunk, string arm, int side)
    {
        // The first term follows the chest's width near the shoulder, and the fixed 0.025 sets the
        // arm just outside it, since the arms themselves do not thicken with build.
        var shoulder = upperArm.ShowUnder(trunk, arm, new(side * (0.185f * person.Build + 0.025f), 0.4f, 0));
        shoulder.LocalAngles = new Vector3(0, 0, side * 6);
        return shoulder;
    }

    WorldObject Arm(WorldObject trunk, string arm, string lowerArm, int side)
    {
        var elbow = forearm.ShowUnder(Shoulder(trunk, arm, side), lowerArm, new(0, -UpperArmLength, 0));
        // Swings the hand slightly forwards, so that the arm does not hang quite straight.
        elbow.LocalAngles = new Vector3(-8, 0, 0);
        return elbow;
    }

    Model Hips()
    {
        var model = new Model();
        using (model.At(default, default, new(person.Build, 1, 0.72f * person.Build)))
        {
            if (person.Legwear == Legwear.Skirt)
                model.Lathe(default, [new(0, -0.36f), new(0.27f, -0.36f), new(0.2f, -0.06f), new(0.16f, 0.045f), new(0.13f, 0.1f)],
                    person.Bottom, 10);
            else
                model.Lathe(default, [new(0, -0.12f), new(0.15f, -0.1f), new(0.182f, -0.02f), new(0.16f, 0.045f), new(0.13f, 0.1f)],
                    person.Bottom, 10);
        }
        // Added after the scope has closed, so its distance to the front has to be multiplied by
        // the build here.
        if (person.Has(Trimmings.Apron))
            model.Taper(new(0, -0.3f, 0.175f * person.Build), new(0.3f, 0.015f), new(0.24f, 0.015f), 0.39f, person.Accent, new(0, -0.04f));
        return model;
    }

    /// <summary>A skirt's cloth covers the thigh too, or the leg would show through it at every stride.</summary>
    Model Thigh() => person.Legwear == Legwear.Skirt
        ? new Model()
            .Capsule(new(0, -0.2f, 0), new(0, -ThighLength, 0), 0.07f * person.Build, person.Skin, 7, endRadius: 0.062f)
            .Cone(new(0, -0.32f, 0), 0.11f * person.Build, 0.08f * person.Build, 0.32f, person.Bottom, 7)
        : new Model().Capsule(default, new(0, -ThighLength, 0), 0.09f * person.Build, person.Bottom, 7, endRadius: 0.068f);

    Model Shin()
    {
        // Anything but trousers bares the shin, while only a skirt bares the thigh, so other
        // legwear covers the leg to the knee.
        var isBare = person.Legwear != Legwear.Trousers;
        // The leg stops 0.06 short of its full length, and the shoe and sole fill the rest. Both
        // sit 0.045 forwards, so that there is more toe than heel.
        return new Model()
            .Rod(default, new(0, -ShinLength + 0.06f, 0), isBare ? 0.056f : 0.066f, isBare ? person.Skin : person.Bottom, 7,
                isBare ? 0.04f : 0.056f)
            .Taper(new(0, -ShinLength + 0.025f, 0.045f), new(0.105f, 0.245f), new(0.09f, 0.13f), 0.07f, person.Shoes, new(0, -0.045f))
            .Block(new(0, -ShinLength, 0.045f), new(0.11f, 0.025f, 0.255f), Palette.Cream);
    }

    Model UpperArm()
    {
        var model = new Model();
        if (person.HasLongSleeves)
            return model.Capsule(default, new(0, -UpperArmLength, 0), 0.06f, person.Top, 6, endRadius: 0.05f);
        // The bare arm starts at -0.1, inside the sleeve that runs to -0.11, so no gap opens
        // between them.
        return model
            .Capsule(default, new(0, -0.11f, 0), 0.064f, person.Top, 6)
            .Rod(new(0, -0.1f, 0), new(0, -UpperArmLength, 0), 0.048f, person.Skin, 6, 0.044f);
    }

    /// <summary>
    /// The hand is centred at -ForearmLength, the very point where the right hand's joint and the
    /// suitcase are placed.
    /// </summary>
    Model Forearm() => new Model()
        .Capsule(default, new(0, -ForearmLength + 0.07f, 0), 0.046f, person.HasLongSleeves ? person.Top : person.Skin, 6, endRadius: 0.037f)
        .Sphere(new(0, -ForearmLength, 0), new Vector3(0.036f, 0.062f, 0.048f), person.Skin, 6)
        .Rod(new(0, -ForearmLength + 0.025f, 0.025f), new(0, -ForearmLength - 0.015f, 0.065f), 0.017f, person.Skin, 4);

    /// <summary>
    /// Modelled about the hand that holds it, with the handle just below. The straps are 0.006
    /// larger than the case in width and height, so they stand 0.003 proud of it.
    /// </summary>
    Model Suitcase() => new Model()
        .Box(new(0, -0.21f, 0), new(0.12f, 0.3f, 0.42f), person.Accent, bevel: 0.025f)
        .Box(new(0, -0.21f, 0.11f), new(0.126f, 0.306f, 0.03f), Palette.Walnut)
        .Box(new(0, -0.21f, -0.11f), new(0.126f, 0.306f, 0.03f), Palette.Walnut)
        .Box(new(0, -0.04f, 0), new(0.025f, 0.05f, 0.12f), Palette.Walnut);

    /// <summary>
    /// The stick passes within about 0.01 of the origin, where the hand is. With a straight arm the
    /// hand hangs at about 0.84, so the mop's end, 0.85 below it, comes down to the floor.
    /// </summary>
    static Model Mop() => new Model()
        .Rod(new(0, 0.2f, -0.16f), new(0, -0.68f, 0.5f), 0.014f, Palette.Pine, 5)
        .Rod(new(0, -0.64f, 0.47f), new(0, -0.69f, 0.51f), 0.04f, Palette.Teal, 6)
        .Rod(new(0, -0.69f, 0.51f), new(0, -0.85f, 0.55f), 0.05f, Palette.Cream, 7, endRadius: 0.12f);
}
