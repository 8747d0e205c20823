/*
 * Builds the first-person models of the tools, each with a gloved fist and a forearm around it.
 * Held tools go through InHand, which tilts the tool, fits the fist to its handle and adds an arm
 * that points the same way for all. Parts that move or show by themselves, namely the mop's
 * strands, the bin's lid and the scanner's rays, are separate models without a hand. Shared tilts
 * and anchor points keep those parts in line with the tool they belong to.
 */
namespace Kestoria.Content;

/// <summary>The tools as the player sees them: the fist is at the origin, and z points into the view.</summary>
static class ToolModels
{
    const float MopLength = 0.8f;

    static readonly Vector3 mopTilt = new(76, 0, 0);
    static readonly Vector3 scannerTilt = new(-4, -14, 0);
    /// <summary>
    /// The bin's body and DustBinHinge are both measured from here, so moving the bin takes its lid
    /// along.
    /// </summary>
    static readonly Vector3 binFoot = new(-0.165f, -0.14f, 0.03f);

    /// <summary>
    /// Turns the head's place on the upright handle by the same tilt that Mop uses: (0, 0.8, 0)
    /// pitched by 76 degrees comes to about (0, 0.19, 0.78). Changing the length or tilt moves the
    /// head and this point together.
    /// </summary>
    public static Vector3 MopHead => Rotations.FromAngles(mopTilt).Turn(Vector3.UnitY * MopLength);

    /// <summary>
    /// Comes to (-0.05, 0.11, 0.03), just above the rim on the side of the fist. The lid is drawn
    /// 0.115 to the other side of its origin, which centres it over the bin.
    /// </summary>
    public static Vector3 DustBinHinge => binFoot + new Vector3(0.115f, 0.25f, 0);

    /// <summary>
    /// The handle runs along y through the origin, where the fist closes, and InHand pitches it
    /// forward. A tool built off that axis would miss the hand.
    /// </summary>
    public static Model Mop() => InHand(new(), mopTilt, model => model
        .Rod(new(0, -0.3f, 0), new(0, MopLength, 0), 0.014f, Palette.Pine.With(Patterns.Wood))
        .Rod(new(0, -0.1f, 0), new(0, 0.13f, 0), 0.018f, Palette.Teal)
        .Cone(new(0, MopLength - 0.12f, 0), 0.018f, 0.034f, 0.1f, Palette.Teal.Glossy())
        .Box(new(0, MopLength, 0), new(0.2f, 0.06f, 0.045f), Palette.Teal.Glossy(), bevel: 0.012f));

    /// <summary>A yard broom, held low and swung at a thief.</summary>
    public static Model Broom() => InHand(new(), new(62, 0, 0), model => model
        .Rod(new(0, -0.3f, 0), new(0, 1.05f, 0), 0.015f, Palette.Pine.With(Patterns.Wood))
        .Box(new(0, 1.08f, 0), new(0.34f, 0.07f, 0.07f), Palette.WarningRed.Darker(0.2f), bevel: 0.015f)
        .Box(new(0, 1.17f, 0), new(0.32f, 0.12f, 0.05f), Palette.Mustard));

    /// <summary>They hang from the mop's head.</summary>
    public static Model MopStrands()
    {
        const int Count = 22;
        var model = new Model();
        for (var i = 0; i < Count; i++)
        {
            // Integer division pairs the strands, one behind and one in front at each of 11
            // places. Strands 4 and 5 both get 2 / 10 - 0.5 = -0.3, times 0.17 = -0.051, and the
            // row runs from -0.085 to 0.085.
            var across = (i / 2 / (Count / 2 - 1f) - 0.5f) * 0.17f;
            var side = i % 2 == 0 ? -1 : 1;
            // The last argument of Hash differs for length, shade and drift, so that the three
            // vary independently while the mop stays the same in each run.
            var length = 0.19f + 0.05f * Noise.Hash(i, 1);
            var yarn = i % 5 == 0 ? Palette.Sky : Palette.White.Darker(0.12f * Noise.Hash(i, 2));
            var bend = new Vector3(across * 1.3f, -0.07f, side * 0.035f);
            var tip = new Vector3(across * 1.55f + 0.02f * Noise.Hash(i, 3), -length, side * 0.045f);
            // Both pieces share the bend point, and the rounded end of the capsule closes the
            // joint.
            model.Rod(new(across, -0.01f, 0), bend, 0.012f, yarn, sides: 5).Capsule(bend, tip, 0.012f, yarn, sides: 5);
        }

        return model;
    }

