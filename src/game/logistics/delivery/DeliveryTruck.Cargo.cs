namespace Kestoria.Game;

// The boxes aboard. At every moment each is saved in exactly one place: in the load while it is the truck's,
// among the bought items once it is the player's.
public sealed partial class DeliveryTruck
{
    /// <summary>More than a box is tall, and than a stack of them ever grows.</summary>
    const float AboveABox = 0.6f, AboveAStack = 5;

    /// <summary>Its children are the cargo slots, at least one for each box of a full load.</summary>
    public WorldObject boxSpawnPointsParent = null!;

    /// <summary>
    /// Its children are the spots on the ground where the driver's unloading stacks the boxes, from the one nearest to the way in.
    /// They are used in turn, and each layer of boxes is laid from where the one below it ended, so that the far stacks rise first
    /// and hide none of the near boxes.
    /// </summary>
    public WorldObject itemSpwanPoint = null!;

    /// <summary>The boxes that have not been taken off by hand, in slot order.</summary>
    public readonly List<Box> deliveryTruckBoxes = [];

    PlacedDelivery load = new();
    int boxesExpected;
    int movingItemsCount;
    float transitionVal;

    /// <summary>Boxes appear over several frames, and a hurried truck can be quicker than that.</summary>
    bool IsFullyLoaded => deliveryTruckBoxes.Count >= boxesExpected;

    public void RemoveItemFromDeliveryData(Box box) => deliveryTruckBoxes.Remove(box);

    void SpawnItemsWithDelay(PlacedDelivery delivery)
    {
        load = delivery;
        autoDeliveryOn = delivery.autoUnloadingDelivery;
        List<BoxDataToSpawn> cargo =
        [
            .. delivery.deliveryItems.Select(box => GameManager.instance.GetItem(box.catId, box.subCatId, box.itemId))
                .OfType<ItemData>()
                .Select(item => new BoxDataToSpawn(item, 1)),
        ];
        boxesExpected = cargo.Count;
        BoxManager.instance.StartSpawnBoxes(cargo, this);
    }

    /// <summary>Makes every box still aboard the player's, so a reload finds them delivered and brings no truck.</summary>
    void HandOverLoad()
    {
        DeliveryTruckManager.instance.RemovePlacedDelivery(load);
        foreach (var (index, box) in deliveryTruckBoxes.Index())
        {
            box.boxCurrentStatus = BoxDeliveryStatus.InTransit;
            box.SaveDeliveredBox();
            box.SaveAsLyingAt(LandingPoint(index) + Vector3.UnitY * AboveABox * (index / itemSpwanPoint.ChildCount));
        }
    }

    /// <summary>Just above whatever stands on that box's spot now.</summary>
    Vector3 LandingPoint(int boxIndex)
    {
        var (spots, inLayer) = (itemSpwanPoint.ChildCount, boxIndex % itemSpwanPoint.ChildCount);
        var spot = itemSpwanPoint.Child(boxIndex / spots % 2 == 0 ? inLayer : spots - 1 - inLayer).Position;
        var solids = LayerMask.All.Without(Layers.Player);
        var above = spot + Vector3.UnitY * AboveAStack;
        var isBlocked = Physics.Raycast(above, -Vector3.UnitY, AboveAStack, solids, out var hit, hitTriggers: false);
        return (isBlocked ? hit.Point : spot) + Vector3.UnitY * 0.1f;
    }

    void SetDown(Box box)
    {
        transitionVal = Math.Min(transitionVal + Time.Delta, 1);
        box.EaseTowards(LandingPoint(movingItemsCount), transitionVal);
        if (transitionVal < 1)
            return;

        box.OnSetDownByDriver();
        movingItemsCount++;
        transitionVal = 0;
    }
}
