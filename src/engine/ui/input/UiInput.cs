namespace Kestoria.Engine.Ui;

/// <summary>What the game and its bots may ask about the screens' share of the input.</summary>
public static class UiInput
{
    public static bool IsTyping => UiSystem.Current.Focused is InputField { IsUsable: true };

    /// <summary>The control, scroll view or swallowing image that a click on this pixel would land on.</summary>
    public static UiRect? HitAt(Vector2 point)
    {
        foreach (var item in UiSystem.Current.ScreenItems())
        {
            if (item.TakesClickAt(point))
                return item.Rect;
        }
        return null;
    }

    /// <summary>Whether a click on the middle of a control's rectangle would land on it.</summary>
    public static bool ClickReaches(UiRect rect) =>
        rect.ScreenBox.Center is var middle && new UiBox(Vector2.Zero, Input.ScreenSize).Contains(middle) && HitAt(middle) == rect;

    /// <summary>Whether a swallowing image in front of it lies over its middle. Nothing is behind a rectangle that is hidden.</summary>
    public static bool IsCovered(UiRect rect)
    {
        var middle = rect.ScreenBox.Center;
        foreach (var item in UiSystem.Current.ScreenItems())
        {
            if (item.Rect == rect)
                break;
            if (item.SwallowsAt(middle) && !item.Rect.Owner.IsWithin(rect.Owner))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a plate or picture in front of the rectangle, and no part of it, is drawn over the pixel. Those smaller than
    /// <paramref name="smallest"/> canvas units either way, such as a crosshair, hide nothing.
    /// </summary>
    public static bool IsDrawnOver(Vector2 point, UiRect rect, float smallest = 0)
    {
        foreach (var item in UiSystem.Current.ScreenItems())
        {
            if (item.Rect == rect)
                break;
            if (item.HidesAt(point) && !item.Rect.Owner.IsWithin(rect.Owner) && item.Rect.CanvasBox.Size is { X: var x, Y: var y }
                && Math.Min(x, y) >= smallest)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a plate or picture that is no part of the rectangle is drawn at the pixel, in front of it or behind it: where the
    /// rectangle would hide a panel's text as surely as a panel would hide it.
    /// </summary>
    public static bool IsDrawnAt(Vector2 point, UiRect rect, float smallest = 0)
    {
        foreach (var item in UiSystem.Current.ScreenItems())
        {
            if (!item.Rect.Owner.IsWithin(rect.Owner) && item.HidesAt(point) && item.Rect.CanvasBox.Size is { X: var x, Y: var y }
                && Math.Min(x, y) >= smallest)
                return true;
        }
        return false;
    }

    /// <summary>Presses the button that this key would press now, and says whether there was one.</summary>
    public static bool PressHotkey(Key key)
    {
        var control = HotkeyRouter.ControlFor(key);
        control?.Press();
        return control is not null;
    }
}
