namespace Kestoria.Game;

/// <summary>What a tool does after the thing it was used on has had its say.</summary>
public interface IToolAction
{
    /// <summary>Follows every tap.</summary>
    void PerformAction();

    /// <summary>Follows every automatic stroke of paint.</summary>
    void AutoPerformAction() { }
}
