namespace Kestoria.Content;

/// <summary>Keeps the instruction box next to the spotlit button, clear of the hand, and in the middle when there is none.</summary>
sealed class BesideButton : UiComponent
{
    const float RoomForHand = 64;

    public TutorialHighlight highlight = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (highlight.Button is not { } button)
        {
            Rect.Position = Vector2.Zero;
            return;
        }

        var screen = Owner.Parent!.Require<UiRect>().LaidOutSize;
        var box = button.ScreenBox * (screen.X / Input.ScreenSize.X);
        var half = Rect.LaidOutSize / 2;
        var y = box.Center.Y < screen.Y * 0.6f ? box.Max.Y + RoomForHand + half.Y : box.Min.Y - RoomForHand - half.Y;
        var margin = half + new Vector2(Hud.Margin);
        Rect.Position = Vector2.Round(Vector2.Clamp(new(box.Center.X, y), margin, screen - margin) - screen / 2);
    }
}
