/*
 * Models seven kinds of litter, built once when the class is first used and then picked from by
 * Dirt. Each builder works in a space whose floor is y = 0 and composes simple solids, sharing
 * Can, Bottle and PaperBall where a shape recurs. Things that have fallen over are built upright
 * and laid down by a temporary frame from At, which holds until its using block ends.
 */
namespace Kestoria.Content;

/// <summary>What people leave lying about, a little larger than life so that it is seen from the door.</summary>
static class TrashModels
{
    /// <summary>
    /// Dirt takes the variety modulo this array's length, so adding or reordering kinds changes
    /// which litter a given number shows.
    /// </summary>
    public static Model[] All { get; } = [Bag(), PizzaBox(), Cans(), Newspaper(), Bottles(), Takeaway(), BananaPeel()];

    static Model Bag() => new Model()
        .Lathe(default, [new(0, 0), new(0.2f, 0), new(0.26f, 0.12f), new(0.23f, 0.3f), new(0.12f, 0.43f), new(0.035f, 0.48f)], Plastic, 7)
        .Sphere(new(0.11f, 0.15f, 0.1f), new Vector3(0.17f, 0.15f, 0.16f), Plastic, 6)
        .Sphere(new(-0.1f, 0.22f, -0.08f), new Vector3(0.15f, 0.14f, 0.16f), Plastic, 6)
        .Cylinder(new(0, 0.465f, 0), 0.045f, 0.03f, Palette.SunYellow, 6)
        .Cone(new(0, 0.49f, 0), 0.03f, 0.1f, 0.1f, Plastic, 5)
        .Grounded(0.2f);

    static Model PizzaBox()
    {
        // The layers climb in small steps: the base ends at 0.045, the stain lies at 0.047, and
        // the slice runs from 0.048 to 0.06, where the crust and topping sit. Equal heights would
        // make the faces flicker.
        var model = new Model()
            .Block(default, new(0.44f, 0.045f, 0.44f), Palette.Cardboard)
            .Disc(new(0, 0.047f, 0), 0.17f, Palette.Cardboard.Darker(0.2f))
            .ExtrudeUp(new(0, 0.048f, 0), [new(0, -0.04f), new(0.15f, 0.1f), new(0, 0.17f)], 0.012f, Palette.SunYellow)
            .Capsule(new(0.15f, 0.06f, 0.1f), new(0, 0.06f, 0.17f), 0.016f, Palette.Oak, 5)
            .Cylinder(new(0.045f, 0.06f, 0.08f), 0.025f, 0.005f, Palette.WarningRed, 7);
        // The frame's origin is the top of the box's back edge, so the lid is drawn standing up
        // and leans back 25 degrees about its hinge. Returning from inside is fine, as the lid is
        // added before the frame is undone.
        using (model.At(new(0, 0.045f, -0.22f), new Vector3(-25, 0, 0)))
        {
            return model.Block(default, new(0.44f, 0.42f, 0.015f), Palette.Cream)
                .Letters("PIZZA", new(0, 0.22f, 0.01f), 0.085f, Palette.WarningRed);
        }
    }

    static Model Cans()
    {
        var model = new Model().Add(Can(Palette.WarningRed), new(0.12f, 0, 0.05f));
        // A pitch of 90 lays the can down, and its axis is raised by 0.05, about its own radius,
        // so that it rests on the floor.
        using (model.At(new(-0.05f, 0.05f, -0.08f), new Vector3(90, -60, 0)))
            model.Add(Can(Palette.Denim));
        using (model.At(new(-0.02f, 0.05f, 0.1f), new Vector3(90, -20, 0), new(1, 0.7f, 1)))
            return model.Add(Can(Palette.CashGreen));
    }

    static Model Newspaper()
    {
        var model = new Model();
        using (model.At(new(0.04f, 0, 0.02f), 20))
            model.Block(default, new(0.36f, 0.012f, 0.46f), Palette.Concrete);

        // The second sheet lies on the first and ends at 0.024, so print at 0.026 stays just clear
        // of the paper.
        model.Block(new(0, 0.012f, 0), new(0.36f, 0.012f, 0.46f), Palette.Cream)
            .Patch(new(0, 0.026f, 0.17f), new(0.3f, 0.05f), Palette.Charcoal)
            .Patch(new(-0.08f, 0.026f, 0.04f), new(0.14f, 0.14f), Palette.Steel);
        // The first four lines are short and run from x 0.02 to 0.15, beside the picture that ends
        // at -0.01. The last three are below it and take the full width of 0.3.
        for (var line = 0; line < 7; line++)
            model.Patch(new(line < 4 ? 0.085f : 0, 0.026f, 0.1f - line * 0.045f), new(line < 4 ? 0.13f : 0.3f, 0.014f), Palette.Steel);

        return model.Add(PaperBall(), new(0.26f, 0, -0.12f)).Add(PaperBall(), new(-0.2f, 0, 0.26f), 70);
    }

