namespace Kestoria.Game;

/// <summary>The broom that the player swings at a thief. It shows only for the swing.</summary>
public sealed class PlayerWeaponsInteraction : Component
{
    const float SwingSeconds = 0.5f;

    public const string Swinging = "hit";

    /// <summary>Carries an animator with the bool <see cref="Swinging"/>, and a speaker with the swish.</summary>
    public WorldObject Broom = null!;

    public void MakeBroomHit()
    {
        Broom.Active = true;
        var animator = Broom.Require<Animator>();
        animator.Enabled = true;
        animator.SetBool(Swinging, true);
        Broom.Require<Speaker>().Play();
        After(SwingSeconds, DisableHit);
    }

    public void DisableHit()
    {
        var animator = Broom.Require<Animator>();
        animator.SetBool(Swinging, false);
        animator.Enabled = false;
        Broom.Active = false;
    }
}
