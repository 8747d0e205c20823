/*
 * Checks where a store rack and ordinary furniture may be set down, by teleporting the player
 * outside and inside the super store and aiming the held item.
 */
namespace Kestoria.Game.Tests;

public sealed class ShopFloorTests : HandsTest
{
    const int Nightstands = 0;

    void StandAt(Vector3 spot)
    {
        Controlsmanager.instance.charactercontroller.Motor.Teleport(spot, Quaternion.Identity);
        Play.Step();
    }

    [Fact]
    public void A_store_rack_stands_on_the_shop_floor_only_and_furniture_stands_there_as_anywhere()
    {
        StandAt(new(70, 0, 20));
        var rack = Unpack(CategoryName.Racks, 0, 9);
        var held = Bot.AimHeldItem(new(70, 0, 16));
        Play.Wait(1);
        Assert.False(held.canPlaceObject, $"{rack.itemName} fits on the forecourt");

        // The same rack, still held after the refusal on the forecourt, now goes down inside the
        // main floor's bounds.
        StandAt(new(70, 0, 35));
        Bot.Place(new(70, 0, 38.5f));
        Assert.True(Site.SuperStore.MainFloor.Contains(held.Owner.Position), $"{rack.itemName} stands at {held.Owner.Position}");

        Unpack(CategoryName.Furniture, Nightstands, 0);
        var piece = Hands.Item!.Owner;
        Bot.Place(new(76, 0, 38.5f));
        Assert.True(Site.SuperStore.MainFloor.Contains(piece.Position));
    }
}
