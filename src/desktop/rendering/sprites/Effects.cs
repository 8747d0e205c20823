/*
 * Turns running contact shadows, particle emitters and lamps into quads for a SpritePass, which
 * the caller has to flush. Contact shadows lie flat in their owner's pose, while particles and
 * halos are spread along the camera's right and up so that they face it. Distance fades shadows
 * and halos, and nightfall dims particles that don't glow and brings out the halos.
 */
namespace Kestoria.Desktop;

/// <summary>The soft quads of the world: the dark under things, particles and the halos of lamps.</summary>
static class Effects
{
    const float ShadowReach = 40;
    const float Lift = 0.018f;

    /// <summary>The rings of a contact shadow: how far out from its solid middle, and the uv there.</summary>
    static readonly (float Side, float Uv)[] Stops = [(-1, -1), (-1, 0), (1, 0), (1, 1)];

    public static void AddContactShadows(SpritePass sprites, in CameraView view, WorldObject? hands)
    {
        for (var i = 0; i < ContactShadow.Running.Count; i++)
        {
            var shadow = ContactShadow.Running[i];
            // The limits are reversed so that nearer is darker: 0 at 40 metres, 0.5 at 34 and 1 at
            // 28.
            var fade = Maths.InverseLerp(ShadowReach, ShadowReach * 0.7f, shadow.Owner.DistanceTo(view.Position));
            if (fade == 0 || shadow.Footprint.IsEmpty || (hands != null && shadow.Owner.IsWithin(hands)))
                continue;
            // Grown because the soft rim reaches past the footprint, by up to 0.55 * 0.55, about
            // 0.3, before the owner's scale.
            if (view.Sees(shadow.Footprint.Transformed(shadow.Owner.Matrix).Grown(0.5f)) && shadow.Darkness * fade is > 0 and var darkness)
                AddPatch(sprites, shadow.Footprint, shadow.Owner.Matrix, Bytes.Pack(new Vector4(0.07f, 0.04f, 0.08f, darkness)));
        }
    }

    public static void AddParticles(SpritePass sprites, in CameraView view, float night)
    {
        var (right, up) = (view.Rotation.Turn(Vector3.UnitX), view.Rotation.Turn(Vector3.UnitY));
        for (var i = 0; i < ParticleEmitter.Running.Count; i++)
        {
            var emitter = ParticleEmitter.Running[i];
            var light = emitter.Style.Glows ? 1 : 1 - 0.35f * night;
            foreach (var particle in emitter.Particles)
            {
                var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
                // The camera's axes turned by the particle's angle, each half its size long. At 90
                // degrees across becomes up, and along becomes minus right.
                var (across, along) = ((right * cosine + up * sine) * particle.Size / 2, (up * cosine - right * sine) * particle.Size / 2);
                sprites.Add(emitter.Style.Picture, particle.Position, across, along, particle.Color * light, glow: 0);
            }
        }
    }

    public static void AddHalos(SpritePass sprites, in CameraView view, float night)
    {
        var (right, up) = (view.Rotation.Turn(Vector3.UnitX), view.Rotation.Turn(Vector3.UnitY));
        for (var i = 0; night > 0 && i < Lamp.Running.Count; i++)
        {
            var (lamp, position) = (Lamp.Running[i], Lamp.Running[i].Owner.Position);
            if (lamp.Halo == 0 || !view.Sees(Bounds.Around(position, new Vector3(2 * lamp.Halo))))
                continue;
            // Brought forward so that the lamp's own wall doesn't slice it, and faded before it could fill the view.
            var toEye = view.Position - position;
            // With a halo of 0.5 it is gone at 0.5 metres, half strength at 1.25 and whole at 2.
            var strength = night * 0.6f * Maths.InverseLerp(lamp.Halo, lamp.Halo * 4, toEye.Length());
            sprites.Add(null, position + toEye.Normalized() * lamp.Halo * 0.7f, right * lamp.Halo,
                up * lamp.Halo, lamp.Color.WithAlpha(strength), glow: 1);
        }
    }

    /// <summary>Nine quads: a solid middle, and a rim that fades across the footprint's edge.</summary>
    static void AddPatch(SpritePass sprites, in Bounds footprint, in Matrix4x4 pose, uint color)
    {
        var half = footprint.Size / 2;
        // For a footprint of 1 by 0.6 the rim is 0.3 * 1.3 = 0.39. The solid middle then ends 0.18
        // inside the edge and the fade 0.21 outside it.
        var rim = Math.Clamp(MathF.Min(half.X, half.Z) * 1.3f, 0.12f, 0.55f);
        // Held at zero, since a negative size for a tiny footprint would swap the inner lines of
        // the grid and fold the quads over.
        var inner = Vector3.Max(half - new Vector3(rim * 0.45f), Vector3.Zero);
        var middle = footprint.Center with { Y = footprint.Min.Y + Lift };

        Span<GpuVertex> grid = stackalloc GpuVertex[16];
        for (var i = 0; i < grid.Length; i++)
        {
            // Four points to a row, x running fastest. Point 6 takes stops 2 and 1, an inner
            // corner with uv (0, 0), while the outermost points have uv -1 or 1.
            var (x, z) = (Stops[i % 4], Stops[i / 4]);
            var point = middle + new Vector3(x.Side * inner.X + x.Uv * rim, 0, z.Side * inner.Z + z.Uv * rim);
            grid[i] = new GpuVertex(Vector3.Transform(point, pose), default, new Vector2(x.Uv, z.Uv), color);
        }

        // Each point starts the quad to its next column and row, so the last column (3 and 7) is
        // skipped and 10 is the last start, reaching point 15.
        for (var i = 0; i < 11; i++)
        {
            if (i % 4 != 3)
                sprites.Add(null, grid[i], grid[i + 1], grid[i + 5], grid[i + 4]);
        }
    }
}
