namespace Kestoria.Playtest;

// Reading the screen and clicking on it.
public sealed partial class Bot
{
    const float PanelSeconds = 5;

    /// <summary>The labels now showing on the screen, covered ones too.</summary>
    public static IEnumerable<Label> Labels =>
        from canvas in Canvas.Running
        where !canvas.IsWorld
        from label in canvas.Owner.GetAllInChildren<Label>()
        where label.IsRunning
        select label;

    /// <summary>Whether a label on the screen holds that text.</summary>
    public bool Sees(string text) => Labels.Any(label => label.Text.Contains(text));

    /// <summary>Clicks the control in front that bears this caption, given in English.</summary>
    public void Click(string caption)
    {
        play.Until(() => ControlCaptioned(caption) is not null, PanelSeconds, $"a control captioned \"{caption}\" shows");
        Click(ControlCaptioned(caption)!);
    }

    public void Click(WorldObject control) => Click(control.GetInChildren<Control>() ?? throw play.Failure($"{control} is no control"));

    /// <summary>Frees the pointer if need be, waits for the control, scrolls to it and clicks its middle.</summary>
    public void Click(Control control)
    {
        // A stand-in ad may come up over the screen while the control is awaited; the wait starts again once it is closed.
        for (var deadline = play.Seconds + PanelSeconds; !control.IsRunning; play.Step())
        {
            if (play.App.Local.AdStage.Showing is not null)
            {
                CloseAd();
                deadline = play.Seconds + PanelSeconds;
            }
            play.Expect(play.Seconds < deadline, $"{control} shows");
        }
        // The timed ad may also come up in the very frame before the press, and would take the click.
        for (var deadline = play.Seconds + PanelSeconds; !HasSettled(control.Rect) || !ClickAt(control.Rect.ScreenBox.Center, control.Rect);)
        {
            if (play.Seconds > deadline)
                throw play.Failure($"{control} lies under {Describe(UiInput.HitAt(control.Rect.ScreenBox.Center)?.Owner)}");
            CloseAd();
            if (IsCoveredByARewardOrOffer(control))
            {
                // A level can be reached, or a hired restocker's time run out, while a screen is open: what it brings comes up over it.
                DismissRewards();
                deadline = play.Seconds + PanelSeconds;
                continue;
            }
            ScrollTowards(control.Rect);
        }
    }

    /// <summary>An object on screen by its path and the words it shows, so that a failure says which dialog was in the way.</summary>
    static string Describe(WorldObject? shown) => shown is null
        ? "nothing"
        : $"{shown} (\"{string.Join(" | ", shown.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0).Take(4))}\")";

    /// <summary>Clicks that pixel, whatever is there.</summary>
    public void ClickAt(Vector2 pixel) => ClickAt(pixel, aimedAt: null);

    /// <summary>Points at the pixel and clicks, unless by then something other than the aimed-at rectangle lies there.</summary>
    bool ClickAt(Vector2 pixel, UiRect? aimedAt)
    {
        if (aimedAt is not null)
            SitOutAnAdCountdown();
        var mustFree = Pointer.IsCaptured;
        if (mustFree)
            Input.Feed.Press(Key.Alt);
        Input.Feed.Pointer = pixel;
        play.Step();
        var reaches = aimedAt is null || UiInput.ClickReaches(aimedAt);
        if (reaches)
            Press(Key.MouseLeft);
        if (mustFree)
        {
            Input.Feed.Release(Key.Alt);
            play.Step();
        }
        return reaches;
    }

    /// <summary>
    /// While the HUD counts down to an ad, a person waits for it and closes it rather than click: it would take the click, or the
    /// release of it.
    /// </summary>
    void SitOutAnAdCountdown()
    {
        if (UIController.instance is not { } hud || !hud.Exists() || !hud.adsTimerDisplay.IsRunning)
            return;
        // A countdown that stands still, as under the pause screen, is not waited out.
        play.Happens(() => !hud.adsTimerDisplay.IsRunning, withinSeconds: 6);
        play.Happens(() => play.App.Local.AdStage.Showing is not null, withinSeconds: 1);
        CloseAd();
    }

    static Control? ControlCaptioned(string caption) => Labels
        .Where(label => label.Text == caption || label.Owner.Get<LocalizeText>()?.textToDisplay == caption)
        .Select(label => label.Owner.GetInParents<Control>())
        .OfType<Control>()
        .Where(control => !UiInput.IsCovered(control.Rect))
        .OrderByDescending(control => UiInput.ClickReaches(control.Rect))
        .FirstOrDefault();

    bool HasSettled(UiRect rect)
    {
        var before = rect.ScreenBox.Center;
        play.Step();
        return UiInput.ClickReaches(rect) && Vector2.Distance(before, rect.ScreenBox.Center) < 1;
    }

    void ScrollTowards(UiRect rect)
    {
        if (UiInput.ClickReaches(rect) || rect.Owner.GetInParents<ScrollView>() is not { IsMoving: false } list)
            return;
        Input.Feed.Pointer = list.Rect.ScreenBox.Center;
        Input.Feed.Scroll(list.NotchesTo(rect));
    }
}
