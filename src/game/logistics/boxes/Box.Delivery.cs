namespace Kestoria.Game;

// The box on its truck, and coming off it.
public sealed partial class Box
{
    /// <summary>Fixes the box in a truck's cargo slot.</summary>
    public void Stow(WorldObject slot)
    {
        boxCurrentStatus = BoxDeliveryStatus.InTransit;
        Owner.Require<Body>().IsKinematic = true;
        Owner.SetParent(slot, keepWorldPose: false);
    }

    /// <summary>Makes the box one of the player's saved belongings.</summary>
    public void SaveDeliveredBox() => AddItemToSavingList();

    /// <summary>A reload finds it there. Dozens of boxes would not fit the spots where stray things are put.</summary>
    public void SaveAsLyingAt(Vector3 point) =>
        (Record.itemPosition, Record.itemRotation, Record.positionSaved) = (point, Owner.Rotation, true);

    /// <summary>One step of the glide from the truck to the ground, on which it knocks nothing over.</summary>
    public void EaseTowards(Vector3 point, float fraction)
    {
        Owner.SetParent(null);
        Owner.Require<Collider>().Enabled = false;
        Owner.Position = Maths.Lerp(Owner.Position, point, fraction);
    }

    public void OnSetDownByDriver()
    {
        boxCurrentStatus = BoxDeliveryStatus.Delivered;
        ResetDynamicItemColliders(false, true);
        SaveAsLyingAt(Owner.Position);
        SoundController.instance.OnPlayInteractionSound(BoxManager.instance.boxDeliverSound);
    }

    void LeaveTruck()
    {
        boxCurrentStatus = BoxDeliveryStatus.Delivered;
        SaveDeliveredBox();
        DeliveryTruckManager.instance.RemovePlacedDeliveryItem(itemData);
        DeliveryTruckManager.instance.currentActiveTruck?.RemoveItemFromDeliveryData(this);
    }
}
