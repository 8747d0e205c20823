namespace Kestoria.Game;

/// <summary>A volume that completes a sub-task, and stops the player, when the player walks into it.</summary>
public sealed class TutorialTriggerDetecter : Component, ITriggerListener
{
    /// <summary>Empty means the current chapter.</summary>
    public string areaId = "";

    public string taskId = "";
    public string subTaskId = "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        GameTutorialManager.instance.OnSubTaskComplete(taskId, subTaskId, areaId);
        Controlsmanager.instance.StopMovementAndRotation();
    }
}
