namespace Kestoria.Engine.Ui;

/// <summary>The smallest rounded square from which plates, borders, shadows and holes of any size are stretched. All in pixels.</summary>
readonly record struct Shape(int Radius, int Border = 0, int Blur = 0, bool Inverted = false)
{
    /// <summary>The part of each side that must not be stretched.</summary>
    public int Rim => Math.Max(Radius, Border) + 2 * Blur + 1;

    public int Side => 2 * Rim + 2;

    public float CoverageAt(int x, int y)
    {
        var half = new Vector2(Side / 2f);
        var fromCorner = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - half) - half + new Vector2(Blur + Radius);
        var distance = Vector2.Max(fromCorner, Vector2.Zero).Length() + Math.Min(Math.Max(fromCorner.X, fromCorner.Y), 0) - Radius;
        if (Blur > 0)
        {
            var depth = Math.Clamp(0.5f - distance / (2 * Blur), 0, 1);
            return depth * depth * depth * (depth * (depth * 6 - 15) + 10);
        }

        var inside = Math.Clamp(0.5f - distance, 0, 1);
        return Inverted ? 1 - inside : Border > 0 ? inside - Math.Clamp(0.5f - distance - Border, 0, 1) : inside;
    }
}
