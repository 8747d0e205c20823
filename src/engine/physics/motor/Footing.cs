namespace Kestoria.Engine;

/// <summary>What is under a character's feet. It is stable when level enough to stand on.</summary>
public readonly record struct Footing(Collider? Collider, Vector3 Normal, bool IsStable)
{
    public static Footing None { get; } = new(null, Vector3.UnitY, false);

    public bool FoundAny => Collider is not null;
}
