namespace Kestoria.Content;

/// <summary>
/// Widens the cards of a row that scrolls sideways until a whole number of them fills its view, and has the view move a card at a
/// time, so that no card ever stands cut in half at the edge, whatever the width of the screen.
/// </summary>
sealed class WholeCards : Component
{
    public ScrollView view = null!;

    /// <summary>The narrowest that a card may be.</summary>
    public float leastWidth;

    public float gap;

    (float Room, int Cards) shown = (-1, -1);

    protected override void OnLateUpdate()
    {
        var room = view.Rect.LaidOutSize.X - view.Padding.Total.X;
        var cards = view.Content.Owner.Children;
        if (shown == (room, cards.Count) || room <= 0)
            return;

        shown = (room, cards.Count);
        var fit = Math.Max(1, (int)((room + gap + 0.01f) / (leastWidth + gap)));
        var width = (room + gap) / fit - gap;
        foreach (var card in cards)
        {
            var rect = card.Require<UiRect>();
            rect.Size = rect.Size with { X = width };
        }
        view.Step = width + gap;
    }
}
