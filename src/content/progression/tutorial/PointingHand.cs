namespace Kestoria.Content;

/// <summary>The tutorial's hand. It is seen only while its button is, and comes at it from where there is room.</summary>
sealed class PointingHand : TutorialHand
{
    public const string Tap = "Tap";
    public const string Point = "Point";

    const float Near = 0.25f;
    const float Middle = 0.4f;
    const float Far = 0.75f;
    const float TopBar = 0.88f;

    /// <summary>The HUD's top rows: a button there on the left is come at from below, clear of the buttons beside it.</summary>
    const float TopRows = 0.85f;

    /// <summary>Kept over the button.</summary>
    public UiRect frame = null!;

    /// <summary>The fingertip. The hand hangs below it, and is turned to come from the side away from the screen's edge.</summary>
    public UiRect arm = null!;

    public Animator animator = null!;

    bool taps;

    public override void SetHandAnimToTarget(UiRect target, bool taps)
    {
        this.taps = taps;
        Owner.Active = arm.Owner.Active = true;
        frame.Follows = target;
        animator.Play(taps ? Tap : Point);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (frame.Follows is not { } button)
            return;

        arm.Owner.Active = button.Owner.ActiveInWorld;
        var place = button.ScreenBox.Center / Input.ScreenSize;
        var (turn, side) = Approach(taps, fromLeft: place.X, fromBottom: 1 - place.Y);
        (arm.Angle, arm.AnchorMin, arm.AnchorMax) = (turn, side, side);
    }

    /// <summary>The clockwise turn, and the point of the button that the finger touches without hiding its caption.</summary>
    static (float Turn, Vector2 Side) Approach(bool taps, float fromLeft, float fromBottom) => (taps, fromLeft, fromBottom) switch
    {
        (false, < Near, < TopRows) => (-90, new(1, 0.5f)),
        (false, _, < Middle) => (180, new(0.5f, 0)),
        (false, > Far, < TopBar) => (90, new(0, 0.5f)),
        (false, _, _) => (0, new(0.5f, 1)),
        (true, < Near or > Far, < Near) => (90, new(0.1f, 0.5f)),
        (true, _, < Near) => (-135, new(0.85f, 0.2f)),
        (true, < Far, _) => (-45, new(0.85f, 0.8f)),
        (true, _, _) => (45, new(0.15f, 0.8f)),
    };
}
