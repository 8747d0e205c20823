using static Kestoria.Content.Palette;

namespace Kestoria.Content;

/// <summary>The parts that furniture has in common.</summary>
static class Joinery
{
    public static Finish PineWood => Pine.With(Patterns.Wood);

    public static Finish OakWood => Oak.With(Patterns.Wood);

    public static Finish WalnutWood => Walnut.Lighter(0.08f).With(Patterns.Wood);

    public static Finish Gold => Brass.Glossy();

    public static Finish Silver => Chrome.Glossy();

    public static Finish Porcelain => White.Glossy();

    extension(Model model)
    {
        /// <summary>Four round legs that taper towards the floor, from the top of one of them.</summary>
        public Model Legs(Vector3 top, float radius, Finish finish, float splay = 0) =>
            model.Corners(() => model.Rod(new(top.X + splay, 0, top.Z + splay), top, radius * 0.55f, finish, 5, radius));

        /// <summary>Four square legs, from the top of one of them.</summary>
        public Model Posts(Vector3 top, float width, Finish finish) =>
            model.Corners(() => model.Block(top with { Y = 0 }, new(width, top.Y, width), finish));

        /// <summary>Adds some shapes as written and mirrored left to right, without breaking a chain of calls.</summary>
        public Model Pair(Action<Model> add) => model.Mirror(() => add(model));

        /// <summary>Adds some shapes at each of so many even steps from one value to another.</summary>
        public Model Row(int count, float from, float to, Action<Model, float> add)
        {
            for (var i = 0; i < count; i++)
                add(model, float.Lerp(from, to, i / (count - 1f)));
            return model;
        }

        /// <summary>Adds some shapes so many times round the upright through a point.</summary>
        public Model Around(Vector3 center, int count, Action<Model, int> add)
        {
            for (var i = 0; i < count; i++)
                model.Posed(center, new(0, 360f * i / count, 0), part => add(part, i));
            return model;
        }

        /// <summary>Adds some shapes moved, turned by pitch, yaw and roll, and stretched.</summary>
        public Model Posed(Vector3 position, Vector3 angles, Action<Model> add, Vector3? scale = null)
        {
            using (model.At(position, angles, scale ?? Vector3.One))
                add(model);
            return model;
        }

        public Model Knob(Vector3 on, Finish finish, float radius = 0.02f) =>
            model.Rod(on, on + new Vector3(0, 0, radius * 1.5f), radius * 0.5f, finish, 6, radius);

        /// <summary>A front that stands proud of its carcass, with a dark gap round it.</summary>
        public Model Front(Vector3 on, Vector2 size, Finish finish) => model
            .Panel(on + new Vector3(0, 0, 0.003f), size + new Vector2(0.02f), finish.Color.Darker(0.55f))
            .Box(on + new Vector3(0, 0, 0.01f), new(size, 0.02f), finish);

        public Model Drawer(Vector3 on, Vector2 size, Finish finish, Finish knob) =>
            model.Front(on, size, finish).Knob(on + new Vector3(0, 0, 0.02f), knob);

        /// <summary>A cushion that lies flat, or rears up by so many degrees to face the front.</summary>
        public Model Pillow(Vector3 center, Vector3 size, Finish finish, float rear = 0, float yaw = 0)
        {
            var outline = Shapes.RoundedRectangle(size.X, size.Z, size.Y * 0.55f, steps: 2);
            return model.Posed(center, new(rear, yaw, 0), part => part
                .ExtrudeUp(new(0, -size.Y * 0.42f, 0), outline, size.Y * 0.84f, finish, bevel: size.Y * 0.36f));
        }

        /// <summary>A lampshade that glows inside and out.</summary>
        public Model Shade(Vector3 foot, float bottomRadius, float topRadius, float height, Color color, int sides = 10) => model
            .Lathe(foot, [new(bottomRadius, 0), new(topRadius, height)], color.Glowing(), sides)
            .Lathe(foot, [new(topRadius, height), new(bottomRadius, 0)], Cream.Glowing(), sides);

        public Model Book(Vector3 foot, Color cover, float yaw = 0) => model.Posed(foot, new(0, yaw, 0), book => book
            .Block(Vector3.Zero, new(0.16f, 0.04f, 0.22f), cover)
            .Block(new(0.006f, 0.008f, 0), new(0.154f, 0.024f, 0.226f), Cream));

        /// <summary>A pipe bent along a path of (x, y) points, in the upright plane through a point.</summary>
        public Model Bend(Vector3 origin, Vector2[] path, float radius, Finish finish, int sides = 5) =>
            model.Tube([.. path.Select(point => origin + new Vector3(point, 0))], radius, finish, sides);

        /// <summary>The same for a side view of (z, y) points.</summary>
        public Model BendSide(Vector3 origin, Vector2[] path, float radius, Finish finish, int sides = 5) =>
            model.Posed(origin, new(0, -90, 0), part => part.Bend(Vector3.Zero, path, radius, finish, sides));

        /// <summary>A flat convex outline of (x, y) points, seen from the front.</summary>
        public Model Decal(Vector3 origin, Vector2[] outline, Finish finish) =>
            model.Face(Vector3.UnitZ, finish, [.. outline.Select(point => origin + new Vector3(point, 0))]);
    }
}
