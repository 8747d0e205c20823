namespace Kestoria.Desktop;

/// <summary>This machine can't show the game. The message is one line, fit for the terminal.</summary>
public sealed class NoWindowException(string reason) : Exception($"Kestoria cannot open its window: {reason}.");