    public static Model DustBin()
    {
        var enamel = Palette.Teal.Glossy();
        // The handle's upright part passes through x = 0, inside the fist, and its ends run
        // slightly into the bin. At the upper end the wall is near x = -0.059 and the tube stops
        // at -0.065, so no gap shows.
        var model = new Model()
            .Lathe(binFoot, [new(0, 0), new(0.085f, 0), new(0.11f, 0.245f)], enamel, sides: 14)
            .Disc(binFoot + new Vector3(0, 0.235f, 0), 0.108f, Palette.Black, sides: 14)
            .Ring(binFoot + new Vector3(0, 0.243f, 0), 0.111f, 0.008f, Palette.Chrome.Glossy(), steps: 14)
            .Ring(binFoot + new Vector3(0, 0.01f, 0), 0.087f, 0.008f, Palette.Chrome.Glossy(), steps: 14)
            .Tube([new(-0.065f, 0.07f, 0.01f), new(-0.01f, 0.07f, 0), new(0, 0.05f, 0), new(0, -0.05f, 0), new(-0.01f, -0.07f, 0),
                new(-0.08f, -0.07f, 0.01f)],
                0.012f, Palette.Chrome.Glossy());
        // One rib for each of the 14 sides, leaning out from 0.089 to 0.104 to follow the widening
        // wall. The 360f keeps the fractions of a degree that integer division would drop.
        for (var rib = 0; rib < 14; rib++)
        {
            using (model.At(binFoot, rib * 360f / 14))
                model.Capsule(new(0, 0.05f, 0.089f), new(0, 0.2f, 0.104f), 0.006f, Palette.Teal.Lighter(0.15f).Glossy(), sides: 4);
        }

        // The bin is already in the model and is carried upright, so there is nothing to add and
        // no tilt. InHand only supplies the fist and arm.
        return InHand(model, default, _ => { });
    }

    /// <summary>Its origin is the hinge, on the handle's side.</summary>
    public static Model DustBinLid() => new Model()
        .Lathe(new(-0.115f, 0, 0), [new(0, 0), new(0.118f, 0), new(0.116f, 0.014f), new(0.07f, 0.036f), new(0, 0.044f)],
            Palette.Chrome.Glossy(), 14)
        .Tube([new(-0.15f, 0.035f, 0), new(-0.14f, 0.066f, 0), new(-0.09f, 0.066f, 0), new(-0.08f, 0.035f, 0)], 0.007f, Palette.Charcoal);

    public static Model Hammer() => InHand(new(), new(14, -50, 4), model =>
    {
        var steel = Palette.Steel.Glossy();
        model.Rod(new(0, -0.09f, 0), new(0, 0.27f, 0), 0.017f, Palette.Oak.With(Patterns.Wood), endRadius: 0.013f)
            .Capsule(new(0, -0.085f, 0), new(0, 0.08f, 0), 0.02f, Palette.WarningRed)
            .Box(new(0, 0.26f, 0), new(0.04f, 0.05f, 0.07f), steel, bevel: 0.006f)
            .Rod(new(0, 0.262f, 0.03f), new(0, 0.262f, 0.065f), 0.016f, steel)
            .Rod(new(0, 0.262f, 0.062f), new(0, 0.262f, 0.092f), 0.026f, Palette.Chrome.Glossy(), sides: 10);
        // The outline of one prong, running back from the head, away from the striking face at
        // positive z. Mirror draws it at x = 0.011 and again at -0.011, which makes the split
        // claw.
        Vector2[] claw = [new(-0.03f, 0.024f), new(-0.075f, 0.016f), new(-0.108f, -0.008f), new(-0.126f, -0.045f), new(-0.085f, -0.014f),
            new(-0.03f, -0.012f)];
        model.Mirror(() => model.ExtrudeSide(new(0.011f, 0.26f, 0), claw, 0.014f, steel));
    });

    /// <param name="paint">Takes slot 1, which the brush swaps for the paint that it is loaded with.</param>
    public static Model PaintBrush(Material paint) => InHand(new(Material.Plain, paint), new(22, 12, 12), model =>
    {
        model.Capsule(new(0, -0.085f, 0), new(0, 0.08f, 0), 0.018f, Palette.Terracotta, endRadius: 0.014f)
            .Taper(new(0, 0.075f, 0), new(0.026f, 0.024f), new(0.13f, 0.028f), 0.05f, Palette.Terracotta)
            .Block(new(0, 0.125f, 0), new(0.136f, 0.045f, 0.034f), Palette.Chrome.Glossy(), bevel: 0.004f)
            .Block(new(0, 0.142f, 0), new(0.139f, 0.005f, 0.037f), Palette.Steel);
        // Each tuft is a dry root of random height with a painted tip above it. The tip's height
        // subtracts the root's, so all end near 0.278 however high the paint starts. Tips are
        // 0.0166 wide on a spacing of 0.0162, so they overlap slightly and leave no slits.
        for (var tuft = 0; tuft < 8; tuft++)
        {
            var x = (tuft - 3.5f) * 0.0162f;
            var dry = 0.022f + 0.022f * Noise.Hash(tuft, 4);
            model.Block(new(x, 0.17f, 0), new(0.0162f, dry, 0.028f), Palette.Walnut.Lighter(0.12f * (tuft % 2)))
                .Taper(new(x, 0.17f + dry, 0), new(0.0166f, 0.031f), new(0.0166f, 0.012f), 0.108f - dry + 0.006f * Noise.Hash(tuft, 5),
                    paint, new(x * 0.1f, 0));
        }
    });

