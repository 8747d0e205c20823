namespace Kestoria.Desktop;

/// <summary>An interior as the shader needs it: its box and the lamps that are on in it.</summary>
sealed class LitRoom(Interior interior)
{
    const int MostLamps = 6;

    readonly Vector4[] places = new Vector4[MostLamps];
    readonly Vector4[] lights = new Vector4[MostLamps];

    // What one draw is given; the rooms take turns with them.
    static readonly Vector4[] reachingPlaces = new Vector4[MostLamps], reachingLights = new Vector4[MostLamps];
    int lampCount;

    public Interior Interior => interior;

    public Bounds Bounds { get; } = interior.Bounds;

    public void ForgetLamps() => lampCount = 0;

    /// <summary>In a room with too many, the lamps nearest the eye win.</summary>
    public void AddLamp(Lamp lamp, float strength, Vector3 eye)
    {
        var (position, slot) = (lamp.Owner.Position, lampCount);
        if (lampCount < MostLamps)
            lampCount++;
        else if (Vector3.Distance(places[slot = Farthest(eye)].AsVector3(), eye) < Vector3.Distance(position, eye))
            return;

        places[slot] = new Vector4(position, 1 / (lamp.Range * lamp.Range));
        lights[slot] = new Vector4(Daylight.Linear(lamp.Color) * lamp.Intensity * strength, 0);
    }

    /// <summary>
    /// Gives the shader only the lamps that reach into <paramref name="lit"/>. A lamp adds nothing at all beyond its range, so the
    /// picture is the same, and each pixel is spared the lamps that are too far away to light it.
    /// </summary>
    public void Apply(Shader shader, float night, in Bounds lit)
    {
        shader.Set("roomMin", Bounds.Min);
        shader.Set("roomMax", Bounds.Max);
        shader.Set("roomLight", Daylight.Linear(interior.Fill) * Vector3.Lerp(new(1.36f, 1.58f, 2.05f), new(0.85f, 0.92f, 1.25f), night));

        var reaching = 0;
        for (var i = 0; i < lampCount; i++)
        {
            if (!Reaches(places[i], lit))
                continue;
            (reachingPlaces[reaching], reachingLights[reaching]) = (places[i], lights[i]);
            reaching++;
        }
        shader.Set("lampCount", reaching);
        shader.Set("lampPlaces", reachingPlaces.AsSpan(0, Math.Max(reaching, 1)));
        shader.Set("lampLights", reachingLights.AsSpan(0, Math.Max(reaching, 1)));
    }

    /// <summary>Whether a lamp, its place and one over its squared range, lights any of a box.</summary>
    static bool Reaches(Vector4 lamp, in Bounds box)
    {
        var place = lamp.AsVector3();
        return !box.IsEmpty && Vector3.DistanceSquared(box.Nearest(place), place) * lamp.W < 1;
    }

    int Farthest(Vector3 eye)
    {
        var farthest = 0;
        for (var i = 1; i < lampCount; i++)
        {
            if (Vector3.Distance(places[i].AsVector3(), eye) > Vector3.Distance(places[farthest].AsVector3(), eye))
                farthest = i;
        }
        return farthest;
    }
}
