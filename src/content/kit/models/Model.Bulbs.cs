namespace Kestoria.Content;

/// <summary>Where a model gives light, and how much.</summary>
public readonly record struct Bulb(Vector3 Position, Color Color, float Range, float Intensity);

// The light that a model throws. Every bulb in a room is paid for by each of its pixels, so one is enough for any model.
public sealed partial class Model
{
    public Bulb? Bulb { get; private set; }

    public Model Shining(Vector3 position, float range = 3.2f, float intensity = 1.15f, Color? color = null)
    {
        Bulb = new Bulb(Vector3.Transform(position, frame), color ?? Color.Hex(0xFFD29A), range, intensity);
        return this;
    }
}
