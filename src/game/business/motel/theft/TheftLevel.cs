namespace Kestoria.Game;

// The levels go by the names that the theft tables and the analytics use.
#pragma warning disable CA1712

/// <summary>How hard robberies hit, from the player's cash: more thieves, faster, taking a bigger share.</summary>
public enum TheftLevel
{
    TheftLevel1,
    TheftLevel2,
    TheftLevel3,
}
