namespace Kestoria.Engine.Ui;

/// <summary>Frees the pointer for as long as its object is active.</summary>
public sealed class FreePointer : Listed<FreePointer>;
