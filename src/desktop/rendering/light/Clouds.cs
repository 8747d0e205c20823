/*
 * Paints the cloud picture on the processor, pixel by pixel. Paint scatters the clouds of each row
 * around the dome, and each cloud then paints itself into the one shared pixel array. A cloud
 * turns every pixel near it into a direction, turns that into its own frame and lets Shade measure
 * it against its puffs. Where clouds overlap, the pixel lying deeper in its cloud wins.
 */
namespace Kestoria.Desktop;

/// <summary>
/// The sky shader's picture: the dome seen from below, its rim the horizon, with heaps of round puffs on flat bases. Red is how deep
/// inside a cloud a point lies, which stays crisp however much it is enlarged; green is how well it is lit.
/// </summary>
static class Clouds
{
    public const int Size = 1024;

    /// <summary>Rows of clouds, which shrink and crowd towards the horizon. All angles are radians.</summary>
    static readonly (int Count, float Height, float Radius)[] Rows =
        [(15, 0.11f, 0.02f), (11, 0.2f, 0.032f), (8, 0.34f, 0.05f), (5, 0.58f, 0.07f), (2, 0.9f, 0.075f)];

    public static uint[] Paint()
    {
        // The fixed seed gives the same sky each time. Every cloud draws from this one sequence,
        // so an added or removed draw changes all that follow.
        var random = new Random(11);
        var clouds = Rows.SelectMany(row => Enumerable.Range(0, row.Count).Select(i => new Cloud(
            bearing: (i + 0.7f * random.NextSingle()) * MathF.Tau / row.Count,
            height: row.Height * (0.8f + 0.4f * random.NextSingle()),
            radius: row.Radius * (0.65f + 0.6f * random.NextSingle()),
            random))).ToArray();

        var pixels = new uint[Size * Size];
        foreach (var cloud in clouds)
            cloud.PaintOn(pixels);
        return pixels;
    }

    sealed class Cloud
    {
        const float Edge = 0.02f;

        readonly Quaternion facing;
        readonly float radius;
        readonly (Vector2 Middle, float Radius)[] puffs;

        public Cloud(float bearing, float height, float radius, Random random)
        {
            (facing, this.radius) = (Quaternion.CreateFromYawPitchRoll(bearing, -height, 0), radius);
            var count = random.Next(5, 9);
            puffs = [.. Enumerable.Range(0, count).Select(i =>
            {
                // Runs from -1 to 1 along the cloud. The count is 5 to 8, so the divisor is never
                // zero.
                var along = 2f * i / (count - 1) - 1;
                var size = radius * (1.05f - 0.72f * MathF.Abs(along)) * (0.72f + 0.4f * random.NextSingle());
                // Largest first, because Shade blends the light in this order and small puffs
                // should show on top of big ones.
                return (new Vector2(along * radius * count * 0.3f, size * (0.1f + 0.6f * random.NextSingle())), size);
            }).OrderByDescending(puff => puff.size)];
        }

        public void PaintOn(uint[] pixels)
        {
            var (ahead, back) = (facing.Turn(Vector3.UnitZ), Quaternion.Conjugate(facing));
            // Stereographic projection: straight up falls on pixel (512, 512), and the horizon on
            // a circle that touches the picture's edges.
            var middle = (new Vector2(ahead.X, ahead.Z) / (1 + ahead.Y) + Vector2.One) * Size / 2;
            // The outermost puff's middle lies at most 2.4 radii out and its size is at most 0.37,
            // so 3 radii hold the cloud.
            var reach = new Vector2((radius * 3 + Edge) * Size / 2);
            var (from, to) = (Vector2.Max(middle - reach, Vector2.Zero), Vector2.Min(middle + reach, new Vector2(Size)));
            for (var y = (int)from.Y; y < (int)to.Y; y++)
            {
                for (var x = (int)from.X; x < (int)to.X; x++)
                {
                    var disc = new Vector2(x + 0.5f, y + 0.5f) * 2 / Size - Vector2.One;
                    // The projection undone. The direction is not of unit length, which the
                    // division by Z below makes harmless.
                    var seen = back.Turn(new Vector3(2 * disc.X, 1 - disc.LengthSquared(), 2 * disc.Y));
                    var pixel = Shade(new Vector2(seen.X, seen.Y * 1.25f) / seen.Z);
                    if ((pixel & 255) > (pixels[y * Size + x] & 255))
                        pixels[y * Size + x] = pixel;
                }
            }
        }

        uint Shade(Vector2 point)
        {
            var (depth, light) = (float.MinValue, 0f);
            foreach (var (middle, size) in puffs)
            {
                var inside = size - Vector2.Distance(point, middle);
                var lit = 0.62f + Vector2.Dot(point - middle, new Vector2(0.15f, 0.5f)) / size;
                // An even blend where both are equally deep. Capping the earlier depth at a tenth
                // of this puff's size lets a small puff show even deep inside a large one.
                light =
                    depth == float.MinValue ? lit : Maths.Lerp(light, lit, 0.5f + (inside - MathF.Min(depth, 0.1f * size)) / (0.7f * size));
                depth = MathF.Max(depth, inside);
            }
            // Cuts the base flat at 0.12 radii below the middle line, rising slightly outwards:
            // two radii out it is at 0.04.
            depth = MathF.Min(depth, point.Y + 0.12f * radius - point.X * point.X * 0.02f / radius);
            // The outline packs as 0.5; red runs from 0 at Edge outside it to 1 at Edge inside.
            return Bytes.Pack(new Vector4(0.5f + depth / (2 * Edge), light * 0.6f + 0.5f * point.Y / radius, 0, 0));
        }
    }
}
