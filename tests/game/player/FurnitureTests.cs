/*
 * Follows furniture from unpacking to placing, throwing, selling and destroying, with the bot
 * acting as the player. Unpack puts a piece into Hands, the bot aims it at a point given in room
 * coordinates, and the game decides through canPlaceObject whether it may stand there. Placed
 * pieces are checked in the room's slots and, after Play.Restart, in the rebuilt world, where old
 * object references no longer serve. Several tests depend on exact frames, so their steps and
 * waits must keep their order.
 */
using System.Runtime.CompilerServices;

namespace Kestoria.Game.Tests;

public sealed class FurnitureTests : HandsTest
{
    /// <summary>
    /// Positions within a category, so a number means something only together with its
    /// CategoryName: 0 is a nightstand under Furniture, but the sheet under Accessories.
    /// </summary>
    const int Nightstands = 0, Beds = 1, Sinks = 2;

    /// <summary>
    /// A slot stays in the list when its piece is taken away; a negative itemId marks it as empty.
    /// </summary>
    static int PlacedIn(Room room) => room.roomProperties.roomPlacedItems.Count(slot => slot.itemId >= 0);

    [Fact]
    public void A_piece_is_turned_placed_and_moved_pays_XP_once_and_is_found_again_after_a_restart()
    {
        EnterRoom();
        var xp = Profile.playerXP;
        var price = Unpack(CategoryName.Furniture, Beds, 0).itemPrice;
        var bed = Hands.Item!.Owner;

        Bot.Press(Controls.RotateRight);
        Input.Feed.Scroll(1);
        Bot.Place(InRoom(-1.5f, 4));
        Assert.Equal(1, PlacedIn(Room()));

        Bot.Use(bed);
        Assert.Equal(0, PlacedIn(Room()));
        Bot.Place(InRoom(-1.5f, 2));
        // The piece was placed twice, yet half its price is paid once: for a price of 200 the XP
        // rises by 100, not 200.
        Assert.Equal(xp + price / 2, Profile.playerXP);

        Play.Restart();

        // The restart builds new objects, so the bed has to be fetched again from the room before
        // its position and turn are compared.
        bed = Assert.Single(Room().roomProperties.placedItemParent.Children);
        Assert.True(Vector3.Distance(InRoom(-1.5f, 2), bed.Position) < 0.05f);
        Assert.Equal(90, Maths.AngleBetween(Spot.South, bed.Angles.Y), 0.1f);
        Assert.Equal(1, PlacedIn(Room()));
    }

    [Fact]
    public void A_look_that_lands_exactly_where_two_floor_tiles_meet_still_finds_the_floor()
    {
        // A ray through the very edge of a tile may report its side. Looks at the seam from points a hair apart find one that does.
        var eye = PlayerInteraction.instance.Owner;
        var seam = InRoom(-1, 3);
        // The start points move 0.1 mm at a time along x, 20 cm in all, with a small shift in z
        // that repeats every seven. The sequence is lazy, so the search stops at the first hit and
        // leaves the eye in that very pose, which the last assertion relies on.
        var edgeOn = Enumerable.Range(0, 2000)
            .Select(i => InRoom(1.4f, 2.5f) + new Vector3(i * 1e-4f, 1.8f, i % 7 * 1e-4f))
            .FirstOrDefault(from =>
            {
                (eye.Position, eye.Rotation) = (from, Rotations.Look(seam - from));
                // A floor hit whose normal hardly points up is the side of a tile, the case being
                // sought.
                return Physics.Raycast(eye.Position, eye.Forward, 7, PlayerInteraction.instance.placingLayer, out var hit)
                    && hit.Collider.Owner.Tag == Tags.Floor && hit.Normal.Y < 0.5f;
            });

        // Without a match the result is the zero vector, and the test would prove nothing.
        Assert.NotEqual(default, edgeOn);
        Assert.Single(PlayerInteraction.instance.GetItemPlacementColliders());
    }

