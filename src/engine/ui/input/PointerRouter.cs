/*
 * Turns the pointer's state into hovering, holding, clicking and scrolling, one Step at a time.
 * Step finds what is under the pointer, updates the hovered control, then handles the wheel, a new
 * press, and dragging or release. A press remembers both a control and the scroll view around it
 * until movement decides between them; LetGo ends either.
 */
namespace Kestoria.Engine.Ui;

/// <summary>Follows the free pointer: hovering, pressing, dragging and the wheel.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press must travel, in pixels, to scroll its list instead of clicking.</summary>
    const float DragThreshold = 10;

    Control? hovered;
    Control? pressed;
    ScrollView? grabbed;
    Vector2 pressedAt;
    bool isScrolling;

    public void Step()
    {
        var isFree = !Pointer.IsCaptured && Input.HasFocus;
        var hit = isFree ? UiInput.HitAt(Input.Pointer) : null;
        // Hovering is settled before pressing, because PressOn takes the hovered control as the
        // pressed one.
        Hover(isScrolling ? null : hit?.Owner.Get<Control>());
        if (!isFree)
        {
            LetGo();
            return;
        }

        if (Input.Wheel != 0)
            hit?.Owner.GetInParents<ScrollView>()?.Turn(Input.Wheel);
        if (Input.WasPressed(Key.MouseLeft))
            PressOn(hit);

        // A click counts on release, and only if the pointer is still over the control that was
        // pressed.
        if (Input.IsDown(Key.MouseLeft))
            Drag();
        else if (LetGo() is { } control && control == hovered)
            control.Press();
    }

    void Hover(Control? control)
    {
        if (control is { IsUsable: false })
            control = null;
        if (control == hovered)
            return;

        hovered?.IsHovered = false;
        control?.IsHovered = true;
        hovered = control;
    }

    void PressOn(UiRect? hit)
    {
        LetGo();
        var ui = UiSystem.Current;
        // A press outside the focused object, or on nothing, takes the focus away.
        if (ui.Focused is { } focused && hit?.Owner.IsWithin(focused.Owner) != true)
            ui.Focused = null;
        if (hit is null)
            return;

        Input.Consume(Key.MouseLeft);
        pressedAt = Input.Pointer;
        pressed = hovered;
        // A control that takes drags itself keeps its list from being grabbed, so moving the
        // pointer never scrolls it.
        grabbed = pressed is { TakesDrags: true } ? null : hit.Owner.GetInParents<ScrollView>();
        grabbed?.Grab(pressedAt);
        pressed?.IsHeld = true;
        pressed?.OnPointer(pressedAt, isFirst: true);
    }

    void Drag()
    {
        if (pressed is { IsUsable: false })
            LetGo();

        if (!isScrolling && grabbed is { Range: > 0 } list && Vector2.Distance(pressedAt, Input.Pointer) > DragThreshold)
        {
            // LetGo clears grabbed as well, so the list is put back afterwards. With pressed now
            // null, the release clicks nothing.
            LetGo();
            (grabbed, isScrolling) = (list, true);
        }

        if (isScrolling)
            grabbed?.DragTo(Input.Pointer);
        else
            pressed?.OnPointer(Input.Pointer, isFirst: false);
    }

    Control? LetGo()
    {
        var released = pressed;
        (pressed, grabbed, isScrolling) = (null, null, false);
        released?.IsHeld = false;
        return released;
    }
}
