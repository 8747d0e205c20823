namespace Kestoria.Game;

/// <summary>The hand that points at, or taps, the button to press.</summary>
public sealed class TutorialHand : Component
{
    public const string Tap = "Tap";
    public const string Point = "Point";

    const float Near = 0.25f;
    const float Far = 0.75f;

    /// <summary>Kept over the button.</summary>
    public UiRect frame = null!;

    /// <summary>Turned so that the hand comes from the side away from the screen's edge.</summary>
    public UiRect arm = null!;

    public Animator animator = null!;

    public void SetHandAnimToTarget(UiRect target, bool taps)
    {
        Owner.Active = true;
        frame.Follows = target;
        arm.Angle = -AnticlockwiseTurn(taps, fromLeft: target.Pivot.X, fromBottom: 1 - target.Pivot.Y);
        animator.Play(taps ? Tap : Point);
    }

    /// <summary>A button's pivot tells which edge of the screen it hangs on.</summary>
    static float AnticlockwiseTurn(bool taps, float fromLeft, float fromBottom) => (taps, fromLeft, fromBottom) switch
    {
        (false, < Near, _) => 180,
        (false, _, < Near) => 270,
        (false, _, _) => 90,
        (true, < Far, < Near) => 225,
        (true, _, < Near) => 315,
        (true, < Near, < Far) => 0,
        (true, < Near, _) => 90,
        _ => 45,
    };
}
