/*
 * Builds the head about the neck joint: the skull and face first, then either a balaclava or hair
 * and a hat. One scope lifts everything to the skull's centre, and the helpers write their
 * positions from there, so they must be called while it is open. They share no measures beyond
 * that: features, hair and hats are placed by hand to fit the size of Skull. Hair also looks at
 * the headwear, since some styles have to make way for a hat.
 */
namespace Kestoria.Content;

// The head, drawn a little large so that a face reads from across the car park. All of it is modelled about the skull's centre.
public sealed partial class Figure
{
    /// <summary>
    /// The skull's half width, half height and half depth. Nothing else is derived from it, so a
    /// new size means moving the features, hair and hats too.
    /// </summary>
    static readonly Vector3 Skull = new(0.135f, 0.155f, 0.14f);
    static readonly Color Ink = Color.Hex(0x241C1A);

    Model Head()
    {
        var model = new Model();
        // The skull's half height is 0.155, so at 0.165 its underside is 0.01 above the neck
        // joint.
        using (model.At(new(0, 0.165f, 0.01f)))
        {
            model.Sphere(default, Skull, person.Skin, 12);
            Face(model);
            if (person.Headwear == Headwear.Balaclava)
            {
                Balaclava(model);
            }
            else
            {
                Hair(model);
                Hat(model);
            }
        }
        return model;
    }

    void Face(Model model)
    {
        model.Taper(new(0, -0.04f, 0.14f), new(0.042f, 0.044f), new(0.02f, 0.012f), 0.05f, person.Skin.Darker(0.08f), new(0, -0.006f));
        model.Tube([new(-0.038f, -0.064f, 0.118f), new(-0.016f, -0.078f, 0.119f), new(0.016f, -0.078f, 0.119f),
            new(0.038f, -0.064f, 0.118f)], 0.006f, Color.Hex(0x8A3B35), 4);
        // Written for the +x side and run twice. The nose, mouth and beard straddle the middle, so
        // they stay outside, or they would be added double.
        model.Mirror(() =>
        {
            model.Sphere(new(0.133f, -0.01f, 0), new Vector3(0.016f, 0.03f, 0.02f), person.Skin, 5);
            // At this x and y the skull's surface is at z = 0.129. The eye reaches 0.124 + 0.011 =
            // 0.135, so about 0.006 of it shows.
            model.Sphere(new(0.052f, 0.012f, 0.124f), new Vector3(0.014f, 0.021f, 0.011f), Ink, 6);
            model.Beam(new(0.028f, 0.054f, 0.13f), new(0.078f, 0.05f, 0.11f), 0.008f, 0.011f, person.Hair.Darker(0.15f));
            // Starts at x = 0, so that the two mirrored halves meet under the nose.
            if (person.Has(Trimmings.Moustache))
                model.Beam(new(0, -0.048f, 0.136f), new(0.048f, -0.058f, 0.121f), 0.016f, 0.02f, person.Hair);
            if (person.Has(Trimmings.Glasses | Trimmings.Sunglasses))
                Lens(model);
        });
        if (person.Has(Trimmings.Beard))
            model.Sphere(new(0, -0.095f, 0.035f), new Vector3(0.108f, 0.085f, 0.088f), person.Hair, 8);
    }

    /// <summary>
    /// Draws half a pair of glasses, to be called inside Face's Mirror. The bridge starts at x = 0
    /// to meet its other half, and the arm ends beside the ear.
    /// </summary>
    void Lens(Model model)
    {
        model.Tube([new(0, 0.02f, 0.146f), new(0.02f, 0.02f, 0.146f)], 0.005f, Ink, 4);
        model.Tube([new(0.086f, 0.02f, 0.142f), new(0.128f, 0.02f, 0.07f), new(0.137f, 0.015f, 0)], 0.005f, Ink, 4);
        // A pitch of 90 degrees turns the disc or ring from lying flat to facing forwards.
        using (model.At(new(0.054f, 0.012f, 0.143f), new Vector3(90, 0, 0)))
        {
            if (person.Has(Trimmings.Sunglasses))
                model.Cylinder(default, 0.037f, 0.008f, Ink, 8);
            else
                model.Ring(default, 0.034f, 0.005f, Ink, 8);
        }
    }

