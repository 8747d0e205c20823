namespace Kestoria.Playtest;

/// <summary>Something happened that must never happen, whatever the player does.</summary>
public sealed class GameFaultException(string message) : Exception(message);
