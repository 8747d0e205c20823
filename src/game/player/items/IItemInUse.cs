namespace Kestoria.Game;

/// <summary>Something beside a placed item that may keep it from being picked up or sold while it is in use, and says so.</summary>
public interface IItemInUse
{
    bool IsInUse { get; }

    string InUseText { get; }
}
