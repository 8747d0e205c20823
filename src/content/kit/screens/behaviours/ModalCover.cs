namespace Kestoria.Content;

/// <summary>The cover behind an open modal panel. What lies beside the panels asks whether one is running to keep out of its way.</summary>
public sealed class ModalCover : Listed<ModalCover>
{
    public static bool AnyOpen => Running.Count > 0;
}
