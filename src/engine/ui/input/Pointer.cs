namespace Kestoria.Engine.Ui;

/// <summary>Whether the mouse turns the view or points at the screens.</summary>
public static class Pointer
{
    /// <summary>Set by whatever steers by the mouse.</summary>
    public static bool WantsCapture
    {
        get => UiSystem.Current.WantsCapture;
        set => UiSystem.Current.WantsCapture = value;
    }

    /// <summary>
    /// Wanted, and freed by no panel, no held right button or Alt and no loss of focus. It then hovers and clicks nothing.
    /// </summary>
    public static bool IsCaptured => Input.IsPointerCaptured;

    public static bool IsHeldByPanel => FreePointer.Running.Count > 0;
}