    void Hair(Model model)
    {
        var hair = person.Hair;
        // Balding gets only this low fringe round the back and sides, and returns before the cap
        // that the other styles build on.
        if (person.Hairdo == Hairdo.Balding)
        {
            model.Sphere(new(0, -0.005f, -0.04f), new Vector3(0.143f, 0.085f, 0.118f), hair, 8);
            return;
        }

        // A cap tipped back, so that it leaves the brow free and reaches the nape.
        using (model.At(new(0, 0.012f, -0.008f), new Vector3(-30, 0, 0)))
            model.Lathe(default, [new(0.13f, -0.01f), new(0.15f, 0.012f), new(0.14f, 0.075f), new(0.09f, 0.138f), new(0, 0.162f)], hair,
                12);

        var isBareheaded = person.Headwear == Headwear.None;
        // The switch is there for what its arms do: each adds to the model and returns it, and the
        // last leaves it as it is. A quiff under a hat fails its guard and ends there, with only
        // the cap of hair. A bun moves from the crown down to the back of the head.
        _ = person.Hairdo switch
        {
            Hairdo.Quiff when isBareheaded => model.Sphere(new(0.012f, 0.135f, 0.075f), new Vector3(0.095f, 0.052f, 0.075f), hair, 8),
            Hairdo.Bob => model.Sphere(new(0, -0.015f, -0.04f), new Vector3(0.165f, 0.145f, 0.135f), hair, 10),
            Hairdo.Long => model.Sphere(new(0, -0.08f, -0.06f), new Vector3(0.16f, 0.225f, 0.115f), hair, 10),
            Hairdo.Bun => model.Sphere(new(0, isBareheaded ? 0.14f : 0, isBareheaded ? -0.11f : -0.17f), 0.068f, hair, 8),
            Hairdo.Ponytail => model.Capsule(new(0, 0.04f, -0.17f), new(0, -0.15f, -0.2f), 0.048f, hair, 6, endRadius: 0.022f),
            Hairdo.Curly => model.Sphere(new(0, 0.075f, -0.045f), new Vector3(0.185f, 0.155f, 0.168f), hair, 10),
            _ => model,
        };
    }

    void Hat(Model model)
    {
        var color = person.Accent;
        // The tilt lasts until the method returns, so Dome, Brim and Toque all add their shapes in
        // the hat's own frame, with y = 0 at its lower edge.
        using var tilt = model.At(new(0, 0.075f, -0.008f), new Vector3(-10, 0, 0));
        _ = person.Headwear switch
        {
            Headwear.Cap => Dome(model, color).Sphere(new(0, 0.008f, 0.15f), new Vector3(0.105f, 0.012f, 0.1f), color.Darker(0.2f), 8),
            Headwear.Kerchief => Dome(model, color).Sphere(new(0, 0, -0.17f), new Vector3(0.055f, 0.03f, 0.035f), color, 6),
            Headwear.SunHat => Brim(Dome(model, color), color, 0.27f, -0.03f),
            Headwear.CowboyHat => Brim(model.Cone(default, 0.15f, 0.115f, 0.15f, color), color, 0.25f, 0.04f),
            Headwear.ChefHat => Toque(model, Palette.White),
            _ => model,
        };
    }

    /// <summary>A tall pleated band with a puff on top, the shape that says cook from across a room. It is always white.</summary>
    static Model Toque(Model model, Color color) => model
        .Cone(new(0, -0.01f, 0), 0.152f, 0.165f, 0.13f, color)
        .Sphere(new(0, 0.15f, 0), new Vector3(0.19f, 0.085f, 0.19f), color, 10);

    /// <summary>
    /// The widest ring, at 0.156, clears the cap of hair, which is 0.15 at most.
    /// </summary>
    static Model Dome(Model model, Color color) =>
        model.Lathe(default, [new(0, 0), new(0.156f, 0), new(0.145f, 0.06f), new(0.09f, 0.11f), new(0, 0.125f)], color, 10);

    /// <summary>
    /// Curl is the height of the outer rim: 0.04 turns the cowboy hat's brim up, and -0.03 lets the
    /// sun hat's droop. The inner edge at 0.14 lies inside the crown, so no gap shows.
    /// </summary>
    static Model Brim(Model model, Color color, float radius, float curl) => model
        .Lathe(default, [new(0.14f, -0.008f), new(radius, curl), new(0.14f, 0.014f)], color, 12)
        .Cone(new(0, 0.012f, 0), 0.16f, 0.154f, 0.03f, Palette.Walnut);

    /// <summary>Knitted over the whole head, with one slit that shows the eyes and the skin round them.</summary>
    void Balaclava(Model model)
    {
        var wool = person.Accent;
        model.Sphere(new(0, 0.004f, -0.004f), new Vector3(0.152f, 0.17f, 0.158f), wool, 12);
        model.Sphere(new(0, -0.02f, 0.148f), new Vector3(0.05f, 0.05f, 0.03f), wool.Darker(0.08f), 6);
        // Depth makes the slit. In the middle the wool comes forward to z = 0.154 and this patch
        // of skin to 0.164, so it breaks through. Face's own eyes end at 0.135 under the wool,
        // which is why new ones are added in front, reaching 0.168.
        model.Sphere(new(0, 0.014f, 0.136f), new Vector3(0.096f, 0.027f, 0.028f), person.Skin, 8);
        model.Mirror(() =>
        {
            model.Sphere(new(0.046f, 0.014f, 0.16f), new Vector3(0.013f, 0.016f, 0.008f), Ink, 6);
            model.Beam(new(0.022f, 0.046f, 0.15f), new(0.07f, 0.044f, 0.14f), 0.008f, 0.011f, wool.Darker(0.25f));
        });
        model.Sphere(new(0, 0.16f, -0.02f), 0.035f, wool.Darker(0.1f), 6);
    }
}
