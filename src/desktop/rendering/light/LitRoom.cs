namespace Kestoria.Desktop;

/// <summary>An interior as the shader needs it: its box and the lamps that are on in it.</summary>
sealed class LitRoom(Interior interior)
{
    const int MostLamps = 6;

    readonly Vector4[] places = new Vector4[MostLamps];
    readonly Vector4[] lights = new Vector4[MostLamps];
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

    public void Apply(Shader shader, float night)
    {
        shader.Set("roomMin", Bounds.Min);
        shader.Set("roomMax", Bounds.Max);
        shader.Set("roomLight", Daylight.Linear(interior.Fill) * Vector3.Lerp(new(1.36f, 1.58f, 2.05f), new(0.85f, 0.92f, 1.25f), night));
        shader.Set("lampCount", lampCount);
        shader.Set("lampPlaces", places);
        shader.Set("lampLights", lights);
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
