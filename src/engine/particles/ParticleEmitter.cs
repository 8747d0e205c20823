using System.Runtime.InteropServices;

namespace Kestoria.Engine;

/// <summary>Throws out bursts and streams of particles, which fly on in world space wherever it goes next.</summary>
public sealed class ParticleEmitter : Listed<ParticleEmitter>
{
    const float FadesOver = 0.4f;

    // Its own, so that an added effect changes no draw that the rules make.
    static readonly Random random = new(0);

    readonly List<Particle> particles = [];
    readonly List<ParticleContact> contacts = [];
    readonly List<ParticleContact> told = [];
    readonly List<WorldObject> hearers = [];
    readonly List<ColliderProxy> obstacles = [];
    float owed;

    public required ParticleStyle Style { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsStreaming { get; private set; }

    /// <summary>
    /// The layers whose solid colliders stop its particles. A particle that meets one ends there, and the contacts of each frame are
    /// told to the <see cref="IParticleListener"/>s. An emitter that is switched off has no particles, and so meets nothing.
    /// </summary>
    public LayerMask CollidesWith { get; set; }

    /// <summary>Where its particles met something in the last frame.</summary>
    public IReadOnlyList<ParticleContact> Contacts => contacts;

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
        contacts.Clear();
    }

    protected override void OnLateUpdate()
    {
        for (owed += IsStreaming ? Style.Rate * Time.Delta : 0; owed >= 1; owed--)
            Emit();
        contacts.Clear();
        if (CollidesWith.Bits != 0)
            GatherObstacles(Time.Delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Fly(ref particle, Time.Delta);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (contacts.Count > 0)
            TellContacts();
    }

    void TellContacts()
    {
        hearers.Clear();
        foreach (var contact in contacts)
        {
            var owner = contact.Collider.Owner;
            if (!hearers.Contains(owner))
                hearers.Add(owner);
            if (contact.Collider.Body?.Owner is { } body && body != owner && !hearers.Contains(body))
                hearers.Add(body);
        }

        foreach (var hearer in hearers)
        {
            told.Clear();
            foreach (var contact in contacts)
            {
                if (contact.Collider.Owner == hearer || contact.Collider.Body?.Owner == hearer)
                    told.Add(contact);
            }
            for (var i = 0; hearer.Exists() && i < hearer.Components.Count; i++)
            {
                if (hearer.Components[i] is not IParticleListener listener || !hearer.Components[i].IsRunning)
                    continue;
                try
                {
                    listener.OnParticleContacts(this, told);
                }
                catch (Exception error)
                {
                    Log.Failure(hearer.Components[i], error);
                }
            }
        }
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

    /// <summary>What the particles may meet in this frame's flight, looked up once for all of them.</summary>
    void GatherObstacles(float seconds)
    {
        var reach = Bounds.Empty;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            reach = reach.Including(particle.Position).Including(particle.Position + NextVelocity(particle, seconds) * seconds);
        obstacles.Clear();
        if (!reach.IsEmpty)
            Physics.GatherSolid(reach, CollidesWith, obstacles);
    }

    Vector3 NextVelocity(in Particle particle, float seconds) =>
        (particle.Velocity - Vector3.UnitY * (Style.Gravity * seconds)) / (1 + Style.Drag * seconds);

    void Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = NextVelocity(particle, seconds);
        var step = particle.Velocity * seconds;
        if (CollidesWith.Bits != 0 && Physics.RaycastAmong(obstacles, particle.Position, step, out var hit))
        {
            contacts.Add(new ParticleContact(hit.Collider, hit.Point, hit.Normal, particle.Velocity));
            (particle.Position, particle.Age) = (hit.Point, particle.Life);
            return;
        }
        particle.Position += step;
        particle.Angle += particle.Spin * seconds;

        var lived = particle.Age / particle.Life;
        particle.Size = particle.FirstSize * Maths.Lerp(1, Style.Growth, lived);
        particle.Color = particle.Color.WithAlpha(particle.FirstAlpha * Maths.Clamp01((1 - lived) / FadesOver));
    }

    static float Draw(Between range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
