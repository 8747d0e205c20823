/*
 * Puts the tutorial's marker at chosen points, aims the bot's view, lets the game run briefly and
 * reads from the HUD where the bubble and its tag ended up and what the tag says. A test first
 * places the player, then marks and looks, then waits, and only then measures, because the guide's
 * answer depends on all of these. Expected places are world points projected through the current
 * camera, so they hold only for the view of that moment. Screen positions are in pixels with Y
 * growing downwards, while panels added to the HUD are laid out in canvas units.
 */
namespace Kestoria.Game.Tests;

/// <summary>
/// The round bubble that shows the way to the tutorial's marker whenever the marker itself cannot be seen, and the tag that says how far.
/// </summary>
public sealed class MarkerGuideTests : HandsTest
{
    /// <summary>
    /// One unit above the drop zone's floor. Tests set Y to 0 or take UnitY off again when they
    /// need the ground itself.
    /// </summary>
    static readonly Vector3 DeliveryBay = Site.Delivery.DropZone.Position + Vector3.UnitY;

    static WorldObject Marker => GameTutorialManager.instance.highlight.targetPointer;

    /// <summary>
    /// Looked up anew at each read. If the HUD object is missing, the test stops on a null
    /// reference and not on a failed assertion.
    /// </summary>
    static WorldObject Bubble => Hud.Owner.Find("Marker guide")!.Find("Arrow")!;

    /// <summary>
    /// In screen pixels, so it can be compared directly with what Camera.ToScreen returns.
    /// </summary>
    static Vector2 BubbleAt => Bubble.Get<UiRect>()!.ScreenBox.Center;

    static WorldObject Tag => Hud.Owner.Find("Marker guide")!.Find("Distance")!;

    static string TagText => Tag.GetInChildren<Label>()!.Text;

