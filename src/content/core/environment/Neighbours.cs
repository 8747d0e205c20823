/*
 * Builds three models from simple solids, once each, when the class is first used; the properties
 * then hand out the same instance. Wide parts are centred on x = 0 and the signs face positive z.
 * For the cinema and the mall, side parts are written for positive x and repeated by Mirror.
 */
using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The cinema and the mall, which are only ever seen from across the highway.</summary>
static class Neighbours
{
    public static Model Hoarding { get; } = BuildHoarding();

    public static Model Cinema { get; } = BuildCinema();

    public static Model Mall { get; } = BuildMall();

    static Model BuildHoarding()
    {
        var model = new Model().Block(new(0, 0.15f, 0), new(20, 2.6f, 0.1f), Pine.With(Patterns.Planks));
        // Posts stand at -10, -6, -2, 2, 6 and 10, so the 20 wide fence has one at both ends. Each
        // has a brace sloping to the ground behind.
        for (var x = -10f; x <= 10; x += 4)
            model.Block(new(x, 0, 0.1f), new(0.18f, 3, 0.18f), Walnut).Beam(new(x, 2.4f, -0.05f), new(x, 0, -1.6f), 0.1f, 0.1f, Walnut);
        return model
            .Box(new(0, 1.6f, 0.22f), new(7.4f, 1.7f, 0.06f), Plum, bevel: 0.02f)
            .Letters("CINEMA", new(0, 1.85f, 0.26f), 0.7f, SunYellow)
            .Letters("COMING SOON", new(0, 1.1f, 0.26f), 0.3f, Cream);
    }

    static Model BuildCinema()
    {
        var model = new Model()
            .Block(default, new(18, 7, 12), Peach.With(Patterns.Plaster))
            .Block(new(0, 7, 0), new(18.4f, 0.4f, 12.4f), Cream, bevel: 0.05f)
            .Block(new(0, 0, 6), new(9, 9, 0.6f), Plum)
            .Block(new(0, 9, 6), new(5, 1, 0.6f), Plum)
            .Block(new(0, 3.2f, 7.4f), new(11, 1.2f, 2.6f), Cream.LitAtNight(), bevel: 0.1f)
            .Letters("NOW SHOWING", new(0, 3.8f, 8.72f), 0.55f, Navy)
            .TubeLetters("CINEMA", new(0, 7, 6.45f), 1.4f, SunYellow.Glowing());
        // The brass posts are 3.2 high because the canopy's underside is at 3.2; change the two
        // together. The canopy's front is at 7.4 + 1.3 = 8.7, which is why its letters stand at
        // 8.72.
        return model.Mirror(() => model
            .Block(new(1.2f, 0, 6.32f), new(2.2f, 2.6f, 0.08f), Lamplight.LitAtNight())
            .Cylinder(new(5, 0, 8.3f), 0.15f, 3.2f, Brass)
            .Box(new(6.8f, 2, 6.05f), new(1.7f, 2.4f, 0.1f), Navy)
            .Panel(new(6.8f, 2, 6.12f), new(1.4f, 2.1f), Coral.LitAtNight()));
    }

    static Model BuildMall()
    {
        var model = new Model()
            .Block(default, new(32, 6.5f, 14), Cream.With(Patterns.Plaster))
            .Block(new(0, 6.5f, 0), new(32.4f, 0.5f, 14.4f), Terracotta, bevel: 0.05f)
            .Block(new(0, 0, 7), new(10, 9.5f, 1.6f), Teal, bevel: 0.1f)
            .Block(new(0, 0, 7.82f), new(6, 4, 0.08f), Sky.LitAtNight())
            .TubeLetters("MALL", new(0, 7, 7.95f), 1.9f, Cream.Glowing());
        return model.Mirror(() =>
        {
            // Gives x = 7.2, 10.6 and 14, so three windows a side. The last reaches 14 + 1.4 =
            // 15.4, inside the wall's half width of 16, and the first begins at 5.8, beyond the
            // entrance's edge at 5.
            for (var x = 7.2f; x < 15; x += 3.4f)
            {
                model.Block(new(x, 0.6f, 7.02f), new(2.8f, 2.6f, 0.08f), Sky.LitAtNight());
                model.Box(new(x, 3.5f, 7.6f), new(3.1f, 0.18f, 1.2f), Coral);
            }
        });
    }
}
