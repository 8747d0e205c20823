namespace Kestoria.Game;

/// <summary>Marks the player's body, along whose forward direction things are thrown.</summary>
public sealed class PlayerController : Manager<PlayerController>;
