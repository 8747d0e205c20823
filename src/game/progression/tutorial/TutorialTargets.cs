namespace Kestoria.Game;

/// <summary>Finds what a sub-task points at when that is made while the game runs.</summary>
public static class TutorialTargets
{
    public const string ShopButton = "Store";
    public const string ReceptionButton = "MotelReception";
    public const string HiringButton = "Employee";
    public const string Box = "Box";
    public const string Item = "Item";

    public static WorldObject? ButtonOf(TutorialSubTask subTask) => subTask.dynamicBtnId.Split('_') switch
    {
        [ShopButton, .. var ids] => UIController.instance.FetchStoreDynamicBtns(ids),
        [ReceptionButton, var room] => ReceptionUIManager.instance.GetRoomButton(int.Parse(room)),
        [HiringButton, .. var ids] => HiringStaffUIManager.instance.FetchEmployeeDynamicBtn(ids),
        _ => subTask.btnToBeCutOut,
    };

    /// <summary>A box or an item that is found is also outlined.</summary>
    public static WorldObject? WorldTargetOf(TutorialSubTask subTask) => subTask.dynamicItemId.Split('_') switch
    {
        [Box, .. var ids] => BoxManager.instance.GetBoxById(ids, enableOutline: true),
        [Item, .. var ids] => ItemsSavingManager.instance.GetItemById(ids),
        _ => subTask.taskTarget,
    };

    /// <summary>Where the marker stands on a thing.</summary>
    public static Vector3 TopOf(WorldObject thing) =>
        thing.Get<Collider>() is { IsRunning: true, Bounds: var bounds } ? bounds.Center with { Y = bounds.Max.Y } : MiddleOf(thing);

    public static Vector3 MiddleOf(WorldObject thing) =>
        thing.Position + thing.Rotation.Turn(thing.Get<Collider>()?.Center ?? Vector3.Zero);
}
