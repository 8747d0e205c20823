namespace Kestoria.Game;

/// <summary>One step of an area's checklist.</summary>
public sealed class AreaProgressTask
{
    public string taskId = "";
    public Phrase taskText = "";
    public bool isTaskComplete;
}
