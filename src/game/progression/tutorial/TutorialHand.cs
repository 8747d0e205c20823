namespace Kestoria.Game;

/// <summary>The hand that points at, or taps, the button to press. How it is posed is left to its look.</summary>
public abstract class TutorialHand : Component
{
    /// <summary>Shows the hand and keeps it on a button.</summary>
    public abstract void SetHandAnimToTarget(UiRect target, bool taps);
}
