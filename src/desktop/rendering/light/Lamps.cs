using System.Runtime.CompilerServices;

namespace Kestoria.Desktop;

/// <summary>
/// Hands each lamp to the room it is in. Those of the open air are baked into one coarse volume, which costs a pixel the same
/// however many there are.
/// </summary>
sealed class Lamps(RoomMap rooms) : IDisposable
{
    const float Cell = 0.6f;
    const int MostCellsAcross = 512;

    /// <summary>The light that a full cell stands for. Cells hold its square root, which keeps the dim edges smooth.</summary>
    const float Brightest = 3;

    /// <summary>A surface reads the volume this far out from itself, and a read blends the cells within one cell of it.</summary>
    const float ReadingReach = 0.55f + 2 * Cell;

    readonly List<Lamp> outdoors = [];
    readonly List<Bounds> lit = [];
    readonly Texture volume = new(Gl.Texture3D);
    Bounds space;
    int baked;

    public bool LightTheOpenAir { get; private set; }

    public void Refresh(float night, Vector3 eye)
    {
        outdoors.Clear();
        foreach (var room in rooms.All)
            room.ForgetLamps();

        var fingerprint = 0;
        for (var i = 0; i < Lamp.Running.Count; i++)
        {
            var lamp = Lamp.Running[i];
            if (rooms.At(lamp.Owner.Position) is not { } room)
            {
                if (lamp.IsPortable)
                    continue;
                outdoors.Add(lamp);
                fingerprint += HashCode.Combine(lamp.Owner.Position, lamp.Color, lamp.Intensity, lamp.Range);
            }
            else if (!lamp.OnlyAtNight || night > 0)
            {
                room.AddLamp(lamp, lamp.OnlyAtNight ? night : 1, eye);
            }
        }

        LightTheOpenAir = night > 0 && outdoors.Count > 0;
        if (LightTheOpenAir && fingerprint != baked)
        {
            baked = fingerprint;
            Bake();
        }
    }

    /// <summary>Whether any light of the open air falls within a box. The volume is dark elsewhere, so what lies there need not read it.</summary>
    public bool Reaches(in Bounds box)
    {
        if (!LightTheOpenAir)
            return false;
        var read = box.Grown(ReadingReach);
        foreach (var reach in lit)
        {
            if (reach.Overlaps(read))
                return true;
        }
        return false;
    }

    public void Apply(Shader shader, float night)
    {
        shader.Set("volumeOrigin", space.Min);
        shader.Set("volumeScale", Vector3.One / space.Size, Brightest * night);
        volume.Bind(TextureUnit.LampVolume);
    }

    public void Dispose() => volume.Dispose();

    void Bake()
    {
        var sources = outdoors.ConvertAll(lamp => new Source(lamp, rooms));
        lit.Clear();
        lit.AddRange(sources.Select(source => source.Reach));
        space = sources.Aggregate(Bounds.Empty, (all, source) => all.Including(source.Reach)).Grown(2 * Cell);
        space = space with { Min = space.Min with { Y = MathF.Max(space.Min.Y, -Cell / 2) } };
        var counts = Vector3.Clamp(Vector3.Round(space.Size / Cell), Vector3.One, new(MostCellsAcross, 24, MostCellsAcross));
        var (across, up, deep, step) = ((int)counts.X, (int)counts.Y, (int)counts.Z, space.Size / counts);

        // Each worker sums its slices in one buffer of its own: a fresh one for each slice would leave the heap hundreds of large ones.
        var cells = new uint[across * up * deep];
        Parallel.For(0, deep, () => new Vector3[across * up], (z, _, slice) =>
        {
            Array.Clear(slice);
            foreach (var source in sources)
                source.Shine(slice, across, space.Min + step * new Vector3(0.5f, 0.5f, z + 0.5f), step);
            for (var i = 0; i < slice.Length; i++)
                cells[z * slice.Length + i] =
                    slice[i] == default ? 0 : Bytes.Pack(new Vector4(Vector3.SquareRoot(slice[i] / Brightest), 0));
            return slice;
        }, _ => { });
        volume.Fill(across, up, deep, System.Runtime.InteropServices.MemoryMarshal.AsBytes(cells.AsSpan()));
    }

    /// <summary>A lamp of the open air, with the rooms that stand in its light.</summary>
    sealed class Source
    {
        readonly Vector3 position;
        readonly Vector3 light;
        readonly float range;
        readonly Bounds[] blockers;

        public Source(Lamp lamp, RoomMap rooms)
        {
            (position, light, range) = (lamp.Owner.Position, Daylight.Linear(lamp.Color) * lamp.Intensity, lamp.Range);
            Reach = Bounds.Around(position, new Vector3(2 * range));
            blockers = [.. rooms.All.Select(room => room.Bounds).Where(Reach.Overlaps)];
        }

        public Bounds Reach { get; }

        // Baking happens once, and would be over before the runtime got round to optimising it.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Shine(Vector3[] slice, int across, Vector3 firstCell, Vector3 step)
        {
            if (MathF.Abs(firstCell.Z - position.Z) >= range)
                return;
            var (from, to) = ((Reach.Min - firstCell) / step, (Reach.Max - firstCell) / step);
            for (var y = Math.Max((int)from.Y, 0); y <= to.Y && y < slice.Length / across; y++)
            {
                for (var x = Math.Max((int)from.X, 0); x <= to.X && x < across; x++)
                    slice[y * across + x] += LightAt(firstCell + step * new Vector3(x, y, 0));
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Vector3 LightAt(Vector3 point)
        {
            var offset = point - position;
            var left = 1 - offset.LengthSquared() / (range * range);
            if (left <= 0 || IsBlocked(offset))
                return Vector3.Zero;
            // Shaded from above, as street and porch lamps are.
            var downward = 0.75f - 0.45f * offset.Y / (offset.Length() + 0.3f);
            return light * (left * left * downward / (1 + 3 * (1 - left)));
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        bool IsBlocked(Vector3 offset)
        {
            foreach (var box in blockers)
            {
                var (a, b) = ((box.Min - position) / offset, (box.Max - position) / offset);
                var (enters, leaves) = (Vector3.Min(a, b), Vector3.Max(a, b));
                var (enter, leave) =
                    (MathF.Max(enters.X, MathF.Max(enters.Y, enters.Z)), MathF.Min(leaves.X, MathF.Min(leaves.Y, leaves.Z)));
                // Cells within the room stay lit: no surface in there reads them, but the wall outside blends with them.
                if (enter < leave && leave is > 0 and < 1)
                    return true;
            }
            return false;
        }
    }
}