    [Fact]
    public void Nothing_is_placed_in_a_wall_even_in_the_frame_of_a_quick_turn()
    {
        EnterRoom();
        Unpack(CategoryName.Furniture, Beds, 0);
        var bed = Bot.AimHeldItem(InRoom(-2.8f, 3));
        Assert.Same(GameController.instance.invalidPlacerMaterial, bed.Owner.Require<MeshView>().Material);
        Bot.Press(Controls.SecondAction);
        Assert.Equal("Selected Place Is Occupied", Toast);

        Bot.AimHeldItem(InRoom(-1, 3));
        Assert.True(bed.canPlaceObject);
        // The bed goes back into the wall with no frame in between, so canPlaceObject still says
        // true from the last check. PlaceDynamicItem must look again for itself, or the bed would
        // be left in the wall.
        bed.Owner.Position = InRoom(-2.8f, 3);
        Hud.PlaceDynamicItem();
        Assert.Same(bed, Hands.Item);
    }

    [Fact]
    public void A_bed_aimed_at_a_wall_stands_on_the_floor_against_it_and_one_aimed_at_the_feet_stays_ahead()
    {
        Bot.WalkTo(InRoom(0.5f, 3), within: 0.2f);
        Unpack(CategoryName.Furniture, Beds, 0);
        var bed = Hands.Item!;
        var wall = InRoom(-RoomPlan.Width / 2, 3).X;

        Bot.LookAt(InRoom(-RoomPlan.Width / 2, 3) + Vector3.UnitY * 1.6f);
        Play.Wait(0.1f);
        var solid = bed.Owner.Require<Collider>().Bounds;
        Assert.Equal(InRoom(0, 0).Y, solid.Min.Y, 0.02f);
        // The gap to the wall may be up to 0.1 but not negative, which would mean that the bed
        // reaches into it.
        Assert.InRange(solid.Min.X - wall, 0, 0.1f);
        Assert.True(bed.canPlaceObject);

        // The look goes towards negative x, so the bed's Max.X is the side nearest the player. It
        // has to keep 0.35 clear of the eye although the aim is almost at the feet.
        Bot.LookAt(Bot.Feet - Vector3.UnitX * 0.1f);
        Play.Wait(0.1f);
        solid = bed.Owner.Require<Collider>().Bounds;
        Assert.Equal(InRoom(0, 0).Y, solid.Min.Y, 0.02f);
        Assert.True(solid.Max.X < Bot.Eye.X - 0.35f, $"the bed reaches {solid.Max.X}, over the eye at {Bot.Eye.X}");
    }

    /// <summary>
    /// Each row gives a piece, a spot in room coordinates and whether it fits. The first nightstand
    /// and the last sink stand clear and are accepted, which shows that the refusals come from the
    /// spot and not from the kind of piece.
    /// </summary>
    [Theory]
    [InlineData(CategoryName.Furniture, Nightstands, 0.5f, 3, true)]
    [InlineData(CategoryName.Furniture, Nightstands, 2.1f, 0.7f, false)]
    [InlineData(CategoryName.Furniture, Nightstands, 2.6f, 1.5f, false)]
    [InlineData(CategoryName.Furniture, Nightstands, 2.1f, 5.6f, false)]
    [InlineData(CategoryName.Accessories, Sinks, 2.1f, 6.7f, false)]
    [InlineData(CategoryName.Accessories, Sinks, -0.4f, 8.8f, true)]
    public void A_piece_may_not_stand_where_the_door_swings_or_in_the_way_through_the_washroom_doorway(
        CategoryName category, int subCategory, float x, float z, bool fits)
    {
        EnterRoom();
        Unpack(category, subCategory, 0);
        var piece = Bot.AimHeldItem(InRoom(x, z));
        Play.Wait(0.1f);

        Assert.Equal(fits, piece.canPlaceObject);
        Bot.Press(Controls.SecondAction);
        // The flag alone is not enough: the hand must be empty exactly when the piece fits, so the
        // button has to obey the same rule.
        Assert.Equal(fits, Hands.Item is null);
    }

