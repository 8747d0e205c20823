namespace Kestoria.Content;

/// <summary>
/// Keeps the instruction box next to the spotlit button, clear of the hand, and in the middle when there is none. Of the places
/// round the button it takes the first that hides no text and no other button, so that what the player reads before clicking stays
/// in sight: below or above, whichever has the more room, then beside, then slid along any of those, then further up or down;
/// failing all, the one that hides the least. Each text that it touches counts as one, however short, as a word partly hidden cannot
/// be read any better than one wholly hidden; a button counts for less, as a picture under the box is still found, and a window's title
/// most of all. Texts keep a little room round them, so that the box never sits against a caption. A small window of its own, such as
/// a message with its OK button, is kept whole as well: its emblem and edges are as much part of what the player reads as its text.
/// </summary>
sealed class BesideButton : UiComponent
{
    const float RoomForHand = 64;
    const float Step = 24;
    const int FurtherSteps = 10;

    /// <summary>A title counts for this many other texts: it says what the whole window is.</summary>
    const float TitleWeight = 20;

    /// <summary>A button, or a picture that is one, counts for this share of a text.</summary>
    const float ButtonWeight = 0.5f;

    /// <summary>What hiding one text costs, next to the area of the button itself or of the hand that is covered.</summary>
    const float TextCost = 4000;

    /// <summary>The room kept round a text.</summary>
    const float RoomForText = Theme.Medium;

    /// <summary>The lines of text and the buttons that the box should keep off, and how much hiding each of them counts.</summary>
    static readonly List<(UiBox Box, float Weight)> obstacles = [];

    public TutorialHighlight highlight = null!;

    /// <summary>The layers of the screen. Only the text on the button's own layer counts, as the rest may lie behind its panel.</summary>
    public WorldObject content = null!;

    /// <summary>The tutorial's own layer: the scrim, the hand and this box.</summary>
    public WorldObject own = null!;

    public UiRect hand = null!;

    /// <summary>
    /// What the last place was chosen for. Weighing every text on the layer is not free, so it is done again only when the button, the
    /// box or the screen changes, or now and then for what changes beneath it.
    /// </summary>
    (UiBox Target, Vector2 Size, Vector2 Screen, double Time) chosenFor = (default, default, default, double.NegativeInfinity);

    const double LookAgainSeconds = 0.25;

    float screenArea;

    protected override void OnEnable()
    {
        chosenFor.Time = double.NegativeInfinity;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (highlight.Button is not { } button)
        {
            (Rect.Position, chosenFor.Time) = (Vector2.Zero, double.NegativeInfinity);
            return;
        }

        var screen = Owner.Parent!.Require<UiRect>().LaidOutSize;
        screenArea = screen.X * screen.Y;
        var scale = screen.X / Input.ScreenSize.X;
        var target = button.ScreenBox * scale;
        var size = Rect.LaidOutSize;
        if ((target, size, screen) == (chosenFor.Target, chosenFor.Size, chosenFor.Screen) && Time.RealNow - chosenFor.Time < LookAgainSeconds)
            return;
        chosenFor = (target, size, screen, Time.RealNow);
        var (half, margin) = (size / 2, size / 2 + new Vector2(Hud.Margin));
        obstacles.Clear();
        Gather(LayerOf(button.Owner), scale);
        if (WindowOf(button.Owner, scale) is { } window)
            obstacles.Add((window, 1));
        var pointer = hand.Owner.ActiveInWorld ? hand.ScreenBox * scale : default;

        var below = target.Center.Y < screen.Y * 0.6f;
        var (near, far) = (target.Max.Y + RoomForHand + half.Y, target.Min.Y - RoomForHand - half.Y);
        var (first, second) = below ? (near, far) : (far, near);
        var leftFirst = target.Center.X > screen.X / 2;
        var (side, otherSide) = (target.Min.X - RoomForHand - half.X, target.Max.X + RoomForHand + half.X);
        if (!leftFirst)
            (side, otherSide) = (otherSide, side);

        var best = Vector2.Zero;
        var least = float.PositiveInfinity;
        foreach (var place in Places())
        {
            var center = Vector2.Clamp(place, margin, screen - margin);
            var box = UiBox.Around(center, size);
            var hidden = Covered(box, target.Grown(Theme.Tiny)) * 100 + Covered(box, pointer) * 10;
            foreach (var (thing, weight) in obstacles)
                hidden += Touches(box, thing) ? weight * TextCost : 0;
            if (hidden < least)
                (least, best) = (hidden, center);
            if (least <= 0)
                break;
        }
        Rect.Position = Vector2.Round(best - screen / 2);

        // Away from the button, up or down.
        float Away(float y) => y > target.Center.Y ? 1 : -1;

        IEnumerable<Vector2> Places()
        {
            yield return new(target.Center.X, first);
            yield return new(target.Center.X, second);
            yield return new(side, target.Center.Y);
            yield return new(otherSide, target.Center.Y);
            for (var along = 1; along <= FurtherSteps; along++)
            {
                foreach (var y in (float[])[first, second])
                {
                    yield return new(target.Center.X - along * Step, y);
                    yield return new(target.Center.X + along * Step, y);
                }
                foreach (var x in (float[])[side, otherSide])
                {
                    yield return new(x, target.Center.Y + along * Step);
                    yield return new(x, target.Center.Y - along * Step);
                }
            }
            for (var further = 1; further <= FurtherSteps; further++)
            {
                yield return new(target.Center.X, first + Away(first) * further * Step);
                yield return new(target.Center.X, second + Away(second) * further * Step);
            }
        }
    }

    WorldObject LayerOf(WorldObject thing)
    {
        while (thing.Parent is { } parent && parent != content)
            thing = parent;
        return thing;
    }

    /// <summary>The panel that a scrim holds up round the button, when it is small enough to go round.</summary>
    UiBox? WindowOf(WorldObject thing, float scale)
    {
        for (; thing.Parent is { } parent && parent != content; thing = parent)
        {
            if (IsScrim(parent) && thing.Get<UiRect>() is { } panel)
                return panel.ScreenBox * scale is var box && !Catches(box) ? box : null;
        }

        return null;

        bool IsScrim(WorldObject layer) =>
            layer.Get<Image>() is { BlocksClicks: true } && Catches(layer.Require<UiRect>().ScreenBox * scale);
    }

    void Gather(WorldObject branch, float scale)
    {
        for (var i = 0; i < branch.ChildCount; i++)
        {
            var child = branch.Child(i);
            if (!child.Active || child == own || child == Owner || child.Get<Fade>() is { Opacity: < 0.05f })
                continue;
            if (child.Get<Label>() is { Text.Length: > 0 } label)
                obstacles.Add(((label.TextScreenBox * scale).Grown(RoomForText), label.FontSize >= Theme.Title.Size ? TitleWeight : 1));
            else if (child.Get<Button>() is not null && child.Require<UiRect>().ScreenBox * scale is var box && !Catches(box))
                obstacles.Add((box, ButtonWeight));
            Gather(child, scale);
        }
    }

    /// <summary>Whether it is the unseen button behind a panel that shuts it when clicked, rather than one that the player sees.</summary>
    bool Catches(UiBox box) => box.Size.X * box.Size.Y > screenArea / 4;

    static float Covered(UiBox box, UiBox other) => box.Within(other) is { IsEmpty: false } both ? both.Size.X * both.Size.Y : 0;

    static bool Touches(UiBox box, UiBox other) => Covered(box, other) > 0;
}
