using System.Diagnostics.CodeAnalysis;

namespace Kestoria.Engine;

/// <summary>Something that can be destroyed while others still refer to it. Interfaces of components extend it.</summary>
public interface IEntity
{
    bool IsDestroyed { get; }
}

public static class Entity
{
    /// <summary>True when there is such a thing and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IEntity? entity) => entity is { IsDestroyed: false };
}