    [Fact]
    public void A_bed_turned_across_a_room_whose_left_is_taken_is_set_down_clear_of_the_washroom_doorway()
    {
        // A column of nightstands leaves the turned bed room only along the doorways, and at the back it would reach into the washroom's.
        EnterRoom();
        foreach (var z in (float[])[1, 2.5f, 4, 5.5f])
        {
            Unpack(CategoryName.Furniture, Nightstands, 0);
            Bot.Place(InRoom(-1.35f, z));
        }
        Unpack(CategoryName.Furniture, Beds, 0);
        var bed = Hands.Item!.Owner;
        Bot.TurnHeldItem();

        Bot.PlaceIn(Room());

        // PlaceIn has to find a spot by itself. Being under the room's parent object shows that
        // the bed was really set down there and is not still held.
        Assert.True(bed.IsWithin(Room().roomProperties.placedItemParent), $"the bed stands at {bed.Position}");
    }

    /// <summary>
    /// The rows aim at the wall, the floor and the ceiling in turn. The x of -4 lies beyond the
    /// wall, so that look ends on the wall's inner face at a height of 1.8.
    /// </summary>
    [Theory]
    [InlineData(-4, 1.8f, 3)]
    [InlineData(-2.4f, 0, 3.2f)]
    [InlineData(-2.6f, 3, 3)]
    public void A_bed_thrown_at_arms_length_from_a_wall_floor_or_ceiling_stays_in_the_room(float x, float y, float z)
    {
        Bot.WalkTo(InRoom(-2.3f, 3), within: 0.35f);
        Unpack(CategoryName.Furniture, Beds, 0);
        var bed = Hands.Item!.Owner;

        Bot.LookAt(InRoom(x, z) + Vector3.UnitY * y);
        Bot.Press(Key.MouseLeft);
        Play.Wait(3);

        Assert.Null(Hands.Item);
        // A piece that has left the hand must be back at full scale and on the default layer.
        Assert.Equal((1, Layers.Default), (bed.Scale.X, bed.Layer));
        // Subtracting the room's origin turns the world position into plan coordinates, which is
        // what Bedroom is given in.
        Assert.True(RoomPlan.Bedroom.Contains(bed.Require<Collider>().Bounds.Center - Site.Motel.Rooms[0].Origin));
    }

    [Fact]
    public void A_click_more_while_a_piece_leaves_the_hand_throws_it_once_and_it_can_be_caught_again()
    {
        Unpack(CategoryName.Furniture, Nightstands, 0);
        var piece = (PlacableItem)Hands.Item!;
        Bot.LookAt(Bot.Eye + Site.PlayerStart.Forward * 3 + Vector3.UnitY);

        Click();
        Play.Step();
        // The second click falls while the first throw is still under way; it must neither fail
        // nor leave another throw waiting.
        Click();
        Assert.Null(Hands.Item);

        // Caught as it flies, in the frame in which a second throw would have let go of it.
        Play.Step();
        // OnInteract is called directly, since aiming at a flying piece would cost frames. After
        // three more steps the piece must still be held, which a leftover throw would prevent.
        piece.OnInteract();
        Play.Step(3);
        Assert.Same(piece, Hands.Item);
        Assert.True(Hud.dynamicPlaceBtnsContainer.Active);

        // The release is fed without a step after it, so a click costs one frame and the caller
        // decides when the release is seen.
        void Click()
        {
            Input.Feed.Press(Key.MouseLeft);
            Play.Step();
            Input.Feed.Release(Key.MouseLeft);
        }
    }

    [Fact]
    public void Nothing_is_placed_or_thrown_over_a_fence_that_the_player_cannot_cross()
    {
        var fence = new Vector3(40, 0, Site.Grounds.Max.Z);
        // The player stands 0.65 inside the fence, close enough for an aim 4 beyond it to reach
        // across if nothing stopped it.
        Controlsmanager.instance.charactercontroller.Motor.Teleport(fence - Vector3.UnitZ * 0.65f, Quaternion.Identity);
        Unpack(CategoryName.Furniture, Nightstands, 0);
        var piece = Hands.Item!;

        Bot.LookAt(fence + Vector3.UnitZ * 4);
        Bot.Press(Controls.SecondAction);
        Assert.Same(piece, Hands.Item);

        Bot.Press(Key.MouseLeft);
        Play.Wait(2);
        Assert.Null(Hands.Item);
        Assert.True(piece.Owner.Position.Z < fence.Z);
    }

