/*
 * Takes a paint can through its whole round: picked up, put in a slot, taken out by its handle,
 * put back and emptied into the brush. The test builds the slot, can, proxy and handle itself and
 * links them, so that using the handle leads by way of the proxy to the can.
 */
namespace Kestoria.Game.Tests;

/// <summary>Things that ride in the hand and snap onto slots, rather than being placed freely.</summary>
public sealed class SlotTests : HandsTest
{
    [Fact]
    public void A_can_is_carried_to_a_slot_taken_out_through_its_stand_ins_and_emptied_into_the_brush()
    {
        var spot = Bot.Feet + Site.PlayerStart.Forward * 2;
        var paint = MotelSaves.Cheapest(CategoryName.Paint, 0).PaintMaterial!;
        var slot = Thing("Slot", spot + Vector3.UnitY).Add(new Indicator());
        var can = Thing("Can", spot).Add(new PaintBox { paintMaterial = paint, mainCat = CategoryName.Paint, indicator = [slot.Owner] });
        var proxy = Thing("Proxy", spot).Add(new PlacedItem { placingItem = can.Owner });
        var handle = Thing("Handle", spot + Vector3.UnitY * 2).Add(new PickableDetecter { detecterContaniningItem = proxy.Owner });
        can.Owner.Add(new BoxCollider { Size = new(0.4f) });
        handle.Owner.Add(new BoxCollider { Size = new(0.4f) });

        Bot.Use(can.Owner);
        PutInSlot();
        // Resetting with the handle while the can sits in the slot must not show the slot as free.
        slot.ResetIndicator(handle.Owner);
        slot.EnableIndicator();
        Assert.False(slot.Owner.Active);

        Bot.Use(handle.Owner);
        Assert.Same(can, Hands.Item);
        slot.ResetIndicator(can.Owner);
        slot.EnableIndicator();
        // Once the can is in the hands, the slot shows again and the proxy is hidden.
        Assert.Equal((true, false), (slot.Owner.Active, proxy.Owner.Active));

        PutInSlot();
        Bot.TakeTool(ToolName.PaintBrush);
        Bot.Use(can.Owner);
        // The brush takes over the can's material and full count, and the emptied can disappears.
        Assert.Equal((paint, can.paintCount, false), (Hands.Brush!.currentMaterial, Hands.Brush.paintCount, can.Owner.Active));

        static WorldObject Thing(string name, Vector3 position) => new(name) { Position = position };

        void PutInSlot()
        {
            Hands.Item!.PlaceItem();
            slot.OnOccupyIndicator(can.Owner);
            Play.Wait(1);
            Assert.Null(Hands.Item);
            Assert.True(can.Owner.DistanceTo(slot.Owner) < 0.01f);
        }
    }
}
