namespace Kestoria.Content;

/// <summary>Fits the cut-out round the button that it follows, and round the key cap that may hang below that.</summary>
sealed class AroundButton : UiComponent
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Rect.Follows is not { } button)
            return;

        var (box, bottom) = (button.ScreenBox, button.ScreenBox.Max.Y);
        for (var i = 0; i < button.Owner.ChildCount; i++)
        {
            if (button.Owner.Child(i) is { Active: true } child && child.Get<UiRect>() is { Floats: true } part)
                bottom = MathF.Max(bottom, part.ScreenBox.Max.Y);
        }

        var overhang = MathF.Round((bottom - box.Max.Y) * button.LaidOutSize.Y / MathF.Max(box.Size.Y, 1));
        Rect.Margin = new Edges(-Theme.Tiny, -Theme.Tiny, -Theme.Tiny, -Theme.Tiny - overhang);
    }
}
