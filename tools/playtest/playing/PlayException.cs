namespace Kestoria.Playtest;

/// <summary>Something that a player should have been able to do or see did not happen.</summary>
public sealed class PlayException(string message) : Exception(message);
