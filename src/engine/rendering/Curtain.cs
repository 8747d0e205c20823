namespace Kestoria.Engine;

/// <summary>Marks a screen that hides the whole world, which is then not drawn at all.</summary>
public sealed class Curtain : Listed<Curtain>;
