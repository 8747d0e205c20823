namespace Kestoria.Engine;

/// <summary>Where a particle met a solid collider, and how fast it was going.</summary>
public readonly record struct ParticleContact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Velocity);

/// <summary>
/// A component that hears when particles of an emitter that collides meet a collider of its object, or of its object's body. The
/// contacts of one frame come together, one call for each emitter.
/// </summary>
public interface IParticleListener
{
    void OnParticleContacts(ParticleEmitter emitter, IReadOnlyList<ParticleContact> contacts);
}
