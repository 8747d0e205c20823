/*
 * Sprays particles from a nozzle at a wall 3 away and checks who hears of the contacts and where
 * the particles end. The emitter collides only with the layers in its mask, and after a frame with
 * contacts it calls the listener on the object that was hit. Hearer records those calls, and the
 * tests count them against the emitter's rate and the time of flight.
 */
namespace Kestoria.Engine.Tests;

public sealed class ParticleContactTests : WorldTest
{
    readonly WorldObject nozzle;
    readonly ParticleEmitter spray;
    readonly Hearer wall;

    public ParticleContactTests()
    {
        nozzle = new("nozzle") { Position = new(0, 1, 0), Angles = new(90, 0, 0) };
        spray = nozzle.Add(new ParticleEmitter
        {
            Style = new ParticleStyle { Rate = 200, Speed = 10, Spread = 5, Life = 2 },
            CollidesWith = LayerMask.Of(3),
        });
        var target = new WorldObject("wall") { Position = new(0, 1, 3), Layer = 3 };
        target.Add(new BoxCollider { Size = new(4, 4, 0.2f) });
        wall = target.Add<Hearer>();
    }

    [Fact]
    public void Particles_that_meet_a_collider_end_there_and_each_frame_its_object_hears_of_them_once_with_their_points()
    {
        spray.Play();
        RunFor(1);

        // Particles at speed 10 need 0.29 seconds to the wall's face at 2.9. The other 0.71
        // seconds bring one call a frame and, at 200 a second, about 142 points.
        Assert.InRange(wall.Calls.Count, 30, 50);
        Assert.All(wall.Calls, call => Assert.Same(spray, call.Emitter));
        var points = wall.Calls.SelectMany(call => call.Points).ToList();
        Assert.InRange(points.Count, 120, 200);
        Assert.All(points, point => Assert.Equal(2.9f, point.Z, 0.01f));
        Assert.All(spray.Particles.ToArray(), particle => Assert.True(particle.Position.Z < 2.95f));
    }

    [Fact]
    public void An_emitter_switched_off_or_aimed_at_other_layers_meets_nothing()
    {
        spray.Play();
        RunFor(0.5f);
        nozzle.Active = false;
        var heard = wall.Calls.Count;
        RunFor(0.5f);
        Assert.Equal(heard, wall.Calls.Count);
        Assert.Empty(spray.Contacts);

        nozzle.Active = true;
        // The wall is on layer 3, so with only layer 4 in the mask particles must fly past it.
        spray.CollidesWith = LayerMask.Of(4);
        spray.Play();
        RunFor(1);
        Assert.Equal(heard, wall.Calls.Count);
        Assert.Contains(spray.Particles.ToArray(), particle => particle.Position.Z > 4);
    }

    sealed class Hearer : Component, IParticleListener
    {
        public List<(ParticleEmitter Emitter, Vector3[] Points)> Calls { get; } = [];

        /// <summary>
        /// Copies the points out during the call, so a record does not depend on what the emitter
        /// does with its list afterwards.
        /// </summary>
        public void OnParticleContacts(ParticleEmitter emitter, IReadOnlyList<ParticleContact> contacts) =>
            Calls.Add((emitter, [.. contacts.Select(contact => contact.Point)]));
    }
}
