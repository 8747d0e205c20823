namespace Kestoria.Content;

/// <summary>
/// Keeps a card that opens beside the crosshair clear of the right column. The column grows with the objective's lines and the
/// delivery's countdown, more in some languages than in others; while it reaches down over the card's place, the card stands just
/// under it instead, and to the left of any offer along the right edge that it would then meet. It stays on its own layer, so that
/// its keys go where they went before.
/// </summary>
sealed class ClearOfColumn : UiComponent
{
    const float Gap = Theme.Small;

    public UiRect column = null!;

    /// <summary>The offers that stand along the right edge below the column while they are shown.</summary>
    public IReadOnlyList<WorldObject> alongTheEdge = [];

    /// <summary>How far it has been moved from where it rests, in canvas units.</summary>
    public Vector2 Moved { get; private set; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnDisable() => Move(Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var screen = Owner.Parent!.Require<UiRect>().LaidOutSize;
        var scale = screen.X / Input.ScreenSize.X;
        var resting = (Rect.ScreenBox * scale).Moved(-Moved);
        var reach = column.ScreenBox * scale;
        var down = Across(resting, reach) && !reach.IsEmpty ? MathF.Max(0, reach.Max.Y + Gap - resting.Min.Y) : 0;
        if (down == 0)
        {
            Move(Vector2.Zero);
            return;
        }

        var lowered = resting.Moved(new Vector2(0, down));
        var left = 0f;
        foreach (var offer in alongTheEdge)
        {
            var box = offer.Require<UiRect>().ScreenBox * scale;
            if (offer.ActiveInWorld && !lowered.Within(box).IsEmpty)
                left = MathF.Min(left, box.Min.X - Gap - lowered.Max.X);
        }
        Move(new Vector2(left, down));
    }

    static bool Across(UiBox card, UiBox column) => card.Max.X > column.Min.X && card.Min.X < column.Max.X;

    void Move(Vector2 to)
    {
        Rect.Position += to - Moved;
        Moved = to;
    }
}