    public static Model SellMachine() => InHand(new(), scannerTilt, model =>
    {
        model.Capsule(new(0, -0.07f, -0.005f), new(0, 0.07f, 0.005f), 0.022f, Palette.Charcoal)
            .Box(new(0, 0.11f, 0.04f), new(0.1f, 0.075f, 0.17f), Palette.Terracotta.Glossy(), bevel: 0.014f)
            .Box(new(0, 0.11f, 0.135f), new(0.115f, 0.085f, 0.04f), Palette.Charcoal, bevel: 0.01f)
            .Rod(new(0.03f, 0.14f, 0.09f), new(0.03f, 0.2f, 0.09f), 0.004f, Palette.Chrome, sides: 5)
            .Sphere(new(0.03f, 0.2f, 0.09f), 0.009f, Palette.WarningRed.Glowing(), sides: 6);
        // Turning by 180 degrees makes the screen's front face the player, while the scanner's
        // nose points into the view. Inside this frame, larger z is nearer the player, which is
        // why the letters at 0.0155 show over the panel at 0.014.
        using (model.At(new(0, 0.135f, -0.04f), new Vector3(-22, 180, 0)))
        {
            model.Box(default, new(0.112f, 0.092f, 0.026f), Palette.Charcoal, bevel: 0.007f)
                .Panel(new(0, 0.01f, 0.014f), new(0.09f, 0.05f), Palette.CashGreen.Glowing())
                .Letters("SELL", new(0, 0.01f, 0.0155f), 0.022f, Palette.White.Glowing());
            for (var button = -1; button <= 1; button++)
                model.Box(new(button * 0.028f, -0.029f, 0.014f), new(0.02f, 0.011f, 0.006f),
                    button == 0 ? Palette.SunYellow : Palette.Cream);
        }
    });

    /// <summary>A fan of light from the scanner's nose.</summary>
    public static Model SellMachineRays()
    {
        var model = new Model();
        // The rays do not pass through InHand, so they apply the scanner's tilt themselves. Both
        // models then line up when placed at the same origin.
        using (model.At(default, scannerTilt))
        {
            // Seven rays start within 0.036 of the middle, just inside the nose, and spread to 0.3
            // at a distance of 1.3.
            for (var ray = -3; ray <= 3; ray++)
                model.Rod(new(ray * 0.012f, 0.11f, 0.15f), new(ray * 0.1f, 0.11f, 1.3f), 0.002f, Palette.CashGreen.Lighter(0.3f).Glowing(),
                    4, 0.005f);
        }

        return model;
    }

    /// <summary>Closes a work glove around a tool whose handle runs along y, tilts the two, and adds the arm.</summary>
    static Model InHand(Model model, Vector3 tilt, Action<Model> addTool)
    {
        // The frame affects only what is added while it is open, so the tool is tilted here but
        // the fist and arm below are not. Callbacks must draw on the model they are given before
        // they return.
        using (model.At(default, tilt))
            addTool(model);

        // The fist leans with the handle but keeps its back to the arm, however the tool is twisted in it.
        var handle = Rotations.FromAngles(tilt).Turn(Vector3.UnitY);
        // Takes the shortest turn from upright to the handle's direction, which drops any spin
        // about the handle itself.
        using (model.At(default, Rotations.FromTo(Vector3.UnitY, handle).Angles()))
            AddFist(model);

        // The direction is normalised, so the factors below are real distances from the wrist.
        // Cuff and sleeve each begin 0.01 before the previous piece ends, which hides the seams as
        // the radius changes.
        Vector3 wrist = new(0.035f, -0.025f, -0.03f), arm = new Vector3(0.45f, -0.55f, -0.7f).Normalized();
        return model.Capsule(wrist, wrist + arm * 0.06f, 0.031f, Glove)
            .Rod(wrist + arm * 0.05f, wrist + arm * 0.11f, 0.034f, Glove.Darker(0.12f), 10, endRadius: 0.047f)
            .Rod(wrist + arm * 0.1f, wrist + arm * 0.5f, 0.042f, Palette.Denim, 10, endRadius: 0.058f);
    }

    static Color Glove => Palette.SunYellow;

    static void AddFist(Model model)
    {
        model.Sphere(new(0.028f, -0.004f, -0.008f), new Vector3(0.028f, 0.052f, 0.04f), Glove)
            .Capsule(new(0.022f, 0.015f, -0.035f), new(-0.008f, 0.038f, -0.03f), 0.016f, Glove)
            .Capsule(new(-0.008f, 0.038f, -0.03f), new(-0.026f, 0.048f, -0.008f), 0.0135f, Glove);
        // Fingers are 0.023 apart and 0.024 thick, so they touch, and each is a little darker than
        // the one above to keep them distinct. Four joints make three bones that curl around the
        // handle's y axis.
        for (var finger = 0; finger < 4; finger++)
        {
            var y = 0.03f - finger * 0.023f;
            Vector3[] joints = [new(0.032f, y, 0.018f), new(0, y, 0.032f), new(-0.029f, y, 0.01f), new(-0.02f, y, -0.018f)];
            for (var bone = 1; bone < joints.Length; bone++)
                model.Capsule(joints[bone - 1], joints[bone], 0.012f, Glove.Darker(0.03f * finger), sides: 6);
        }
    }
}
