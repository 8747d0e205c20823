using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// What a save from before the store's chapter already shows of it.
public sealed partial class SuperStoreManager
{
    /// <summary>Marks the store's tasks that the state of the store shows done. A store with units on its racks has the chapter done.</summary>
    public void CheckSuperStoreCompletedTasks(string areaId)
    {
        var tutorial = GameTutorialManager.instance;
        if (storeData.placedItems.Count > 0)
        {
            tutorial.SetSubTaskToComplete(areaId, null, true);
            tutorial.SetAreaTutorialToShow(areaId);
            return;
        }

        if (storeData.isStorePurchased)
            Mark(Tasks.StorePurchase);
        if (trash.IsCleaned)
            Mark(Tasks.StoreTrash);
        if (dust.IsCleaned)
            Mark(Tasks.StoreDust);

        var racksDone = storeRacks is { Count: > 0 };
        if (racksDone)
        {
            tutorial.SetSubTaskToComplete(areaId, Tasks.StoreBox(Items.StoreRack), true);
            Mark(Tasks.StorePlace(Items.StoreRack));
        }
        else
        {
            racksDone = IsThere(Items.StoreRack, Tasks.StoreBox(Items.StoreRack));
        }

        if (IsThere(Items.StoreProduct, Tasks.StoreBox(Items.StoreProduct)) && racksDone)
        {
            tutorial.SetSubTaskToComplete(areaId, Tasks.StoreItemOrder, true);
            Mark(Tasks.StoreDeliveryWait);
        }

        void Mark(string task)
        {
            tutorial.SetSubTaskToComplete(areaId, task, true);
            tutorial.SetAreaTutorialToShow(areaId);
        }

        // A box of the item still waits, or the item is out of its box and its box task is done.
        bool IsThere(string key, string boxTask)
        {
            var ids = key.Split('_');
            if (BoxManager.instance.GetBoxById(ids, enableOutline: true) is not null)
                return true;
            if (ItemsSavingManager.instance.GetItemById(ids) is null)
                return false;
            Mark(boxTask);
            return true;
        }
    }
}
