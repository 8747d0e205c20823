using System.Runtime.InteropServices;

namespace Kestoria.Engine;

/// <summary>Throws out bursts and streams of particles, which fly on in world space wherever it goes next.</summary>
public sealed class ParticleEmitter : Listed<ParticleEmitter>
{
    const float FadesOver = 0.4f;

    // Its own, so that an added effect changes no draw that the rules make.
    static readonly Random random = new(0);

    readonly List<Particle> particles = [];
    float owed;

    public required ParticleStyle Style { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsStreaming { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Fires the burst and starts the stream.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        IsStreaming = Style.Rate > 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Ends the stream. What is in the air flies on.</summary>
    public void Stop() => IsStreaming = false;

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        for (owed += IsStreaming ? Style.Rate * Time.Delta : 0; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Fly(ref particle, Time.Delta);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Emit()
    {
        var place = Style.Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        var stray = Rotations.FromAngles(Style.Spread * MathF.Sqrt(random.NextSingle()), Draw((0, 360)), 0);
        var color = Style.Colors[random.Next(Style.Colors.Count)];
        var size = Draw(Style.Size);
        particles.Add(new Particle(Owner.Position + Owner.Rotation.Turn(place), size, Draw((0, 360)), color)
        {
            Velocity = (Owner.Rotation * stray).Turn(Vector3.UnitY) * Draw(Style.Speed),
            Spin = Draw(Style.Spin),
            Life = Draw(Style.Life),
            FirstSize = size,
            FirstAlpha = color.A,
        });
    }

    void Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity - Vector3.UnitY * (Style.Gravity * seconds)) / (1 + Style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;

        var lived = particle.Age / particle.Life;
        particle.Size = particle.FirstSize * Maths.Lerp(1, Style.Growth, lived);
        particle.Color = particle.Color.WithAlpha(particle.FirstAlpha * Maths.Clamp01((1 - lived) / FadesOver));
    }

    static float Draw(Between range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
