/*
 * Records the hooks of a component as "name.hook" entries, so that tests can compare their order
 * across objects that share one list.
 */
namespace Kestoria.Engine.Tests;

/// <summary>Writes each hook that it gets, after its object's name, into a shared diary.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// Each probe has a list of its own unless a test passes one in to share.
    /// </summary>
    public List<string> diary = [];
    public WorldObject? friend;
    public Action? onUpdate;

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate()
    {
        Note("update");
        // Runs after the note, so an update that throws is still in the diary.
        onUpdate?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnLeaving(LeavingReason reason) => Note($"{reason}");

    void Note(string hook) => diary.Add($"{Owner.Name}.{hook}");
}
