namespace Kestoria.Game;

/// <summary>A tool that is swung at litter, after which the room takes stock.</summary>
public abstract class CleaningTool(string swingTrigger) : Component, IToolAction
{
    public Animator animator = null!;
    public Sound toolSound = null!;

    public void PerformAction()
    {
        if (ToolsManager.instance.WorkedRoom is { } room)
            Recheck(room);

        animator.SetTrigger(swingTrigger);
        SoundController.instance.OnPlayInteractionSound(toolSound);
    }

    protected virtual void Recheck(Room room)
    {
        room.CheckIfTrashIsCleaned();
        room.CheckRoomProgress(true);
    }
}