    static Model Bottles()
    {
        var model = new Model().Add(Bottle(Palette.Leaf.Darker(0.3f)), new(-0.12f, 0, 0.1f));
        using (model.At(new(-0.1f, 0.055f, -0.1f), new Vector3(90, 70, 0)))
            return model.Add(Bottle(Palette.Rust));
    }

    static Model Takeaway()
    {
        var model = new Model()
            .Taper(new(-0.1f, 0, 0), new(0.22f, 0.15f), new(0.24f, 0.05f), 0.28f, Palette.Cardboard, new(0.02f, 0.02f))
            .Box(new(-0.08f, 0.28f, 0.035f), new(0.245f, 0.04f, 0.07f), Palette.Cardboard.Darker(0.15f), 0.01f)
            .Add(PaperBall(), new(0.05f, 0, -0.2f));
        // The cup widens by 0.02 over a length of 0.2, a slope of nearly 6 degrees. Tipping it by
        // 84 instead of 90 therefore lays its side flat on the floor.
        using (model.At(new(0.1f, 0.05f, 0.02f), new Vector3(84, 40, 0)))
        {
            return model.Cone(default, 0.045f, 0.065f, 0.2f, Palette.White)
                .Cone(new(0, 0.06f, 0), 0.053f, 0.061f, 0.08f, Palette.WarningRed)
                .Cylinder(new(0, 0.2f, 0), 0.069f, 0.012f, Palette.Chrome)
                .Rod(new(0, 0.2f, 0), new(0.02f, 0.31f, 0), 0.007f, Palette.SunYellow, 5);
        }
    }

    static Model BananaPeel()
    {
        var model = new Model()
            .Cone(new(0, 0.05f, 0), 0.04f, 0.018f, 0.11f, Palette.SunYellow, 6)
            .Rod(new(0, 0.155f, 0), new(0.015f, 0.2f, 0), 0.012f, Palette.Walnut, 5);
        // The strips turn to 0, 88, 176 and 264 degrees, which leaves a last gap of 96 and keeps
        // the peel from looking machine-made.
        for (var strip = 0; strip < 4; strip++)
        {
            using (model.At(default, strip * 88))
            {
                model.Beam(new(0, 0.08f, 0.02f), new(0, 0.018f, 0.09f), 0.06f, 0.016f, Palette.SunYellow)
                    .ExtrudeUp(new(0, 0.005f, 0), [new(-0.032f, 0.08f), new(0.032f, 0.08f), new(0.028f, 0.17f), new(0, 0.24f),
                        new(-0.028f, 0.17f)],
                        0.018f, Palette.Mustard);
            }
        }

        return model.Add(PaperBall(), new(0.2f, 0, 0.2f));
    }

    /// <summary>
    /// Worked out on each call, not stored: All is filled first and calls Bag, so a static field
    /// down here would still be unset at that point.
    /// </summary>
    static Finish Plastic => Palette.Charcoal.Glossy();

    /// <summary>
    /// The coloured sleeve and the white band have radii of 0.051 and 0.053 around a 0.049 body, so
    /// each shows over the one beneath.
    /// </summary>
    static Model Can(Color color) => new Model()
        .Lathe(default, [new(0, 0), new(0.04f, 0), new(0.049f, 0.015f), new(0.049f, 0.165f), new(0.04f, 0.18f), new(0, 0.18f)],
            Palette.Chrome, 8)
        .Cylinder(new(0, 0.02f, 0), 0.051f, 0.14f, color.Glossy(), 8)
        .Cylinder(new(0, 0.075f, 0), 0.053f, 0.03f, Palette.White, 8);

    static Model Bottle(Color glass) => new Model()
        .Lathe(default, [new(0, 0), new(0.055f, 0), new(0.055f, 0.2f), new(0.022f, 0.28f), new(0.02f, 0.36f), new(0, 0.36f)],
            glass.Glossy(), 8)
        .Cylinder(new(0, 0.06f, 0), 0.057f, 0.1f, Palette.Cream, 8);

    /// <summary>
    /// Four boxes about one centre, each turned differently and 0.04 darker than the last, read as
    /// creases. The centre is 0.06 up, so callers place the ball by its point on the floor.
    /// </summary>
    static Model PaperBall()
    {
        var model = new Model();
        for (var fold = 0; fold < 4; fold++)
        {
            using (model.At(new(0, 0.06f, 0), new Vector3(fold * 37, fold * 61, fold * 23 + 15)))
                model.Box(default, new(0.1f, 0.08f, 0.09f), Palette.White.Darker(fold * 0.04f));
        }

        return model;
    }
}