    /// <summary>Where the guide judges the marker to be seen: a little above its foot.</summary>
    static Vector2 MarkerAt => Camera.Current!.ToScreen(Marker.Position + Vector3.UnitY * 0.4f)!.Value;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_inside_a_room_it_leads_out_of_the_door_and_not_through_the_wall_towards_the_marker(bool shut)
    {
        // The door's box is relative to its room, so the room's origin has to be added before any
        // corner is projected.
        var (door, origin) = (RoomPlan.Door, Site.Motel.Rooms[0].Origin);
        EnterRoom();
        Room().Door.InteractWithDoor(!shut);
        Show(DeliveryBay);
        // Aiming 40% of the way from the door's centre to the bay keeps both in front of the
        // camera. Reading Value from ToScreen throws when there is no screen point.
        Bot.LookAt(Vector3.Lerp(origin + door.Center, DeliveryBay, 0.4f));
        Play.Wait(1.5f);
        Assert.Equal(!shut, Room().Door.isOpen);

        // The two edges of the doorway, both taken at a height of 1, bound where the bubble may
        // stand.
        var left = Camera.Current!.ToScreen(origin + door.Min with { Y = 1 })!.Value;
        var right = Camera.Current.ToScreen(origin + door.Max with { Y = 1 })!.Value;
        Assert.True(Bubble.ActiveInWorld);
        // Which edge is further left on the screen depends on the side the door is seen from, so
        // the two are sorted before they are used as a range.
        Assert.InRange(BubbleAt.X, MathF.Min(left.X, right.X), MathF.Max(left.X, right.X));
        // Being within the doorway would prove little if the marker were seen there too, so the
        // two must also lie well apart.
        Assert.True(Vector2.Distance(BubbleAt, MarkerAt) > 200, $"The bubble at {BubbleAt} points straight at the marker.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marker_in_plain_sight_beside_the_side_columns_has_no_bubble_until_a_panel_is_drawn_over_it(bool behind)
    {
        Bot.WalkTo(DeliveryBay with { Y = 0 } - Vector3.UnitZ * 10);
        Show(DeliveryBay);
        // Turning the view 40 degrees away from the bay moves the marker out of the middle and
        // into the strip of the left column, which the range check below confirms before the
        // bubble is judged.
        var toward = Vector3.Transform(DeliveryBay - Bot.Eye, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(40)));
        Bot.LookAt(Bot.Eye + toward);
        Play.Wait(0.2f);
        Assert.InRange(MarkerAt.X, 0, Content.Hud.Margin + Content.Hud.ColumnWidth);
        Assert.False(Bubble.ActiveInWorld);

        // A panel drawn behind the guide hides the world as surely as one in front of it.
        var cover = (behind ? Hud.Owner.Find("Layers")! : Hud.Owner).AddChild("Cover");
        if (behind)
            cover.SiblingIndex = 0;
        // MarkerAt is in pixels and the panel's position in canvas units, hence the division: at a
        // scale of 2, a marker at 300 needs a position of 150.
        cover.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Size = new(120), Position = MarkerAt / Hud.Owner.Get<Canvas>()!.Scale });
        cover.Add(new Image { Color = Color.Black });
        Play.Wait(0.2f);
        Assert.True(Bubble.ActiveInWorld);
        Assert.True(Vector2.Distance(BubbleAt, MarkerAt) > 60, "The bubble hides under the panel too.");
    }

    [Fact]
    public void On_the_way_back_from_the_bay_it_leads_round_the_foot_of_the_stairs_and_not_up_them()
    {
        // A mark high on a wall lies nearer to the floor of the room above than to its own.
        var (highOnWall, higherStill) = (InRoom(-2.9f, 3) with { Y = 2.2f }, InRoom(-2.9f, 4.5f) with { Y = 2.6f });
        var door = Site.Motel.Rooms[0].Doorstep.Ahead(0.9f).Position + Vector3.UnitY * 0.8f;
        // Each case gives where to stand, where to look and what to mark. Three have a mark high
        // on the wall and the last has the door, yet all four must lead past the same point.
        Vector3 bay = Site.Delivery.DropZone.Position, towardsTheStairs = new(28, 1, 34.5f), west = new(20, 1.6f, 33);
        (Vector3 Stand, Vector3 Look, Vector3 Mark)[] cases =
        [
            (bay, towardsTheStairs, highOnWall), (bay, towardsTheStairs, higherStill), (new(27.5f, 0, 33.2f), west, highOnWall),
            (new(27.5f, 0, 33.2f), west, door),
        ];
        Vector3 pastTheStairs = new(23.8f, 1, 34.7f);
        foreach (var (stand, look, mark) in cases)
        {
            Controlsmanager.instance.charactercontroller.Motor.Teleport(stand, Quaternion.Identity);
            // The step comes between the teleport and the look so that the view is aimed from the
            // new place and not from the old one.
            Play.Step();
            Bot.LookAt(look);
            Show(mark);
            Play.Wait(0.2f);
            // Projected again for each case, since the camera has moved and turned.
            var past = Camera.Current!.ToScreen(pastTheStairs)!.Value;
            Assert.True(Bubble.ActiveInWorld);
            // The tolerance is a tenth of the screen's width, so 192 pixels on a screen 1920 wide.
            Assert.True(Vector2.Distance(BubbleAt, past) < Input.ScreenSize.X / 10,
                $"From {Bot.Feet} to {mark} the bubble at {BubbleAt} is not past the stairs at {past}.");
        }
    }

    /// <summary>Within a stride of the last bend the rest of the walk still runs round the wall, not along the straight line through it.</summary>
    [Fact]
    public void Just_past_the_foot_of_the_stairs_it_leads_on_to_the_room_and_not_through_its_wall()
    {
        // About 0.7 short of the point past the stairs used in the test above (X 23.8, Z 34.7), so
        // the bend is nearly reached but not yet behind.
        Controlsmanager.instance.charactercontroller.Motor.Teleport(new(24.45f, 0, 34.5f), Quaternion.Identity);
        Play.Step();
        // Turning in towards the room, its marker seen on the screen beyond the wall.
        Bot.LookAt(Bot.Eye + new Vector3(-1.25f, -0.1f, 2.24f));
        Show(InRoom(1.5f, 4.5f) + Vector3.UnitY * 0.5f);
        Play.Wait(0.3f);
        Assert.True(Bubble.ActiveInWorld);
        Assert.True(Vector2.Distance(BubbleAt, MarkerAt) > 200, $"The bubble at {BubbleAt} points through the wall at the marker at {MarkerAt}.");
    }

    /// <summary>
    /// Straight in from the walkway, the mark of the first room's door, and of a chore in the room until the room counts the player in,
    /// stays ahead: none is passed a stride before its step is done, which would have the guide turn the player back out of the door.
    /// </summary>
    [Theory]
    [InlineData("Room")]
    [InlineData("BareWall")]
    public void Walking_in_at_the_door_the_mark_stays_ahead_until_it_moves_on(string place)
    {
        Room().Door.InteractWithDoor(true);
        var mark = GameTutorialManager.instance.Owner.Find(place)!;
        // The wall is made unpainted before its mark is switched on, so that the chore is still
        // open while the player walks in.
        if (place == "BareWall")
            Room().roomProperties.wall.Child(0).Require<PaintableSurface>().itemId = PaintedSurface.Unpainted;
        mark.Active = true;
        var doorway = Site.Motel.Rooms[0].Doorstep;
        // Goes from one unit outside the doorstep to almost three inside, a tenth at a time,
        // checking at every stop and not just at the end.
        for (var along = -1f; along < 3; along += 0.1f)
        {
            Controlsmanager.instance.charactercontroller.Motor.Teleport(doorway.Ahead(along).Position, Quaternion.Identity);
            Play.Step();
            Bot.LookAt(Bot.Eye + doorway.Forward * 3);
            Show(mark.Position);
            // Standing in the mark's own volume ends the walk, as that step is then done and the
            // mark may fall behind. A mark without such a volume gives null here, which is not
            // true, so the walk goes on.
            if (mark.Find("Tutorial volume")?.Get<Collider>()!.Bounds.Contains(Bot.Feet + Vector3.UnitY * 0.1f) == true)
                break;
            // For the chore, the walk ends once the room counts the player in. The mark must by
            // then be within a room's width of the feet.
            if (place == "BareWall" && RoomManager.instance.CurrentRoom == Room())
            {
                Assert.True((mark.Position - Bot.Feet).Flat().Length() < RoomPlan.Width, "The mark is not on the room's wall.");
                return;
            }
            // The part of the offset that runs along the way in, with height ignored: a marker 1
            // ahead and 2 to the side gives 1, and one just passed gives a negative number.
            var ahead = Vector3.Dot((Marker.Position - Bot.Eye).Flat(), doorway.Forward);
            Assert.True(ahead > 0, $"At {Bot.Feet} the mark at {Marker.Position} is behind; the tag says \"{TagText}\".");
        }
        // Reached by the break or when the walk runs out. The chore should have returned from
        // inside the loop, so getting here with it is a failure.
        Assert.Equal("Room", place);
    }

    /// <summary>Also looking up over the door, where the doorway lies under the view.</summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-1, 3.5f)]
    public void At_a_doorway_ahead_the_arrow_points_in_through_it_rather_than_down_at_the_floor(float back, float lookUp)
    {
        var doorstep = Site.Motel.Rooms[0].Doorstep;
        Bot.WalkTo(doorstep.Ahead(back).Position, within: 0.3f);
        Show(InRoom(0.6f, 8.3f));
        Bot.LookAt(doorstep.Ahead(2).Position + Vector3.UnitY * lookUp);
        Play.Wait(0.2f);
        var (door, origin) = (RoomPlan.Door, Site.Motel.Rooms[0].Origin);
        Assert.True(Bubble.ActiveInWorld);
        // The corners are not sorted here, unlike in the test from inside: seen from the walkway,
        // the Min edge must be the left one or the range is empty.
        Assert.InRange(BubbleAt.X, Camera.Current!.ToScreen(origin + door.Min with { Y = 1 })!.Value.X,
            Camera.Current.ToScreen(origin + door.Max with { Y = 1 })!.Value.X);
        // Straight up is 180 in either direction, so the sign is dropped, and anything over 120
        // leans less than 60 degrees from upright.
        var angle = Bubble.Get<UiRect>()!.Angle;
        Assert.True(MathF.Abs(angle) > 120, $"The arrow at {angle} degrees does not point up the screen.");
    }

    [Fact]
    public void The_tag_gives_the_walk_through_the_reception_door_and_says_to_look_down_at_a_mark_underfoot()
    {
        Controlsmanager.instance.charactercontroller.Motor.Teleport(Site.Reception.ComputerUser.Position, Quaternion.Identity);
        Play.Step();
        Show(DeliveryBay);
        // Faces directly away from the bay, with the view kept level, so the marker is behind the
        // player.
        Bot.LookAt(Bot.Eye + (Bot.Eye - DeliveryBay).Flat());
        Play.Wait(1.2f);
        Assert.True(Tag.ActiveInWorld);
        // The number is the tag's first word. A tag telling the player to turn would make the
        // parse throw.
        var metres = int.Parse(TagText.Split(' ')[0]);
        // The lower bound is the straight line plus 2, so a tag that measured through the wall
        // would fail; the upper bound rules out a long detour.
        Assert.InRange(metres, (DeliveryBay - Bot.Feet).Flat().Length() + 2, 16);

        EnterRoom();
        var ahead = Camera.Current!.Owner.Forward.Flat().Normalized();
        Show(Bot.Feet + ahead * 0.6f);
        // The mark lies 0.6 ahead on the floor, and looking upwards drops it below the foot of the
        // screen.
        Bot.LookAt(Bot.Eye + ahead * 5 + Vector3.UnitY * 2);
        Play.Wait(0.3f);
        Assert.Equal((true, "Look down"), (Bubble.ActiveInWorld, TagText));

        // A sliver of it at the foot of the screen is not enough to be seen.
        for (var down = 0f; MarkerAt.Y > Input.ScreenSize.Y * 0.985f && down < 6; down += 0.02f)
            Bot.LookAt(Bot.Eye + ahead * 5 - Vector3.UnitY * down);
        Play.Wait(0.3f);
        // The loop above lowers the view by 0.02 at a time and gives up at 6, so this confirms
        // that it did bring the marker in: between about 1037 and 1080 on a screen 1080 high.
        Assert.InRange(MarkerAt.Y, Input.ScreenSize.Y * 0.96f, Input.ScreenSize.Y);
        Assert.Equal((true, "Look down"), (Bubble.ActiveInWorld, TagText));
    }

    /// <summary>From one place in the open car park: a marker within reach is turned to, one further off is walked to.</summary>
    [Fact]
    public void Within_reach_the_tag_says_which_way_to_turn_and_further_off_how_far_to_walk()
    {
        Controlsmanager.instance.charactercontroller.Motor.Teleport(Site.PlayerStart.Position, Quaternion.Identity);
        Play.Step();
        // Both directions are taken once, before the view is aimed, and every offset below is
        // built from them.
        var ahead = Camera.Current!.Owner.Forward.Flat().Normalized();
        var right = Camera.Current.Owner.Rotation.Turn(Vector3.UnitX).Flat().Normalized();
        Bot.LookAt(Bot.Eye + ahead * 5);
        Play.Wait(0.2f);
        (Vector3 Offset, string Says, float ArrowX)[] cases =
        [
            (-right * 2 + ahead * 0.3f, "Turn left", -1), (right * 2 + ahead * 0.5f, "Turn right", 1), (-ahead * 2 + right * 0.3f, "Turn around", 1),
            (right * 2 - ahead, "Turn right", 1),
            (ahead * 0.3f + Vector3.UnitY * 1.5f, "Look up", 0),
        ];
        // ArrowX is the half of the screen the bubble must be in: -1 left, 1 right, 0 not checked.
        // A marker 2 right and 1 back is about 117 degrees round and still says "Turn right",
        // while 0.3 right and 2 back is about 171 and says "Turn around".
        foreach (var (offset, says, arrowX) in cases)
        {
            // The guide judges a point 0.4 above the marker's foot, so taking 0.4 off puts that
            // point exactly at the offset from the eye.
            Show(Bot.Eye + offset - Vector3.UnitY * 0.4f);
            Play.Wait(0.2f);
            Assert.Equal((true, says), (Bubble.ActiveInWorld, TagText));
            if (arrowX != 0)
                Assert.Equal(arrowX, MathF.Sign(BubbleAt.X - Input.ScreenSize.X / 2));
        }

        Show(Bot.Eye - ahead * 12 - Vector3.UnitY * 1.4f);
        Play.Wait(1.2f);
        // TryParse lets a tag with words in it fail with its text in the message, where Parse
        // would throw.
        Assert.True(int.TryParse(TagText.Split(' ')[0], out var metres) && metres >= 10, $"Far behind the tag says \"{TagText}\".");
    }

    [Fact]
    public void The_tag_of_a_marker_in_sight_far_off_leaves_the_thing_it_marks_and_the_arrow_clear()
    {
        Bot.WalkTo(DeliveryBay with { Y = 0 } - Vector3.UnitZ * 14, within: 0.3f);
        Show(DeliveryBay - Vector3.UnitY);
        Bot.LookAt(DeliveryBay);
        Play.Wait(0.3f);
        var tag = Tag.Get<UiRect>()!.ScreenBox;
        var (foot, tip) = (Camera.Current!.ToScreen(Marker.Position)!.Value, MarkerAt);
        Assert.Equal((false, true), (Bubble.ActiveInWorld, Tag.ActiveInWorld));
        Assert.False(tag.Contains(foot), $"The tag at {tag.Min}-{tag.Max} is over the marked thing at {foot}.");
        // Either wholly to the right of the tip, or above it by more than 14% of the screen's
        // height, which is 151 pixels at 1080. The arrow occupies the space in between.
        Assert.True(tag.Min.X > tip.X || tag.Max.Y < tip.Y - Input.ScreenSize.Y * 0.14f,
            $"The tag at {tag.Min}-{tag.Max} is over the arrow whose tip is at {tip}.");
    }

    [Fact]
    public void A_marker_behind_the_brush_in_hand_has_a_bubble_clear_of_the_brush()
    {
        EnterRoom();
        Bot.TakeTool(ToolName.PaintBrush);
        Play.Wait(0.5f);
        var camera = Camera.Current!;
        // Starting from the opposite extremes makes the first projected corner replace both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in Hands.Tool!.GetAllInChildren<MeshView>().Where(mesh => mesh.Owner.ActiveInWorld))
        {
            foreach (var corner in new[] { mesh.Mesh.Bounds.Min, mesh.Mesh.Bounds.Max })
            {
                var seen = camera.ToScreen(Vector3.Transform(corner, mesh.Owner.Matrix))!.Value;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }
        var brush = new UiBox(min, max);
        // An empty or tiny box would let the later checks that nothing lies on the brush pass
        // without meaning.
        Assert.True(brush.Size.X > 40 && brush.Size.Y > 40, $"The brush is drawn at {min}-{max}.");

        // The mark goes 1.5 along the ray through the brush's centre. Lowered by 0.2 and judged
        // 0.4 up, it is seen slightly above that centre, and the next check makes sure it is still
        // within the brush.
        Show(camera.Owner.Position + camera.DirectionThrough(brush.Center) * 1.5f - Vector3.UnitY * 0.2f);
        Play.Wait(0.2f);
        Assert.True(brush.Contains(MarkerAt), $"The marker at {MarkerAt} is not behind the brush at {min}-{max}.");
        Assert.True(Bubble.ActiveInWorld);
        Assert.False(brush.Contains(BubbleAt), $"The bubble at {BubbleAt} is on the brush at {min}-{max}.");
        Assert.False(brush.Contains(Tag.Get<UiRect>()!.ScreenBox.Center), "Its tag is on the brush.");

        // Round behind on the brush's side, the bubble keeps to the edge of the screen, its tag off the brush.
        Show(Bot.Eye + Vector3.Normalize(camera.Owner.Rotation.Turn(Vector3.UnitX).Flat() * 0.5f - camera.Owner.Forward.Flat()) * 0.8f);
        Play.Wait(0.2f);
        // Half as far right as back is about 153 degrees from ahead in a level view, hence "Turn
        // around" although the bubble goes to the right.
        Assert.Equal("Turn around", TagText);
        Assert.True(BubbleAt.X > Input.ScreenSize.X * 0.75f, $"The bubble at {BubbleAt} has slid in from the edge, the brush at {min}-{max}.");
        Assert.False(brush.Contains(Tag.Get<UiRect>()!.ScreenBox.Center), "Its tag is on the brush.");
    }

    [Fact]
    public void With_something_in_the_hands_the_bubble_keeps_off_the_caption_over_the_hand_button()
    {
        EnterRoom();
        Unpack(CategoryName.Furniture, 0, 0);
        Play.Wait(0.3f);
        var caption = Hud.Owner.Find("Throw")!;
        Assert.True(caption.ActiveInWorld);
        var box = caption.Get<UiRect>()!.ScreenBox;
        var camera = Camera.Current!;

        // Taking off the full 0.4 puts the judged point on the ray itself, so it falls at the
        // caption's centre.
        Show(camera.Owner.Position + camera.DirectionThrough(box.Center) * 1.5f - Vector3.UnitY * 0.4f);
        Play.Wait(0.2f);
        Assert.True(box.Contains(MarkerAt), $"The marker at {MarkerAt} is not behind the caption at {box.Min}-{box.Max}.");
        Assert.True(Bubble.ActiveInWorld, "A marker under the caption counts as seen.");
        foreach (var shown in new[] { Bubble, Tag })
        {
            var over = shown.Get<UiRect>()!.ScreenBox;
            // Two boxes overlap only if they do so on both axes. Boxes that merely touch along an
            // edge pass.
            Assert.False(over.Max.X > box.Min.X && over.Min.X < box.Max.X && over.Max.Y > box.Min.Y && over.Min.Y < box.Max.Y,
                $"{shown.Name} at {over.Min}-{over.Max} lies on the caption at {box.Min}-{box.Max}.");
        }
    }

    [Fact]
    public void From_where_the_player_starts_in_the_car_park_the_bay_is_as_far_as_the_crow_flies_through_the_reception()
    {
        Controlsmanager.instance.charactercontroller.Motor.Teleport(Site.PlayerStart.Position, Quaternion.Identity);
        Play.Step();
        Show(DeliveryBay);
        Bot.LookAt(Bot.Eye + (Bot.Eye - DeliveryBay).Flat());
        Play.Wait(1.2f);
        var straight = (DeliveryBay - Bot.Feet).Flat().Length();
        // The tag gives whole metres, so one below the straight line is allowed. The 8% above it
        // leaves no room for a way round the building: 30 straight allows up to 32.4.
        Assert.InRange(int.Parse(TagText.Split(' ')[0]), straight - 1, straight * 1.08f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bubble_does_not_rest_under_a_panel_where_it_would_point_from_nor_over_one(bool behind)
    {
        Bot.WalkTo(DeliveryBay with { Y = 0 } - Vector3.UnitZ * 6, within: 0.3f);
        Show(DeliveryBay);
        Bot.LookAt(Bot.Eye - (DeliveryBay - Bot.Eye).Flat());
        Play.Wait(0.2f);
        var canvas = Hud.Owner.Get<Canvas>()!.Scale;
        // Measured before the panel exists, because the panel is then laid on this very spot and
        // the bubble's shift is counted from it.
        var resting = BubbleAt;

        var cover = (behind ? Hud.Owner.Find("Layers")! : Hud.Owner).AddChild("Cover");
        if (behind)
            cover.SiblingIndex = 0;
        cover.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Size = new(160), Position = resting / canvas });
        cover.Add(new Image { Color = Color.Black });
        Play.Wait(0.2f);
        var covered = cover.Get<UiRect>()!.ScreenBox;
        Assert.True(Bubble.ActiveInWorld);
        Assert.False(covered.Contains(BubbleAt), $"The bubble at {BubbleAt} is on the panel at {covered.Min}-{covered.Max}.");
        Assert.False(covered.Contains(Tag.Get<UiRect>()!.ScreenBox.Center), "Its tag is on the panel.");
        // A fifth of the screen's width, so less than 384 pixels at 1920.
        Assert.True(Vector2.Distance(BubbleAt, resting) < Input.ScreenSize.X / 5, "It goes much further than out from under the panel.");
    }

    /// <summary>
    /// Moves the marker, switches it on and runs one step so that the game takes up the change.
    /// Callers still wait afterwards, before they read the bubble or the tag.
    /// </summary>
    void Show(Vector3 point)
    {
        (Marker.Position, Marker.Active) = (point, true);
        Play.Step();
    }
}
