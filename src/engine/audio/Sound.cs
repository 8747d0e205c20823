namespace Kestoria.Engine;

/// <summary>A mono recording. Its samples are made when first played, so a silent game never pays for them.</summary>
/// <param name="render">Gives <paramref name="seconds"/> of samples from -1 to 1. It may be called on any thread.</param>
public sealed class Sound(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;

    public override string ToString() => name;
}
