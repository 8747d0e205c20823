/*
 * Assembles the player under the root object and hands back the parts that the game scene's
 * controller needs. Build makes one "Player" object with separate children for input, eye and
 * body, then passes the body's controller and the eye's view to the helpers that attach controls,
 * interaction and hands. The steps depend on order: the hands need the motor and the camera, and
 * the weapons link looks up a Controlsmanager that AddControls must already have added. Shared
 * state is limited to one placement material.
 */
namespace Kestoria.Content;

/// <summary>The parts of the player's rig that the game scene's controller works with.</summary>
public sealed record PlayerRig(Camera Camera, WorldObject HandMount, WorldObject ToolMount, Material InvalidPlacement);

/// <summary>The player: a body, an eye that follows it, and the hands in front of that.</summary>
public static class PlayerSetup
{
    const float WalkingSpeed = RideSetup.WalkingSpeed;
    /// <summary>
    /// The capsule in BuildBody spans 0 to 2 above the body's origin, so the eye sits 0.2 below its
    /// top.
    /// </summary>
    const float EyeHeight = 1.8f;

    /// <summary>
    /// One instance serves each rig that Build returns, so changing its colour at run time changes
    /// it for whoever holds it.
    /// </summary>
    static readonly Material invalidPlacement =
        new("Invalid placement") { Color = Palette.WarningRed.WithAlpha(0.6f), IsCovering = true, Glow = 0.7f };

    public static PlayerRig Build(WorldObject root)
    {
        var rig = root.AddChild("Player");
        var input = rig.AddChild("Input");
        var eye = rig.AddChild("Eye");
        var character = BuildBody(rig.AddChild("Body"));
        var view = eye.Add(new Camerafollow { RotationSpeed = 0.015f, MinVerticalAngle = -85, MaxVerticalAngle = 85 });
        AddControls(rig, input, character, view);
        AddInteraction(eye, root.AddChild("Player effects"));
        AddSafetyNet(root);

        // Hanging from the eye, the hands and all they hold turn with the view. They are made
        // before the camera, which takes them as a property, and HandSway comes last because it
        // reads both.
        var hands = eye.AddChild("Hands");
        var camera = eye.Add(new Camera { Hands = hands });
        hands.Add(new HandSway { motor = character.Motor, view = view, camera = camera });
        var toolMount = hands.AddChild("Tools");
        ToolsSetup.Build(rig, toolMount);
        // Require finds the manager that AddControls put on this same object, so this line must
        // stay after that call.
        rig.Require<Controlsmanager>().weaponsInteraction = rig.Add(new PlayerWeaponsInteraction { Broom = Broom(hands) });
        return new(camera, hands.AddChild("Held item"), toolMount, invalidPlacement);
    }

    /// <summary>Out of sight but for the moment of a swing.</summary>
    static WorldObject Broom(WorldObject hands)
    {
        var broom = hands.AddChild("Broom");
        // The model goes under a child called Grip because the swing clips move the part of that
        // name. The offset is thus the broom's rest pose, and the clip's keys are added around it.
        ToolModels.Broom().ShowUnder(broom, ToolSwings.Grip, new(0.32f, -0.32f, 0.6f));
        broom.Add(new Animator { Graph = ToolSwings.Broom });
        broom.Add(new Speaker { Sound = Sounds.BroomSwish });
        broom.Active = false;
        return broom;
    }

    static Charactercontroller BuildBody(WorldObject body)
    {
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        (body.Position, body.Rotation) = (Site.PlayerStart.Position, Site.PlayerStart.Rotation);
        body.Add(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = Vector3.UnitY });
        body.Add<PlayerController>();

        // Never steered: it only makes guests and staff step around the player.
        body.Add(new NavAgent { Enabled = false });

        // Property values are worked out before the outer Add runs, so the motor and the "Eye
        // level" child are already on the body when the controller joins it. With gravity at 20,
        // an upward speed of 5.5 gives a jump of about 0.76, from 5.5² / (2 × 20).
        return body.Add(new Charactercontroller
        {
            Motor = body.Add<CharacterMotor>(),
            CameraFollowPoint = body.AddChild("Eye level", new(0, EyeHeight, 0)),
            MaxStableMoveSpeed = WalkingSpeed,
            MaxAirMoveSpeed = WalkingSpeed,
            OrientationSharpness = 40,
            Gravity = new(0, -20, 0),
            JumpUpSpeed = 5.5f,
            JumpScalableForwardSpeed = 0,
            JumpPreGroundingGraceTime = 0.1f,
            JumpPostGroundingGraceTime = 0.1f,
        });
    }

    /// <summary>
    /// The joystick and touchpad live on the input child, and the same two instances go to both
    /// managers, so the two read one state. Passing separate instances would split them.
    /// </summary>
    static void AddControls(WorldObject rig, WorldObject input, Charactercontroller character, Camerafollow view)
    {
        var joystick = input.Add<Joystick>();
        var touchpad = input.Add<Touchpad>();
        var inputs = input.Add(new Controllerinputmanager
        {
            Character = character,
            CharacterCamera = view,
            joystick = joystick,
            touchpad = touchpad,
            audioSource = input.Add(new Speaker { Volume = 0.5f }),
            footstep1 = Sounds.FootstepLeft,
            footstep2 = Sounds.FootstepRight,
            footstepInterval = 0.36f,
        });
        rig.Add(new Controlsmanager
        {
            charactercontroller = character,
            joystick = joystick,
            touchpad = touchpad,
            eye = view,
            inputs = inputs,
            playervehicleInteraction = RideSetup.Equip(character.Owner),
        });
    }

    /// <summary>
    /// The emitters belong to an object under the root and not to the eye, so turning the head does
    /// not swing them about.
    /// </summary>
    static void AddInteraction(WorldObject eye, WorldObject effects)
    {
        // The ray starts inside the player's own capsule, so that layer is left out along with the
        // hidden volumes. Looking then also ignores barriers, while placing still hits them but
        // ignores tap targets and bed sheets.
        var seen = LayerMask.All.Without(Layers.IgnoreRays, Layers.Player);
        eye.Add(new PlayerInteraction
        {
            // As far as a door or a box looks within arm's length through the wide lens: a door four metres off fills half the view.
            envInteractionDistance = 4.5f,
            interactingLayer = seen.Without(Layers.Barrier),
            placingLayer = seen.Without(Layers.TapTarget, Layers.BedSheet),
            dustParticle = effects.AddChild("Dust").Add(new ParticleEmitter { Style = HandEffects.Dust }),
            sellParticle = effects.AddChild("Sale").Add(new ParticleEmitter { Style = HandEffects.Sale }),
            paintParticle = effects.AddChild("Paint").Add(new ParticleEmitter { Style = HandEffects.Paint }),
        });

        // After the ray, so that a click acts on what is looked at in this very frame.
        eye.Add<EnvInteract>();
        eye.Add<HandShortcuts>();
    }

    /// <summary>
    /// A slab 2000 wide and 54 deep, its top 6 below zero. The depth keeps a fast faller inside it
    /// for several physics steps, where a thin sheet could be crossed between two.
    /// </summary>
    static void AddSafetyNet(WorldObject root) =>
        Volumes.Hidden(root, "Safety net", Site.Span(-1000, -60, -1000, 1000, -6, 1000), Tags.Volume).Add<EnvOutTrigger>();
}