    [Fact]
    public void An_area_that_is_no_motel_room_lends_a_piece_no_room_and_the_piece_stays_where_it_is_put()
    {
        var spot = Bot.Feet + Site.PlayerStart.Forward * 3;
        // The shed has an areaId like any area, but its type is the car washer's. The piece put
        // down in it must therefore not fill a slot of the motel room checked below.
        var shed = new TriggerArea { areaId = 0, triggerAreaType = AreaType.CarWasher, relatedTo = ObjectRelavance.CarWasher };
        Volumes.Area(new WorldObject("Shed"), Bounds.Around(spot, new(3)), shed);
        Unpack(CategoryName.Furniture, Nightstands, 0);

        Bot.Place(spot);
        Assert.Equal(0, PlacedIn(Room()));

        Play.Restart();
        // The piece belongs to no room, so after the restart it is looked for in the whole world.
        Assert.True(Vector3.Distance(spot, Assert.Single(World.Current.FindAll<PlacableItem>()).Owner.Position) < 0.1f);
    }

    [Fact]
    public void A_sheet_goes_onto_the_bed_and_can_be_taken_off_again()
    {
        EnterRoom();
        Unpack(CategoryName.Furniture, Beds, 0);
        Bot.PlaceIn(Room());
        Unpack(CategoryName.Accessories, 0, 0);
        var sheet = Hands.Item!;

        Bot.PlaceIn(Room());
        // The bed and the sheet each take a slot of their own, although the sheet lies on the bed.
        Assert.Equal(2, PlacedIn(Room()));

        Bot.Use(sheet.Owner);
        Assert.Same(sheet, Hands.Item);
    }

    [Fact]
    public void The_sell_machine_is_earned_by_an_ad_and_pays_fifteen_percent()
    {
        EnterRoom();
        // The expected payment comes from the price at unpacking: a bed of 200 sells for 30.
        var price = Unpack(CategoryName.Furniture, Beds, 0).itemPrice * 15 / 100;
        var bed = Hands.Item!.Owner;
        Bot.PlaceIn(Room());

        Bot.Press(Controls.For(ToolName.SellMachine));
        Play.Wait(0.5f);
        Bot.CloseAd();
        Play.Wait(0.5f);
        // Watching the ad earns the machine but does not put it in the hand, so it is taken
        // separately below.
        Assert.Null(Hands.Tool);
        Assert.NotEmpty(Toast);

        var cash = Profile.playerCash;
        Bot.TakeTool(ToolName.SellMachine);
        Bot.Approach(bed);
        Assert.Equal($"${price}", Hud.sellMachinePriceText.Text);
        Bot.Press(Key.MouseLeft);

        Assert.Equal(cash + price, Profile.playerCash);
        Assert.Equal(0, PlacedIn(Room()));
        Play.Restart();
        Assert.Empty(World.Current.FindAll<PlacableItem>());
        // The earned machine does not outlive a restart, while the sale does: the sold bed is not
        // loaded again.
        Assert.False(ToolsManager.instance.sellToolPurchased);
    }

    [Fact]
    public void No_tool_comes_out_while_something_is_carried()
    {
        var item = Unpack(CategoryName.Furniture, Nightstands, 0);
        Bot.Press(Controls.For(ToolName.Hammer));

        Assert.Null(Hands.Tool);
        Assert.Equal(item.itemName + " alreay picked", Toast);
    }

    [Fact]
    public void A_piece_unpacked_and_then_done_away_with_is_let_go_once_the_next_is_unpacked()
    {
        // Only a weak reference comes back, so nothing in this test keeps the piece alive.
        // Unpacking the next one makes the game replace what it still remembers of the last, and
        // the collection then shows whether any reference is left.
        var gone = UnpackAndDestroy();
        Unpack(CategoryName.Accessories, 0, 0);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
    }

    /// <summary>
    /// Inlined, the local piece could live on in the caller's frame and keep the object from being
    /// collected, failing the test for no fault of the game.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<WorldObject> UnpackAndDestroy()
    {
        Unpack(CategoryName.Accessories, 0, 0);
        var piece = Hands.Item!.Owner;
        Bot.EmptyHands();
        piece.Destroy();
        // The step lets the game finish the destruction before the piece is handed back as a weak
        // reference.
        Play.Step();
        return new(piece);
    }
}
