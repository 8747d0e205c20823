namespace Kestoria.Game;

/// <summary>The scanner that sells. The tapped item makes the sale itself; this is the beep and the beam.</summary>
public sealed class SellMachineTool : Component, IToolAction
{
    const float RaySeconds = 0.75f;

    public Animator animator = null!;
    public WorldObject machineRays = null!;
    public Sound toolSound = null!;

    public void PerformAction()
    {
        SoundController.instance.OnPlayInteractionSound(toolSound);
        if (machineRays.Active)
            return;

        animator.SetTrigger(ToolAnimations.SellMachine);
        machineRays.Active = true;
        After(RaySeconds, () => machineRays.Active = false);
    }
}
