/*
 * Builds the trunk about the chest joint, with the clothes and loads that lie on it. Chest opens a
 * scope that scales by the person's build and flattens from front to back, and Vest, Decorate and
 * Trim add their shapes inside it, so their measures are those of the round, unscaled trunk. The
 * waist radius is worked out once and handed to each of them, so that what is worn follows a stout
 * body.
 */
namespace Kestoria.Content;

// The trunk, and what is worn over it. It is modelled round and then flattened from front to back.
public sealed partial class Figure
{
    /// <summary>
    /// At a build of 1, a point at Breast, 0.2 in front of the joint, ends up at 0.14.
    /// </summary>
    const float ChestDepth = 0.7f;

    /// <summary>Where the front of the trunk is, before it is flattened.</summary>
    const float Breast = 0.2f;

    Model Chest()
    {
        // The neck is added before the scope opens, so build neither widens nor flattens it.
        var model = new Model().Cylinder(new(0, 0.44f, 0), 0.05f, 0.1f, person.Skin, 6);
        using (model.At(default, default, new(person.Build, 1, ChestDepth * person.Build)))
        {
            // A build above 1 thickens the waist twice, here and through the scope: 1.25 gives
            // 0.202, which the scale makes about 0.25 wide to each side. Below 1 only the scope
            // acts.
            var waist = 0.172f + MathF.Max(person.Build - 1, 0) * 0.12f;
            model.Lathe(default, [new(0, -0.03f), new(waist, -0.03f), new(waist, 0.14f), new(0.195f, 0.33f), new(0.185f, 0.42f),
                new(0.07f, 0.48f)], person.Top, 10);
            model.Cone(new(0, 0.455f, 0), 0.105f, 0.075f, 0.045f, person.Top.Lighter(0.3f), 8);
            if (person.Has(Trimmings.Waistcoat | Trimmings.SafetyVest))
                Vest(model, waist + 0.008f);
            Decorate(model, waist);
            Trim(model, waist);
        }
        return model;
    }

    /// <summary>
    /// The waist passed in is already 0.008 wider than the shirt's. The upper rings keep the same
    /// distance, 0.203 over 0.195 and 0.193 over 0.185, so a change to the shirt's profile must be
    /// made here as well.
    /// </summary>
    void Vest(Model model, float waist)
    {
        model.Lathe(default, [new(waist, -0.04f), new(waist, 0.14f), new(0.203f, 0.33f), new(0.193f, 0.422f), new(0.12f, 0.462f)],
            person.Accent, 10);
        // A triangle in the shirt's colour, point down, which reads as the open neck of the vest.
        model.Face(Vector3.UnitZ, person.Top, new(-0.075f, 0.43f, Breast - 0.002f), new(0.075f, 0.43f, Breast - 0.002f),
            new(0, 0.24f, Breast + 0.012f));
        if (person.Has(Trimmings.SafetyVest))
            model.Lathe(default, [new(waist + 0.004f, 0.08f), new(waist + 0.004f, 0.135f)], Palette.White, 10);
    }

    /// <summary>The shirt is most of what shows of a guest across the counter.</summary>
    void Decorate(Model model, float waist)
    {
        // The shirt's radius between the waist at 0.14 and the chest at 0.33, plus 0.003 so that
        // patterns lie just outside the cloth. With a waist of 0.172, y = 0.235 is halfway and
        // gives 0.1865.
        float RadiusAt(float y) => float.Lerp(waist, 0.195f, Maths.InverseLerp(0.14f, 0.33f, y)) + 0.003f;

        if (person.Has(Trimmings.Stripes))
        {
            // Each stripe takes the radius at its lower and its upper edge, so it slopes with the
            // shirt.
            model.Row(2, 0.18f, 0.28f, (shirt, y) =>
                shirt.Lathe(default, [new(RadiusAt(y), y), new(RadiusAt(y + 0.05f), y + 0.05f)], Palette.White, 10));
        }
        if (person.Has(Trimmings.ShirtButtons))
            model.Row(4, 0.04f, 0.34f, (shirt, y) => shirt.Panel(new(0, y, RadiusAt(y) + 0.002f), new(0.02f), Palette.Cream));
        if (person.Has(Trimmings.Neckerchief))
        {
            model.Cone(new(0, 0.45f, 0), 0.135f, 0.085f, 0.06f, person.Accent, 8)
                .Extrude(new(0, 0.46f, Breast - 0.045f), [new(-0.09f, 0), new(0, -0.13f), new(0.09f, 0)], 0.1f, person.Accent);
        }
    }

    void Trim(Model model, float waist)
    {
        if (person.Has(Trimmings.Tie))
            model.Extrude(new(0, 0.44f, Breast + 0.008f),
                [new(-0.018f, 0), new(-0.032f, -0.17f), new(0, -0.22f), new(0.032f, -0.17f), new(0.018f, 0)], 0.025f, Palette.WarningRed);
        // Only the upper half of the apron is here. Hips adds the lower half in the same accent
        // colour, on the joint that it moves with.
        if (person.Has(Trimmings.Apron))
        {
            // The bib, and its strings tied round the waist, which show from the side and the back too.
            model.Taper(new(0, 0, Breast - 0.02f), new(0.24f, 0.02f), new(0.17f, 0.02f), 0.35f, person.Accent, new(0, 0.018f));
            model.Lathe(default, [new(waist + 0.006f, 0.01f), new(waist + 0.006f, 0.04f)], person.Accent, 10);
        }
        if (person.Has(Trimmings.Badge))
            model.Box(new(-0.1f, 0.33f, Breast - 0.018f), new(0.07f, 0.03f, 0.04f), Palette.SunYellow);
        if (person.Has(Trimmings.LootSack))
        {
            // Slung over the right shoulder and hanging down the back, fat with what was taken.
            var burlap = Palette.Sand.Darker(0.3f);
            model.Sphere(new(0.04f, 0.2f, -0.3f), new Vector3(0.22f, 0.26f, 0.17f), burlap, 10);
            model.Sphere(new(0.12f, 0.47f, -0.24f), new Vector3(0.05f, 0.04f, 0.05f), burlap.Darker(0.2f), 6);
            // The strap starts at the centre of the sack's knot, so the two must be moved
            // together.
            model.Tube([new(0.12f, 0.47f, -0.24f), new(0.13f, 0.5f, -0.05f), new(0.1f, 0.45f, 0.15f), new(-0.14f, 0.12f, 0.15f)],
                0.016f, burlap.Darker(0.35f), 4);
            model.Box(new(0.04f, 0.22f, -0.47f), new(0.12f, 0.1f, 0.01f), Palette.CashGreen);
        }
        if (person.Has(Trimmings.Backpack))
        {
            model.Box(new(0, 0.24f, -0.28f), new(0.29f, 0.38f, 0.24f), person.Accent, bevel: 0.05f);
            // Only the strap on the +x side is written out; Mirror runs the lambda again for the
            // other.
            model.Mirror(() => model.Tube([new(0.1f, 0.42f, -0.18f), new(0.11f, 0.475f, 0), new(0.11f, 0.4f, 0.16f),
                new(0.13f, 0.14f, 0.13f)], 0.018f, person.Accent.Darker(0.3f), 4));
        }
    }
}
